using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The boss chest's reward overlay: the treasure stored when the chest opened pops in, and a touch once it shows
/// pays it and brings back the floor preview of the new floor.
/// </summary>
public sealed class Tower_BossTreasurePanel : UIBase
{
    /// <summary>The main panel ignores touches on the overlay this long after it was shown.</summary>
    public const float MinSecondsAfterShow = 1.5f;

    public Text RewardPanelTitle_Text = null!, BossTreasureCell_text = null!, RewardPanelCloseTips_Text = null!;
    public Image BossTreasureCell_img = null!, BossTreasureRewardIcon_img = null!;
    public ComButton BossLevelRewardPanel_Btn = null!;
    public SpineHelp_SkeletonGraphic getRewardSpine = null!;

    private readonly WaitForSeconds waitReview = new(2f);

    public override void OnInit()
    {
        BossLevelRewardPanel_Btn.AddListener(OnCloseClick);
        RewardBanner.Load(getRewardSpine, RewardBanner.Red);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var tower = PlayerDataMgr.Inst.data.towerRankData;
        int id = tower.takeBossLevelRewardID;
        BossTreasureCell_text.Value = tower.takeBossLevelRewardAmount.ToString(CultureInfo.InvariantCulture);
        var beaten = TowerFloor_DataGetter.GetDataByID(GlobalMethod.Inst.BossChestFloor());
        BossTreasureCell_img.Sprite = GlobalMethod.Inst.LoadCellType(Tower_Main_RewardItem.CellSize, CurrentMoney_DataGetter.GetDataByID(beaten?.FloorRewardID1 ?? 0)?.Quality ?? 1);
        BossTreasureCell_img.SceneObject.SetActive(false);
        if (id < 100)
        {
            if (TowerRewardIcons.For(id) is { } sprite) BossTreasureRewardIcon_img.Sprite = sprite;
        }
        else Log.Error("BUG，配置错误，该处奖励ID有问题");
        RewardPanelCloseTips_Text.SceneObject.SetActive(false);
        StartRoutine(RewardBanner.Unfurl(getRewardSpine, RewardBanner.Red));
        // The title pops in while the cell waits 0.2 s; then the chest may be touched again.
        StartRoutine(TowerRewardOverlay.Reveal(RewardPanelTitle_Text.Transform, 0.2f, new[] { BossTreasureCell_img.SceneObject }, 0f, () =>
        {
            StartRoutine(TowerRewardOverlay.BlinkHint(RewardPanelCloseTips_Text));
            if (UIMgr.Inst.GetUIByAllUIDic<Tower_MainPanel>() is { } main) main.finishClickTreasure = false;
        }));
    }

    private void OnCloseClick()
    {
        var main = UIMgr.Inst.GetUIByAllUIDic<Tower_MainPanel>();
        if (main is not null && Time.GameTime - main.bossRewardShowTime < MinSecondsAfterShow) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        bool paid = GlobalMethod.Inst.CollectBossChest(true);
        if (main is not null && UIMgr.Inst.CheckUIIsShow<Tower_MainPanel>())
        {
            main.FlashLevelBossProgram();
            main.SetChanllengeBtnState();
            main.CloseAllItemDesc();
        }
        // The first treasure (floor 10's) asks for a review a moment later.
        if (paid && GlobalMethod.Inst.PlayerRankData?.floorLevel == 11 && main is not null) main.StartRoutine(AskReview());
        ClosePanel(null);
    }

    private IEnumerator AskReview()
    {
        yield return waitReview;
        GlobalMethod.Inst.ShowInAppReview();
    }
}
