using System.Numerics;

namespace Engine;

/// <summary>
/// The pointer as the event system sees it, handed to every handler. Positions are screen pixels from the
/// lower-left corner. One instance is reused for the whole run, so handlers must not keep it.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame; positive turns away from the user.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object hit under the pointer when the event was raised.</summary>
    public SceneObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (the first down or click handler up from the hit).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object that will receive the drag (the first drag handler up from the hit).</summary>
    public SceneObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>False once the press moved beyond the drag threshold: the release will not click.</summary>
    public bool EligibleForClick { get; internal set; }

    internal void Reset()
    {
        PointerPress = null;
        PointerDrag = null;
        Dragging = false;
        EligibleForClick = false;
    }
}
