using Vexlor;

/// <summary>The gallery samples of the touch-advert panel and the wish house.</summary>
public static class TouchAdGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // The gold gift after the first free one, then the carriage and the celebration.
        [typeof(TouchAdPanel)] = new(() => new TouchAdPanelData(TouchAdType.T_Reward),
            Before: () =>
            {
                if (PlayerDataMgr.Inst.GetAllTouchAdSaveList(-1) is { } ads) ads[TouchAdType.T_Reward].frist_use = false;
            },
            Views: new (string, Action<UIBase>)[]
            {
                ("customers", panel => Offer(panel, TouchAdType.T_AddCustomer)),
                ("celebration", panel => Offer(panel, TouchAdType.T_Celebration)),
            }),
        // The closed boxes, then the three opened with the middle one picked.
        [typeof(WishHousePanel)] = new(() => new WishHousePanelData(),
            Views: new (string, Action<UIBase>)[]
            {
                ("opened", panel =>
                {
                    var wish = (WishHousePanel)panel;
                    wish.curChoose = 1;
                    wish.ChooseGift();
                    foreach (var gift in wish.OpenAwardList) gift.Finish();
                }),
            }),
    };

    private static void Offer(UIBase panel, TouchAdType kind)
    {
        var offer = (TouchAdPanel)panel;
        offer.mPanelData = new TouchAdPanelData(kind);
        offer.ShowOffer();
    }

    public static PanelGallerySample? Find(Type panel) => s_samples.GetValueOrDefault(panel);
}
