// The Arena_MatchRule table: the rank windows of the five offered arena opponents.

public sealed class Arena_MatchRule_PropertyBase
{
    public int ID;
    public int RangeFront;
    public int RangeBack;
}

public class Arena_MatchRule_DataBase : KeyedTableDataBase<Arena_MatchRule_PropertyBase>
{
    public Arena_MatchRule_DataBase() : base("Arena_MatchRule") { }

    protected override int KeyOf(Arena_MatchRule_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetRangeFrontProptyList() => Column(r => r.RangeFront);
    public List<int> GetRangeBackProptyList() => Column(r => r.RangeBack);
}

public sealed class Arena_MatchRule_Data : Arena_MatchRule_DataBase { }

public sealed class Arena_MatchRule_DataGetter : KeyedSingleTableGetter<Arena_MatchRule_Data, Arena_MatchRule_PropertyBase> { }
