/*
 * Drives the guide's fingers, dialog lines and timed waits directly, without starting any
 * feature's guide. Each test boots a street with the tutorial off, hands its own steps to
 * GuideBegin or the overlay panel, and then advances time with Wait or presses with Click. Waits
 * are chosen just short of and just past a delay, so changing a delay means changing the waits
 * around it.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Tutorial;

/// <summary>The step driver's shared machinery: fingers, missing targets, dialog presses and waits.</summary>
public sealed class GuideDriverTests
{
    /// <summary>
    /// Needs a booted game, because the panel is shown and then fetched back through UIMgr.
    /// </summary>
    private static NovicGuidePanel ShowOverlay()
    {
        UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
        return GuidePlayer.Overlay!;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_whose_target_is_missing_or_hidden_is_given_up_after_a_while_and_the_guide_goes_on(bool hidden)
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var panel = ShowOverlay();
        var driver = GuideBegin.Inst;
        var home = UIMgr.Inst.GetShowingUI<HomePagePanel>()!;
        var hiddenButton = home.GetBtn_Guide(4)!.Transform;
        hiddenButton.SceneObject.SetActive(false);
        var next = home.GetBtn_Guide(0)!.Transform;
        var pressed = new List<int>();
        bool done = false;
        var process = new GuideProcess();
        // The false case returns no target at all, the true case returns a button that exists but
        // is inactive; both must lead to the same timeout.
        process.AddHandGuide((() => hidden ? hiddenButton : null, () => pressed.Add(1), 0.5f), false);
        process.AddHandGuide((() => next, () => pressed.Add(2), 0.5f), false);
        driver.SetHandPosAndEvent(process, () => done = true);

        run.Wait(GuideBegin.MissingTargetSeconds - 1f);
        Assert.True(driver.WaitingForTarget);
        Assert.Null(panel.HandTarget);
        // Together the two waits end one second past the limit, which has to cover giving up the
        // first finger and showing the second after its own delay.
        run.Wait(2f);
        Assert.Contains(run.Game.Errors, e => e.Contains("finger 1 found nothing to point at", StringComparison.Ordinal));
        Assert.Same(next, panel.HandTarget);
        // Giving up a finger must not run its press action, or the guide would act as if the
        // player had clicked.
        Assert.Empty(pressed);

        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Equal(new[] { 2 }, pressed);
        Assert.True(done);
    }

    [Fact]
    public void Fingers_appear_after_their_delays_sit_on_their_target_and_point_from_the_right_side()
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var panel = ShowOverlay();
        var home = UIMgr.Inst.GetShowingUI<HomePagePanel>()!;
        var left = (RectTransform)home.GetBtn_Guide(0)!.Transform;
        var process = new GuideProcess();
        process.AddHandGuide((() => left, null, 2f), false);
        process.AddHandGuide((() => left, null, 0.5f), false);
        int done = 0;
        GuideBegin.Inst.SetHandPosAndEvent(process, () => done++);
        // 1.9 s falls short of the 2 s delay, and the next 0.2 s passes it.
        run.Wait(1.9f);
        Assert.Null(panel.HandTarget);
        run.Wait(0.2f);
        Assert.Same(left, panel.HandTarget);
        var hand = panel.HandSpine_obj.RectTransform!;
        var target = UISpace.LocalToScreenPoint(left, left.Rect.Center);
        Assert.True(Vector2.Distance(UISpace.LocalToScreenPoint(hand, Vector2.Zero), target) < 2f);
        // Right of MirrorX the hand is flipped with a scale of -1; exactly on it or to the left it
        // keeps 1.
        Assert.Equal(hand.AnchoredPosition.X > NovicGuidePanel.MirrorX ? -1f : 1f, hand.LocalScale.X);

        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Null(panel.HandTarget);
        // The click itself takes two frames. With 27 more the total is 29 frames, about 0.48 s and
        // still under the 0.5 s delay; the next six frames cross it.
        run.Wait(0.45f);
        Assert.Null(panel.HandTarget);
        run.Wait(0.1f);
        Assert.Same(left, panel.HandTarget);
        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Equal(1, done);

        panel.SetHandPos(null);
        Assert.False(panel.HandSpine_obj.ActiveSelf);
        Assert.True(panel.Bg_btn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_press_on_a_typing_line_completes_it_and_the_next_press_goes_on()
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var panel = ShowOverlay();
        int pressed = 0;
        panel.SetGuideText("A line long enough to be still typing.", () => pressed++, 3, 1);
        run.Wait(0.2f);
        var text = panel.dialogBoxItem1.GuideDec_Text;
        // Guards the test's premise: were the line already complete, the first click would count
        // as the press that goes on.
        Assert.NotEqual("A line long enough to be still typing.", text.Value);
        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Equal("A line long enough to be still typing.", text.Value);
        Assert.Equal(0, pressed);
        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void A_second_wait_on_the_same_timer_runs_the_first_at_once_and_logs_it()
    {
        using var run = GuidePlayer.Open(tutorial: false);
        var driver = GuideBegin.Inst;
        var ran = new List<string>();
        driver.AddWaitEvent(3f, () => ran.Add("3 s"));
        run.Wait(0.5f);
        driver.AddWaitEvent(1f, () => ran.Add("1 s"));
        // No frame runs between the second AddWaitEvent and this check, so the first action must
        // have run inside that call rather than on a later update.
        Assert.Equal(new[] { "3 s" }, ran);
        Assert.Contains("引导延迟事件有误,当前已有一个延迟事件", run.Game.Errors);
        run.Wait(0.9f);
        Assert.Single(ran);
        run.Wait(0.2f);
        Assert.Equal(new[] { "3 s", "1 s" }, ran);
    }
}
