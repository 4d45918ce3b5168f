using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// After a won floor: the two rewards of the floor just beaten, already granted at the victory (the panel only shows
/// them), and the way on to the next floor.
/// </summary>
public sealed class Tower_SuccessPanel : UIBase
{
    public Text Success_Text = null!, Floor_Text = null!;
    public Image NextLevel_img = null!;
    public ComButton Confirm_Btn = null!, NextLevel_Btn = null!;
    public ComButton Close_Btn = null!;
    public Tower_Main_RewardItem RewardCell0 = null!, RewardCell1 = null!;
    public Tower_Main_RewardItemDesc towerMainRewardItemDesc = null!;
    public SpineHelp_SkeletonGraphic spineHelp = null!;

    /// <summary>The gap before each reward cell appears.</summary>
    public const float CellGap = 0.15f;

    private readonly WaitForSeconds waitForSeconds = new(CellGap);

    /// <summary>The two reward cells of the floor just beaten.</summary>
    public readonly List<Tower_Main_RewardItem> towerMainRewardList = new(2);

    /// <summary>The floor whose rewards the cells show.</summary>
    public int ShownFloor { get; private set; }

    public override void OnInit()
    {
        towerMainRewardList.Add(RewardCell0);
        towerMainRewardList.Add(RewardCell1);
        Confirm_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        NextLevel_Btn.AddListener(OnNextLevel);
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() => ClosePanel(null));
        spineHelp.LoadSkeletonByAssetBundle(Arena_SuccessPanel.FigureBundle, Arena_SuccessPanel.FigureBundle);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        ShownFloor = GlobalMethod.Inst.BeatenTowerFloor();
        LanguageMgr.SetTranstion(Success_Text, 43, 3);
        LanguageMgr.SetTranstion(Floor_Text, 43, 2, ShownFloor);
        towerMainRewardItemDesc.SceneObject.SetActive(false);
        StartRoutine(VictoryAnimation());
        StartRoutine(ShowCells());
        FlashBtnState();
        for (int i = 0; i < towerMainRewardList.Count; i++)
        {
            towerMainRewardList[i].FlashItem(i, true);
            towerMainRewardList[i].SceneObject.SetActive(false);
        }
        AudioMgr.Inst.PauseBG();
    }

    public override void OnHide()
    {
        AudioMgr.Inst.ResumBG();
        GlobalMethod.Inst.PlayFloorRewardEffects();
    }

    /// <summary>"Victory2" once, then "Idle" in a loop.</summary>
    private IEnumerator VictoryAnimation()
    {
        spineHelp.SetSkinName("Victory");
        spineHelp.PlayAnimation("Victory2", loop: false);
        yield return new WaitForSeconds(spineHelp.GetAnimationLenth("Victory2"));
        spineHelp.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
    }

    /// <summary>The reward cells one by one, 0.15 s apart, the first 0.15 s after the showing.</summary>
    private IEnumerator ShowCells()
    {
        foreach (var cell in towerMainRewardList)
        {
            yield return waitForSeconds;
            cell.SceneObject.SetActive(true);
        }
    }

    /// <summary>A touched reward cell opens its description beside it; a second touch on it closes it.</summary>
    public void OnItemClick(int index, int rewardID, float rewardAmount, int rewardStage) =>
        towerMainRewardItemDesc.Toggle(towerMainRewardList[index], index, rewardID, rewardAmount, rewardStage);

    /// <summary>The next floor waits while a boss chest waits; without a ticket it is grey.</summary>
    public void FlashBtnState()
    {
        bool chest = GlobalMethod.Inst.IsBossLevel() && PlayerDataMgr.Inst.data.towerRankData.isKillBoss;
        NextLevel_Btn.SceneObject.SetActive(!chest);
        if (PlayerDataMgr.Inst.data.towerRankData.challengeCount <= 0) NextLevel_img.SetGray();
        else NextLevel_img.SetNormal();
    }

    private void OnNextLevel()
    {
        if (PlayerDataMgr.Inst.data.towerRankData.challengeCount <= 0)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            UIMgr.Inst.ShowUI<Tower_BuyTick>();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        UIMgr.Inst.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_tower, ""));
        ClosePanel(null);
    }
}
