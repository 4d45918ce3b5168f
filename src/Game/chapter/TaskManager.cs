using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The chapter's three running tasks: every 0.75 s each running slot is checked against the player's state by the
/// check of its kind; gold earned and monsters killed are counted as they happen. A done slot waits for its reward
/// in the task panel, which moves it on.
/// </summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    public const float CheckInterval = 0.75f;
    /// <summary>Phases from here on are past the chapter's tasks: nothing is checked.</summary>
    public const int NoCheckPhase = 1000;
    public const int Slots = 3;

    public bool TaskPanelIsOpen;
    public TaskPanel? taskPanel;
    public TaskDataSave? taskSave;
    public Task_PropertyBase?[] Task_proper = new Task_PropertyBase?[Slots];
    public Func<TaskProper, bool>[]? CheckMethods;
    public TaskProper taskProper = new();
    public TaskDecideCheck check = new();
    public float checkTime;
    public float checkTimeInterval = CheckInterval;
    public bool isChecking;

    private int _rowsPhase = int.MinValue;
    private Task_PropertyBase[] _rows = Array.Empty<Task_PropertyBase>();

    public void OnInit()
    {
        TaskPanelIsOpen = false;
        taskSave ??= PlayerDataMgr.Inst.GetTaskData(-1);
        Task_proper = new Task_PropertyBase?[Slots];
        taskProper = new TaskProper();
        FillCheckList();
    }

    private void FillCheckList()
    {
        CheckMethods = check.InOrder();
        checkTime = 0f;
        isChecking = true;
    }

    protected override void Update()
    {
        if (!isChecking || GameEntry.m_isLoadingScene || taskSave is null || taskSave.phase >= NoCheckPhase) return;
        checkTime += HeroicBattleMgr.deltaTime;
        if (checkTime > checkTimeInterval) CheckTask();
    }

    /// <summary>One check of the three slots; also run by the task panel before it lays out its list.</summary>
    public void CheckTask()
    {
        checkTime = 0f;
        if (CheckMethods is null) FillCheckList();
        var save = taskSave ??= PlayerDataMgr.Inst.GetTaskData(-1);
        if (save?.taskId is null || save.taskIndex is null || save.state is null) return;
        save.completionNum ??= new BigInteger[Slots];
        check.completionNum = save.completionNum;
        int slots = Math.Min(Slots, Math.Min(save.taskId.Length, Math.Min(save.taskIndex.Length, save.state.Length)));
        for (int i = 0; i < slots; i++)
        {
            if (save.taskId[i] <= 0 || save.taskIndex[i] < 0) continue;
            var row = Task_proper[i] = PhaseRow(save.phase, save.taskIndex[i]);
            if (row is null || save.state[i] != (int)TaskState.E_being) continue;
            if (row.TypeID < 1 || row.TypeID > CheckMethods!.Length) continue;
            taskProper.ConditionId = row.ConditionId ?? Array.Empty<int>();
            taskProper.ConditionNum = row.ConditionNum ?? Array.Empty<long>();
            taskProper.index = i;
            if (!CheckMethods[row.TypeID - 1](taskProper)) continue;
            save.state[i] = (int)TaskState.E_UnReceive;
            Finished((TaskType)row.TypeID);
        }
        if (TaskPanelIsOpen) (taskPanel ??= UIMgr.Inst.GetShowingUI<TaskPanel>())?.InitBtn();
    }

    /// <summary>
    /// Counts gold earned and monsters killed into the running slots of that kind: a dying room monster reports
    /// (<see cref="TaskType.killMonster"/>, 1), gold gained its amount. A slot is done as soon as its count reaches the target.
    /// </summary>
    public void AddCompletionNum(TaskType task, BigInteger num)
    {
        if (task is not (TaskType.gold or TaskType.killMonster)) return;
        if (task == TaskType.killMonster) ChapterCounts.monstersKilled += (int)BigInteger.Min(num, int.MaxValue);
        var save = taskSave ??= PlayerDataMgr.Inst.GetTaskData(-1);
        if (save?.taskId is null || save.taskIndex is null || save.state is null) return;
        var done = save.completionNum ??= new BigInteger[Slots];
        int slots = Math.Min(Slots, Math.Min(save.taskId.Length, Math.Min(save.taskIndex.Length, Math.Min(save.state.Length, done.Length))));
        for (int i = 0; i < slots; i++)
        {
            if (save.taskId[i] != (int)task || save.state[i] != (int)TaskState.E_being) continue;
            done[i] += num;
            var row = PhaseRow(save.phase, save.taskIndex[i]);
            if (row?.ConditionNum is not { Length: > 0 } target || done[i] < target[0]) continue;
            save.state[i] = (int)TaskState.E_UnReceive;
            Finished(task);
        }
    }

    private static void Finished(TaskType kind)
    {
        TipsMgr.Inst.Taskfinish(kind);
        UIMgr.Inst.GetShowingUI<HomePagePanel>()?.ShowTaskTips();
    }

    /// <summary>The phase's row at <paramref name="index"/>, from the rows of the phase kept while it runs.</summary>
    private Task_PropertyBase? PhaseRow(int phase, int index)
    {
        if (phase != _rowsPhase)
        {
            // A local of this block, so that only a change of phase makes the closure.
            int wanted = phase;
            _rowsPhase = wanted;
            _rows = Task_DataGetter.GetArray(-1).Where(r => r.TaskPhaseId == wanted).ToArray();
        }
        return index >= 0 && index < _rows.Length ? _rows[index] : null;
    }

    /// <summary>The <paramref name="index"/>-th row of the phase.</summary>
    public static Task_PropertyBase? TaskRow(int phase, int index) =>
        index < 0 ? null : Task_DataGetter.GetArray(-1).Where(r => r.TaskPhaseId == phase).Skip(index).FirstOrDefault();
}
