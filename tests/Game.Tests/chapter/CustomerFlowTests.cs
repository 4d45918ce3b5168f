using Engine;

namespace Game.Tests.Chapter;

/// <summary>Customers come in at the generator's pace, and every one that leaves goes back to the pools.</summary>
public sealed class CustomerFlowTests
{
    // A sped-up battle runs the game at 1.5 or 2 times; the chapter's clock divides that back out, so over five
    // minutes of game time the street sees two thirds or half as many customers.
    [Theory]
    [InlineData(4f, false, 2, 75)]
    [InlineData(4f, true, 2, 50)]
    [InlineData(4f, true, 3, 37)]
    [InlineData(10f, false, 3, 30)]
    public void Over_five_minutes_one_customer_comes_per_spawn_interval_and_fewer_in_a_sped_up_battle(float interval, bool battle, int speed, int expected)
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.SpawnEvery(p, interval);
            p.data.battleComData.speedx2 = speed;
        });
        HeroicBattleMgr.BeginSceneBattle = battle;
        int before = ChapterCounts.spawned;

        street.Run(300f);

        Assert.InRange(ChapterCounts.spawned - before, expected - 1, expected + 1);
    }

    [Fact]
    public void However_short_the_interval_at_most_one_customer_comes_a_frame()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 0.001f));
        int before = ChapterCounts.spawned;

        street.Game.Step(30);

        Assert.Equal(30, ChapterCounts.spawned - before);
    }

    // The countdown spawns only once it is below zero: a countdown of exactly one frame reaches 0 and waits a frame more.
    [Fact]
    public void A_countdown_that_reaches_exactly_zero_spawns_on_the_next_frame()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1000f));
        var generator = AIGenerator.Inst;
        int before = ChapterCounts.spawned;
        generator.m_GeneraAI_Time = LivingStreet.Frame;

        street.Run(LivingStreet.Frame);
        Assert.Equal(0f, generator.m_GeneraAI_Time);
        Assert.Equal(before, ChapterCounts.spawned);

        street.Run(LivingStreet.Frame);
        Assert.Equal(before + 1, ChapterCounts.spawned);
        Assert.Equal(1000f, generator.m_GeneraAI_Time);
    }

    // The opening fills the street with a minute's customers, n = 60 / interval cut to a whole number: the one bought
    // room (two seats) seats up to n of them, and the road of 4 points gets one every max(1, 4 / n) points (every
    // point when n is 0). The first frame's spawn walks the road besides.
    [Theory]
    [InlineData(2f, 2, 4)]   // n = 30: seats 2 of them; step 4 / 30 = 0 -> 1: points 0..3
    [InlineData(20f, 2, 4)]  // n = 3: the third finds no seat; step 4 / 3 = 1
    [InlineData(30f, 2, 2)]  // n = 2: step 4 / 2 = 2: points 0, 2
    [InlineData(40f, 1, 1)]  // 60 / 40 = 1.5 -> n = 1: step 4: point 0
    [InlineData(60f, 1, 1)]  // n = 1 exactly
    [InlineData(61f, 0, 4)]  // n = 0: nobody seated, step 1
    public void The_opening_seats_and_spreads_along_the_road_one_minute_of_customers(float interval, int seated, int onRoad)
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, interval));
        var all = AIGenerator.Inst.allAi;

        Assert.Equal(4, RoadPathMgr.Inst.in_TOCheckCash_Path.Length);
        Assert.Equal(seated, all.Count(a => a.inRoom));
        Assert.Equal(seated, ShopRoomMgr.Inst.room[0].shopRoomPath!.CurAiCount);
        Assert.Equal(onRoad + 1, all.Count(a => !a.inRoom));
    }

    [Fact]
    public void Over_thirty_minutes_every_customer_that_leaves_goes_back_and_the_count_stays_bounded()
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.OnlyDesks(p, 0, 3);
            LivingStreet.SpawnEvery(p, 1.5f);
        });
        int peak = 0;
        for (int minute = 0; minute < 30; minute++)
        {
            street.Run(60f);
            int live = AIGenerator.Inst.allAi.Count;
            Assert.Equal(ChapterCounts.spawned - ChapterCounts.returned, live);
            Assert.Equal(live, LivingStreet.BodiesInUse);
            peak = Math.Max(peak, live);
        }

        // The desks take about one customer per registration time each; the rest are turned away, not kept.
        Assert.True(ChapterCounts.turnedAway > 0, "a spawn every 1.5 s overflows two desks");
        Assert.True(ChapterCounts.registered > 100, $"registered {ChapterCounts.registered}");
        Assert.InRange(peak, 5, 120);
        Assert.DoesNotContain(street.Game.Errors, e => e.Contains("多出来的人") || e.Contains("排队"));
    }

    [Fact]
    public void A_chapter_loaded_again_starts_with_only_its_own_customers()
    {
        using var street = LivingStreet.Open(p => LivingStreet.SpawnEvery(p, 1f));
        street.Run(20f);
        Assert.True(LivingStreet.BodiesInUse > 5);

        SceneManager.LoadScene("Chapter_1");
        street.Game.Step();

        Assert.Equal(AIGenerator.Inst.allAi.Count, LivingStreet.BodiesInUse);
        street.Run(20f);
        Assert.Equal(ChapterCounts.spawned - ChapterCounts.returned, LivingStreet.BodiesInUse);
    }

    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(8f, 5f)]
    public void A_speed_up_brings_the_next_customer_forward_but_never_puts_it_off(float newInterval, float left)
    {
        using var street = LivingStreet.Open();
        var generator = AIGenerator.Inst;
        generator.m_GeneraAI_Time = 5f;
        LivingStreet.SpawnEvery(LivingStreet.Player, newInterval);

        generator.UpGeneraAiTime();

        Assert.Equal(left, generator.m_GeneraAI_Time);
    }
}
