// The StoreJewel table: the jewel packs, one row per product in product order.

public sealed class StoreJewel_PropertyBase
{
    public int Id;
    public int Jewel;
    public float Price;
    public int GiveJewel;
}

public class StoreJewel_DataBase : KeyedTableDataBase<StoreJewel_PropertyBase>
{
    public StoreJewel_DataBase() : base("StoreJewel") { }

    protected override int KeyOf(StoreJewel_PropertyBase row) => row.Id;

    public List<int> GetIdProptyList() => Column(r => r.Id);
    public List<int> GetJewelProptyList() => Column(r => r.Jewel);
    public List<float> GetPriceProptyList() => Column(r => r.Price);
    public List<int> GetGiveJewelProptyList() => Column(r => r.GiveJewel);
}

public sealed class StoreJewel_Data : StoreJewel_DataBase { }

public sealed class StoreJewel_DataGetter : KeyedSingleTableGetter<StoreJewel_Data, StoreJewel_PropertyBase> { }
