using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.hub;

public class GameClockTests
{
    private sealed class HourBehindClock : IUnbiasedClock
    {
        public void Start() { }
        public void Stop() { }
        public long OffsetSeconds => 3600;
    }

    [Theory]
    [InlineData(10.9, 100, 10)]
    [InlineData(-10.9, 100, 10)]
    [InlineData(500, 100, 100)]
    [InlineData(5, 0, 0)]
    public void TimeDuration_gives_whole_seconds_either_way_clamped(double apart, int max, int expected)
    {
        var t = new DateTime(2024, 3, 1, 12, 0, 0);
        Assert.Equal(expected, DataTimeHelp.TimeDuration(t.AddSeconds(apart), t, max));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 86400)]
    [InlineData(12, 0, 0, 0, 43200)]
    [InlineData(23, 59, 59, 0, 1)]
    [InlineData(23, 59, 59, 999, 1)]
    public void The_seconds_left_in_the_day_run_from_86400_down_to_1(int h, int m, int s, int ms, int expected) =>
        Assert.Equal(expected, DataTimeHelp.GetCurrdayLeftSecond(new DateTime(2024, 3, 1, h, m, s, ms)));

    [Fact]
    public void A_debug_build_uses_the_device_time()
    {
        using var game = TestGame.Empty();
        Assert.True(GameConfig.IsDebugModel());
        Assert.InRange((DateTime.Now - DataTimeHelp.Now()).TotalSeconds, -5, 5);
        Assert.True(DataTimeHelp.IsSameDate(DataTimeHelp.Now()));
        Assert.False(DataTimeHelp.IsSameDate(DataTimeHelp.Now().AddDays(1)));
    }

    [Fact]
    public void A_release_build_uses_the_unbiased_clock()
    {
        using var game = TestGame.Empty();
        Kits.UnbiasedClock = new HourBehindClock();
        GameConfig.ModelOverride = GameModel.Release;
        GameConfig.Reset();
        UnbiasedTimeMgr.Inst.StartClock();
        Assert.InRange((DateTime.Now - DataTimeHelp.Now()).TotalSeconds, 3595, 3605);
        Assert.True(DataTimeHelp.IsSameDate(DataTimeHelp.Now()));
    }
}
