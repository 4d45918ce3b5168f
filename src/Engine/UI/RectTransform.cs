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

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, _z);
        set { _anchoredPosition = new Vector2(value.X, value.Y); _z = value.Z; }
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
        set { _anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference; _z = value.Z; }
    }

    /// <summary>The rectangle in this transform's own space, relative to its pivot.</summary>
    public RectangleF Rect => RectIn(ParentRect);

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
            _anchoredPosition += delta * (Vector2.One - Pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var delta = value - OffsetMax;
            SizeDelta += delta;
            _anchoredPosition += delta * Pivot;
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
        _anchoredPosition = Vector2.Zero;
    }
}
