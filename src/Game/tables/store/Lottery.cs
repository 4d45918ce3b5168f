// The Lottery table: per chapter, the cells of the lottery wheel in wheel order.

[Table(Chapter = true, Key = nameof(Lottery_PropertyBase.ID))]
public sealed class Lottery_PropertyBase
{
    public int ID;
    public int rewardPropor;
    public int rewardType;
    public int rewardNum;
    public string icon;
}
