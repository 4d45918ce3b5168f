using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The ten daily battle-pass tasks: activity reported from all over the game is counted, once the pass's unlock
/// room stands, up to each task's daily target; a task that reaches it waits for its reward in the pass panel.
/// </summary>
public sealed class PassTaskMgr : Singleton<PassTaskMgr>
{
    public StoreDataSave? storeDataSave;
    public GatePassConst_PropertyBase? passConst_proper;
    public GatePassTask_PropertyBase[]? passTaskConst_proper;

    public void AddTaskNum(PassTaskType task, int num) => AddTaskNum(task, (BigInteger)num);

    public void AddTaskNum(PassTaskType task, BigInteger num)
    {
        storeDataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        passConst_proper ??= GatePassConst_DataGetter.GetDataByIndex(0);
        passTaskConst_proper ??= GatePassTask_DataGetter.GetArray();
        var store = storeDataSave;
        int i = (int)task;
        if (store is null || passConst_proper is null || !Unlocked(passConst_proper.unlockRoomId)) return;
        if (store.PassTaskNum is not { } counts || store.PassTaskState is not { } states || i < 0 || i >= counts.Length || i >= states.Length) return;
        if (states[i] != TaskState.E_being || i >= passTaskConst_proper.Length) return;
        counts[i] += num;
        int target = passTaskConst_proper[i].TaskTargetUnm;
        if (counts[i] < target) return;
        counts[i] = target;
        states[i] = TaskState.E_UnReceive;
        TipsMgr.Inst.Taskfinish_Pass();
        if (UIMgr.Inst.GetShowingUI<GatePassPanel>() is { } panel) panel.PassTaskOnShow();
    }

    private static bool Unlocked(int room) => PlayerDataMgr.Inst.GetShopRoom_key(room, -1) is not null;
}
