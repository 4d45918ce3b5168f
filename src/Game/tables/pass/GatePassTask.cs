// The GatePassTask table: the ten daily pass tasks in task-kind order.

[Table(Key = nameof(GatePassTask_PropertyBase.taskID))]
public sealed class GatePassTask_PropertyBase
{
    public int taskID;
    public int TaskTargetUnm;
    public int RewardExp;
    public int[] taskDec;
}
