using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The overlay every guide plays on: a background touch area, the typed dialog with its speaker, the pointing
/// finger with its own button, the tip line at the top and the story box. The step driver says what shows and
/// what a press runs; the guide manager shows and hides the panel.
/// </summary>
public sealed class NovicGuidePanel : UIBase
{
    /// <summary>A finger further right than this (canvas units from the left) points from the other side.</summary>
    public const float MirrorX = 600f;

    /// <summary>Below this height the finger would leave the screen (it reaches 96 under its tip).</summary>
    public const float MirrorY = 112f;

    public Button Bg_btn = null!;
    public SceneObject DialogBG_obj = null!;
    public SceneObject DialogBox1_obj = null!;
    public DialogBoxItem dialogBoxItem1 = null!;
    public SceneObject HandSpine_obj = null!;
    public Button Hand_btn = null!;
    public SceneObject HeadTips_obj = null!;
    public Text HeadTips_Text = null!;
    public Button GuQing_btn = null!;
    public Text GuQing_Text = null!;
    public DialogBoxItem dialogBoxItem1_JuQing = null!;

    public GuideBegin? Guide_GameBegin;
    public NovicGuidePanelData? mPanelData;
    public bool BeginGuide;
    public bool printText;
    public bool stop;
    public string descText = "";

    // What the finger points at now: kept in place while the camera or a panel moves.
    private Transform? _handTarget;
    private bool _handOnWorld;

    public override void OnInit()
    {
        Guide_GameBegin = GuideBegin.Inst;
        LanguageMgr.SetTranstion(GuQing_Text, 1, 10);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is NovicGuidePanelData data) mPanelData = data;
    }

    public override void OnHide() => HideThisPanelAllUI();

    public void HideThisPanelAllUI()
    {
        DialogBG_obj.SetActive(false);
        DialogBox1_obj.SetActive(false);
        HandSpine_obj.SetActive(false);
        HeadTips_obj.SetActive(false);
        GuQing_btn.SceneObject.SetActive(false);
        Bg_btn.SceneObject.SetActive(false);
        _handTarget = null;
    }

    public void GuidStart()
    {
        if (GuideMgr.Inst.isBeginTrgGuide)
        {
            BeginGuide = true;
            return;
        }
        HideThisPanelAllUI();
        SetBgActive(true);
        GuideBegin.Inst.StartGuid((GuideStep)PlayerDataMgr.Inst.GetCurGuideRate());
    }

    public void SetBgActive(bool active) => Bg_btn.SceneObject.SetActive(active);

    /// <summary>Types one line; the first press on an unfinished line completes it, the next runs <paramref name="action"/>.</summary>
    public void SetGuideText(string desc, Action? action, int phiz, int roleID) => SetGuideText(() => desc, action, phiz, roleID);

    /// <summary>The same for a line that is read again when the language changes.</summary>
    public void SetGuideText(Func<string> line, Action? action, int phiz, int roleID)
    {
        SetBgActive(true);
        DialogBG_obj.SetActive(true);
        descText = line();
        if (!GuideMgr.Inst.isBeginTrgGuide) printText = true;
        else
        {
            stop = true;
            printText = false;
        }
        DialogBox1_obj.SetActive(true);
        dialogBoxItem1.SceneObject.SetActive(true);
        dialogBoxItem1.BeginSetTextDec(line, roleID, phiz, null);
        RemoveAllBgBtnClickEvent();
        SetBgBtnClickEvent(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            if (dialogBoxItem1.StopPrintText()) action?.Invoke();
        });
    }

    public void RemoveAllBgBtnClickEvent() => Bg_btn.OnClick.RemoveAllListeners();

    public void SetBgBtnClickEvent(Action action) => Bg_btn.OnClick.AddListener(() =>
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        action();
    });

    /// <summary>The finger on an interface element; none hides it.</summary>
    public void SetHandPos(Transform? target) => PointAt(target, world: false);

    /// <summary>The finger over a scene object, one unit above it; none hides it.</summary>
    public void SetHandPos2(Transform? target) => PointAt(target, world: true);

    private void PointAt(Transform? target, bool world)
    {
        _handTarget = target;
        _handOnWorld = world;
        if (target is null)
        {
            HandSpine_obj.SetActive(false);
            return;
        }
        SetBgActive(true);
        HandSpine_obj.SetActive(true);
        PlaceHand();
    }

    protected override void LateUpdate()
    {
        if (_handTarget is not null && HandSpine_obj.ActiveSelf) PlaceHand();
    }

    private void PlaceHand()
    {
        if (_handTarget is not { } target || HandSpine_obj.RectTransform is not { } hand) return;
        if (!EngineObject.Exists(target))
        {
            _handTarget = null;
            return;
        }
        if (_handOnWorld) GlobalMethod.SetScreenPos(target.Position + Vector3.UnitY, hand);
        else if (target is RectTransform rt && UISpace.RootCanvas(hand) is { } canvas)
            hand.AnchoredPosition = UISpace.ScreenToCanvas(canvas, UISpace.LocalToScreenPoint(rt, rt.Rect.Center));
        // The finger reaches down and right of its tip: it turns round near the right edge and the bottom.
        hand.LocalScale = new Vector3(hand.AnchoredPosition.X > MirrorX ? -1f : 1f, hand.AnchoredPosition.Y < MirrorY ? -1f : 1f, 1f);
    }

    /// <summary>The element the finger points at now, if it shows.</summary>
    public Transform? HandTarget => HandSpine_obj.ActiveSelf ? _handTarget : null;

    public void SetHandOnClickEvent(Action? action)
    {
        Hand_btn.OnClick.RemoveAllListeners();
        if (action is null) return;
        Hand_btn.OnClick.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            action();
        });
    }

    public void SetTipsText(string str)
    {
        HeadTips_obj.SetActive(true);
        HeadTips_Text.Value = str;
    }

    public void SetTipsActive(bool active, bool isBuild) => HeadTips_obj.SetActive(active);

    /// <summary>The story box types its narration; then the finger in the middle runs <paramref name="action"/>.</summary>
    public void ShowJuqingObj(Action action, int[] des)
    {
        GuQing_btn.SceneObject.SetActive(true);
        dialogBoxItem1_JuQing.BeginSetTextDec(() => LanguageMgr.GetTranstion(des[0], des[1]), 0, 0, () =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            _handTarget = null;
            HandSpine_obj.SetActive(true);
            if (HandSpine_obj.RectTransform is { } hand && Transform is RectTransform self)
            {
                hand.AnchoredPosition = new Vector2(self.Rect.Width, self.Rect.Height) * 0.5f;
                hand.LocalScale = Vector3.One;
            }
            Hand_btn.OnClick.RemoveAllListeners();
            Hand_btn.OnClick.AddListener(() =>
            {
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
                action();
                HandSpine_obj.SetActive(false);
            });
        });
    }

    public void HideJuqingObj() => GuQing_btn.SceneObject.SetActive(false);

    public void BeginTriggerGuide(GuideStep step, Action? action)
    {
        var mgr = GuideMgr.Inst;
        mgr.curTriggerGuide = step;
        if (printText)
        {
            printText = false;
            stop = true;
        }
        mgr.isBeginTrgGuide = true;
        if (step is >= GuideStep.BuildShopRoom and <= GuideStep.ChallengeBoss) GuideBegin.Inst.StartGuid(step);
    }

    /// <summary>After a triggered guide: the next queued one starts, or the overlay goes.</summary>
    public void CheckGuide()
    {
        var mgr = GuideMgr.Inst;
        mgr.RemoveFromQueue(mgr.curTriggerGuide);
        mgr.isBeginTrgGuide = false;
        if (mgr.QueueCount == 0 || !mgr.CheckTriggerGuide())
        {
            ClosePanel(null);
            return;
        }
        Time.TimeScale = 1f;
        if (stop)
        {
            stop = false;
            printText = true;
        }
        if (BeginGuide)
        {
            BeginGuide = false;
            GuidStart();
        }
    }
}
