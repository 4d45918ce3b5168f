// The StoreExp table: the hero-experience packs, one row per product in product order.

public sealed class StoreExp_PropertyBase
{
    public int Id;
    public int Exp;
    public int Price1;
    public float Price2;
}

public class StoreExp_DataBase : KeyedTableDataBase<StoreExp_PropertyBase>
{
    public StoreExp_DataBase() : base("StoreExp") { }

    protected override int KeyOf(StoreExp_PropertyBase row) => row.Id;

    public List<int> GetIdProptyList() => Column(r => r.Id);
    public List<int> GetExpProptyList() => Column(r => r.Exp);
    public List<int> GetPrice1ProptyList() => Column(r => r.Price1);
    public List<float> GetPrice2ProptyList() => Column(r => r.Price2);
}

public sealed class StoreExp_Data : StoreExp_DataBase { }

public sealed class StoreExp_DataGetter : KeyedSingleTableGetter<StoreExp_Data, StoreExp_PropertyBase> { }
