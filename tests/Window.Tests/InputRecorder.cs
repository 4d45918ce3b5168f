using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Notes what the world's input saw, and quits once it has seen what the test waits for.</summary>
public sealed class InputRecorder : Component
{
    private readonly System.Text.StringBuilder _typed = new();
    private readonly List<(Func<InputRecorder, bool> Holds, TaskCompletionSource Seen)> _waits = new();
    private (ManualResetEventSlim Stalled, ManualResetEventSlim Resume)? _stall;

    public TaskCompletionSource Running { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    public Vector2? ButtonDownAt { get; private set; }
    public (int Width, int Height) ScreenAtDown { get; private set; }
    public (int Width, int Height) Screen { get; private set; }
    public bool ButtonReleased { get; private set; }

    /// <summary>Where the pointer was in the last frame, in game-area pixels from the lower-left.</summary>
    public Vector2 Pointer { get; private set; }
    public bool ButtonHeld { get; private set; }

    /// <summary>How far finger 0 got from where it went down while the button was held, and in how many moves.</summary>
    public float HeldTravel { get; private set; }
    public int HeldMoves { get; private set; }
    public bool EscapeDown { get; private set; }
    public int EscapeDowns { get; private set; }
    public int BackspaceStrokes { get; private set; }
    public string Typed => _typed.ToString();

    /// <summary>Wheel notches so far, up counting positive, and the most that total has been.</summary>
    public float Scrolled { get; private set; }
    public float MostScrolled { get; private set; }
    public int QuitCalls { get; private set; }

    /// <summary>Every focus change the world raised, in order.</summary>
    public List<bool> FocusChanges { get; } = new();

    /// <summary>The longest frame seen while the window was unfocused, in seconds.</summary>
    public float LongestUnfocusedFrame { get; private set; }

    /// <summary>Runs in the first frame, on the game thread.</summary>
    public Action? FirstFrame { get; set; }

    /// <summary>Frames the world has run.</summary>
    public int Frames { get; private set; }

    /// <summary>Ends the run once this holds.</summary>
    public Func<InputRecorder, bool> Done { get; set; } = _ => false;

    /// <summary>
    /// Holds the game thread inside a frame while <paramref name="act"/> runs on the calling thread, so that
    /// whatever it does reaches the window between two frames.
    /// </summary>
    public void BetweenFrames(Action act)
    {
        using var stalled = new ManualResetEventSlim();
        using var resume = new ManualResetEventSlim();
        lock (_waits) _stall = (stalled, resume);
        try
        {
            if (!stalled.Wait(TimeSpan.FromSeconds(10))) throw new TimeoutException("The world never ran another frame.");
            act();
        }
        finally
        {
            resume.Set();
        }
    }

    /// <summary>
    /// Does <paramref name="act"/> on the calling (driving) thread and blocks until a frame after it has seen
    /// <paramref name="holds"/>, so that a driver goes on from what the world has seen instead of from a guess at
    /// how long a frame takes.
    /// </summary>
    public void Until(Func<InputRecorder, bool> holds, string what, Action act)
    {
        var seen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_waits) _waits.Add((holds, seen));
        act();
        // Only a guard for a world that never sees it: on a loaded machine typing a long name takes seconds of frames.
        if (!seen.Task.Wait(TimeSpan.FromSeconds(30))) throw new TimeoutException($"The world never saw {what}.");
    }

    protected override void Update()
    {
        if (Frames++ == 0) FirstFrame?.Invoke();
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
        if (input.GetKeyDown(KeyCode.Escape))
        {
            EscapeDown = true;
            EscapeDowns += input.KeyDownCount(KeyCode.Escape);
        }
        BackspaceStrokes += input.KeyStrokeCount(KeyCode.Backspace);
        Pointer = input.MousePosition;
        ButtonHeld = input.GetMouseButton(0);
        _typed.Append(input.TextInput);
        Scrolled += input.ScrollDelta;
        MostScrolled = MathF.Max(MostScrolled, Scrolled);
        if (!Application.IsFocused) LongestUnfocusedFrame = MathF.Max(LongestUnfocusedFrame, Time.UnscaledDeltaTime);
        lock (_waits)
        {
            _waits.RemoveAll(w =>
            {
                if (!w.Holds(this)) return false;
                w.Seen.TrySetResult();
                return true;
            });
        }
        (ManualResetEventSlim Stalled, ManualResetEventSlim Resume)? stall;
        lock (_waits)
        {
            stall = _stall;
            _stall = null;
        }
        if (stall is { } s)
        {
            s.Stalled.Set();
            s.Resume.Wait();
        }
        if (Done(this)) Application.Quit();
    }

    protected override void OnApplicationQuit() => QuitCalls++;

    protected override void OnApplicationFocus(bool hasFocus) => FocusChanges.Add(hasFocus);
}
