// The Arena_DailyReward table: arena rank brackets in rank order with their daily and season rewards.

public sealed class Arena_DailyReward_PropertyBase
{
    public int ID;
    public int[] Rank;
    public string Beizhu;
    public int[] DailyReward1;
    public int[] DailyReward2;
    public int[] DailyReward3;
    public int[] SeasonReward1;
    public int[] SeasonReward2;
    public int[] SeasonReward3;
    public int[] SeasonReward4;
}

public class Arena_DailyReward_DataBase : KeyedTableDataBase<Arena_DailyReward_PropertyBase>
{
    public Arena_DailyReward_DataBase() : base("Arena_DailyReward") { }

    protected override int KeyOf(Arena_DailyReward_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int[]> GetRankProptyList() => Column(r => r.Rank);
    public List<string> GetBeizhuProptyList() => Column(r => r.Beizhu);
    public List<int[]> GetDailyReward1ProptyList() => Column(r => r.DailyReward1);
    public List<int[]> GetDailyReward2ProptyList() => Column(r => r.DailyReward2);
    public List<int[]> GetDailyReward3ProptyList() => Column(r => r.DailyReward3);
    public List<int[]> GetSeasonReward1ProptyList() => Column(r => r.SeasonReward1);
    public List<int[]> GetSeasonReward2ProptyList() => Column(r => r.SeasonReward2);
    public List<int[]> GetSeasonReward3ProptyList() => Column(r => r.SeasonReward3);
    public List<int[]> GetSeasonReward4ProptyList() => Column(r => r.SeasonReward4);
}

public sealed class Arena_DailyReward_Data : Arena_DailyReward_DataBase { }

public sealed class Arena_DailyReward_DataGetter : KeyedSingleTableGetter<Arena_DailyReward_Data, Arena_DailyReward_PropertyBase> { }
