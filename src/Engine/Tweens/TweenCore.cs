namespace Engine;

/// <summary>
/// The pooled state behind a <see cref="Tween"/> handle: timing, loops, callbacks and the link to a target.
/// Subclasses say what a point of progress means. Time positions include the delay.
/// </summary>
internal abstract class TweenCore
{
    private const float Epsilon = 1e-5f;
    private int _loop;

    /// <summary>Bumped on recycling, so handles to the old tween go stale.</summary>
    internal int Version;
    internal SequenceTween? Parent;
    internal float Duration;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease = Tween.DefaultEase;
    internal bool Unscaled;
    internal bool AutoKill = true;
    internal bool Playing = true;
    internal object? Target;
    internal EngineObject? Link;
    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnComplete;
    internal Action? OnKill;
    internal bool Started;
    internal bool Completed;
    internal bool Killed;

    /// <summary>Where on its timeline the tween is; below zero inside a sequence means not yet reached.</summary>
    internal float Position;

    internal float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Whatever the tween is bound to has been destroyed.</summary>
    internal bool IsOrphaned => (Link is not null && Link.IsDestroyed) || (Target is EngineObject t && t.IsDestroyed);

    /// <summary>Takes the start values when the tween first starts (after its delay).</summary>
    protected abstract void Begin();

    protected abstract void Apply(float easedProgress);

    /// <summary>Sequences finish a loop they leave, so callbacks near its end still run.</summary>
    protected virtual bool FinishesLoops => false;

    internal virtual void Reset()
    {
        Version++;
        Parent = null;
        Duration = Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Tween.DefaultEase;
        Unscaled = false;
        AutoKill = Playing = true;
        Target = null;
        Link = null;
        OnStart = OnUpdate = OnComplete = OnKill = null;
        Started = Completed = Killed = false;
        Position = 0f;
        _loop = 0;
    }

    internal void Advance(float dt)
    {
        if (Playing && !Completed && !Killed) Goto(Position + dt);
    }

    internal void Goto(float time)
    {
        Position = time;
        float t = time - Delay;
        if (t < 0f) return;
        if (!Started)
        {
            Started = true;
            Begin();
            OnStart?.Invoke();
            if (Killed) return;
        }
        if (Loops >= 0 && t >= Duration * Loops - Epsilon)
        {
            if (Completed) return;
            if (FinishesLoops && _loop < Loops - 1) ApplyProgress(LoopEnd(_loop));
            ApplyProgress(LoopEnd(Math.Max(0, Loops - 1)));
            Completed = true;
            OnComplete?.Invoke();
            return;
        }
        Completed = false;
        int loop = Duration > 0f ? (int)(t / Duration) : 0;
        if (FinishesLoops && loop > _loop) ApplyProgress(LoopEnd(_loop));
        _loop = loop;
        float p = Duration > 0f ? (t - loop * Duration) / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) p = 1f - p;
        ApplyProgress(p);
    }

    /// <summary>Moves a tween inside a sequence to <paramref name="local"/> seconds after its place there.</summary>
    internal void SeekInSequence(float local)
    {
        if (local < 0f)
        {
            if (Position < 0f) return;
            if (Started) ApplyProgress(0f);
            Position = -1f;
            Completed = false;
            _loop = 0;
            return;
        }
        float clamped = MathF.Min(local, FullDuration);
        if (clamped == Position) return;
        Goto(clamped);
    }

    /// <summary>Back to the start values and the start of the timeline (the delay runs again).</summary>
    internal void Rewind()
    {
        if (Started) ApplyProgress(0f);
        Position = 0f;
        Completed = false;
        _loop = 0;
    }

    internal void Complete()
    {
        if (Killed || Completed || Loops < 0) return;
        Goto(FullDuration);
    }

    internal void Kill(bool complete)
    {
        if (Killed) return;
        if (complete) Complete();
        Killed = true;
        Playing = false;
        OnKill?.Invoke();
    }

    private float LoopEnd(int loop) => LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 0f : 1f;

    private void ApplyProgress(float p)
    {
        Apply(Easing.Evaluate(Ease, p));
        OnUpdate?.Invoke();
    }
}
