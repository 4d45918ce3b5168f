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

    [Theory]
    // The bar is the time left of one hour; 15 min 0.9 s shows "15:00" and a quarter of the bar; nothing left a full
    // bar and "00:00". The boost adds 100 % and the cap reads 60 minutes.
    [InlineData(900.9f, 0.25f, "15:00")]
    [InlineData(0f, 1f, "00:00")]
    public void The_panel_shows_the_time_left_against_the_hour_and_the_boosts_share(float left, float fill, string time)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        var store = run.Player.GetStoreDataSave();
        store.DoubleIncome_DownTime = left;
        UIMgr.Inst.ShowUI<DoubleIncomePanel>(new DoubleIncomePanelData());
        run.Game.Step(2);
        var panel = run.Showing<DoubleIncomePanel>()!;
        Assert.Equal(fill, panel.TimeFill_img.FillAmount, 3);
        Assert.Equal(time, panel.timeFill_Text.Value);
        Assert.Equal(("+100%", LanguageMgr.GetTranstion(54, 4, 60)), (panel.Profit_Text.Value, panel.MaxTimeFill_Text.Value));
    }
}
