// The SpecialEvent2 table: per chapter, the shop-power event in the first row.

[Table(Chapter = true, Key = nameof(SpecialEvent2_PropertyBase.ID))]
public sealed class SpecialEvent2_PropertyBase
{
    public int ID;
    public int MaintainTime;
    public int[] lowerlimit;
    public int[] uplimit;
    public float CostGold;
    public float reward;
    public int[] CbonusPer;
    public int[] BbonusPer;
    public int[] AbonusPer;
    public int[] SbonusPer;
    public int adAwardPer;
}
