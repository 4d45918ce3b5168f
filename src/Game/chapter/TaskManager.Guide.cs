using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The way to a task: the marker at the place where it is done, the camera there, and the hint for the panel that does it.</summary>
public sealed partial class TaskManager
{
    public const string MarkerName = "ToComplete";
    /// <summary>The marker's turn in degrees; the street's camera looks straight down the street, so the arrow stands upright.</summary>
    public static readonly Vector3 MarkerTurn = Vector3.Zero;
    /// <summary>How far above the ground of a desk the marker floats.</summary>
    public const float DeskMarkerHeight = 1.8f;

    // Kept across chapter loads: the panel that advances the task the player last went to reads them.
    private static TaskType s_tipsType = TaskType.None;
    private static int s_tipsSlot;
    private static string s_tipsPanel = "";

    /// <summary>The kind of task the player is being led to, and the slot it is in.</summary>
    public TaskType taskTipsType { get => s_tipsType; set => s_tipsType = value; }

    public int taskIdIndex { get => s_tipsSlot; set => s_tipsSlot = value; }

    /// <summary>The name of the panel whose button advances that task.</summary>
    public string taskTipsByteStr { get => s_tipsPanel; set => s_tipsPanel = value ?? ""; }

    /// <summary>The row of the task in the hinted slot, the one the player chose to go to; null without one.</summary>
    public Task_PropertyBase? HintedTaskRow()
    {
        var save = taskSave ??= PlayerDataMgr.Inst.GetTaskData(-1);
        int slot = taskIdIndex;
        if (save?.taskIndex is null || slot < 0 || slot >= save.taskIndex.Length) return null;
        return PhaseRow(save.phase, save.taskIndex[slot]);
    }

    /// <summary>A new run starts without a hint.</summary>
    public static void ResetTips()
    {
        s_tipsType = TaskType.None;
        s_tipsSlot = 0;
        s_tipsPanel = "";
    }

    /// <summary>Places the "ToComplete" marker where the phase's task at <paramref name="index"/> is done and moves the camera there.</summary>
    public void ToComplete(int index)
    {
        var save = taskSave ??= PlayerDataMgr.Inst.GetTaskData(-1);
        if (save is null || PhaseRow(save.phase, index) is not { } row) return;
        var marker = PoolMgr.Inst.Spawn(MarkerName);
        if (marker is null) return;
        marker.Rotation = EulerAngles.ToQuaternion(MarkerTurn);
        int c = row.ConditionId is { Length: > 0 } ids ? ids[0] : 0;
        var camera = CameraExcursion.Inst;
        switch ((TaskType)row.TypeID)
        {
            case >= TaskType.buildRomm and <= TaskType.UpRoomSit:
                PlaceAt(marker, EffectMgr.LookAnchor("LookShopRoomPos", c - 1));
                camera.MoveCamera(CamToTrans.CamTo_ShopRoom, c - 1, null);
                break;
            case TaskType.UpRoomForg or TaskType.UpRoomWiter:
                PlaceAt(marker, EffectMgr.LookAnchor("LookShopRoomworkingArea", c - 1));
                camera.MoveCamera(CamToTrans.CamTo_ShopRoom_Foge, c - 1, null);
                break;
            case TaskType.unlockCask or TaskType.upCask:
                if (DeskSpot(c) is { } desk) marker.Position = desk with { Y = DeskMarkerHeight };
                camera.MoveCamera(marker, -1f);
                break;
            case TaskType.upCustomer:
                PlaceAt(marker, DoorAnchor());
                camera.MoveCamera(CamToTrans.Enrollment, 0, null);
                break;
            case TaskType.killMonster or TaskType.killBoss:
                // Where the room under attack has its mobs stand, or its boss.
                if (!CombatMgr.HasInstance || CombatMgr.Inst.curCombatRoom?.monsterPosPath is not { } path) break;
                marker.Position = row.TypeID == (int)TaskType.killMonster ? path.monsterPos.mobs : path.monsterPos.boss;
                camera.MoveCamera(marker, -1f);
                break;
        }
    }

    private static void PlaceAt(Transform marker, Transform? anchor)
    {
        if (anchor is not null) marker.Position = anchor.Position;
    }

    /// <summary>The desks stand in two groups, desks 1 to 3 and 4 to 6: the marker goes to the middle desk of the task's group.</summary>
    private static Vector3? DeskSpot(int desk)
    {
        var desks = CashDeskMgr.Inst.room;
        int middle = desk < 4 ? 1 : 4;
        if (middle >= desks.Count) middle = desks.Count - 1;
        return middle >= 0 && EngineObject.Exists(desks[middle]) ? desks[middle].Transform.Position : null;
    }

    private static Transform? DoorAnchor() =>
        SceneObject.Find($"SceneModelEffertPos_{PlayerDataMgr.Inst.GetGameChaperId()}")?.Transform.Find("LookDoorPos");
}
