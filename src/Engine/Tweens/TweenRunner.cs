namespace Engine;

/// <summary>
/// Advances every running tween once a frame after the routines, on scaled time unless a tween asks for
/// unscaled. Killed tweens go back to a pool, so a game that keeps tweening allocates nothing once warm.
/// A tween bound to an object that has been destroyed is killed without completing.
/// </summary>
public sealed class TweenRunner : IWorldSystem
{
    private readonly List<TweenCore> _active = new(64);
    private readonly List<TweenCore> _dead = new();
    private readonly Stack<ValueTween> _values = new();
    private readonly Stack<SequenceTween> _sequences = new();

    /// <summary>The tween runner of the running world.</summary>
    public static TweenRunner Current =>
        World.Current?.GetSystem<TweenRunner>() ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Top-level tweens that are alive (running, paused or completed and kept).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _active)
                if (!t.Killed && t.Parent is null) n++;
            return n;
        }
    }

    /// <summary>
    /// The largest local scale a live scale tween of <paramref name="target"/> moves it to or from (a looping pulse
    /// at its peak), or 0 when none drives its scale.
    /// </summary>
    public float LargestScaleOf(Transform target)
    {
        float largest = 0f;
        foreach (var t in _active)
        {
            if (t is not ValueTween { Killed: false } v || !ReferenceEquals(v.Target, target) || !ReferenceEquals(v.Binding, TweenBindings.LocalScale)) continue;
            largest = MathF.Max(largest, MathF.Max(MathF.Max(v.To.X, v.To.Y), v.HasFrom || v.Started ? MathF.Max(v.From.X, v.From.Y) : 0f));
        }
        return largest;
    }

    /// <summary>Tweens waiting in the pools for reuse.</summary>
    public int PooledCount => _values.Count + _sequences.Count;

    internal ValueTween NewValue()
    {
        var t = _values.Count > 0 ? _values.Pop() : new ValueTween();
        _active.Add(t);
        return t;
    }

    internal SequenceTween NewSequence()
    {
        var s = _sequences.Count > 0 ? _sequences.Pop() : new SequenceTween { Runner = this };
        _active.Add(s);
        return s;
    }

    public void Tick(World world)
    {
        float scaled = world.Time.DeltaTime, unscaled = world.Time.UnscaledDeltaTime;
        // Tweens started by callbacks during this loop begin next frame.
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _active[i];
            if (t.Parent is not null || t.Killed) continue;
            try
            {
                if (t.IsOrphaned) t.Kill(complete: false);
                else
                {
                    t.Advance(t.Unscaled ? unscaled : scaled);
                    if (t.Completed && t.AutoKill) t.Kill(complete: false);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "tween");
                t.Kill(complete: false);
            }
        }
        Sweep();
    }

    // Tweens taken into sequences leave the list before any recycling, so a recycled child is never still listed.
    private void Sweep()
    {
        int w = 0;
        for (int r = 0; r < _active.Count; r++)
        {
            var t = _active[r];
            if (t.Parent is not null) continue;
            if (t.Killed) _dead.Add(t);
            else _active[w++] = t;
        }
        _active.RemoveRange(w, _active.Count - w);
        foreach (var t in _dead) Recycle(t);
        _dead.Clear();
    }

    internal void Recycle(TweenCore t)
    {
        t.Reset();
        if (t is SequenceTween s) _sequences.Push(s);
        else _values.Push((ValueTween)t);
    }

    /// <summary>Kills the top-level tweens bound to <paramref name="target"/> (as target or link, or through a component of it).</summary>
    public int KillAll(object target, bool complete = false)
    {
        int killed = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.Killed || t.Parent is not null || !BoundTo(t, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int KillEverything(bool complete = false)
    {
        int killed = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            var t = _active[i];
            if (t.Killed || t.Parent is not null) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var t in _active)
            if (!t.Killed && t.Parent is null && !t.Completed && BoundTo(t, target)) return true;
        return false;
    }

    private static bool BoundTo(TweenCore t, object target)
    {
        if (ReferenceEquals(t.Target, target) || ReferenceEquals(t.Link, target)) return true;
        return target is SceneObject so
            && ((t.Target is Component c && ReferenceEquals(c.SceneObject, so)) || (t.Link is Component l && ReferenceEquals(l.SceneObject, so)));
    }
}
