using System.Numerics;

namespace Engine;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> by dragging and by the wheel, clamped so the
/// content never leaves a gap at either end; content smaller than the view rests at its top-left. Put a
/// <see cref="Mask"/> on the viewport to clip. Normalized positions run from 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private UIEvent<Vector2>? _onValueChanged;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private bool _dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; this object's rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? (RectTransform)Transform;
        set => _viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public UIEvent<Vector2> OnValueChanged => ListenerList<Action<Vector2>>.Own(ref _onValueChanged, this);

    public bool IsDragging => _dragging;

    /// <summary>The viewport rectangle in its own local space.</summary>
    public RectangleF ViewportRect => Viewport.Rect;

    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return new Vector2(0f, 1f);
            var view = Viewport.Rect;
            var content = ContentBounds();
            return new Vector2(
                Normalize(view.X - content.X, content.Width - view.Width, 0f),
                Normalize(view.Y - content.Y, content.Height - view.Height, 1f));
        }
        set
        {
            if (Content is null) return;
            var view = Viewport.Rect;
            var content = ContentBounds();
            var offset = new Vector2(
                Horizontal && content.Width > view.Width ? view.X - value.X * (content.Width - view.Width) - content.X : 0f,
                Vertical && content.Height > view.Height ? view.Y - value.Y * (content.Height - view.Height) - content.Y : 0f);
            MoveContent(offset);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private static float Normalize(float offset, float range, float whenFixed) =>
        range <= 1e-4f ? whenFixed : Math.Clamp(offset / range, 0f, 1f);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !UISpace.ScreenToLocalPoint(Viewport, eventData.Position, out _dragStartPointer)) return;
        _dragStartContent = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content is null || !UISpace.ScreenToLocalPoint(Viewport, eventData.Position, out var now)) return;
        var target = _dragStartContent + ViewToContentParent(now - _dragStartPointer);
        var current = Content.AnchoredPosition;
        SetContent(new Vector2(Horizontal ? target.X : current.X, Vertical ? target.Y : current.Y));
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>A notch away from the user scrolls toward the top (or the left when only horizontal).</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null) return;
        float amount = eventData.ScrollDelta * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0f, -amount) : new Vector2(Horizontal ? amount : 0f, 0f));
    }

    protected internal override void OnDisable() => _dragging = false;

    // Layout may have resized the content since the last frame.
    protected internal override void LateUpdate() => Clamp();

    /// <summary>Pulls the content back so it covers the view wherever it can.</summary>
    public void Clamp()
    {
        if (Content is not null) SetContent(Content.AnchoredPosition);
    }

    private void MoveContent(Vector2 viewOffset) => SetContent(Content!.AnchoredPosition + ViewToContentParent(viewOffset));

    /// <summary>Puts the content at <paramref name="anchored"/>, clamped, and reports the move if there was one.</summary>
    private void SetContent(Vector2 anchored)
    {
        var content = Content!;
        var before = content.AnchoredPosition;
        content.AnchoredPosition = anchored;
        content.AnchoredPosition += ViewToContentParent(ClampOffset());
        if (Vector2.DistanceSquared(before, content.AnchoredPosition) > 1e-8f) OnValueChanged.Invoke(NormalizedPosition);
    }

    private Vector2 ClampOffset()
    {
        var view = Viewport.Rect;
        var content = ContentBounds();
        var offset = Vector2.Zero;
        if (content.Width <= view.Width) offset.X = view.X - content.X;
        else if (content.X > view.X) offset.X = view.X - content.X;
        else if (content.X + content.Width < view.X + view.Width) offset.X = view.X + view.Width - (content.X + content.Width);
        if (content.Height <= view.Height) offset.Y = view.Y + view.Height - (content.Y + content.Height);
        else if (content.Y + content.Height < view.Y + view.Height) offset.Y = view.Y + view.Height - (content.Y + content.Height);
        else if (content.Y > view.Y) offset.Y = view.Y - content.Y;
        return offset;
    }

    /// <summary>The content's rectangle in the viewport's space.</summary>
    private RectangleF ContentBounds() => UISpace.Bounds(Content!.Rect, Content.LocalToWorldMatrix * Viewport.WorldToLocalMatrix);

    private Vector2 ViewToContentParent(Vector2 delta)
    {
        var parent = Content!.Parent;
        if (parent is null || ReferenceEquals(parent, Viewport)) return delta;
        var d = Vector3.TransformNormal(new Vector3(delta, 0f), Viewport.LocalToWorldMatrix * parent.WorldToLocalMatrix);
        return new Vector2(d.X, d.Y);
    }
}
