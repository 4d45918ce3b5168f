// The skill5 table: per chapter, one row per level of each shop room's fifth skill, keyed by the room ID.

public sealed class skill5_PropertyBase
{
    public int roomId;
    public int level;
    public int upGold;
    public int probty;
    public float coeff;
    public float dizziness;
    public float conceal;
    public float[] QuickLoading;
    public float raiseShieldTime;
    public float InjuryIncreases;
}

public class skill5_DataBase : KeyedTableDataBase<skill5_PropertyBase>
{
    public skill5_DataBase() : base("skill5") { }

    protected override int KeyOf(skill5_PropertyBase row) => row.roomId;

    public List<int> GetroomIdProptyList() => Column(r => r.roomId);
    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int> GetupGoldProptyList() => Column(r => r.upGold);
    public List<int> GetprobtyProptyList() => Column(r => r.probty);
    public List<float> GetcoeffProptyList() => Column(r => r.coeff);
    public List<float> GetdizzinessProptyList() => Column(r => r.dizziness);
    public List<float> GetconcealProptyList() => Column(r => r.conceal);
    public List<float[]> GetQuickLoadingProptyList() => Column(r => r.QuickLoading);
    public List<float> GetraiseShieldTimeProptyList() => Column(r => r.raiseShieldTime);
    public List<float> GetInjuryIncreasesProptyList() => Column(r => r.InjuryIncreases);
}

public sealed class skill5_1_Data : skill5_DataBase { }

public sealed class skill5_2_Data : skill5_DataBase { }

public sealed class skill5_DataGetter : KeyedChapterTableGetter<skill5_1_Data, skill5_2_Data, skill5_DataBase, skill5_PropertyBase> { }
