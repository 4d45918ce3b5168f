/// <summary>What a task check is handed: the row's conditions and the slot whose progress it writes.</summary>
public sealed class TaskProper
{
    public int[] ConditionId = System.Array.Empty<int>();
    public long[] ConditionNum = System.Array.Empty<long>();
    public int index;

    /// <summary>The room id, desk number, technology id or count the check uses; 0 when the row has none.</summary>
    public int Id => ConditionId.Length > 0 ? ConditionId[0] : 0;

    /// <summary>The target; 0 when the row has none.</summary>
    public long Num => ConditionNum.Length > 0 ? ConditionNum[0] : 0;
}
