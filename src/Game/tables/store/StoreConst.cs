// The StoreConst table: the shop constants in its first row: box prices, free and advert openings, VIP gift and monthly card.

[Table(Key = nameof(StoreConst_PropertyBase.ID))]
public sealed class StoreConst_PropertyBase
{
    public int ID;
    public int BronzeKeyPrice;
    public int SilverKeyPrice;
    public int GoldKeyPrice;
    public int TenGoldKeyPrice;
    public int BronzeFreeTime;
    public int BronzeWatchAdCount;
    public int SilverWatchAdCount;
    public int VipDailyReward;
    public int AdFreeDiscount;
    public int MonthCardDiscount;
    public int MonthCardGetImmediately;
    public int MonthCardDailyItemID1;
    public int MonthCardDailyItemCount1;
    public int MonthCardDailyItemID2;
    public int MonthCardDailyItemCount2;
}
