using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Notes what the world's input saw, and quits once it has seen what the test waits for.</summary>
public sealed class InputRecorder : Component
{
    private readonly System.Text.StringBuilder _typed = new();

    public TaskCompletionSource Running { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    public Vector2? ButtonDownAt { get; private set; }
    public (int Width, int Height) ScreenAtDown { get; private set; }
    public (int Width, int Height) Screen { get; private set; }
    public bool ButtonReleased { get; private set; }

    /// <summary>How far finger 0 got from where it went down while the button was held, and in how many moves.</summary>
    public float HeldTravel { get; private set; }
    public int HeldMoves { get; private set; }
    public bool EscapeDown { get; private set; }
    public string Typed => _typed.ToString();

    /// <summary>Wheel notches so far, up counting positive, and the most that total has been.</summary>
    public float Scrolled { get; private set; }
    public float MostScrolled { get; private set; }
    public int QuitCalls { get; private set; }

    /// <summary>Every focus change the world raised, in order.</summary>
    public List<bool> FocusChanges { get; } = new();

    /// <summary>The longest frame seen while the window was unfocused, in seconds.</summary>
    public float LongestUnfocusedFrame { get; private set; }

    /// <summary>Ends the run once this holds.</summary>
    public Func<InputRecorder, bool> Done { get; set; } = _ => false;

    protected override void Update()
    {
        Running.TrySetResult();
        var input = Input.State;
        Screen = (Engine.Screen.Width, Engine.Screen.Height);
        if (input.GetMouseButtonDown(0) && ButtonDownAt is null)
        {
            ButtonDownAt = input.MousePosition;
            ScreenAtDown = Screen;
        }
        if (ButtonDownAt is not null && input.GetMouseButtonUp(0)) ButtonReleased = true;
        if (ButtonDownAt is { } down && !ButtonReleased && input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Moved)
        {
            HeldMoves++;
            HeldTravel = MathF.Max(HeldTravel, Vector2.Distance(down, input.GetTouch(0).Position));
        }
        if (input.GetKeyDown(KeyCode.Escape)) EscapeDown = true;
        _typed.Append(input.TextInput);
        Scrolled += input.ScrollDelta;
        MostScrolled = MathF.Max(MostScrolled, Scrolled);
        if (!Application.IsFocused) LongestUnfocusedFrame = MathF.Max(LongestUnfocusedFrame, Time.UnscaledDeltaTime);
        if (Done(this)) Application.Quit();
    }

    protected override void OnApplicationQuit() => QuitCalls++;

    protected override void OnApplicationFocus(bool hasFocus) => FocusChanges.Add(hasFocus);
}
