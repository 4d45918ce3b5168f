using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The monthly card's daily claim: the days left, the two goods, and one claim a day however it is left.</summary>
public sealed class MonthlyCardClaimPanelTests
{
    [Theory]
    [InlineData("button")]
    [InlineData("close")]
    [InlineData("back key")]
    public void A_card_bought_yesterday_shows_29_days_and_pays_its_goods_once_whichever_way_it_is_left(string way)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        var store = run.Player.GetStoreDataSave();
        var now = DataTimeHelp.Now();
        (store.monthlyCard, store.monthlyCardMaxDay) = (true, 30);
        store.monthlyCardTime = store.monthlyCardReceiveAwardTime = now.Date.AddDays(-1);
        Assert.True(MonthlyCardTerm.CheckAtChapterStart(store, now));
        long jewels = run.Player.GetJewel();
        int silver = GlobalMethod.GetSilverKeyCount();

        UIMgr.Inst.ShowUI<MonthlyCardReceiveAwardPanel>(new MonthlyCardReceiveAwardPanelData());
        run.Game.Step(30);
        var panel = run.Showing<MonthlyCardReceiveAwardPanel>()!;
        // 30 days bought, one whole day since the first midnight: 30 - 1 = 29 left. The goods: 100 jewels, 1 silver key.
        Assert.Equal(string.Format(LanguageMgr.GetTranstion(48, 36), 29), panel.mothCardTips_Text.Value);
        Assert.Equal(("100", "1"), (panel.goods1.Amount.Value, panel.goods2.Amount.Value));

        for (int i = 0; i < 2; i++)
        {
            if (way == "back key") Keys.Press(run.Game, KeyCode.Escape);
            else run.Click(way == "button" ? panel.GetGoodsPanel_Btn : panel.Close_btn);
        }
        run.Game.RunFor(1f);

        Assert.Null(run.Showing<MonthlyCardReceiveAwardPanel>());
        Assert.Equal((jewels + 100, silver + 1), (run.Player.GetJewel(), GlobalMethod.GetSilverKeyCount()));
        Assert.Equal(now.Date, store.monthlyCardReceiveAwardTime);
        // Claimed today: due again only after the midnight that ends today.
        Assert.False(MonthlyCardTerm.CheckAtChapterStart(store, now.Date.AddDays(1)));
        Assert.True(MonthlyCardTerm.CheckAtChapterStart(store, now.Date.AddDays(1).AddSeconds(1)));
    }
}
