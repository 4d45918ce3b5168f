/*
 * Wires a room from its own child objects and links its queue line to the room managers. Init
 * finds the line and the inside path and prepares both before SetState lets a subclass apply the
 * state. Later, a freed place is reported to RoomMgrController, and FristAiQueueGoToRoom lets the
 * first line send its head in.
 */
using Engine;

/// <summary>A room of the street (a registration desk or a shop room): a queue line in front and an inside.</summary>
public abstract class RoomBase : Component
{
    public int index;
    public int id;
    public QueueLineBase[]? queueLineArr;
    private RoomPathBase? _roomPathArr;
    public RoomState roomState;
    public RoomType roomType;
    public int MaxQuqueLine_check;

    public RoomPathBase? roomPathArr { get => _roomPathArr; set => _roomPathArr = value; }

    public QueueLineBase? FirstLine => queueLineArr is { Length: > 0 } lines ? lines[0] : null;

    public virtual void Init(RoomState state, int _index)
    {
        roomState = RoomState._lock;
        index = _index;
        // Lines already assigned are kept; only a null or empty array is filled from the child
        // named queueLine.
        if (queueLineArr is null or { Length: 0 } && Transform.Find("queueLine")?.SceneObject.GetComponent<QueueLineBase>() is { } line)
            queueLineArr = new[] { line };
        // The inside is found by position, as the second child, so the order of the room's
        // children matters.
        if (roomPathArr is null && Transform.ChildCount > 1) roomPathArr = Transform.GetChild(1).SceneObject.GetComponent<RoomPathBase>();
        if (queueLineArr is not null)
            foreach (var l in queueLineArr) l.Init();
        roomPathArr?.Init(_index);
        // An override of SetState still reads roomState as _lock here, because the field takes the
        // new value only afterwards.
        SetState(state);
        roomState = state;
        MaxQuqueLine_check = 1;
    }

    public virtual void SetState(RoomState state) { }

    public virtual void UnlockRoom() { }

    public virtual void UpdateRoomLevel() { }

    public virtual void UnlockSit() => roomPathArr?.UnlockSit();

    public abstract void CheckQueueLine(AiBase_Move ai);

    public virtual void FristAiQueueGoToRoom(int roomIndex) => FirstLine?.FristAiQueueGoToRoom(roomIndex);

    public virtual void EnterDoorEvent(AiBase_Move ai) { }

    public virtual void ExitDoorOverEvent(int roomIndex, AiBase_Move ai) { }

    /// <summary>A place inside has freed up: the head of the line may come in.</summary>
    public virtual void Prepare_OutRoom() => RoomMgrController.Inst.Prepare_OutRoom(roomType, index);
}
