/*
 * Follows two newly gained cards through the popup that announces them, from waiting behind
 * another panel to the last one flying off to the card button. The popup works off the queue in
 * ChapterSceneColl, and the test holds that same list, so each card taken shows up as a removal.
 * Time matters throughout: a touch counts only once TakeGuard has passed since the card appeared,
 * and the next card follows after the flight.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.heroes;

public sealed class UnlockNewCardPanelTests
{
    [Fact]
    public void New_cards_wait_for_other_panels_then_show_one_by_one_and_each_flies_to_the_card_button()
    {
        var (game, home) = Boot();
        using var __ = game;
        var ui = UIMgr.Inst;
        var queue = ChapterSceneColl.unlockCardId;
        ui.ShowUI<HeroicRolePanel>();
        PlayerDataMgr.Inst.AddSodilerSave(1);
        PlayerDataMgr.Inst.AddSodilerSave(2);
        var popup = ui.GetShowingUI<UnlockNewCardPanel>()!;
        Assert.Equal(new[] { 1, 2 }, queue);
        // While another panel is open the popup exists but only waits: checkShowUI is set and its
        // content is hidden.
        Assert.True(popup.checkShowUI);
        Assert.False(popup.Show_obj.ActiveSelf);

        ui.HideUI<HeroicRolePanel>();
        game.RunFor(0.7f);
        Assert.True(popup.Show_obj.ActiveSelf && !popup.checkShowUI);
        Assert.Equal(LanguageMgr.GetTranstion(SoldierCard_DataGetter.GetDataByID(1)!.Name), popup.Name_Text.Value);

        // Too soon after it appeared: the touch is ignored.
        popup.award_btn.button.Click();
        Assert.Equal(2, queue.Count);
        // On the guard's edge: 1.49 s after it appeared still ignored, 1.5 s taken.
        popup._time = Engine.Time.GameTime - 1.49f;
        popup.award_btn.button.Click();
        Assert.Equal(2, queue.Count);
        popup._time = Engine.Time.GameTime - UnlockNewCardPanel.TakeGuard;
        popup.award_btn.button.Click();
        // The first click starts the flight, so this one must not take card 2 along with card 1.
        popup.award_btn.button.Click();
        Assert.Equal(new[] { 2 }, queue);
        Assert.True(popup.animator && popup.eff.ActiveSelf && !popup.Mid_obj.ActiveSelf);

        game.RunFor(UnlockNewCardPanel.FlySeconds + 0.1f);
        Assert.False(popup.animator);
        Assert.True(Vector(popup.eff.Transform.Position) == Vector(home.GetCardBtn().Position));
        Assert.Equal(LanguageMgr.GetTranstion(SoldierCard_DataGetter.GetDataByID(2)!.Name), popup.Name_Text.Value);
        // The next card's label pops in again from the start.
        Assert.True(popup.text_animat.IsPlaying && popup.text_animat.CurrentClip == UnlockNewCardPanel.ShowClip && popup.text_animat.Time < 0.2f);
        Assert.True(popup.text_animat.Transform.LocalScale.X < 1f);
        game.RunFor(0.5f);
        Assert.Equal(1f, popup.text_animat.Transform.LocalScale.X, 3);

        // The second card has its own guard, so the wait is needed again before it can be taken.
        game.RunFor(UnlockNewCardPanel.TakeGuard);
        popup.award_btn.button.Click();
        game.RunFor(UnlockNewCardPanel.FlySeconds + 0.5f);
        Assert.Empty(queue);
        Assert.False(ui.CheckUIIsShow<UnlockNewCardPanel>());
    }

    /// <summary>
    /// Rounds X and Y to whole units and drops Z, so float noise at the end of the flight does not
    /// break the comparison.
    /// </summary>
    private static (int, int) Vector(System.Numerics.Vector3 v) => ((int)MathF.Round(v.X), (int)MathF.Round(v.Y));
}
