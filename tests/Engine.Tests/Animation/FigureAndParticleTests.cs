/*
 * Checks SkeletonFigure, which plays named animations and draws skinned layers, and
 * ParticleEffect, which plays for a duration or in a loop and passes play and stop on to child
 * effects. The figure tests build their data in code, mostly through Box, and compare raised
 * events, the play head or layer images after the host has run. Where a test never advances time,
 * it checks what the calls change at once.
 */
namespace Engine.Tests.Animation;

public class FigureAndParticleTests
{
    /// <summary>
    /// Builds new data on each call, so no test sees another's changes. The End event lies exactly
    /// at Open's 0.6 s length, which tests that an event on the last instant is still raised.
    /// </summary>
    private static SkeletonData Box() => new()
    {
        Name = "box",
        Skins = { "yellow_Box", "blue_Box" },
        Animations =
        {
            new ClipData("Idle", 1f, true),
            new ClipData("Open", 0.6f, false, new ClipEventData(0.4f, "Open"), new ClipEventData(0.6f, "End")),
        },
    };

    [Fact]
    public void A_figure_starts_with_its_starting_skin_and_animation_and_reports_lengths()
    {
        var host = new HeadlessHost(0.1f);
        var obj = new SceneObject("figure", rect: true);
        // The object is inactive while data, skin and animation are set, so the starting values
        // are in place before activation brings the figure to life.
        obj.SetActive(false);
        var figure = obj.AddComponent<SkeletonFigure>();
        figure.Data = Box();
        figure.StartingSkin = "blue_Box";
        figure.StartingAnimation = "Idle";
        obj.SetActive(true);
        host.RunFor(1.5f);

        Assert.Equal("blue_Box", figure.Skin);
        Assert.Equal("Idle", figure.CurrentAnimation?.Name);
        // 1.5 s into a 1 s loop leaves the play head at 0.5.
        Assert.Equal(0.5f, figure.AnimationTime, 3);
        Assert.Equal(0.6f, figure.FindAnimation("Open")?.Duration);
        Assert.Null(figure.FindAnimation("Victory2")?.Duration);
    }

    [Fact]
    public void An_animation_raises_its_named_events_and_completes_once_when_not_looping()
    {
        var host = new HeadlessHost(0.1f);
        var figure = new SceneObject("figure", rect: true).AddComponent<SkeletonFigure>();
        figure.Data = Box();
        var log = new List<string>();
        figure.EventRaised += e => log.Add(e);
        figure.AnimationCompleted += a => log.Add("complete:" + a);

        var clip = figure.SetAnimation(0, "Open", loop: false);
        host.RunFor(2f);

        // The call returns the clip object held in the data, not a copy.
        Assert.Same(figure.Data.Animations[1], clip);
        // End and the completion fall on the same instant, and the event has to come first. Two
        // seconds would fit three plays, so a wrongly looping clip would add entries.
        Assert.Equal(new[] { "Open", "End", "complete:Open" }, log);
        Assert.False(figure.IsPlaying);
    }

    [Fact]
    public void A_loop_asked_for_on_the_track_overrides_the_clip_data()
    {
        var host = new HeadlessHost(0.1f);
        var figure = new SceneObject("figure", rect: true).AddComponent<SkeletonFigure>();
        figure.Data = Box();
        int completes = 0;
        figure.AnimationCompleted += _ => completes++;

        figure.SetAnimation(0, "Open", loop: true);
        host.RunFor(2f);

        // The data marks Open as not looping, yet the argument wins: 2 s hold three full plays of
        // 0.6 s, ending at 0.6, 1.2 and 1.8.
        Assert.Equal(3, completes);
        Assert.True(figure.IsPlaying);
    }

    [Fact]
    public void Unknown_skins_and_animations_leave_the_figure_as_it_was()
    {
        // Made for its construction alone: no frame is stepped, so the checks see the state right
        // after the calls.
        new HeadlessHost();
        var figure = new SceneObject("figure", rect: true).AddComponent<SkeletonFigure>();
        figure.Data = Box();
        figure.SetSkin("yellow_Box");
        figure.SetAnimation(0, "Idle", true);

        bool skin = figure.SetSkin("Fall");
        var anim = figure.SetAnimation(0, "Victory2", false);

        Assert.False(skin);
        Assert.Null(anim);
        Assert.Equal("yellow_Box", figure.Skin);
        Assert.Equal("Idle", figure.CurrentAnimation?.Name);
        // A track other than 0 throws, unlike an unknown animation name, which returns null and
        // changes nothing.
        Assert.Throws<ArgumentOutOfRangeException>(() => figure.SetAnimation(1, "Idle", true));
    }

    [Fact]
    public void A_figure_draws_its_layers_in_order_sways_them_by_its_clip_and_paints_a_skin_where_it_has_one()
    {
        var host = new HeadlessHost(0.1f);
        var texture = new Texture("t", 8, 8, new byte[8 * 8 * 4]);
        // The sprites share one texture but are separate objects, so the identity checks below can
        // tell them apart.
        var sprites = new[] { "k_legs", "k_head", "k_head_gold" }.ToDictionary(n => n, n => Sprite.Create(texture));
        var obj = new SceneObject("figure", rect: true);
        // The height sets the scale of the sway: MoveY 0.1 of 100 gives the 10 units expected at
        // the top of the sine.
        obj.RectTransform!.SizeDelta = new System.Numerics.Vector2(200, 100);
        obj.SetActive(false);
        var figure = obj.AddComponent<SkeletonFigure>();
        // Gives null for k_cape, which has no sprite; that layer still counts and keeps its place,
        // but its image is disabled.
        figure.SpriteSource = n => sprites.GetValueOrDefault(n);
        figure.Data = new SkeletonData
        {
            Name = "k",
            Skins = { SkeletonFigure.DefaultSkin, "gold" },
            Layers = { new SkeletonLayer { Name = "legs", Sprite = "k_legs" }, new SkeletonLayer { Name = "head", Sprite = "k_head" }, new SkeletonLayer { Name = "cape", Sprite = "k_cape" } },
            Animations = { new ClipData("Idle", 2f, true) { Motions = { new LayerMotion { Layer = "head", MoveY = 0.1f, Turn = 10f, Period = 2f } } } },
        };
        figure.StartingAnimation = "Idle";
        obj.SetActive(true);
        host.RunFor(0.5f);

        Assert.Equal(3, figure.LayerCount);
        Assert.Equal(new[] { "Layer_legs", "Layer_head", "Layer_cape" }, Enumerable.Range(0, 3).Select(i => figure.LayerImage(i).SceneObject.Name));
        Assert.Same(sprites["k_head"], figure.LayerImage(1).Sprite);
        Assert.False(figure.LayerImage(2).Enabled);
        // A quarter of the period in: the sine is at its top.
        Assert.Equal(10f, figure.LayerImage(1).RectTransform.AnchoredPosition.Y, 1);
        // The clip holds a motion for the head only, so the legs stay where they were.
        Assert.Equal(0f, figure.LayerImage(0).RectTransform.AnchoredPosition.Y, 3);

        figure.SetSkin("gold");
        // The skin's name is looked for as a suffix: k_head has a k_head_gold to change to, while
        // k_legs has no gold version and keeps its plain sprite.
        Assert.Same(sprites["k_head_gold"], figure.LayerImage(1).Sprite);
        Assert.Same(sprites["k_legs"], figure.LayerImage(0).Sprite);
    }

    [Fact]
    public void Effects_play_on_show_stop_after_their_duration_unless_looping_and_are_found_in_children()
    {
        var host = new HeadlessHost(0.1f);
        var root = new SceneObject("upLvEff");
        var once = root.AddComponent<ParticleEffect>();
        once.Duration = 0.5f;
        var child = new SceneObject("starEff");
        child.Transform.SetParent(root.Transform);
        var loop = child.AddComponent<ParticleEffect>();
        loop.Loop = true;
        loop.PlayOnAwake = false;

        host.RunFor(0.3f);
        bool playingEarly = once.IsPlaying;
        // Brings the total to 0.6 s, past the 0.5 s duration, so the effect has stopped by itself.
        host.RunFor(0.3f);
        bool playingLate = once.IsPlaying;
        // Play is called on the root alone; the child, with PlayOnAwake off, is expected to start
        // along with it.
        root.GetComponent<ParticleEffect>()!.Play();
        host.RunFor(5f);

        Assert.True(playingEarly);
        Assert.False(playingLate);
        // The comparison is ordered: the root's own effect comes before its child's.
        Assert.Equal(new[] { once, loop }, root.GetComponentsInChildren<ParticleEffect>());
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        root.SetActive(false);
        // Hiding the root also stops the looping effect on its child, which would not end by
        // itself.
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Stopping_a_parent_stops_its_children_and_a_hidden_effect_cannot_play()
    {
        new HeadlessHost();
        var root = new SceneObject("eff");
        var parent = root.AddComponent<ParticleEffect>();
        parent.Loop = true;
        var child = new SceneObject("c");
        child.Transform.SetParent(root.Transform);
        var inner = child.AddComponent<ParticleEffect>();
        inner.Loop = true;

        parent.Stop();
        // Taken before the child is hidden, so it shows the effect of Stop alone.
        bool anyPlaying = parent.IsPlaying || inner.IsPlaying;
        child.SetActive(false);
        // The parent starts as usual, but the call must pass over the child hidden just before.
        parent.Play();

        Assert.False(anyPlaying);
        Assert.True(parent.IsPlaying);
        Assert.False(inner.IsPlaying);
    }
}
