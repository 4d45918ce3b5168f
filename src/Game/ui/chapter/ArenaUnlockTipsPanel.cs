using System.Collections;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Celebrates a feature that just opened: its icon and name over a dimmed screen, then the icon flies onto the
/// feature's home button, the feature's guide starts and the panel closes.
/// </summary>
public sealed class ArenaUnlockTipsPanel : UIBase
{
    public const float ShowSeconds = 1.75f;
    public const float FlySeconds = 0.3f;
    public const float LandScale = 0.69f;

    /// <summary>True from the start of a tip until its icon has landed; a finished room fight waits on it.</summary>
    public bool isShow;
    public HomePagePanel? homePanel;
    public ArenaUnlockTipsPanelData? mPanelData;
    public SceneObject BG_obj = null!;
    public SceneObject AllObjs_obj = null!;
    public Text Title_Text = null!;
    public SceneObject Tech_obj = null!;
    public SceneObject Arena_obj = null!;
    public SceneObject Tower_obj = null!;
    public SceneObject Hero_obj = null!;
    public Text Name_Text = null!;

    private readonly WaitForSeconds _wait = new(ShowSeconds);

    // Tips still showing or flying: a tip that comes while another flies keeps the panel open until it lands too.
    private int _running;

    public override void OnInit()
    {
        BG_obj.SetActive(false);
        AllObjs_obj.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as ArenaUnlockTipsPanelData;
        LanguageMgr.SetTranstion(Title_Text, 1, 34);
        isShow = false;
        _running = 0;
    }

    public void ShowBG(bool show) => BG_obj.SetActive(show);

    public void ShowAllObjs(bool show) => AllObjs_obj.SetActive(show);

    public void ShowUnlockTip(EActiveType kind)
    {
        homePanel = UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();
        if (homePanel is null) return;
        isShow = true;
        _running++;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_unlockSystem);
        BG_obj.SetActive(true);
        AllObjs_obj.SetActive(true);
        var icon = Icon(kind);
        Tech_obj.SetActive(icon == Tech_obj);
        Arena_obj.SetActive(icon == Arena_obj);
        Tower_obj.SetActive(icon == Tower_obj);
        Hero_obj.SetActive(icon == Hero_obj);
        var (group, position) = kind switch
        {
            EActiveType.Arena => (44, 1),
            EActiveType.Tower => (43, 1),
            EActiveType.Techtree => (35, 34),
            _ => (13, 31),
        };
        LanguageMgr.SetTranstion(Name_Text, group, position);
        StartRoutine(FlyLater(kind, icon, homePanel));
    }

    private SceneObject Icon(EActiveType kind) => kind switch
    {
        EActiveType.Arena => Arena_obj,
        EActiveType.Tower => Tower_obj,
        EActiveType.Techtree => Tech_obj,
        _ => Hero_obj,
    };

    private IEnumerator FlyLater(EActiveType kind, SceneObject icon, HomePagePanel home)
    {
        yield return _wait;
        // The copy takes the icon's place and size on screen before the group goes.
        var layer = UIMgr.Inst.GetPanelParen(uiLevel) ?? Transform;
        var copy = SceneObject.Instantiate(icon, layer, worldPositionStays: true);
        copy.SetActive(true);
        AllObjs_obj.SetActive(false);
        var target = kind switch
        {
            EActiveType.Hero => home.GetHeroBtnTrans(),
            EActiveType.Techtree => home.GetTechBtnTrans(),
            EActiveType.Arena => home.GetArenaBtnTrans(),
            _ => home.GetTowerBtnTrans(),
        };
        copy.Transform.DOScale(copy.Transform.LocalScale * LandScale, FlySeconds).SetLink(copy);
        copy.Transform.DOMove(target.Position, FlySeconds).SetLink(copy).OnComplete(() => Landed(kind, copy));
    }

    private void Landed(EActiveType kind, SceneObject copy)
    {
        SceneObject.Destroy(copy);
        GlobalMethod.Inst.OnFightUnlockFinished(kind);
        if (--_running > 0) return;
        BG_obj.SetActive(false);
        isShow = false;
        // Closed once landed, so the panel never counts as open between tips.
        ClosePanel(null);
    }
}
