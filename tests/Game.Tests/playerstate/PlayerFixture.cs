using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>A headless run holding a new player, with the analytics events it sends.</summary>
public sealed class PlayerFixture : IDisposable, IAnalyticsListener
{
    /// <param name="contentRoot">A built content folder (default: the shipped content).</param>
    public PlayerFixture(string? contentRoot = null)
    {
        Game = TestGame.Empty(contentRoot);
        EventAnalyticsMgr.Init();
        EventAnalyticsMgr.AddListener(this);
        PlayerDataMgr.Inst.Init();
        SaveFiles.WaitForWrites();
        Game.Logs.Clear();
    }

    public TestGame Game { get; }

    public PlayerDataMgr Mgr => PlayerDataMgr.Inst;

    public PlayerData Data => PlayerDataMgr.Inst.data;

    public ChapterData Chapter => PlayerDataMgr.Inst.data.chapterData[PlayerDataMgr.Inst.data.curChapter];

    public List<string> Events { get; } = new();

    /// <summary>Info lines of the feedback stand-ins (effects, counters, task counts), in order.</summary>
    public IEnumerable<string> Feedback => Game.Logs
        .Select(l => l.Message)
        .Where(m => m.StartsWith("SetResEff", StringComparison.Ordinal) || m.Contains("TextRefresh", StringComparison.Ordinal) || m.StartsWith("Add", StringComparison.Ordinal));

    /// <summary>Opens the pass's unlock room and starts a fresh day of pass tasks, so activity counts from 0.</summary>
    public StoreDataSave StartPassTasks()
    {
        Mgr.UnlockRoom(GatePassConst_DataGetter.GetDataByIndex(0)!.unlockRoomId, -1);
        var store = Mgr.GetStoreDataSave();
        ChapterCalendar.DailyPassTasks(store, DataTimeHelp.Now().AddDays(1), System.Numerics.BigInteger.One);
        Game.Logs.Clear();
        return store;
    }

    /// <summary>Takes away the chapter's starting gold, so a test counts from 0.</summary>
    public void EmptyGold()
    {
        Mgr.SetGold(-Mgr.GetGold(-1), false, -1);
        Game.Logs.Clear();
    }

    public void SendEvent(string eventName, string eventKey, string value) => Events.Add($"{eventName}|{eventKey}|{value}");

    public void Dispose()
    {
        SaveFiles.WaitForWrites();
        Game.Dispose();
    }
}
