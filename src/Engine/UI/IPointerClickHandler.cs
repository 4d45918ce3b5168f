namespace Engine;

/// <summary>Called when the pointer goes down and up over the object without dragging.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
