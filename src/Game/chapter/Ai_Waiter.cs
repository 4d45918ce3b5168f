using Engine;

/// <summary>
/// A waiter of a shop room. Stand-in until the workers walk: an idle waiter takes up to its tray's capacity from the
/// storage for the shelf that needs it most (one whose seated customer waits first), and puts the goods there after
/// <see cref="CarryTime"/> seconds; what the shelf cannot take goes back to storage.
/// </summary>
public sealed class Ai_Waiter : Component
{
    public const float CarryTime = 2f;

    public ShopRoom? room;
    public int index;
    public WorkerState workerState;
    public int curCarryNum;
    public int toSitIndex = -1;
    public int takeItem = 1;
    public readonly int[] checkSitIndex = { 4, 5, 0, 1, 2, 3 };
    private float _carryLeft;

    public int GoodsHeld => curCarryNum;

    public void OnInit(ShopRoom _room, int _index)
    {
        room = _room;
        index = _index;
        toSitIndex = -1;
        UpWaiter();
    }

    public void UpWaiter()
    {
        var save = room?.shopRoomSave;
        if (room is null || save is null) return;
        takeItem = Math.Clamp(WaiterLevel_DataGetter.GetDataBySameID(room.id, save.waiterLv / 10, -1)?.takeItem ?? 1, 1, 3);
    }

    protected override void Update()
    {
        var r = room;
        if (r?.shopRoomSave is null) return;
        if (workerState == WorkerState.idle)
        {
            if (r.warehouseNum <= 0) return;
            int s = CheckNeedWorker();
            if (s < 0) return;
            toSitIndex = s;
            r.NeedLoaded[s] = index;
            while (curCarryNum < takeItem && r.TakeFromStorage()) curCarryNum++;
            workerState = WorkerState.carry;
            _carryLeft = CarryTime;
        }
        else if ((_carryLeft -= HeroicBattleMgr.deltaTime) <= 0f) PutOnShelf();
    }

    /// <summary>The shelf to serve: first one with a waiting customer whose slot is empty, else one not full; -1 for none.</summary>
    public int CheckNeedWorker()
    {
        var r = room!;
        var counts = r.shopRoomSave!.goodsShelfNum;
        int shelves = Math.Min(r.shopRoomSave.sitLv, counts.Length);
        foreach (int s in checkSitIndex)
        {
            if (s >= shelves || counts[s] >= ShopRoom.goodsShelfMaxNum || r.NeedLoaded[s] >= 0) continue;
            if (Waiting(r, 2 * s) || Waiting(r, 2 * s + 1)) return s;
        }
        for (int s = 0; s < shelves; s++)
            if (counts[s] < ShopRoom.goodsShelfMaxNum && r.NeedLoaded[s] < 0) return s;
        return -1;
    }

    private static bool Waiting(ShopRoom r, int seat) =>
        seat < r.isCanComeIn.Count && r.isCanComeIn[seat] is { shoppingState: ShoppingState.PrepareCD } && !r.CheckShelfHaveGoods(seat);

    private void PutOnShelf()
    {
        var r = room!;
        int s = toSitIndex;
        var counts = r.shopRoomSave!.goodsShelfNum;
        while (s >= 0 && counts[s] < ShopRoom.goodsShelfMaxNum && curCarryNum > 0)
        {
            counts[s]++;
            curCarryNum--;
            int k = ChooseSlot(r, s);
            r.goodsShelfOnPos[s][k] = true;
            r.CarryOver(s, k);
        }
        if (s >= 0) r.NeedLoaded[s] = -1;
        toSitIndex = -1;
        while (curCarryNum > 0 && r.PutInStorage()) curCarryNum--;
        if (curCarryNum > 0)
        {
            r.DropGoods(curCarryNum);
            curCarryNum = 0;
        }
        workerState = WorkerState.idle;
    }

    /// <summary>The slot for the next good: the one a waiting customer needs, else the first free one.</summary>
    private static int ChooseSlot(ShopRoom r, int shelf)
    {
        var slots = r.goodsShelfOnPos[shelf];
        bool even = Waiting(r, 2 * shelf), odd = Waiting(r, 2 * shelf + 1);
        if (odd && !even && !slots[1]) return 1;
        return !slots[0] ? 0 : 1;
    }
}
