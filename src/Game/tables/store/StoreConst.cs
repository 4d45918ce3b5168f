// The StoreConst table: the shop constants in its first row: box prices, free and advert openings, VIP gift and monthly card.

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

public class StoreConst_DataBase : KeyedTableDataBase<StoreConst_PropertyBase>
{
    public StoreConst_DataBase() : base("StoreConst") { }

    protected override int KeyOf(StoreConst_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetBronzeKeyPriceProptyList() => Column(r => r.BronzeKeyPrice);
    public List<int> GetSilverKeyPriceProptyList() => Column(r => r.SilverKeyPrice);
    public List<int> GetGoldKeyPriceProptyList() => Column(r => r.GoldKeyPrice);
    public List<int> GetTenGoldKeyPriceProptyList() => Column(r => r.TenGoldKeyPrice);
    public List<int> GetBronzeFreeTimeProptyList() => Column(r => r.BronzeFreeTime);
    public List<int> GetBronzeWatchAdCountProptyList() => Column(r => r.BronzeWatchAdCount);
    public List<int> GetSilverWatchAdCountProptyList() => Column(r => r.SilverWatchAdCount);
    public List<int> GetVipDailyRewardProptyList() => Column(r => r.VipDailyReward);
    public List<int> GetAdFreeDiscountProptyList() => Column(r => r.AdFreeDiscount);
    public List<int> GetMonthCardDiscountProptyList() => Column(r => r.MonthCardDiscount);
    public List<int> GetMonthCardGetImmediatelyProptyList() => Column(r => r.MonthCardGetImmediately);
    public List<int> GetMonthCardDailyItemID1ProptyList() => Column(r => r.MonthCardDailyItemID1);
    public List<int> GetMonthCardDailyItemCount1ProptyList() => Column(r => r.MonthCardDailyItemCount1);
    public List<int> GetMonthCardDailyItemID2ProptyList() => Column(r => r.MonthCardDailyItemID2);
    public List<int> GetMonthCardDailyItemCount2ProptyList() => Column(r => r.MonthCardDailyItemCount2);
}

public sealed class StoreConst_Data : StoreConst_DataBase { }

public sealed class StoreConst_DataGetter : KeyedSingleTableGetter<StoreConst_Data, StoreConst_PropertyBase> { }
