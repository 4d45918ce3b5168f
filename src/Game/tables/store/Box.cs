// The Box table: the bronze, silver and gold boxes in that order: hero grades and their odds.

public sealed class Box_PropertyBase
{
    public int ID;
    public string Bz;
    public int[] MustId;
    public int[] MustProb;
}

public class Box_DataBase : KeyedTableDataBase<Box_PropertyBase>
{
    public Box_DataBase() : base("Box") { }

    protected override int KeyOf(Box_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetBzProptyList() => Column(r => r.Bz);
    public List<int[]> GetMustIdProptyList() => Column(r => r.MustId);
    public List<int[]> GetMustProbProptyList() => Column(r => r.MustProb);
}

public sealed class Box_Data : Box_DataBase { }

public sealed class Box_DataGetter : KeyedSingleTableGetter<Box_Data, Box_PropertyBase> { }
