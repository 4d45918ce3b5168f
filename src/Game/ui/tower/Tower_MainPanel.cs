using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The tower's main panel: the floor and its power, the tickets with the countdown to the next, the way to the next
/// boss floor or its waiting chest, the offline reward's fill, and the challenge.
/// </summary>
public sealed class Tower_MainPanel : UIBase
{
    public Text FloorLevel_Text = null!, TickCount_Text = null!, ChllengeCountTime_Text = null!, BossDamage_Text = null!;
    public Text LevelRewardDesc_Text = null!, LeftRewardDesc_Text = null!;
    public Text TopSelfPower_Text = null!, TopSelfGold_Text = null!, TopSelfGem_Text = null!, CongratulationDesc_Text = null!;
    public ComButton TopSelfGemAdd_Btn = null!;
    public SceneObject bogSpine_obj = null!;
    public SpineHelp_SkeletonGraphic boxOpenSpine = null!, bogSpine = null!;
    public Image ProgramFill_img = null!, BossRewardFill_img = null!;
    public SceneObject BossRewardLevel_obj = null!, BossNotRewardLevel_obj = null!;
    public SceneObject LeftRewardProgram_obj = null!, LeftRewardCloseIcon_obj = null!, LeftRewardOpenIcon_obj = null!;
    public RawImage RawImage_obj = null!;
    public ComButton Back_btn = null!, RankList_btn = null!, Challenge_btn = null!, ChallengeGary_btn = null!, Collect_btn = null!, OfflineReward2_btn = null!;
    public ComButton LeftRewardCloseIconBtn = null!, LeftRewardOpenIcon_btn = null!;
    public Tower_Main_RewardItem RewardCell0 = null!, RewardCell1 = null!;
    public Tower_Main_RewardItemDesc towerMainRewardItemDesc = null!;
    public Tower_Main_LevelBossRewardItemDesc towerMainLevelBossRewardItemDesc = null!;

    /// <summary>The floor's two reward cells, first reward first.</summary>
    public readonly List<Tower_Main_RewardItem> towerMainRewardList = new(2);

    /// <summary>A chest collection is under way: further touches wait until its treasure shows.</summary>
    public bool finishClickTreasure;

    /// <summary>The game time at which the panel was last shown.</summary>
    public float bossRewardShowTime;

    private readonly WaitForSeconds oneForSeconds = new(1f), oneSeconds = new(1f);
    private Routine? _countdown, _offline;

    /// <summary>The offline fill's full scale: ten hours with the monthly card, two without.</summary>
    public const int OfflineScaleMonthlyCard = 36000, OfflineScale = 7200;

    private static TowerRankData Tower => PlayerDataMgr.Inst.data.towerRankData;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(LevelRewardDesc_Text, 1, 19);
        LanguageMgr.SetTranstion(LeftRewardDesc_Text, 1, 19);
        towerMainRewardList.Add(RewardCell0);
        towerMainRewardList.Add(RewardCell1);
        TowerCameraMgr.Ins.Init();
        RawImage_obj.Texture = TowerCameraMgr.Ins.GetRenderTexture();
        towerMainRewardItemDesc.SceneObject.SetActive(false);
        towerMainLevelBossRewardItemDesc.SceneObject.SetActive(false);
        var ui = UIMgr.Inst;
        LeftRewardCloseIconBtn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            towerMainRewardItemDesc.SceneObject.SetActive(false);
            var preview = towerMainLevelBossRewardItemDesc;
            preview.SceneObject.SetActive(!preview.SceneObject.ActiveSelf);
            if (preview.SceneObject.ActiveSelf) preview.Flash();
        });
        CloseOnBackKey(Back_btn);
        Back_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        });
        RankList_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            ui.ShowUI<Tower_RankPanel>();
            CloseAllItemDesc();
        });
        OfflineReward2_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            ui.ShowUI<Tower_OfflinePanel>();
            CloseAllItemDesc();
        });
        TopSelfGemAdd_Btn.AddListener(() => ui.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Gem)));
        boxOpenSpine.LoadSkeletonByAssetBundle(ChestFigure, ChestFigure);
        bogSpine.LoadSkeletonByAssetBundle(OfflineFullFigure, OfflineFullFigure);
        Challenge_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ui.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_tower, ""));
        });
        ChallengeGary_btn.AddListener(() =>
        {
            if (GlobalMethod.TowerTicksLeftToBuy() > 0) ui.ShowUI<Tower_BuyTick>();
            else
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
                TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 6));
            }
        });
        Collect_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            OnCollectTreasureClick();
        });
        LeftRewardOpenIcon_btn.AddListener(OnCollectTreasureClick);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        bossRewardShowTime = Time.GameTime;
        TowerCameraMgr.Ins.ShowTowerCamera(true);
        CloseAllItemDesc();
        // The ticket count always follows the bank.
        GlobalMethod.SyncTowerTicks();
        FlashPlayerFightPower();
        FlashLevelBossProgram();
        SetChanllengeBtnState();
        if (_offline is not null) StopRoutine(_offline);
        _offline = StartRoutine(FlashOfflineProgram());
        // A chest opened while the panel closed still shows its treasure.
        finishClickTreasure = false;
        if (Tower.isTakeBossLevelReward) UIMgr.Inst.ShowUI<Tower_BossTreasurePanel>();
    }

    public override void OnHide()
    {
        StopCountdown();
        if (_offline is not null) StopRoutine(_offline);
        _offline = null;
        if (TowerCameraMgr.HasInstance) TowerCameraMgr.Ins.ShowTowerCamera(false);
        AskWeaponGuides();
    }

    private const int FirstBladeId = 1001;

    // Back from the tower: the equip guide first, then the merge guide once three first blades are owned past floor 5.
    private static void AskWeaponGuides()
    {
        var player = PlayerDataMgr.Inst;
        var weapons = player.GetAllWeaponSave().Values;
        if (!player.CheckGuideRate(GuideStep.EquipWeapon)
            && weapons.Any(w => Weapon_DataGetter.GetDataByID(w.id)?.IdentityType == 1))
        {
            GuideMgr.Inst.CheckTriggerGuide(GuideStep.EquipWeapon, null);
            return;
        }
        if (!player.CheckGuideRate(GuideStep.weaponMerge)
            && (GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 0) >= 5
            && weapons.Count(w => w.id == FirstBladeId) > 2)
            GuideMgr.Inst.CheckTriggerGuide(GuideStep.weaponMerge, null);
    }

    public const string ChestFigure = "TowerChestFigure", OfflineFullFigure = "TowerOfflineFullFigure";

    public void FlashPlayerFightPower() => TopSelfPower_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetTowerTeamPower());

    public void FlashGold()
    {
        TopSelfGold_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetGold(-1));
        TopSelfGem_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetJewel());
    }

    /// <summary>Each second: the offline reward's fill on its fixed scale, the figure once it is full, and the header's money.</summary>
    private IEnumerator FlashOfflineProgram()
    {
        while (true)
        {
            float scale = PlayerDataMgr.Inst.GetMonthlyCard() ? OfflineScaleMonthlyCard : OfflineScale;
            float fill = Math.Min(Tower.offlineRewardTime, scale) / scale;
            BossRewardFill_img.FillAmount = fill;
            bool full = fill >= 1f;
            if (full && !bogSpine_obj.ActiveSelf) bogSpine.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
            bogSpine_obj.SetActive(full);
            FlashGold();
            yield return oneSeconds;
        }
    }

    public void OnTickCountChange() => SetChanllengeBtnState();

    /// <summary>The floor, its power and the way to the next boss floor; a beaten boss shows its open chest instead.</summary>
    public void FlashLevelBossProgram()
    {
        int floor = GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 1;
        LanguageMgr.SetTranstion(FloorLevel_Text, 43, 2, floor);
        bool chest = GlobalMethod.Inst.IsBossLevel() && Tower.isKillBoss;
        BossRewardLevel_obj.SetActive(chest);
        LeftRewardOpenIcon_obj.SetActive(chest);
        BossNotRewardLevel_obj.SetActive(!chest);
        LeftRewardCloseIcon_obj.SetActive(!chest);
        LeftRewardProgram_obj.SetActive(!chest);
        if (chest)
        {
            LanguageMgr.SetTranstion(CongratulationDesc_Text, 43, 4, floor);
            boxOpenSpine.PlayAnimation(ChestWaitClip, loop: true);
        }
        ProgramFill_img.FillAmount = ((floor - 1) % 10 + 1) / 10f;
        if (!chest)
        {
            var row = TowerFloor_DataGetter.GetDataByID(floor);
            BossDamage_Text.Value = GlobalMethod.NumberExtension(row?.Power ?? 0);
            TowerCameraMgr.Ins.InstantiateMonster(GlobalMethod.IsBossFloor(floor) ? row?.BossID ?? 0 : row?.MonsterID ?? 0);
            for (int i = 0; i < towerMainRewardList.Count; i++) towerMainRewardList[i].FlashItem(i, false);
        }
    }

    /// <summary>Opens the waiting boss chest: the floor rises at once and the treasure overlay follows the opening.</summary>
    public void OnCollectTreasureClick()
    {
        if (finishClickTreasure || !Tower.isKillBoss) return;
        finishClickTreasure = true;
        GlobalMethod.Inst.OpenBossChest();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        boxOpenSpine.PlayAnimation(ChestOpenClip, loop: true);
        StartRoutine(LaterOpenBossRewardPanel());
    }

    public const string ChestWaitClip = "Idle1", ChestOpenClip = "Open", ChestOpenedClip = "Idle2";

    // The treasure shows once the chest's opening has played through; the chest glows on behind it.
    private IEnumerator LaterOpenBossRewardPanel()
    {
        yield return new WaitForSeconds(boxOpenSpine.GetAnimationLenth(ChestOpenClip));
        boxOpenSpine.PlayAnimation(ChestOpenedClip, loop: true);
        UIMgr.Inst.ShowUI<Tower_BossTreasurePanel>();
    }

    /// <summary>A touched reward cell opens its description beside it; a second touch on it closes it.</summary>
    public void OnRewardItemClick(int index, int rewardID, float rewardAmount, int rewardStage)
    {
        towerMainLevelBossRewardItemDesc.SceneObject.SetActive(false);
        towerMainRewardItemDesc.Toggle(towerMainRewardList[index], index, rewardID, rewardAmount, rewardStage);
    }

    public void CloseAllItemDesc()
    {
        towerMainRewardItemDesc.SceneObject.SetActive(false);
        towerMainLevelBossRewardItemDesc.SceneObject.SetActive(false);
    }

    /// <summary>The challenge while a ticket is held (the greyed one otherwise) and the countdown while tickets come back.</summary>
    public void SetChanllengeBtnState()
    {
        var tower = Tower;
        var k = Const_DataGetter.Data;
        FlashTickCount();
        ShowChallengeButtons();
        bool restoring = tower.normalRestoreCount < (k?.ChallengeMaxRestoreCount ?? 0) && tower.challengeCount < (k?.ChallengeCount ?? 0);
        ChllengeCountTime_Text.SceneObject.SetActive(restoring);
        StopCountdown();
        if (restoring && SceneObject.ActiveInHierarchy) _countdown = StartRoutine(FlashChallengeTimer());
    }

    private void ShowChallengeButtons()
    {
        var tower = Tower;
        bool chest = GlobalMethod.Inst.IsBossLevel() && tower.isKillBoss;
        Challenge_btn.SceneObject.SetActive(!chest && tower.challengeCount > 0);
        ChallengeGary_btn.SceneObject.SetActive(!chest && tower.challengeCount <= 0);
    }

    /// <summary>The tickets held, a bare number: bought tickets can stand above the daily bank.</summary>
    public void FlashTickCount() => TickCount_Text.Value = Num(Tower.challengeCount);

    private IEnumerator FlashChallengeTimer()
    {
        while (true)
        {
            var tower = Tower;
            int restore = Math.Max(1, Const_DataGetter.Data?.ChallengeTimeRestore ?? 1);
            int remaining = (tower.challengeCount + 1) * restore - tower.challengeTotalTime;
            if (remaining < 0)
            {
                // The count fell behind its credit: count again from the credit, which keeps the tickets earned.
                Log.Error("错误修正");
                GlobalMethod.SyncTowerTicks();
                remaining = (tower.challengeCount + 1) * restore - tower.challengeTotalTime;
                FlashTickCount();
                ShowChallengeButtons();
            }
            ChllengeCountTime_Text.Value = DataTimeHelp.CoverNumberToTimer(remaining, true);
            yield return oneForSeconds;
        }
    }

    private void StopCountdown()
    {
        if (_countdown is not null) StopRoutine(_countdown);
        _countdown = null;
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
