// The Box table: the bronze, silver and gold boxes in that order: hero grades and their odds.

[Table(Key = nameof(Box_PropertyBase.ID))]
public sealed class Box_PropertyBase
{
    public int ID;
    public string Bz;
    public int[] MustId;
    public int[] MustProb;
}
