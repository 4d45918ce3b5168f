/*
 * Turns mouse state into UI events. Canvases register here while enabled; a raycast sorts them,
 * walks each tree with the ray and leaves the hits topmost first, cached by frame and position.
 * Tick updates the one shared pointer record, then runs Press, Move and Release as a small state
 * machine: Press picks the pressed and dragged objects, Move turns a long enough press into a
 * drag, and Release finishes both and resets the record. Events reach components through
 * FindHandler, which climbs from the hit, and Execute, which calls them.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Routes the pointer (mouse button 0) to the UI: each frame, in the input stage, it raycasts the root screen
/// canvases front to back and sends down, up, click, drag and scroll events to the handlers on the hit object,
/// or the nearest parent that has one. Canvases are hit in decreasing sorting order; inside a canvas later
/// siblings and children are in front. World-space canvases take no pointer events.
/// </summary>
public sealed class EventSystem : IWorldSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<RaycastResult> _hits = new();
    /// <summary>
    /// Scratch for one canvas at a time, in drawing order, so the topmost hit is last until
    /// RaycastAll copies it out backwards.
    /// </summary>
    private readonly List<RaycastResult> _canvasHits = new();
    private readonly PointerEventData _pointer = new();
    /// <summary>
    /// Frame and position that _hits was gathered for; -1 stands for no raycast yet.
    /// </summary>
    private int _hitsFrame = -1;
    private Vector2 _hitsPosition;

    internal EventSystem(World world) => _world = world;

    /// <summary>The event system of the running world.</summary>
    public static EventSystem? Current => World.Current?.GetSystem<EventSystem>();

    /// <summary>How far in pixels a press may move before it becomes a drag and no longer clicks.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object that has the focus (an input field being edited).</summary>
    public SceneObject? Selected { get; private set; }

    public PointerEventData Pointer => _pointer;

    internal void AddCanvas(Canvas canvas)
    {
        // A canvas listed twice would be walked twice and report each hit double.
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    // Queries ---------------------------------------------------------------------

    /// <summary>True when a raycast target is under the mouse.</summary>
    public bool IsPointerOverUI() => HitsAt(_world.Input.MousePosition).Count > 0;

    /// <summary>Every raycast target under the screen point, topmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        RaycastAll(screenPosition, results);
        return results;
    }

    public void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        results.Clear();
        SortCanvases();
        for (int i = _sorted.Count - 1; i >= 0; i--)
        {
            var canvas = _sorted[i];
            float scale = canvas.ScaleFactor <= 0f ? 1f : canvas.ScaleFactor;
            // Pixels become canvas units: at scale 2, pixel (300, 200) is (150, 100). The ray
            // starts at z = -1 and points along +z, so it meets an unrotated rectangle at z = 0.
            var origin = new Vector3(screenPosition / scale, -1f);
            _canvasHits.Clear();
            Walk(canvas.Transform, origin, Vector3.UnitZ, default, blocks: true, isRoot: true, canvas);
            for (int h = _canvasHits.Count - 1; h >= 0; h--) results.Add(_canvasHits[h]);
        }
        _canvasHits.Clear();
    }

    private List<RaycastResult> HitsAt(Vector2 position)
    {
        // Several queries in one frame share a single raycast. Objects moved or hidden after the
        // first query are therefore not noticed until the frame or the position changes.
        if (_hitsFrame != _world.Time.FrameCount || _hitsPosition != position)
        {
            RaycastAll(position, _hits);
            _hitsFrame = _world.Time.FrameCount;
            _hitsPosition = position;
        }
        return _hits;
    }

    private SceneObject? TopHit(Vector2 position)
    {
        var hits = HitsAt(position);
        return hits.Count > 0 ? hits[0].SceneObject : null;
    }

    // Hits are gathered in drawing order (parents before children, siblings in order); the caller reverses them.
    // The ray is carried down in each node's local space, and each parent's rectangle with it.
    private void Walk(Transform t, Vector3 origin, Vector3 direction, RectangleF parentRect, bool blocks, bool isRoot, Canvas canvas)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var rt = t as RectTransform;
        // The root is not undone because the ray already starts in its space: Canvas.UpdateLayout
        // pins it to the origin with unit scale and no rotation.
        if (!isRoot && !ToLocal(t, rt, parentRect, ref origin, ref direction)) return;
        var rect = rt is null ? default : isRoot ? rt.Rect : rt.RectIn(parentRect);
        bool inside = false;
        Vector2 local = default;
        if (rt is not null && MathF.Abs(direction.Z) > 1e-6f)
        {
            // Where the ray crosses the plane z = 0 of this node. Origin z = -1 and direction z =
            // 1 give origin + direction; a ray parallel to the plane was ruled out above, as it
            // would divide by zero.
            var h = origin - direction * (origin.Z / direction.Z);
            local = new Vector2(h.X, h.Y);
            inside = rect.Contains(local);
        }

        bool clips = false;
        var comps = obj.Components;
        // Group and mask settings are read in a pass of their own, so they hold for the graphics
        // of the same object whatever the order of its components.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case CanvasGroup { Enabled: true } g:
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case Mask { Enabled: true }:
                    clips = true;
                    break;
            }
        }
        if (inside && blocks)
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } g)
                    _canvasHits.Add(new RaycastResult(g, canvas, local));

        // A mask cuts off the whole subtree outside its rectangle. Without one, children that
        // stick out of their parent can still be hit.
        if (clips && !inside) return;
        // The ray and blocks are passed by value, so each sibling starts from this node's space
        // and settings.
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), origin, direction, rect, blocks, isRoot: false, canvas);
    }

    /// <summary>Takes the ray from the parent's space into <paramref name="t"/>'s: the local pose undone; false when it collapses.</summary>
    private static bool ToLocal(Transform t, RectTransform? rt, RectangleF parentRect, ref Vector3 origin, ref Vector3 direction)
    {
        var scale = t.LocalScale;
        if (MathF.Abs(scale.X) < 1e-6f || MathF.Abs(scale.Y) < 1e-6f || MathF.Abs(scale.Z) < 1e-6f) return false;
        // A local pose scales, then rotates, then moves; it is undone in reverse, position first
        // and scale last.
        origin -= rt is null ? t.LocalPosition : rt.LocalPositionIn(parentRect);
        var rotation = t.LocalRotation;
        if (!rotation.IsIdentity)
        {
            var undo = Quaternion.Conjugate(rotation);
            origin = Vector3.Transform(origin, undo);
            direction = Vector3.Transform(direction, undo);
        }
        origin /= scale;
        // The direction is not normalised again: Walk divides by its Z, so its length cancels out.
        direction /= scale;
        return true;
    }

    private void SortCanvases()
    {
        _sorted.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.RenderMode == RenderMode.ScreenSpaceOverlay && c.IsRootCanvas) _sorted.Add(c);
        // Insertion sort, ascending, within the reused list; RaycastAll then reads it from the end
        // to get the front canvas first.
        for (int i = 1; i < _sorted.Count; i++)
        {
            var c = _sorted[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_sorted[j], c))
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }
            _sorted[j + 1] = c;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : HierarchyOrder.Compare(a.Transform, b.Transform) > 0;

    // The frame ---------------------------------------------------------------------

    public void Tick(World world)
    {
        var input = world.Input;
        var p = _pointer;
        var position = input.MousePosition;
        // Delta needs the previous position, so it is taken before Position is overwritten.
        p.Delta = position - p.Position;
        p.Position = position;
        p.ScrollDelta = input.ScrollDelta;

        // Move also runs in the frame of the release, so the last stretch of movement can still
        // start a drag and cancel the click. A press and release within one frame run Press, then
        // Release.
        if (input.GetMouseButtonDown(0)) Press();
        else if (input.GetMouseButton(0) || input.GetMouseButtonUp(0)) Move();
        if (input.GetMouseButtonUp(0)) Release();
        if (p.ScrollDelta != 0f) ExecuteHierarchy<IScrollHandler>(TopHit(position), static (h, e) => h.OnScroll(e));
    }

    private void Press()
    {
        var p = _pointer;
        var hit = TopHit(p.Position);
        p.PointerEnter = hit;
        p.PressPosition = p.Position;
        p.Dragging = false;
        p.EligibleForClick = true;

        // Pressing anywhere but on the focused object drops the focus. This comes before the down
        // event, so a handler can take the focus in OnPointerDown and keep it.
        if (Selected is not null && !ReferenceEquals(FindHandler<ISelectHandler>(hit), Selected)) SetSelected(null);

        var press = ExecuteHierarchy<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
        // An object with a click handler but no down handler still becomes the pressed one,
        // otherwise Release could not click it.
        p.PointerPress = press ?? FindHandler<IPointerClickHandler>(hit);
        p.PointerDrag = FindHandler<IDragHandler>(hit);
    }

    private void Move()
    {
        var p = _pointer;
        // EligibleForClick doubles as the sign that the threshold is not yet crossed, so a drag
        // begins at most once per press. With a threshold of 10, a press at (100, 100) crosses it
        // at (106, 108). The click is lost even when nothing handles the drag.
        if (!p.Dragging && p.EligibleForClick && Vector2.Distance(p.Position, p.PressPosition) >= DragThreshold)
        {
            p.EligibleForClick = false;
            if (EngineObject.Exists(p.PointerDrag))
            {
                Execute<IBeginDragHandler>(p.PointerDrag!, static (h, e) => h.OnBeginDrag(e));
                p.Dragging = true;
                // When a parent takes over the drag, the pressed child gets its up event now.
                // Clearing PointerPress keeps Release from sending a second one.
                if (p.PointerPress is { } press && !ReferenceEquals(press, p.PointerDrag))
                {
                    Execute<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
                    p.PointerPress = null;
                }
            }
        }
        if (p.Dragging && p.Delta != Vector2.Zero && EngineObject.Exists(p.PointerDrag))
            Execute<IDragHandler>(p.PointerDrag!, static (h, e) => h.OnDrag(e));
    }

    private void Release()
    {
        var p = _pointer;
        var hit = TopHit(p.Position);
        p.PointerEnter = hit;
        // The pressed object gets its up event wherever the pointer is let go; the click needs the
        // release to lead to that same object.
        if (p.PointerPress is { } press && EngineObject.Exists(press))
        {
            Execute<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
            if (p.EligibleForClick && ReferenceEquals(FindHandler<IPointerClickHandler>(hit), press))
                Execute<IPointerClickHandler>(press, static (h, e) => h.OnPointerClick(e));
        }
        if (p.Dragging && EngineObject.Exists(p.PointerDrag))
            Execute<IEndDragHandler>(p.PointerDrag!, static (h, e) => h.OnEndDrag(e));
        p.Reset();
    }

    /// <summary>Moves the focus, telling the old object it lost it and the new one it has it.</summary>
    public void SetSelected(SceneObject? obj)
    {
        if (ReferenceEquals(obj, Selected)) return;
        var old = Selected;
        // Selected changes before the callbacks run, so they see the new state. If OnDeselect
        // moves the focus again, the check below skips OnSelect for the object that has already
        // lost it.
        Selected = obj;
        if (EngineObject.Exists(old)) Execute<IDeselectHandler>(old!, static (h, e) => h.OnDeselect(e));
        if (EngineObject.Exists(obj) && ReferenceEquals(Selected, obj)) Execute<ISelectHandler>(obj!, static (h, e) => h.OnSelect(e));
    }

    // Dispatch ---------------------------------------------------------------------

    private SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(start);
        if (target is not null) Execute(target, call);
        return target;
    }

    private void Execute<T>(SceneObject target, Action<T, PointerEventData> call) where T : class
    {
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !comps[i].IsActiveAndEnabled) continue;
            // An exception is logged and the loop goes on, so one failing handler stops neither
            // the others nor the rest of the frame.
            try { call(handler, _pointer); }
            catch (Exception e) { Log.Exception(e, target.Name); }
        }
    }

    private static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        // Climbs until an object has an active, enabled component of the wanted kind. A press on a
        // button's label thus reaches the button, and a disabled handler is passed over in favour
        // of a parent's.
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var comps = t.SceneObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }
}
