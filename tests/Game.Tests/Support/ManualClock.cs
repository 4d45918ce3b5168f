using Engine;

namespace Game.Tests.Support;

/// <summary>
/// The device's time and the unbiased clock's offset as the test sets them: the time stands still until the test
/// moves it. A positive offset puts the unbiased clock behind the device's.
/// </summary>
public sealed class ManualClock : IDeviceClock, IUnbiasedClock
{
    /// <summary>A Wednesday morning, far from midnight and the turn of a week or month.</summary>
    public static readonly DateTime Start = new(2025, 3, 12, 10, 0, 0, DateTimeKind.Local);

    public ManualClock(DateTime? now = null) => Now = now ?? Start;

    public DateTime Now { get; set; }

    public long OffsetSeconds { get; set; }

    public bool Running { get; private set; }

    public void Advance(TimeSpan by) => Now += by;

    public void AdvanceSeconds(double seconds) => Now = Now.AddSeconds(seconds);

    void IUnbiasedClock.Start() => Running = true;

    void IUnbiasedClock.Stop() => Running = false;
}
