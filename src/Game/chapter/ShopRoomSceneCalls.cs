using Engine;

/// <summary>
/// What a level-up in the shop-room panel changes of the room in the street. Levels, goods, seats and new workers go
/// to the street's rooms, and so do the forge-bed and storage looks and the workers' new rows.
/// </summary>
public static class ShopRoomSceneCalls
{
    private static ShopRoom? Room(int index) =>
        ShopRoomMgr.HasInstance && index >= 0 && index < ShopRoomMgr.Inst.room.Count ? ShopRoomMgr.Inst.room[index] : null;

    public static void UpdateRoomLevel(int index)
    {
        if (ShopRoomMgr.HasInstance) ShopRoomMgr.Inst.UpdateRoomLevel(index);
    }

    public static void UpdateWeaopLevel(int index)
    {
        if (ShopRoomMgr.HasInstance) ShopRoomMgr.Inst.UpdateWeaopLevel(index);
    }

    public static void UnlockRoomSit(int index)
    {
        if (ShopRoomMgr.HasInstance) ShopRoomMgr.Inst.UnlockRoomSit(index);
    }

    public static void CreateWorker_forge(int index, int n) => Room(index)?.CreateWorker_forge(n);

    public static void CreateWorker_Waiter(int index, int n) => Room(index)?.CreateWorker_Waiter(n);

    public static void UnlockForge(int index) => Room(index)?.UnlockForge();

    public static void UpStorageLv(int index) => Room(index)?.UpStorageLv();

    /// <summary>Every forge worker of the room takes the new forge row.</summary>
    public static void ForgesUpLevel(int index)
    {
        if (Room(index) is { } room)
            foreach (var forge in room.ForgeList) forge.UpLevel();
    }

    /// <summary>Every waiter of the room takes the new waiter row.</summary>
    public static void WaitersUp(int index)
    {
        if (Room(index) is { } room)
            foreach (var waiter in room.waitList) waiter.UpWaiter();
    }
}
