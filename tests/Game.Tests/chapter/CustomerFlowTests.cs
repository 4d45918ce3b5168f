using Engine;

namespace Game.Tests.Chapter;

/// <summary>Customers come in at the generator's pace, and every one that leaves goes back to the pools.</summary>
public sealed class CustomerFlowTests
{
    [Theory]
    [InlineData(4f, false, 75)]
    [InlineData(4f, true, 37)]
    [InlineData(10f, false, 30)]
    public void Over_five_minutes_one_customer_comes_per_spawn_interval_and_half_as_many_in_a_sped_up_battle(float interval, bool battle, int expected)
    {
        using var street = LivingStreet.Open(p =>
        {
            LivingStreet.SpawnEvery(p, interval);
            p.data.battleComData.speedx2 = 2;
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
