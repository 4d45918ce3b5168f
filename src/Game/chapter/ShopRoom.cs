using Engine;

/// <summary>
/// One shop room of the street. Stand-in until the shop rooms are built: a customer sent to it walks to the front
/// of its line and moves on as if it had shopped there; the hero moving in is logged.
/// </summary>
public sealed class ShopRoom : RoomBase
{
    private readonly Action<AiBase_Move> _passed;

    public ShopRoom() => _passed = a => RoomMgrController.Inst.ExitDoorOverEvent(a);

    public override void Init(RoomState state, int _index)
    {
        roomType = RoomType._shopRoom;
        base.Init(state, _index);
        id = _index + 1;
    }

    public override void CheckQueueLine(AiBase_Move ai)
    {
        ai.SetRoomIndex(index);
        ai.SetRoomType(RoomType._shopRoom);
        if (FirstLine is { } line) ai.SetAiTarget(line.lineCheckPoint, _passed);
        else _passed(ai);
    }

    public void CreateRole(int id) => Log.Info($"CreateRole {id} in room {index + 1}");
}
