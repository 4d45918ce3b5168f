using System.Numerics;

// The WeaponLevelup table: one row per weapon level: the price of the next level.

[Table(Key = nameof(WeaponLevelup_PropertyBase.ID))]
public sealed class WeaponLevelup_PropertyBase
{
    public int ID;
    public int upLvStone;
    public int LvStone;
    public BigInteger upLvGold;
}
