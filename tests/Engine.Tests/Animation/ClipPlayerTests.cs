/*
 * Checks UIClipPlayer: the timing of its events and ends, looping, restarts, scaled time, the
 * default clip, unknown names and cloning. Player wires both callbacks to a log of name and time,
 * so most tests run the host for a while and compare the log or the play head with times worked
 * out from the two clips.
 */
namespace Engine.Tests.Animation;

public class ClipPlayerTests
{
    private const float Frame = 0.05f;

    private static (HeadlessHost host, UIClipPlayer player, List<string> log) Player()
    {
        var host = new HeadlessHost(Frame);
        var player = new SceneObject("panel", rect: true).AddComponent<UIClipPlayer>();
        // One event sits at time 0 and one inside the clip, so both the very start and a later
        // crossing are covered.
        player.Clips.Add(new ClipData("uishow", 0.5f, false, new ClipEventData(0f, "begin"), new ClipEventData(0.3f, "TaskEnd")));
        player.Clips.Add(new ClipData("idle", 0.4f, true, new ClipEventData(0.1f, "blink")));
        var log = new List<string>();
        player.EventRaised += name => log.Add($"{name}@{Now(host)}");
        player.ClipEnded += name => log.Add($"end:{name}@{Now(host)}");
        return (host, player, log);
    }

    /// <summary>
    /// Counts whole frames since the host began, not since the clip did; rounding removes float
    /// noise so the log texts compare exactly.
    /// </summary>
    private static float Now(HeadlessHost host) => MathF.Round(host.World.Time.FrameCount * Frame, 3);

    [Fact]
    public void A_clip_raises_its_events_as_its_time_passes_them_then_its_end_once()
    {
        var (host, player, log) = Player();
        player.Play("uishow");

        host.RunFor(1f);

        // The event at 0 is heard on the first frame, hence 0.05. The run lasts twice the clip's
        // length, so a repeated end would show up here.
        Assert.Equal(new[] { "begin@0.05", "TaskEnd@0.3", "end:uishow@0.5" }, log);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_repeats_its_events_and_ends_each_loop()
    {
        var (host, player, log) = Player();
        player.Play("idle");

        host.RunFor(1f);

        // One second holds two and a half loops of 0.4 s: blinks at 0.1, 0.5 and 0.9, ends at 0.4
        // and 0.8.
        Assert.Equal(new[] { "blink@0.1", "end:idle@0.4", "blink@0.5", "end:idle@0.8", "blink@0.9" }, log);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Playing_again_starts_from_the_beginning()
    {
        var (host, player, log) = Player();
        player.Play("uishow");
        host.RunFor(0.25f);
        player.Play("uishow");
        host.RunFor(0.25f);

        // The second start comes after frame 5, so its begin lands on frame 6, at 0.3. Neither run
        // gets as far as TaskEnd.
        Assert.Equal(new[] { "begin@0.05", "begin@0.3" }, log);
        Assert.Equal(0.25f, player.Time, 3);
    }

    [Fact]
    public void A_callback_that_plays_another_clip_ends_the_old_one_there()
    {
        var (host, player, log) = Player();
        // Added after the logging handler. The switch happens at 0.3, so idle's blink at 0.1 is
        // logged at 0.4, and the old clip's end at 0.5 must not come.
        player.EventRaised += name => { if (name == "TaskEnd") player.Play("idle"); };
        player.Play("uishow");

        host.RunFor(0.5f);

        Assert.DoesNotContain(log, e => e.StartsWith("end:uishow"));
        Assert.Equal("idle", player.CurrentClip);
        Assert.Contains("blink@0.4", log);
    }

    [Fact]
    public void Clips_run_on_scaled_time()
    {
        var (host, player, _) = Player();
        host.World.Time.TimeScale = 0.5f;
        player.Play("uishow");

        host.RunFor(0.5f);

        // Ten frames of 0.05 s at half speed move the play head by 0.25 s.
        Assert.Equal(0.25f, player.Time, 3);
    }

    [Fact]
    public void The_default_clip_restarts_whenever_the_element_is_shown()
    {
        var (host, player, log) = Player();
        player.DefaultClip = "uishow";
        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        host.RunFor(0.5f);
        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        // A single frame is enough, because begin sits at the clip's start.
        host.Step();

        Assert.Equal(2, log.Count(e => e.StartsWith("begin")));
    }

    [Fact]
    public void An_unknown_clip_is_refused_with_an_error_and_lengths_come_from_the_data()
    {
        var (_, player, _) = Player();
        var errors = new List<string>();
        Action<LogLevel, string, string?> listen = (level, message, _) => { if (level == LogLevel.Error) errors.Add(message); };
        Log.MessageLogged += listen;
        try
        {
            Assert.False(player.Play("missing"));
        }
        finally
        {
            // The log event is static, so a listener left behind would go on collecting messages
            // from other tests.
            Log.MessageLogged -= listen;
        }

        Assert.Single(errors);
        Assert.Equal(0.5f, player.GetClipLength("uishow"));
        Assert.Equal(0f, player.GetClipLength("missing"));
    }

    [Fact]
    public void A_cloned_player_keeps_its_own_play_head()
    {
        var (host, player, _) = Player();
        player.Play("idle");
        host.RunFor(0.2f);
        // Copied while the original is 0.2 s into idle. After 0.1 s more the original stands at
        // 0.3, still short of its 0.4 s loop, and the copy at 0.1 in its own clip.
        var copy = SceneObject.Instantiate(player.SceneObject).GetComponent<UIClipPlayer>()!;
        copy.Play("uishow");

        host.RunFor(0.1f);

        Assert.Equal("idle", player.CurrentClip);
        Assert.Equal(0.3f, player.Time, 3);
        Assert.Equal(0.1f, copy.Time, 3);
    }
}
