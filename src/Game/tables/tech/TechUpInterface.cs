// The TechUpInterface table: the technologies, one node of the tree each.

public sealed class TechUpInterface_PropertyBase
{
    public int ID;
    public string bz;
    public int sort;
    public int[] name;
    public int[] LockDesc;
    public int[] nameValue;
    public string Icon;
    public int[] UnlockTechLevel;
    public int needMallStar;
    public int MaxLevel;
}

public class TechUpInterface_DataBase : KeyedTableDataBase<TechUpInterface_PropertyBase>
{
    public TechUpInterface_DataBase() : base("TechUpInterface") { }

    protected override int KeyOf(TechUpInterface_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<int> GetsortProptyList() => Column(r => r.sort);
    public List<int[]> GetnameProptyList() => Column(r => r.name);
    public List<int[]> GetLockDescProptyList() => Column(r => r.LockDesc);
    public List<int[]> GetnameValueProptyList() => Column(r => r.nameValue);
    public List<string> GetIconProptyList() => Column(r => r.Icon);
    public List<int[]> GetUnlockTechLevelProptyList() => Column(r => r.UnlockTechLevel);
    public List<int> GetneedMallStarProptyList() => Column(r => r.needMallStar);
    public List<int> GetMaxLevelProptyList() => Column(r => r.MaxLevel);
}

public sealed class TechUpInterface_Data : TechUpInterface_DataBase { }

public sealed class TechUpInterface_DataGetter : KeyedSingleTableGetter<TechUpInterface_Data, TechUpInterface_PropertyBase> { }
