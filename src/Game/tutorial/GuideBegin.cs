using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// Plays the guides. Each guide is one method, re-entered once per sub-step (<see cref="GuideCount"/>); this part
/// holds what they share: the start by step, the dialog and finger sequences, the two wait timers on the fixed
/// step, the end of a main step and the guide's analytics marks.
/// </summary>
public sealed partial class GuideBegin : Singleton<GuideBegin>
{
    /// <summary>A finger whose target is missing or hidden for this long is given up, and the guide goes on.</summary>
    public const float MissingTargetSeconds = 10f;

    public GuideMsg_PropertyBase[]? guideProper;
    public int curGuide;
    public int GuideCount;
    public int GuideDescCount = -1;
    public GuideProcess? guideProcess;

    /// <summary>The step wait and the finger wait, served in this order on each fixed step.</summary>
    public readonly GuideWait stepWait = new(), handWait = new();

    private NovicGuidePanel? _panel;

    // The finger sequence that runs: its process, the finger shown, how long its target has been missing.
    private GuideProcess? _hands;
    private Action? _handsDone;
    private int _handIndex = -1;
    private bool _handWaiting;
    private float _handMissing;

    public NovicGuidePanel GuidePanel
    {
        get
        {
            if (_panel is not null && EngineObject.Exists(_panel)) return _panel;
            _panel = UIMgr.Inst.GetUIByAllUIDic<NovicGuidePanel>();
            if (_panel is null)
            {
                UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
                _panel = UIMgr.Inst.GetUIByAllUIDic<NovicGuidePanel>()!;
            }
            return _panel;
        }
    }

    public void Init()
    {
        guideProper ??= GuideMsg_DataGetter.GetArray()?.ToArray();
        guideProcess ??= new GuideProcess();
    }

    public void StartGuid(GuideStep guideStep)
    {
        Init();
        SetTouchCamera(false);
        curGuide = (int)guideStep;
        GuideDescCount = -1;
        GuideCount = 0;
        StopHands();
        switch (guideStep)
        {
            case GuideStep.FirstSigninGame: FirstSingGame(); break;
            case GuideStep.UpdateShopRoom: UpdateShopRoom(); break;
            case GuideStep.GuideTask: GuideTask(); break;
            case GuideStep.FirstSigninGame_2: FirstSigninGame_2(); break;
            case GuideStep.BuildShopRoom: curGuide = 4; BuildShopRoom(); break;
            case GuideStep.unlockRole: curGuide = 5; UnlockRole(); break;
            case GuideStep.unlockTechnical: curGuide = 6; UnlockTechnical(); break;
            case GuideStep.unlockTower: curGuide = 7; UnlockTower(); break;
            case GuideStep.unlockArena: curGuide = 8; UnlockArena(); break;
            case GuideStep.EquipWeapon: curGuide = 9; EquipWeapon(); break;
            case GuideStep.weaponMerge: curGuide = 10; WeaponMerge(); break;
            case GuideStep.ChallengeBoss: curGuide = 11; ChallengeBoss(); break;
        }
    }

    /// <summary>Turns the player's drag and zoom of the street on or off.</summary>
    public static void SetTouchCamera(bool on) => GuideCamera.SetTouch(on);

    // Dialog ------------------------------------------------------------------------------------------------

    public void SetDialogBoxText(GuideProcess? nextProcess, Action? gotoNextGuide)
    {
        if (nextProcess is null || nextProcess.dialog.Count == 0)
        {
            Log.Error("对话框步骤有误");
            return;
        }
        int count = nextProcess.dialog.Count;
        int index = -1;
        void Next()
        {
            if (index >= count) return;
            index++;
            if (index >= count)
            {
                gotoNextGuide?.Invoke();
                return;
            }
            ShowLine(Next);
        }
        Next();
    }

    private void ShowLine(Action next)
    {
        var row = guideProper is { Length: > 0 } rows && curGuide >= 1 && curGuide <= rows.Length ? rows[curGuide - 1] : null;
        int n = GuideDescCount < 0 ? 0 : GuideDescCount / 2 + 1;
        int role = row?.role is { } r && n < r.Length ? r[n] : 0;
        int phiz = row?.phiz is { } p && n < p.Length ? p[n] : 0;
        int[]? key = row?.Dec is { } dec && GuideDescCount + 2 < dec.Length ? new[] { dec[GuideDescCount + 1], dec[GuideDescCount + 2] } : null;
        string Line() => key is null ? "" : LanguageMgr.GetTranstion(key);
        if (Line().Length == 0) Log.Error(string.Format(CultureInfo.InvariantCulture, "Guide row {0} has no line {1}", curGuide, n + 1));
        GuideDescCount += 2;
        GuidePanel.SetGuideText(Line, next, phiz, role);
    }

    // Fingers -----------------------------------------------------------------------------------------------

    public void SetHandPosAndEvent(GuideProcess? nextProcess, Action? gotoNextGuide)
    {
        if (nextProcess is null || nextProcess.handPosArr.Count == 0)
        {
            Log.Error("手指点击步骤有误");
            return;
        }
        _hands = nextProcess;
        _handsDone = gotoNextGuide;
        _handIndex = 0;
        PointNext();
    }

    private void PointNext()
    {
        if (_hands is null || _handIndex >= _hands.handPosArr.Count) return;
        GuidePanel.SetHandPos(null);
        _handWaiting = false;
        int i = _handIndex;
        var hands = _hands;
        AddWaitEvent_hand(hands.waitTimeShow[i], () =>
        {
            if (hands != _hands || i != _handIndex) return;
            _handWaiting = true;
            _handMissing = 0f;
            TryShowHand();
        });
    }

    // Places the finger when its target shows; called again each frame while it does not.
    private void TryShowHand()
    {
        if (_hands is null) return;
        int i = _handIndex;
        var target = _hands.handPosArr[i]();
        bool shown = target is not null && EngineObject.Exists(target) && target.SceneObject.ActiveInHierarchy;
        if (!shown) return;
        _handWaiting = false;
        var panel = GuidePanel;
        if (_hands.isWordPos[i]) panel.SetHandPos2(target);
        else panel.SetHandPos(target);
        panel.SetHandOnClickEvent(() => HandPressed(run: true));
        if (panel.Hand_btn.Transform is RectTransform press)
        {
            var at = UISpace.LocalToScreenPoint(press, press.Rect.Center);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Guide {0}, sub-step {1}: finger {2} on {3} at screen ({4:0}, {5:0})",
                curGuide, GuideCount, i + 1, target!.Name, at.X, at.Y));
        }
    }

    private void HandPressed(bool run)
    {
        if (_hands is null) return;
        var hands = _hands;
        int i = _handIndex;
        GuidePanel.SetHandOnClickEvent(null);
        GuidePanel.SetHandPos(null);
        if (run) hands.clickHandBtnEvent[i]?.Invoke();
        // The press may have started another sequence.
        if (hands != _hands || i != _handIndex) return;
        _handIndex++;
        if (_handIndex < hands.handPosArr.Count)
        {
            PointNext();
            return;
        }
        var done = _handsDone;
        StopHands();
        done?.Invoke();
    }

    private void StopHands()
    {
        _hands = null;
        _handsDone = null;
        _handIndex = -1;
        _handWaiting = false;
    }

    protected override void Update()
    {
        if (!_handWaiting || _hands is null) return;
        TryShowHand();
        if (!_handWaiting) return;
        _handMissing += Time.UnscaledDeltaTime;
        if (_handMissing < MissingTargetSeconds) return;
        // A target that never shows would hold the guide for ever: that finger is skipped.
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Guide {0}, sub-step {1}: finger {2} found nothing to point at for {3} s, going on",
            curGuide, GuideCount, _handIndex + 1, MissingTargetSeconds));
        _handWaiting = false;
        HandPressed(run: false);
    }

    /// <summary>The finger sequence is waiting for a target that does not show (for tests and the console).</summary>
    public bool WaitingForTarget => _handWaiting;

    // Waits -------------------------------------------------------------------------------------------------

    public void AddWaitEvent(float delayTime, Action? action) => stepWait.Arm(delayTime, action);

    public void AddWaitEvent_hand(float delayTime, Action? action) => handWait.Arm(delayTime, action);

    protected override void FixedUpdate()
    {
        float step = Time.FixedDeltaTime;
        stepWait.Tick(step);
        handWait.Tick(step);
    }

    // End of a main step and marks --------------------------------------------------------------------------

    public void GuideOver(GuideStep step, Action? action)
    {
        var player = PlayerDataMgr.Inst;
        player.SetCurGuideRate(step + 1, -1);
        GuideMgr.Inst.GuideOver(step, () =>
        {
            action?.Invoke();
            SetTouchCamera(true);
            int rate = player.GetCurGuideRate();
            if (rate is (int)GuideStep.guideOver or (int)GuideStep.guideOver_2 or (int)GuideStep.guideOver_3) return;
            UIMgr.Inst.ShowUI<NovicGuidePanel>(new NovicGuidePanelData());
            GuidePanel.GuidStart();
        });
    }

    public void SendClick_1(int i, int j)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "新手引导打点-1-{0}", i));
        GlobalMethod.FireBaseSendEvent("event_guide", "guide_num", string.Format(CultureInfo.InvariantCulture, "guide_1_{0}_{1}", i, j));
    }

    public void SendClick_1(int i)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "新手引导打点-1-{0}", i));
        GlobalMethod.FireBaseSendEvent("event_guide", "guide_num", string.Format(CultureInfo.InvariantCulture, "guide_1_{0}", i));
    }

    // Shared pieces of the step methods ---------------------------------------------------------------------

    // Every call of a step begins so: no background handlers, every part hidden, the background shown.
    private NovicGuidePanel Begin()
    {
        var panel = GuidePanel;
        panel.RemoveAllBgBtnClickEvent();
        panel.HideThisPanelAllUI();
        panel.SetBgActive(true);
        return panel;
    }

    private GuideProcess Process()
    {
        guideProcess ??= new GuideProcess();
        guideProcess.OnInit();
        return guideProcess;
    }

    private void Dialog(int lines, Action? next)
    {
        var process = Process();
        process.AddDialogBoxGuide(lines);
        SetDialogBoxText(process, next);
    }

    private void Tip(int position) => GuidePanel.SetTipsText(LanguageMgr.GetTranstion(58, position));

    private void HideTip() => GuidePanel.SetTipsActive(false, false);

    // Hides the parts, keeps the background, and runs the next call.
    private void HideAnd(Action next)
    {
        var panel = GuidePanel;
        panel.HideThisPanelAllUI();
        panel.SetBgActive(true);
        next();
    }

    /// <summary>Presses an interface button as the player's finger would.</summary>
    public static void Press(Transform? target)
    {
        if (target?.SceneObject.GetComponent<Button>() is { } button) button.Click();
    }
}
