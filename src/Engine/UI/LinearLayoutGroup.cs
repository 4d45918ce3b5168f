using System.Numerics;

namespace Engine;

/// <summary>
/// Lines the children up along one axis with <see cref="Spacing"/> between them. Along the line, controlled
/// children get their preferred sizes, squeezed toward their min sizes when room is short and grown by their
/// flexible share when there is spare room; across it they fill the room (force expand or flexible) or take
/// their preferred size. Children whose size is not controlled keep it and are only placed.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; } = true;
    public bool ChildControlHeight { get; set; } = true;
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    // The children's sizes from the last calculation; layout passes reuse them when arranging.
    private readonly List<Vector3> _childSizes = new();

    private Vector3 ChildSizes(RectTransform child, int axis)
    {
        Vector3 s;
        if (Controls(axis)) s = LayoutUtility.GetSizes(child, axis);
        else
        {
            float size = CurrentSize(child, axis);
            s = new Vector3(size, size, 0f);
        }
        if (Expands(axis)) s.Z = MathF.Max(s.Z, 1f);
        return s;
    }

    protected override Vector3 CalculateSizes(int axis)
    {
        var total = Vector3.Zero;
        bool along = axis == MainAxis;
        _childSizes.Clear();
        foreach (var child in Children)
        {
            var s = ChildSizes(child, axis);
            _childSizes.Add(s);
            total = along ? total + s : Vector3.Max(total, s);
        }
        if (along && Children.Count > 1) total += new Vector3(Spacing * (Children.Count - 1), Spacing * (Children.Count - 1), 0f);
        float pad = Padding.Total(axis);
        return new Vector3(total.X + pad, total.Y + pad, total.Z);
    }

    protected override void Arrange(int axis)
    {
        // Within a pass the cached sizes were calculated last, for this axis, so the child sizes match them.
        var totals = Sizes(axis);
        float inner = InnerSize(axis);
        bool control = Controls(axis);
        if (axis != MainAxis)
        {
            for (int i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                var s = _childSizes[i];
                float size = control ? MathF.Max(s.X, MathF.Min(inner, s.Z > 0f ? inner : s.Y)) : CurrentSize(child, axis);
                PlaceChild(child, axis, StartOffset(axis, inner, size), size);
            }
            return;
        }

        float pad = Padding.Total(axis);
        float min = totals.X - pad, preferred = totals.Y - pad, flexible = totals.Z;
        float squeeze = 1f, grow = 0f;
        if (inner < preferred) squeeze = preferred > min ? Math.Clamp((inner - min) / (preferred - min), 0f, 1f) : 0f;
        else if (flexible > 0f) grow = (inner - preferred) / flexible;

        float position = flexible > 0f || inner < preferred ? Padding.Start(axis) : StartOffset(axis, inner, preferred);
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var s = _childSizes[i];
            float slot = s.X + (s.Y - s.X) * squeeze + s.Z * grow;
            if (control) PlaceChild(child, axis, position, slot);
            else
            {
                float size = CurrentSize(child, axis);
                PlaceChild(child, axis, position + (slot - size) * AlignmentFraction(axis), size);
            }
            position += slot + Spacing;
        }
    }
}
