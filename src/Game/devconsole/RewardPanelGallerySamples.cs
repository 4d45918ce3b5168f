using Vexlor;

/// <summary>The gallery samples of the shop's and the rewards' panels.</summary>
public static class RewardPanelGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // Three hours away without the card, so the paid time is capped.
        [typeof(OfflineRevenuePanel)] = new(() => new OfflineRevenuePanelData(),
            Before: () =>
            {
                if (PlayerDataMgr.Inst.FindChapter(-1)?.OfflineSave is { } away) away.LastOfflineTime = DataTimeHelp.Now().AddHours(-3);
            },
            After: () => PlayerDataMgr.Inst.StampOfflineTime(-1)),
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
        [typeof(OpenBoxPanel)] = new(() => new OpenBoxPanelData(ShopBoxes.Gold, 10), panel => ((OpenBoxPanel)panel).SkipOpenBox()),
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
        }),
    };

    public static PanelGallerySample? Find(Type panel) => s_samples.GetValueOrDefault(panel);
}
