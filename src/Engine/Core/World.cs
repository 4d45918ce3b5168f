/*
 * Runs components frame by frame. Register gives each one a slot in _components with a matching
 * flag in _running, and lists it under the per-frame callbacks its type has; Frame walks those
 * lists. Slots stay put during a frame: destruction leaves a null hole, and CompactComponents
 * closes the holes at the end and renumbers the rest. Queued destruction and scene loads requested
 * inside a frame also wait for its end. Exceptions from component callbacks and systems are
 * logged, so the frame goes on.
 */
namespace Engine;

/// <summary>
/// Everything that lives in one run: scenes, components, the clock, routines and timers.
/// A host calls <see cref="Frame"/> once a frame; the order inside a frame is
/// input, fixed steps, Update, routines and timers, tweens, LateUpdate, destroy queue, scene load.
/// </summary>
public sealed class World
{
    /// <summary>
    /// Indexed by Component.WorldIndex. A destroyed component's slot holds null until
    /// CompactComponents runs, so walks over this list must expect null.
    /// </summary>
    private readonly List<Component> _components = new(1024);
    // The components whose type has each per-frame callback, in registration order like _components, each with its
    // index there. _running says by that index whether a component runs and has started, so that the frame loops
    // pass over stopped ones (most of the pools) without reading them.
    private readonly List<Caller> _fixedUpdaters = new(256), _updaters = new(1024), _lateUpdaters = new(256);
    private bool[] _running = new bool[1024];
    private readonly List<Component> _startQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// One list per FrameStage, indexed by its number; a new stage needs another list here.
    /// </summary>
    private readonly List<IWorldSystem>[] _systems = { new(), new(), new() };
    /// <summary>
    /// The number of null holes in _components.
    /// </summary>
    private int _removedCount;
    private string? _pendingScene;
    private int _sceneCounter;

    public World()
    {
        Time = new TimeState();
        Input = new InputState();
        // Systems of one stage tick in the order they were added, so the input state ticks before
        // the event system.
        AddSystem(FrameStage.Input, Input);
        AddSystem(FrameStage.Input, new EventSystem(this));
        AddSystem(FrameStage.AfterRoutines, new TweenRunner());
        AddSystem(FrameStage.AfterLateUpdate, new LayoutSystem());
        Routines = new RoutineRunner(this);
        Timers = new TimerQueue(this);
        ActiveScene = new Scene("Untitled", _sceneCounter++);
        Survivors = new Scene("DontDestroyOnLoad", -1);
    }

    /// <summary>The world that the static facades (Time, SceneManager, Input) talk to.</summary>
    public static World? Current { get; private set; }

    public TimeState Time { get; }

    public InputState Input { get; }

    public RoutineRunner Routines { get; }

    public TimerQueue Timers { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of the objects that survive loads.</summary>
    public Scene Survivors { get; }

    internal Dictionary<string, Action<Scene>> SceneBuilders { get; } = new(StringComparer.Ordinal);

    public bool IsInFrame { get; private set; }

    public void MakeCurrent()
    {
        // Frame calls this every time, so the test keeps the scene handlers as long as the same
        // world stays current.
        if (!ReferenceEquals(Current, this)) SceneManager.ClearHandlers();
        Current = this;
    }

    public void AddSystem(FrameStage stage, IWorldSystem system) => _systems[(int)stage].Add(system);

    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var list in _systems)
            foreach (var s in list)
                if (s is T t) return t;
        return null;
    }

    // Registration --------------------------------------------------------------

    private readonly record struct Caller(Component Component, int Index);

    internal void Register(Component c)
    {
        int index = _components.Count;
        c.WorldIndex = index;
        _components.Add(c);
        // The flags must cover every slot: the 1025th component has index 1024, equal to the
        // length, so the array grows to 2048.
        if (index == _running.Length) Array.Resize(ref _running, index * 2);
        _running[index] = c.IsRunning && c.Started;
        var kinds = FrameCallbacks.Of(c.GetType());
        if ((kinds & FrameCallbacks.Kind.FixedUpdate) != 0) _fixedUpdaters.Add(new Caller(c, index));
        if ((kinds & FrameCallbacks.Kind.Update) != 0) _updaters.Add(new Caller(c, index));
        if ((kinds & FrameCallbacks.Kind.LateUpdate) != 0) _lateUpdaters.Add(new Caller(c, index));
    }

    /// <summary>A component began or stopped running, or started.</summary>
    internal void RunningChanged(Component c)
    {
        int i = c.WorldIndex;
        // The identity test ignores a component that has no slot yet or has lost it, whose index
        // may now belong to another.
        if ((uint)i < (uint)_components.Count && ReferenceEquals(_components[i], c)) _running[i] = c.IsRunning && c.Started;
    }

    internal void QueueStart(Component c)
    {
        // The flag keeps a component from standing in the queue twice; RunStarts clears it, so a
        // component can be queued again later.
        if (c.QueuedForStart) return;
        c.QueuedForStart = true;
        _startQueue.Add(c);
    }

    /// <summary>Runs a callback of a component, logging any exception so one faulty component cannot stop the frame.</summary>
    internal void Invoke(Component c, Action<Component> callback)
    {
        try { callback(c); }
        catch (Exception e) { Log.Exception(e, c.SceneObject.Name); }
    }

    // The frame -----------------------------------------------------------------

    public void Frame(float unscaledDelta)
    {
        MakeCurrent();
        IsInFrame = true;
        Time.BeginFrame(unscaledDelta);
        RunSystems(FrameStage.Input);

        // Runs before the fixed steps so that Start comes before a component's first FixedUpdate,
        // and again below for components that those steps created.
        RunStarts();
        int steps = Time.TakeFixedSteps();
        for (int s = 0; s < steps; s++)
        {
            Time.EnterFixedStep();
            ForEachRunning(_fixedUpdaters, static c => c.FixedUpdate());
            Time.LeaveFixedStep();
        }

        RunStarts();
        ForEachRunning(_updaters, static c => c.Update());
        Routines.Tick();
        Timers.Tick();
        RunSystems(FrameStage.AfterRoutines);
        ForEachRunning(_lateUpdaters, static c => c.LateUpdate());
        RunSystems(FrameStage.AfterLateUpdate);
        Routines.TickEndOfFrame();

        // Destruction comes after every callback of the frame, so an object destroyed in Update
        // still gets through the frame's later stages in the tree. A pending load then clears the
        // old scene.
        FlushDestroyQueue();
        if (_pendingScene is not null) DoSceneLoad();
        // Must stay last: the caller lists hold slot numbers that have to remain valid during the
        // walks above, and the scene load leaves holes of its own.
        CompactComponents();
        IsInFrame = false;
    }

    private void RunSystems(FrameStage stage)
    {
        var list = _systems[(int)stage];
        // The count is read on each turn, so a system added to this stage by another one ticks in
        // the same pass.
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i].Tick(this); }
            catch (Exception e) { Log.Exception(e, list[i].GetType().Name); }
        }
    }

    private void RunStarts()
    {
        // The queue may grow during the loop: a component queued by another's Start is started in
        // this same pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            c.QueuedForStart = false;
            if (c.Started || c.IsDestroyed) continue;
            // Dropped from the queue, not held back; with its flag cleared, QueueStart can take it
            // again.
            if (!c.IsRunning) continue;
            // Set before the call, so Start is not run a second time even if it throws.
            c.Started = true;
            Invoke(c, static x => x.Start());
        }
        _startQueue.Clear();
    }

    // Components added meanwhile wait for the next frame; destroyed ones stay in the lists, stopped, until the frame ends.
    private void ForEachRunning(List<Caller> callers, Action<Component> callback)
    {
        int count = callers.Count;
        for (int i = 0; i < count; i++)
        {
            var caller = callers[i];
            // Read at each component's turn, so one that an earlier callback in this pass has
            // stopped is skipped.
            if (!_running[caller.Index]) continue;
            var c = caller.Component;
            try { callback(c); }
            catch (Exception e) { Log.Exception(e, c.SceneObject.Name); }
        }
    }

    // Application events --------------------------------------------------------

    public void RaiseFocus(bool focused)
    {
        Application.SetFocus(focused);
        ForEachLive(c => c.OnApplicationFocus(focused));
    }

    public void RaisePause(bool paused)
    {
        Application.RaisePause(paused);
        ForEachLive(c => c.OnApplicationPause(paused));
    }

    public void RaiseQuit()
    {
        // Components hear of the quit before the application's own event; for focus and pause,
        // Application goes first.
        ForEachLive(static c => c.OnApplicationQuit());
        Application.RaiseQuitting();
    }

    private void ForEachLive(Action<Component> callback)
    {
        // The count is fixed at the start, so components added by a callback are not called.
        // Started is not tested, so a running component may get these events before its Start.
        int count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c is null || !c.IsRunning) continue;
            Invoke(c, callback);
        }
    }

    // Destruction ---------------------------------------------------------------

    internal void RequestDestroy(EngineObject obj)
    {
        if (obj is SceneObject so)
        {
            // Only objects are checked for repeats. A component queued twice is harmless, as
            // DestroyNow returns on one already destroyed.
            if (so.DestroyRequested) return;
            so.DestroyRequested = true;
        }
        _destroyQueue.Add(obj);
    }

    private void FlushDestroyQueue()
    {
        // Destroy callbacks may queue more; keep going until the queue stays empty.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        switch (obj)
        {
            case Transform t:
                Log.Error($"A transform cannot be destroyed on its own ('{t.Name}'); destroy its object.");
                return;
            case Component c:
                DestroyComponent(c);
                // Taken off the object only after OnDestroy has run, so that callback still finds
                // it in the list.
                c.SceneObject.RemoveComponent(c);
                return;
            case SceneObject so:
                // Only the top of the destroyed tree is unlinked from its parent or scene; the
                // objects below keep their links to each other.
                var parent = so.Transform.Parent;
                DestroyTree(so);
                if (parent is null) so.Scene.RemoveRoot(so);
                else so.Transform.DetachFromParentForDestroy();
                return;
        }
    }

    private void DestroyTree(SceneObject so)
    {
        var transform = so.Transform;
        // Children go before their parent and later components before earlier ones, so an
        // OnDestroy on the parent finds its children already destroyed.
        for (int i = transform.ChildCount - 1; i >= 0; i--) DestroyTree(transform.GetChild(i).SceneObject);
        var comps = so.Components;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is not Transform) DestroyComponent(comps[i]);
        // Marked after the components are done, so their callbacks still see a live object and
        // transform.
        so.IsDestroyed = true;
        so.Transform.MarkDestroyed();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed || c.Destroying) return;
        // Set before any callback, so an OnDestroy that destroys its own component again returns
        // at the test above.
        c.Destroying = true;
        c.RefreshRunning();
        Routines.StopAll(c);
        Timers.Cancel(c, null);
        // A component that never awoke gets no OnDestroy, for instance one on an object that was
        // never active.
        if (c.Awoken) Invoke(c, static x => x.OnDestroy());
        c.MarkDestroyed();
        if (c.WorldIndex >= 0 && c.WorldIndex < _components.Count && ReferenceEquals(_components[c.WorldIndex], c))
        {
            // A hole rather than a removal, because removing the slot would shift the index of
            // every later component in the middle of a frame.
            _components[c.WorldIndex] = null!;
            _removedCount++;
        }
    }

    private void CompactComponents()
    {
        if (_removedCount == 0) return;
        // Slides live entries down over the holes: [A, null, C] becomes [A, C], with C's index and
        // running flag moved from 2 to 1. As w never passes r, nothing unread is overwritten.
        int w = 0;
        for (int r = 0; r < _components.Count; r++)
        {
            var c = _components[r];
            if (c is null) continue;
            c.WorldIndex = w;
            _running[w] = _running[r];
            _components[w++] = c;
        }
        _components.RemoveRange(w, _components.Count - w);
        _removedCount = 0;
        // Has to follow the renumbering, since DropDestroyed copies the new WorldIndex into each
        // entry.
        DropDestroyed(_fixedUpdaters);
        DropDestroyed(_updaters);
        DropDestroyed(_lateUpdaters);
    }

    private static void DropDestroyed(List<Caller> callers)
    {
        int w = 0;
        for (int r = 0; r < callers.Count; r++)
        {
            var c = callers[r].Component;
            if (!c.IsDestroyed) callers[w++] = new Caller(c, c.WorldIndex);
        }
        callers.RemoveRange(w, callers.Count - w);
    }

    // Scenes --------------------------------------------------------------------

    internal void MoveToSurvivors(SceneObject root)
    {
        if (ReferenceEquals(root.Scene, Survivors)) return;
        // Must run while root.Scene still names the old scene, whose root list it leaves.
        root.Scene.RemoveRoot(root);
        Survivors.AddRoot(root);
        SetSceneDown(root.Transform, Survivors);
    }

    private static void SetSceneDown(Transform t, Scene scene)
    {
        t.SceneObject.Scene = scene;
        for (int i = 0; i < t.ChildCount; i++) SetSceneDown(t.GetChild(i), scene);
    }

    internal void RequestSceneLoad(string name)
    {
        if (!SceneBuilders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
            return;
        }
        // The last request in a frame wins: asking for A and then B loads only B.
        _pendingScene = name;
        if (!IsInFrame) DoSceneLoad();
    }

    private void DoSceneLoad()
    {
        var name = _pendingScene!;
        // Cleared before the builder runs, so a load requested while this one is under way is not
        // wiped out.
        _pendingScene = null;
        var old = ActiveScene;
        // Goes backwards because DestroyNow takes each root out of this same list.
        for (int i = old.RootObjects.Count - 1; i >= 0; i--) DestroyNow(old.RootObjects[i]);
        // Destroy callbacks may have queued more objects; they go before the new scene exists.
        FlushDestroyQueue();
        // Must be set before the builder runs, because new objects join the active scene. The
        // survivors are not touched.
        ActiveScene = new Scene(name, _sceneCounter++);
        Time.OnSceneLoaded();
        try { SceneBuilders[name](ActiveScene); }
        catch (Exception e) { Log.Exception(e, $"scene {name}"); }
        SceneManager.RaiseLoaded(ActiveScene, LoadSceneMode.Single);
    }

    // The main camera ---------------------------------------------------------

    private readonly List<Camera> _runningCameras = new();
    private Camera? _mainCamera;
    /// <summary>
    /// Kept apart from the camera because null is a valid answer; without it, a world with no main
    /// camera would search on every read.
    /// </summary>
    private bool _mainCameraKnown;

    /// <summary>The first enabled camera tagged "MainCamera", in scene order; found again only after a camera or its tag changed.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (!_mainCameraKnown)
            {
                _mainCamera = FindMainCamera();
                _mainCameraKnown = true;
            }
            return _mainCamera;
        }
    }

    private Camera? FindMainCamera()
    {
        Camera? only = null;
        int tagged = 0;
        foreach (var cam in _runningCameras)
            if (cam.SceneObject.CompareTag(MainCameraTag)) { only ??= cam; tagged++; }
        // With one tagged camera or none, order does not matter and the tree walk is saved.
        // _runningCameras is in the order the cameras were switched on, so with two or more the
        // scenes are searched for the first.
        if (tagged <= 1) return only;
        foreach (var cam in FindComponents<Camera>(includeInactive: false))
            if (cam.IsActiveAndEnabled && cam.SceneObject.CompareTag(MainCameraTag)) return cam;
        return null;
    }

    internal const string MainCameraTag = "MainCamera";

    internal void CameraSwitched(Camera camera, bool running)
    {
        // Expects one call per change: a camera added twice would stay in the list after a single
        // removal.
        if (running) _runningCameras.Add(camera);
        else _runningCameras.Remove(camera);
        _mainCameraKnown = false;
    }

    internal void MainCameraTagChanged() => _mainCameraKnown = false;

    // Queries -------------------------------------------------------------------

    internal IEnumerable<Scene> LoadedScenes
    {
        get
        {
            // The active scene comes before the survivors, which decides the winner when
            // FindObject or FindComponents meets matches in both.
            yield return ActiveScene;
            yield return Survivors;
        }
    }

    public List<T> FindComponents<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var scene in LoadedScenes)
            foreach (var root in scene.RootObjects)
                if (!root.IsDestroyed)
                    result.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return result;
    }

    public SceneObject? FindObject(string name)
    {
        foreach (var scene in LoadedScenes)
            foreach (var root in scene.RootObjects)
            {
                var found = FindIn(root, name);
                if (found is not null) return found;
            }
        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, string name)
    {
        // An inactive object hides its whole subtree, so lookup by name finds only active objects.
        if (obj.IsDestroyed || !obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = FindIn(t.GetChild(i).SceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>How many components are registered (for tests and the profiler).</summary>
    public int ComponentCount => _components.Count - _removedCount;
}
