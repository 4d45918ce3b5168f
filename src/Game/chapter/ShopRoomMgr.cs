using Vexlor;

/// <summary>
/// The street's shop rooms in order, one per child. Stand-in until the shop rooms are built: rooms take nobody
/// in, and a customer passes each open room of its side on its way to the fight.
/// </summary>
public sealed class ShopRoomMgr : Singleton<ShopRoomMgr>
{
    public List<ShopRoom> room = new();

    public void Init()
    {
        room.Clear();
        var saves = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var r = Transform.GetChild(i).SceneObject.GetOrAddComponent<ShopRoom>();
            room.Add(r);
            r.Init(saves?.ContainsKey(i + 1) == true ? RoomState._open : RoomState._lock, i);
        }
    }

    public QueueLineBase? Line(int index) => index >= 0 && index < room.Count ? room[index].FirstLine : null;

    public void CheckQueueLine(int roomIndex, AiBase_Move ai)
    {
        if (roomIndex >= 0 && roomIndex < room.Count) room[roomIndex].CheckQueueLine(ai);
        else RoadPathMgr.Inst.OutShopRoom(ai);
    }

    public bool GoIntoRoom(int roomIndex, AiBase_Move ai) => false;

    public void FristAiQueueGoToRoom(int roomIndex) { }

    public void UnlockRoom(int index) { }

    public void UpdateRoomLevel(int index) { }

    public void UnlockRoomSit(int index) { }

    public void VictoryOver(AiBase_Move ai) { }

    public void ChangeBody(AiBase_Move ai) { }
}
