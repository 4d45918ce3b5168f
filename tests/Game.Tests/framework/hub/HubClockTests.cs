using Engine;
using Game.Tests.PlayerState;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.hub;

public class HubClockTests
{
    private sealed class EventLog : IAnalyticsListener
    {
        public List<string> Names { get; } = new();

        public void SendEvent(string eventName, string eventKey, string value) => Names.Add(eventName);
    }

    private static PlayerData Data => PlayerDataMgr.Inst.data;

    /// <summary>
    /// The two pairs of repeating saves, each with the other pair stopped: a file is written first at its first
    /// moment and then once a period, and not a second before (the game time is the frame time x the time scale).
    /// </summary>
    [Theory]
    [InlineData("hub", "main", 60f, 61f, 1f)]
    [InlineData("hub", "main", 60f, 61f, 0.5f)]
    [InlineData("hub", "backup", 60f, 121f, 1f)]
    [InlineData("save manager", "main", 60f, 120f, 1f)]
    [InlineData("save manager", "backup", 12f, 61f, 1f)]
    public void A_repeating_save_is_written_at_its_first_moment_and_then_once_a_period(string owner, string file, float first, float period, float timeScale)
    {
        using var game = TestGame.Boot();
        // The marker is a count nothing else moves; each file carries the value it had when the file was written.
        int Marker() => Data.makeFullCount;
        void Mark(int value) => Data.makeFullCount = value;
        if (owner == "hub") SaveMgr.Inst.CancelInvoke();
        else GlobalMethod.Inst.CancelInvoke();
        SaveFiles.WaitForWrites();
        string path = file == "main" ? SaveFiles.MainPath(game.DataDir) : SaveFiles.BackupPath(game.DataDir);
        File.Delete(path);
        Time.TimeScale = timeScale;
        void Run(float seconds)
        {
            Keys.RunAwake(game, seconds / timeScale);
            SaveFiles.WaitForWrites();
        }
        int? Saved() => File.Exists(path) ? SaveFiles.Read(path)!.makeFullCount : null;

        Mark(1);
        Run(first - 0.5f);
        Assert.Null(Saved());
        Run(1f);
        Assert.Equal(1, Saved());

        Mark(2);
        Run(period - 1f);
        Assert.Equal(1, Saved());
        Run(1f);
        Assert.Equal(2, Saved());
        Assert.Equal(2, Marker());
    }

    [Theory]
    [InlineData("key")]
    [InlineData("touch")]
    [InlineData("wheel")]
    public void Without_input_for_NoOperation_seconds_the_game_slows_to_a_hundredth_and_asks_for_the_hang_up_panel(string touch)
    {
        using var game = TestGame.Boot();
        int idle = Const_DataGetter.Data!.NoOperation;
        game.RunFor(idle - 1f);
        if (touch == "touch")
        {
            game.World.Input.SetMouseButton(0, true);
            game.Step();
            game.World.Input.SetMouseButton(0, false);
        }
        else if (touch == "wheel")
        {
            game.World.Input.AddScroll(1f);
            game.Step();
        }
        else Keys.Press(game);
        game.RunFor(idle - 1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(HangUp());

        game.RunFor(2f);
        Assert.Equal(GlobalMethod.HangUpTimeScale, Time.TimeScale);
        Assert.True(GlobalMethod.isOpenHangPanel);
        Assert.Null(Assert.Single(HangUp()).Data);

        // The watch rests while the panel is open.
        game.RunFor(idle * 2f);
        Assert.Single(HangUp());

        // A click may land on the street and open a room; only the hang-up panel matters here.
        static List<(Type Panel, UIDataBase? Data)> HangUp() => ShownPanels.All().Where(p => p.Panel == typeof(HangUpPanel)).ToList();
    }

    [Fact]
    public void Escape_clicks_the_most_recently_pushed_close_action_still_on_the_stack()
    {
        using var game = TestGame.Boot();
        var clicks = new List<string>();
        Action first = () => clicks.Add("first"), second = () => clicks.Add("second");
        GlobalMethod.SetReturnKetEvent(first, out int firstIndex);
        GlobalMethod.SetReturnKetEvent(second, out int secondIndex);
        GlobalMethod.SetReturnKetEvent(first, out int again);
        Assert.Equal((0, 1, 0), (firstIndex, secondIndex, again));

        Keys.Press(game, KeyCode.Escape);
        Assert.Equal(new[] { "second" }, clicks);

        GlobalMethod.RemoveReturnKetEvent(second, out int removed);
        Assert.Equal(-1, removed);
        Keys.Press(game, KeyCode.Escape);
        GlobalMethod.RemoveReturnKetEvent(first);
        Keys.Press(game, KeyCode.Escape);
        Assert.Equal(new[] { "second", "first" }, clicks);
    }

    [Theory]
    [InlineData(59, "time_1")]
    [InlineData(3599, "time_60")]
    [InlineData(3659, null)]
    [InlineData(100, null)]
    public void Each_full_minute_of_the_first_hour_of_play_is_sent_once(int playedSeconds, string? expected)
    {
        using var game = TestGame.Boot();
        var events = new EventLog();
        EventAnalyticsMgr.AddListener(events);
        Data.playGameTime = playedSeconds;

        game.RunFor(1.5f);

        Assert.Equal(playedSeconds + 1, Data.playGameTime);
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, events.Names.Where(n => n.StartsWith("time_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_one_second_tick_runs_the_tower_idle_reward_time_and_the_arena_reward_clocks()
    {
        using var game = TestGame.Boot();
        var tower = Data.towerRankData;
        tower.towerRankSystemOpen = true;
        tower.lastOfflineTime = DataTimeHelp.Now();
        // Two hours of idle reward at most, two seconds short of them.
        tower.offlineRewardTime = 7198;
        var arena = Data.arenaRankData;
        arena.ArenaRankActive = true;
        arena.lastOfflineTime = DataTimeHelp.Now();
        // Each clock runs out on the third tick; the robots drift every 120 minutes.
        (arena.DailyRewardTime, arena.CanGetDailyReward) = (3, false);
        (arena.CompetitionSeasonTime, arena.CanGetSeasonReward) = (3, false);
        arena.matchFlashTime = 1;
        arena.robotUpdateTime = 7197;

        game.RunFor(2.5f);
        Assert.False(arena.CanGetDailyReward || arena.CanGetSeasonReward);
        Assert.Equal((1, 1, 7199, 0), (arena.DailyRewardTime, arena.CompetitionSeasonTime, arena.robotUpdateTime, arena.robotUpdateCount));
        game.RunFor(1f);

        Assert.Equal(7200, tower.offlineRewardTime);
        // At 10:00 the day has 50,400 s left: the daily clock starts again from them, the season's from them and six days more.
        Assert.True(arena.CanGetDailyReward && arena.CanGetSeasonReward);
        Assert.Equal((50400, 50400 + 6 * 86400), (arena.DailyRewardTime, arena.CompetitionSeasonTime));
        Assert.Equal(-1, arena.matchFlashTime);
        Assert.Equal((0, 1), (arena.robotUpdateTime, arena.robotUpdateCount));

        // The home mark lights for either mode's dot alone: the tower's full two hours, then the arena's season reward.
        var hub = GlobalMethod.Inst;
        Assert.True(hub.CheckActivePanel_TowerRedPoint() && hub.CheckActivePanel_ArenaRedPoint());
        (arena.CanGetDailyReward, arena.CanGetSeasonReward) = (false, false);
        Assert.True(hub.CheckMainPanelRedPoint());
        tower.offlineRewardTime = 7199;
        Assert.False(hub.CheckMainPanelRedPoint());
        arena.CanGetSeasonReward = true;
        Assert.True(hub.CheckMainPanelRedPoint());
    }

    /// <summary>
    /// The home panel's tower mark follows the tower's state every 3 s and not sooner: the gap between the check that
    /// lights it and the one that puts it out again, each seen as the frame the mark changes.
    /// </summary>
    [Fact]
    public void The_home_panels_tower_mark_is_checked_every_3_s()
    {
        using var game = TestGame.Boot();
        Assert.True(game.Host.RunUntil(() => UIMgr.Inst.GetShowingUI<HomePagePanel>() is not null, 1000));
        var mark = UIMgr.Inst.GetShowingUI<HomePagePanel>()!.CombatTips_obj;
        var tower = Data.towerRankData;
        tower.towerRankSystemOpen = true;
        tower.offlineRewardTime = 0;
        tower.isKillBoss = false;
        Assert.True(game.Host.RunUntil(() => !mark.ActiveSelf, 60 * 4));

        // A beaten boss's chest waits: the next check lights the mark. Put right back, the mark goes at the check after.
        tower.isKillBoss = true;
        Assert.True(game.Host.RunUntil(() => mark.ActiveSelf, 60 * 4));
        tower.isKillBoss = false;
        int frames = 0;
        while (mark.ActiveSelf && frames < 60 * 5)
        {
            game.Step();
            frames++;
        }
        // 3 s at 60 frames a second, within the frame the check falls in.
        Assert.InRange(frames, 179, 181);
    }

    [Fact]
    public void A_new_day_refills_the_tower_tickets_and_restores_and_the_arena_challenges_within_2_s()
    {
        using var game = TestGame.Boot();
        var constants = Const_DataGetter.Data!;
        var tower = Data.towerRankData;
        tower.towerRankSystemOpen = true;
        tower.lastOfflineTime = DataTimeHelp.Now().AddDays(-3);
        tower.challengeCount = 0;
        tower.challengeTotalTime = 0;
        tower.normalRestoreCount = 2;
        var arena = Data.arenaRankData;
        arena.ArenaRankActive = true;
        arena.lastOfflineTime = DataTimeHelp.Now().AddDays(-1);
        arena.ChallengeCount = 0;
        arena.robotUpdateCount = 2;
        UIMgr.Inst.ShowUI<Tower_MainPanel>();
        UIMgr.Inst.ShowUI<Arena_MainPanel>();
        game.Logs.Clear();

        game.RunFor(2.1f);

        Assert.True(DataTimeHelp.IsSameDate(tower.lastOfflineTime) && DataTimeHelp.IsSameDate(arena.lastOfflineTime));
        Assert.Equal((constants.ChallengeCount, constants.ChallengeCount * constants.ChallengeTimeRestore, 0), (tower.challengeCount, tower.challengeTotalTime, tower.normalRestoreCount));
        Assert.Equal((constants.ArenaChallengCount, 0), (arena.ChallengeCount, arena.robotUpdateCount));

        // The open tower and arena panels show the new tickets a second later.
        var towerPanel = UIMgr.Inst.GetShowingUI<Tower_MainPanel>()!;
        var arenaPanel = UIMgr.Inst.GetShowingUI<Arena_MainPanel>()!;
        Assert.Equal("0", arenaPanel.ArenaChallengeCount_Text.Value);
        game.RunFor(1.5f);
        Assert.Equal(constants.ArenaChallengCount.ToString(System.Globalization.CultureInfo.InvariantCulture), arenaPanel.ArenaChallengeCount_Text.Value);
        Assert.Equal(constants.ChallengeCount.ToString(System.Globalization.CultureInfo.InvariantCulture), towerPanel.TickCount_Text.Value);
    }

    [Fact]
    public void The_customer_speed_up_of_the_chapter_being_played_runs_down_on_game_time_and_then_ends()
    {
        using var game = TestGame.Boot();
        var mgr = PlayerDataMgr.Inst;
        mgr.AddSpeedEvent(1, -1);
        var first = mgr.GetCustomerFlowSave(-1)!;
        first.downTime = 3f;
        UIMgr.Inst.ShowUI<BellhousePanel>();
        Time.TimeScale = 0.5f;

        Keys.RunAwake(game, 5.5f);
        Assert.Equal(1, first.curAddSpeedId);
        Assert.InRange(first.downTime, 0.1f, 0.4f);

        // A change of chapter counts down the new chapter's record and leaves the old one as it stands.
        GameMgr.Inst.AddNewChapter(2);
        mgr.data.curChapter = 2;
        var second = mgr.GetCustomerFlowSave(-1)!;
        Assert.NotSame(first, second);
        second.curAddSpeedId = 2;
        second.downTime = 1f;
        float left = first.downTime;
        Keys.RunAwake(game, 2.5f);
        Assert.Equal((1, left), (first.curAddSpeedId, first.downTime));
        Assert.Equal(-1, second.curAddSpeedId);

        // A speed-up saved as run out ends on the first frame it is seen.
        mgr.data.curChapter = 1;
        first.downTime = -5f;
        game.Step();
        Assert.Equal(-1, first.curAddSpeedId);
        // The open bell tower shows the speed-ups free again.
        var bell = UIMgr.Inst.GetShowingUI<BellhousePanel>()!;
        Assert.True(bell.upSpeed_Nbtn.SceneObject.ActiveSelf);
        Assert.Equal(1f, bell.boost1.fill_img.FillAmount);
    }

    [Fact]
    public void A_blinking_label_fades_out_and_in_every_1_2_s_until_its_object_is_hidden()
    {
        using var game = TestGame.Boot();
        var label = new SceneObject("Blink", rect: true).AddComponent<Text>();
        GlobalMethod.Inst.DoTextFade(label);

        // Out in 0.6 s, back in 0.6 s: three dips in the first 3 s.
        Assert.Equal(3, Blinks(3f));

        // Hidden: the blink stops at its next turn, and showing the label again does not restart it.
        label.SceneObject.SetActive(false);
        game.RunFor(1.3f);
        label.SceneObject.SetActive(true);
        float shown = label.Color.A;
        Assert.Equal(0, Blinks(2.5f));
        Assert.Equal(shown, label.Color.A);

        int Blinks(float seconds)
        {
            int dips = 0;
            bool low = label.Color.A < 0.05f;
            for (int i = 0; i < seconds * 60f; i++)
            {
                game.Step();
                bool now = label.Color.A < 0.05f;
                if (now && !low) dips++;
                low = now;
            }
            return dips;
        }
    }
}
