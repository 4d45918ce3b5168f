/*
 * Covers single tweens: eases, time scale, delay, loops, pausing, killing, pooled handles and the
 * shortcuts for moving, fading, sizing, rotating, jumping and following a path. The usual pattern
 * is to create a host and then a target, start a tween, run the host for part of the duration,
 * keep a sample, run on past the end and assert last. Time passes only through RunFor and Step, so
 * the results follow from the frame length and not from the speed of the machine.
 */
using System.Numerics;

namespace Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// The host comes first so that the object belongs to its world. The object starts at the
    /// origin, which the expected positions rely on, and a frame of 0.05 s makes half a second ten
    /// frames.
    /// </summary>
    private static (HeadlessHost host, Transform t) Mover()
    {
        var host = new HeadlessHost(0.05f);
        return (host, new SceneObject("mover").Transform);
    }

    /// <summary>
    /// Half way through a move of 10, out-quad gives 1 - 0.5 * 0.5 = 0.75, in-quad 0.25 and
    /// in-cubic 0.125, hence 7.5, 2.5 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(null, 7.5f)]   // the default ease is out-quad
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InQuad, 2.5f)]
    [InlineData(Ease.InCubic, 1.25f)]
    [InlineData(Ease.InOutSine, 5f)]
    [InlineData(Ease.OutBack, 10.8769f)]   // overshoots past the end half way
    public void A_move_follows_its_ease_and_ends_exactly_at_its_end_value(Ease? ease, float halfWay)
    {
        var (host, t) = Mover();
        var tween = t.DOMove(new Vector3(10, 0, 0), 1f);
        // A null ease leaves SetEase uncalled, so that row tests the default.
        if (ease is { } e) tween.SetEase(e);

        host.RunFor(0.5f);
        float mid = t.Position.X;
        host.RunFor(0.5f);

        Assert.Equal(halfWay, mid, 3);
        // Compared without a tolerance, because the last frame must set the end value itself and
        // not a sum of steps close to it.
        Assert.Equal(new Vector3(10, 0, 0), t.Position);
        Assert.False(tween.IsActive);   // auto-killed when done
    }

    /// <summary>
    /// Taken from the enum, so a newly added ease is tested without another row.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [InlineData(0.5f, false, 5f)]
    [InlineData(0.5f, true, 10f)]   // unscaled time ignores the time scale
    [InlineData(0f, false, 0f)]     // a paused clock holds scaled tweens
    [InlineData(0f, true, 10f)]
    public void Tweens_run_on_scaled_time_unless_asked_for_unscaled(float timeScale, bool unscaled, float after1s)
    {
        var (host, t) = Mover();
        host.World.Time.TimeScale = timeScale;
        t.DOMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetUpdate(unscaled);

        // At a scale of 0.5 this second advances a scaled tween by 0.5 s, so the linear move
        // stands at 5.
        host.RunFor(1f);

        Assert.Equal(after1s, t.Position.X, 3);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_when_the_delay_ends()
    {
        var (host, t) = Mover();
        int starts = 0;
        t.DOMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        host.RunFor(0.3f);
        int startsDuringDelay = starts;
        // Moved while the delay still runs. The tween must go from 4 to 10 and be at 7 half way; a
        // start value read at creation would give 5.
        t.Position = new Vector3(4, 0, 0);
        host.RunFor(0.7f);   // 0.5 s into the tween

        Assert.Equal(0, startsDuringDelay);
        Assert.Equal(1, starts);
        Assert.Equal(7f, t.Position.X, 3);
    }

    /// <summary>
    /// In the second row 1.25 s is a quarter into the loop that runs back, so x is 10 - 2.5 = 7.5.
    /// An even number of yoyo loops ends at the start, an odd number at the end value.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 2.5f, 5f, 10f, 3f)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 7.5f, 0f, 2f)]   // the second loop runs back
    [InlineData(3, LoopType.Yoyo, 2.5f, 5f, 10f, 3f)]
    public void Loops_restart_or_run_back_and_complete_after_all_of_them(int loops, LoopType type, float probeAt, float probeX, float endX, float endAt)
    {
        var (host, t) = Mover();
        // Stays at -1 if the completion callback never runs, which no row expects.
        float completedAt = -1;
        t.DOMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completedAt = host.World.Time.FrameCount * 0.05f);

        host.RunFor(probeAt);
        float probe = t.Position.X;
        // Brings the total to one second past the expected end, so a tween that ran an extra loop
        // would be noticed.
        host.RunFor(endAt + 1f - probeAt);

        Assert.Equal(probeX, probe, 3);
        Assert.Equal(endX, t.Position.X, 3);
        Assert.Equal(endAt, completedAt, 3);
    }

    [Fact]
    public void An_endless_yoyo_keeps_going_between_its_ends()
    {
        var (host, t) = Mover();
        bool completed = false;
        var tween = t.DOScale(2f, 0.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        var seen = new List<float>();

        // Forty frames are 2 s, or two and a half loops of 0.8 s, so both ends are reached: scale
        // 2 after 16 frames and 1 again after 32. The extremes also show that neither end is
        // overshot.
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            seen.Add(t.LocalScale.X);
        }

        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(2f, seen.Max(), 3);
        Assert.Equal(1f, seen.Min(), 3);
    }

    [Fact]
    public void A_number_tween_steps_through_rounded_values_and_reports_each_step()
    {
        var host = new HeadlessHost(0.1f);
        int value = 0, updates = 0, completes = 0;
        var seen = new List<int>();
        Tween.To(() => value, v => { value = v; seen.Add(v); }, 100, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => updates++).OnComplete(() => completes++);

        // Runs for twice the duration: ten frames of 0.1 s give the ten values, and the second
        // half must add no value, update or completion.
        host.RunFor(2f);

        Assert.Equal(new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 }, seen);
        Assert.Equal(10, updates);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void A_free_float_runs_between_its_own_ends()
    {
        var host = new HeadlessHost(0.25f);
        var seen = new List<float>();
        Tween.Float(1f, 3f, 1f, seen.Add).SetEase(Ease.Linear);

        host.RunFor(1f);

        // The first frame already advances the value, so 1 itself is not reported. Quarters are
        // exact in binary, which allows a comparison without tolerance.
        Assert.Equal(new[] { 1.5f, 2f, 2.5f, 3f }, seen);
    }

    [Fact]
    public void Pause_holds_a_tween_and_a_kept_tween_can_restart_from_its_start()
    {
        var (host, t) = Mover();
        // Kept alive after its end, since Restart would otherwise have nothing to act on.
        var tween = t.DOMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetAutoKill(false);
        host.RunFor(0.3f);
        tween.Pause();
        host.RunFor(1f);
        float paused = t.Position.X;
        tween.Play();
        // Only 0.7 s remained after the pause at 0.3 s, so the tween is complete here and still
        // active.
        host.RunFor(1f);
        bool keptWhenDone = tween.IsActive && tween.IsComplete;
        tween.Restart();
        // Read before another frame runs: Restart itself must put the target back at its start.
        float restarted = t.Position.X;
        host.RunFor(0.5f);

        Assert.Equal(3f, paused, 3);
        Assert.True(keptWhenDone);
        Assert.Equal(0f, restarted, 3);
        Assert.Equal(5f, t.Position.X, 3);
    }

    [Theory]
    [InlineData(true, 10f, 1)]
    [InlineData(false, 3f, 0)]
    public void Killing_stops_a_tween_and_completing_first_jumps_to_the_end(bool complete, float x, int completes)
    {
        var (host, t) = Mover();
        int done = 0, kills = 0;
        var tween = t.DOMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => done++).OnKill(() => kills++);
        host.RunFor(0.3f);

        // With true the target jumps from 3 to 10 and OnComplete runs once; with false it stays at
        // 3 and OnComplete is skipped. OnKill runs once either way.
        tween.Kill(complete);
        host.RunFor(1f);

        Assert.Equal(x, t.Position.X, 3);
        Assert.Equal(completes, done);
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens_without_completing_them()
    {
        var (host, t) = Mover();
        var log = new List<string>();
        var bound = t.DOMove(new Vector3(10, 0, 0), 1f).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        float counter = 0;
        // This tween drives a local variable and has no scene object as its target, so the link is
        // what ends it with the object.
        var linked = Tween.To(() => counter, v => counter = v, 5f, 1f).SetLink(t.SceneObject);
        host.RunFor(0.3f);

        SceneObject.Destroy(t.SceneObject);
        host.RunFor(1f);

        // The absence of "complete" matters as much as the single "kill": a destroyed target must
        // not look like a finished move.
        Assert.Equal(new[] { "kill" }, log);
        Assert.False(bound.IsActive);
        Assert.False(linked.IsActive);
        Assert.True(counter < 5f);
    }

    [Fact]
    public void Kill_all_by_target_reaches_only_the_tweens_of_that_object()
    {
        var host = new HeadlessHost(0.1f);
        var a = new SceneObject("a", rect: true);
        var b = new SceneObject("b", rect: true);
        var image = a.AddComponent<Image>();
        var move = a.Transform.DOMove(Vector3.One, 1f);
        var fade = image.DOFade(0f, 1f);
        var other = b.Transform.DOMove(Vector3.One, 1f);

        // Called with the scene object, although the tweens were started on its Transform and its
        // Image; both count as belonging to it, hence a result of 2.
        int killed = Tween.KillAll(a);
        host.Step();

        Assert.Equal(2, killed);
        Assert.False(move.IsActive || fade.IsActive);
        Assert.True(other.IsActive);
        Assert.True(Tween.IsTweening(b.Transform));
    }

    [Fact]
    public void An_old_handle_never_reaches_the_tween_that_reuses_its_pooled_object()
    {
        var (host, t) = Mover();
        var old = t.DOMove(Vector3.One, 1f);
        old.Kill();
        host.Step();   // the killed tween goes back to the pool, and the next one takes it
        var fresh = t.DOScale(3f, 1f);

        // Both calls go through a handle whose tween is gone. They have to be ignored without an
        // exception and without touching fresh.
        old.Kill();
        old.SetLoops(5);
        bool aliveAfterOldKill = fresh.IsActive;
        host.RunFor(1.1f);

        Assert.True(aliveAfterOldKill);
        Assert.Equal(3f, t.LocalScale.X, 3);
        Assert.False(fresh.IsActive);   // it played once: the old handle's loops never reached it
        // Handles must differ even when the same pooled object stands behind both.
        Assert.NotEqual(old, fresh);
    }

    [Fact]
    public void Axis_and_alpha_tweens_leave_the_other_components_alone()
    {
        var host = new HeadlessHost(0.1f);
        var rt = new SceneObject("r", rect: true).RectTransform!;
        rt.AnchoredPosition = new Vector2(1, 2);
        // Z is set to a value of its own to show that an anchored move on X does not flatten it.
        rt.LocalPosition = rt.LocalPosition with { Z = 7 };
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var text = rt.SceneObject.AddComponent<Text>();
        text.Color = Color.Red;

        rt.DOAnchorPosX(50, 0.5f);
        image.DOFade(0f, 0.5f);
        text.DOColor(Color.Blue.WithAlpha(0.5f), 0.5f);
        host.RunFor(0.3f);
        // The X tween must write X alone: had it stored the whole vector at its start, the next
        // frame would put Y back to 2. The remaining 0.3 s carry all three tweens past their end
        // at 0.5 s.
        rt.AnchoredPosition = rt.AnchoredPosition with { Y = 9 };   // moved by someone else mid-way
        host.RunFor(0.3f);

        Assert.Equal(new Vector2(50, 9), rt.AnchoredPosition);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), image.Color);
        Assert.Equal(Color.Blue.WithAlpha(0.5f), text.Color);
        Assert.Equal(7f, rt.LocalPosition.Z);
    }

    [Fact]
    public void Fill_group_alpha_size_and_local_axis_tweens_reach_their_ends()
    {
        var host = new HeadlessHost(0.1f);
        var rt = new SceneObject("r", rect: true).RectTransform!;
        var image = rt.SceneObject.AddComponent<Image>();
        var group = rt.SceneObject.AddComponent<CanvasGroup>();
        image.FillAmount = 0f;
        rt.LocalPosition = new Vector3(3, 0, 0);

        image.DOFillAmount(0.8f, 0.8f);
        group.DOFade(0.25f, 0.5f);
        // A duration of 0.15 s falls between two frames of 0.1 s, so the second frame passes the
        // end and the size must still land exactly on it.
        rt.DOSizeDelta(new Vector2(10, 1580), 0.15f).SetEase(Ease.OutBounce);
        rt.DOLocalMoveY(-20, 0.2f);
        // Outlasts the longest of the four tweens, which takes 0.8 s.
        host.RunFor(1f);

        Assert.Equal(0.8f, image.FillAmount, 4);
        Assert.Equal(0.25f, group.Alpha, 4);
        Assert.Equal(new Vector2(10, 1580), rt.SizeDelta);
        Assert.Equal(new Vector3(3, -20, 0), rt.LocalPosition);
    }

    [Theory]
    [InlineData(RotateMode.Fast, 90f, 45f)]
    [InlineData(RotateMode.FastBeyond360, 360f, 180f)]   // a full turn, not none
    public void Rotations_turn_the_short_way_or_by_the_angles_given(RotateMode mode, float degrees, float halfWay)
    {
        var (host, t) = Mover();
        t.DOLocalRotate(new Vector3(0, 0, degrees), 1f, mode).SetEase(Ease.Linear);

        host.RunFor(0.5f);
        float mid = t.LocalEulerAngles.Z;
        host.RunFor(0.5f);

        Assert.Equal(halfWay, mid, 2);
        // Compares where both rotations send the X axis, since q and -q are the same rotation and
        // a full turn may read as 0 or 360 degrees.
        var end = Vector3.Transform(Vector3.UnitX, t.LocalRotation);
        var expected = Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));
        Assert.True(Vector3.Distance(expected, end) < 1e-4f);
    }

    /// <summary>
    /// The hops share the duration evenly, so with two of them the target touches down at half
    /// time, where the height is 0. X meanwhile follows the plain linear move, 8 times the elapsed
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 3f)]    // one hop: the top half way
    [InlineData(2, 0.25f, 3f)]   // two hops: tops at a quarter and three quarters
    [InlineData(2, 0.5f, 0f)]
    public void A_jump_hops_over_the_way_to_its_end(int jumps, float at, float height)
    {
        var (host, t) = Mover();
        t.DOJump(new Vector3(8, 0, 0), 3f, jumps, 1f).SetEase(Ease.Linear);

        host.RunFor(at);
        var mid = t.Position;
        host.RunFor(1f);

        Assert.Equal(8f * at, mid.X, 3);
        Assert.Equal(height, mid.Y, 3);
        Assert.Equal(new Vector3(8, 0, 0), t.Position);
    }

    /// <summary>
    /// The mover's own position is the start of the path and is not in the array. The straight path
    /// has two legs of 10, so 0.25 of its length is (5, 0) and 0.75 is 15 along, at (10, 5). Even
    /// speed is measured over the whole length, not per leg.
    /// </summary>
    [Theory]
    [InlineData(PathType.Linear, 0.25f, 5f, 0f)]
    [InlineData(PathType.Linear, 0.75f, 10f, 5f)]
    [InlineData(PathType.CatmullRom, 0.5f, 10f, 0f)]   // the curve still passes through the points
    public void A_path_move_runs_through_its_points_at_an_even_speed(PathType type, float at, float x, float y)
    {
        var (host, t) = Mover();
        t.DOPath(new[] { new Vector3(10, 0, 0), new Vector3(10, 10, 0) }, 1f, type).SetEase(Ease.Linear);

        host.RunFor(at);
        var mid = t.Position;
        host.RunFor(1f);

        Assert.Equal(x, mid.X, 3);
        Assert.Equal(y, mid.Y, 3);
        Assert.Equal(new Vector3(10, 10, 0), t.Position);
    }
}
