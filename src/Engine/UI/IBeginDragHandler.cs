namespace Engine;

/// <summary>Called when a press that started over the object moves beyond the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
