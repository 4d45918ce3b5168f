namespace Engine;

/// <summary>Called when the pointer that went down over the object is released (anywhere).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
