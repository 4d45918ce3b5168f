/// <summary>How the shop's boxes are paid: keys first (up to ten at a time), jewels, the blue box's free timer and its advert opens.</summary>
public static class ShopBoxes
{
    public const int Blue = 1, Purple = 2, Gold = 3;
    public const int MostAtOnce = 10;
    private const int PurpleResetSeconds = 86399;

    /// <summary>Boxes to open (above 0), or what the press asks for instead.</summary>
    public enum Pay { Open, JewelsShort, AskAdvert, Nothing }

    public static int KeyOf(int box) => box + 9;

    public static int BlueSecondsLeft(StoreDataSave store, DateTime now, StoreConst_PropertyBase k) =>
        k.BronzeFreeTime * 3600 - DataTimeHelp.TimeDuration(now, store.openBox1FeeTime, int.MaxValue);

    public static bool BlueFree(StoreDataSave store, DateTime now, StoreConst_PropertyBase k) => BlueSecondsLeft(store, now, k) <= 0;

    /// <summary>The purple box's advert opens come back once a rolling day has passed since their last reset.</summary>
    public static void ResetPurple(StoreDataSave store, DateTime now)
    {
        if (DataTimeHelp.TimeDuration(now, store.openBox2FeeTime, int.MaxValue) <= PurpleResetSeconds) return;
        store.openBox2FeeTime = now;
        store.openBox2Num = 0;
    }

    /// <summary>Pays for one press of a box's open button; <paramref name="count"/> is the boxes paid for.</summary>
    public static Pay Prepare(int box, bool ten, DateTime now, out int count)
    {
        count = 0;
        var mgr = PlayerDataMgr.Inst;
        var store = mgr.GetStoreDataSave();
        var k = StoreConst_DataGetter.GetDataByIndex(0);
        if (k is null) return Pay.Nothing;
        switch (box)
        {
            case Gold when ten:
                if (!mgr.CheckJewel(k.TenGoldKeyPrice, true)) return Pay.JewelsShort;
                count = MostAtOnce;
                return Pay.Open;
            case Gold or Purple:
                if (TakeKeys(box, out count)) return Pay.Open;
                if (!mgr.CheckJewel(box == Gold ? k.GoldKeyPrice : k.SilverKeyPrice, true)) return Pay.JewelsShort;
                count = 1;
                return Pay.Open;
            case Blue:
                if (BlueFree(store, now, k))
                {
                    store.openBox1FeeTime = now;
                    store.openBox1Num = 0;
                    count = 1;
                    return Pay.Open;
                }
                if (TakeKeys(box, out count)) return Pay.Open;
                if (store.openBox1Num >= k.BronzeWatchAdCount) return Pay.Nothing;
                if (!mgr.GetFreeAds()) return Pay.AskAdvert;
                store.openBox1Num++;
                count = 1;
                return Pay.Open;
            default:
                return Pay.Nothing;
        }
    }

    private static bool TakeKeys(int box, out int count)
    {
        var mgr = PlayerDataMgr.Inst;
        count = Math.Min(mgr.GetResNum(KeyOf(box)), MostAtOnce);
        if (count <= 0) return false;
        mgr.SetResNum(KeyOf(box), -count, false);
        return true;
    }
}
