// The Task table (one text per chapter): the chapter's tasks: one run of rows per phase, numbered from 1 in order.

[Table(Chapter = true, Key = nameof(Task_PropertyBase.TaskPhaseId))]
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
