// The WeaponLevel table: fifteen rows per weapon, one per stage in order: names, icon, quality, level limit, merge count and growth.

public sealed class WeaponLevel_PropertyBase
{
    public int id;
    public int level;
    public int starLv;
    public int[] Name;
    public int[] Desc;
    public string Icon;
    public int color;
    public int maxLevel;
    public int upStarNeedNum;
    public int oneLvAddPrower;
    public float prowerCoeff;
    public int[] oneLvAddValue;
    public float[] valueCoeff;
    public int[] ExtraAttributes;
}

public class WeaponLevel_DataBase : KeyedTableDataBase<WeaponLevel_PropertyBase>
{
    public WeaponLevel_DataBase() : base("WeaponLevel") { }

    protected override int KeyOf(WeaponLevel_PropertyBase row) => row.id;

    public List<int> GetidProptyList() => Column(r => r.id);
    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int> GetstarLvProptyList() => Column(r => r.starLv);
    public List<int[]> GetNameProptyList() => Column(r => r.Name);
    public List<int[]> GetDescProptyList() => Column(r => r.Desc);
    public List<string> GetIconProptyList() => Column(r => r.Icon);
    public List<int> GetcolorProptyList() => Column(r => r.color);
    public List<int> GetmaxLevelProptyList() => Column(r => r.maxLevel);
    public List<int> GetupStarNeedNumProptyList() => Column(r => r.upStarNeedNum);
    public List<int> GetoneLvAddProwerProptyList() => Column(r => r.oneLvAddPrower);
    public List<float> GetprowerCoeffProptyList() => Column(r => r.prowerCoeff);
    public List<int[]> GetoneLvAddValueProptyList() => Column(r => r.oneLvAddValue);
    public List<float[]> GetvalueCoeffProptyList() => Column(r => r.valueCoeff);
    public List<int[]> GetExtraAttributesProptyList() => Column(r => r.ExtraAttributes);
}

public sealed class WeaponLevel_Data : WeaponLevel_DataBase { }

public sealed class WeaponLevel_DataGetter : KeyedSingleTableGetter<WeaponLevel_Data, WeaponLevel_PropertyBase> { }
