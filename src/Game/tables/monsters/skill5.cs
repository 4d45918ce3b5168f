// The skill5 table: per chapter, one row per level of each shop room's fifth skill, keyed by the room ID.

[Table(Chapter = true, Key = nameof(skill5_PropertyBase.roomId))]
public sealed class skill5_PropertyBase
{
    public int roomId;
    public int level;
    public int upGold;
    public int probty;
    public float coeff;
    public float dizziness;
    public float conceal;
    public float[] QuickLoading;
    public float raiseShieldTime;
    public float InjuryIncreases;
}
