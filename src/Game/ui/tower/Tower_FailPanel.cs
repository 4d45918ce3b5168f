using Engine;
using Vexlor;

/// <summary>After a lost floor: try again, change the line-up, strengthen or recruit heroes.</summary>
public sealed class Tower_FailPanel : UIBase
{
    public Text UpgradHero_Text = null!, RecruitHero_Text = null!, ChangePostion_Text = null!;
    public ComButton Confirm_Btn = null!, TryAgain_Btn = null!, UpgradHero_Btn = null!, RecruitHero_Btn = null!, ChangePostion_Btn = null!;
    public ComButton Close_Btn = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(UpgradHero_Text, 43, 9);
        LanguageMgr.SetTranstion(RecruitHero_Text, 43, 10);
        LanguageMgr.SetTranstion(ChangePostion_Text, 43, 11);
        var ui = UIMgr.Inst;
        Confirm_Btn.AddListener(() => ClosePanel(null));
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() => ClosePanel(null));
        TryAgain_Btn.AddListener(() => Then(() => ui.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_tower, ""))));
        ChangePostion_Btn.AddListener(() => Then(() => ui.ShowUI<HeroicBattlePanel>(new HeroicBattlePanelData(BattleType.B_tower, ""))));
        // The roster lies on the view layer, under the tower's dialog: the tower closes first, as it does for a fight.
        UpgradHero_Btn.AddListener(() => Then(() =>
        {
            ui.HideUI<Tower_MainPanel>();
            ui.ShowUI<HeroicRolePanel>();
        }));
        RecruitHero_Btn.AddListener(() => Then(() => ui.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Box))));
    }

    public override void OnShow(UIDataBase? uiDataBase) => AudioMgr.Inst.PauseBG();

    public override void OnHide() => AudioMgr.Inst.ResumBG();

    private void Then(Action open)
    {
        ClosePanel(null);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        open();
    }
}
