namespace Engine;

/// <summary>
/// The listeners of a widget event. Adding or removing swaps in a new array, so invoking never allocates and a
/// listener that adds or removes listeners does not disturb the call in progress.
/// </summary>
public abstract class ListenerList<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] _listeners = Array.Empty<TDelegate>();

    // The component the event belongs to; see Own.
    private object? _owner;

    public int ListenerCount => _listeners.Length;

    protected TDelegate[] Listeners => _listeners;

    public void AddListener(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var next = new TDelegate[_listeners.Length + 1];
        _listeners.CopyTo(next, 0);
        next[^1] = listener;
        _listeners = next;
    }

    public void RemoveListener(TDelegate listener)
    {
        int index = Array.LastIndexOf(_listeners, listener);
        if (index < 0) return;
        var next = new TDelegate[_listeners.Length - 1];
        Array.Copy(_listeners, 0, next, 0, index);
        Array.Copy(_listeners, index + 1, next, index, next.Length - index);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = Array.Empty<TDelegate>();

    /// <summary>
    /// The event in <paramref name="field"/> if it belongs to <paramref name="owner"/>, else a new empty one.
    /// Cloning copies a component's fields by reference, and a copy must not share its original's listeners.
    /// </summary>
    internal static TEvent Own<TEvent>(ref TEvent? field, object owner) where TEvent : ListenerList<TDelegate>, new()
    {
        if (field is null || !ReferenceEquals(field._owner, owner)) field = new TEvent { _owner = owner };
        return field;
    }
}
