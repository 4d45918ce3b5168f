using System.Numerics;
using Engine;

/// <summary>The console's icon: dragged with the pointer, and a tap that is not a drag runs <see cref="ClickAction"/>.</summary>
public sealed class DevelopUIDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>Keep the pointer's offset from the icon while dragging (else the icon centres on it).</summary>
    public bool m_isPrecision;
    public Vector3 m_offset;
    public RectTransform? m_rt;
    public bool m_drag;
    public Action? ClickAction;

    protected override void Start() => m_rt = Transform as RectTransform;

    public void OnBeginDrag(PointerEventData eventData)
    {
        m_drag = true;
        m_offset = Vector3.Zero;
        // The offset is taken where the press began, so the icon does not lag by the drag threshold.
        if (m_isPrecision && m_rt is not null && PointerInParent(eventData.PressPosition) is { } point)
            m_offset = m_rt.LocalPosition - new Vector3(point, 0f);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_rt is null || PointerInParent(eventData.Position) is not { } point) return;
        m_rt.LocalPosition = new Vector3(point, 0f) + m_offset;
    }

    public void OnEndDrag(PointerEventData eventData) => m_drag = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!m_drag) ClickAction?.Invoke();
    }

    private Vector2? PointerInParent(Vector2 screen) =>
        m_rt?.Parent is RectTransform parent && UISpace.ScreenToLocalPoint(parent, screen, out var local) ? local : null;
}
