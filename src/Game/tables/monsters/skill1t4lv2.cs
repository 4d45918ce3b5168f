// The skill1t4lv2 table: per chapter, the same four passive skills per shop room at level 2.

[Table(Chapter = true, Key = nameof(skill1t4lv2_PropertyBase.roomId))]
public sealed class skill1t4lv2_PropertyBase
{
    public int roomId;
    public string room;
    public int skillIndex;
    public int skillTypeId;
    public int[] skillName;
    public int[] skillDec;
    public int[] skillDec2;
    public string icon;
    public int probty;
    public float coeff;
    public int upgrade;
}
