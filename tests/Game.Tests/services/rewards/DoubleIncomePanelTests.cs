using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The income boost's panel: its sparkle, shown to players without the monthly card, plays on each grant.</summary>
public sealed class DoubleIncomePanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boost_sparkle_shows_without_the_card_and_plays_when_the_free_first_boost_is_granted(bool card)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        var store = run.Player.GetStoreDataSave();
        store.monthlyCard = card;
        store.DoubleIncome_frist = false;
        UIMgr.Inst.ShowUI<DoubleIncomePanel>(new DoubleIncomePanelData());
        run.Game.Step(10);
        var panel = run.Showing<DoubleIncomePanel>()!;
        Assert.Equal(!card, panel.doubleTime_Eff.SceneObject.ActiveSelf);
        Assert.False(panel.doubleTime_Eff.IsPlaying);

        run.Click(panel.Ad_Nbtn.button);
        Assert.True(store.DoubleIncome_DownTime > 0);
        Assert.Equal(!card, panel.doubleTime_Eff.IsPlaying);
    }
}
