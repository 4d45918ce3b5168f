using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// After a won floor: the two rewards of the floor just beaten, already granted at the victory (the panel only shows
/// them), and the way on to the next floor.
/// </summary>
public sealed class Tower_SuccessPanel : UIBase
{
    public Text Success_Text = null!, Floor_Text = null!, Reward1_Text = null!, Reward2_Text = null!;
    public Image Reward1_Icon = null!, Reward2_Icon = null!, NextLevel_img = null!;
    public SceneObject Reward2_obj = null!;
    public ComButton Confirm_Btn = null!, NextLevel_Btn = null!;
    public ComButton Close_Btn = null!;

    /// <summary>The floor whose rewards the cells show.</summary>
    public int ShownFloor { get; private set; }

    public override void OnInit()
    {
        Confirm_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        NextLevel_Btn.AddListener(OnNextLevel);
        Close_Btn.AddListener(() => ClosePanel(null));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        ShownFloor = GlobalMethod.Inst.BeatenTowerFloor();
        LanguageMgr.SetTranstion(Success_Text, 43, 3);
        LanguageMgr.SetTranstion(Floor_Text, 43, 2, ShownFloor);
        var row = TowerFloor_DataGetter.GetDataByID(ShownFloor);
        Fill(Reward1_Icon, Reward1_Text, row?.FloorRewardID1 ?? 0, row?.FloorRewardAmount1 ?? 0f, row?.FloorRewardStage1 ?? 0);
        Reward2_obj.SetActive((row?.FloorRewardID2 ?? 0) != 0);
        Fill(Reward2_Icon, Reward2_Text, row?.FloorRewardID2 ?? 0, row?.FloorRewardAmount2 ?? 0, row?.FloorRewardStage2 ?? 0);
        FlashBtnState();
    }

    /// <summary>A reward as granted: gold as the multiple of the revenue, weapons and other currencies by their whole amount.</summary>
    private static void Fill(Image icon, Text amount, int id, float value, int stage)
    {
        if (id == 0) return;
        var sprite = TowerRewardIcons.For(id, stage);
        if (sprite is not null) icon.Sprite = sprite;
        amount.Value = id == 1
            ? GlobalMethod.NumberExtension(GlobalMethod.Multiplication(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), value))
            : GlobalMethod.NumberExtension(new BigInteger((int)value));
    }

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
