namespace Engine;

/// <summary>Called when the object becomes the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEventData eventData);
}
