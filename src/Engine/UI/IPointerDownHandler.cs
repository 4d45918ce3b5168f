namespace Engine;

/// <summary>Called when the pointer goes down over the object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
