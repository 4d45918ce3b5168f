using Vexlor;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>The tower and arena catching up with the time away, and the offline-revenue panel on return.</summary>
public class ReturnToGameTests
{
    private static readonly DateTime Afternoon = new(2025, 6, 10, 15, 0, 0, DateTimeKind.Local);
    private static readonly DateTime EarlyMorning = new(2025, 6, 10, 1, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Tickets: 5, one back every 1,800 s (a full stock is 9,000 s); the stock starts at 3 tickets (5,400 s). The reward
    /// time gathers at most two hours.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime, int, int, int, int, bool> TowerCases => new()
    {
        // case, last stamp, now, tickets, stock seconds, reward seconds, robot days, stamp moved
        { "3 hours on the same day", Afternoon.AddHours(-3), Afternoon, 5, 9000, 7200, 0, false },
        { "20 minutes on the same day", Afternoon.AddMinutes(-20), Afternoon, 3, 6600, 1200, 0, false },
        { "over midnight", EarlyMorning.AddHours(-2), EarlyMorning, 5, 9000, 7200, 0, true },
        { "two days", Afternoon.AddDays(-2).AddHours(-1), Afternoon, 5, 9000, 7200, 2, true },
        { "clock set back", Afternoon.AddHours(5), Afternoon, 3, 5400, 0, 0, false },
        { "never stamped", default, Afternoon, 5, 9000, 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(TowerCases))]
    public void The_tower_catches_up_with_the_time_away(string kase, DateTime last, DateTime now, int tickets, int stock, int reward, int days, bool stamped)
    {
        using var f = new PlayerFixture();
        GlobalMethod.Inst.OnTowerRankSystemActive();
        var tower = f.Data.towerRankData;
        (tower.towerRankSystemOpen, tower.lastOfflineTime, tower.challengeCount, tower.challengeTotalTime) = (true, last, 3, 5400);
        (tower.normalRestoreCount, tower.gemRestoreCount, tower.offlineRewardTime) = (2, 1, 0);

        SaveMgr.Inst.HandleTower(now);

        Assert.True((tickets, stock, reward) == (tower.challengeCount, tower.challengeTotalTime, tower.offlineRewardTime),
            $"{kase}: {tower.challengeCount} tickets, {tower.challengeTotalTime} s, reward {tower.offlineRewardTime} s");
        Assert.Equal(days, f.Data.towerRankData.towerRobotFlashCount);
        bool newDay = now.Date != last.Date;
        Assert.Equal(newDay ? (0, 0) : (2, 1), (tower.normalRestoreCount, tower.gemRestoreCount));
        Assert.Equal(stamped ? now : last, tower.lastOfflineTime);
    }

    [Fact]
    public void A_new_day_keeps_a_ticket_stock_larger_than_full_and_a_closed_tower_does_not_catch_up()
    {
        using var f = new PlayerFixture();
        GlobalMethod.Inst.OnTowerRankSystemActive();
        var tower = f.Data.towerRankData;
        (tower.towerRankSystemOpen, tower.lastOfflineTime, tower.challengeCount, tower.challengeTotalTime) = (true, Afternoon.AddDays(-1), 7, 12600);

        SaveMgr.Inst.HandleTower(Afternoon);
        Assert.Equal((7, 12600, 1), (tower.challengeCount, tower.challengeTotalTime, f.Data.towerRankData.towerRobotFlashCount));

        f.Game.Logs.Clear();
        (tower.towerRankSystemOpen, tower.lastOfflineTime) = (false, Afternoon.AddDays(-3));
        SaveMgr.Inst.HandleTower(Afternoon);
        Assert.Equal((7, 1), (tower.challengeCount, f.Data.towerRankData.towerRobotFlashCount));
    }

    /// <summary>
    /// Refresh every 10 minutes, five a day; the daily reward 5,000 s away, the season (7 days) 100,000 s away. At 15:00
    /// 32,400 s of the day are left, at 01:00 82,800 s.
    /// </summary>
    public static TheoryData<string, DateTime, DateTime, int, int, int, int, int, (bool, int), (bool, int)> ArenaCases => new()
    {
        // case, last stamp, now, refreshes done, refreshes made, refreshes done after, refresh seconds after, challenges,
        // daily reward due, its seconds after, season reward due, its seconds after
        // 1,800 s: 3 periods, at most 5 - 3 = 2, 600 s left over; 5000 - 1800; 100000 - 1800
        { "30 minutes on the same day", Afternoon.AddMinutes(-30), Afternoon, 3, 2, 5, 600, 1, (false, 3200), (false, 98200) },
        // 7,200 s over a midnight, no whole day: the day's reward is due and counts the 82,800 s left; 100000 - 7200
        { "over midnight", EarlyMorning.AddHours(-2), EarlyMorning, 2, 0, 2, 0, 5, (true, 82800), (false, 92800) },
        // 259,200 s: 5 + 5 * 2 - 2 refreshes; a new season of 604,800 s - 259,200 + (32,400 - 86,400) = 291,600
        { "three days", Afternoon.AddDays(-3), Afternoon, 2, 13, 0, 0, 5, (true, 32400), (true, 291600) },
        // no time away: nothing moves
        { "clock set back", Afternoon.AddHours(2), Afternoon, 3, 0, 3, 0, 1, (false, 5000), (false, 100000) },
    };

    [Theory]
    [MemberData(nameof(ArenaCases))]
    public void The_arena_catches_up_with_the_time_away(string kase, DateTime last, DateTime now, int done, int made, int doneAfter, int refreshTime, int challenges, (bool, int) daily, (bool, int) season)
    {
        using var f = new PlayerFixture();
        (Const_DataGetter.Data!.ArenaRobotFlashTime, Const_DataGetter.Data.ArenaRobotFlashCount, Const_DataGetter.Data.ArenaSeasonDate) = (10, 5, 7);
        // The robots are named in the player's language; without one, each of the 1,000 names is logged as missing.
        LanguageMgr.Init();
        GlobalMethod.Inst.OnArenaRankSystemActive();
        f.Game.Logs.Clear();
        var arena = f.Data.arenaRankData;
        (arena.ArenaRankActive, arena.lastOfflineTime, arena.robotUpdateCount, arena.robotUpdateTime) = (true, last, done, 0);
        (arena.ChallengeCount, arena.DailyRewardTime, arena.CompetitionSeasonTime) = (1, 5000, 100000);
        (arena.CanGetDailyReward, arena.CanGetSeasonReward) = (false, false);

        SaveMgr.Inst.HandleArena(now);

        Assert.True((made, doneAfter, refreshTime, challenges) == (Drifts(f), arena.robotUpdateCount, arena.robotUpdateTime, arena.ChallengeCount),
            $"{kase}: {Drifts(f)} refreshes, {arena.robotUpdateCount} done, {arena.robotUpdateTime} s, {arena.ChallengeCount} challenges");
        Assert.Equal(daily, (arena.CanGetDailyReward, arena.DailyRewardTime));
        Assert.Equal(season, (arena.CanGetSeasonReward, arena.CompetitionSeasonTime));
        Assert.Equal(now.Date != last.Date ? now : last, arena.lastOfflineTime);
        Assert.Equal(kase == "three days" ? new[] { "竞技场机器人更新次数：13" } : Array.Empty<string>(), f.Game.Errors);
    }

    [Fact]
    public void The_monthly_card_adds_its_challenges_on_a_new_day()
    {
        using var f = new PlayerFixture();
        LanguageMgr.Init();
        GlobalMethod.Inst.OnArenaRankSystemActive();
        f.Game.Logs.Clear();
        var arena = f.Data.arenaRankData;
        (arena.ArenaRankActive, arena.lastOfflineTime) = (true, Afternoon.AddDays(-1).AddHours(-1));
        f.Data.storeDataSave.monthlyCard = true;

        SaveMgr.Inst.HandleArena(Afternoon);

        var k = Const_DataGetter.Data!;
        Assert.Equal(k.ArenaChallengCount + k.ArenaChallengVipCount, arena.ChallengeCount);
        Assert.Equal(k.ArenaRobotFlashCount, Drifts(f));
    }

    [Theory]
    [InlineData(600, 4, true)]
    [InlineData(300, 4, true)]     // five minutes away, the least that counts
    [InlineData(299, 4, false)]
    [InlineData(100, 4, false)]
    [InlineData(600, 3, false)]
    public void Coming_back_after_long_enough_opens_the_offline_panel_after_the_shade(int secondsAway, int guide, bool opens)
    {
        using var game = BootedGame();
        var mgr = PlayerDataMgr.Inst;
        mgr.SetCurGuideRate((GuideStep)guide, -1);
        GlobalMethod.Inst.OnTowerRankSystemActive();
        var tower = mgr.data.towerRankData;

        // The tower panels refresh only while they are shown.
        var ui = UIMgr.Inst;
        ui.ShowUI<Tower_MainPanel>();
        ui.ShowUI<Tower_BuyTick>();
        ui.ShowUI<Tower_RankPanel>();

        LeaveFor(game, secondsAway);
        game.Step();
        Assert.Equal(opens, ui.CheckUIIsShow<ShadowPanel>());
        var main = ui.GetShowingUI<Tower_MainPanel>()!;
        var buy = ui.GetShowingUI<Tower_BuyTick>()!;
        var rank = ui.GetShowingUI<Tower_RankPanel>()!;
        main.TickCount_Text.Value = buy.Count_Text.Value = rank.playeRankItem.floorText.Value = "";
        game.RunFor(1.2f);
        Assert.False(ui.CheckUIIsShow<ShadowPanel>());
        Assert.Equal(opens, ui.CheckUIIsShow<OfflineRevenuePanel>());

        // The offline panel pauses the game; the tower panels refresh once it is claimed.
        ui.GetShowingUI<OfflineRevenuePanel>()?.GetRevenue();
        game.RunFor(1.2f);
        Assert.Equal(buy.tickCount.ToString(System.Globalization.CultureInfo.InvariantCulture), buy.Count_Text.Value);
        Assert.Equal(GlobalMethod.Inst.PlayerRankData!.floorLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), rank.playeRankItem.floorText.Value);
        Assert.Equal(tower.challengeCount.ToString(System.Globalization.CultureInfo.InvariantCulture), main.TickCount_Text.Value);
    }

    [Fact]
    public void While_the_offline_panel_is_shown_a_return_shows_it_again_and_saves_keep_the_stamp()
    {
        using var game = BootedGame();
        var mgr = PlayerDataMgr.Inst;
        mgr.SetCurGuideRate(GuideStep.guideOver, -1);
        LeaveFor(game, 900);
        game.RunFor(0.5f);
        Assert.True(UIMgr.Inst.CheckUIIsShow<OfflineRevenuePanel>());
        var stamp = mgr.GetOfflineTime(-1);

        LeaveFor(game, 900, stampAway: false);

        Assert.Equal(stamp, mgr.GetOfflineTime(-1));
        var panel = UIMgr.Inst.GetShowingUI<OfflineRevenuePanel>()!;
        Assert.True(panel.offlineTime >= 15, "the absence is counted again on the panel already shown");
        Assert.Equal(0f, Time.TimeScale);
    }

    /// <summary>The game loses focus, the player stays away, and comes back.</summary>
    private static void LeaveFor(TestGame game, int seconds, bool stampAway = true)
    {
        game.World.RaiseFocus(false);
        if (stampAway) PlayerDataMgr.Inst.curPlayerData.OfflineSave.LastOfflineTime = game.Clock.Now.AddSeconds(-seconds);
        PlayerDataMgr.Inst.data.towerRankData.lastOfflineTime = game.Clock.Now.AddSeconds(-seconds);
        game.Logs.Clear();
        GameEntry.m_isLoadingScene = false;
        game.World.RaiseFocus(true);
    }

    private static TestGame BootedGame()
    {
        var game = TestGame.Boot();
        game.Step(2);
        SaveFiles.WaitForWrites();
        return game;
    }

    /// <summary>Robot drifts made: each logs one power change per robot.</summary>
    private static int Drifts(PlayerFixture f) => f.Game.Logs.Count(l => l.Message.StartsWith("战力变化：", StringComparison.Ordinal)) / ArenaRankData.RobotCount;

    /// <summary>Keeps the panel lines in the order they came and puts the tower refreshes after them.</summary>
    private sealed class PanelsFirst : IComparer<string>
    {
        public int Compare(string? a, string? b) => Rank(a).CompareTo(Rank(b));

        private static int Rank(string? m) => m!.StartsWith("Tower_", StringComparison.Ordinal) ? 1 : 0;
    }
}
