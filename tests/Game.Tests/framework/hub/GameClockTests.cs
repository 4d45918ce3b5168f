/*
 * Checks DataTimeHelp's date arithmetic on fixed dates, and how its Now and IsSameDate follow a
 * hand-driven clock. The clock tests build an empty TestGame, give its clock to Kits.UnbiasedClock
 * and then call StartClock, because the offset is taken at that call. The debug or release model
 * then decides whether that offset reaches Now.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.hub;

public class GameClockTests
{
    /// <summary>
    /// The sign and the fraction are dropped before the cap: -10.9 gives 10, and 500 under a cap of
    /// 100 gives 100.
    /// </summary>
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

    /// <summary>
    /// Milliseconds are ignored, so 23:59:59.999 still counts as second 86399 and leaves 86400 -
    /// 86399 = 1, never 0.
    /// </summary>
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
        // An hour's offset is set so that the device time can be told from the corrected one; Now
        // must ignore it.
        game.Clock.OffsetSeconds = 3600;
        Kits.UnbiasedClock = game.Clock;
        UnbiasedTimeMgr.Inst.StartClock();
        Assert.True(GameConfig.IsDebugModel());
        Assert.Equal(ManualClock.Start, DataTimeHelp.Now());
        game.Clock.AdvanceSeconds(90);
        Assert.Equal(ManualClock.Start.AddSeconds(90), DataTimeHelp.Now());
    }

    [Fact]
    public void A_release_build_uses_the_unbiased_clock()
    {
        using var game = TestGame.Empty();
        game.Clock.OffsetSeconds = 3600;
        Kits.UnbiasedClock = game.Clock;
        GameConfig.ModelOverride = GameModel.Release;
        GameConfig.Reset();
        UnbiasedTimeMgr.Inst.StartClock();
        Assert.Equal(ManualClock.Start.AddHours(-1), DataTimeHelp.Now());
        // The offset is read when the clock starts: a later change waits for the next start.
        game.Clock.OffsetSeconds = 7200;
        Assert.Equal(ManualClock.Start.AddHours(-1), DataTimeHelp.Now());
        UnbiasedTimeMgr.Inst.StartClock();
        Assert.Equal(ManualClock.Start.AddHours(-2), DataTimeHelp.Now());
    }

    /// <summary>
    /// Distance in hours does not matter: 50399 s ahead is the same date, while 36001 s back is
    /// already yesterday.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(50399, true)]    // 23:59:59: 14 h less a second after 10:00
    [InlineData(50400, false)]   // the next midnight
    [InlineData(-36000, true)]   // this day's midnight, 10 h back
    [InlineData(-36001, false)]
    public void The_same_date_is_the_calendar_day_of_the_clock(int secondsFromNow, bool same)
    {
        using var game = TestGame.Empty();
        Assert.Equal(same, DataTimeHelp.IsSameDate(ManualClock.Start.AddSeconds(secondsFromNow)));
    }
}
