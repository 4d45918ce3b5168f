// The Task table (one text per chapter): the chapter's tasks: one run of rows per phase, numbered from 1 in order.

public sealed class Task_PropertyBase
{
    public int TaskPhaseId;
    public int Task;
    public string Beizhu;
    public int RewardGold;
    public int RewarDiamond;
    public int RewardExp;
    public int TypeID;
    public int[] ConditionId;
    public long[] ConditionNum;
}

public class Task_DataBase : KeyedTableDataBase<Task_PropertyBase>
{
    public Task_DataBase() : base("Task") { }

    protected override int KeyOf(Task_PropertyBase row) => row.TaskPhaseId;

    public List<int> GetTaskPhaseIdProptyList() => Column(r => r.TaskPhaseId);
    public List<int> GetTaskProptyList() => Column(r => r.Task);
    public List<string> GetBeizhuProptyList() => Column(r => r.Beizhu);
    public List<int> GetRewardGoldProptyList() => Column(r => r.RewardGold);
    public List<int> GetRewarDiamondProptyList() => Column(r => r.RewarDiamond);
    public List<int> GetRewardExpProptyList() => Column(r => r.RewardExp);
    public List<int> GetTypeIDProptyList() => Column(r => r.TypeID);
    public List<int[]> GetConditionIdProptyList() => Column(r => r.ConditionId);
    public List<long[]> GetConditionNumProptyList() => Column(r => r.ConditionNum);
}

public sealed class Task_1_Data : Task_DataBase { }

public sealed class Task_2_Data : Task_DataBase { }

public sealed class Task_DataGetter : KeyedChapterTableGetter<Task_1_Data, Task_2_Data, Task_DataBase, Task_PropertyBase> { }
