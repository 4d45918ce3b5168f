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
    public Text FloorLevel_Text = null!, TickCount_Text = null!, ChllengeCountTime_Text = null!, BossDamage_Text = null!, LevelRewardDesc_Text = null!;
    public Image ProgramFill_img = null!, BossRewardFill_img = null!;
    public SceneObject BossRewardLevel_obj = null!, BossNotRewardLevel_obj = null!;
    public ComButton Back_btn = null!, RankList_btn = null!, Challenge_btn = null!, ChallengeGary_btn = null!, Collect_btn = null!, OfflineReward2_btn = null!;

    private readonly WaitForSeconds oneForSeconds = new(1f);
    private Routine? _countdown;

    private static TowerRankData Tower => PlayerDataMgr.Inst.data.towerRankData;

    public override void OnInit()
    {
        var ui = UIMgr.Inst;
        Back_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            ClosePanel(null);
        });
        RankList_btn.AddListener(() => ui.ShowUI<Tower_RankPanel>());
        OfflineReward2_btn.AddListener(() => ui.ShowUI<Tower_OfflinePanel>());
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
            ui.ShowUI<Tower_BossTreasurePanel>();
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // The ticket count always follows the bank.
        GlobalMethod.SyncTowerTicks();
        FlashLevelBossProgram();
        SetChanllengeBtnState();
    }

    public override void OnHide() => StopCountdown();

    public void FlashPlayerFightPower() { }

    public void OnTickCountChange() => SetChanllengeBtnState();

    /// <summary>The floor, its power and the way to the next boss floor; a beaten boss shows its chest instead.</summary>
    public void FlashLevelBossProgram()
    {
        int floor = GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 1;
        LanguageMgr.SetTranstion(FloorLevel_Text, 43, 2, floor);
        bool chest = GlobalMethod.Inst.IsBossLevel() && Tower.isKillBoss;
        BossRewardLevel_obj.SetActive(chest);
        BossNotRewardLevel_obj.SetActive(!chest);
        int intoTen = (floor - 1) % 10 + 1;
        ProgramFill_img.FillAmount = chest ? 1f : intoTen / 10f;
        LevelRewardDesc_Text.Value = Num(floor + (10 - intoTen));
        BossDamage_Text.Value = GlobalMethod.NumberExtension(TowerFloor_DataGetter.GetDataByID(floor)?.Power ?? 0);
        int limit = GlobalMethod.Inst.GetMaxTowerOfflineHours() * 3600;
        BossRewardFill_img.FillAmount = limit > 0 ? Math.Min(1f, Tower.offlineRewardTime / (float)limit) : 0f;
    }

    /// <summary>The challenge while a ticket is held (the greyed one otherwise) and the countdown while tickets come back.</summary>
    public void SetChanllengeBtnState()
    {
        var tower = Tower;
        var k = Const_DataGetter.Data;
        TickCount_Text.Value = Num(tower.challengeCount) + "/" + Num(k?.ChallengeCount ?? 0);
        bool chest = GlobalMethod.Inst.IsBossLevel() && tower.isKillBoss;
        Challenge_btn.SceneObject.SetActive(!chest && tower.challengeCount > 0);
        ChallengeGary_btn.SceneObject.SetActive(!chest && tower.challengeCount <= 0);
        bool restoring = tower.normalRestoreCount < (k?.ChallengeMaxRestoreCount ?? 0) && tower.challengeCount < (k?.ChallengeCount ?? 0);
        ChllengeCountTime_Text.SceneObject.SetActive(restoring);
        StopCountdown();
        if (restoring && SceneObject.ActiveInHierarchy) _countdown = StartRoutine(FlashChallengeTimer());
    }

    private IEnumerator FlashChallengeTimer()
    {
        while (true)
        {
            var tower = Tower;
            int restore = Math.Max(1, Const_DataGetter.Data?.ChallengeTimeRestore ?? 1);
            GlobalMethod.SyncTowerTicks();
            int remaining = Math.Max(0, (tower.challengeCount + 1) * restore - tower.challengeTotalTime);
            ChllengeCountTime_Text.Value = DataTimeHelp.CoverNumberToTimer(remaining, false);
            TickCount_Text.Value = Num(tower.challengeCount) + "/" + Num(Const_DataGetter.Data?.ChallengeCount ?? 0);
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
