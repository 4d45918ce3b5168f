using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services;

/// <summary>A box opened from the shop over the home page of a late save, closed by the back key: the home page keeps its own bar only.</summary>
public sealed class BoxCurrencyBarTests
{
    [Fact]
    public void Closing_a_box_and_the_shop_leaves_no_second_currency_bar_over_the_home_page()
    {
        using var game = LateSaves.Street();
        foreach (var shown in UIMgr.Inst.dicShowingUI.Values.Where(p => !p.AlwaysDisplayed && p is not HomePagePanel).ToList()) shown.ClosePanel(null);
        game.RunFor(1f);
        Assert.Null(UIMgr.Inst.GetShowingUI<HeadPanel>());
        var hand = new PlayerHand(game, dt => game.Host.Step(dt));
        Assert.True(hand.Press(UIMgr.Inst.GetShowingUI<HomePagePanel>()!.JewelShop_Btn));
        game.RunFor(1f);
        Assert.NotNull(UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>());
        UIMgr.Inst.ShowUI<OpenBoxPanel>(new OpenBoxPanelData(ShopBoxes.Blue, 1));
        game.RunFor(2f);

        // The back key: the box's reveal is skipped, its summary closed, then the shop closed.
        for (int i = 0; i < 4 && GlobalMethod.AndroidReturnKeyEvent.Count > 0; i++)
        {
            GlobalMethod.AndroidReturnKeyEvent[^1]();
            game.RunFor(1f);
        }

        Assert.Null(UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>());
        Assert.NotNull(UIMgr.Inst.GetShowingUI<HomePagePanel>());
        Assert.Null(UIMgr.Inst.GetShowingUI<HeadPanel>());
    }
}
