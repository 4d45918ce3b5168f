/*
 * Fires delayed and repeating actions on scaled or unscaled world time. Schedule stores an entry
 * with its due time, and ScheduleByName first turns a method name into an action and then uses the
 * same path. Tick fires what is due, then sweeps cancelled entries and merges those added
 * meanwhile. Queue, owner and TimerHandle share the same entry object, so setting its Cancelled
 * flag anywhere stops it, and only the sweep removes it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Delayed and repeating calls: by method name on a component (the save timers, the hub's clocks),
/// or plain actions with a handle that can be cancelled (one-shot timers on game time).
/// </summary>
public sealed class TimerQueue
{
    /// <summary>
    /// Shared by all queues. Failed lookups are kept as null too, so a wrong name is searched for
    /// once per type but logged on each call.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_methods = new();

    private readonly World _world;
    private readonly List<TimerEntry> _entries = new();
    private readonly List<TimerEntry> _added = new();
    private bool _ticking;

    internal TimerQueue(World world) => _world = world;

    /// <summary>
    /// Cancelled entries still count until the next Tick removes them.
    /// </summary>
    public int Count => _entries.Count + _added.Count;

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="period"/> seconds when positive.</summary>
    public TimerHandle Schedule(Component? owner, float delay, float period, Action action, bool scaled = true, string? name = null)
    {
        var e = new TimerEntry
        {
            Owner = owner,
            Name = name,
            Action = action,
            Period = period,
            Scaled = scaled,
            Due = Now(scaled) + Math.Max(0f, delay),
        };
        // Even a zero delay runs in a Tick and never inside this call; an entry added by a firing
        // action waits for the following Tick.
        if (_ticking) _added.Add(e);
        else _entries.Add(e);
        if (owner is not null) (owner.OwnedTimers ??= new List<TimerEntry>(2)).Add(e);
        return new TimerHandle(e);
    }

    internal void ScheduleByName(Component owner, string methodName, float delay, float period)
    {
        var method = s_methods.GetOrAdd((owner.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        if (method is null)
        {
            Log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        // Binding a delegate once lets repeats call the method directly instead of through
        // reflection.
        var action = (Action)Delegate.CreateDelegate(typeof(Action), owner, method);
        Schedule(owner, delay, period, action, scaled: true, name: methodName);
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Walks from the most derived type down to its bases, one level at a time, because a
        // lookup on the derived type alone does not return private methods of base classes. Only
        // parameterless void methods match.
        for (var t = type; t is not null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, binder: null, types: Type.EmptyTypes, modifiers: null);
            if (m is not null && m.ReturnType == typeof(void)) return m;
        }
        return null;
    }

    /// <summary>
    /// A null name cancels everything the owner has scheduled, unnamed actions included.
    /// </summary>
    internal void Cancel(Component owner, string? name)
    {
        var owned = owner.OwnedTimers;
        if (owned is null) return;
        foreach (var e in owned) if (Matches(e, name)) e.Cancelled = true;
    }

    /// <summary>
    /// While a one-shot's own action runs this still answers true, as the entry is cancelled only
    /// afterwards.
    /// </summary>
    internal bool IsScheduled(Component owner, string name)
    {
        var owned = owner.OwnedTimers;
        if (owned is null) return false;
        foreach (var e in owned) if (Matches(e, name)) return true;
        return false;
    }

    private static bool Matches(TimerEntry e, string? name) => !e.Cancelled && (name is null || e.Name == name);

    private double Now(bool scaled) => scaled ? _world.Time.GameTime : _world.Time.UnscaledTime;

    internal void Tick()
    {
        _ticking = true;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            int fired = 0;
            // Catches up on missed periods: due at 10 with period 0.5 and the time now 11.2, it
            // fires for 10, 10.5 and 11, leaving 11.5. After 1000 calls in one Tick the rest stay
            // due for the next.
            while (!e.Cancelled && Now(e.Scaled) >= e.Due - 1e-6 && fired < 1000)
            {
                // Checked before each call, since an earlier action may have destroyed the owner.
                // A disabled owner that still exists keeps getting its calls.
                if (e.Owner is not null && !EngineObject.Exists(e.Owner)) { e.Cancelled = true; break; }
                fired++;
                try { e.Action(); }
                catch (Exception ex) { Log.Exception(ex, e.Name ?? "timer"); }
                // Stepping from the due time rather than from now keeps repeats from drifting with
                // the frame rate. This runs after a logged exception too, so a failing one-shot is
                // not retried.
                if (e.Period > 0f) e.Due += e.Period;
                else e.Cancelled = true;
            }
        }
        _ticking = false;
        RemoveCancelled();
        if (_added.Count > 0)
        {
            _entries.AddRange(_added);
            _added.Clear();
        }
    }

    /// <summary>
    /// Keeps the surviving entries in order and also takes each cancelled one off its owner's list,
    /// if it has an owner.
    /// </summary>
    private void RemoveCancelled()
    {
        int w = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled) e.Owner?.OwnedTimers!.Remove(e);
            else _entries[w++] = e;
        }
        _entries.RemoveRange(w, _entries.Count - w);
    }

    internal sealed class TimerEntry
    {
        public Component? Owner;
        public string? Name;
        public Action Action = null!;
        /// <summary>
        /// Seconds on the clock that Scaled selects; the two clocks must not be mixed.
        /// </summary>
        public double Due;
        public float Period;
        public bool Scaled;
        public bool Cancelled;
    }
}

/// <summary>A scheduled call that can be cancelled.</summary>
public readonly struct TimerHandle
{
    /// <summary>
    /// Null in a default handle, which is then inactive and whose Cancel does nothing.
    /// </summary>
    private readonly TimerQueue.TimerEntry? _entry;

    internal TimerHandle(TimerQueue.TimerEntry entry) => _entry = entry;

    public bool IsActive => _entry is { Cancelled: false };

    public void Cancel()
    {
        if (_entry is not null) _entry.Cancelled = true;
    }
}
