// The task hint on the level-up button that advances the task the player went to.
public sealed partial class ShopRoomPanel
{
    /// <summary>The level-up button for a task kind on the page shown, or none (the hint then goes).</summary>
    private ComButton? HintedButton(TaskType kind, bool roomPage) => kind switch
    {
        TaskType.UpRoomLv => UpRoom_Nbtn,
        TaskType.UpRoomTime => UpTime_Nbtn,
        TaskType.UpRoomSit => UpSit_Nbtn,
        TaskType.UpRoomForg when !roomPage => UpFroge_Nbtn,
        TaskType.UpRoomWiter when !roomPage => UpWaiter_Nbtn,
        _ => null,
    };

    /// <summary>At showing: the hint lies on the matching button when the task is about this room, else it goes.</summary>
    private void ShowTaskHint()
    {
        var tasks = TaskManager.Inst;
        var button = HintedButton(tasks.taskTipsType, mPanelData?.room ?? true);
        bool thisRoom = tasks.HintedTaskRow()?.ConditionId is { Length: > 0 } ids && ids[0] == RoomId;
        if (button is not null && thisRoom) TipsMgr.Inst.SetTaskTipsUiPos(button);
        else TipsMgr.Inst.HideTaskTipsUi();
    }

    /// <summary>The hinted upgrade was bought: the hint has done its work.</summary>
    private static void BoughtUpgrade(TaskType kind)
    {
        if (TaskManager.Inst.taskTipsType == kind) TipsMgr.Inst.HideTaskTipsUi();
    }
}
