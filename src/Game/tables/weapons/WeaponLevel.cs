// The WeaponLevel table: fifteen rows per weapon, one per stage in order: names, icon, quality, level limit, merge count and growth.

[Table(Key = nameof(WeaponLevel_PropertyBase.id))]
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
