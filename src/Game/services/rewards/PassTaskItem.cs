/*
 * Shows one pass task and handles its button. OnInit reads the count and state from the store save
 * and moves a task that has met its target from E_being to E_UnReceive. OnClick relies on that
 * state: it leaves the pass panel for an open task, pays the experience for a claimable one and
 * does nothing for a finished one.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One daily pass task: its experience, description and progress, and the go, claim or done button.</summary>
public sealed class PassTaskItem : Component
{
    public GatePassTask_PropertyBase? gatePassTask_proper;
    public StoreDataSave? storeDataSave;
    public GatePassPanel? gatePassPanel;

    public Text exp_Text = null!, name_Text = null!, rate_Text = null!, btn_Text = null!;
    public Image rate_img = null!;
    public ComButton task_btn = null!;
    public SceneObject complete_obj = null!;

    [NonSerialized] private bool _bound;

    /// <summary>
    /// Task ids start at 1; without a row this is -1, which the range checks reject.
    /// </summary>
    private int Index => (gatePassTask_proper?.taskID ?? 0) - 1;

    public void OnInit(GatePassTask_PropertyBase row)
    {
        // OnInit runs again at each refresh, but the listener may be added only once.
        if (!_bound)
        {
            task_btn.AddListener(OnClick);
            _bound = true;
        }
        gatePassTask_proper = row;
        var store = storeDataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        int i = Index;
        // Without a matching save entry the texts and marks stay as they were.
        if (store.PassTaskNum is not { } counts || store.PassTaskState is not { } states || i < 0 || i >= counts.Length || i >= states.Length) return;
        exp_Text.Value = row.RewardExp.ToString(CultureInfo.InvariantCulture);
        name_Text.Value = LanguageMgr.GetTranstion(row.taskDec, row.TaskTargetUnm);
        // The count can pass the target, so the fill is held at 1 while the text shows the real
        // count.
        rate_img.FillAmount = Math.Clamp(GlobalMethod.DivisionMethod_getFloat(counts[i], row.TaskTargetUnm), 0f, 1f);
        rate_Text.Value = GlobalMethod.NumberExtension(counts[i]) + "/" + GlobalMethod.NumberExtension(row.TaskTargetUnm);
        if (counts[i] >= row.TaskTargetUnm)
        {
            task_btn.SetNormal();
            // Only an open task moves on; a finished one stays finished at later refreshes.
            if (states[i] == TaskState.E_being) states[i] = TaskState.E_UnReceive;
            bool taken = states[i] == TaskState.E_finish;
            LanguageMgr.SetTranstion(btn_Text, taken ? 1 : 8, taken ? 28 : 8);
            complete_obj.SetActive(taken);
        }
        else
        {
            complete_obj.SetActive(false);
            task_btn.SetYellowBtn();
            LanguageMgr.SetTranstion(btn_Text, 1, 16);
        }
    }

    /// <summary>The season is over: the row shows as finished.</summary>
    public void PassTimeEnd() => complete_obj.SetActive(true);

    private void OnClick()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_TaskComp);
        if (storeDataSave?.PassTaskState is not { } states || gatePassTask_proper is not { } row || Index < 0 || Index >= states.Length) return;
        switch (states[Index])
        {
            case TaskState.E_being:
                UIMgr.Inst.HideUI<GatePassPanel>();
                break;
            case TaskState.E_UnReceive:
                // Marked as finished before the experience is paid, so another click cannot claim
                // it again.
                states[Index] = TaskState.E_finish;
                PlayerDataMgr.Inst.SetPassExp(row.RewardExp, true);
                gatePassPanel?.PlayTaskSuccEff();
                break;
        }
    }
}
