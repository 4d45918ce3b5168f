using Vexlor;

/// <summary>The gallery samples of the shop's and the rewards' panels.</summary>
public static class RewardPanelGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // Three hours away without the card, so the paid time is capped and the card's offer shows its price; then with
        // the card, and with freedom from adverts, whose doubled claim costs jewels.
        [typeof(OfflineRevenuePanel)] = new(() => new OfflineRevenuePanelData(),
            Before: () =>
            {
                if (PlayerDataMgr.Inst.FindChapter(-1)?.OfflineSave is { } away) away.LastOfflineTime = DataTimeHelp.Now().AddHours(-3);
                var store = PlayerDataMgr.Inst.GetStoreDataSave();
                s_offlineStore = (store.monthlyCard, store.freeAds);
                (store.monthlyCard, store.freeAds) = (false, false);
            },
            After: () =>
            {
                PlayerDataMgr.Inst.StampOfflineTime(-1);
                var store = PlayerDataMgr.Inst.GetStoreDataSave();
                (store.monthlyCard, store.freeAds) = s_offlineStore;
            },
            Views: new (string, Action<UIBase>)[]
            {
                ("card", panel => ShowOffline(panel, card: true, freeAds: false)),
                ("adsfree", panel => ShowOffline(panel, card: false, freeAds: true)),
            }),
        [typeof(GoldNotEnoughPanel)] = new(() => new GoldNotEnoughPanelData()),
        // A boost running with four adverts counted today.
        [typeof(DoubleIncomePanel)] = new(() => new DoubleIncomePanelData(), Before: () =>
        {
            var store = PlayerDataMgr.Inst.GetStoreDataSave();
            store.DoubleIncome_frist = true;
            store.DoubleIncome_DownTime = 1234f;
            store.DoubleIncome_playAdsCount = 4;
            store.DoubleIncomeTime = DataTimeHelp.Now();
        }),
        // Ten gold boxes at their summary.
        [typeof(OpenBoxPanel)] = new(() => new OpenBoxPanelData(ShopBoxes.Gold, 10), panel => ((OpenBoxPanel)panel).SkipOpenBox(),
            // Ten more gold boxes drawn: the first one shaking open.
            Views: new (string, Action<UIBase>)[] { ("opening", panel => ((OpenBoxPanel)panel).PrepareOpenBox()) }),
        // A card bought five days ago.
        [typeof(MonthlyCardReceiveAwardPanel)] = new(() => new MonthlyCardReceiveAwardPanelData(), Before: () =>
        {
            var store = PlayerDataMgr.Inst.GetStoreDataSave();
            (store.monthlyCard, store.monthlyCardMaxDay, store.monthlyCardTime) = (true, 30, DataTimeHelp.Now().Date.AddDays(-5));
        }),
        // The shop at its boxes, with two gold keys and the blue box's free open waiting.
        [typeof(PuechaseShop_Panel)] = new(() => new PuechaseShop_PanelData(PurchaseOpenState.Box), Before: () =>
        {
            var mgr = PlayerDataMgr.Inst;
            mgr.SetCurGuideRate(GuideStep.guideOver, -1);
            mgr.CheckGuideRate(GuideStep.unlockRole);
            mgr.data.gameGuideRate![(int)GuideStep.unlockRole] = true;
            mgr.SetResNum(ShopBoxes.KeyOf(ShopBoxes.Gold), 2 - mgr.GetResNum(ShopBoxes.KeyOf(ShopBoxes.Gold)), false);
        }, Views: new (string, Action<UIBase>)[]
        {
            ("advert", panel => ((PuechaseShop_Panel)panel).OpenWatchAdsPanel(ShopBoxes.Blue)),
            // Each further part scrolled to the top, the advert's dialog closed.
            ("vip", panel => ShowShopPart(panel, PurchaseOpenState.Vip)),
            // The card running and freedom from adverts owned: the badges give way to the owned marks.
            ("vipowned", panel =>
            {
                var store = PlayerDataMgr.Inst.GetStoreDataSave();
                s_shopStore = (store.monthlyCard, store.monthlyCardMaxDay, store.monthlyCardTime, store.freeAds);
                (store.monthlyCard, store.monthlyCardMaxDay, store.monthlyCardTime, store.freeAds) = (true, 30, DataTimeHelp.Now().Date.AddDays(-5), true);
                ((PuechaseShop_Panel)panel).VIPOnShow();
            }),
            ("gifts", panel => ShowShopPart(panel, PurchaseOpenState.Gift)),
            ("gems", panel => ShowShopPart(panel, PurchaseOpenState.Gem)),
            // The first pack bought: its card loses the first-purchase bonus line.
            ("gemsbought", panel =>
            {
                var bought = PlayerDataMgr.Inst.GetStoreDataSave().firstBuyGem;
                s_firstGemBought = bought[0];
                bought[0] = true;
                ((PuechaseShop_Panel)panel).GemOnShow();
            }),
            // What buying freedom from adverts gave; then the overlay closed.
            ("freeadsgot", panel => ((PuechaseShop_Panel)panel).GetGoods(StoreType.S_FreeAds)),
            ("gemlack", panel =>
            {
                var shop = (PuechaseShop_Panel)panel;
                shop.GetGoodsPanel_Btn.OnClick.Invoke();
                shop.GemLackPanel();
            }),
        }, After: () =>
        {
            var store = PlayerDataMgr.Inst.GetStoreDataSave();
            store.firstBuyGem[0] = s_firstGemBought;
            (store.monthlyCard, store.monthlyCardMaxDay, store.monthlyCardTime, store.freeAds) = s_shopStore;
        }),
        // Gold and jewels bursting out over the street, caught at the end of their burst; then keys copying the shop button.
        [typeof(GoldEffPanel)] = new(() => new GoldEffPanelData(), panel =>
        {
            var eff = (GoldEffPanel)panel;
            eff.SetEffShow((int)RestId.gold, 123_456);
            eff.SetEffShow((int)RestId.jewel, 80);
        }, Views: new (string, Action<UIBase>)[] { ("keys", panel => ((GoldEffPanel)panel).SetEffShow((int)RestId.Res10, 3)) }),
        // The gold box with its three grades, the blue box without the top grade, and a hero's tooltip in the last column.
        [typeof(PurchaseShopPrizedraw_Panel)] = new(() => new PurchaseShopPrizedraw_PanelData(2), Views: new (string, Action<UIBase>)[]
        {
            ("tips", panel =>
            {
                var draw = (PurchaseShopPrizedraw_Panel)panel;
                draw.ShowRoleDescTips(draw.boxProbabItemList.Find(c => (c.Transform.GetSiblingIndex() + 1) % 5 == 0) ?? draw.boxProbabItemList[0]);
            }),
            ("blue", panel =>
            {
                UIMgr.Inst.HideUI<PurchaseShopPrizedraw_Panel>();
                UIMgr.Inst.ShowUI<PurchaseShopPrizedraw_Panel>(new PurchaseShopPrizedraw_PanelData(0));
            }),
        }),
    };

    private static (bool Card, bool FreeAds) s_offlineStore;
    private static bool s_firstGemBought;
    private static (bool Card, int Days, DateTime Start, bool FreeAds) s_shopStore;

    private static void ShowShopPart(UIBase panel, PurchaseOpenState part)
    {
        var shop = (PuechaseShop_Panel)panel;
        shop.WatchAds_obj.SetActive(false);
        shop.ShowPart(part);
    }

    private static void ShowOffline(UIBase panel, bool card, bool freeAds)
    {
        var store = PlayerDataMgr.Inst.GetStoreDataSave();
        (store.monthlyCard, store.freeAds) = (card, freeAds);
        ((OfflineRevenuePanel)panel).AgainShow();
    }

    public static PanelGallerySample? Find(Type panel) => s_samples.GetValueOrDefault(panel);
}
