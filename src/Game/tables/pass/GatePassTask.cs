// The GatePassTask table: the ten daily pass tasks in task-kind order.

public sealed class GatePassTask_PropertyBase
{
    public int taskID;
    public int TaskTargetUnm;
    public int RewardExp;
    public int[] taskDec;
}

public class GatePassTask_DataBase : KeyedTableDataBase<GatePassTask_PropertyBase>
{
    public GatePassTask_DataBase() : base("GatePassTask") { }

    protected override int KeyOf(GatePassTask_PropertyBase row) => row.taskID;

    public List<int> GettaskIDProptyList() => Column(r => r.taskID);
    public List<int> GetTaskTargetUnmProptyList() => Column(r => r.TaskTargetUnm);
    public List<int> GetRewardExpProptyList() => Column(r => r.RewardExp);
    public List<int[]> GettaskDecProptyList() => Column(r => r.taskDec);
}

public sealed class GatePassTask_Data : GatePassTask_DataBase { }

public sealed class GatePassTask_DataGetter : KeyedSingleTableGetter<GatePassTask_Data, GatePassTask_PropertyBase> { }
