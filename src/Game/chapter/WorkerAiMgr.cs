using Engine;
using Vexlor;

/// <summary>Makes every bought room's waiters and forge workers when the chapter starts: exactly the saved numbers.</summary>
public sealed class WorkerAiMgr : Singleton<WorkerAiMgr>
{
    public void OnInit()
    {
        var rooms = PlayerDataMgr.Inst.GetAllShopRoomData(-1);
        if (rooms is null) return;
        var shops = ShopRoomMgr.Inst.room;
        foreach (var (id, save) in rooms)
        {
            if (id < 1 || id > shops.Count) continue;
            var room = shops[id - 1];
            for (int i = 0; i < save.waiterNum; i++) room.CreateWorker_Waiter(i);
            for (int i = 0; i < save.forgeBedNum; i++) room.CreateWorker_forge(i);
        }
    }
}
