using Engine;

/// <summary>
/// Stand-in for what a level-up changes of a shop room in the street: its level view, goods, seats, forge beds and
/// workers. The street's rooms will take these over; until then each call is logged.
/// </summary>
public static class ShopRoomSceneCalls
{
    public static void UpdateRoomLevel(int index) => Log.Info($"UpdateRoomLevel {index}");

    public static void UpdateWeaopLevel(int index) => Log.Info($"UpdateWeaopLevel {index}");

    public static void UnlockRoomSit(int index) => Log.Info($"UnlockRoomSit {index}");

    public static void UnlockForge(int index) => Log.Info($"UnlockForge {index}");

    public static void CreateWorker_forge(int index, int n) => Log.Info($"CreateWorker_forge {index} {n}");

    public static void UpStorageLv(int index) => Log.Info($"UpStorageLv {index}");

    public static void CreateWorker_Waiter(int index, int n) => Log.Info($"CreateWorker_Waiter {index} {n}");

    /// <summary>Every forge worker of the room takes the new forge row.</summary>
    public static void ForgesUpLevel(int index) => Log.Info($"ForgesUpLevel {index}");

    /// <summary>Every waiter of the room takes the new waiter row.</summary>
    public static void WaitersUp(int index) => Log.Info($"WaitersUp {index}");
}
