// The ActiveSkill table: the fifth skill of each shop room, keyed by the room ID: name, description and icon.

[Table(Key = nameof(ActiveSkill_PropertyBase.skillID))]
public sealed class ActiveSkill_PropertyBase
{
    public int skillID;
    public string bz;
    public int[] skillName;
    public int[] skillDec;
    public string icon;
}
