/*
 * Shows the state of the tower and the arena and leads on to their own panels. OnInit wires the
 * buttons, and OnShow draws both halves once and then starts a routine that updates the offline
 * fill and the season end each second. The routine has no end of its own, so OnHide has to stop
 * it. Values are read from the shared player data at each use and not copied into the panel.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The two battle modes on one screen: the tower's floor, rank, tickets and offline fill, and the arena's rank,
/// points, tickets and season end. A locked mode shows the building it needs, and its enter button the lock notice.
/// </summary>
public sealed class ExpeditionPanel : UIBase
{
    public ExpeditionPanelData? mPanelData;
    public Text LayerLevel_Text = null!, TowerRankLevel_Text = null!, TowerTickCount_Text = null!, TowerLockDesc_Text = null!;
    public Text ArenaRankLevel_Text = null!, ArenaRankPoint_Text = null!, ArenaTickCount_Text = null!, EndTime_Text = null!, ArenaLockDesc_Text = null!;
    public SceneObject TowerUnLockBG_obj = null!, TowerRankLocked_obj = null!, TowerRedPoint_obj = null!;
    public SceneObject ArenaUnLockBG_obj = null!, ArenaRankLocked_obj = null!, ArenaRedPoint_obj = null!;
    public Image TowerOfflineFill_img = null!;
    public ComButton Back_Btn = null!, TowerEnter_btn = null!, ArenaEnter_btn = null!, Offline_btn = null!, TowerNotice_btn = null!, ArenaNotice_btn = null!;

    /// <summary>
    /// One wait object serves each pass of the loop, so no new one is allocated every second.
    /// </summary>
    private readonly WaitForSeconds oneSeconds = new(1f);
    /// <summary>
    /// Handle of the running update loop, null while the panel is hidden.
    /// </summary>
    private Routine? _ticking;

    /// <summary>
    /// Looked up on each access, so the button handlers see the unlock flags as they are at the
    /// click, not as they were in OnInit.
    /// </summary>
    private static PlayerData Data => PlayerDataMgr.Inst.data;

    public override void OnInit()
    {
        var ui = UIMgr.Inst;
        CloseOnBackKey(Back_Btn);
        Back_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        });
        TowerNotice_btn.AddListener(() => OpenDesc(1));
        ArenaNotice_btn.AddListener(() => OpenDesc(2));
        // The action is handed over together with the open flag, so OpenOrLock can choose between
        // it and the lock notice. This panel closes before the mode's main panel is shown.
        TowerEnter_btn.AddListener(() => HomePagePanel.OpenOrLock(Data.towerRankData.towerRankSystemOpen, EActiveType.Tower, true, () =>
        {
            ClosePanel(null);
            ui.ShowUI<Tower_MainPanel>();
        }));
        ArenaEnter_btn.AddListener(() => HomePagePanel.OpenOrLock(Data.arenaRankData.ArenaRankActive, EActiveType.Arena, true, () =>
        {
            ClosePanel(null);
            ui.ShowUI<Arena_MainPanel>();
        }));
        // Uses the tower's unlock flag, but unlike the enter buttons it leaves this panel open
        // beneath the offline panel.
        Offline_btn.AddListener(() => HomePagePanel.OpenOrLock(Data.towerRankData.towerRankSystemOpen, EActiveType.Tower, true, () => ui.ShowUI<Tower_OfflinePanel>()));
    }

    private static void OpenDesc(int kind)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        UIMgr.Inst.ShowUI<ExpeditionDescPanel>(new ExpeditionDescPanelData(kind));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is ExpeditionPanelData data) mPanelData = data;
        FlashTowerFloor();
        FlashArenaInfo();
        // A second OnShow without an OnHide between them would otherwise leave two loops running,
        // with only the newer one still reachable through _ticking.
        if (_ticking is not null) StopRoutine(_ticking);
        _ticking = StartRoutine(UpdateTowerOffline());
        var hub = GlobalMethod.Inst;
        TowerRedPoint_obj.SetActive(hub.CheckActivePanel_TowerRedPoint());
        ArenaRedPoint_obj.SetActive(hub.CheckActivePanel_ArenaRedPoint());
    }

    public override void OnHide()
    {
        if (_ticking is not null) StopRoutine(_ticking);
        _ticking = null;
    }

    private void FlashTowerFloor()
    {
        var tower = Data.towerRankData;
        // Both the unlock flag and the player's rank entry are needed. Until the entry is there,
        // the half keeps its locked look and the numbers show as dashes.
        bool open = tower.towerRankSystemOpen && GlobalMethod.Inst.PlayerRankData is not null;
        TowerUnLockBG_obj.SetActive(open);
        TowerRankLocked_obj.SetActive(!open);
        if (open && GlobalMethod.Inst.PlayerRankData is { } rank)
        {
            LayerLevel_Text.Value = Num(rank.floorLevel);
            TowerRankLevel_Text.Value = Num(rank.rankLevel);
            // Challenge count over the configured number, such as 3/5; a missing configuration
            // gives 0 after the slash.
            TowerTickCount_Text.Value = Num(tower.challengeCount) + "/" + Num(Const_DataGetter.Data?.ChallengeCount ?? 0);
            return;
        }
        LayerLevel_Text.Value = TowerRankLevel_Text.Value = "--";
        LanguageMgr.SetTranstion(TowerLockDesc_Text, 50, 10, Const_DataGetter.Data?.TowerUnlockRoomCount ?? 0);
    }

    private void FlashArenaInfo()
    {
        var arena = Data.arenaRankData;
        // Same rule as for the tower: the flag alone is not enough without the player's arena
        // entry.
        bool open = arena.ArenaRankActive && GlobalMethod.Inst.PlayerArenaData is not null;
        ArenaUnLockBG_obj.SetActive(open);
        ArenaRankLocked_obj.SetActive(!open);
        if (open && GlobalMethod.Inst.PlayerArenaData is { } entry)
        {
            ArenaRankLevel_Text.Value = Num(entry.robotLevel);
            ArenaRankPoint_Text.Value = Num(entry.robotScore);
            ArenaTickCount_Text.Value = Num(arena.ChallengeCount) + "/" + Num(Const_DataGetter.Data?.ArenaChallengCount ?? 0);
            return;
        }
        // EndTime_Text is reset only here. In the open state UpdateTowerOffline fills it, under
        // the same two conditions, so the dashes stay while the arena is locked.
        ArenaRankLevel_Text.Value = ArenaRankPoint_Text.Value = EndTime_Text.Value = "--";
        LanguageMgr.SetTranstion(ArenaLockDesc_Text, 50, 10, Const_DataGetter.Data?.ArenaUnlockRoomCount ?? 0);
    }

    /// <summary>
    /// Runs until StopRoutine ends it. The data is fetched again on every pass, so a mode that
    /// unlocks while the panel is open gets its fill or time, while the lock pictures change only
    /// at the next OnShow.
    /// </summary>
    private IEnumerator UpdateTowerOffline()
    {
        while (true)
        {
            var tower = Data.towerRankData;
            if (tower.towerRankSystemOpen)
            {
                // The limit is in hours and the stored time in seconds: 8 hours give 28800, and a
                // stored 14400 fills half the bar.
                int limit = GlobalMethod.Inst.GetMaxTowerOfflineHours() * 3600;
                // Writes the capped value back into the player data, so this changes the saved
                // time and not only the display.
                if (tower.offlineRewardTime > limit) tower.offlineRewardTime = limit;
                // The cast prevents integer division, which would give 0 for any time below the
                // limit. A limit of 0 is caught first and shows an empty bar.
                TowerOfflineFill_img.FillAmount = limit > 0 ? tower.offlineRewardTime / (float)limit : 0f;
            }
            if (Data.arenaRankData.ArenaRankActive && GlobalMethod.Inst.PlayerArenaData is not null)
                EndTime_Text.Value = DataTimeHelp.CoverNumberToDay_Hours(Data.arenaRankData.CompetitionSeasonTime);
            yield return oneSeconds;
        }
    }

    /// <summary>
    /// Invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
