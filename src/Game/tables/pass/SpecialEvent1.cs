// The SpecialEvent1 table: per chapter, the mall-star event in the first row.

[Table(Chapter = true, Key = nameof(SpecialEvent1_PropertyBase.ID))]
public sealed class SpecialEvent1_PropertyBase
{
    public int ID;
    public int MaintainTime;
    public int[] lowerlimit;
    public int[] uplimit;
    public float CostGold;
    public float reward;
}
