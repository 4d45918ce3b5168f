// The SpecialEvent1 table: per chapter, the mall-star event in the first row.

public sealed class SpecialEvent1_PropertyBase
{
    public int ID;
    public int MaintainTime;
    public int[] lowerlimit;
    public int[] uplimit;
    public float CostGold;
    public float reward;
}

public class SpecialEvent1_DataBase : KeyedTableDataBase<SpecialEvent1_PropertyBase>
{
    public SpecialEvent1_DataBase() : base("SpecialEvent1") { }

    protected override int KeyOf(SpecialEvent1_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetMaintainTimeProptyList() => Column(r => r.MaintainTime);
    public List<int[]> GetlowerlimitProptyList() => Column(r => r.lowerlimit);
    public List<int[]> GetuplimitProptyList() => Column(r => r.uplimit);
    public List<float> GetCostGoldProptyList() => Column(r => r.CostGold);
    public List<float> GetrewardProptyList() => Column(r => r.reward);
}

public sealed class SpecialEvent1_1_Data : SpecialEvent1_DataBase { }

public sealed class SpecialEvent1_2_Data : SpecialEvent1_DataBase { }

public sealed class SpecialEvent1_DataGetter : KeyedChapterTableGetter<SpecialEvent1_1_Data, SpecialEvent1_2_Data, SpecialEvent1_DataBase, SpecialEvent1_PropertyBase> { }
