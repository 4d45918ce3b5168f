// The Arena_HeroCapacity table: power brackets of arena opponent heroes in ascending power: candidates, level, weapons and soldiers.

public sealed class Arena_HeroCapacity_PropertyBase
{
    public int heroPower;
    public int[] heroRandIDRange;
    public int level;
    public int[] skillLv;
    public int[] weaponLv;
    public int soldierPower;
    public int[] heroNumber;
}

public class Arena_HeroCapacity_DataBase : TableDataBase<Arena_HeroCapacity_PropertyBase>
{
    public Arena_HeroCapacity_DataBase() : base("Arena_HeroCapacity") { }

    public List<int> GetheroPowerProptyList() => Column(r => r.heroPower);
    public List<int[]> GetheroRandIDRangeProptyList() => Column(r => r.heroRandIDRange);
    public List<int> GetlevelProptyList() => Column(r => r.level);
    public List<int[]> GetskillLvProptyList() => Column(r => r.skillLv);
    public List<int[]> GetweaponLvProptyList() => Column(r => r.weaponLv);
    public List<int> GetsoldierPowerProptyList() => Column(r => r.soldierPower);
    public List<int[]> GetheroNumberProptyList() => Column(r => r.heroNumber);
}

public sealed class Arena_HeroCapacity_Data : Arena_HeroCapacity_DataBase { }

public sealed class Arena_HeroCapacity_DataGetter : SingleTableGetter<Arena_HeroCapacity_Data, Arena_HeroCapacity_PropertyBase> { }
