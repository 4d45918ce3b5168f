// The TaskPhase table (one text per chapter): the task phases and their reward boxes, read at position phase - 1.

public sealed class TaskPhase_PropertyBase
{
    public int TaskPhase;
    public int boxLevel;
    public int[] RewardId;
    public int[] RewarNum;
    public int[] roleClip;
}

public class TaskPhase_DataBase : TableDataBase<TaskPhase_PropertyBase>
{
    public TaskPhase_DataBase() : base("TaskPhase") { }

    public List<int> GetTaskPhaseProptyList() => Column(r => r.TaskPhase);
    public List<int> GetboxLevelProptyList() => Column(r => r.boxLevel);
    public List<int[]> GetRewardIdProptyList() => Column(r => r.RewardId);
    public List<int[]> GetRewarNumProptyList() => Column(r => r.RewarNum);
    public List<int[]> GetroleClipProptyList() => Column(r => r.roleClip);
}

public sealed class TaskPhase_1_Data : TaskPhase_DataBase { }

public sealed class TaskPhase_2_Data : TaskPhase_DataBase { }

public sealed class TaskPhase_DataGetter : ChapterTableGetter<TaskPhase_1_Data, TaskPhase_2_Data, TaskPhase_DataBase, TaskPhase_PropertyBase> { }
