// The Arena_MatchRule table: the rank windows of the five offered arena opponents.

[Table(Key = nameof(Arena_MatchRule_PropertyBase.ID))]
public sealed class Arena_MatchRule_PropertyBase
{
    public int ID;
    public int RangeFront;
    public int RangeBack;
}
