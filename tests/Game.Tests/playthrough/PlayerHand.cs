using System.Numerics;
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Playthrough;

/// <summary>
/// The mouse of a scripted player: presses and releases injected into the running game's input, as the window
/// does, on panel buttons (only when the button is really the topmost thing under the pointer) and on street
/// objects (the street is dragged until the object lies clear of the panels first).
/// </summary>
internal sealed class PlayerHand
{
    private readonly TestGame _game;
    private readonly Action<float> _step;
    private readonly List<RaycastResult> _hits = new();

    public PlayerHand(TestGame game, Action<float> step)
    {
        _game = game;
        _step = step;
    }

    public float Frame { get; set; } = 1f / 60f;

    /// <summary>Clicks made.</summary>
    public int Clicks { get; private set; }

    /// <summary>Where the last click went.</summary>
    public Vector2 LastTap { get; private set; }

    /// <summary>Where the pointer is and whether its button is held, as the hand last left them.</summary>
    public Vector2 Pointer { get; private set; }

    public bool Held { get; private set; }

    private void Move(Vector2 at, bool held)
    {
        (Pointer, Held) = (at, held);
        Apply(_game.World.Input);
    }

    /// <summary>Puts the hand's pointer into the input again, after a window's own mouse has been read over it.</summary>
    public void Apply(InputState input)
    {
        input.SetMousePosition(Pointer);
        input.SetMouseButton(0, Held);
    }

    public void Click(Vector2 at)
    {
        LastTap = at;
        Move(at, true);
        _step(Frame);
        Move(at, false);
        _step(Frame);
        Clicks++;
    }

    /// <summary>The screen point of a UI element's centre.</summary>
    public static Vector2 CentreOf(Transform t) =>
        t is RectTransform rt ? UISpace.LocalToScreenPoint(rt, rt.Rect.Center) : new Vector2(float.NaN);

    private static bool OnScreen(Vector2 p) => p.X >= 2 && p.Y >= 2 && p.X <= Screen.Width - 2 && p.Y <= Screen.Height - 2;

    /// <summary>True when a click at the button's centre would reach it: shown, interactable and not covered.</summary>
    public bool CanClick(Component? button) => WhyNot(button) is null;

    /// <summary>Why a click at the button's centre would not reach it, or null when it would.</summary>
    public string? WhyNot(Component? button)
    {
        if (button is null || !EngineObject.Exists(button)) return "no button";
        if (!button.SceneObject.ActiveInHierarchy) return $"{button.SceneObject.Name} hidden";
        var selectable = button.SceneObject.GetComponent<Button>();
        if (selectable is not null && !selectable.Interactable) return $"{button.SceneObject.Name} not interactable";
        var at = CentreOf(button.Transform);
        if (!OnScreen(at)) return $"{button.SceneObject.Name} off the screen at {at}";
        if (EventSystem.Current is not { } events) return "no event system";
        events.RaycastAll(at, _hits);
        if (_hits.Count == 0) return $"nothing takes the pointer at {button.SceneObject.Name} ({at})";
        for (var t = _hits[0].Graphic.Transform; t is not null; t = t.Parent)
            if (t == button.Transform) return null;
        return $"{button.SceneObject.Name} covered by {_hits[0].Graphic.SceneObject.Name}";
    }

    /// <summary>Clicks the button when it can be clicked.</summary>
    public bool Press(Component? button)
    {
        if (!CanClick(button)) return false;
        Click(CentreOf(button!.Transform));
        return true;
    }

    /// <summary>Whether any panel or widget takes the pointer at this point.</summary>
    public bool OverUI(Vector2 at)
    {
        if (EventSystem.Current is not { } events) return true;
        events.RaycastAll(at, _hits);
        return _hits.Count > 0;
    }

    /// <summary>The world point's place on the screen, or null behind the camera.</summary>
    public static Vector2? ScreenOf(Vector3 world)
    {
        if (Camera.Main is not { } cam) return null;
        var s = cam.WorldToScreenPoint(world);
        return s.Z < 0 ? null : new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Drags the street until the world point lies in the middle band of the screen, clear of panels, and taps it.
    /// False when the street cannot be dragged there.
    /// </summary>
    public bool Tap(BoxCollider box)
    {
        var t = box.Transform;
        var world = t.TransformPoint(box.Center);
        // Other points of the box, for when a widget covers its middle.
        var points = new[] { box.Center, box.Center + box.Size * new Vector3(0.3f, 0.3f, 0f), box.Center - box.Size * new Vector3(0.3f, 0.3f, 0f),
            box.Center + box.Size * new Vector3(0.3f, 0f, 0.3f), box.Center - box.Size * new Vector3(0.3f, 0f, 0.3f) }.Select(t.TransformPoint).ToArray();
        Vector2? last = null;
        string covered = "";
        for (int attempt = 0; attempt < 10; attempt++)
        {
            if (ScreenOf(world) is not { } at) return Fail($"{world} is behind the camera");
            // Against the street's edge the drag no longer moves it: anywhere on the screen will do then.
            bool stuck = last is { } l && Vector2.Distance(l, at) < 1f;
            last = at;
            foreach (var p in points)
            {
                if (ScreenOf(p) is not { } sp || !(InBand(sp) || (stuck && OnScreen(sp)))) continue;
                if (!OverUI(sp))
                {
                    Click(sp);
                    return true;
                }
                covered = Path(_hits[0].Graphic.Transform);
            }
            if (stuck || (InBand(at) && Vector2.Distance(at, new Vector2(Screen.Width, Screen.Height) * 0.5f) < Screen.Width * 0.1f))
            {
                // Something passing over it (a notice, a flying reward): a moment later.
                for (int i = 0; i < 10; i++) _step(Frame);
                continue;
            }
            if (!DragToward(at)) return Fail($"no free point to drag from, target at {at}{(OverUI(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.45f)) ? $", the middle under {Path(_hits[0].Graphic.Transform)}" : "")}");
        }
        return Fail($"{world} stays at {ScreenOf(world)}{(covered.Length > 0 ? $" under {covered}" : "")}");
    }

    private static bool InBand(Vector2 p) => p.X > Screen.Width * 0.1f && p.X < Screen.Width * 0.9f && p.Y > Screen.Height * 0.25f && p.Y < Screen.Height * 0.75f;

    /// <summary>Drags the street so that a screen point comes toward the middle, a third of the screen at most.</summary>
    public bool DragToward(Vector2 at)
    {
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        var move = centre - at;
        float limit = Screen.Height * 0.3f;
        if (move.Length() > limit) move = Vector2.Normalize(move) * limit;
        return Drag(centre - move * 0.5f, move);
    }

    /// <summary>A button that sits over the street (a marker over a room): the street is dragged until it is on the screen.</summary>
    public bool PressOnStreet(Component button)
    {
        for (int attempt = 0; attempt < 6; attempt++)
        {
            if (Press(button)) return true;
            if (!EngineObject.Exists(button) || !button.SceneObject.ActiveInHierarchy) return false;
            var at = CentreOf(button.Transform);
            bool inBand = at.X > Screen.Width * 0.1f && at.X < Screen.Width * 0.9f && at.Y > Screen.Height * 0.2f && at.Y < Screen.Height * 0.8f;
            if (inBand) _step(Frame * 10);
            else if (!DragToward(at)) return false;
        }
        return false;
    }

    private static string Path(Transform t) => t.Parent is null ? t.Name : Path(t.Parent) + "/" + t.Name;

    /// <summary>Why the last tap on the street did not happen.</summary>
    public string? LastMiss { get; private set; }

    private bool Fail(string why)
    {
        LastMiss = why;
        return false;
    }

    /// <summary>Drags the street from a free point by the given screen offset.</summary>
    public bool Drag(Vector2 from, Vector2 by)
    {
        if (OverUI(from))
        {
            // A free point near the middle of the street.
            bool found = false;
            for (int i = 0; i < 12 && !found; i++)
            {
                var p = new Vector2(Screen.Width * (0.2f + 0.05f * i), Screen.Height * 0.45f);
                if (!OverUI(p) && !OverUI(p + by)) (from, found) = (p, true);
            }
            if (!found) return false;
        }
        Move(from, true);
        _step(Frame);
        for (int s = 1; s <= 6; s++)
        {
            Move(from + by * (s / 6f), true);
            _step(Frame);
        }
        Move(from + by, false);
        _step(Frame);
        return true;
    }
}
