/*
 * Draws one slot of the task panel and handles its single button. TaskPanel calls OnInit for a
 * filled slot on a full redraw and again about once a second, so OnInit must bear repeating. A
 * click reads the slot's saved state: a running task closes the panel and leads the player to the
 * work, a finished one is claimed. Claim pays, advances the save, then plays a clip whose end
 * calls NextTaskText, which has the panel redraw the cells with the new task.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One task slot: the kind's icon, the description, the rewards, the progress and the go or claim button.</summary>
public sealed class TaskItem : Component
{
    /// <summary>
    /// Position in the parallel arrays of the save (taskId, taskIndex, state, completionNum). It
    /// stays the same when NextTaskText moves the cell on screen, so display order says nothing
    /// about the slot.
    /// </summary>
    public int index;
    public TaskDataSave? taskSave;
    public TaskPanel? taskPanel;
    public Task_PropertyBase? task_proper;
    public ComSprite iconImg = null!;
    public Text name_text = null!, rate_text = null!, taskBtn_text = null!;
    public SceneObject awardTab1 = null!, awardTab2 = null!, awardTab3 = null!;
    public Text award1_Text = null!, award2_Text = null!, award3_Text = null!;
    public ComButton task_Btn = null!;
    public RectTransform? itemBG;
    public CanvasGroup? itemBG_Alpha;
    public UIClipPlayer? taskSuccAnimat;

    public const string EndClip = "TaskEnd", SuccessClip = "TassSuccAnimat";

    /// <summary>
    /// Keeps the listeners to one registration although OnInit runs repeatedly; without it one
    /// click would claim several times.
    /// </summary>
    [NonSerialized] private bool _bound;

    /// <summary>The kind's icon: rooms, desks and flow, monsters, heroes, tower, technology, gold.</summary>
    public static int IconOf(int kind) => kind switch
    {
        <= 6 => 0,
        <= 9 => 1,
        <= 11 => 2,
        <= 14 => 3,
        15 => 4,
        <= 17 => 5,
        _ => 6,
    };

    public void OnInit(int slot)
    {
        if (!_bound)
        {
            task_Btn.AddListener(OnClick);
            if (taskSuccAnimat is not null) taskSuccAnimat.ClipEnded += OnClipEnded;
            _bound = true;
        }
        if (itemBG_Alpha is not null) itemBG_Alpha.Alpha = 1f;
        task_Btn.button.Interactable = true;
        index = slot;
        taskSave = PlayerDataMgr.Inst.GetTaskData(-1);
        if (taskSave is null) return;
        // The row is found by phase and taskIndex, while taskId holds the kind that picks icon and
        // wording. A missing row leaves the earlier texts in place.
        task_proper = TaskManager.TaskRow(taskSave.phase, taskSave.taskIndex[slot]);
        if (task_proper is null) return;
        Award(awardTab1, award1_Text, task_proper.RewardGold);
        Award(awardTab2, award2_Text, task_proper.RewarDiamond);
        Award(awardTab3, award3_Text, task_proper.RewardExp);
        int kind = taskSave.taskId[slot];
        iconImg.SetSprite(IconOf(kind));
        if (taskSave.state[slot] == (int)TaskState.E_UnReceive)
        {
            task_Btn.SetYellowBtn();
            LanguageMgr.SetTranstion(taskBtn_text, 8, 8);
        }
        else
        {
            task_Btn.SetNormal();
            LanguageMgr.SetTranstion(taskBtn_text, 1, 16);
        }
        // An unknown kind gives null, and both texts then keep what they showed before.
        if (TaskText.For(task_proper, kind, taskSave.completionNum[slot]) is { } t)
        {
            rate_text.Value = t.Progress;
            name_text.Value = t.Desc;
        }
    }

    // A cell hidden mid-animation (its slot emptied) comes back still and in place.
    protected override void OnEnable()
    {
        if (taskSuccAnimat is not null)
        {
            taskSuccAnimat.Stop();
            taskSuccAnimat.Enabled = false;
        }
        if (itemBG is not null) itemBG.LocalPosition = System.Numerics.Vector3.Zero;
        if (itemBG_Alpha is not null) itemBG_Alpha.Alpha = 1f;
    }

    /// <summary>
    /// Answers false when no clip started. No ClipEnded follows then, so the caller has to do the
    /// follow-up itself.
    /// </summary>
    private bool PlayClip(string clip)
    {
        if (taskSuccAnimat is null) return false;
        taskSuccAnimat.Enabled = true;
        return taskSuccAnimat.Play(clip);
    }

    /// <summary>
    /// A reward below 1 hides its tab; the number is written either way.
    /// </summary>
    private static void Award(SceneObject tab, Text number, int value)
    {
        tab.SetActive(value >= 1);
        number.Value = GlobalMethod.NumberExtension(value);
    }

    private void OnClick()
    {
        var save = taskSave;
        // A kind of 0 or less marks an emptied slot, which has nothing to go to or claim.
        if (save is null || save.taskId[index] <= 0) return;
        var tasks = TaskManager.Inst;
        switch (save.state[index])
        {
            case (int)TaskState.E_being:
                AudioMgr.Inst.PlayMusicEff(MusicEffType.M_TaskTips);
                UIMgr.Inst.HideUI<TaskPanel>();
                tasks.ToComplete(save.taskIndex[index]);
                int kind = save.taskId[index];
                tasks.taskTipsType = (TaskType)kind;
                tasks.taskIdIndex = index;
                switch (kind)
                {
                    case >= 2 and <= 6: tasks.taskTipsByteStr = "ShopRoomPanel"; break;
                    case 7 or 8: tasks.taskTipsByteStr = "CashDeskPanel"; break;
                    case 9: tasks.taskTipsByteStr = "BellhousePanel"; break;
                    case 13 or 14: UIMgr.Inst.ShowUI<HeroicRolePanel>(); break;
                    case 12 or 15 or 16 or 17: Log.Info("待处理"); break;
                }
                break;
            case (int)TaskState.E_UnReceive:
                Claim(save);
                break;
        }
    }

    /// <summary>
    /// Pays from the row loaded by OnInit, so everything that describes the claimed task must come
    /// before GoToNextTask changes the slot.
    /// </summary>
    private void Claim(TaskDataSave save)
    {
        var player = PlayerDataMgr.Inst;
        var row = task_proper;
        if (row is null) return;
        if (row.RewardGold > 0) player.SetGold(row.RewardGold, true, -1);
        if (row.RewarDiamond > 0) player.SetJewel(row.RewarDiamond, true);
        if (row.RewardExp > 0) player.SetHeroExpGold(row.RewardExp, true);
        // Built before the slot advances, since taskIndex names the next task afterwards. Chapter
        // 1, phase 2, index 3 gives "task_1_2_3".
        string tag = string.Format(CultureInfo.InvariantCulture, "task_{0}_{1}_{2}", player.GetGameChaperId(), save.phase, save.taskIndex[index]);
        Log.Info(tag);
        GlobalMethod.FireBaseSendEvent("event_task", "task_num", tag);
        player.GoToNextTask(index, -1);
        task_Btn.button.Interactable = false;
        // The slot has no further task. The panel's one-second refresh covers only the cells, so
        // the phase bar and the box need this full redraw.
        if (save.taskId[index] <= 0)
        {
            PlayClip(EndClip);
            taskPanel?.SetTaskUI();
            return;
        }
        task_proper = TaskManager.TaskRow(save.phase, save.taskIndex[index]);
        // Without a running clip OnClipEnded would not fire, so the next task is shown at once.
        if (!PlayClip(SuccessClip)) NextTaskText();
    }

    private void OnClipEnded(string clip)
    {
        if (itemBG_Alpha is not null) itemBG_Alpha.Alpha = 1f;
        // Only the success clip brings in a next task; after the end clip the slot is empty.
        if (clip == SuccessClip) NextTaskText();
    }

    // The claimed cell dims and comes back while its animation plays.
    protected override void Update()
    {
        if (taskSuccAnimat is not { IsPlaying: true } player || itemBG_Alpha is null) return;
        float length = player.GetClipLength(player.CurrentClip ?? "");
        // Half a sine wave over the clip: alpha is 1 at the start, 0.4 halfway and 1 at the end.
        // The length check avoids dividing by zero.
        if (length > 0f) itemBG_Alpha.Alpha = 1f - 0.6f * MathF.Sin(MathF.PI * Math.Clamp(player.Time / length, 0f, 1f));
    }

    /// <summary>The new task moves to the end of the list and the panel redraws.</summary>
    public void NextTaskText()
    {
        Transform.SetAsLastSibling();
        taskPanel?.SetTaskUI();
        task_Btn.button.Interactable = true;
    }
}
