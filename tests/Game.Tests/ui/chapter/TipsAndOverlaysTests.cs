/*
 * Covers the short-lived things drawn over the other panels: floating tips, the task banner, the
 * timed shade, rising numbers and the typed dialog line. Nearly all of it depends on game time, so
 * the tests step the game by amounts just short of and just past a limit and look at the state on
 * each side. Tips and rising numbers come from pools, so a used object is switched off and may
 * return, and the tests check that nothing of its earlier use remains.
 */
using System.Numerics;
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.chapter;

public sealed class TipsAndOverlaysTests
{
    /// <summary>
    /// Counts only active children, because a tip that has finished its rise is switched off rather
    /// than shown.
    /// </summary>
    private static int FloatingTips(TipsPanel panel) =>
        Enumerable.Range(0, panel.tipsParent_trans.ChildCount).Count(i => panel.tipsParent_trans.GetChild(i).SceneObject.ActiveSelf);

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.6f, true)]
    public void Floating_tips_come_at_most_one_per_one_and_a_half_seconds_and_the_rest_are_dropped(float gap, bool secondShown)
    {
        var (game, _) = Boot();
        using var __ = game;
        var tips = TipsMgr.Inst;
        tips.OpenTips_GoldNotEnough();
        var panel = UIMgr.Inst.GetShowingUI<TipsPanel>()!;
        // tipsDowntime is the game time of the last tip that was shown. A dropped tip leaves it
        // unchanged, which is how the second call is judged below.
        float first = panel.tipsDowntime;
        Assert.Equal(Time.GameTime, first);
        Assert.Equal(1, FloatingTips(panel));
        Assert.Equal(LanguageMgr.GetTranstion(2, 2), panel.tipsParent_trans.GetChild(0).SceneObject.GetComponent<ComTipsTrans>()!.comTips_Text.Value);

        game.RunFor(gap);
        tips.OpenTips_GoldNotEnough();
        Assert.Equal(secondShown, panel.tipsDowntime != first);

        // A tip goes back to its pool after its rise; exactly 1.5 s after the last one is still too soon; other kinds never float.
        game.RunFor(2f);
        Assert.Equal(0, FloatingTips(panel));
        // Puts the last tip exactly TipsGap ago: the gap must be exceeded, not just reached.
        panel.tipsDowntime = Time.GameTime - TipsPanel.TipsGap;
        tips.OpenTips("too soon");
        Assert.Equal(0, FloatingTips(panel));
        // Takes the time gap out of play, so the tip's kind is the only thing left that can keep
        // it from floating.
        panel.tipsDowntime = float.MinValue;
        tips.OpenTips((int)TipsType.TipsType_task, "task");
        Assert.Equal(0, FloatingTips(panel));
    }

    [Theory]
    [InlineData(GuideStep.GuideNull, false)]        // read as the first step
    [InlineData(GuideStep.FirstSigninGame, false)]
    [InlineData(GuideStep.UpdateShopRoom, true)]     // the first step past it
    public void The_task_banner_shows_only_past_the_guide_s_first_step(GuideStep step, bool shown)
    {
        var (game, _) = Boot();
        using var __ = game;
        var tips = TipsMgr.Inst;
        // The banner belongs to the tips panel, which a first tip brings up.
        tips.OpenTips("open the panel");
        var banner = UIMgr.Inst.GetShowingUI<TipsPanel>()!.TaskTipsBg_obj;
        // Switched off first, so that an active banner can only come from the Taskfinish call.
        banner.SetActive(false);
        PlayerDataMgr.Inst.data.CurGameGuide = (int)step;

        tips.Taskfinish(TaskType.gold);

        Assert.Equal(shown, banner.ActiveSelf);
    }

    [Fact]
    public void A_tip_in_the_first_one_and_a_half_seconds_of_game_time_is_dropped()
    {
        // Game time starts near zero here, and a tip at 1.4 s is dropped as if another had been
        // shown at time zero. The panel itself still opens.
        using var game = Support.TestGame.Boot();
        game.RunFor(1.4f);
        TipsMgr.Inst.OpenTips("early");
        var panel = UIMgr.Inst.GetShowingUI<TipsPanel>()!;
        Assert.Equal(0, FloatingTips(panel));
        Assert.True(panel.AlwaysDisplayed);
    }

    [Fact]
    public void A_shade_opened_with_a_time_closes_itself_and_one_opened_without_waits_for_its_opener()
    {
        var (game, _) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        ui.ShowUI<ShadowPanel>(new ShadowPanelData(2.5f));
        // 2.4 s and then 2.6 s bracket the 2.5 s the shade was given.
        game.RunFor(2.4f);
        Assert.True(ui.CheckUIIsShow<ShadowPanel>());
        game.RunFor(0.2f);
        Assert.False(ui.CheckUIIsShow<ShadowPanel>());

        ui.ShowUI<ShadowPanel>();
        // Twice the time of the first shade, to show that without data no timer runs.
        game.RunFor(5f);
        Assert.True(ui.CheckUIIsShow<ShadowPanel>());
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-5, "-5")]
    [InlineData(1500, "+1,500")]
    public void A_rising_whole_number_has_a_plus_only_when_it_is_a_gain(int num, string shown)
    {
        var (game, _) = Boot();
        using var __ = game;
        var rising = PoolMgr.Inst.Spawn(UpNumbAnimat_obj.PoolName)!.SceneObject.GetComponent<UpNumbAnimat_obj>()!;
        var sprite = AssetMgr.Inst.LoadTexture("UIIcons", "icon_coin");
        // The last argument is the icon's scale. The icon takes the sprite's own width and is then
        // scaled, so size and scale are checked apart.
        rising.SetNum(sprite, num, 0.5f);
        Assert.Equal(shown, rising.num_text.Value);
        Assert.Equal(0.5f, rising.icon_img.Transform.LocalScale.X);
        Assert.Equal(sprite!.Rect.Width, rising.icon_img.RectTransform.SizeDelta.X);
    }

    /// <summary>
    /// A tie goes to the even last digit: 2.345 becomes 2.34 and 2.355 becomes 2.36, where rounding
    /// halves up would give 2.35 for the first. Trailing zeros are dropped, as in -1.5.
    /// </summary>
    [Theory]
    [InlineData(2.345f, "+2.34")]
    [InlineData(2.355f, "+2.36")]
    [InlineData(-1.5f, "-1.5")]
    public void A_rising_fraction_rounds_to_two_places_halves_to_even(float num, string shown)
    {
        var (game, _) = Boot();
        using var __ = game;
        var rising = PoolMgr.Inst.Spawn(UpNumbAnimat_obj.PoolName)!.SceneObject.GetComponent<UpNumbAnimat_obj>()!;
        rising.SetNum(null, num, 1f);
        Assert.Equal(shown, rising.num_text.Value);
        // Ready-made text is not parsed or rounded; it only gets the plus in front.
        rising.SetNum(null, "3%", 1f);
        Assert.Equal("+3%", rising.num_text.Value);
    }

    [Fact]
    public void A_rising_number_rises_and_fades_and_goes_back_to_its_pool_and_comes_again_whole()
    {
        var (game, _) = Boot();
        using var __ = game;
        var parent = UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()!.Transform;
        var t = (RectTransform)PoolMgr.Inst.Spawn(UpNumbAnimat_obj.PoolName, parent)!;
        var rising = t.SceneObject.GetComponent<UpNumbAnimat_obj>()!;
        rising.SetNum(null, 1, 1f);
        float start = t.AnchoredPosition.Y;
        // At 0.8 of its life the number must still be visible, past half its rise and partly
        // faded. The next run brings it to 1.2, past its end.
        game.RunFor(UpNumbAnimat_obj.Life * 0.8f);
        Assert.True(t.SceneObject.ActiveSelf);
        Assert.True(t.AnchoredPosition.Y > start + UpNumbAnimat_obj.RiseBy * 0.5f, "it rises");
        Assert.True(rising.group!.Alpha < 1f, "it fades");
        game.RunFor(UpNumbAnimat_obj.Life * 0.4f);
        Assert.False(t.SceneObject.ActiveSelf);

        // The next level-up takes it from the pool: opaque, from where it is put.
        var again = (RectTransform)PoolMgr.Inst.Spawn(UpNumbAnimat_obj.PoolName, parent)!;
        // The pool hands back the same object, so the faded alpha of its first use would show if
        // SetNum did not restore it.
        Assert.Same(t, again);
        // The caller places the number before SetNum, which must keep that position as the start
        // of the new rise.
        again.AnchoredPosition = Vector2.Zero;
        rising.SetNum(null, 2, 1f);
        Assert.Equal(1f, rising.group.Alpha);
        Assert.Equal(0f, again.AnchoredPosition.Y);
    }

    [Fact]
    public void The_dialog_box_types_one_character_per_step_and_a_tap_first_completes_the_line()
    {
        var (game, _) = Boot();
        using var __ = game;
        var box = new SceneObject("Box", true).AddComponent<DialogBoxItem>();
        box.GuideDec_Text = new SceneObject("Line", true).AddComponent<Text>();
        box.arrow = new SceneObject("Arrow", true);
        int done = 0;
        box.BeginSetTextDec("Hello", 0, 0, () => done++);
        Assert.False(box.arrow.ActiveSelf);
        // Long enough for a few characters but not for all five, so the tap below lands in the
        // middle of the typing.
        game.RunFor(0.13f);
        Assert.InRange(box.GuideDec_Text.Value.Length, 1, 3);
        // StopPrintText returns false when it had to complete the line and true when the line was
        // already full, so a caller can take only the second tap as a wish to go on.
        Assert.False(box.StopPrintText());
        Assert.Equal("Hello", box.GuideDec_Text.Value);
        Assert.True(box.StopPrintText());
        // A line completed by a tap does not run the callback. Only typing that reaches the end by
        // itself does, as the one-letter line shows.
        Assert.Equal(0, done);

        box.BeginSetTextDec("A", 0, 0, () => done++);
        game.Step(5);
        Assert.Equal("A", box.GuideDec_Text.Value);
        Assert.True(box.arrow.ActiveSelf);
        Assert.Equal(1, done);
    }
}
