// The TechLevelConfig table: the levels of every technology: one run of rows per technology, levels 0 to the top in order.

[Table(Key = nameof(TechLevelConfig_PropertyBase.ID))]
public sealed class TechLevelConfig_PropertyBase
{
    public int ID;
    public int level;
    public int[] Desc;
    public int UpNeedTepy;
    public int UpNeedNum;
    public int BuffTepy;
    public float BuffEffect;
    public int needMallStar;
}
