/*
 * Drives the battle screen from opening to closing, for tower, room-boss and arena fights. OnShow
 * brings up the ground, prepares HeroicBattleMgr for the kind held in the static battleType,
 * places the saved heroes and enemies, and ends on the line-up. There the player changes the team
 * by touch or automatically, and the fight button hands over to the intro and fight.
 * HeroicBattleMgr owns the units, the player's battle settings hold the line-ups, and this class
 * keeps the cells and views in step with both. OnHide brings back the street, its music and normal
 * speed.
 */
using Engine;
using Vexlor;

/// <summary>
/// The screen of a hero battle: first the line-up (the owned heroes in a row of cells, placed on the five battle
/// positions by a touch, filtered by identity, or chosen automatically), then the "VS" intro, then the fight with the
/// skill bar, the speed and automatic-skill buttons and a tower fight's countdown; a room-boss fight ends on the
/// victory or defeat view with its tabs. Opening it shows the battle ground in place of the street.
/// </summary>
public sealed partial class HeroicBattlePanel : UIBase
{
    /// <summary>
    /// The intro counter's start value, not its length: Update takes it from 2 to 1 at twice real
    /// speed and from 1 to 0 at three times, so the intro lasts about 0.5 + 0.33 = 0.83 seconds.
    /// </summary>
    public const float IntroSeconds = 2f;
    public const int EnemyIconSize = 76, OwnIconSize = 120;

    /// <summary>
    /// Null when the panel is opened without its own kind of record, so reads of it are guarded.
    /// The kind of battle comes from the static battleType instead.
    /// </summary>
    public HeroicBattlePanelData? mPanelData;
    /// <summary>
    /// The intro's counter: above 0 while the intro runs, −1 when there is none.
    /// </summary>
    public float alpha = -1f;
    /// <summary>
    /// True from StartBattle until a restart or the next showing; Update runs the tower clock only
    /// while it is set.
    /// </summary>
    public bool beginBattle;
    public float ChallengeCombatTime;
    /// <summary>
    /// The heroes taken so far by the automatic choice, which keeps one hero from filling two
    /// positions. It holds −1 for a position nobody could fill.
    /// </summary>
    public readonly List<int> autoChoseHeroicID = new();
    /// <summary>
    /// This and the cell lists below grow as needed and are never shortened: spare cells are hidden
    /// and used again.
    /// </summary>
    public readonly List<HeroicBattle_RoleItem> heroicBattle_RoleList = new();
    public readonly List<HeroicBattleSkill_Item> Skill_ItemList = new();
    public readonly List<VictoryAward_Item> victoryAward_ItemList = new();
    public readonly List<VictoryHarm_Item> victoryHarm_ItemList = new();

    public SceneObject ReadinessPanel_obj = null!, BeginBattle_obj = null!, InBattle_obj = null!, Victory_obj = null!, Fail_obj = null!;
    public CanvasGroup BeginBattle_Alpha = null!;
    public SpineHelp_SkeletonGraphic vs_spine = null!;

    public const string VsFigure = "BattleVsFigure", VsClip = "VS";
    public SceneObject RoomBossTitle_obj = null!, towerTitle_obj = null!, pvpTitle_obj = null!;
    public Text level_Text = null!, myCombatTower_Text = null!;
    public Text floorNum_Text = null!, DownTime_Text = null!, myCombatTower3_Text = null!, EnemyCombatTower3_Text = null!;
    public Image DownTime_img = null!;
    public Text myName_Text = null!, myCombatTower2_Text = null!, enemyName_Text = null!, EnemyCombatTower2_Text = null!;
    public Image myicon_img = null!, enemyicon_img = null!;
    public ComButton Chose1_nbtn = null!, Chose2_nbtn = null!, Chose3_nbtn = null!, Chose4_nbtn = null!;
    public SceneObject Chose1Nbtn2_obj = null!, Chose2Nbtn2_obj = null!, Chose3Nbtn2_obj = null!, Chose4Nbtn2_obj = null!;
    public ComButton onclickChose_btn = null!, fight_btn = null!, Close_btn = null!;
    public ComButton DoubleSpeedIcon_btn = null!, autoBattle_nbtn = null!, jumpBattle_btn = null!, returnBattle_btn = null!;
    public ComSprite DoubleSpeedIcon_nimg = null!;
    public SceneObject lockDoubleSpeed_obj = null!, autoOn_obj = null!;
    public HeroicBattle_RoleItem roleItem = null!;
    public HeroicBattleSkill_Item skillItem = null!;

    private ComButton[] _tabs = null!;
    /// <summary>
    /// Runs parallel to _tabs; the shared index is also the identity type the tab filters by, with
    /// 0 for all.
    /// </summary>
    private SceneObject[] _tabMarks = null!;
    /// <summary>
    /// Remembers the ground and the street camera it switched off, so the object that opened must
    /// be the one that closes.
    /// </summary>
    private readonly BattleGroundView _ground = new();

    /// <summary>
    /// Valid only once the ground is up. Code that may run without a battle reads
    /// HeroicBattleMgr.Current and checks it for null.
    /// </summary>
    private HeroicBattleMgr Mgr => HeroicBattleMgr.Current!;

    /// <summary>
    /// These are the player's own data, not a copy held by the panel, so a change made through it
    /// remains after closing.
    /// </summary>
    private static BattleCommonData Settings => PlayerDataMgr.Inst.data.battleComData;

    public override void OnInit()
    {
        // The placed cells must be entry 0 of their lists before OnShow, because CellAt clones
        // that entry.
        heroicBattle_RoleList.Add(roleItem);
        Skill_ItemList.Add(skillItem);
        vs_spine.LoadSkeletonByAssetBundle(VsFigure, VsFigure);
        InitResults();
        _tabs = new[] { Chose1_nbtn, Chose2_nbtn, Chose3_nbtn, Chose4_nbtn };
        _tabMarks = new[] { Chose1Nbtn2_obj, Chose2Nbtn2_obj, Chose3Nbtn2_obj, Chose4Nbtn2_obj };
        Close_btn.AddListener(CloseBattle);
        fight_btn.AddListener(OnFight);
        DoubleSpeedIcon_btn.AddListener(OnSpeed);
        autoBattle_nbtn.AddListener(OnAutoBattle);
        jumpBattle_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            Mgr.JumpBattle();
        });
        returnBattle_btn.AddListener(ReturnBattle);
        for (int i = 0; i < _tabs.Length; i++)
        {
            // A separate copy for each listener; sharing i would make all four buttons pass 4,
            // which matches no tab.
            int index = i;
            _tabs[i].AddListener(() =>
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                RostRoleItem(index);
            });
        }
        onclickChose_btn.AddListener(OneClickChoseHeroic);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as HeroicBattlePanelData;
        var kind = HeroicBattlePanelData.battleType;
        // Comes before any use of Mgr, because opening the ground is what loads a battle into the
        // scene when none is there yet.
        _ground.Open();
        Mgr.OnInit(kind);
        RoomBossTitle_obj.SetActive(kind == BattleType.B_RoomBoss);
        towerTitle_obj.SetActive(kind == BattleType.B_tower);
        pvpTitle_obj.SetActive(kind == BattleType.B_PVP);
        autoBattle_nbtn.SceneObject.SetActive(kind == BattleType.B_tower);
        ShowAutoLook();
        // Must follow Mgr.OnInit, which is given the kind whose line-up is read here.
        PlaceSavedLineup();
        lockDoubleSpeed_obj.SetActive(false);
        switch (kind)
        {
            case BattleType.B_tower:
                if (mPanelData?.towerFloor_proper is { } floor) Mgr.SetEmenyBattle_monster(floor);
                UIMgr.Inst.HideUI<Tower_MainPanel>();
                PassTaskMgr.Inst.AddTaskNum(PassTaskType.tower, 1);
                // Without the constants table the limit is the largest int, which no floor can
                // exceed, so only the monthly card decides.
                int adSpeed = Const_DataGetter.Data?.towerBattleAdSpeed ?? int.MaxValue;
                // The floor must be above the limit: with a limit of 20, floor 20 does not show
                // the object and floor 21 does. A missing floor counts as 0.
                lockDoubleSpeed_obj.SetActive(PlayerDataMgr.Inst.GetMonthlyCard() || (mPanelData?.towerFloor_proper?.ID ?? 0) > adSpeed);
                break;
            case BattleType.B_RoomBoss:
                Log.Error("待处理");
                break;
            // Any kind other than tower and room boss is handled as an arena fight, here and in
            // both power methods.
            default:
                if (mPanelData is { } pvp) Mgr.SetEmenyBattle(pvp.pvpEnemyIDList, pvp.pvpEnemyIDList_ArenaProper);
                UIMgr.Inst.HideUI<Arena_MainPanel>();
                PassTaskMgr.Inst.AddTaskNum(PassTaskType.arena, 1);
                // When no icon is found, the image keeps the picture it had.
                if (mPanelData?.robotData is { } robot && GlobalMethod.Inst.LoadHeroIcon(EnemyIconSize, robot.iconID) is { } enemyIcon) enemyicon_img.Sprite = enemyIcon;
                if (PlayerDataMgr.Inst.data.playerInfoData is { } info && GlobalMethod.Inst.LoadHeroIcon(OwnIconSize, info.playerIconID) is { } ownIcon) myicon_img.Sprite = ownIcon;
                break;
        }
        // Comes after the saved heroes and the enemies are placed, and for a tower fight it also
        // fills the clock.
        CheckCurHeroicConbatVlue();
        CheckEnemyHeroicConbatVlue();
        // OnHide leaves this flag as it was, so a fight closed midway would otherwise start the
        // tower clock during the line-up.
        beginBattle = false;
        HeroicBattleMgr.openBattlePanel = true;
        UIMgr.Inst.HideUI<HeadPanel>();
        UIMgr.Inst.HideUI<HomePagePanel>();
        // The street camera is found as the current main camera and remembered, so that closing
        // can switch it back on.
        _ground.CamerasToBattle(Mgr);
        ShowReadinessPanel();
        Transform.SetAsLastSibling();
        AudioMgr.Inst.PlayMusicBG(kind switch
        {
            BattleType.B_PVP => MusicEffType.M_ArenaBattle,
            BattleType.B_RoomBoss => MusicEffType.M_BeginBattle,
            _ => MusicEffType.M_TowerBattle,
        });
    }

    public override void OnHide()
    {
        UIMgr.Inst.ShowUI<HeadPanel>();
        UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData());
        HeroicBattleMgr.openBattlePanel = false;
        // The battle may already be gone when the panel hides, hence the check.
        if (HeroicBattleMgr.Current is { } mgr) mgr.canMoveRole = false;
        _ground.Close();
        ChapterSceneColl.PlayMusic(PlayerDataMgr.Inst.GetGameChaperId());
        // The time scale is global: without this, a fight left at double speed would keep the rest
        // of the game running fast.
        Time.TimeScale = 1f;
    }

    /// <summary>Puts each hero of the kind's saved line-up on its own position.</summary>
    private void PlaceSavedLineup()
    {
        var lineup = Mgr.myHeroicId;
        if (lineup is null) return;
        // Each hero goes to the position of its index, so gaps survive: 5, 0, 7 puts hero 7 on
        // index 2 and leaves index 1 free.
        for (int slot = 0; slot < lineup.Length; slot++)
            if (lineup[slot] > 0) Mgr.GoIntoBattlePos(lineup[slot], true, false, slot);
    }

    // Title block ---------------------------------------------------------------------------------------------

    public void CheckCurHeroicConbatVlue()
    {
        var player = PlayerDataMgr.Inst;
        switch (HeroicBattlePanelData.battleType)
        {
            case BattleType.B_tower:
                floorNum_Text.Value = LanguageMgr.GetTranstion(43, 2, mPanelData?.towerFloor_proper?.ID ?? 0);
                // Also refills the tower clock, so calling this method during a tower fight gives
                // the full time again.
                ResetCountdown();
                myCombatTower3_Text.Value = GlobalMethod.NumberExtension(player.GetTowerTeamPower());
                break;
            case BattleType.B_RoomBoss:
                // Without a current chapter the level reads 0.
                level_Text.Value = (player.FindChapter(-1)?.CurCamabtLevel ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
                myCombatTower_Text.Value = GlobalMethod.NumberExtension(player.GetRoomBossPower());
                break;
            default:
                myName_Text.Value = player.data.playerInfoData?.playerName ?? "";
                myCombatTower2_Text.Value = GlobalMethod.NumberExtension(player.GetArenaTeamPower());
                break;
        }
    }

    /// <summary>
    /// The enemy's figures come from the opening record, not from the units on the ground; a
    /// missing record shows 0 and an empty name.
    /// </summary>
    public void CheckEnemyHeroicConbatVlue()
    {
        switch (HeroicBattlePanelData.battleType)
        {
            case BattleType.B_tower:
                EnemyCombatTower3_Text.Value = GlobalMethod.NumberExtension(mPanelData?.towerFloor_proper?.Power ?? 0);
                break;
            case BattleType.B_RoomBoss:
                Log.Error("待处理");
                break;
            default:
                enemyName_Text.Value = mPanelData?.enemyName ?? "";
                EnemyCombatTower2_Text.Value = GlobalMethod.NumberExtension(mPanelData?.enemyFightPower ?? 0);
                break;
        }
    }

    /// <summary>
    /// Sets time, bar and text together, so the display is right before CountDown first runs.
    /// </summary>
    private void ResetCountdown()
    {
        ChallengeCombatTime = CountdownLimit;
        DownTime_img.FillAmount = 1f;
        DownTime_Text.Value = GlobalMethod.Inst.TimeToString(ChallengeCombatTime);
    }

    /// <summary>
    /// 0 when the constants table is missing, which CountDown treats as a fight without a clock.
    /// </summary>
    private static float CountdownLimit => Const_DataGetter.Data?.ChallengeCombatTime ?? 0;

    /// <summary>Called when the battle's heroes change elsewhere (a hero screen closing over the panel).</summary>
    public void Refresh()
    {
        // Visible cells are filled again from the save they already hold; cells hidden by a tab or
        // never given a hero are passed over.
        foreach (var cell in heroicBattle_RoleList)
            if (cell.SceneObject.ActiveSelf && cell.roleSave is { } save) cell.OnInit(save);
        if (HeroicBattleMgr.Current is { } mgr)
            foreach (var slot in mgr.heroicPosUIList) slot.Refresh();
        CheckCurHeroicConbatVlue();
        CheckEnemyHeroicConbatVlue();
    }

    // Line-up -------------------------------------------------------------------------------------------------

    public void ShowReadinessPanel()
    {
        // Reached both on opening and on a restart, so every other view is switched off here,
        // whichever was showing.
        ReadinessPanel_obj.SetActive(true);
        BeginBattle_obj.SetActive(false);
        InBattle_obj.SetActive(false);
        Victory_obj.SetActive(false);
        Fail_obj.SetActive(false);
        // Drops an intro still counting, which would otherwise start the fight from the line-up.
        alpha = -1f;
        Time.TimeScale = 1f;
        // The list can be longer than the heroes owned, so all cells are hidden first and only the
        // filled ones shown.
        foreach (var cell in heroicBattle_RoleList) cell.SceneObject.SetActive(false);
        int n = 0;
        foreach (var save in PlayerDataMgr.Inst.GetAllHeroicRoleSave().Values)
        {
            var cell = CellAt(heroicBattle_RoleList, n++);
            cell.OnInit(save);
            cell.SceneObject.SetActive(true);
        }
        // Must follow the filling, because the filter reads the hero each cell holds.
        RostRoleItem(0);
        Mgr.canMoveRole = true;
    }

    /// <summary>
    /// Cell <paramref name="index"/> of a list, cloning the list's first cell under the same parent when short; a new
    /// clone starts hidden, so nothing of the cell it copied shows until it is filled.
    /// </summary>
    internal static T CellAt<T>(List<T> cells, int index) where T : Component
    {
        // The list must not be empty. With one cell and index 3, three clones are added and the
        // last is returned; later calls find them ready.
        while (cells.Count <= index)
        {
            var first = cells[0];
            var copy = SceneObject.Instantiate(first.SceneObject, first.Transform.Parent);
            copy.SetActive(false);
            cells.Add(copy.GetComponent<T>()!);
        }
        return cells[index];
    }

    /// <summary>Shows the heroes of identity type <paramref name="index"/> (0 = all) and marks its tab.</summary>
    public void RostRoleItem(int index)
    {
        for (int i = 0; i < _tabMarks.Length; i++) _tabMarks[i].SetActive(i == index);
        foreach (var cell in heroicBattle_RoleList)
        {
            // A cell without a hero is left alone, so the filter cannot bring an empty one into
            // view.
            if (cell.roleSave is not { id: > 0 }) continue;
            // A hero without a data row counts as type 0 and appears under the "all" tab alone.
            cell.SceneObject.SetActive(index == 0 || index == (cell.role_proper?.IdentityType ?? 0));
        }
    }

    /// <summary>A touch on a line-up cell: the hero goes to the first free position, or leaves the one it holds.</summary>
    public void OnRoleItemClicked(HeroicBattle_RoleItem cell)
    {
        if (cell.roleSave is not { } save) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // The −1 names no position, unlike the fixed index PlaceSavedLineup passes.
        Mgr.GoIntoBattlePos(save.id, false, true, -1);
        CheckCurHeroicConbatVlue();
        GlobalMethod.Inst.HeroLineupUpdate();
        // Filled again last, after the hero has joined or left, so the cell is drawn from the new
        // line-up.
        cell.OnInit(save);
    }

    /// <summary>The automatic line-up: two of identity 1 in front, then three of the others, strongest first.</summary>
    public void OneClickChoseHeroic()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        autoChoseHeroicID.Clear();
        for (int i = 0; i < HeroicBattleMgr.SlotCount; i++)
        {
            // Type 0, a hero without a data row, passes neither test and can come in only through
            // the fallback below.
            Func<int, bool> wanted = i < 2 ? t => t == 1 : t => t > 1;
            int id = CheckMaxValue(wanted);
            // When no hero of the wanted type is left, the strongest of the rest steps in. Owning
            // type 1 with power 50 and type 2 with 40 and 30, the positions get 50, then 40 by
            // this fallback, then 30, then −1 twice.
            if (id < 0) id = CheckMaxValue(_ => true);
            // Added before the next pass, since CheckMaxValue skips the ids in this list.
            autoChoseHeroicID.Add(id);
            var lineups = Settings;
            // The choice overwrites the saved line-ups of all three battle kinds, not just the one
            // now open.
            lineups.myHeroicId_tower[i] = lineups.myHeroicId_pvp[i] = lineups.myHeroicId_room[i] = id;
            GlobalMethod.Inst.HeroLineupUpdate();
        }
        // The old units leave before the new ones are placed. PlaceSavedLineup reads
        // Mgr.myHeroicId, so it depends on that array showing the ids written above.
        Mgr.DestroyMyHeroier();
        PlaceSavedLineup();
        var heroes = PlayerDataMgr.Inst.GetAllHeroicRoleSave();
        if (heroes.Count > 0)
            foreach (var cell in heroicBattle_RoleList)
                if (cell.roleSave is { } save) cell.OnInit(save);
        CheckCurHeroicConbatVlue();
    }

    /// <summary>The strongest owned hero not chosen yet whose identity type passes; −1 when none has any power.</summary>
    private int CheckMaxValue(Func<int, bool> identity)
    {
        int best = -1;
        // Starting from 0 with a strict comparison means a hero of power 0 is never chosen, and of
        // two equal heroes the first one met wins.
        System.Numerics.BigInteger bestValue = 0;
        foreach (var save in PlayerDataMgr.Inst.GetAllHeroicRoleSave().Values)
        {
            if (autoChoseHeroicID.Contains(save.id)) continue;
            if (!identity(HeroicRole_DataGetter.GetDataByID(save.id)?.IdentityType ?? 0)) continue;
            var value = PlayerDataMgr.Inst.GetCombatVlue(save.id);
            if (value <= bestValue) continue;
            best = save.id;
            bestValue = value;
        }
        return best;
    }

    // Leaving -------------------------------------------------------------------------------------------------

    public void CloseBattle()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        // Read before the panel hides, so the screen opened next does not depend on anything
        // hiding may do.
        var kind = HeroicBattlePanelData.battleType;
        UIMgr.Inst.HideUI<HeroicBattlePanel>();
        switch (kind)
        {
            case BattleType.B_PVP: UIMgr.Inst.ShowUI<Arena_MainPanel>(); break;
            case BattleType.B_tower: UIMgr.Inst.ShowUI<Tower_MainPanel>(); break;
            // Leaving a room boss through this button counts as not won, whether or not the fight
            // had begun.
            default: CombatMgr.Inst.BattleOver(false); break;
        }
        // OnHide does not end the battle itself, so each way out that closes the panel for good
        // has to make this call.
        HeroicBattleMgr.Current?.BattleOver();
    }

    /// <summary>The tutorial's targets: 0 the first hero cell, 1 the fight button, 2 and 3 the second and third hero cells.</summary>
    public ComButton? GetBtn_Guide(int index) => index switch
    {
        0 => heroicBattle_RoleList.Count > 0 ? heroicBattle_RoleList[0].click_btn : null,
        1 => fight_btn,
        2 => heroicBattle_RoleList.Count > 1 ? heroicBattle_RoleList[1].click_btn : null,
        3 => heroicBattle_RoleList.Count > 2 ? heroicBattle_RoleList[2].click_btn : null,
        _ => null,
    };
}
