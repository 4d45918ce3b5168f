using Engine;

/// <summary>
/// Stand-in for the advert service and the jewel-shortage panel, which the shop's own work brings: until then a
/// rewarded advert rewards at once (as the desktop advert kit reports success) and a shortage shows the jewel tip.
/// </summary>
public static class ShopLink
{
    public static void ShowRewardedAd(string placement, Action onReward)
    {
        Log.Info("rewarded advert: " + placement);
        onReward();
    }

    public static void OpenShortage() => TipsMgr.Inst.OpenTips_JewelNotEnough();
}
