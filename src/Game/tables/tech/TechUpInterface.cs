// The TechUpInterface table: the technologies, one node of the tree each.

[Table(Key = nameof(TechUpInterface_PropertyBase.ID))]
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
