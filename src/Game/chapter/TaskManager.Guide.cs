using System.Numerics;
using Engine;

/// <summary>
/// Stand-in for the task rules the task panel relies on, until the chapter's task counting is built: a slot in
/// progress turns claimable once its count reaches the row's target, and the way to a task is only logged.
/// </summary>
public sealed partial class TaskManager
{
    /// <summary>The kind of task the player is being led to, and the slot it is in.</summary>
    public TaskType taskTipsType = TaskType.None;
    public int taskIdIndex;
    public string taskTipsByteStr = "";

    /// <summary>Turns every slot in progress whose count reached its target claimable.</summary>
    public void CheckTask()
    {
        var save = PlayerDataMgr.Inst.GetTaskData(-1);
        if (save?.taskId is null || save.state is null || save.completionNum is null) return;
        for (int i = 0; i < save.taskId.Length; i++)
        {
            if (save.taskId[i] <= 0 || save.state[i] != (int)TaskState.E_being) continue;
            var row = TaskRow(save.phase, save.taskIndex[i]);
            if (row is not null && save.completionNum[i] >= Target(row)) save.state[i] = (int)TaskState.E_UnReceive;
        }
    }

    /// <summary>Marks the place of the task and moves the camera there.</summary>
    public void ToComplete(int taskIndex) => Log.Info("task marker: " + taskIndex);

    /// <summary>The <paramref name="index"/>-th row of the phase.</summary>
    public static Task_PropertyBase? TaskRow(int phase, int index) =>
        index < 0 ? null : Task_DataGetter.GetArray(-1).Where(r => r.TaskPhaseId == phase).Skip(index).FirstOrDefault();

    /// <summary>The count a task needs: one for a single deed, the condition id for hero counts, else the condition number.</summary>
    public static BigInteger Target(Task_PropertyBase row)
    {
        long n = row.ConditionNum is { Length: > 0 } ? row.ConditionNum[0] : 1;
        int c = row.ConditionId is { Length: > 0 } ? row.ConditionId[0] : 0;
        return (TaskType)row.TypeID switch
        {
            TaskType.buildRomm or TaskType.unlockCask or TaskType.killBoss or TaskType.unlockTech => 1,
            TaskType.upHeroic or TaskType.upStar => c,
            _ => n,
        };
    }
}
