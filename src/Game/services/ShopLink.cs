using Engine;

/// <summary>
/// Stand-in for the advert service, the jewel-shortage panel and the publisher kit's feedback mail, which the shop's
/// own work brings: until then a rewarded advert rewards at once (as the desktop advert kit reports success), a
/// shortage shows the jewel tip and the feedback mail is only logged.
/// </summary>
public static class ShopLink
{
    public static void ShowRewardedAd(string placement, Action onReward)
    {
        Log.Info("rewarded advert: " + placement);
        onReward();
    }

    public static void OpenShortage() => TipsMgr.Inst.OpenTips_JewelNotEnough();

    public static void EmailFeed(string address) => Log.Info("feedback mail: " + address);
}
