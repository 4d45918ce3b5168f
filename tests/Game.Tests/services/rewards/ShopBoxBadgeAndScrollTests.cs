/*
 * Drives the shop panel through a booted game and checks what the player would see: badges, button
 * texts, lit tab, title band, section heights, dialogs and goods tips. Each test boots its own
 * game, puts the player's save into the wanted state and then opens the panel, because the panel
 * draws itself from the save as it opens. A save changed afterwards is shown once a panel method
 * such as BoxOnShow or GemLackPanel runs again. Clicks and direct scroll moves stand for the
 * player's hand, and stepped frames or run seconds let the panel react before the asserts.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The shop's box badges, its counters bar, the tabs and band that follow a hand scroll, and the gift heights.</summary>
public sealed class ShopBoxBadgeAndScrollTests
{
    private static PuechaseShop_Panel Open(ServicesGame run, PurchaseOpenState state) => ShopPanelTests.Open(run, state);

    /// <summary>
    /// Boots a game whose hero guide is over: the guide step is marked done and the first hero is
    /// owned. Without both settings the gift section offers the starter pack alone, so tests that
    /// count packs need this start. The caller disposes the game.
    /// </summary>
    private static ServicesGame PastFirstHero()
    {
        var run = ServicesGame.Boot();
        run.Player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        return run;
    }

    // Three advert opens a cycle (StoreConst), the free box taken a minute ago, no bronze keys.
    [Theory]
    [InlineData(0, false, "3", null)]
    [InlineData(2, false, "1", null)]
    [InlineData(3, false, null, "60")]    // used up: the jewel price shows
    [InlineData(1, true, "2", "Free")]    // adverts removed: direct opens, the text says free
    public void The_blue_box_badge_counts_the_advert_opens_left(int used, bool freeAds, string? badge, string? button)
    {
        using var run = PastFirstHero();
        var store = run.Player.GetStoreDataSave();
        // One minute is inside the free box's wait, so the free mark stays off and the advert
        // count can show.
        store.openBox1FeeTime = DataTimeHelp.Now().AddMinutes(-1);
        store.openBox1Num = used;
        store.freeAds = freeAds;
        // SetResNum adds its argument to the count, so passing the negative of the current count
        // leaves zero. A key left over would change what the open button shows.
        run.Player.SetResNum(10, -run.Player.GetResNum(10), false);
        var shop = Open(run, PurchaseOpenState.Box);

        // The badge is three less the opens used: 3 - 2 = 1 for the second case. At zero left it
        // is hidden, not written as 0.
        Assert.Equal(badge is not null, shop.BlueAdCount_obj.ActiveSelf);
        if (badge is not null) Assert.Equal(badge, shop.BlueAdCount_Text.Value);
        if (button is not null) Assert.Equal(button, shop.BoxOnce_Text[0].Value);
        Assert.False(shop.BlueFree_obj.ActiveSelf);
        // A later frame's countdown writes only the free-time line.
        run.Game.Step(30);
        if (badge is not null) Assert.Equal(badge, shop.BlueAdCount_Text.Value);
    }

    [Fact]
    public void The_blue_box_after_its_free_time_shows_the_free_mark_and_the_purple_box_its_opens_left()
    {
        using var run = PastFirstHero();
        var store = run.Player.GetStoreDataSave();
        // Five hours is past the blue box's wait, so the free mark takes the place of the advert
        // count. The purple box was taken just now and has its one advert open left.
        store.openBox1FeeTime = DataTimeHelp.Now().AddHours(-5);
        store.openBox2FeeTime = DataTimeHelp.Now();
        store.openBox2Num = 0;
        var shop = Open(run, PurchaseOpenState.Box);

        Assert.True(shop.BlueFree_obj.ActiveSelf);
        Assert.False(shop.BlueAdCount_obj.ActiveSelf);
        Assert.True(shop.PurpleAdCount_obj.ActiveSelf);
        Assert.Equal("1", shop.PurpleAdCount_Text.Value);

        store.openBox2Num = 1;
        // The save was changed behind the panel's back, so the box section is redrawn by hand.
        // With the one open used, the purple advert button goes away altogether.
        shop.BoxOnShow();
        Assert.False(shop.PurpleAd_btn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hand_scroll_moves_the_lit_tab_and_the_band_to_the_section_in_view()
    {
        using var run = PastFirstHero();
        var shop = Open(run, PurchaseOpenState.Box);
        Assert.True(shop.DownBtnShowImgList[0].ActiveSelf);
        Assert.Equal(shop.SectionTitles[0].Value, shop.SectionBand_Title.Value);

        // Drag the list as a finger would, to the gift packs, without the tab bar.
        var gifts = shop.Sections[2];
        // Sections sit at negative heights inside the content, so the content moves up by the
        // opposite amount: a section at -900 is in view with the content at 900.
        shop.Content.AnchoredPosition = shop.Content.AnchoredPosition with { Y = -gifts.AnchoredPosition.Y };
        run.Game.Step(2);
        Assert.Equal(new[] { false, false, true, false }, shop.DownBtnShowImgList.Select(m => m.ActiveSelf).ToArray());
        Assert.Equal(shop.SectionTitles[2].Value, shop.SectionBand_Title.Value);
        Assert.True(shop.SectionBand_obj.ActiveSelf);

        // Halfway into the band the next title slides in and the band steps aside.
        var vip = shop.Sections[1];
        // Stops 16 units short of the second section's top. The tab already counts that section as
        // the one in view, while the band is hidden so that it does not cover the arriving title.
        shop.Content.AnchoredPosition = shop.Content.AnchoredPosition with { Y = -vip.AnchoredPosition.Y - 16 };
        run.Game.Step(2);
        Assert.False(shop.SectionBand_obj.ActiveSelf);
        Assert.True(shop.DownBtnShowImgList[1].ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1440f)]
    [InlineData(1, 1115f)]
    [InlineData(2, 770f)]
    [InlineData(3, 430f)]
    public void The_gift_section_is_as_tall_as_its_packs_on_offer(int bought, float height)
    {
        using var run = PastFirstHero();
        var store = run.Player.GetStoreDataSave();
        // Packs are marked bought from the last index down, so two bought sets 3 and 2, and the
        // starter pack at index 0 stays on offer in every case. The heights fall by 325, 345 and
        // 340, so they cannot be worked out from one fixed pack height.
        for (int p = 0; p < bought; p++) store.giftPack[3 - p] = true;
        var shop = Open(run, PurchaseOpenState.Gift);
        Assert.Equal(4 - bought, shop.giftCount);
        Assert.Equal(height, shop.Sections[2].SizeDelta.Y);
    }

    [Fact]
    public void Before_the_first_hero_only_the_starter_pack_is_offered_in_the_short_section()
    {
        // Boots without PastFirstHero, since the unfinished hero guide is the case under test. The
        // height equals that of three packs bought, as one pack is left in both.
        using var run = ServicesGame.Boot();
        var shop = Open(run, PurchaseOpenState.Gift);
        Assert.Equal(1, shop.giftCount);
        Assert.Equal(430f, shop.Sections[2].SizeDelta.Y);
    }

    [Fact]
    public void The_counters_bar_follows_the_jewels_within_a_second_and_its_jewels_lead_to_the_gem_packs()
    {
        using var run = PastFirstHero();
        var shop = Open(run, PurchaseOpenState.Box);
        var bar = shop.SceneObject.GetComponentInChildren<HeadCurreny>()!;
        Assert.Equal(run.Player.GetCurJewel_ToString(), bar.GemCountText!.Value);

        // SetJewel also adds to the balance, so the comparison is with the player's own text and
        // not with 1234.
        run.Player.SetJewel(1234, false);
        // The bar catches up on a timer, not at the change itself; 1.1 seconds is just over one
        // round of it.
        run.Game.RunFor(1.1f);
        Assert.Equal(run.Player.GetCurJewel_ToString(), bar.GemCountText.Value);

        // Hidden and shown again, it still counts.
        UIMgr.Inst.HideUI<PuechaseShop_Panel>();
        run.Game.Step(10);
        UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box));
        run.Game.Step(10);
        run.Player.SetJewel(1000, false);
        run.Game.RunFor(1.1f);
        Assert.Equal(run.Player.GetCurJewel_ToString(), bar.GemCountText.Value);

        // The gold and star buttons must leave the shown section alone, so they are clicked before
        // the jewel button, which does change it.
        run.Click(bar.GoldBtn!);
        run.Click(bar.StarBtn!);
        Assert.Equal(PurchaseOpenState.Box, shop.shownPart);
        run.Click(bar.GemBtn!);
        run.Game.Step(10);
        Assert.Equal(PurchaseOpenState.Gem, shop.shownPart);
        Assert.True(shop.DownBtnShowImgList[3].ActiveSelf);
    }

    [Fact]
    public void Too_few_jewels_for_a_gold_box_open_the_shops_own_shortage_dialog_and_its_way_to_the_jewel_packs()
    {
        using var run = PastFirstHero();
        // Takes the whole balance away and adds 5, leaving exactly 5 jewels. The next line removes
        // the gold keys, which would otherwise pay for the box.
        run.Player.SetJewel(-run.Player.GetJewel() + 5, false);
        run.Player.SetResNum(12, -run.Player.GetResNum(12), false);
        var shop = Open(run, PurchaseOpenState.Box);

        run.Click(shop.BoxOnce_btn[2].button);
        Assert.True(shop.GemLack_obj.ActiveSelf);
        Assert.False(UIMgr.Inst.CheckUIIsShow<GoldNotEnoughPanel>());
        Assert.Contains("5", shop.GemLackCount_Text.Value);
        Assert.True(shop.GemLackPack_obj.ActiveSelf);
        // A refused open must not spend the jewels that are there.
        Assert.Equal(5, run.Player.GetJewel());

        run.Click(shop.GemLackToGems_btn.button);
        Assert.False(shop.GemLack_obj.ActiveSelf);
        Assert.Equal(PurchaseOpenState.Gem, shop.shownPart);

        // With the starter pack bought, the dialog offers the jewel packs alone.
        run.Player.GetStoreDataSave().giftPack[0] = true;
        // Calls the dialog directly so that it reads the starter pack's new state; the earlier
        // click had already closed it.
        shop.GemLackPanel();
        Assert.False(shop.GemLackPack_obj.ActiveSelf);
        run.Click(shop.GemLackClose_btn);
        Assert.False(shop.GemLack_obj.ActiveSelf);
    }

    [Fact]
    public void The_remove_ads_offer_after_a_third_box_advert_stands_in_front_of_the_shop_and_the_box_it_opened()
    {
        // Adverts take no watching time here, which PastFirstHero cannot set, so its two guide
        // settings are repeated below.
        using var run = ServicesGame.Boot(ads => ads.WatchSeconds = 0f);
        run.Player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        // Two adverts are already counted for the box, so the one watched below is the third and
        // brings the offer.
        run.Player.data.playAdsNum[3] = 2;
        var store = run.Player.GetStoreDataSave();
        store.openBox1FeeTime = DataTimeHelp.Now();
        store.openBox1Num = 0;
        run.Player.SetResNum(10, -run.Player.GetResNum(10), false);
        var shop = Open(run, PurchaseOpenState.Box);

        // With the free time just used and no keys, this click asks about an advert first; the
        // second click starts it.
        run.Click(shop.BoxOnce_btn[0].button);
        Assert.True(shop.WatchAds_obj.ActiveSelf);
        run.Click(shop.WatchAds_btn);
        run.Game.RunFor(1.5f);

        var offer = run.Showing<AdsFreePanel>();
        var box = run.Showing<OpenBoxPanel>();
        Assert.NotNull(offer);
        Assert.NotNull(box);
        // Sibling order says who is in front just among children of one parent, so the shared
        // parent is checked before the indices are compared.
        Assert.Same(shop.Transform.Parent, offer!.Transform.Parent);
        Assert.Same(box!.Transform.Parent, offer.Transform.Parent);
        Assert.True(offer.Transform.GetSiblingIndex() > shop.Transform.GetSiblingIndex());
        Assert.True(offer.Transform.GetSiblingIndex() > box.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_gift_goods_cell_shows_what_it_holds_for_three_seconds()
    {
        using var run = PastFirstHero();
        var shop = Open(run, PurchaseOpenState.Gift);
        // The starter pack's first good: 300 jewels, a currency of the table's own name and quality colour.
        var jewels = CurrentMoney_DataGetter.GetDataByID(2)!;
        run.Click(shop.GiftGoods[0].GetComponent<Button>()!);
        Assert.True(shop.GoodsTips_obj.ActiveSelf);
        Assert.Equal("Amount: 300", shop.GoodsTipsAmount_Text.Value);
        Assert.Contains(LanguageMgr.GetTranstion(jewels.CurrentMoneyNameID), shop.GoodsTipsName_Text.Value);
        Assert.StartsWith("<color=#", shop.GoodsTipsName_Text.Value);

        // Its weapon (third good): one of it.
        run.Click(shop.GiftGoods[2].GetComponent<Button>()!);
        Assert.Equal("Amount: 1", shop.GoodsTipsAmount_Text.Value);
        // The tip has a three-second life, and 3.2 seconds runs past its end. The second click
        // above changed the tip's content while it was still up.
        run.Game.RunFor(3.2f);
        Assert.False(shop.GoodsTips_obj.ActiveSelf);
    }
}
