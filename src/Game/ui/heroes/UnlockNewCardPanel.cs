using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Announces soldier cards as they unlock: the first queued card waits until no other panel is in the way, and once
/// taken flies on an arc to the home panel's card button; the next one follows, and the popup closes on an empty queue.
/// </summary>
public sealed class UnlockNewCardPanel : UIBase
{
    public const float TakeGuard = 1.5f, Retry = 0.5f, FlySeconds = 1.5f, JumpHeight = 240f;

    public UnlockNewCardPanelData? mPanelData;
    public SceneObject Show_obj = null!, Mid_obj = null!, eff = null!;
    public Text Name_Text = null!, Dec_Text = null!, Title_Text = null!, award_Text = null!;
    public ComButton award_btn = null!, bg_btn = null!;
    public SpineHelp_SkeletonGraphic figure_spine = null!;
    public UIClipPlayer text_animat = null!;
    public const string ShowClip = "uishow";
    public float _time;
    public bool checkShowUI;
    public float curtime;
    public bool animator;

    private Vector3 _effHome;

    private static List<int> Queue => ChapterSceneColl.unlockCardId;

    public override void OnInit()
    {
        eff.SetActive(false);
        _effHome = eff.Transform.LocalPosition;
        _time = 0f;
        LanguageMgr.SetTranstion(award_Text, 1, 14);
        LanguageMgr.SetTranstion(Title_Text, 13, 30);
        award_btn.AddListener(Take);
        bg_btn.AddListener(() => award_btn.onClick.Invoke());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as UnlockNewCardPanelData;
        checkShowUI = false;
        GlobalMethod.SetReturnKetEvent(award_btn.onClick.Invoke, out returnEventIndex);
        ShowRole();
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(award_btn.onClick.Invoke, out returnEventIndex);

    /// <summary>Shows the first queued card once no other counted panel is open; otherwise waits and retries.</summary>
    public void ShowRole()
    {
        var ui = UIMgr.Inst;
        int open = ui.GetShowUICount_NotUp();
        if (!(open == 0 || (open == 1 && ui.CheckUIIsShow<UnlockNewCardPanel>())))
        {
            checkShowUI = true;
            Show_obj.SetActive(false);
            return;
        }
        Show_obj.SetActive(true);
        text_animat.Play(ShowClip);
        _time = Time.GameTime;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_unlockSoilder);
        if (ui.GetUIByAllUIDic<HomePagePanel>() is { } home) home.GetCardBtn().SceneObject.SetActive(true);
        Mid_obj.SetActive(true);
        if (GlobalMethod.HasInstance) GlobalMethod.Inst.DoTextFade(award_Text);
        checkShowUI = false;
        if (Queue.Count == 0)
        {
            ui.HideUI<UnlockNewCardPanel>();
            return;
        }
        var row = SoldierCard_DataGetter.GetDataByID(Queue[0]);
        LanguageMgr.SetTranstion(Dec_Text, row?.Desc);
        LanguageMgr.SetTranstion(Name_Text, row?.Name);
        if (row is not null) figure_spine.ShowFigure(row.spineName);
    }

    protected override void Update()
    {
        PopLabel();
        if (!checkShowUI || Time.GameTime - curtime <= Retry || Queue.Count == 0) return;
        curtime = Time.GameTime;
        ShowRole();
    }

    // The label pops in while its clip plays.
    private void PopLabel()
    {
        float length = text_animat.GetClipLength(ShowClip);
        float t = text_animat.IsPlaying && length > 0f ? Math.Clamp(text_animat.Time / length, 0f, 1f) : 1f;
        text_animat.Transform.LocalScale = new Vector3(0.6f + 0.4f * MathF.Sin(t * MathF.PI / 2f));
    }

    /// <summary>Takes the shown card: one card per flight, and not in the first moments after it appeared.</summary>
    private void Take()
    {
        if (animator || checkShowUI || Time.GameTime - _time < TakeGuard) return;
        if (Queue.Count > 0) Queue.RemoveAt(0);
        animator = true;
        Mid_obj.SetActive(false);
        eff.Transform.LocalPosition = _effHome;
        eff.SetActive(true);
        var home = UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>();
        var target = home is null ? eff.Transform.Position : home.GetCardBtn().Position;
        eff.Transform.DOJump(target, JumpHeight, 1, FlySeconds).SetUpdate(true).SetLink(eff).OnComplete(Landed);
    }

    private void Landed()
    {
        eff.SetActive(false);
        animator = false;
        if (Queue.Count == 0) UIMgr.Inst.HideUI<UnlockNewCardPanel>();
        else ShowRole();
    }
}
