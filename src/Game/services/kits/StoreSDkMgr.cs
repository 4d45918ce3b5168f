using Engine;
using Vexlor;

/// <summary>
/// The game's side of the store: product ids by <see cref="StoreType"/>, price texts, purchases with the caller's
/// actions, the purchase event, and the goods of purchases the store delivers outside a purchase.
/// </summary>
public static class StoreSDkMgr
{
    private static readonly string[] s_purchaseNames =
    {
        "purchase_adFree", "purchase_monthCard", "purchase_pass", "purchase_gift_1", "purchase_gift_2", "purchase_gift_3",
        "purchase_gift_4", "purchase_diamond_1", "purchase_diamond_2", "purchase_diamond_3", "purchase_diamond_4",
        "purchase_diamond_5", "purchase_diamond_6",
    };

    private static string[]? s_productID;

    public static string[] productID => s_productID ??= StoreSDKID_DataGetter.GetArray().Select(r => r.idstr).ToArray();

    public static void SignSDK() => IAPMgr.Ins.Sign(RestorePurchases);

    public static string GetPriceString(StoreType storeType)
    {
        var products = IAPMgr.Ins.IssueProductArr;
        if (products is not { Length: > 0 }) return StoreSDKID_DataGetter.GetDataByIndex((int)storeType)?.pisces ?? "";
        string? id = IdOf(storeType);
        var found = products.LastOrDefault(p => p.Id == id);
        if (found is not null) return found.LocalizedPriceString;
        Log.Error("无法获取商品key : " + id);
        return StoreSDKID_DataGetter.GetDataByIndex((int)storeType)?.pisces ?? "";
    }

    public static void BuyGoods(StoreType storeType, Func<StoreProduct, bool> onSuccess, Action<StoreProduct, StorePurchaseFailure>? onFailure)
    {
        if (IdOf(storeType) is not { } id)
        {
            Log.Error("没有对应的商品：" + storeType);
            return;
        }
        IAPMgr.Ins.IAPay(id, onSuccess, onFailure);
    }

    public static void SendEvent(StoreType storeType)
    {
        string name = (uint)storeType < (uint)s_purchaseNames.Length ? s_purchaseNames[(int)storeType] : "";
        GlobalMethod.FireBaseSendEvent("event_purchase", "purchase_id", name);
    }

    /// <summary>Grants a purchase the store delivered outside a purchase; true once the goods are the player's.</summary>
    public static bool RestorePurchases(StoreProduct product)
    {
        int index = Array.IndexOf(productID, product.Id);
        Log.Info(string.Format("### 游戏内开始恢复流程_{0}_{1}", product.Id, index));
        var mgr = PlayerDataMgr.Inst;
        var store = mgr.GetStoreDataSave();
        switch (index)
        {
            case (int)StoreType.S_FreeAds:
                if (store.freeAds) return true;
                store.freeAds = true;
                break;
            case (int)StoreType.S_MonthPass:
                GrantMonthCard(store);
                break;
            case (int)StoreType.S_GatePass:
                if (store.buyPass) return true;
                store.buyPass = true;
                break;
            case >= (int)StoreType.S_Gift1 and <= (int)StoreType.S_Gift4:
                int pack = index - (int)StoreType.S_Gift1;
                if (store.giftPack[pack]) return true;
                store.giftPack[pack] = true;
                GrantGiftPack(pack);
                break;
            case >= (int)StoreType.S_jewel_1 and <= (int)StoreType.S_jewel_6:
                int k = index - (int)StoreType.S_jewel_1;
                var row = StoreJewel_DataGetter.GetDataByIndex(k);
                if (row is not null) mgr.SetResNum((int)RestId.jewel, row.Jewel + (store.firstBuyGem[k] ? 0 : row.GiveJewel), false);
                store.firstBuyGem[k] = true;
                return true;
            default:
                return true;
        }
        if (ChapterSceneColl.Ins is not null) TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 7));
        return true;
    }

    /// <summary>A first card starts today with its daily items due; a card already held runs 30 days longer.</summary>
    private static void GrantMonthCard(StoreDataSave store)
    {
        var k = StoreConst_DataGetter.GetDataByIndex(0);
        var mgr = PlayerDataMgr.Inst;
        bool first = !store.monthlyCard;
        var today = DataTimeHelp.Now().Date;
        store.monthlyCard = true;
        if (first)
        {
            store.monthlyCardTime = today;
            store.monthlyCardReceiveAwardTime = today.AddDays(-1);
        }
        store.monthlyCardMaxDay += 30;
        if (k is null) return;
        mgr.SetResNum((int)RestId.jewel, k.MonthCardGetImmediately, false);
        if (!first) return;
        mgr.SetResNum(k.MonthCardDailyItemID1, k.MonthCardDailyItemCount1, false);
        mgr.SetResNum(k.MonthCardDailyItemID2, k.MonthCardDailyItemCount2, false);
    }

    private static void GrantGiftPack(int pack)
    {
        var row = StoreGiftBag_DataGetter.GetDataByIndex(pack);
        if (row is null) return;
        var mgr = PlayerDataMgr.Inst;
        for (int i = 0; i < row.giftProbId.Length && i < row.giftProbNum.Length; i++)
        {
            int id = row.giftProbId[i];
            if (id > 999)
                for (int n = 0; n < row.giftProbNum[i]; n++) mgr.AddWeapon(id, 1, 4);
            else mgr.SetResNum(id, row.giftProbNum[i], false);
        }
    }

    private static string? IdOf(StoreType storeType) =>
        (uint)storeType < (uint)productID.Length ? productID[(int)storeType] : null;
}
