/*
 * Ties a transform and a list of components to the world that runs them. An object starts as an
 * active root of the active scene; Transform.SetParent moves it in the tree, and
 * RefreshHierarchyActive carries a change of the effective active state down to components and
 * children. Components come in through AttachComponent, which also registers them with the world.
 * The static methods find, clone and destroy objects; destruction itself is done by World, either
 * queued for the end of the frame or at once.
 */
namespace Engine;

/// <summary>A node of the scene tree: a name, a tag, an active flag, a transform and components.</summary>
public sealed class SceneObject : EngineObject
{
    /// <summary>
    /// In order of attachment, with the transform first, so GetComponent&lt;Component&gt;() on a
    /// live object returns the transform.
    /// </summary>
    private readonly List<Component> _components = new(4);
    private string _name;
    private bool _activeSelf = true;
    private string _tag = "Untagged";

    public SceneObject(string name = "GameObject", bool rect = false)
    {
        _name = name;
        // World.MakeCurrent, which Frame also calls, must have run before the first object is
        // made.
        World = World.Current ?? throw new InvalidOperationException("No world is running.");
        Transform = rect ? new RectTransform() : new Transform();
        // The transform skips AttachComponent, so it is listed here but never registered with the
        // world.
        Transform.Attach(this);
        _components.Add(Transform);
        Scene = World.ActiveScene;
        Scene.AddRoot(this);
        // Set directly: a new root has no parent to ask and no other component to tell.
        ActiveInHierarchy = true;
    }

    /// <summary>The world this object lives in; objects of an ended run belong to no current world.</summary>
    public World World { get; }

    public override string Name { get => _name; set => _name = value ?? ""; }

    public string Tag
    {
        get => _tag;
        set
        {
            if (_tag == value) return;
            // Only a change to or from the camera tag can alter the main camera, so "Untagged" to
            // "Enemy" keeps the cached one. The call just clears a flag and the search runs on the
            // next read, by which time the new tag is stored.
            if (_tag == World.MainCameraTag || value == World.MainCameraTag) World.MainCameraTagChanged();
            _tag = value;
        }
    }

    public int Layer { get; set; }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The scene that owns this object's root (the survivor scene once kept across loads).</summary>
    public Scene Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Kept rather than computed on read, so whatever changes the active flag or the parent must
    /// call RefreshHierarchyActive.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Set by World.RequestDestroy so that the object is queued only once.
    /// </summary>
    internal bool DestroyRequested { get; set; }

    /// <summary>
    /// A live view of the list, not a snapshot: attaching or removing a component during a foreach
    /// over it makes the loop throw.
    /// </summary>
    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshHierarchyActive();
    }

    internal void RefreshHierarchyActive()
    {
        var parent = Transform.Parent;
        bool now = _activeSelf && !IsDestroyed && (parent is null || parent.SceneObject.ActiveInHierarchy);
        // Children depend on this object only through ActiveInHierarchy, so an unchanged value
        // ends the walk. Switching off a child of an inactive parent, for example, stops here.
        if (now == ActiveInHierarchy) return;
        // Stored before the calls below, because the children read it from their parent.
        ActiveInHierarchy = now;
        // The count is read on each turn, so components may be added by the code this runs; a
        // foreach would throw.
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshRunning();
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).SceneObject.RefreshHierarchyActive();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // An object has exactly one transform, made by its constructor, so transform types are
        // refused here.
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    internal void AttachCloned(Component c) => AttachComponent(c);

    private void AttachComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        c.Attach(this);
        _components.Add(c);
        // Register hands out the index by which World.RunningChanged finds a component, so it
        // comes before RefreshRunning.
        World.Register(c);
        c.RefreshRunning();
    }

    public T? GetComponent<T>() where T : class
    {
        // T may be an interface or a base class; the first match in attachment order wins.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (int i = 0; i < _components.Count; i++)
            if (type.IsInstanceOfType(_components[i]) && !_components[i].IsDestroyed) return _components[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // Despite its type, the out value is null when the result is false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing the list; CollectInChildren relies on this to gather a whole
        // tree into one list.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Components of type T in this object and its descendants, depth first, self first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(this, list, includeInactive);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Tested before the object's own components, so an inactive object yields null even when
        // it has a match itself.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object and goes up to the root, whether or not the objects on the way are
        // active.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    private static void CollectInChildren<T>(SceneObject obj, List<T> list, bool includeInactive) where T : class
    {
        // Everything below an inactive object is inactive too, so the whole subtree can be
        // skipped.
        if (!includeInactive && !obj.ActiveInHierarchy) return;
        obj.GetComponents(list);
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) CollectInChildren(t.GetChild(i).SceneObject, list, includeInactive);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Finds a live object by name in the loaded scenes (roots and descendants).</summary>
    public static SceneObject? Find(string name) => World.Current?.FindObject(name);

    /// <summary>
    /// The full list is gathered before its first item is taken, so this costs as much as
    /// FindObjectsOfType.
    /// </summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current?.FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.Current?.FindComponents<T>(includeInactive) ?? new List<T>();

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!Exists(obj)) return;
        var world = obj is SceneObject so ? so.World : ((Component)obj!).SceneObject.World;
        // The timer calls Destroy again, which checks that the object still exists. After
        // Destroy(x, 2) and then Destroy(x), x goes at the end of this frame and the later call
        // does nothing.
        if (delay > 0f) world.Timers.Schedule(null, delay, 0f, () => Destroy(obj), scaled: true);
        else world.RequestDestroy(obj!);
    }

    /// <summary>Destroys at once, running the disable and destroy callbacks now.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!Exists(obj)) return;
        var world = obj is SceneObject so ? so.World : ((Component)obj!).SceneObject.World;
        world.DestroyNow(obj!);
    }

    /// <summary>Keeps this object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        if (!Exists(obj)) return;
        // The whole tree moves, not just obj. A child later detached with SetParent(null) joins
        // the active scene again and is no longer kept.
        var root = obj.Transform.Root.SceneObject;
        root.World.MoveToSurvivors(root);
    }

    /// <summary>A new object built from a live object: a deep copy of its tree, components and their fields.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Clone(original, parent, worldPositionStays);

    public static SceneObject Instantiate(SceneObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var clone = ObjectCloner.Clone(original, parent, false);
        // Set after Clone has activated the copy, so code run by that activation still sees the
        // local pose taken from the original.
        clone.Transform.Position = position;
        clone.Transform.Rotation = rotation;
        return clone;
    }
}
