namespace Engine;

/// <summary>A widget event with a value (a toggle's state, a field's text).</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners) listener(value);
    }
}
