// The Weapon table: one row per weapon, four per career in career order: slot, base values and highest stage.

public sealed class Weapon_PropertyBase
{
    public int ID;
    public int weapPosIndex;
    public int IdentityType;
    public int maxStage;
    public int prowerBase;
    public int value1;
    public int value2;
    public int value3;
    public int upLvGold;
}

public class Weapon_DataBase : KeyedTableDataBase<Weapon_PropertyBase>
{
    public Weapon_DataBase() : base("Weapon") { }

    protected override int KeyOf(Weapon_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetweapPosIndexProptyList() => Column(r => r.weapPosIndex);
    public List<int> GetIdentityTypeProptyList() => Column(r => r.IdentityType);
    public List<int> GetmaxStageProptyList() => Column(r => r.maxStage);
    public List<int> GetprowerBaseProptyList() => Column(r => r.prowerBase);
    public List<int> Getvalue1ProptyList() => Column(r => r.value1);
    public List<int> Getvalue2ProptyList() => Column(r => r.value2);
    public List<int> Getvalue3ProptyList() => Column(r => r.value3);
    public List<int> GetupLvGoldProptyList() => Column(r => r.upLvGold);
}

public sealed class Weapon_Data : Weapon_DataBase { }

public sealed class Weapon_DataGetter : KeyedSingleTableGetter<Weapon_Data, Weapon_PropertyBase> { }
