/// <summary>
/// The timed income boost: each grant adds its minutes up to one hour; the sixth counted advert of a day can be
/// exchanged for jewels; owners of freedom from adverts pay jewels to extend a running boost.
/// </summary>
public static class DoubleIncomeBoost
{
    public const int MaxSeconds = 3600;
    public const int AdvertsForJewels = 6;

    public enum Press { Granted, JewelReward, JewelsShort, AskAdvert }

    public static bool JewelRewardReady(StoreDataSave store, bool freeAds) =>
        !freeAds && !store.DoubleIncome_isReceive && store.DoubleIncome_playAdsCount >= AdvertsForJewels;

    /// <summary>One grant of the boost.</summary>
    public static void Grant(StoreDataSave store, DateTime now, bool freeAds, AppConst_Property k)
    {
        if (store.DoubleIncome_DownTime <= 0)
        {
            store.DoubleIncome_DownTime = 0;
            store.DoubleIncome_maxTime = 0;
        }
        store.DoubleIncome_DownTime += k.doubleIncomeTime * 60;
        store.DoubleIncome_maxTime += k.doubleIncomeTime * 60;
        if (store.DoubleIncome_DownTime > MaxSeconds)
        {
            store.DoubleIncome_DownTime = MaxSeconds;
            store.DoubleIncome_maxTime = MaxSeconds;
        }
        store.DoubleIncomeTime = now;
        if (!freeAds) store.DoubleIncome_playAdsCount++;
    }

    /// <summary>A new calendar day clears the advert count and the reward flag.</summary>
    public static void DailyReset(StoreDataSave store, DateTime now)
    {
        if (now.Date == store.DoubleIncomeTime.Date) return;
        store.DoubleIncome_isReceive = false;
        store.DoubleIncome_playAdsCount = 0;
        store.DoubleIncomeTime = now;
    }

    /// <summary>
    /// The panel's button. Grants that need no advert happen here at once, including the paid extension of owners of
    /// freedom from adverts, so one charge always brings one grant; only <see cref="Press.AskAdvert"/> leaves the
    /// grant to the advert's reward.
    /// </summary>
    public static Press OnPress(StoreDataSave store, DateTime now, PlayerDataMgr player, AppConst_Property k)
    {
        bool freeAds = player.GetFreeAds();
        if (!store.DoubleIncome_frist)
        {
            store.DoubleIncome_frist = true;
            Grant(store, now, freeAds, k);
            return Press.Granted;
        }
        if (JewelRewardReady(store, freeAds))
        {
            store.DoubleIncome_isReceive = false;
            store.DoubleIncome_playAdsCount = 0;
            player.SetJewel(k.playAds5GetJewel, true);
            return Press.JewelReward;
        }
        if (!freeAds) return Press.AskAdvert;
        if (store.DoubleIncome_DownTime != 0 && !player.CheckJewel(k.haveFreeAdsDoubleUseJewel, true)) return Press.JewelsShort;
        Grant(store, now, freeAds, k);
        return Press.Granted;
    }
}
