using Engine;

namespace Game.Tests.services.rewards;

/// <summary>An unbiased clock the test moves: a negative offset puts the game's clock ahead of the device's.</summary>
public sealed class FakeUnbiasedClock : IUnbiasedClock
{
    public long OffsetSeconds { get; set; }

    public void Start() { }

    public void Stop() { }
}
