namespace Engine;

/// <summary>
/// Runs a world without a window: each <see cref="Step"/> is one frame of a fixed length,
/// which makes every simulation deterministic.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(float frameTime = 1f / 60f)
    {
        FrameTime = frameTime;
        World = new World();
        World.MakeCurrent();
    }

    public World World { get; }

    public float FrameTime { get; set; }

    public void Step() => Step(FrameTime);

    public void Step(float dt) => World.Frame(dt);

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step(FrameTime);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameTime - 1e-6);
        StepFrames(frames);
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(FrameTime);
        }
        return condition();
    }
}
