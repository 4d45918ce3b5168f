using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The chapter's tasks; only the running count so far, logged.</summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    public void AddCompletionNum(TaskType type, BigInteger num) => Log.Info($"AddCompletionNum {type} {num}");
}
