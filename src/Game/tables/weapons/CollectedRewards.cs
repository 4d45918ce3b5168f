// The CollectedRewards table: one row of parallel arrays, one element per card-collection milestone.

[Table]
public sealed class CollectedRewards_PropertyBase
{
    public int[] collectPrognum;
    public int[] collectProgChapterType;
    public int[] collectProgChapterNum;
}
