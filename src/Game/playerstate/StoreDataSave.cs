/*
 * Keeps the store's saved state under member names, so renaming a field drops its stored value.
 * The parameterless constructor is for the deserializer and fills nothing in, while the int
 * overload builds a new player's save and ignores its argument. That overload reads the battle
 * pass table for its row count, so the table must be available by then.
 */
using System.Numerics;
using MessagePack;

/// <summary>Purchases, box openings, the battle pass and the double income.</summary>
[MessagePackObject(true)]
public sealed class StoreDataSave
{
    public bool freeAds;
    public bool monthlyCard;
    public DateTime openBox1FeeTime;
    public DateTime openBox2FeeTime;
    public int openBox1Num;
    public int openBox2Num;
    public DateTime DailyGiftPack;
    public bool DailyGiftPack_playAds;
    public DateTime monthlyCardTime;
    public int monthlyCardMaxDay;
    public DateTime monthlyCardReceiveAwardTime;
    public bool[] giftPack;
    public bool[] firstBuyGem;
    public bool buyPass;
    public int PassLv;
    public int PassExp;
    public (bool, bool)[] PassReceiveLv;
    public BigInteger[] PassTaskNum;
    public BigInteger[] PassTaskNum_target;
    public TaskState[] PassTaskState;
    public DateTime BeginPassTime;
    public DateTime PassTaskResetTime;
    public int DoubleIncome_playAdsCount;
    public bool DoubleIncome_isReceive;
    public bool DoubleIncome_frist;
    public float DoubleIncome_DownTime;
    public int DoubleIncome_maxTime;
    public DateTime DoubleIncomeTime;
    /// <summary>Store transactions whose goods are in this save.</summary>
    public List<string>? grantedTransactions;

    [SerializationConstructor]
    public StoreDataSave() { }

    public StoreDataSave(int _)
    {
        var now = DataTimeHelp.Now();
        // One day back keeps the time of day; openBox2FeeTime is not set and stays at DateTime's
        // minimum value.
        openBox1FeeTime = now.AddDays(-1);
        DailyGiftPack = now.AddDays(-1);
        giftPack = new bool[4];
        firstBuyGem = new bool[6];
        PassLv = 1;
        // One pair per pass table row at creation, both false; the length is then stored with the
        // save.
        PassReceiveLv = new (bool, bool)[PassLevelCount()];
        PassTaskNum = new BigInteger[10];
        PassTaskNum[9] = 1;
        PassTaskNum_target = new BigInteger[10];
        PassTaskState = new TaskState[10];
        // The other nine tasks stay at E_being, which is the enum's zero value.
        PassTaskState[9] = TaskState.E_UnReceive;
        BeginPassTime = now.Date;
        PassTaskResetTime = now.AddDays(-1);
    }

    private static int PassLevelCount() => GatePass_DataGetter.GetArrayLenth();
}
