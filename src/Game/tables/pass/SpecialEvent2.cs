// The SpecialEvent2 table: per chapter, the shop-power event in the first row.

public sealed class SpecialEvent2_PropertyBase
{
    public int ID;
    public int MaintainTime;
    public int[] lowerlimit;
    public int[] uplimit;
    public float CostGold;
    public float reward;
    public int[] CbonusPer;
    public int[] BbonusPer;
    public int[] AbonusPer;
    public int[] SbonusPer;
    public int adAwardPer;
}

public class SpecialEvent2_DataBase : KeyedTableDataBase<SpecialEvent2_PropertyBase>
{
    public SpecialEvent2_DataBase() : base("SpecialEvent2") { }

    protected override int KeyOf(SpecialEvent2_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetMaintainTimeProptyList() => Column(r => r.MaintainTime);
    public List<int[]> GetlowerlimitProptyList() => Column(r => r.lowerlimit);
    public List<int[]> GetuplimitProptyList() => Column(r => r.uplimit);
    public List<float> GetCostGoldProptyList() => Column(r => r.CostGold);
    public List<float> GetrewardProptyList() => Column(r => r.reward);
    public List<int[]> GetCbonusPerProptyList() => Column(r => r.CbonusPer);
    public List<int[]> GetBbonusPerProptyList() => Column(r => r.BbonusPer);
    public List<int[]> GetAbonusPerProptyList() => Column(r => r.AbonusPer);
    public List<int[]> GetSbonusPerProptyList() => Column(r => r.SbonusPer);
    public List<int> GetadAwardPerProptyList() => Column(r => r.adAwardPer);
}

public sealed class SpecialEvent2_1_Data : SpecialEvent2_DataBase { }

public sealed class SpecialEvent2_2_Data : SpecialEvent2_DataBase { }

public sealed class SpecialEvent2_DataGetter : KeyedChapterTableGetter<SpecialEvent2_1_Data, SpecialEvent2_2_Data, SpecialEvent2_DataBase, SpecialEvent2_PropertyBase> { }
