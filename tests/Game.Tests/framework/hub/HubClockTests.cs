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

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_hubs_saves_run_on_game_time_first_after_60_s_then_every_61_and_121_s(float timeScale)
    {
        using var game = TestGame.Boot();
        SaveMgr.Inst.CancelInvoke();
        SaveFiles.WaitForWrites();
        File.Delete(SaveFiles.MainPath(game.DataDir));
        Time.TimeScale = timeScale;

        Keys.RunAwake(game, 59f / timeScale);
        SaveFiles.WaitForWrites();
        Assert.False(File.Exists(SaveFiles.MainPath(game.DataDir)) || File.Exists(SaveFiles.BackupPath(game.DataDir)));

        Keys.RunAwake(game, 66f / timeScale);
        SaveFiles.WaitForWrites();
        // Each file carries the play seconds counted when it was written.
        Assert.InRange(SaveFiles.Read(SaveFiles.MainPath(game.DataDir))!.playGameTime, 119, 121);
        Assert.InRange(SaveFiles.Read(SaveFiles.BackupPath(game.DataDir))!.playGameTime, 58, 60);

        Keys.RunAwake(game, 60f / timeScale);
        SaveFiles.WaitForWrites();
        Assert.InRange(SaveFiles.Read(SaveFiles.BackupPath(game.DataDir))!.playGameTime, 179, 181);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_input_for_NoOperation_seconds_the_game_slows_to_a_hundredth_and_asks_for_the_hang_up_panel(bool touch)
    {
        using var game = TestGame.Boot();
        int idle = Const_DataGetter.Data!.NoOperation;
        game.RunFor(idle - 1f);
        if (touch)
        {
            game.World.Input.SetMouseButton(0, true);
            game.Step();
            game.World.Input.SetMouseButton(0, false);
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
        var arena = Data.arenaRankData;
        arena.ArenaRankActive = true;
        arena.lastOfflineTime = DataTimeHelp.Now();
        arena.DailyRewardTime = 2;
        arena.CompetitionSeasonTime = 100;
        arena.CanGetSeasonReward = false;
        arena.matchFlashTime = 1;

        game.RunFor(3.5f);

        Assert.Equal(3, tower.offlineRewardTime);
        Assert.True(arena.CanGetDailyReward);
        Assert.InRange(arena.DailyRewardTime, 1, 86400);
        Assert.Equal(97, arena.CompetitionSeasonTime);
        Assert.Equal(-1, arena.matchFlashTime);
        Assert.Equal(3, arena.robotUpdateTime);
        Assert.True(GlobalMethod.Inst.CheckMainPanelRedPoint());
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
        Assert.StartsWith(constants.ChallengeCount + "/", towerPanel.TickCount_Text.Value, StringComparison.Ordinal);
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
