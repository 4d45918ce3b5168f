using Engine;
using Game.Tests.PlayerState;
using Vexlor;

namespace Game.Tests.Battle.Arena;

/// <summary>The arena's rank list, results, milestones, drift, offers, teams, rewards and tickets on the shipped tables.</summary>
public class ArenaRulesTests
{
    private static GlobalMethod Hub => GlobalMethod.Inst;

    private static (PlayerFixture f, ArenaRankData arena) OpenArena()
    {
        var f = new PlayerFixture();
        // The robots are named in the player's language; without one, each of the 1,000 names is logged as missing.
        LanguageMgr.Init();
        Hub.OnArenaRankSystemActive();
        f.Game.Logs.Clear();
        f.Events.Clear();
        return (f, f.Data.arenaRankData);
    }

    [Fact]
    public void A_new_arena_ranks_1001_entries_by_score_with_the_player_at_1000_and_five_tickets()
    {
        using var f = new PlayerFixture();
        (f.Data.playerInfoData ??= new PlayerInfoData(7)).playerIconID = 7;
        LanguageMgr.Init();
        Hub.OnArenaRankSystemActive();
        var arena = f.Data.arenaRankData;
        Assert.Equal(1001, arena.arenaRobotDataList.Count);
        Assert.Equal(Enumerable.Range(1, 1001), arena.arenaRobotDataList.Select(e => e.robotLevel));
        var scores = arena.arenaRobotDataList.Select(e => e.robotScore).ToList();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        var player = Assert.Single(arena.arenaRobotDataList, e => e.isPlayer);
        Assert.Equal((1000, 7, ArenaRankData.PlayerRobotId), (player.robotScore, player.iconID, player.robotID));
        Assert.Equal(1001, arena.arenaRobotDataList.Select(e => e.robotID).Distinct().Count());
        Assert.Equal((5, -1, 1000), (arena.ChallengeCount, arena.matchFlashTime, arena.playerLastSendScore));
        Assert.Contains("event_arena|arena_num|arena_1000", f.Events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(50)]
    [InlineData(600)]
    [InlineData(1001)]
    public void An_offer_holds_five_distinct_robots_and_never_the_player(int playerRank)
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        PlaceAt(arena, playerRank);
        for (int round = 0; round < 20; round++)
        {
            Hub.ForceFlashMatchItemList();
            var offer = Hub.GetMatchItemList();
            Assert.Equal(5, offer.Count);
            Assert.DoesNotContain(offer, e => e.isPlayer);
            Assert.Equal(5, offer.Select(e => e.robotID).Distinct().Count());
            Assert.Equal(offer.Select(e => e.robotLevel).OrderBy(l => l), offer.Select(e => e.robotLevel));
            Assert.All(offer, e => Assert.Contains(e, arena.arenaRobotDataList));
            if (playerRank == 1) Assert.All(offer, e => Assert.InRange(e.robotLevel, 2, 16));
        }
        // A draw of the player's own rank is drawn again; only a rank with no robot is a fault worth an error.
        Assert.DoesNotContain(f.Game.Errors, e => e.StartsWith("Bug:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_win_against_an_equal_score_gains_SuccessScore_and_the_milestone_is_sent_once()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var player = Hub.PlayerArenaData!;
        var rival = arena.arenaRobotDataList.First(e => !e.isPlayer);
        rival.robotScore = player.robotScore = 1009;
        Hub.SetMatchRobotData(rival);

        Hub.OnArenaChanllengeSuccess();

        // Both at 1,009, in the band 1,000-1,499 (success 28, fail 12, rate 600): the player gains (0/600 + 1) * 28 = 28;
        // the rival loses 12 / ((1009 - 1037)/600 + 1) = 12 / 0.95333 = 12.587, so 13.
        Assert.Equal((1037, 996), (player.robotScore, rival.robotScore));
        Assert.Equal(new[] { "event_arena|arena_num|arena_1010" }, f.Events);
        Assert.Equal(1010, arena.playerLastSendScore);
        Assert.Contains(f.Game.Logs, l => l.Message.StartsWith("挑战成功，玩家增加积分:28，机器人减少积分13", StringComparison.Ordinal));

        // The rival at 996 is in the band 0-999 (success 30, fail 10, rate 400): the player gains
        // ((996 - 1037)/600 + 1) * 28 = 26.087, so 26; the rival loses 10 / ((996 - 1063)/400 + 1) = 10 / 0.8325 = 12.01, so 12.
        // The next victory above 1,019 reports the next step only.
        Hub.SetMatchRobotData(rival);
        Hub.OnArenaChanllengeSuccess();
        Assert.Equal((1063, 984), (player.robotScore, rival.robotScore));
        Assert.Equal(new[] { "event_arena|arena_num|arena_1010", "event_arena|arena_num|arena_1020" }, f.Events);

        // Ranks follow the new scores.
        var scores = arena.arenaRobotDataList.Select(e => e.robotScore).ToList();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        Assert.Equal(arena.arenaRobotDataList.IndexOf(player) + 1, player.robotLevel);
    }

    [Theory]
    [InlineData(0, 30, 10)]
    [InlineData(400, 60, 5)]        // (400/400 + 1) = 2: 2 * 30; 10 / 2
    [InlineData(-200, 15, 20)]      // 0.5 * 30; 10 / 0.5
    [InlineData(-300, 8, 40)]       // 0.25 * 30 = 7.5, to even 8; 10 / 0.25
    [InlineData(-380, 2, 100)]      // 0.05 * 30 = 1.5, to even 2; the divisor is held at 0.1: 10 / 0.1
    [InlineData(-399, 0, 100)]      // 0.0025 * 30 = 0.075
    [InlineData(-400, 0, 0)]        // a divisor of 0 moves nothing
    [InlineData(-5000, 0, 0)]       // below 0, never a negative score change
    public void Gains_and_losses_follow_the_gap_and_are_never_negative_or_divided_by_almost_0(int gap, int gain, int loss)
    {
        var band = new Arena_RobotStage_PropertyBase { SuccessScore = 30, FailScore = 10, FightScoreRate = 400 };
        Assert.Equal((gain, loss), (GlobalMethod.ScoreGain(gap, band), GlobalMethod.ScoreLoss(gap, band)));
        var flat = new Arena_RobotStage_PropertyBase { SuccessScore = 30, FailScore = 10, FightScoreRate = 0 };
        Assert.Equal((30, 10), (GlobalMethod.ScoreGain(gap, flat), GlobalMethod.ScoreLoss(gap, flat)));
    }

    [Fact]
    public void A_defeat_moves_points_to_the_robot_and_keeps_the_offer()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var offer = Hub.GetMatchItemList().ToList();
        var rival = offer[2];
        Hub.SetMatchRobotData(rival);
        (Hub.PlayerArenaData!.robotScore, rival.robotScore) = (1000, 1200);

        Hub.OnArenaChanllengeFail();

        // Both in the band 1,000-1,499 (success 28, fail 12, rate 600): the player loses 12 / (200/600 + 1) = 9;
        // the rival gains ((1200 - 991)/600 + 1) * 28 = 37.75, so 38.
        Assert.Equal((991, 1238), (Hub.PlayerArenaData.robotScore, rival.robotScore));
        Assert.Equal(offer, arena.arenaMatchRobotIdList);
    }

    /// <summary>Any order the list is in (sorted, a drift's few moves, reversed, shuffled with ties): ranked by score, best first, rank = place.</summary>
    [Theory]
    [InlineData("sorted")]
    [InlineData("nearly")]
    [InlineData("reversed")]
    [InlineData("shuffled")]
    public void Ranking_orders_any_list_by_score(string order)
    {
        var random = new Random(5);
        var scores = Enumerable.Range(0, 1001).Select(i => 3000 - i * 3).ToList();
        if (order == "nearly") scores = scores.Select(s => s + random.Next(-12, 13)).ToList();
        if (order == "reversed") scores.Reverse();
        if (order == "shuffled") scores = scores.Select(_ => random.Next(0, 200)).ToList();
        var list = scores.Select((s, i) => new ArenaRobotData(i + 1, 0, s, 100, "r", 0, false)).ToList();

        GlobalMethod.Rank(list);

        Assert.Equal(scores.OrderByDescending(s => s), list.Select(e => e.robotScore));
        Assert.Equal(Enumerable.Range(1, 1001), list.Select(e => e.robotLevel));
        Assert.Equal(1001, list.Select(e => e.robotID).Distinct().Count());
    }

    [Fact]
    public void An_offer_read_back_as_copies_takes_the_ranked_entries_so_a_result_lands_in_the_ranking()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        Hub.GetMatchItemList();
        // A save read back holds the offer as copies of the ranked entries.
        arena.arenaMatchRobotIdList = arena.arenaMatchRobotIdList.Select(m => new ArenaRobotData(m.robotID, m.robotLevel, m.robotScore, m.robotPower, m.robotName, m.iconID, false)).ToList();

        Hub.Arena_UpdateRobot();

        foreach (var m in arena.arenaMatchRobotIdList) Assert.Same(arena.arenaRobotDataList[m.robotLevel - 1], m);
        var rival = arena.arenaMatchRobotIdList[0];
        Hub.SetMatchRobotData(rival);
        int before = rival.robotScore;
        Hub.OnArenaChanllengeFail();
        Assert.True(arena.arenaRobotDataList.Single(e => e.robotID == rival.robotID).robotScore >= before);
        Assert.Same(rival, arena.arenaRobotDataList.Single(e => e.robotID == rival.robotID));
    }

    /// <summary>
    /// Three robots and the player, in rank order, every band set to score rate 10, power rate 0.01 and draws from -1.5
    /// to -0.5. Seed 2's first six draws + 1, taken in list order (score, then power, of each robot; none for the
    /// player): 0.2710939, -0.0958374 | -0.3340013, 0.4850471 | -0.3909954, -0.1933196.
    /// </summary>
    private static List<ArenaRobotData> DriftFixture(int playerScore, int playerPower)
    {
        foreach (var band in Arena_RobotStage_DataGetter.GetArray())
            (band.ScoreRate, band.ScoreRange, band.FightPowerRate, band.FightPowerRange) = (10f, new[] { -1.5f, -0.5f }, 0.01f, new[] { -1.5f, -0.5f });
        return new List<ArenaRobotData>
        {
            new(3, 1, 3000, 2400, "r3", 0, false),
            new(2, 2, 1800, 0, "r2", 0, false),
            new(ArenaRankData.PlayerRobotId, 3, playerScore, playerPower, "p", 0, true),
            new(1, 4, 500, 100, "r1", 0, false),
        };
    }

    public static TheoryData<int, int, int[], int[]> DriftCases => new()
    {
        // Player at 1,000 points and 800 power. Score: d = round((x + 1) * (1 - (S / 1000 - 1)) * 10);
        // power: e = round((y + 1) * 1 / (P / 800) * 800 * 0.01).
        //   r3 3000: (1 - 2) * 10 = -10, * 0.2710939 = -2.71 -> -3;   2400: 800/2400 * 800 * 0.01 = 2.667, * -0.0958 = -0.26 -> 0
        //   r2 1800: 0.2 * 10 = 2, * -0.3340013 = -0.67 -> -1;        0 counts as 1: 800 * 800 * 0.01 = 6400, * 0.4850471 = 3104.3 -> 3104
        //   r1  500: 1.5 * 10 = 15, * -0.3909954 = -5.86 -> -6;       8 * 800 * 0.01 = 64, * -0.1933196 = -12.37 -> -12
        { 1000, 800, new[] { 3, 2, 1001, 1 }, new[] { 2997, 2400, 1799, 3104, 1000, 800, 494, 88 } },
        // Player at 0 points and 0 power: the score divides by 1 and the power is taken as 1,000.
        //   r3 3000: (1 - 2999) * 10 = -29980, * 0.2710939 = -8127.4 -> -8127;  1000/2400 * 1000 * 0.01 = 4.167, * -0.0958 = -0.40 -> 0
        //   r2 1800: -17980 * -0.3340013 = 6005.3 -> 6005;                       1000 * 1000 * 0.01 = 10000, * 0.4850471 = 4850.5 -> 4850
        //   r1  500: -4980 * -0.3909954 = 1947.2 -> 1947;                        10 * 1000 * 0.01 = 100, * -0.1933196 = -19.3 -> -19
        // and the ranks follow: r2 7,805, r1 2,447, the player 0, r3 -5,127.
        { 0, 0, new[] { 2, 1, 1001, 3 }, new[] { 7805, 4850, 2447, 81, 0, 0, -5127, 2400 } },
    };

    [Theory]
    [MemberData(nameof(DriftCases))]
    public void A_drift_moves_each_robot_by_its_draws_and_a_zero_power_or_score_divides_by_nothing(int playerScore, int playerPower, int[] ids, int[] figures)
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        arena.arenaRobotDataList = DriftFixture(playerScore, playerPower);
        arena.arenaMatchRobotIdList.Clear();
        GameRandom.Seed(2);

        Hub.Arena_UpdateRobot();

        var list = arena.arenaRobotDataList;
        Assert.Equal(ids, list.Select(e => e.robotID));
        Assert.Equal(figures, list.SelectMany(e => new[] { e.robotScore, e.robotPower }));
        Assert.Equal(new[] { 1, 2, 3, 4 }, list.Select(e => e.robotLevel));
        // Six draws, none for the player.
        var draws = new Random(2);
        for (int i = 0; i < 6; i++) draws.Next(0, (1 << 24) + 1);
        Assert.Equal(draws.Next(0, 1000), GameRandom.Range(0, 1000));
        Assert.Equal(playerScore == 1000 ? new[] { "战力变化：0", "战力变化：3104", "战力变化：-12" } : new[] { "战力变化：0", "战力变化：4850", "战力变化：-19" },
            f.Game.Logs.Where(l => l.Message.StartsWith("战力变化：", StringComparison.Ordinal)).Select(l => l.Message));
    }

    /// <summary>
    /// Three drifts a day, one every 120 minutes. On a new day k = 3 + 3 * (d - 1) - done drifts are made (none when
    /// k is below 1) and logged; on the same day m = the smaller of the periods gathered and 3 - done.
    /// </summary>
    [Theory]
    // days away, done, seconds gathered before, seconds away (same day), drifts, done after, seconds after, logged
    [InlineData(2, 0, 0, 0, 6, 0, 0, "竞技场机器人更新次数：6")]        // 3 + 3 * 1 - 0
    [InlineData(3, 2, 0, 0, 7, 0, 0, "竞技场机器人更新次数：7")]        // 3 + 3 * 2 - 2
    [InlineData(1, 2, 0, 0, 1, 0, 0, "竞技场机器人更新次数：1")]        // 3 + 0 - 2
    [InlineData(1, 3, 0, 0, 0, 0, 0, "竞技场机器人更新次数：0")]        // 3 - 3: k = 0, none
    [InlineData(1, 11, 0, 0, 0, 0, 0, "竞技场机器人更新次数：-8")]      // the timer counted 11 periods: k = -8, none
    [InlineData(0, 0, 0, 7199, 0, 0, 7199, null)]                     // 7199 / 60 / 120 = 0
    [InlineData(0, 0, 0, 7200, 1, 1, 0, null)]                        // one whole period
    [InlineData(0, 1, 600, 21000, 2, 3, 7200, null)]                  // 21600 / 7200 = 3 periods, at most 3 - 1 = 2: 21600 - 14400
    [InlineData(0, 3, 0, 14400, 0, 3, 14400, null)]                   // the day's drifts are made: m = 0
    public void A_return_makes_the_missed_drifts(int days, int done, int gathered, int away, int drifts, int doneAfter, int secondsAfter, string? logged)
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        (Const_DataGetter.Data!.ArenaRobotFlashTime, Const_DataGetter.Data.ArenaRobotFlashCount) = (120, 3);
        arena.arenaRobotDataList = DriftFixture(1000, 800);
        arena.arenaMatchRobotIdList.Clear();
        // 18:00, so the same-day absences (under 6 hours) stay on one date.
        var now = f.Game.Clock.Now.Date.AddHours(18);
        (arena.lastOfflineTime, arena.robotUpdateCount, arena.robotUpdateTime, arena.ChallengeCount) =
            (days > 0 ? now.AddDays(-days) : now.AddSeconds(-away), done, gathered, 0);

        SaveMgr.Inst.HandleArena(now);

        Assert.Equal(drifts * 3, f.Game.Logs.Count(l => l.Message.StartsWith("战力变化：", StringComparison.Ordinal)));
        Assert.Equal((doneAfter, secondsAfter), (arena.robotUpdateCount, arena.robotUpdateTime));
        Assert.Equal(logged is null ? Array.Empty<string>() : new[] { logged }, f.Game.Errors);
        Assert.Equal(days > 0 ? GlobalMethod.ArenaTicketAllowance() : 0, arena.ChallengeCount);
        if (days > 0) Assert.True(arena.CanGetDailyReward);
    }

    /// <summary>
    /// Ten years of drifts (three a day) leave every robot in the scale it started in: powers a share of the player's
    /// first team as their stage gives, scores in their stage. Draws that push one way would carry every robot to
    /// about twice the player's score and several times its power.
    /// </summary>
    [Fact]
    public void Ten_years_of_drifts_leave_the_robots_in_their_stages()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        GameRandom.Seed(11);
        var player = Hub.PlayerArenaData!;
        float team = player.robotPower == 0 ? 1000f : player.robotPower;
        var robots = arena.arenaRobotDataList.Where(e => !e.isPlayer).ToList();
        var stageOf = robots.ToDictionary(e => e.robotID, e => Hub.GetPlayerArenaStage(e.robotScore));
        var stages = Arena_RobotStage_DataGetter.GetArray();

        Hub.Arena_UpdateRobot(3653L * 3);

        foreach (var group in robots.GroupBy(e => stageOf[e.robotID]))
        {
            var stage = stages[group.Key - 1];
            var powers = group.Select(e => e.robotPower / team).OrderBy(p => p).ToList();
            var scores = group.Select(e => e.robotScore).OrderBy(s => s).ToList();
            string said = $"stage {group.Key}: powers {powers[0]:F2}-{powers[^1]:F2}, scores {scores[0]}-{scores[^1]}";
            Assert.True(powers[0] >= stage.RobotPowerRate[0] * 0.5f && powers[^1] <= stage.RobotPowerRate[1] * 1.25f, said);
            Assert.InRange(powers[powers.Count / 2], stage.RobotPowerRate[0], stage.RobotPowerRate[1]);
            Assert.InRange(scores[scores.Count / 2], stage.RobotScore[0], stage.RobotScore[1]);
        }
    }

    [Fact]
    public void Seasons_go_on_during_a_long_absence_and_the_clock_shows_the_running_one_whose_reward_is_paid_once()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var now = f.Game.Clock.Now;
        arena.lastOfflineTime = now.AddDays(-30);
        arena.CompetitionSeasonTime = 3 * 86400;

        SaveMgr.Inst.HandleArena(now);

        // A new season of 7 days from the day of leaving, less 30 days away, is below zero; whole seasons go on from it:
        // 604,800 + 50,400 left today (10:00) - 2,592,000 - 86,400 = -2,023,200; + 4 x 604,800 = 396,000.
        Assert.Equal(396000, arena.CompetitionSeasonTime);
        Assert.True(arena.CanGetSeasonReward);
        arena.CanGetDailyReward = false;
        Hub.ClaimArenaReward(daily: false);
        f.Game.RunFor(3f);
        Assert.False(arena.CanGetSeasonReward);
        Assert.InRange(arena.CompetitionSeasonTime, 396000 - 4, 396000 - 2);
    }

    [Theory]
    [InlineData(99, false)]     // one second of each countdown left
    [InlineData(100, true)]     // run out on the second of the return
    public void On_return_the_daily_and_season_rewards_fall_due_when_their_countdowns_run_out(int away, bool due)
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var now = f.Game.Clock.Now;
        arena.lastOfflineTime = now.AddSeconds(-away);
        (arena.DailyRewardTime, arena.CanGetDailyReward) = (100, false);
        (arena.CompetitionSeasonTime, arena.CanGetSeasonReward) = (100, false);

        SaveMgr.Inst.HandleArena(now);

        Assert.Equal((due, due), (arena.CanGetDailyReward, arena.CanGetSeasonReward));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 8)]
    public void The_days_tickets_depend_on_the_monthly_card(bool card, int tickets)
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        f.Data.storeDataSave.monthlyCard = card;
        Assert.Equal(tickets, GlobalMethod.ArenaTicketAllowance());
        GlobalMethod.ReduceArenaTick(1);
        Assert.Equal(4, arena.ChallengeCount);
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, "1")]
    [InlineData(new[] { 501, 9999 }, "501+")]
    [InlineData(new[] { 11, 20 }, "11-20")]
    public void Bracket_labels(int[] rank, string label) => Assert.Equal(label, GlobalMethod.BracketLabel(rank));

    [Fact]
    public void Claiming_the_daily_reward_chains_to_the_waiting_season_reward_and_pays_each_once()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        PlaceAt(arena, 1);
        (arena.CanGetDailyReward, arena.CanGetSeasonReward) = (true, true);
        long jewels = f.Mgr.GetJewel();

        // Rank 1's bracket pays 200 jewels a day and 2,000 a season.
        Assert.True(Hub.ClaimArenaReward(true));
        Assert.Equal((false, true, true), (arena.CanGetDailyReward, arena.CanGetSeasonReward, arena.isFirstTakeDailyReward));
        Assert.Equal(jewels + 200, f.Mgr.GetJewel());
        Assert.False(Hub.ClaimArenaReward(false));
        Assert.False(arena.CanGetSeasonReward);
        Assert.Equal(jewels + 2200, f.Mgr.GetJewel());
    }

    [Fact]
    public void A_rank_without_a_bracket_pays_nothing_and_logs()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var rows = Arena_DailyReward_DataGetter.GetArray();
        foreach (var r in rows) r.Rank[1] = 0;
        arena.CanGetDailyReward = true;
        long jewels = f.Mgr.GetJewel();

        Hub.ClaimArenaReward(true);

        Assert.Equal(jewels, f.Mgr.GetJewel());
        Assert.False(arena.CanGetDailyReward);
        Assert.Contains(f.Game.Errors, e => e.StartsWith("竞技场奖励找不到名次对应的档位", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refresh_by_hand_waits_for_the_cool_down()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        Hub.GetMatchItemList();
        Assert.True(Hub.TryRefreshMatchByHand());
        Assert.Equal(Const_DataGetter.Data!.ArenaChallengFlashTime - 1, arena.matchFlashTime);
        var second = arena.arenaMatchRobotIdList.ToList();
        Assert.False(Hub.TryRefreshMatchByHand());
        Assert.Equal(second, arena.arenaMatchRobotIdList);
        arena.matchFlashTime = 0;
        Assert.True(Hub.TryRefreshMatchByHand());
    }

    [Fact]
    public void A_team_of_five_is_kept_a_smaller_one_is_drawn_again_and_an_opponent_without_a_team_leaves_the_offer()
    {
        var (f, arena) = OpenArena();
        using var _ = f;
        var offer = Hub.GetMatchItemList();
        var robot = offer[0];
        Hub.SetMatchRobotData(robot);
        robot.pvpHeroIDList = new List<int> { 1, 2, 3, 4, 5 };
        Assert.Same(robot.pvpHeroIDList, Hub.GetPvPEnemyIDList());

        robot.pvpHeroIDList = new List<int> { 1, 2, 3 };
        var drawn = Hub.GetPvPEnemyIDList();
        int k = Hub.GetPVP_Index();
        var cap = Arena_HeroCapacity_DataGetter.GetDataByIndex(k)!;
        Assert.InRange(drawn.Count, cap.heroNumber[0], cap.heroNumber[^1]);
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.All(drawn, id => Assert.Contains(id, cap.heroRandIDRange));

        foreach (var row in Arena_HeroCapacity_DataGetter.GetArray()) row.heroRandIDRange = new[] { 1, 0 };
        robot.pvpHeroIDList = new List<int>();
        Assert.True(Hub.PrepareArenaOpponent(offer[1]) is false);
        Assert.Equal(4, arena.arenaMatchRobotIdList.Count);
        Assert.Null(Hub.GetMatchRobotData());
    }

    /// <summary>Gives the player the score between the entries around rank <paramref name="rank"/> and re-ranks.</summary>
    private static void PlaceAt(ArenaRankData arena, int rank)
    {
        var list = arena.arenaRobotDataList;
        var player = Hub.PlayerArenaData!;
        list.Remove(player);
        list.Insert(rank - 1, player);
        for (int i = 0; i < list.Count; i++) list[i].robotScore = 100_000 - 10 * i;
        Hub.UpdatePlayerArenaLevel();
        Assert.Equal(rank, player.robotLevel);
    }

    [Fact]
    public void A_bracket_shows_every_filled_slot_in_order_equipment_ids_included()
    {
        var row = new Arena_DailyReward_PropertyBase
        {
            Rank = new[] { 1, 1 },
            DailyReward1 = new[] { 101, 1 }, DailyReward2 = new[] { 0, 9 }, DailyReward3 = new[] { 2, 5 },
            SeasonReward1 = new[] { 100, 2 }, SeasonReward2 = new[] { 1, 3 }, SeasonReward3 = new[] { 0, 0 }, SeasonReward4 = new[] { 7, 1 },
        };
        Assert.Equal(new[] { (101, 1), (2, 5) }, GlobalMethod.BracketRewards(row, true));
        Assert.Equal(new[] { (100, 2), (1, 3), (7, 1) }, GlobalMethod.BracketRewards(row, false));
    }
}
