/*
 * Handles the whole range of pointer events, so it can be the target of a press, a drag or a
 * scroll, and passes each through Note.
 */
namespace Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared journal as "id.event".</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Give several components the same list before sending input to see their events in one order.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Id { get; set; } = "p";

    private void Note(string what) => Journal.Add($"{Id}.{what}");

    public void OnPointerDown(PointerEventData e) => Note("down");
    public void OnPointerUp(PointerEventData e) => Note("up");
    public void OnPointerClick(PointerEventData e) => Note("click");
    public void OnBeginDrag(PointerEventData e) => Note("begin");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("end");
    public void OnScroll(PointerEventData e) => Note("scroll");
}
