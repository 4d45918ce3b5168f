/*
 * Forwards each read to the current world's InputState, whose values change only in its Tick, so
 * they hold steady between ticks.
 */
using System.Numerics;

namespace Engine;

/// <summary>The running world's input, for game code.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on each access, so nothing is kept when the current world changes; with no world,
    /// the read throws.
    /// </summary>
    public static InputState State => (World.Current ?? throw new InvalidOperationException("No world is running.")).Input;

    public static Vector2 MousePosition => State.MousePosition;
    public static float MouseScrollDelta => State.ScrollDelta;
    public static int TouchCount => State.TouchCount;
    public static bool AnyKeyDown => State.AnyKeyDown;
    public static bool AnyKey => State.AnyKey;
    public static string InputString => State.TextInput;

    /// <summary>
    /// Valid only for index 0 while TouchCount is 1; otherwise it throws
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);
    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    /// <summary>
    /// A button outside 0 to 2 reads as false instead of throwing.
    /// </summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
}
