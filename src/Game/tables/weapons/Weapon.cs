// The Weapon table: one row per weapon, four per career in career order: slot, base values and highest stage.

[Table(Key = nameof(Weapon_PropertyBase.ID))]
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
