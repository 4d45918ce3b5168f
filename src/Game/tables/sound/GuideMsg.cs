// The GuideMsg table: the tutorial's dialogues, one row per guide in guide order from 1.

public sealed class GuideMsg_PropertyBase
{
    public int ID;
    public string Bz;
    public int[] Dec;
    public int[] role;
    public int[] phiz;
}

public class GuideMsg_DataBase : KeyedTableDataBase<GuideMsg_PropertyBase>
{
    public GuideMsg_DataBase() : base("GuideMsg") { }

    protected override int KeyOf(GuideMsg_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetBzProptyList() => Column(r => r.Bz);
    public List<int[]> GetDecProptyList() => Column(r => r.Dec);
    public List<int[]> GetroleProptyList() => Column(r => r.role);
    public List<int[]> GetphizProptyList() => Column(r => r.phiz);
}

public sealed class GuideMsg_Data : GuideMsg_DataBase { }

public sealed class GuideMsg_DataGetter : KeyedSingleTableGetter<GuideMsg_Data, GuideMsg_PropertyBase> { }
