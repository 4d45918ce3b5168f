/*
 * Hands completed purchases, advert clicks and advert impressions to Kits.Attribution, which Init
 * must have configured first. Each send method asks PhoneLocation for the region and returns
 * without a report when the answer is 1; a purchase must also pass the price and name tests in
 * CanSend. The class holds no state of its own, and the two callbacks given to the kit in Init
 * only write to the log.
 */
using System.Globalization;
using Engine;

/// <summary>
/// The attribution kit: started by the advert start-up, it hears completed purchases, advert clicks and advert
/// impressions directly, never the fan-out. Nothing is reported for players in mainland China.
/// </summary>
public static class SolarMgr
{
    /// <summary>A plain placeholder: the desktop's attribution kit sends nothing anywhere.</summary>
    public const string AppKey = "0000000000000000";

    public static void Init()
    {
        var kit = Kits.Attribution;
        kit.PreInit(AppKey);
        kit.Init(AppKey, new AttributionConfig(
            Logging: true, DebugMode: false, DataProtectionArea: false, ChildProtection: false, KidsApp: false,
            Report2G: false, DelayDeepLink: false, CustomIds: new Dictionary<string, string>(),
            OnStartCompleted, OnAttribution));
    }

    public static void OnStartCompleted(int code)
    {
        Log.Error("Solor Code:" + code);
        if (code == 0) Log.Info("Solor InitSuccess");
    }

    public static void OnAttribution(int code, string data)
    {
        Log.Info(code.ToString(CultureInfo.InvariantCulture) + " " + data);
        Log.Info(code != 0 ? "Solor 归因失败：" + code : "Solor 归因成功");
    }

    public static void SendPurchaseValue(StoreProduct? product)
    {
        if (product is null || !CanSend(product)) return;
        // The reported name is the part of the id after its last dot: "shop.gem.small" gives
        // "small", and an id without a dot gives an empty name.
        int dot = product.Id.LastIndexOf('.');
        string name = dot < 0 ? "" : product.Id[(dot + 1)..];
        // The amount is read from the store-identifier table, not from the product's localized
        // price. A missing row or a text that does not parse gives 0, and the purchase is still
        // reported.
        string price = StoreSDKID_DataGetter.GetArray().FirstOrDefault(r => r.idstr == product.Id)?.pisces ?? "0";
        double amount = double.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var a) ? a : 0;
        Kits.Attribution.ReportPurchase(new AttributionPurchase(name, product.Id, 1, product.IsoCurrencyCode, product.TransactionId ?? "", "", true, "", amount));
    }

    public static bool CanSend(StoreProduct product)
    {
        if (PhoneLocation.Ins.GetMainLand() == 1) return false;
        if (product.LocalizedPrice < 0.1m) return false;
        return !product.LocalizedTitle.ToLowerInvariant().Contains("fake") && !product.LocalizedDescription.ToLowerInvariant().Contains("fake");
    }

    public static void SendAdsClcik(AdInfo adInfo)
    {
        if (PhoneLocation.Ins.GetMainLand() == 1) return;
        Kits.Attribution.ReportAdClick(adInfo.NetworkName, 1, adInfo.NetworkPlacement, "MAX");
    }

    public static void SendAdsRewardValue(AdInfo adInfo)
    {
        if (PhoneLocation.Ins.GetMainLand() == 1) return;
        // Revenue for one impression becomes a figure per thousand: 0.002 is reported as 2.
        double ecpm = adInfo.Revenue * 1000;
        Log.Info("广告收益：" + ecpm.ToString(CultureInfo.InvariantCulture));
        Log.Info("广告价值：" + adInfo.RevenuePrecision);
        Kits.Attribution.ReportAdImpression(new AttributionImpression(adInfo.NetworkName, "MAX", adInfo.AdUnitId, adInfo.NetworkPlacement, 1, ecpm, "USD", true));
    }
}
