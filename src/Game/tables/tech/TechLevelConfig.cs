// The TechLevelConfig table: the levels of every technology: one run of rows per technology, levels 0 to the top in order.

public sealed class TechLevelConfig_PropertyBase
{
    public int ID;
    public int level;
    public int[] Desc;
    public int UpNeedTepy;
    public int UpNeedNum;
    public int BuffTepy;
    public float BuffEffect;
    public int needMallStar;
}

public class TechLevelConfig_DataBase : KeyedTableDataBase<TechLevelConfig_PropertyBase>
{
    public TechLevelConfig_DataBase() : base("TechLevelConfig") { }

    protected override int KeyOf(TechLevelConfig_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<int> GetUpNeedTepyProptyList() => Column(r => r.UpNeedTepy);
    public List<int> GetUpNeedNumProptyList() => Column(r => r.UpNeedNum);
    public List<int> GetBuffTepyProptyList() => Column(r => r.BuffTepy);
    public List<float> GetBuffEffectProptyList() => Column(r => r.BuffEffect);
    public List<int> GetneedMallStarProptyList() => Column(r => r.needMallStar);
}

public sealed class TechLevelConfig_Data : TechLevelConfig_DataBase { }

public sealed class TechLevelConfig_DataGetter : KeyedSingleTableGetter<TechLevelConfig_Data, TechLevelConfig_PropertyBase> { }
