// The TechOutputConfig table: the technology-point production levels, in level order from 1.

public sealed class TechOutputConfig_PropertyBase
{
    public int id;
    public int UpNeedTepy;
    public int UpNeedNum;
    public int Productivity;
    public int Max;
}

public class TechOutputConfig_DataBase : KeyedTableDataBase<TechOutputConfig_PropertyBase>
{
    public TechOutputConfig_DataBase() : base("TechOutputConfig") { }

    protected override int KeyOf(TechOutputConfig_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetUpNeedTepyProptyList() => Column(r => r.UpNeedTepy);
    public List<int> GetUpNeedNumProptyList() => Column(r => r.UpNeedNum);
    public List<int> GetProductivityProptyList() => Column(r => r.Productivity);
    public List<int> GetMaxProptyList() => Column(r => r.Max);
}

public sealed class TechOutputConfig_Data : TechOutputConfig_DataBase { }

public sealed class TechOutputConfig_DataGetter : KeyedSingleTableGetter<TechOutputConfig_Data, TechOutputConfig_PropertyBase> { }
