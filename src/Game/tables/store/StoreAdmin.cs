// The StoreAdmin table: the shop's offline time values.

public sealed class StoreAdmin_PropertyBase
{
    public int Id;
    public int[] Time;
    public float[] IncomePro;
}

public class StoreAdmin_DataBase : KeyedTableDataBase<StoreAdmin_PropertyBase>
{
    public StoreAdmin_DataBase() : base("StoreAdmin") { }

    protected override int KeyOf(StoreAdmin_PropertyBase row) => row.Id;

    public List<int> GetIdProptyList() => Column(r => r.Id);
    public List<int[]> GetTimeProptyList() => Column(r => r.Time);
    public List<float[]> GetIncomeProProptyList() => Column(r => r.IncomePro);
}

public sealed class StoreAdmin_Data : StoreAdmin_DataBase { }

public sealed class StoreAdmin_DataGetter : KeyedSingleTableGetter<StoreAdmin_Data, StoreAdmin_PropertyBase> { }
