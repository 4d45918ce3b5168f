using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The battle-pass tasks; only the activity count so far, logged.</summary>
public sealed class PassTaskMgr : Singleton<PassTaskMgr>
{
    public void AddTaskNum(PassTaskType type, BigInteger num) => Log.Info($"AddTaskNum {type} {num}");
}
