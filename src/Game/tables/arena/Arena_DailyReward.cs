// The Arena_DailyReward table: arena rank brackets in rank order with their daily and season rewards.

[Table(Key = nameof(Arena_DailyReward_PropertyBase.ID))]
public sealed class Arena_DailyReward_PropertyBase
{
    public int ID;
    public int[] Rank;
    public string Beizhu;
    public int[] DailyReward1;
    public int[] DailyReward2;
    public int[] DailyReward3;
    public int[] SeasonReward1;
    public int[] SeasonReward2;
    public int[] SeasonReward3;
    public int[] SeasonReward4;
}
