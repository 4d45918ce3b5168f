// The Lottery table: per chapter, the cells of the lottery wheel in wheel order.

public sealed class Lottery_PropertyBase
{
    public int ID;
    public int rewardPropor;
    public int rewardType;
    public int rewardNum;
    public string icon;
}

public class Lottery_DataBase : KeyedTableDataBase<Lottery_PropertyBase>
{
    public Lottery_DataBase() : base("Lottery") { }

    protected override int KeyOf(Lottery_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetrewardProporProptyList() => Column(r => r.rewardPropor);
    public List<int> GetrewardTypeProptyList() => Column(r => r.rewardType);
    public List<int> GetrewardNumProptyList() => Column(r => r.rewardNum);
    public List<string> GeticonProptyList() => Column(r => r.icon);
}

public sealed class Lottery_1_Data : Lottery_DataBase { }

public sealed class Lottery_2_Data : Lottery_DataBase { }

public sealed class Lottery_DataGetter : KeyedChapterTableGetter<Lottery_1_Data, Lottery_2_Data, Lottery_DataBase, Lottery_PropertyBase> { }
