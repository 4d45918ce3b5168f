using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.services.rewards;

/// <summary>The shop panel: its gift section, the box buttons and a purchase granted through the overlay.</summary>
public sealed class ShopPanelTests
{
    /// <summary>The shop shown at a section over the street, its opening settled.</summary>
    internal static PuechaseShop_Panel Open(ServicesGame run, PurchaseOpenState state)
    {
        run.ToStreet();
        UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(state));
        run.Game.Step(10);
        return run.Showing<PuechaseShop_Panel>()!;
    }

    [Fact]
    public void The_gift_section_and_its_tab_hide_once_every_pack_is_bought()
    {
        using var run = ServicesGame.Boot();
        run.Player.CheckGuideRate(GuideStep.unlockRole);
        run.Player.data.gameGuideRate![(int)GuideStep.unlockRole] = true;
        // The first hero's guide is over: it gave its hero.
        run.Player.AddHeroicRoleSave(BoxDraw.FirstHero, 1);
        var store = run.Player.GetStoreDataSave();
        store.giftPack[0] = store.giftPack[1] = store.giftPack[2] = true;
        var shop = Open(run, PurchaseOpenState.Gift);
        Assert.Equal(1, shop.giftCount);
        Assert.True(shop.GiftTab_obj.ActiveSelf);

        shop.GetGoods(StoreType.S_Gift4);
        Assert.True(store.giftPack[3]);
        Assert.False(shop.Sections[2].SceneObject.ActiveSelf);
        Assert.False(shop.GiftTab_obj.ActiveSelf);
    }

    [Fact]
    public void A_jewel_pack_waits_in_the_overlay_and_is_credited_when_it_closes()
    {
        using var run = ServicesGame.Boot();
        var shop = Open(run, PurchaseOpenState.Gem);
        long jewels = run.Player.GetJewel();
        // Pack 3 holds 680 jewels and doubles them on its first purchase: 1,360.
        shop.GetGoods(StoreType.S_jewel_3);
        Assert.True(shop.GetGoods_obj.ActiveSelf);
        Assert.Equal(1360, run.Player.data.PurchasedJewel);
        Assert.Equal(jewels, run.Player.GetJewel());
        Assert.False(shop.GemBonus_Text[2].SceneObject.ActiveInHierarchy);

        run.Click(shop.GetGoodsPanel_Btn);
        Assert.False(shop.GetGoods_obj.ActiveSelf);
        Assert.Equal(jewels + 1360, run.Player.GetJewel());
        Assert.Equal(0, run.Player.data.PurchasedJewel);

        // Hero experience leaves the bonus flags alone; the second purchase of pack 3 pays its 680 alone, and pack 4
        // still doubles (1,280 x 2).
        shop.GetGoods(StoreType.S_RoleExp_1);
        run.Click(shop.GetGoodsPanel_Btn);
        Assert.Equal(new[] { false, false, true, false, false, false }, run.Player.GetStoreDataSave().firstBuyGem);
        shop.GetGoods(StoreType.S_jewel_3);
        Assert.Equal(680, run.Player.data.PurchasedJewel);
        run.Click(shop.GetGoodsPanel_Btn);
        shop.GetGoods(StoreType.S_jewel_4);
        Assert.Equal(2560, run.Player.data.PurchasedJewel);
        run.Click(shop.GetGoodsPanel_Btn);
        Assert.Equal(jewels + 1360 + 680 + 2560, run.Player.GetJewel());
    }

    // Hero experience: the tower's idle experience per minute at the player's floor (5 x 1.015^(floor - 1), to two
    // places), times the pack's hours (2, 8, 24) and 60, cut to a whole number; the tower not yet open counts floor 1.
    [Theory]
    [InlineData(false, 0, 600, 50)]      // 5 x 2 x 60
    [InlineData(true, 1, 2400, 180)]     // floor 1: 5 x 8 x 60
    [InlineData(true, 21, 807, 50)]      // 6.73 x 2 x 60 = 807.6, cut
    [InlineData(true, 21, 9691, 500)]    // 6.73 x 24 x 60 = 9,691.2
    [InlineData(true, 200, 139334, 500)] // the top floor: 96.76 x 24 x 60 = 139,334.4
    public void A_hero_experience_pack_pays_the_towers_hours_at_the_players_floor_for_its_jewels(bool towerOpen, int floor, int experience, int price)
    {
        using var run = ServicesGame.Boot();
        run.ToStreet();
        for (int room = 1; room <= 5; room++) run.Player.UnlockRoom(room, -1);
        if (towerOpen)
        {
            GlobalMethod.Inst.OnTowerRankSystemActive();
            GlobalMethod.Inst.PlayerRankData!.floorLevel = floor;
        }
        int pack = price switch { 50 => 0, 180 => 1, _ => 2 };
        run.Player.SetJewel(1000 - run.Player.GetJewel(), false);
        int before = run.Player.GetHeroExpGold();
        var shop = Open(run, PurchaseOpenState.Gem);
        Assert.Equal(GlobalMethod.NumberExtension(experience), shop.ExpNum_Text[pack].Value);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.ExpPrice_Text[pack].Value);

        shop.Exp_btn[pack].onClick.Invoke();
        run.Click(shop.GetGoodsPanel_Btn);

        Assert.Equal((before + experience, 1000L - price), (run.Player.GetHeroExpGold(), run.Player.GetJewel()));
    }

    [Fact]
    public void Twelve_gold_keys_on_the_open_button_open_ten_boxes_and_leave_two()
    {
        using var run = ServicesGame.Boot();
        run.Player.AddHeroicRoleSave(1, 1);
        run.Player.SetResNum(12, 12 - run.Player.GetResNum(12), false);
        var shop = Open(run, PurchaseOpenState.Box);
        shop.PrepareOpenBox(ShopBoxes.Gold, false);
        run.Game.Step();
        Assert.NotNull(run.Showing<OpenBoxPanel>());
        Assert.Equal(10, run.Showing<OpenBoxPanel>()!.randHeroID.Count);
        Assert.Equal(2, run.Player.GetResNum(12));
        Assert.Equal("2", shop.BoxOnce_Text[2].Value);
    }

    [Fact]
    public void The_vip_section_shows_its_discounts_until_each_offer_is_owned_then_the_owned_marks()
    {
        using var run = ServicesGame.Boot();
        var shop = Open(run, PurchaseOpenState.Vip);
        // The shipped table: 50 % off the advert-free offer, 70 % off the card.
        Assert.Equal(("50%", "70%"), (shop.FreeAdsDiscount_Text.Value, shop.MonthCardDiscount_Text.Value));
        Assert.Equal((true, true, false, false),
            (shop.FreeAdsDiscount_obj.ActiveSelf, shop.MonthCardDiscount_obj.ActiveSelf, shop.MonthCardActive_obj.ActiveSelf, shop.MonthCardOwned_obj.ActiveSelf));
        Assert.Equal(new[] { 2, 2, 11 }, new[] { shop.MonthCardNowGoods.Id, shop.MonthCardDailyGoods[0].Id, shop.MonthCardDailyGoods[1].Id });
        run.Click(shop.MonthCardDailyGoods[1].GetComponent<Button>()!);
        Assert.True(shop.GoodsTips_obj.ActiveSelf);
        Assert.Contains(LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(11)!.CurrentMoneyNameID), shop.GoodsTipsName_Text.Value);

        shop.GetGoods(StoreType.S_MonthPass);
        Assert.False(shop.GetGoodsFreeAds_obj.ActiveSelf);
        Assert.Equal((false, true, true), (shop.MonthCardDiscount_obj.ActiveSelf, shop.MonthCardActive_obj.ActiveSelf, shop.MonthCardOwned_obj.ActiveSelf));
        run.Click(shop.GetGoodsPanel_Btn);
        shop.GetGoods(StoreType.S_FreeAds);
        Assert.True(shop.GetGoodsFreeAds_obj.ActiveSelf);
        Assert.False(shop.FreeAdsDiscount_obj.ActiveSelf);
        // The tap-to-continue line blinks while the overlay is up.
        run.Game.RunFor(0.3f);
        Assert.InRange(shop.GetGoodsContinue_Text.Color.A, 0.05f, 0.9f);
    }

    [Theory]
    [InlineData(0, 0, false, true)]    // today's free claim taken: the advert claim (at once, adverts removed)
    [InlineData(0, 0, true, false)]    // both taken today
    [InlineData(1, 0, true, true)]     // both taken on this day and month a year ago: a new day
    [InlineData(0, 1, true, true)]
    public void The_vip_daily_jewels_are_claimed_once_free_and_once_by_advert_each_calendar_day(int yearsAgo, int daysAgo, bool advertTaken, bool grants)
    {
        using var run = ServicesGame.Boot();
        var store = run.Player.GetStoreDataSave();
        store.freeAds = true;
        var now = DataTimeHelp.Now();
        store.DailyGiftPack = now.AddYears(-yearsAgo).AddDays(-daysAgo);
        store.DailyGiftPack_playAds = advertTaken;
        var shop = Open(run, PurchaseOpenState.Vip);
        long jewels = run.Player.GetJewel();
        run.Click(shop.Daily_btn.button);
        run.Game.Step();

        Assert.Equal(jewels + (grants ? 50 : 0), run.Player.GetJewel());
        // A claim on an earlier day is today's free one; the second of a day is the advert's.
        if (grants) Assert.Equal(yearsAgo + daysAgo == 0, store.DailyGiftPack_playAds);
    }
}
