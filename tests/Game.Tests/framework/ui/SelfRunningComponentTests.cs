/*
 * Checks components that work on their own once attached to an object: a text gradient, a sprite
 * animation, timed hiding and showing, font choice, a two-clip figure and a particle burst. Except
 * for the gradient, whose mesh method is called directly, the tests build a small object, let game
 * time pass with Step or RunFor, and read the state just before and just after a deadline. All but
 * the font test run in an empty game; that one needs the booted managers for fonts and player
 * data. Where a delay is random, the test reads the drawn value and times itself by it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.ui;

public sealed class SelfRunningComponentTests
{
    [Fact]
    public void A_text_gradient_colours_each_glyph_top_and_bottom_and_lays_a_moved_shadow_under_it()
    {
        using var game = TestGame.Empty();
        var fade = new SceneObject("Label", rect: true).AddComponent<TextFade>();
        fade.topColor = Color.Yellow;
        fade.bottomColor = Color.Red;
        fade.useEffect = true;
        var verts = new List<UIVertex>();
        // Twelve vertices make two glyphs of six, and the positions all differ so that a vertex
        // can be followed into the output.
        for (int i = 0; i < 12; i++) verts.Add(new UIVertex(new Vector3(i, 10 - i, 0), Color.White));

        fade.ModifyMesh(verts);
        Assert.Equal(24, verts.Count);
        for (int i = 0; i < 12; i++)
        {
            // The shadow copies come first and so lie beneath the text, moved by (1, -1): vertex 3
            // at (3, 7) has its shadow at (4, 6). The unmoved originals follow from index 12.
            Assert.Equal(new Vector3(i + 1, 10 - i - 1, 0), verts[i].position);
            Assert.Equal(fade.effectColor, verts[i].color);
            Assert.Equal(new Vector3(i, 10 - i, 0), verts[12 + i].position);
            // Corners 0, 1 and 5 of a glyph are its top and 2, 3 and 4 its bottom. Vertex 7 is
            // corner 1 of the second glyph, hence yellow.
            Assert.Equal(i % 6 is 0 or 1 or 5 ? Color.Yellow : Color.Red, verts[12 + i].color);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_animation_shows_each_sprite_in_turn_and_ends_with_its_action_unless_it_loops(bool loop)
    {
        using var game = TestGame.Empty();
        var texture = new Texture("t", 1, 1, new byte[4]);
        var frames = Enumerable.Range(0, 4).Select(_ => Sprite.Create(texture)).ToArray();
        var obj = new SceneObject("Sparkle", rect: true);
        var image = obj.AddComponent<Image>();
        var anim = obj.AddComponent<UIAnimation>();
        anim.SpriteArray = frames;
        anim.isLoop = loop;
        int ended = 0;
        anim._CallBackAction = () => ended++;

        anim.PlayAnitiom(0);
        // Read before any frame is stepped, so PlayAnitiom must put up the first sprite itself.
        var shown = new List<int> { Array.IndexOf(frames, image.OverrideSprite) };
        // The 40 frames bound the looping case, which never switches its object off. Only changes
        // are recorded, so a sprite that stays for several frames counts once.
        for (int i = 0; i < 40 && obj.ActiveSelf; i++)
        {
            game.Step();
            int now = Array.IndexOf(frames, image.OverrideSprite);
            if (now != shown[^1]) shown.Add(now);
        }
        if (loop) Assert.Equal(new[] { 0, 1, 2, 3, 0, 1 }, shown.Take(6));
        else Assert.Equal(new[] { 0, 1, 2, 3 }, shown);
        // A looping run stays active and never calls the action; a single run calls it once and
        // deactivates its object.
        Assert.Equal(loop ? (0, true) : (1, false), (ended, obj.ActiveSelf));
    }

    [Fact]
    public void Timed_hiding_and_showing_keep_to_their_times()
    {
        using var game = TestGame.Empty();
        var hint = new SceneObject("Hint", rect: true).AddComponent<AutoHide>();
        hint.SetHideTime(0.5f);
        hint.OnShow();
        // The checks fall at 0.45 s and 0.55 s, on either side of the 0.5 s set above.
        game.RunFor(0.45f);
        Assert.True(hint.SceneObject.ActiveSelf);
        game.RunFor(0.1f);
        Assert.False(hint.SceneObject.ActiveSelf);

        var badge = new SceneObject("Badge", rect: true);
        var group = badge.AddComponent<CanvasGroup>();
        var show = badge.AddComponent<AutoShow>();
        // OnHide makes the group transparent and starts a wait of about a second: alpha is still 0
        // at 0.95 s and is 1 at 1.05 s. Calling OnShow right after OnHide brings it back without
        // waiting.
        show.OnHide();
        game.RunFor(0.95f);
        Assert.Equal(0f, group.Alpha);
        game.RunFor(0.1f);
        Assert.Equal(1f, group.Alpha);
        show.OnHide();
        show.OnShow();
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_label_takes_the_font_of_the_players_language_and_the_normal_one_when_asked()
    {
        using var game = TestGame.Boot();
        AssetMgr.Inst.Thai_Font = new Font("Thai_Font", "Thai Face");
        AssetMgr.Inst.NormalFont = new Font("Normal_Font", "Normal Face");
        PlayerDataMgr.Inst.data.playerGameLanguageID = 11;
        var plain = new SceneObject("Plain", rect: true);
        var plainText = plain.AddComponent<Text>();
        plain.AddComponent<AutoSetFont>();
        var normal = new SceneObject("Normal", rect: true);
        var normalText = normal.AddComponent<Text>();
        normal.AddComponent<AutoSetFont>().Normal = true;
        // Fonts, language and the Normal flag are all in place before this frame, after which the
        // labels are read.
        game.Step();

        Assert.Equal(("Thai Face", "Normal Face"), (plainText.Font, normalText.Font));
        // SetFont called without arguments gives the language's font even to the label marked
        // Normal. The shared list is filtered first so that labels no longer existing are not
        // called.
        foreach (var label in GlobalMethod.AllText.Where(EngineObject.Exists)) label.SetFont();
        Assert.Equal("Thai Face", normalText.Font);
    }

    [Fact]
    public void Two_clips_alternate_idle_and_attack_and_without_an_attack_clip_nothing_starts()
    {
        using var game = TestGame.Empty();
        var still = NewFigure(attack: "");
        Assert.False(still.m_startAnimation);

        var figure = NewFigure(attack: "Attack");
        var player = figure.GetComponent<UIClipPlayer>()!;
        Assert.Equal("Idle", player.CurrentClip);
        Assert.InRange(figure.m_idleTime, 4f, 8f);
        // The idle time is drawn between 4 and 8 s, so the run is measured by the drawn value. The
        // 0.6 s after that outlasts the 0.5 s attack and stays far below the shortest idle time,
        // so Idle must be playing again.
        game.RunFor(figure.m_idleTime + 0.05f);
        Assert.Equal("Attack", player.CurrentClip);
        game.RunFor(0.6f);
        Assert.Equal("Idle", player.CurrentClip);
        Assert.True(player.GetClip("Idle")!.Loop);
    }

    /// <summary>
    /// The object stays inactive while it is put together, so the clips and clip names are set
    /// before activation starts the components.
    /// </summary>
    private static SwitchTwoAnimation NewFigure(string attack)
    {
        var obj = new SceneObject("Figure", rect: true);
        obj.SetActive(false);
        var player = obj.AddComponent<UIClipPlayer>();
        player.Clips = new List<ClipData> { new("Idle", 1f), new("Attack", 0.5f) };
        var figure = obj.AddComponent<SwitchTwoAnimation>();
        figure.idleClipName = "Idle";
        figure.attckClipName = attack;
        obj.SetActive(true);
        return figure;
    }

    [Fact]
    public void A_particle_burst_waits_3_to_8_seconds_then_shows_for_2()
    {
        using var game = TestGame.Empty();
        var root = new SceneObject("Fountain");
        var burst = root.AddComponent<PlayOncePartice>();
        var child = new SceneObject("Spray");
        child.Transform.SetParent(root.Transform, false);
        var effect = child.AddComponent<ParticleEffect>();
        game.Step();
        Assert.InRange(burst.playTime, 3f, 8f);
        Assert.False(effect.IsPlaying);

        // Copied once so that later steps cannot shift the schedule. Counted from here, the spray
        // is off at wait - 0.1, playing at wait + 0.1, still active at wait + 1.9 and inactive at
        // wait + 2.2.
        float wait = burst.playTime;
        game.RunFor(wait - 0.1f);
        Assert.False(effect.IsPlaying);
        game.RunFor(0.2f);
        Assert.True(effect.IsPlaying && child.ActiveSelf);
        game.RunFor(1.8f);
        Assert.True(child.ActiveSelf);
        game.RunFor(0.3f);
        Assert.False(child.ActiveSelf);
        Assert.True(burst.StartPlay);
    }
}
