/*
 * Turns the state of a component and its owner into lifecycle callbacks. RefreshRunning combines
 * the owner's activity, the enabled flag and the destruction flags into IsRunning, and it alone
 * changes that value. Changes of IsRunning and Started are reported to the owner's world, which
 * also holds the routines and timed calls started here. Attach has to come first, since the
 * members that reach through SceneObject throw without an owner.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// A behaviour attached to a scene object. Lifecycle: Awake when the object first becomes active,
/// OnEnable/OnDisable as it is switched, Start before the first Update, OnDestroy at the end of the frame
/// in which it was destroyed.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _started, _running;

    /// <summary>
    /// The ?? operator tests the reference itself, not the overloaded equality, so a destroyed
    /// owner is still returned.
    /// </summary>
    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => SceneObject.Transform;

    public override string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    public string Tag { get => SceneObject.Tag; set => SceneObject.Tag = value; }

    /// <summary>A disabled component gets no Update and no OnEnable until enabled again.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            // Stored before the refresh, which reads it. On an unattached component only the flag
            // changes.
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>
    /// Gives the result of the last refresh, so it can still be false in Awake although the object
    /// is active.
    /// </summary>
    public bool IsActiveAndEnabled => IsRunning;

    internal bool Awoken { get; private set; }
    internal bool Started
    {
        get => _started;
        set
        {
            // The world hears only of real changes, and the field is already updated when it does.
            if (_started == value) return;
            _started = value;
            _owner?.World.RunningChanged(this);
        }
    }

    internal bool IsRunning
    {
        get => _running;
        private set
        {
            if (_running == value) return;
            _running = value;
            _owner?.World.RunningChanged(this);
        }
    }

    internal bool QueuedForStart { get; set; }
    internal bool Destroying { get; set; }
    internal int WorldIndex { get; set; } = -1;

    // What this component owns in the world's routine runner and timer queue, so stopping them needs no scan.
    internal List<Routine>? OwnedRoutines;
    internal List<TimerQueue.TimerEntry>? OwnedTimers;

    /// <summary>
    /// Runs no callback by itself; those wait for a call to RefreshRunning.
    /// </summary>
    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>Transforms and other plain data components get no callbacks.</summary>
    internal virtual bool HasLifecycle => true;

    /// <summary>
    /// Brings the callbacks in line with the current state. Repeated calls do nothing while the
    /// outcome stays the same.
    /// </summary>
    internal void RefreshRunning()
    {
        var owner = _owner;
        if (owner is null || !HasLifecycle) return;
        bool active = owner.ActiveInHierarchy && !IsDestroyed && !Destroying;
        if (active && !Awoken)
        {
            // Set before the call, so a refresh triggered from inside Awake cannot run it again.
            // The enabled flag is not consulted yet: a disabled component on an active object
            // still gets Awake.
            Awoken = true;
            owner.World.Invoke(this, static c => c.Awake());
            // Awake may have destroyed this component or deactivated its object, which makes the
            // value of active out of date.
            if (IsDestroyed || !owner.ActiveInHierarchy) return;
        }
        // Reads the enabled flag after Awake, so a component that disables itself there gets no
        // OnEnable.
        bool run = active && _enabled;
        if (run == IsRunning) return;
        // Changed before the callbacks, so OnEnable may start routines while StartRoutine refuses
        // them in OnDisable.
        IsRunning = run;
        if (run)
        {
            owner.World.Invoke(this, static c => c.OnEnable());
            // Once Started is true, enabling the component again queues no second Start.
            if (!Started) owner.World.QueueStart(this);
        }
        else
        {
            // Routines end before OnDisable runs, whether the component was disabled or its object
            // deactivated. Calls scheduled by name are not cancelled here.
            owner.World.Routines.StopAll(this);
            owner.World.Invoke(this, static c => c.OnDisable());
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    // Routines ---------------------------------------------------------------

    /// <summary>Runs the iterator up to its first yield now, then once a frame as its waits allow.</summary>
    public Routine? StartRoutine(IEnumerator routine)
    {
        // Refusal is logged and gives null rather than an exception, so callers must expect null.
        if (!IsRunning)
        {
            Log.Error($"Cannot start a routine on inactive '{Name}'.");
            return null;
        }
        return SceneObject.World.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        // Null is accepted, so the result of a refused StartRoutine can be passed straight in.
        if (routine is not null) SceneObject.World.Routines.Stop(routine);
    }

    public void StopAllRoutines() => SceneObject.World.Routines.StopAll(this);

    // Calls by method name on scaled time ----------------------------------

    public void Invoke(string methodName, float delay) =>
        SceneObject.World.Timers.ScheduleByName(this, methodName, delay, 0f);

    public void InvokeRepeating(string methodName, float firstDelay, float period)
    {
        // Zero is refused because it is the period Invoke passes for a single call.
        if (period <= 0f) throw new ArgumentOutOfRangeException(nameof(period), "A repeating call needs a positive period.");
        SceneObject.World.Timers.ScheduleByName(this, methodName, firstDelay, period);
    }

    public void CancelInvoke() => SceneObject.World.Timers.Cancel(this, null);

    public void CancelInvoke(string methodName) => SceneObject.World.Timers.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => SceneObject.World.Timers.IsScheduled(this, methodName);
}
