using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.Chapter;

/// <summary>The chapter's start: a new player brought past the main guide, the calendar resets and the debug summary.</summary>
public sealed class ChapterStartTests
{
    [Fact]
    public void A_new_player_starts_a_full_street_with_the_first_combat_room_set_up_and_customers_on_the_road()
    {
        using var street = LivingStreet.Open();
        var player = LivingStreet.Player;

        Assert.Equal((int)GuideStep.guideOver, player.GetCurGuideRate());
        Assert.Equal(1, player.GetCurCamabtRoomIndex(-1));
        Assert.True(ChapterSceneColl.Ins!.GameBegin);
        Assert.True(AIGenerator.Inst.CreateAi && !AIGenerator.Inst.Guide);
        Assert.Equal(6, CashDeskMgr.Inst.room.Count);
        Assert.Equal(RoomState._open, CashDeskMgr.Inst.room[0].roomState);
        Assert.Equal(RoomState._lock, CashDeskMgr.Inst.room[1].roomState);
        Assert.Equal(13, RoadPathMgr.Inst.Transform.ChildCount);
        // The customers of a minute stand along the road to the desks.
        Assert.True(AIGenerator.Inst.allAi.Count >= 2, $"{AIGenerator.Inst.allAi.Count} customers");
        Assert.DoesNotContain(street.Game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_chapter_player_finishes_that_chapter_s_guide_and_the_street_is_filled_once()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.SetCurGuideRate(GuideStep.guideOver, -1);
            LivingStreet.SpawnEvery(p, 1000f);
        });
        var player = LivingStreet.Player;
        player.SetCurGuideRate(GuideStep.FirstSigninGame_2, -1);
        player.data.AddChapter(2);
        player.data.curChapter = 2;
        // With a minute's spawns below one, the road is filled with one customer at each of its points.
        player.GetCustomerFlowSave(2)!.generateAiTime = 1000f;

        Engine.SceneManager.LoadScene("Chapter_2");
        // The chapter's opening looks at the door for a tenth of a second, then ends its guide.
        street.Game.Step(20);

        Assert.Equal((int)GuideStep.guideOver_2, player.GetCurGuideRate());
        int points = RoadPathMgr.Inst.in_TOCheckCash_Path.Length;
        Assert.InRange(AIGenerator.Inst.allAi.Count, points, points + 1);
    }

    [Fact]
    public void A_chapter_load_builds_the_arena_s_list_when_the_save_has_none_even_with_the_arena_already_open()
    {
        using var street = LivingStreet.Open(p =>
        {
            p.data.arenaRankData.ArenaRankActive = true;
            p.data.arenaRankData.arenaRobotDataList = null!;
        });

        // The robots and the player.
        Assert.Equal(ArenaRankData.RobotCount + 1, LivingStreet.Player.data.arenaRankData.arenaRobotDataList?.Count);
    }

    [Fact]
    public void A_debug_run_ends_with_one_summary_line_of_the_chapter()
    {
        using var street = LivingStreet.Open();
        GameConfig.GameSetting.gameModel = GameModel.Debug;
        street.Run(120f);

        street.Game.World.RaiseQuit();

        var line = Assert.Single(street.Game.Logs.Select(l => l.Message), m => m.StartsWith("Chapter summary:", StringComparison.Ordinal));
        Assert.Contains("chapter 1,", line);
        Assert.Contains($"customers spawned {ChapterCounts.spawned}, registered {ChapterCounts.registered}", line);
        Assert.True(ChapterCounts.spawned > 5 && ChapterCounts.registered > 0, line);
        // The first room's fight runs from the start: its kills are counted, and nobody is served twice.
        Assert.Contains($"monsters killed {ChapterCounts.monstersKilled}.", line);
        Assert.True(ChapterCounts.monstersKilled > 0, line);
        Assert.InRange(ChapterCounts.served, 0, ChapterCounts.returned);
    }

    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(13, true, 14)]
    [InlineData(0, false, 0)]
    [InlineData(8, false, 0)]
    public void The_retention_day_counts_from_the_last_load(int daysAgo, bool sent, int day)
    {
        using var game = TestGame.Boot();
        var events = new List<string>();
        EventAnalyticsMgr.AddListener(new Listener(events));
        var data = PlayerDataMgr.Inst.data;
        var now = new DateTime(2026, 6, 15, 10, 0, 0);
        data.playGameDay = now.Date.AddDays(-daysAgo).AddSeconds(1);

        ChapterCalendar.Retention(data, now);

        Assert.Equal(sent ? new[] { "Retention_" + day } : Array.Empty<string>(), events.Where(e => e.StartsWith("Retention_", StringComparison.Ordinal)));
        Assert.Equal(now.Date.AddSeconds(1), data.playGameDay);
    }

    private sealed class Listener : IAnalyticsListener
    {
        private readonly List<string> _events;

        public Listener(List<string> events) => _events = events;

        public void SendEvent(string eventName, string eventKey, string value) => _events.Add(eventName);
    }

    [Theory]
    [InlineData("2026-06-15", "2026-06-15", false)]
    [InlineData("2026-06-14", "2026-06-15", true)]
    [InlineData("2026-07-20", "2026-06-21", true)]  // a stamp in the future still resets on a later day of month
    [InlineData("2025-12-31", "2026-01-01", true)]
    public void The_lottery_resets_when_year_month_or_day_of_month_is_later(string last, string now, bool due)
    {
        Assert.Equal(due, ChapterCalendar.LotteryDue(DateTime.Parse(last), DateTime.Parse(now)));
    }
}
