// The Arena_HeroCapacity table: power brackets of arena opponent heroes in ascending power: candidates, level, weapons and soldiers.

[Table]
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
