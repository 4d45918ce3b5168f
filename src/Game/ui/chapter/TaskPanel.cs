using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The chapter's tasks: three slots of the current phase, the phase bar, and the box that opens once every slot
/// of the phase is claimed; after the last phase only the all-done line remains.
/// </summary>
public sealed class TaskPanel : UIBase
{
    public const float BarWidth = 440f;

    public TaskItem taskItem = null!;
    public List<TaskItem> taskItemList = new();
    public TaskPhase_PropertyBase? TaskPhase_proper;
    public TaskDataSave? taskSave;
    public int maxTaskNum;
    public bool showBoxTips;
    public float downtime;

    public Text Title_Text = null!, RewardDesc_Text = null!, Preview_Text = null!, TaskOver_Text = null!, BoxName_Text = null!, jewelNum_Text = null!, Bar_Text = null!;
    public Image ConditionIdFill_img = null!;
    public RectTransform RewardDescBg_trans = null!;
    public const string BoxFigure = "TaskBoxFigure", YellowBoxSkin = "yellow_Box", BlueBoxSkin = "blue_Box";

    public ComSprite box_CImg = null!;
    public SpineHelp_SkeletonGraphic boxSpine = null!;
    public ComButton boxSpine_btn = null!, BG_btn = null!, Close_btn = null!;
    public SceneObject boxDec_obj = null!, RewardGoldbg_obj = null!, list_obj = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 36, 1);
        LanguageMgr.SetTranstion(RewardDesc_Text, 36, 2);
        LanguageMgr.SetTranstion(Preview_Text, 36, 5);
        LanguageMgr.SetTranstion(TaskOver_Text, 36, 8);
        taskSave = PlayerDataMgr.Inst.GetTaskData(-1);
        taskItemList.Clear();
        taskItemList.Add(taskItem);
        for (int i = 1; i < 3; i++)
            taskItemList.Add(SceneObject.Instantiate(taskItem.SceneObject, taskItem.Transform.Parent).GetComponent<TaskItem>()!);
        foreach (var item in taskItemList) item.taskPanel = this;
        BG_btn.AddListener(Close);
        Close_btn.AddListener(Close);
        boxSpine_btn.AddListener(OpenBox);
        boxSpine.LoadSkeletonByAssetBundle(BoxFigure, BoxFigure);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var tasks = TaskManager.Inst;
        tasks.TaskPanelIsOpen = true;
        tasks.taskPanel = this;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        GlobalMethod.SetReturnKetEvent(Close);
        SetTaskUI();
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(Close);
        if (TaskManager.HasInstance) TaskManager.Inst.TaskPanelIsOpen = false;
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<TaskPanel>();
    }

    /// <summary>Called by the task rules after their check while the panel is open; the panel redraws each second anyway.</summary>
    public void InitBtn() { }

    /// <summary>The tutorial points at the first claimable slot, or at slot 0.</summary>
    public ComButton? GetBtn_Guide(int index)
    {
        if (index != 0 || taskSave?.state is null) return null;
        for (int i = 0; i < 3; i++)
            if (taskSave.state[i] == (int)TaskState.E_UnReceive) return Slot(i).task_Btn;
        return Slot(0).task_Btn;
    }

    /// <summary>The cell of slot <paramref name="slot"/>.</summary>
    public TaskItem Slot(int slot) => taskItemList[slot];

    public void SetTaskUI()
    {
        TaskManager.Inst.CheckTask();
        taskSave = PlayerDataMgr.Inst.GetTaskData(-1);
        HidePreview();
        maxTaskNum = 0;
        if (taskSave is null) return;
        bool over = taskSave.phase < 0;
        RewardDescBg_trans.SceneObject.SetActive(!over);
        list_obj.SetActive(!over);
        RewardGoldbg_obj.SetActive(!over);
        boxSpine_btn.SceneObject.SetActive(!over);
        TaskOver_Text.SceneObject.SetActive(over);
        if (over)
        {
            ConditionIdFill_img.FillAmount = 1f;
            return;
        }
        TaskPhase_proper = TaskPhase_DataGetter.GetDataByIndex(taskSave.phase - 1, -1);
        maxTaskNum = Task_DataGetter.GetArray(-1).Count(r => r.TaskPhaseId == taskSave.phase);
        float bar = maxTaskNum > 0 ? (float)taskSave.accompNum / maxTaskNum : 0f;
        ConditionIdFill_img.FillAmount = bar;
        Bar_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", taskSave.accompNum, maxTaskNum);
        // The label's pivot slides with the bar, so the label rides the bar's end and stays over the track at 0 and at full.
        RewardDescBg_trans.Pivot = RewardDescBg_trans.Pivot with { X = bar };
        RewardDescBg_trans.AnchoredPosition = RewardDescBg_trans.AnchoredPosition with { X = bar * BarWidth };
        bool yellow = TaskPhase_proper?.boxLevel == 1;
        LanguageMgr.SetTranstion(BoxName_Text, 36, yellow ? 3 : 4);
        bool full = taskSave.accompNum == maxTaskNum;
        box_CImg.SceneObject.SetActive(!full);
        if (full && !boxSpine.SceneObject.ActiveSelf)
        {
            boxSpine.SetSkinName(yellow ? YellowBoxSkin : BlueBoxSkin);
            boxSpine.PlayAnimation(SpineHelp_SkeletonGraphic.IdleAnimation, loop: true);
        }
        boxSpine.SceneObject.SetActive(full);
        box_CImg.SetSprite(yellow ? 0 : 2);
        SetTaskItem();
    }

    private void SetTaskItem()
    {
        if (taskSave?.taskId is null) return;
        for (int i = 0; i < 3; i++)
        {
            var cell = taskItemList[i];
            bool shown = taskSave.taskId[i] > 0;
            cell.SceneObject.SetActive(shown);
            if (shown) cell.OnInit(i);
        }
    }

    /// <summary>With every slot claimed the box grants the phase rewards and starts the next phase; before, it previews the reward.</summary>
    public void OpenBox()
    {
        var save = taskSave;
        if (save?.taskId is null || save.phase < 0) return;
        if (save.taskId.All(id => id <= 0))
        {
            if (TaskPhase_proper is { RewardId: not null, RewarNum: not null } phase)
                for (int i = 0; i < Math.Min(phase.RewardId.Length, phase.RewarNum.Length); i++)
                    PlayerDataMgr.Inst.SetResNum(phase.RewardId[i], phase.RewarNum[i], true);
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_ReceiveTaskBox);
            PlayerDataMgr.Inst.GoToNextTaskPhase(-1);
            SetTaskUI();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        boxDec_obj.SetActive(true);
        jewelNum_Text.Value = GlobalMethod.NumberExtension(TaskPhase_proper?.RewarNum is { Length: > 0 } n ? n[0] : 0);
        showBoxTips = true;
    }

    private void HidePreview()
    {
        boxDec_obj.SetActive(false);
        showBoxTips = false;
    }

    protected override void Update()
    {
        // The next press anywhere closes the preview, unless it is on the preview or the box.
        if (showBoxTips && Input.AnyKeyDown && !PointerHits.TopmostWithin(boxDec_obj.Transform, boxSpine_btn.Transform)) HidePreview();
        downtime += Time.DeltaTime;
        if (downtime < 1f) return;
        downtime = 0f;
        TaskManager.Inst.CheckTask();
        SetTaskItem();
    }
}
