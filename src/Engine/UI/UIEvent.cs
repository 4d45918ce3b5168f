namespace Engine;

/// <summary>A widget event without arguments (a button's click).</summary>
public sealed class UIEvent : ListenerList<Action>
{
    /// <summary>Calls every listener in the order they were added, whatever the state of the widget.</summary>
    public void Invoke()
    {
        foreach (var listener in Listeners) listener();
    }
}
