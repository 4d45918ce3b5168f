namespace Engine;

/// <summary>
/// A run of failing writes told once: the first failure of a cause is said, later ones of the same cause are only
/// counted, and the first write that works again ends the run with its count. Not thread-safe: callers hold their lock.
/// </summary>
public sealed class FailureStreak
{
    private string? _cause;

    /// <summary>Failures since the run began.</summary>
    public int Count { get; private set; }

    /// <summary>Counts a failure; true when it is the first of its cause, and so is to be said.</summary>
    public bool Fail(Exception e)
    {
        Count++;
        // The message often names a temporary file; the kind of error and its code are the cause.
        string cause = e.GetType().FullName + ":" + e.HResult;
        if (cause == _cause) return false;
        _cause = cause;
        return true;
    }

    /// <summary>Ends a run on a write that worked: the number of failures it held, 0 when there was none.</summary>
    public int Succeed()
    {
        int count = Count;
        Count = 0;
        _cause = null;
        return count;
    }
}
