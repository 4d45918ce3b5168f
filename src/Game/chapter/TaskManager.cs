using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The chapter's tasks; only the running count so far, logged.</summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    /// <summary>Stand-in: the chapter's tasks are not set up yet.</summary>
    public void OnInit() { }

    public void AddCompletionNum(TaskType type, BigInteger num) => Log.Info($"AddCompletionNum {type} {num}");
}
