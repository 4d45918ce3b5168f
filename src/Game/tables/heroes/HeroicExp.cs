// The HeroicExp table: one row per hero level, read at position level - 1: the level-up price and the defence coefficient.

public sealed class HeroicExp_PropertyBase
{
    public int lv;
    public int upBaseCount;
    public float defensiveCoe;
}

public class HeroicExp_DataBase : TableDataBase<HeroicExp_PropertyBase>
{
    public HeroicExp_DataBase() : base("HeroicExp") { }

    public List<int> GetlvProptyList() => Column(r => r.lv);
    public List<int> GetupBaseCountProptyList() => Column(r => r.upBaseCount);
    public List<float> GetdefensiveCoeProptyList() => Column(r => r.defensiveCoe);
}

public sealed class HeroicExp_Data : HeroicExp_DataBase { }

public sealed class HeroicExp_DataGetter : SingleTableGetter<HeroicExp_Data, HeroicExp_PropertyBase> { }
