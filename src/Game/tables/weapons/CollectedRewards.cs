// The CollectedRewards table: one row of parallel arrays, one element per card-collection milestone.

public sealed class CollectedRewards_PropertyBase
{
    public int[] collectPrognum;
    public int[] collectProgChapterType;
    public int[] collectProgChapterNum;
}

public class CollectedRewards_DataBase : TableDataBase<CollectedRewards_PropertyBase>
{
    public CollectedRewards_DataBase() : base("CollectedRewards") { }

    public List<int[]> GetcollectPrognumProptyList() => Column(r => r.collectPrognum);
    public List<int[]> GetcollectProgChapterTypeProptyList() => Column(r => r.collectProgChapterType);
    public List<int[]> GetcollectProgChapterNumProptyList() => Column(r => r.collectProgChapterNum);
}

public sealed class CollectedRewards_Data : CollectedRewards_DataBase { }

public sealed class CollectedRewards_DataGetter : SingleTableGetter<CollectedRewards_Data, CollectedRewards_PropertyBase> { }
