// The NormalAtk table: the room warriors' attack and defence constants, in the row with ID 1.

public sealed class NormalAtk_PropertyBase
{
    public int id;
    public float cd;
    public int defDrop;
    public float defBounus;
}

public class NormalAtk_DataBase : KeyedTableDataBase<NormalAtk_PropertyBase>
{
    public NormalAtk_DataBase() : base("NormalAtk") { }

    protected override int KeyOf(NormalAtk_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<float> GetcdProptyList() => Column(r => r.cd);
    public List<int> GetdefDropProptyList() => Column(r => r.defDrop);
    public List<float> GetdefBounusProptyList() => Column(r => r.defBounus);
}

public sealed class NormalAtk_Data : NormalAtk_DataBase { }

public sealed class NormalAtk_DataGetter : KeyedSingleTableGetter<NormalAtk_Data, NormalAtk_PropertyBase> { }
