namespace Engine;

/// <summary>One-shot and repeating timers on game time that no component owns.</summary>
public static class Timers
{
    private static TimerQueue Q => (World.Current ?? throw new InvalidOperationException("No world is running.")).Timers;

    public static TimerHandle After(float seconds, Action action, bool scaled = true) => Q.Schedule(null, seconds, 0f, action, scaled);

    public static TimerHandle Every(float firstDelay, float period, Action action, bool scaled = true) =>
        Q.Schedule(null, firstDelay, period, action, scaled);
}
