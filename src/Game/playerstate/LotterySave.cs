using System.Numerics;
using MessagePack;

/// <summary>The daily lottery: draws left today and prizes won.</summary>
[MessagePackObject(true)]
public sealed class LotterySave
{
    public int LotteryCount;
    public DateTime LotteryTime;
    public List<int> LotteryHasRewardList;
    /// <summary>The row of a prize drawn and not yet granted (0: none), its resource and amount.</summary>
    public int PendingId;
    public int PendingType;
    public BigInteger PendingNum;

    [SerializationConstructor]
    public LotterySave() { }

    public LotterySave(int _)
    {
        LotteryCount = -1;
        Init();
    }

    public void Init()
    {
        LotteryCount = DailyDraws();
        LotteryTime = DataTimeHelp.Now();
        LotteryHasRewardList = new List<int>();
    }

    internal static int DailyDraws() => Const_DataGetter.Data?.lotteyEveryDayCount ?? 0;
}
