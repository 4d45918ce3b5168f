/*
 * Plays child tweens by seeking them to a time instead of letting the runner advance them. Insert
 * sets Parent, which makes TweenRunner skip the child and drop it from its list; Append and Join
 * go through Insert. Apply then turns eased progress into seconds and seeks each entry relative to
 * its start. The sequence owns its children until Reset recycles them.
 */
namespace Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline. Moving forward visits them in the order they were added, moving
/// back (a yoyo, a restart) in reverse, so the earliest ends up applied last and the start state returns.
/// Callbacks run when the timeline passes them going forward.
/// </summary>
internal sealed class SequenceTween : TweenCore
{
    /// <summary>
    /// Start is in seconds from the beginning of one loop; the sequence's own delay is not counted.
    /// </summary>
    private readonly List<(TweenCore Tween, float Start)> _entries = new();
    private float _lastTime;
    private float _lastInsert;

    internal TweenRunner Runner = null!;

    public SequenceTween() => Ease = Ease.Linear;

    protected override bool FinishesLoops => true;

    internal override void Reset()
    {
        base.Reset();
        // The base reset has just put back the default tween ease, so linear must be set after it.
        Ease = Ease.Linear;
        foreach (var (tween, _) in _entries) Runner.Recycle(tween);
        _entries.Clear();
        _lastTime = 0f;
        _lastInsert = 0f;
    }

    internal void Insert(float at, TweenCore tween)
    {
        if (ReferenceEquals(tween, this) || tween.Parent is not null || tween.Started || tween.Killed)
            throw new ArgumentException("Only a new tween that is not in a sequence yet can be added to one.", nameof(tween));
        if (Started) throw new InvalidOperationException("A sequence cannot change once it has started.");
        if (tween.Loops < 0)
        {
            // An endless child has an infinite FullDuration, which would make this sequence's
            // Duration infinite too.
            Log.Error("A tween inside a sequence cannot loop forever; it plays once.");
            tween.Loops = 1;
        }
        tween.Parent = this;
        // Marks the child as not reached. With 0 here, a seek to local time 0 would look like no
        // movement and a callback at the very start would not run.
        tween.Position = -1f;
        _entries.Add((tween, at));
        _lastInsert = at;
        Duration = MathF.Max(Duration, at + tween.FullDuration);
    }

    internal void Append(TweenCore tween) => Insert(Duration, tween);

    internal void Join(TweenCore tween) => Insert(_lastInsert, tween);

    /// <summary>
    /// Leaves _lastInsert alone, so a Join after the gap still lines up with the last added tween.
    /// </summary>
    internal void AppendInterval(float seconds) => Duration += MathF.Max(0f, seconds);

    internal void PrependInterval(float seconds)
    {
        seconds = MathF.Max(0f, seconds);
        for (int i = 0; i < _entries.Count; i++) _entries[i] = (_entries[i].Tween, _entries[i].Start + seconds);
        Duration += seconds;
        _lastInsert += seconds;
    }

    /// <summary>
    /// Nothing to capture: each child takes its own start values when a seek first starts it.
    /// </summary>
    protected override void Begin() { }

    protected override void Apply(float easedProgress)
    {
        float time = easedProgress * Duration;
        bool forward = time >= _lastTime;
        _lastTime = time;
        if (forward)
            for (int i = 0; i < _entries.Count; i++) Seek(_entries[i], time);
        else
            for (int i = _entries.Count - 1; i >= 0; i--) Seek(_entries[i], time);
    }

    private static void Seek((TweenCore Tween, float Start) entry, float time)
    {
        if (!entry.Tween.Killed) entry.Tween.SeekInSequence(time - entry.Start);
    }
}
