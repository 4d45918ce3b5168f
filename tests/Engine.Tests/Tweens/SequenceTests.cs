/*
 * Builds sequences of tweens, runs them on a headless host with a fixed frame of 0.05 s and
 * compares positions, scales or logged times with the expected timeline. The host must exist
 * before the scene objects and tweens, and nothing moves until it is run. Most moves use a linear
 * ease so that the expected values can be worked out by simple proportion.
 */
using System.Numerics;

namespace Engine.Tests.Tweens;

public class SequenceTests
{
    private const float Frame = 0.05f;

    private static HeadlessHost Host() => new(Frame);

    /// <summary>
    /// Time is counted as frames times frame length, and rounded so that a log entry reads 0.75
    /// without float noise.
    /// </summary>
    private static float Now(HeadlessHost host) => MathF.Round(host.World.Time.FrameCount * Frame, 3);

    [Fact]
    public void Appended_joined_and_inserted_tweens_and_callbacks_run_in_timeline_order()
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        var log = new List<string>();
        void Mark(string what) => log.Add($"{what}@{Now(host)}");

        // The X move fills 0 to 0.5 s. The Y move and the joined scale both start at 0.5 and end
        // at 1.0 and 0.75. The interval stretches the end from 1.0 to 1.25, where the callback
        // sits, and the inserted tween starts at 0.25 without shifting anything. The first entry
        // reads 0.05 because a tween starts in the first frame that is run.
        Tween.Sequence()
            .Append(t.DOMoveX(1, 0.5f).OnStart(() => Mark("a")).OnComplete(() => Mark("a.end")))
            .Append(t.DOMoveY(1, 0.5f).OnStart(() => Mark("b")))
            .Join(t.DOScale(2, 0.25f).OnStart(() => Mark("c")).OnComplete(() => Mark("c.end")))
            .AppendInterval(0.25f)
            .AppendCallback(() => Mark("callback"))
            .Insert(0.25f, Tween.Float(0, 1, 0.1f, _ => { }).OnStart(() => Mark("inserted")))
            .OnComplete(() => Mark("done"));

        host.RunFor(2f);

        Assert.Equal(new[] { "a@0.05", "inserted@0.25", "a.end@0.5", "b@0.5", "c@0.5", "c.end@0.75", "callback@1.25", "done@1.25" }, log);
        Assert.Equal(new Vector3(1, 1, 0), t.Position);
        Assert.Equal(2f, t.LocalScale.X);
    }

    [Fact]
    public void A_prepended_interval_delays_everything_already_in_the_sequence()
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        // The interval pushes the move to 0.5 to 1.0 s, so at 0.75 s it is half way, at x = 5, and
        // the whole lasts 1 s.
        var s = Tween.Sequence().Append(t.DOMoveX(10, 0.5f).SetEase(Ease.Linear)).PrependInterval(0.5f);

        host.RunFor(0.5f);
        float atHalf = t.Position.X;
        host.RunFor(0.25f);

        Assert.Equal(0f, atHalf, 3);
        Assert.Equal(5f, t.Position.X, 3);
        Assert.Equal(1f, s.Duration, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 10f)]   // a quarter into the second loop: the first move half way again, from 0
    [InlineData(LoopType.Yoyo, 5.5f, 0f)]       // the second loop runs back: the second move half way down
    public void A_looping_sequence_brings_back_the_start_state(LoopType type, float probeX, float endX)
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        int callbacks = 0;
        Tween.Sequence()
            .Append(t.DOMoveX(1, 0.5f).SetEase(Ease.Linear))
            .Append(t.DOMoveX(10, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => callbacks++)
            .SetLoops(2, type);

        // One loop lasts 1 s, so this stops 0.25 s into the second. Run backwards, that is 0.75 s
        // on the timeline, half way between 1 and 10, which gives 5.5.
        host.RunFor(1.25f);
        float probe = t.Position.X;
        host.RunFor(1f);

        Assert.Equal(probeX, probe, 3);
        Assert.Equal(endX, t.Position.X, 3);
        // The callback sits at the very end of the timeline: Restart reaches it once in each loop,
        // while Yoyo turns round there and counts it once.
        Assert.Equal(type == LoopType.Restart ? 2 : 1, callbacks);
    }

    [Fact]
    public void An_ease_on_the_sequence_warps_its_whole_timeline()
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        // Out-quad maps half the time to 1 - 0.5 * 0.5 = 0.75 of the timeline, and the linear move
        // inside is then at 7.5.
        Tween.Sequence().Append(t.DOMoveX(10, 1f).SetEase(Ease.Linear)).SetEase(Ease.OutQuad);

        host.RunFor(0.5f);

        Assert.Equal(7.5f, t.Position.X, 3);
    }

    [Fact]
    public void A_linked_sequence_dies_with_its_object_and_leaves_its_tweens_alone_after()
    {
        var host = Host();
        var owner = new SceneObject("owner");
        var t = new SceneObject("t").Transform;
        // The link names an object that is not the tween's target, so only SetLink can tie the two
        // lifetimes together.
        var s = Tween.Sequence().Append(t.DOMoveX(10, 1f).SetEase(Ease.Linear)).SetLink(owner);
        host.RunFor(0.5f);

        SceneObject.Destroy(owner);
        // Lets the destruction take effect before x is sampled; from then on the target may not
        // move at all.
        host.Step();
        float x = t.Position.X;
        host.RunFor(1f);

        Assert.False(s.IsActive);
        Assert.Equal(x, t.Position.X);
        Assert.True(x < 10f);
    }

    [Fact]
    public void A_kept_paused_sequence_plays_on_request_and_restarts_from_its_start()
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        // Without SetAutoKill(false) the finished sequence would be gone before Restart is called.
        var s = Tween.Sequence().Append(t.DOScale(1.3f, 0.4f).SetEase(Ease.Linear)).Append(t.DOScale(1f, 0.4f).SetEase(Ease.Linear))
            .SetAutoKill(false).Pause();

        host.RunFor(1f);
        float whilePaused = t.LocalScale.X;
        s.Play();
        host.RunFor(0.4f);
        float top = t.LocalScale.X;
        host.RunFor(1f);
        s.Restart();
        // Half of the first 0.4 s move from 1 to 1.3 gives the 1.15 checked below.
        host.RunFor(0.2f);

        Assert.Equal(1f, whilePaused);
        Assert.Equal(1.3f, top, 3);
        Assert.Equal(1.15f, t.LocalScale.X, 3);
        Assert.True(s.IsActive);
    }

    [Fact]
    public void A_tween_goes_into_only_one_sequence_before_it_starts()
    {
        var host = Host();
        var t = new SceneObject("t").Transform;
        var inner = t.DOMoveX(1, 1f);
        var first = Tween.Sequence().Append(inner);
        var started = t.DOMoveY(1, 1f);
        // The step starts both tweens, so inner is refused as a member of first and started
        // because it already runs. The last call fails differently, since inner is a single tween
        // and has no timeline to append to.
        host.Step();

        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(inner));
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => inner.Append(t.DOScale(2, 1f)));
        Assert.True(first.IsActive);
    }
}
