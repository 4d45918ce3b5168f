// The TechOutputConfig table: the technology-point production levels, in level order from 1.

[Table(Key = nameof(TechOutputConfig_PropertyBase.id))]
public sealed class TechOutputConfig_PropertyBase
{
    public int id;
    public int UpNeedTepy;
    public int UpNeedNum;
    public int Productivity;
    public int Max;
}
