using System.Numerics;
using Game.Tests.PlayerState;
using Game.Tests.Support;

namespace Game.Tests.framework.hub;

/// <summary>
/// The rules driven by the calendar and by rolling periods, each at both sides of its boundary, one second apart,
/// on a new player's records.
/// </summary>
public class ClockRulesTests
{
    private static readonly DateTime Midnight = ManualClock.Start.Date;

    private static StoreDataSave Store(PlayerFixture f) => f.Mgr.GetStoreDataSave();

    /// <summary>A rule that resets once a day: <see cref="Stamp"/> writes the moment of its last reset, <see cref="Resets"/> runs it at a moment and says whether it reset.</summary>
    public sealed record DailyReset(string Name, Action<PlayerFixture, DateTime> Stamp, Func<PlayerFixture, DateTime, bool> Resets)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<DailyReset> DailyResets => new()
    {
        new DailyReset("double income adverts",
            (f, t) => (Store(f).DoubleIncomeTime, Store(f).DoubleIncome_playAdsCount) = (t, 2),
            (f, now) =>
            {
                DoubleIncomeBoost.DailyReset(Store(f), now);
                return Store(f).DoubleIncome_playAdsCount == 0;
            }),
        new DailyReset("pass tasks",
            (f, t) =>
            {
                f.StartPassTasks();
                Store(f).PassTaskResetTime = t;
            },
            (f, now) => ChapterCalendar.DailyPassTasks(Store(f), now, BigInteger.One)),
        new DailyReset("lottery draws",
            (f, t) => f.Mgr.GetLotteryDataSave().LotteryTime = t,
            (f, now) => ChapterCalendar.LotteryDue(f.Mgr.GetLotteryDataSave().LotteryTime, now)),
        new DailyReset("tower ticket purchases",
            (f, t) => (f.Data.towerRankData.lastOfflineTime, f.Data.towerRankData.gemRestoreCount) = (t, 1),
            (f, now) =>
            {
                SaveMgr.Inst.TowerRankTick(0, now);
                return f.Data.towerRankData.gemRestoreCount == 0;
            }),
    };

    [Theory]
    [MemberData(nameof(DailyResets))]
    public void A_daily_reset_comes_with_the_calendar_date_and_not_a_second_before(DailyReset rule)
    {
        // Stamped in the last second of yesterday, run at midnight: a new date.
        using (var f = new PlayerFixture())
        {
            rule.Stamp(f, Midnight.AddSeconds(-1));
            Assert.True(rule.Resets(f, Midnight));
        }
        // Stamped at midnight, run in the last second of the same day: no reset.
        using (var f = new PlayerFixture())
        {
            rule.Stamp(f, Midnight);
            Assert.False(rule.Resets(f, Midnight.AddDays(1).AddSeconds(-1)));
        }
    }

    /// <summary>A rule due a number of seconds after its stamp: <see cref="Due"/> stamps it that long before now and says whether it is due.</summary>
    public sealed record RollingPeriod(string Name, int NotYet, int Due, Func<PlayerFixture, int, bool> DueAfter)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<RollingPeriod> RollingPeriods => new()
    {
        // The blue box is free again 4 hours after the last free one.
        new RollingPeriod("free blue box", 14399, 14400, (f, s) =>
        {
            Store(f).openBox1FeeTime = f.Game.Clock.Now.AddSeconds(-s);
            return ShopBoxes.BlueFree(Store(f), f.Game.Clock.Now, StoreConst_DataGetter.GetDataByIndex(0)!);
        }),
        // The purple box's advert opens come back a whole day after their last reset.
        new RollingPeriod("purple box adverts", 86399, 86400, (f, s) =>
        {
            (Store(f).openBox2FeeTime, Store(f).openBox2Num) = (f.Game.Clock.Now.AddSeconds(-s), 3);
            ShopBoxes.ResetPurple(Store(f), f.Game.Clock.Now);
            return Store(f).openBox2Num == 0;
        }),
        // The monthly card's claim is due more than a day after the last one.
        new RollingPeriod("monthly card claim", 86400, 86401, (f, s) =>
        {
            var now = f.Game.Clock.Now;
            (Store(f).monthlyCard, Store(f).monthlyCardTime, Store(f).monthlyCardMaxDay) = (true, now.AddDays(-3), 30);
            Store(f).monthlyCardReceiveAwardTime = now.AddSeconds(-s);
            return MonthlyCardTerm.CheckAtChapterStart(Store(f), now);
        }),
        // A monthly card of 30 days bought 30 days ago, at midnight, runs until the end of its last day.
        new RollingPeriod("monthly card term", 30 * 86400 - 1, 30 * 86400, (f, s) =>
        {
            var now = Midnight.AddDays(30).AddSeconds(-1);
            (Store(f).monthlyCard, Store(f).monthlyCardMaxDay) = (true, 30);
            Store(f).monthlyCardTime = now.AddSeconds(-s);
            return !MonthlyCardTerm.Runs(Store(f), now);
        }),
        // A whole day away counts one day for the tower and arena catch-up.
        new RollingPeriod("a day away", 86399, 86400, (f, s) =>
            SaveMgr.DaysAway(f.Game.Clock.Now.AddSeconds(-s), f.Game.Clock.Now) == 1),
    };

    [Theory]
    [MemberData(nameof(RollingPeriods))]
    public void A_rolling_period_falls_due_on_its_second(RollingPeriod rule)
    {
        using (var f = new PlayerFixture()) Assert.False(rule.DueAfter(f, rule.NotYet));
        using (var f = new PlayerFixture()) Assert.True(rule.DueAfter(f, rule.Due));
    }
}
