using System.Numerics;
using MessagePack;

/// <summary>A chapter's task phase and its three task slots.</summary>
[MessagePackObject(true)]
public sealed class TaskDataSave
{
    public int phase;
    public int[] taskId;
    public int[] taskIndex;
    public int[] state;
    public int accompNum;
    public BigInteger[] completionNum;
    public float taskTime;

    [SerializationConstructor]
    public TaskDataSave() { }

    public TaskDataSave(int phase) => Init(phase);

    /// <summary>Takes the last row of each slot 1 to 3 in the phase; a phase with no slot-1 row has no tasks (-1).</summary>
    public void Init(int phase)
    {
        this.phase = phase;
        accompNum = 0;
        int[] kinds = { -1, -1, -1 };
        bool hasFirst = false;
        foreach (var (rowPhase, slot, typeId) in TaskRows())
        {
            if (rowPhase != phase || slot < 1 || slot > 3) continue;
            kinds[slot - 1] = typeId;
            if (slot == 1) hasFirst = true;
        }
        if (!hasFirst)
        {
            this.phase = -1;
            return;
        }
        completionNum = new BigInteger[3];
        taskId = kinds;
        taskIndex = new[] { 0, 1, 2 };
        state = new int[3];
    }

    private static IEnumerable<(int phase, int slot, int typeId)> TaskRows() =>
        Task_DataGetter.GetArray(-1).Select(r => (r.TaskPhaseId, r.Task, r.TypeID));
}
