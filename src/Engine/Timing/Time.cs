namespace Engine;

/// <summary>The running world's clock, for game code.</summary>
public static class Time
{
    private static TimeState S => (World.Current ?? throw new InvalidOperationException("No world is running.")).Time;

    /// <summary>Scaled seconds of this frame; inside FixedUpdate, the fixed step.</summary>
    public static float DeltaTime => S.InFixedStep ? S.FixedDeltaTime : S.DeltaTime;
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => S.FixedDeltaTime; set => S.FixedDeltaTime = value; }
    public static float TimeScale { get => S.TimeScale; set => S.TimeScale = value; }

    /// <summary>Scaled seconds since start.</summary>
    public static float GameTime => (float)S.GameTime;
    public static float UnscaledTime => (float)S.UnscaledTime;
    public static float RealtimeSinceStartup => (float)S.UnscaledTime;
    public static float TimeSinceLevelLoad => (float)(S.GameTime - S.SceneLoadTime);
    public static int FrameCount => S.FrameCount;
}
