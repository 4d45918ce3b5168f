using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.core;

public class StartupServicesTests
{
    [Fact]
    public void DelayToDo_waits_game_time_so_half_speed_takes_twice_as_long()
    {
        using var game = TestGame.Empty();
        Time.TimeScale = 0.5f;
        bool done = false;
        CoroutineManager.Ins.DelayToDo(2f, () => done = true);
        game.RunFor(3.9f);
        Assert.False(done);
        game.RunFor(0.2f);
        Assert.True(done);
    }

    [Fact]
    public void The_unbiased_clock_runs_behind_the_device_clock_by_its_offset()
    {
        using var game = TestGame.Empty();
        game.Clock.OffsetSeconds = 3600;
        Kits.UnbiasedClock = game.Clock;
        UnbiasedTimeMgr.Inst.StartClock();
        Assert.True(game.Clock.Running);
        Assert.Equal(ManualClock.Start.AddSeconds(-3600), UnbiasedTimeMgr.Inst.Now());
    }

    [Theory]
    [InlineData(9, 58f, 2)]
    [InlineData(9, 52f, 1)]
    [InlineData(9, 49f, 0)]
    public void Quality_follows_the_average_of_nine_frame_rate_samples(int samples, float fps, int level)
    {
        using var game = TestGame.Empty();
        Application.QualityLevel = -1;
        var q = QualityMgr.Ins;
        q.Init();
        float dt = 1f / fps;
        int frames = (int)(samples * 20f / dt * 1.01f);   // a little over, for float drift of the timer
        for (int i = 0; i < frames; i++) q.Tick(dt);
        Assert.Equal(level, Application.QualityLevel);
    }

    /// <summary>Nine samples 20 s apart: the level is set on the 180th second, not a second before.</summary>
    [Theory]
    [InlineData(179f, -1)]
    [InlineData(180.5f, 2)]
    public void The_quality_is_set_once_nine_samples_of_20_s_are_in(float seconds, int level)
    {
        using var game = TestGame.Empty();
        Application.QualityLevel = -1;
        var q = QualityMgr.Ins;
        q.Init();
        // 60 frames a second; each sample waits for the frame that reaches 20 s, a little over it by float drift.
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) q.Tick(1f / 60f);
        Assert.Equal(level, Application.QualityLevel);
    }

    [Fact]
    public void The_frame_counter_rounds_to_a_whole_rate()
    {
        var fps = new Vexlor.FPSDisplay();
        for (int i = 0; i < 30; i++) fps.Tick(0.51f / 30f);
        Assert.Equal(59f, fps.GetFPS());
    }
}
