/*
 * Ties each StoreType to a store id by using its number as a row of the store-identifier table,
 * and runs prices, purchases and deliveries through that link. SignSDK gives RestorePurchases to
 * IAPMgr as the handler for delivered purchases, while BuyGoods passes the caller's own actions
 * along. The order of the enum, the table rows and s_purchaseNames must therefore stay in step.
 */
using Engine;
using Vexlor;

/// <summary>
/// The game's side of the store: product ids by <see cref="StoreType"/>, price texts, purchases with the caller's
/// actions, the purchase event, and the goods of purchases the store delivers outside a purchase.
/// </summary>
public static class StoreSDkMgr
{
    /// <summary>
    /// Entries are matched to StoreType by position, 0 to 12. S_RoleExp_1 (13) and later values
    /// have no entry, so SendEvent sends an empty name for them.
    /// </summary>
    private static readonly string[] s_purchaseNames =
    {
        "purchase_adFree", "purchase_monthCard", "purchase_pass", "purchase_gift_1", "purchase_gift_2", "purchase_gift_3",
        "purchase_gift_4", "purchase_diamond_1", "purchase_diamond_2", "purchase_diamond_3", "purchase_diamond_4",
        "purchase_diamond_5", "purchase_diamond_6",
    };

    private static string[]? s_productID;

    /// <summary>
    /// Built from the table on first read and then kept, so the same array serves the lookups in
    /// both directions.
    /// </summary>
    public static string[] productID => s_productID ??= StoreSDKID_DataGetter.GetArray().Select(r => r.idstr).ToArray();

    public static void SignSDK() => IAPMgr.Ins.Sign(RestorePurchases);

    public static string GetPriceString(StoreType storeType)
    {
        var products = IAPMgr.Ins.IssueProductArr;
        // Until the store has listed products, the price text comes from the table.
        if (products is not { Length: > 0 }) return StoreSDKID_DataGetter.GetDataByIndex((int)storeType)?.pisces ?? "";
        string? id = IdOf(storeType);
        // When an id is listed more than once, the last entry wins.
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
        // The cast to uint turns a negative value into a huge one, so one comparison guards both
        // ends of the array.
        string name = (uint)storeType < (uint)s_purchaseNames.Length ? s_purchaseNames[(int)storeType] : "";
        GlobalMethod.FireBaseSendEvent("event_purchase", "purchase_id", name);
    }

    /// <summary>Grants a purchase the store delivered outside a purchase; true once the goods are the player's.</summary>
    public static bool RestorePurchases(StoreProduct product)
    {
        int index = Array.IndexOf(productID, product.Id);
        Log.Info(string.Format("### 游戏内开始恢复流程_{0}_{1}", product.Id, index));
        var store = PlayerDataMgr.Inst.GetStoreDataSave();
        // The guarded cases return early for goods already owned, which keeps a repeated delivery
        // from granting twice; S_Gift2 (4) checks giftPack[1]. When a guard fails, the product
        // falls through to the range case below, which grants it. S_GatePass only sets its flag,
        // and jewels are granted without the tip.
        switch (index)
        {
            case (int)StoreType.S_FreeAds when store.freeAds:
                return true;
            case (int)StoreType.S_GatePass:
                if (store.buyPass) return true;
                store.buyPass = true;
                break;
            case >= (int)StoreType.S_Gift1 and <= (int)StoreType.S_Gift4 when store.giftPack[index - (int)StoreType.S_Gift1]:
                return true;
            case >= (int)StoreType.S_jewel_1 and <= (int)StoreType.S_jewel_6:
                ShopGoods.Grant((StoreType)index, pendJewels: false);
                return true;
            case >= (int)StoreType.S_FreeAds and <= (int)StoreType.S_Gift4:
                ShopGoods.Grant((StoreType)index, pendJewels: false);
                break;
            default:
                return true;
        }
        // The tip needs a running chapter; a purchase delivered before the chapter scene exists is
        // granted without it.
        if (ChapterSceneColl.Ins is not null) TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 7));
        return true;
    }

    private static string? IdOf(StoreType storeType) =>
        (uint)storeType < (uint)productID.Length ? productID[(int)storeType] : null;
}
