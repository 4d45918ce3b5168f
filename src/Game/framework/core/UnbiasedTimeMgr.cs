using Engine;
using Vexlor;

/// <summary>
/// Holds the platform's tamper-resistant clock: started at boot, stopped on pause and quit, restarted with a
/// fresh offset on resume.
/// </summary>
public sealed class UnbiasedTimeMgr : Singleton<UnbiasedTimeMgr>
{
    /// <summary>Whole seconds by which the device clock is ahead of the unbiased clock.</summary>
    public long offsetSeconds { get; private set; }

    public void StartClock()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        Kits.UnbiasedClock.Start();
        offsetSeconds = Kits.UnbiasedClock.OffsetSeconds;
    }

    /// <summary>The device's local time moved back by the offset.</summary>
    public DateTime Now() => Kits.DeviceClock.Now.AddSeconds(-offsetSeconds);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Kits.UnbiasedClock.Stop();
        else StartClock();
    }

    protected override void OnApplicationQuit() => Kits.UnbiasedClock.Stop();
}
