// The skill1t4lv1 table: per chapter, four passive skills per shop room at level 1, keyed by the room ID.

[Table(Chapter = true, Key = nameof(skill1t4lv1_PropertyBase.roomId))]
public sealed class skill1t4lv1_PropertyBase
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
