// The TowerPlayerRandomLevel table: one row per low floor: the range of the rank shown for the player there.

public sealed class TowerPlayerRandomLevel_PropertyBase
{
    public int ID;
    public int RandomMin;
    public int RandomMax;
}

public class TowerPlayerRandomLevel_DataBase : KeyedTableDataBase<TowerPlayerRandomLevel_PropertyBase>
{
    public TowerPlayerRandomLevel_DataBase() : base("TowerPlayerRandomLevel") { }

    protected override int KeyOf(TowerPlayerRandomLevel_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetRandomMinProptyList() => Column(r => r.RandomMin);
    public List<int> GetRandomMaxProptyList() => Column(r => r.RandomMax);
}

public sealed class TowerPlayerRandomLevel_Data : TowerPlayerRandomLevel_DataBase { }

public sealed class TowerPlayerRandomLevel_DataGetter : KeyedSingleTableGetter<TowerPlayerRandomLevel_Data, TowerPlayerRandomLevel_PropertyBase> { }
