using Engine;
using Vexlor;

/// <summary>
/// Asks for saves on repeating timers, when focus is lost and on quit. On quit it waits for the writes in flight
/// and the final main save before the game ends.
/// </summary>
public sealed class SaveMgr : Singleton<SaveMgr>
{
    private static readonly TimeSpan QuitWriteWait = TimeSpan.FromSeconds(10);

    public bool focusExecute;

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        focusExecute = false;
        InvokeRepeating(nameof(SaveGameData), 60f, 120f);
        InvokeRepeating(nameof(SaveBackUpData), 12f, 61f);
    }

    public void SaveGameData()
    {
        PlayerDataMgr.Inst.SetOfflineTime(-1);
        PlayerDataMgr.Inst.SaveData();
    }

    public void SaveBackUpData() => PlayerDataMgr.Inst.SaveBackUpData();

    /// <summary>The tower and arena catch-up, once per stay in the foreground.</summary>
    public void OnFocus_YS()
    {
        if (focusExecute) return;
        focusExecute = true;
        HandleTower();
        HandleArena();
    }

    public void DoubleCheckOfflineTime() => OnFocus_YS();

    public void OnLostFocus_YS()
    {
        var data = PlayerDataMgr.Inst.data;
        var now = DataTimeHelp.Now();
        if (data.towerRankData is { towerRankSystemOpen: true } tower) tower.lastOfflineTime = now;
        if (data.arenaRankData is { ArenaRankActive: true } arena) arena.lastOfflineTime = now;
        focusExecute = false;
    }

    // The tower and arena catch-up and the offline-revenue panel come with the tower, the arena and the panels.
    public void HandleTower() { }

    public void HandleArena() { }

    public void ShowOfflinePanel() { }

    protected override void Update() => BinarySerializ.ReportFailures();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            OnLostFocus_YS();
            SaveGameData();
            return;
        }
        if (GameEntry.m_isLoadingScene) return;
        OnFocus_YS();
        ShowOfflinePanel();
    }

    protected override void OnApplicationQuit()
    {
        SaveGameData();
        if (!BinarySerializ.WaitForPendingWrites(QuitWriteWait)) Log.Error("退出时存档未能在限定时间内写完");
        BinarySerializ.ReportFailures();
    }
}
