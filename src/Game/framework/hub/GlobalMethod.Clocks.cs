using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// The hub's clocks: the repeating saves and online minutes on game time, the per-frame idle watch, the
/// one-second tick of the tower and arena timers, and the routines of day changes and red points.
/// </summary>
public sealed partial class GlobalMethod
{
    public const float HangUpTimeScale = 0.01f;
    public const float SaveFirstDelay = 60f, SavePeriod = 61f, BackUpFirstDelay = 60f, BackUpPeriod = 121f;
    public const int NewPlayerIconID = 1003;
    private const int SecondsPerDay = 86400;

    /// <summary>The hang-up panel is open; the idle watch rests meanwhile.</summary>
    public static bool isOpenHangPanel;

    /// <summary>
    /// Off for a headless run of the game itself: nobody is there to touch the screen, so the idle pause would slow
    /// the run to a hundredth for good. Tests that drive a player leave it on.
    /// </summary>
    public static bool WatchesIdle = true;

    public static readonly Color color_green = new(0.3643f, 0.6037f, 0.111f, 1f);
    public static readonly Color color_red = new(0.749f, 0.2509f, 0.2196f, 1f);
    public static readonly Color color_white = new(1f, 1f, 1f, 1f);

    public StoreDataSave? storedataSave;

    /// <summary>Seconds of battle-aware game time since the last key press or touch.</summary>
    public float HangUpTime;

    public Color TowerRankListPlayerCorlor_1, TowerRankListPlayerCorlor_2, TowerRankListRobotCorlor_1, TowerRankListRobotCorlor_2;
    public Color anenaItemPlayerNameColor, anenaItemRobotNameColor;
    public Color anenaItemTop_1_OutLineColor, anenaItemTop_2_OutLineColor, anenaItemTop_3_OutLineColor, anenaItemTop_Normal_OutLineColor;
    public int TowerInitChallengeCount;
    public int TowerChallengeRestoreTime;
    public List<int> RangeFrontProptyList = new();
    public List<int> RangeBackProptyList = new();

    private float oneSecondTimer;
    private readonly WaitForSeconds homePanelCheckTime = new(3f);
    private readonly WaitForSeconds robotUpdateSeconds = new(2f);
    private HomePagePanel? homePagePanel;
    private HeadPanel? headPanel;

    public void Init()
    {
        storedataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        AndroidReturnKeyEvent = new List<Action>();
        isOpenHangPanel = false;
        Init_YS();
        SceneObject.DontDestroyOnLoad(SceneObject);
        InvokeRepeating(nameof(SaveGameData), SaveFirstDelay, SavePeriod);
        InvokeRepeating(nameof(SaveBackUpData), BackUpFirstDelay, BackUpPeriod);
        InvokeRepeating(nameof(RendEventOnlineGameTime), 1f, 1f);
    }

    public void Init_YS()
    {
        var data = playerData;
        data.playerInfoData ??= new PlayerInfoData(NewPlayerIconID);
        // A refusal of the review prompt lasts until the game is closed.
        (data.playerInappReviewData ??= new PlayerInappReviewData(0)).isCancle = false;
        SaveMgr.Inst.DoubleCheckOfflineTime();
        CheckTakeTowerOfflineReward();
        if (data.moduleRequest.isNewUser)
        {
            FireBaseSendEvent("NewUser");
            data.moduleRequest.isNewUser = false;
        }

        TowerRankListPlayerCorlor_1 = Hex("#97623E");
        TowerRankListPlayerCorlor_2 = Hex("#BA672A");
        TowerRankListRobotCorlor_1 = Hex("#2F4070");
        TowerRankListRobotCorlor_2 = Hex("#293A69");
        anenaItemPlayerNameColor = Hex("#97623E");
        anenaItemRobotNameColor = Hex("#3F5183");
        anenaItemTop_1_OutLineColor = Hex("#8E2E2E");
        anenaItemTop_2_OutLineColor = Hex("#305891");
        anenaItemTop_3_OutLineColor = Hex("#956338");
        anenaItemTop_Normal_OutLineColor = Hex("#231036");

        var constants = Const_DataGetter.Data;
        TowerInitChallengeCount = constants?.ChallengeCount ?? 0;
        TowerChallengeRestoreTime = constants?.ChallengeTimeRestore ?? 0;
        var matchRules = Arena_MatchRule_DataGetter.GetData();
        RangeFrontProptyList = matchRules.GetRangeFrontProptyList();
        RangeBackProptyList = matchRules.GetRangeBackProptyList();

        StartRoutine(CheckRobotUpdate());
        StartRoutine(CheckArenaSameDate());
        StartRoutine(ICheckHomePanelRedPoint());
        CheckTowerBossReward();
    }

    private static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.White;

    // Repeating calls --------------------------------------------------------------------------------------------

    public void SaveGameData() => PlayerDataMgr.Inst.SaveData();

    public void SaveBackUpData() => PlayerDataMgr.Inst.SaveBackUpData();

    /// <summary>Counts a second of play; each full minute of the first hour is sent as "time_1" to "time_60".</summary>
    public void RendEventOnlineGameTime()
    {
        var data = PlayerDataMgr.Inst.data;
        if (data is null) return;
        int seconds = ++data.playGameTime;
        if (seconds < 60 || seconds % 60 != 0 || seconds >= 3660) return;
        int minute = seconds / 60;
        Log.Info("在线时长打点-" + minute);
        FireBaseSendEvent(string.Format(Inv, "time_{0}", minute));
    }

    public static void FireBaseSendEvent(string name) => FireBaseSendEvent(name, "EmptyKey", "EmptyValue");

    // Every frame ------------------------------------------------------------------------------------------------

    protected override void Update()
    {
        oneSecondTimer += Time.DeltaTime;
        if (oneSecondTimer >= 1f)
        {
            OneSecondTimer();
            oneSecondTimer = 0f;
        }
        WatchIdle();
        CountDownCustomerSpeedUp();
        if (storedataSave is { DoubleIncome_DownTime: > 0f } store) store.DoubleIncome_DownTime -= HeroicBattleMgr.deltaTime;
        if (Input.GetKeyDown(KeyCode.Escape) && AndroidReturnKeyEvent.Count > 0) AndroidReturnKeyEvent[^1]();
    }

    /// <summary>After NoOperation seconds without a key press, touch or wheel turn the game slows to 1/100 and the hang-up panel opens.</summary>
    private void WatchIdle()
    {
        if (isOpenHangPanel || !WatchesIdle) return;
        HangUpTime += HeroicBattleMgr.deltaTime;
        if (Input.AnyKeyDown || Input.MouseScrollDelta != 0f) HangUpTime = 0f;
        if (Const_DataGetter.Data is not { } constants || HangUpTime < constants.NoOperation) return;
        Time.TimeScale = HangUpTimeScale;
        UIMgr.Inst.ShowUI<HangUpPanel>(null);
        HangUpTime = 0f;
        isOpenHangPanel = true;
    }

    /// <summary>The end of the idle pause, however the hang-up panel went away: full speed, and the idle count starts again.</summary>
    public void EndHangUp()
    {
        Time.TimeScale = 1f;
        isOpenHangPanel = false;
        HangUpTime = 0f;
    }

    /// <summary>The tower's idle reward time and tickets, and the arena's reward, match and robot timers, for one second.</summary>
    private void OneSecondTimer()
    {
        var tower = playerData.towerRankData;
        if (tower.towerRankSystemOpen)
        {
            if (tower.offlineRewardTime < GetMaxTowerOfflineHours() * 3600) tower.offlineRewardTime++;
            UpdateTowerTickTime();
        }
        var arena = playerData.arenaRankData;
        if (!arena.ArenaRankActive || Const_DataGetter.Data is not { } c) return;
        if (!arena.CanGetDailyReward && --arena.DailyRewardTime <= 0)
        {
            arena.CanGetDailyReward = true;
            arena.DailyRewardTime = DataTimeHelp.GetCurrdayLeftSecond();
            if (UIMgr.Inst.CheckUIIsShow<Arena_MainPanel>()) UIMgr.Inst.ShowUI<Arena_GetRewadPanel>(new Arena_GetRewadPanelData(true));
        }
        if (!arena.CanGetSeasonReward && --arena.CompetitionSeasonTime <= 0)
        {
            arena.CanGetSeasonReward = true;
            arena.CompetitionSeasonTime = DataTimeHelp.GetCurrdayLeftSecond() + (c.ArenaSeasonDate - 1) * SecondsPerDay;
        }
        if (arena.matchFlashTime >= 0) arena.matchFlashTime--;
        if (++arena.robotUpdateTime >= c.ArenaRobotFlashTime * 60)
        {
            arena.robotUpdateCount++;
            arena.robotUpdateTime = 0;
            if (arena.robotUpdateCount < c.ArenaRobotFlashCount) Arena_UpdateRobot();
        }
    }

    // Routines -----------------------------------------------------------------------------------------------------

    /// <summary>The tower's day change: the robots climb once per whole day away, the tickets refill, the restores reset.</summary>
    private IEnumerator CheckRobotUpdate()
    {
        while (true)
        {
            var tower = playerData.towerRankData;
            if (tower.towerRankSystemOpen && !DataTimeHelp.IsSameDate(tower.lastOfflineTime))
            {
                var now = DataTimeHelp.Now();
                int days = Math.Max(0, (now - tower.lastOfflineTime).Days);
                tower.lastOfflineTime = now;
                UpdateRobotFloorData(days);
                int full = TowerChallengeRestoreTime * TowerInitChallengeCount;
                if (tower.challengeTotalTime <= full)
                {
                    tower.challengeCount = TowerInitChallengeCount;
                    tower.challengeTotalTime = full;
                }
                tower.normalRestoreCount = 0;
                tower.gemRestoreCount = 0;
                SaveMgr.Inst.LaterHandleTowerPanelFlash();
            }
            yield return robotUpdateSeconds;
        }
    }

    /// <summary>The arena's day change: the challenges refill and the robots may move again.</summary>
    private IEnumerator CheckArenaSameDate()
    {
        while (true)
        {
            var arena = playerData.arenaRankData;
            if (arena.ArenaRankActive && !DataTimeHelp.IsSameDate(arena.lastOfflineTime) && Const_DataGetter.Data is { } c)
            {
                arena.lastOfflineTime = DataTimeHelp.Now();
                arena.ChallengeCount = c.ArenaChallengCount + (PlayerDataMgr.Inst.GetStoreDataSave().monthlyCard ? c.ArenaChallengVipCount : 0);
                arena.robotUpdateCount = 0;
                SaveMgr.Inst.LaterHandleArenaPanelFlash();
            }
            yield return robotUpdateSeconds;
        }
    }

    private IEnumerator ICheckHomePanelRedPoint()
    {
        while (true)
        {
            CheckHomePanelRedPoint();
            yield return homePanelCheckTime;
        }
    }

    // Red points ---------------------------------------------------------------------------------------------------

    /// <summary>
    /// The home panel, cached; looked up among the loaded panels when the cache is empty or destroyed. Before the
    /// panel manager exists (the hub starts earlier in the boot) there is none.
    /// </summary>
    public HomePagePanel? _homePagePanel =>
        EngineObject.Exists(homePagePanel) ? homePagePanel
        : homePagePanel = UIMgr.HasInstance ? UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>() : null;

    /// <summary>The currency bar, cached the same way.</summary>
    public HeadPanel? _HeadPanel =>
        EngineObject.Exists(headPanel) ? headPanel
        : headPanel = UIMgr.HasInstance ? UIMgr.Inst.GetUIByAllUIDic<HeadPanel>() : null;

    public void CheckHomePanelRedPoint() =>
        _homePagePanel?.ShowActicePanelRedPoint(CheckActivePanel_TowerRedPoint(), CheckActivePanel_ArenaRedPoint());

    public bool CheckMainPanelRedPoint() => CheckActivePanel_TowerRedPoint() || CheckActivePanel_ArenaRedPoint();
}
