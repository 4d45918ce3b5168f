using System.Numerics;

namespace Engine;

/// <summary>
/// Places the active children of its object (in sibling order, skipping those that ignore layout) inside its
/// rectangle less the padding, and reports the size it needs to its own parent and size fitter.
/// Positions along the vertical axis run from the top.
/// </summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    private readonly List<RectTransform> _children = new();
    private int _cachedPass;
    private int _cachedAxis = -1;
    private Vector3 _cachedSizes;

    public RectOffset Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    protected List<RectTransform> Children => _children;

    protected RectTransform Rect => (RectTransform)Transform;

    public float GetMinSize(int axis) => Sizes(axis).X;

    public float GetPreferredSize(int axis) => Sizes(axis).Y;

    public float GetFlexibleSize(int axis) => Sizes(axis).Z;

    /// <summary>Min, preferred and flexible size along the axis, padding included.</summary>
    protected abstract Vector3 CalculateSizes(int axis);

    protected abstract void Arrange(int axis);

    internal override void SetLayout(int axis)
    {
        GatherChildren();
        Arrange(axis);
    }

    /// <summary>The sizes along the axis, computed once per layout pass.</summary>
    protected Vector3 Sizes(int axis)
    {
        int pass = LayoutSystem.Pass;
        if (pass != 0 && pass == _cachedPass && axis == _cachedAxis) return _cachedSizes;
        GatherChildren();
        var sizes = CalculateSizes(axis);
        if (pass != 0)
        {
            _cachedPass = pass;
            _cachedAxis = axis;
            _cachedSizes = sizes;
        }
        return sizes;
    }

    private void GatherChildren()
    {
        _children.Clear();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is RectTransform rt && rt.SceneObject.ActiveSelf && !LayoutUtility.IgnoresLayout(rt))
                _children.Add(rt);
    }

    /// <summary>The room inside the padding along an axis.</summary>
    protected float InnerSize(int axis)
    {
        var r = Rect.Rect;
        return (axis == 0 ? r.Width : r.Height) - Padding.Total(axis);
    }

    /// <summary>How far along the free room the alignment puts things: 0 at the start (left, top), 1 at the end.</summary>
    protected float AlignmentFraction(int axis)
    {
        int a = (int)ChildAlignment;
        return (axis == 0 ? a % 3 : a / 3) * 0.5f;
    }

    /// <summary>Where a block of <paramref name="required"/> size starts in <paramref name="inner"/> room, from the start edge, once aligned.</summary>
    protected float StartOffset(int axis, float inner, float required) =>
        Padding.Start(axis) + (inner - required) * AlignmentFraction(axis);

    protected static float CurrentSize(RectTransform child, int axis) => axis == 0 ? child.Rect.Width : child.Rect.Height;

    /// <summary>
    /// Puts the child <paramref name="position"/> from this rectangle's start edge along the axis (left edge, or top
    /// edge downward), anchored to that edge, and gives it <paramref name="size"/>.
    /// </summary>
    protected static void PlaceChild(RectTransform child, int axis, float position, float size)
    {
        if (axis == 0)
        {
            child.AnchorMin = child.AnchorMin with { X = 0f };
            child.AnchorMax = child.AnchorMax with { X = 0f };
            child.SizeDelta = child.SizeDelta with { X = size };
            child.AnchoredPosition = child.AnchoredPosition with { X = position + child.Pivot.X * size };
        }
        else
        {
            child.AnchorMin = child.AnchorMin with { Y = 1f };
            child.AnchorMax = child.AnchorMax with { Y = 1f };
            child.SizeDelta = child.SizeDelta with { Y = size };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -position - (1f - child.Pivot.Y) * size };
        }
    }
}
