using System.Numerics;

namespace Engine;

/// <summary>
/// A transform laid out in its parent's rectangle by anchors, pivot and size, in canvas units.
/// The local position follows from the anchored position, as the layout defines it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchoredPosition;
    private float _z;
    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f), _sizeDelta = new(100f, 100f);
    // The rectangle, kept until this one's anchors, pivot, size or parent change, or any of that above it: a read
    // otherwise recomputes every rectangle up to the root.
    private RectangleF _rect;
    private bool _rectStale = true;

    public Vector2 AnchorMin { get => _anchorMin; set => SetRectValue(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => SetRectValue(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => SetRectValue(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => SetRectValue(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => SetLocal(ref _anchoredPosition, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, _z);
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y);
            SetLocal(ref _z, value.Z);
        }
    }

    private void SetRectValue(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        RectChanged();
    }

    private protected override void ParentChanged() => RectChanged();

    // A rectangle's size and pivot place its rectangle children, and theirs in turn.
    private void RectChanged()
    {
        _rectStale = true;
        LocalChanged();
        for (int i = 0; i < ChildCount; i++)
            if (GetChild(i) is RectTransform child) child.RectChanged();
    }

    private RectangleF ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorReference => AnchorReferenceIn(ParentRect);

    private Vector2 AnchorReferenceIn(RectangleF pr)
    {
        var pivotAnchor = Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        return new Vector2(pr.X + pivotAnchor.X * pr.Width, pr.Y + pivotAnchor.Y * pr.Height);
    }

    public override Vector3 LocalPosition
    {
        get => LocalPositionIn(ParentRect);
        set => AnchoredPosition3D = new Vector3(new Vector2(value.X, value.Y) - AnchorReference, value.Z);
    }

    /// <summary>The rectangle in this transform's own space, relative to its pivot.</summary>
    public RectangleF Rect
    {
        get
        {
            if (!_rectStale) return _rect;
            _rect = RectIn(ParentRect);
            _rectStale = false;
            return _rect;
        }
    }

    // Walks down the tree pass the parent's rectangle along instead of recomputing it up to the root.
    internal Vector3 LocalPositionIn(RectangleF parentRect) => new(AnchorReferenceIn(parentRect) + _anchoredPosition, _z);

    internal RectangleF RectIn(RectangleF parentRect)
    {
        float w = parentRect.Width * (AnchorMax.X - AnchorMin.X) + SizeDelta.X;
        float h = parentRect.Height * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y;
        return new RectangleF(-Pivot.X * w, -Pivot.Y * h, w, h);
    }

    public Vector2 OffsetMin
    {
        get => _anchoredPosition - SizeDelta * Pivot;
        set
        {
            var delta = value - OffsetMin;
            SizeDelta -= delta;
            AnchoredPosition += delta * (Vector2.One - Pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var delta = value - OffsetMax;
            SizeDelta += delta;
            AnchoredPosition += delta * Pivot;
        }
    }

    public void SetSizeWithCurrentAnchors(bool horizontal, float size)
    {
        var pr = ParentRect;
        var s = SizeDelta;
        if (horizontal) s.X = size - pr.Width * (AnchorMax.X - AnchorMin.X);
        else s.Y = size - pr.Height * (AnchorMax.Y - AnchorMin.Y);
        SizeDelta = s;
    }

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }
}
