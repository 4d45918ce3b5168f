using System.Numerics;

// The WeaponLevelup table: one row per weapon level: the price of the next level.

public sealed class WeaponLevelup_PropertyBase
{
    public int ID;
    public int upLvStone;
    public int LvStone;
    public BigInteger upLvGold;
}

public class WeaponLevelup_DataBase : KeyedTableDataBase<WeaponLevelup_PropertyBase>
{
    public WeaponLevelup_DataBase() : base("WeaponLevelup") { }

    protected override int KeyOf(WeaponLevelup_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetupLvStoneProptyList() => Column(r => r.upLvStone);
    public List<int> GetLvStoneProptyList() => Column(r => r.LvStone);
    public List<BigInteger> GetupLvGoldProptyList() => Column(r => r.upLvGold);
}

public sealed class WeaponLevelup_Data : WeaponLevelup_DataBase { }

public sealed class WeaponLevelup_DataGetter : KeyedSingleTableGetter<WeaponLevelup_Data, WeaponLevelup_PropertyBase> { }
