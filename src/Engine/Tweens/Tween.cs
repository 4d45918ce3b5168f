using System.Numerics;

namespace Engine;

/// <summary>
/// A handle to a running tween or sequence. Setters chain and return the handle; every call on a handle whose
/// tween is gone (killed, or its object reused for another tween) does nothing, so keeping an old handle and
/// killing it later is safe. The default handle is no tween.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    /// <summary>The ease of a tween that sets none. Sequences default to linear.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly TweenCore? _core;
    private readonly int _version;

    internal Tween(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    internal TweenCore? Core => _core is not null && _core.Version == _version ? _core : null;

    private SequenceTween Sequence_ => Core as SequenceTween ?? throw new InvalidOperationException("Only a live sequence takes tweens.");

    public bool IsActive => Core is { Killed: false };

    public bool IsPlaying => Core is { Killed: false, Playing: true, Completed: false };

    public bool IsComplete => Core is { Completed: true };

    /// <summary>Seconds from the start of the timeline, the delay included.</summary>
    public float Elapsed => Core?.Position ?? 0f;

    /// <summary>The whole length: delay and every loop (infinite when looping forever).</summary>
    public float Duration => Core?.FullDuration ?? 0f;

    // Settings (no closures here: setting up a tween must not allocate) ----------------

    private TweenCore? Live_ => Core is { Killed: false } c ? c : null;

    public Tween SetEase(Ease ease)
    {
        if (Live_ is { } c) c.Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops forever. Ignored once started or inside a sequence.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live_ is { Started: false, Parent: null } c)
        {
            c.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            c.LoopType = type;
        }
        return this;
    }

    /// <summary>Waits this long before starting. Ignored once started or inside a sequence.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live_ is { Started: false, Parent: null } c) c.Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs on unscaled time (through pauses of the game clock) when <paramref name="unscaled"/>.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        if (Live_ is { } c) c.Unscaled = unscaled;
        return this;
    }

    /// <summary>Without auto-kill a finished tween stays, paused at its end, for <see cref="Restart"/>.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        if (Live_ is { } c) c.AutoKill = autoKill;
        return this;
    }

    /// <summary>Kills the tween when <paramref name="link"/> is destroyed.</summary>
    public Tween SetLink(EngineObject link)
    {
        if (Live_ is { } c) c.Link = link;
        return this;
    }

    /// <summary>The object <see cref="KillAll(object, bool)"/> finds the tween by (property tweens have theirs).</summary>
    public Tween SetTarget(object target)
    {
        if (Live_ is { } c) c.Target ??= target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        if (Live_ is { } c) c.OnStart += action;
        return this;
    }

    /// <summary>Runs after every step that sets a value.</summary>
    public Tween OnUpdate(Action action)
    {
        if (Live_ is { } c) c.OnUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        if (Live_ is { } c) c.OnComplete += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        if (Live_ is { } c) c.OnKill += action;
        return this;
    }

    // Control -------------------------------------------------------------------------

    public Tween Pause()
    {
        if (Live_ is { } c) c.Playing = false;
        return this;
    }

    public Tween Play()
    {
        if (Live_ is { } c) c.Playing = true;
        return this;
    }

    /// <summary>Back to the start values and playing again, delay included.</summary>
    public Tween Restart()
    {
        if (Live_ is { Parent: null } c)
        {
            c.Rewind();
            c.Playing = true;
        }
        return this;
    }

    /// <summary>Jumps to the end values and raises OnComplete (not for endless loops).</summary>
    public Tween Complete()
    {
        if (Live_ is { Parent: null } c) c.Complete();
        return this;
    }

    /// <summary>Stops the tween for good, first jumping to its end when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (Live_ is { Parent: null } c) c.Kill(complete);
    }

    // Sequences ---------------------------------------------------------------------

    /// <summary>Adds <paramref name="tween"/> after everything in the sequence so far.</summary>
    public Tween Append(Tween tween)
    {
        Sequence_.Append(Live(tween));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the start of the previously added one.</summary>
    public Tween Join(Tween tween)
    {
        Sequence_.Join(Live(tween));
        return this;
    }

    public Tween Insert(float atSeconds, Tween tween)
    {
        Sequence_.Insert(MathF.Max(0f, atSeconds), Live(tween));
        return this;
    }

    public Tween AppendInterval(float seconds)
    {
        Sequence_.AppendInterval(seconds);
        return this;
    }

    /// <summary>Pushes everything in the sequence later by <paramref name="seconds"/>.</summary>
    public Tween PrependInterval(float seconds)
    {
        Sequence_.PrependInterval(seconds);
        return this;
    }

    public Tween AppendCallback(Action callback)
    {
        var s = Sequence_;
        s.Append(CallbackTween(s, callback));
        return this;
    }

    public Tween InsertCallback(float atSeconds, Action callback)
    {
        var s = Sequence_;
        s.Insert(MathF.Max(0f, atSeconds), CallbackTween(s, callback));
        return this;
    }

    private static TweenCore CallbackTween(SequenceTween s, Action callback)
    {
        var t = s.Runner.NewValue();
        t.OnComplete = callback;
        return t;
    }

    private static TweenCore Live(Tween tween) =>
        tween.Core is { Killed: false } c ? c : throw new ArgumentException("The tween is no longer alive.", nameof(tween));

    // Creation --------------------------------------------------------------------------

    /// <summary>A new empty sequence, playing; add to it in the same frame.</summary>
    public static Tween Sequence() => new(TweenRunner.Current.NewSequence());

    /// <summary>Tweens a float property through its getter and setter.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Custom(TweenBindings.Float, getter, setter, endValue, duration);

    /// <summary>Tweens an int property through its getter and setter; values are rounded half away from zero.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Custom(TweenBindings.Int, getter, setter, endValue, duration);

    /// <summary>A free float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each step.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue)
    {
        var t = TweenRunner.Current.NewValue();
        t.Binding = TweenBindings.Float;
        t.Setter = onValue;
        t.From = new Vector4(from, 0f, 0f, 0f);
        t.HasFrom = true;
        t.To = new Vector4(to, 0f, 0f, 0f);
        t.Duration = MathF.Max(0f, duration);
        return new Tween(t);
    }

    private static Tween Custom(TweenBinding binding, Delegate getter, Delegate setter, float end, float duration)
    {
        var t = TweenRunner.Current.NewValue();
        t.Binding = binding;
        t.Getter = getter;
        t.Setter = setter;
        t.To = new Vector4(end, 0f, 0f, 0f);
        t.Duration = MathF.Max(0f, duration);
        return new Tween(t);
    }

    /// <summary>A tween of a property of <paramref name="target"/>; only the components set in <paramref name="mask"/> move.</summary>
    internal static ValueTween Property(object target, TweenBinding binding, Vector4 to, float duration, Vector4? mask = null)
    {
        var t = TweenRunner.Current.NewValue();
        t.Target = target;
        t.Binding = binding;
        t.To = to;
        t.Duration = MathF.Max(0f, duration);
        if (mask is { } m)
        {
            t.Mask = m;
            t.Masked = true;
        }
        return t;
    }

    public static int KillAll(object target, bool complete = false) => TweenRunner.Current.KillAll(target, complete);

    /// <summary>Kills every top-level tween of the world (a scene object would convert to a bool, hence not an overload).</summary>
    public static int KillEverything(bool complete = false) => TweenRunner.Current.KillEverything(complete);

    public static bool IsTweening(object target) => TweenRunner.Current.IsTweening(target);

    public bool Equals(Tween other) => ReferenceEquals(_core, other._core) && _version == other._version;

    public override bool Equals(object? obj) => obj is Tween t && Equals(t);

    public override int GetHashCode() => HashCode.Combine(_core, _version);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
