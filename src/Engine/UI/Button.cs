namespace Engine;

/// <summary>A widget that raises <see cref="OnClick"/> when clicked while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private UIEvent? _onClick;

    public UIEvent OnClick => ListenerList<Action>.Own(ref _onClick, this);

    /// <summary>Clicks as the pointer would: nothing happens while hidden or not interactable. OnClick.Invoke() always calls.</summary>
    public void Click()
    {
        if (CanOperate) OnClick.Invoke();
    }

    public void OnPointerClick(PointerEventData eventData) => Click();
}
