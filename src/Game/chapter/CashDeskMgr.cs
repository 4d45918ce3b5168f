using Engine;
using Vexlor;

/// <summary>The registration desks, one per child in desk order, and the choice of desk for an arriving customer.</summary>
public sealed class CashDeskMgr : Singleton<CashDeskMgr>
{
    public List<CashDesk> room = new();
    public List<CashDeskSave>? cashDeskSaveList;

    public void Init()
    {
        CashDeskLvMgr.Inst.OnInit();
        cashDeskSaveList = PlayerDataMgr.Inst.GetAllCashDeskData(-1);
        room.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var desk = Transform.GetChild(i).SceneObject.GetOrAddComponent<CashDesk>();
            room.Add(desk);
            bool open = PlayerDataMgr.Inst.GetCashDesk_Index(i, -1) is { level: > 0 };
            desk.Init(open ? RoomState._open : RoomState._lock, i);
        }
    }

    private bool Valid(int index, string error)
    {
        if (index >= 0 && index < room.Count) return true;
        Log.Error(error);
        return false;
    }

    public void UnlockRoom(int index)
    {
        if (!Valid(index, "解锁房间有误")) return;
        room[index].SetState(RoomState._open);
        room[index].UnlockRoom();
        ShopRoomLvMgr.Inst.UnlockCashDesk();
    }

    public void UpdateRoomLevel(int index)
    {
        if (Valid(index, "房间升级有误")) room[index].UpdateRoomLevel();
    }

    public void UnlockRoomSit(int index)
    {
        if (!Valid(index, "解锁房间凳子")) return;
        room[index].UnlockSit();
        room[index].Prepare_OutRoom();
    }

    /// <summary>
    /// The customer at the end of the road takes the open desk with the least load (line plus inside), scanning in
    /// a random direction so that ties spread; with no open desk it leaves the scene.
    /// </summary>
    public void CheckQueueLine(AiBase_Move ai)
    {
        bool forward = GameRandom.Range(0, 2) == 1;
        var best = forward ? LeastLoaded(0, room.Count - 1) : LeastLoaded(room.Count - 1, 0);
        if (best is null)
        {
            ChapterCounts.turnedAway++;
            RoadPathMgr.Inst.OutToDesty(ai);
            return;
        }
        ai.SetRoomIndex(best.index);
        best.CheckQueueLine(ai);
    }

    /// <summary>The open desk of least load from <paramref name="from"/> to <paramref name="to"/> (either way); the first met wins a tie.</summary>
    public CashDesk? LeastLoaded(int from, int to)
    {
        int step = to >= from ? 1 : -1, bestLoad = 100;
        CashDesk? best = null;
        for (int i = from; i != to + step; i += step)
        {
            if (i < 0 || i >= room.Count) continue;
            var desk = room[i];
            if (desk.cashDeskSave is not { level: >= 1 }) continue;
            int load = Load(desk);
            if (load < bestLoad)
            {
                bestLoad = load;
                best = desk;
            }
        }
        return best;
    }

    /// <summary>Customers in the first line of desk <paramref name="index"/>; 0 outside a chapter scene or beyond the desks.</summary>
    public static int QueueLength(int index) =>
        HasInstance && index >= 0 && index < Inst.room.Count ? Inst.room[index].FirstLine?.QueueCount_cur ?? 0 : 0;

    public static int Load(CashDesk desk) => (desk.FirstLine?.QueueCount_cur ?? 0) + (desk.roomPathArr?.StudyingList.Count ?? 0);

    public void FristAiQueueGoToRoom(int roomIndex)
    {
        if (roomIndex >= 0 && roomIndex < room.Count) room[roomIndex].FristAiQueueGoToRoom(roomIndex);
    }

    public bool GoIntoRoom(int index, AiBase_Move ai) => EnterDoor(index, ai);

    public bool EnterDoor(int index, AiBase_Move ai)
    {
        if (index < 0 || index >= room.Count || room[index].roomPathArr is not { } inside || inside.GetVacancyCount() <= 0) return false;
        ai.SetRoomIndex(index);
        inside.EnterDoor(ai);
        return true;
    }

    public List<AiBase_Move>? GetAllCustomer(int index) =>
        index >= 0 && index < room.Count ? room[index].roomPathArr?.StudyingList : null;

    public bool RemoveAi(AiBase_Move ai)
    {
        foreach (var desk in room)
            if (desk.FirstLine is { } line && line.GetInQueueLineAiList().Contains(ai)) return line.RemoveAi(ai);
        return false;
    }
}
