using Engine;
using Vexlor;

/// <summary>
/// Asks for saves on repeating timers, when focus is lost and on quit. On quit it waits for the writes in flight
/// and the final main save before the game ends. On return it catches the tower and arena up with the time away
/// and opens the offline-revenue panel.
/// </summary>
public sealed class SaveMgr : Singleton<SaveMgr>
{
    private static readonly TimeSpan QuitWriteWait = TimeSpan.FromSeconds(10);

    public bool focusExecute;

    /// <summary>Why the quit's main save did not reach the disk, or nothing; read when the run has ended.</summary>
    public static string? QuitSaveProblem { get; private set; }

    public static void ResetRun() => QuitSaveProblem = null;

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
        if (!focusExecute) CaculatRankSystemOffline();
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

    /// <summary>Runs the tower and arena catch-up without the once-per-stay test.</summary>
    public void CaculatRankSystemOffline()
    {
        focusExecute = true;
        HandleTower();
        HandleArena();
    }

    public void HandleTower() => HandleTower(DataTimeHelp.Now());

    /// <summary>The tower's offline reward time, tickets and rank list catch up with the time away.</summary>
    internal void HandleTower(DateTime now)
    {
        var tower = PlayerDataMgr.Inst.data.towerRankData;
        if (tower is not { towerRankSystemOpen: true }) return;
        int seconds = SecondsAway(tower.lastOfflineTime, now);
        int days = DaysAway(tower.lastOfflineTime, now);
        tower.offlineRewardTime = (int)Math.Clamp((long)tower.offlineRewardTime + seconds, 0, GlobalMethod.GetMaxTowerOfflineSeconds());
        TowerRankTick(seconds, now);
        GlobalMethod.Inst.UpdateRobotFloorData(days);
        LaterHandleTowerPanelFlash();
    }

    public void TowerRankTick(int offlineSecond) => TowerRankTick(offlineSecond, DataTimeHelp.Now());

    /// <summary>
    /// Tickets come back one per restore time up to the full stock on the same day; a new day fills the stock (a larger
    /// one stays) and resets the day's ticket purchases.
    /// </summary>
    internal void TowerRankTick(int offlineSecond, DateTime now)
    {
        var tower = PlayerDataMgr.Inst.data.towerRankData;
        var k = Const_DataGetter.Data;
        if (tower is null || k is null) return;
        int restore = Math.Max(1, k.ChallengeTimeRestore);
        int full = (int)Math.Min((long)restore * k.ChallengeCount, int.MaxValue);
        if (now.Date == tower.lastOfflineTime.Date)
        {
            if (tower.challengeTotalTime < full) tower.challengeTotalTime = (int)Math.Min((long)tower.challengeTotalTime + offlineSecond, full);
            tower.challengeCount = tower.challengeTotalTime / restore;
            if (tower.challengeCount < 0) tower.challengeCount = tower.challengeTotalTime = 0;
            return;
        }
        if (tower.challengeTotalTime <= full)
        {
            tower.challengeCount = k.ChallengeCount;
            tower.challengeTotalTime = full;
        }
        tower.normalRestoreCount = 0;
        tower.gemRestoreCount = 0;
        tower.lastOfflineTime = now;
    }

    public void HandleArena() => HandleArena(DataTimeHelp.Now());

    /// <summary>
    /// The arena's daily and season clocks run down by the time away. On the same day the opponents refresh once per
    /// refresh time up to the day's count; on a new day the challenges are renewed and every missed refresh is made.
    /// </summary>
    internal void HandleArena(DateTime now)
    {
        var arena = PlayerDataMgr.Inst.data.arenaRankData;
        var k = Const_DataGetter.Data;
        if (arena is not { ArenaRankActive: true } || k is null) return;
        int seconds = SecondsAway(arena.lastOfflineTime, now);
        bool sameDay = now.Date == arena.lastOfflineTime.Date;
        int days = DaysAway(arena.lastOfflineTime, now);
        int leftToday = DataTimeHelp.GetCurrdayLeftSecond(now);
        arena.DailyRewardTime -= seconds;
        if (arena.DailyRewardTime < 1 || !sameDay)
        {
            arena.CanGetDailyReward = true;
            arena.DailyRewardTime = leftToday;
        }
        arena.CompetitionSeasonTime -= seconds;
        if (arena.CompetitionSeasonTime <= 0)
        {
            arena.CanGetSeasonReward = true;
            long season = Math.Max(1, k.ArenaSeasonDate) * 86400L;
            long left = season - seconds + (leftToday - 86400L);
            // Away longer than a season: the seasons went on one after another, and the clock shows the running one.
            if (left <= 0) left += ((-left) / season + 1) * season;
            arena.CompetitionSeasonTime = (int)left;
        }
        if (sameDay)
        {
            arena.robotUpdateTime += seconds;
            int due = k.ArenaRobotFlashTime == 0 ? 0 : arena.robotUpdateTime / 60 / k.ArenaRobotFlashTime;
            int refreshes = Math.Min(due, k.ArenaRobotFlashCount - arena.robotUpdateCount);
            if (refreshes >= 1)
            {
                GlobalMethod.Inst.Arena_UpdateRobot(refreshes);
                arena.robotUpdateCount += refreshes;
                arena.robotUpdateTime -= refreshes * k.ArenaRobotFlashTime * 60;
            }
        }
        else
        {
            arena.ChallengeCount = k.ArenaChallengCount + (PlayerDataMgr.Inst.GetMonthlyCard() ? k.ArenaChallengVipCount : 0);
            if (days >= 1)
            {
                long missed = k.ArenaRobotFlashCount + (long)k.ArenaRobotFlashCount * (days - 1) - arena.robotUpdateCount;
                GlobalMethod.Inst.Arena_UpdateRobot(missed);
                Log.Error("竞技场机器人更新次数：" + missed);
                arena.robotUpdateCount = 0;
            }
            arena.lastOfflineTime = now;
        }
        LaterHandleArenaPanelFlash();
    }

    public void LaterHandleTowerPanelFlash() => Invoke(nameof(TowerPanelFlash), 1f);

    public void LaterHandleArenaPanelFlash() => Invoke(nameof(ArenaPanelFlash), 1f);

    private void TowerPanelFlash()
    {
        var ui = UIMgr.Inst;
        ui.GetShowingUI<Tower_MainPanel>()?.OnTickCountChange();
        ui.GetShowingUI<Tower_BuyTick>()?.FlashAll();
        ui.GetShowingUI<Tower_RankPanel>()?.FlashAllItem();
    }

    private void ArenaPanelFlash() => UIMgr.Inst.GetShowingUI<Arena_MainPanel>()?.FlashTickCount();

    /// <summary>After long enough away (and past the first guide of chapter 1), the shade and then the offline-revenue panel.</summary>
    public void ShowOfflinePanel()
    {
        var mgr = PlayerDataMgr.Inst;
        if (mgr.data.curChapter == 1 && mgr.GetCurGuideRate() < (int)GuideStep.guideOver) return;
        int noOperation = Const_DataGetter.Data?.NoOperationTime ?? 0;
        if (DataTimeHelp.TimeDuration(DataTimeHelp.Now(), mgr.GetOfflineTime(-1), int.MaxValue) < noOperation) return;
        if (UIMgr.Inst.GetShowingUI<OfflineRevenuePanel>() is { } shown)
        {
            shown.AgainShow();
            return;
        }
        UIMgr.Inst.ShowUI<ShadowPanel>();
        Invoke(nameof(OpenOfflineUI), 0.2f);
    }

    public void OpenOfflineUI()
    {
        var ui = UIMgr.Inst;
        ui.HideUI<ShadowPanel>();
        if (PlayerDataMgr.Inst.GetCurGuideRate() <= (int)GuideStep.GuideTask) return;
        if (ui.GetShowingUI<OfflineRevenuePanel>() is { } shown) shown.AgainShow();
        else ui.ShowUI<OfflineRevenuePanel>();
    }

    /// <summary>Whole seconds from the stamp to now; a clock set back, or a stamp never taken, counts no time away.</summary>
    internal static int SecondsAway(DateTime stamp, DateTime now) =>
        stamp == default || now <= stamp ? 0 : (int)Math.Min((now - stamp).TotalSeconds, int.MaxValue);

    /// <summary>Complete 24-hour periods from the stamp to now, none for a clock set back or a stamp never taken.</summary>
    internal static int DaysAway(DateTime stamp, DateTime now) =>
        stamp == default || now <= stamp ? 0 : (int)Math.Min((now - stamp).Ticks / TimeSpan.TicksPerDay, int.MaxValue);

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
        bool done = BinarySerializ.WaitForPendingWrites(QuitWriteWait);
        if (!done) Log.Error("退出时存档未能在限定时间内写完");
        BinarySerializ.ReportFailures();
        QuitSaveProblem = done
            ? BinarySerializ.LastWriteProblem(PlayerDataPath.PlayerDataSavePath)
            : $"it did not finish within {QuitWriteWait.TotalSeconds:0} s";
    }
}
