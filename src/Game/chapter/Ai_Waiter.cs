using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A waiter of a shop room: an idle waiter at its home point takes up to its tray's capacity from the storage for
/// the shelf that needs it most (first one whose seated customer waits for its good), walks to the shelf, puts the
/// goods on it (each flies to its slot) and walks home; what the shelf could not take goes back into storage.
/// A forge worker may hand it a whole load, even above its capacity: it then walks in and picks the shelf on arrival.
/// </summary>
public sealed class Ai_Waiter : Component
{
    public const string BodyName = "AI_Basic_Waiter", ModelName = "hamal_1001";
    public const float GoodsScale = 1.3f;
    /// <summary>The goods flying between the storage, the tray and the shelves: the pooled good itself, twice its size.</summary>
    public const float GoodsFlightScale = 2f, GoodsFlightSpeed = 20f, GoodsFlightHeight = 1f;
    /// <summary>The tray prop of each room id (1 to 8) among <see cref="prop"/>.</summary>
    public static readonly int[] RoomProp = { 1, 1, 6, 3, 5, 4, 7, 1 };

    public ShopRoom? room;
    public AiBase_Waiter? aiBase_Move;
    /// <summary>The model's tray props: child 1, then the children of child 3; each shows a size for one, two or three goods.</summary>
    public Transform?[] prop = Array.Empty<Transform?>();
    public int index;
    public WorkerState workerState;
    public CarryState carryState;
    public int curCarryNum;
    public int toSitIndex = -1;
    /// <summary>The shelf of a delivery chosen on the way by the rule that also serves seated customers; -1 for none.</summary>
    public int toSitIndex_temp = -1;
    public int takeItem = 1;
    /// <summary>Clock of the no-goods bubble; the first try comes after half a minute.</summary>
    public float checkBubble = BubbleStart;
    public readonly int[] checkSitIndex = { 4, 5, 0, 1, 2, 3 };

    public const float BubbleStart = -30f, BubblePeriod = 0.5f;
    /// <summary>The shelf whose approach a waiter that found no shelf walks back by.</summary>
    public const int ReturnShelf = 4;

    private Vector3[][] _approach = Array.Empty<Vector3[]>(), _atShelf = Array.Empty<Vector3[]>();
    private Vector3[] _enter = Array.Empty<Vector3>(), _exitToFront = Array.Empty<Vector3>(), _frontToHome = Array.Empty<Vector3>();
    private Vector3 _home;
    private Transform? _tray;
    // Goods already landed on the tray since the trip began.
    private int _onTray;

    /// <summary>The goods models on the tray, one per good carried.</summary>
    public readonly WorkerGoods sword = new(GoodsScale, new Vector3(-0.26f, 0f, -0.14f), new Vector3(0.04f, 0f, 0.24f), new Vector3(0.28f, 0f, -0.18f));
    private readonly Action<AiBase_Move> _putOnShelf, _atHome, _toSit, _atApproach, _backAtApproach, _inFront;
    private readonly Action _liftLanded;
    private readonly Action[] _landed = new Action[ShopRoom.ShelfCount];

    public Ai_Waiter()
    {
        _putOnShelf = _ => PutOnShelf();
        _atHome = _ => Home();
        _toSit = _ => ToSit();
        _atApproach = _ => AtApproach();
        _backAtApproach = _ => BackAtApproach();
        _inFront = _ => InFrontOfHome();
        _liftLanded = LiftLanded;
        for (int s = 0; s < _landed.Length; s++)
        {
            int shelf = s;
            _landed[s] = () => room?.CarryOver(shelf, 0);
        }
    }

    public int GoodsHeld => curCarryNum;

    public void OnInit(ShopRoom _room, Transform model, int _index)
    {
        Enabled = true;
        room = _room;
        aiBase_Move = GetComponent<AiBase_Waiter>();
        index = _index;
        toSitIndex = toSitIndex_temp = -1;
        aiBase_Move?.Init(model);
        curCarryNum = 0;
        checkBubble = BubbleStart;
        workerState = WorkerState.idle;
        carryState = CarryState.idle;
        BuildProps(model);
        BuildWays();
        Transform.Position = _home;
        UpWaiter();
        UpWeapon();
        aiBase_Move?.SetAiAnimator(AiState.stop);
    }

    private void BuildProps(Transform model)
    {
        var more = model.ChildCount > 3 ? model.GetChild(3) : null;
        prop = new Transform?[1 + (more?.ChildCount ?? 0)];
        prop[0] = model.ChildCount > 1 ? model.GetChild(1) : null;
        for (int k = 0; more is not null && k < more.ChildCount; k++) prop[k + 1] = more.GetChild(k);
        foreach (var p in prop) p?.SceneObject.SetActive(false);
    }

    /// <summary>The tray prop of the waiter's room, or none for a room the table does not list.</summary>
    public Transform? GetWaiterProp()
    {
        int id = room?.id ?? 0;
        if (id < 1 || id > RoomProp.Length) return null;
        int k = RoomProp[id - 1];
        return k < prop.Length ? prop[k] : null;
    }

    /// <summary>The tray's goods follow the room's weapon level.</summary>
    public void UpWeapon()
    {
        _tray = GetWaiterProp();
        sword.Take(_tray, WorkerGoods.ModelName(room?.id ?? 1, room?.shopRoomSave?.weap_lv ?? 1, held: true));
        ShowCarried();
    }

    // The tray and one model per good carried.
    private void ShowCarried()
    {
        sword.Show(curCarryNum);
        _tray?.SceneObject.SetActive(curCarryNum > 0);
    }

    /// <summary>A good flies from <paramref name="startPos"/> to <paramref name="endPos"/>: the pooled good itself, back to the pools after <paramref name="action"/>.</summary>
    public void ParbolicAnimat_weap(System.Numerics.Vector3 startPos, System.Numerics.Vector3 endPos, Action? action)
    {
        var name = WorkerGoods.ModelName(room?.id ?? 1, room?.shopRoomSave?.weap_lv ?? 1, held: true);
        if (PoolMgr.Inst.Spawn(name, null, startPos) is not { } good)
        {
            action?.Invoke();
            return;
        }
        good.LocalRotation = Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, 0f, 0f);
        good.LocalScale = new Vector3(GoodsFlightScale);
        ParabolicMove.StartParabolicMove_Pooled(good, startPos, endPos, action, GoodsFlightSpeed, GoodsFlightHeight);
    }

    // Where the goods leave the tray from: its first model, or the waiter.
    private Vector3 TrayPosition => sword.Models.Count > 0 ? sword.Models[0].Position : Transform.Position;

    /// <summary>The walks of a trip, made once: in, to each shelf's approach and on to the shelf, out to the front of home, home.</summary>
    private void BuildWays()
    {
        var path = room!.shopRoomPath;
        _enter = Points(path?.putaway_Enter);
        var exit = Points(path?.putaway_Exiter);
        var homes = path?.workerPos;
        var home = homes is not null && index < homes.Length ? homes[index] : null;
        _home = home?.Position ?? room.Transform.Position;
        var front = home is not null && home.ChildCount > 0 ? home.GetChild(0).Position : _home;
        _exitToFront = exit.Append(front).ToArray();
        _frontToHome = new[] { _home };
        int shelves = path?.putaway_ToSit?.Length ?? 0;
        _approach = new Vector3[shelves][];
        _atShelf = new Vector3[shelves][];
        for (int s = 0; s < shelves; s++)
        {
            var approach = path!.putaway_ToSit![s];
            _approach[s] = new[] { approach.Position };
            _atShelf[s] = new[] { approach.ChildCount > 0 ? approach.GetChild(0).Position : approach.Position };
        }
    }

    private static Vector3[] Points(Transform[]? markers) => markers?.Select(m => m.Position).ToArray() ?? Array.Empty<Vector3>();

    /// <summary>The tray's capacity from the waiter level's stage row; the tray prop shows the size for it.</summary>
    public void UpWaiter()
    {
        var save = room?.shopRoomSave;
        if (room is null || save is null) return;
        takeItem = Math.Clamp(WaiterLevel_DataGetter.GetDataBySameID(room.id, ShopRoomLevels.StageOf(save.waiterLv), -1)?.takeItem ?? 1, 1, 3);
        if (GetWaiterProp() is { } tray)
            for (int i = 0; i < 3 && i < tray.ChildCount; i++) tray.GetChild(i).SceneObject.SetActive(takeItem == i + 1);
    }

    protected override void Update()
    {
        var r = room;
        if (r?.shopRoomSave is null) return;
        if (workerState == WorkerState.idle && r.warehouseNum > 0 && toSitIndex < 0)
        {
            int s = CheckNeedWorker(1);
            toSitIndex = s;
            if (s >= 0)
            {
                r.NeedLoaded[s] = index;
                BeginCarry(false);
            }
        }
        checkBubble += HeroicBattleMgr.deltaTime;
        if (checkBubble <= BubblePeriod) return;
        checkBubble = 0f;
        if (workerState == WorkerState.idle && r.warehouseNum <= 0 && toSitIndex < 0)
            aiBase_Move?.aiBase_Col?.ShowBubble(BubbleType.NoGoods, r.id);
    }

    /// <summary>Sets out from home (or from in front of it with <paramref name="haveCarry"/>, keeping what is carried) with goods from the storage.</summary>
    public bool BeginCarry(bool haveCarry)
    {
        var r = room!;
        if (!haveCarry)
        {
            if (r.warehouseNum <= 0)
            {
                Release();
                toSitIndex = -1;
                return false;
            }
            curCarryNum = 0;
        }
        workerState = WorkerState.carry;
        carryState = CarryState.beginCarry;
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f);
        aiBase_Move?.SetAiAnimator(AiState.lift_up);
        if (r.shopRoomPath?.StoragePos is { } storage) Transform.LookAt(new Vector3(Transform.Position.X, Transform.Position.Y, storage.Position.Z));
        // A load above the tray's capacity (handed over by a smith) is kept whole and walked in at once.
        if (curCarryNum >= takeItem)
        {
            _onTray = curCarryNum;
            ShowCarried();
            WalkIn();
            return true;
        }
        _onTray = curCarryNum;
        int before = curCarryNum;
        sword.Show(takeItem);
        sword.Show(_onTray);
        while (curCarryNum < takeItem && r.TakeFromStorage() is var slot and >= 0)
        {
            curCarryNum++;
            ParbolicAnimat_weap(r.StorageGoodPosition(slot), TrayPosition, _liftLanded);
        }
        if (curCarryNum == before && before <= 0)
        {
            // Nothing to take after all: home again.
            Release();
            toSitIndex = -1;
            Home();
            return false;
        }
        if (curCarryNum == before) WalkIn();
        return true;
    }

    // A good from the storage landed on the tray: it shows there, and the waiter (again) sets off.
    private void LiftLanded()
    {
        if (workerState != WorkerState.carry) return;
        _onTray = Math.Min(_onTray + 1, curCarryNum);
        sword.Show(_onTray);
        _tray?.SceneObject.SetActive(true);
        WalkIn();
    }

    /// <summary>A forge worker hands this idle waiter its whole load of <paramref name="count"/>, which may exceed the tray's capacity.</summary>
    public void HandOverWeapons(int count)
    {
        curCarryNum = _onTray = count;
        workerState = WorkerState.carry;
        carryState = CarryState.beginCarry;
        ShowCarried();
        WalkIn();
    }

    private void WalkIn()
    {
        if (aiBase_Move is { } m) m.SetAiTarget(_enter, _toSit);
        else ToSit();
    }

    // Frees the shelf this waiter is assigned to.
    private void Release()
    {
        var loaded = room!.NeedLoaded;
        if (toSitIndex >= 0 && toSitIndex < loaded.Length && loaded[toSitIndex] == index) loaded[toSitIndex] = -1;
    }

    /// <summary>At the end of the way in, or re-routed: picks the shelf to take the goods to; with none, turns back.</summary>
    public void ToSit()
    {
        carryState = CarryState.carry_path1Over;
        Release();
        int b = CheckNeedWorker();
        if (b >= _approach.Length) b = -1;
        toSitIndex = toSitIndex_temp = b;
        if (b < 0)
        {
            ReturnCarry();
            return;
        }
        Walk(_approach[b], _atApproach);
    }

    private void Walk(Vector3[] way, Action<AiBase_Move> then)
    {
        if (aiBase_Move is { } m) m.SetAiTarget(way, then);
        else then(null!);
    }

    // At the shelf's approach: the shelf may have filled meanwhile.
    private void AtApproach()
    {
        if (CheckNewSitPos()) ToSit();
        else if (toSitIndex < 0) ReturnCarry();
        else
        {
            carryState = CarryState.carry_EndtoSit;
            Walk(_atShelf[toSitIndex], _putOnShelf);
        }
    }

    /// <summary>True when the shelf being served filled meanwhile: a new one is chosen (the waiter then re-routes).</summary>
    public bool CheckNewSitPos()
    {
        var r = room!;
        var counts = r.shopRoomSave!.goodsShelfNum;
        if (toSitIndex >= 0 && toSitIndex < counts.Length && counts[toSitIndex] < ShopRoom.goodsShelfMaxNum) return false;
        toSitIndex = -1;
        int s = CheckNeedWorker(1);
        if (s >= 0)
        {
            toSitIndex = s;
            r.NeedLoaded[s] = index;
            toSitIndex_temp = -1;
        }
        else
        {
            int b = CheckNeedWorker();
            if (b >= 0)
            {
                toSitIndex = toSitIndex_temp = b;
                carryState = CarryState.carry_otherSit;
            }
        }
        return true;
    }

    /// <summary>
    /// The shelf to start a trip for (goods must lie in storage): first a shelf whose waiting customers outnumber its
    /// goods and the loads heading there, then a shelf with at most <paramref name="checkMinNum"/> goods nobody serves; -1 for none.
    /// </summary>
    public int CheckNeedWorker(int checkMinNum)
    {
        var r = room!;
        if (r.warehouseNum <= 0) return -1;
        var counts = r.shopRoomSave!.goodsShelfNum;
        int shelves = Shelves(r);
        for (int i = 0; i < shelves && i < checkSitIndex.Length; i++)
        {
            int s = checkSitIndex[i];
            if (s >= shelves || counts[s] > 1) continue;
            if (!Waiting(r, 2 * s, true) && !Waiting(r, 2 * s + 1, true)) continue;
            if (counts[s] + HeadingTo(s, alsoAssigned: false, others: false) < Preparing(r, s)) return s;
        }
        for (int j = 0; j < shelves; j++)
        {
            if (counts[j] > checkMinNum || r.NeedLoaded[j] >= 0) continue;
            if (counts[j] + HeadingTo(j, alsoAssigned: true, others: true) < ShopRoom.goodsShelfMaxNum) return j;
        }
        return -1;
    }

    /// <summary>
    /// Where to take the goods already carried: first a shelf with a seated customer whose slot is empty, then a shelf
    /// that the goods heading there would not fill; -1 for none. The storage does not matter here.
    /// </summary>
    public int CheckNeedWorker()
    {
        var r = room!;
        var counts = r.shopRoomSave!.goodsShelfNum;
        int shelves = Shelves(r);
        foreach (int s in checkSitIndex)
        {
            if (s >= shelves || counts[s] > 1) continue;
            if (!Waiting(r, 2 * s, false) && !Waiting(r, 2 * s + 1, false)) continue;
            if (counts[s] + HeadingTo(s, alsoAssigned: false, others: false) < Preparing(r, s)) return s;
        }
        for (int j = 0; j < shelves; j++)
        {
            if (counts[j] > 1) continue;
            int w = r.NeedLoaded[j];
            if (w >= 0 && w < r.waitList.Count && r.waitList[w] is { carryState: CarryState.carry_EndtoSit } at && at.curCarryNum + counts[j] > 1) continue;
            if (counts[j] + HeadingTo(j, alsoAssigned: true, others: true) < ShopRoom.goodsShelfMaxNum) return j;
        }
        return -1;
    }

    private static int Shelves(ShopRoom r) => Math.Min(Math.Min(r.shopRoomSave!.sitLv, r.shopRoomSave.goodsShelfNum.Length), r.NeedLoaded.Length);

    // The goods carried by the room's waiters heading for shelf s by the second rule (and, when asked, by assignment).
    private int HeadingTo(int s, bool alsoAssigned, bool others)
    {
        int c = 0;
        foreach (var w in room!.waitList)
        {
            if (others && w == this) continue;
            if (w.toSitIndex_temp == s || alsoAssigned && w.toSitIndex == s) c += w.curCarryNum;
        }
        return c;
    }

    // Seats of shelf s whose customer waits to start shopping.
    private static int Preparing(ShopRoom r, int s) =>
        (IsPreparing(r, 2 * s) ? 1 : 0) + (IsPreparing(r, 2 * s + 1) ? 1 : 0);

    private static bool IsPreparing(ShopRoom r, int seat) =>
        seat < r.isCanComeIn.Count && r.isCanComeIn[seat] is { shoppingState: ShoppingState.PrepareCD };

    // A seated customer (only one waiting to start, when asked) whose slot is empty.
    private static bool Waiting(ShopRoom r, int seat, bool preparing) =>
        seat < r.isCanComeIn.Count && r.isCanComeIn[seat] is { } ai && (!preparing || ai.shoppingState == ShoppingState.PrepareCD) && !r.CheckShelfHaveGoods(seat);

    private void PutOnShelf()
    {
        var r = room!;
        int s = toSitIndex;
        var counts = r.shopRoomSave!.goodsShelfNum;
        while (counts[s] < ShopRoom.goodsShelfMaxNum && curCarryNum > 0)
        {
            counts[s]++;
            var from = TrayPosition;
            curCarryNum--;
            sword.Show(curCarryNum);
            int k = ChooseSlot(r, s, counts[s]);
            r.goodsShelfOnPos[s][k] = true;
            ParbolicAnimat_weap(from, r.ShelfGoodPosition(s, k), _landed[s]);
        }
        // The shelf is full: the others still on their way to it choose again.
        int assigned = s < r.NeedLoaded.Length ? r.NeedLoaded[s] : -1;
        if (counts[s] >= ShopRoom.goodsShelfMaxNum && assigned >= 0 && assigned != index)
            foreach (var w in r.waitList)
                if (w != this && w.carryState == CarryState.carry_path1Over && (w.toSitIndex_temp == s || w.toSitIndex == s)) w.ToSit();
        ShowCarried();
        ReturnCarry();
    }

    /// <summary>Back by the shelf's approach; what is still carried goes to the next shelf that needs it, or home.</summary>
    public void ReturnCarry()
    {
        if (toSitIndex < 0) toSitIndex = Math.Min(ReturnShelf, _approach.Length - 1);
        else Release();
        if (toSitIndex < 0)
        {
            BackAtApproach();
            return;
        }
        Walk(_approach[toSitIndex], _backAtApproach);
    }

    private void BackAtApproach()
    {
        if (curCarryNum > 0 && CheckNeedWorker() is var b and >= 0 && b < _approach.Length)
        {
            toSitIndex = toSitIndex_temp = b;
            ToSit();
            return;
        }
        toSitIndex_temp = -1;
        workerState = WorkerState.carry_return;
        carryState = CarryState.carry_return;
        Walk(_exitToFront, _inFront);
    }

    // In front of home: a shelf that needs goods from the storage starts the next trip from here.
    private void InFrontOfHome()
    {
        int s = CheckNeedWorker(1);
        toSitIndex = s;
        if (s >= 0)
        {
            room!.NeedLoaded[s] = index;
            if (BeginCarry(true)) return;
        }
        Walk(_frontToHome, _atHome);
    }

    private void Home()
    {
        var r = room!;
        toSitIndex = -1;
        workerState = WorkerState.idle;
        while (curCarryNum > 0 && r.StoreOne() is var slot and >= 0)
        {
            ParbolicAnimat_weap(TrayPosition, r.StorageGoodPosition(slot), r.Landing(slot));
            curCarryNum--;
        }
        if (curCarryNum > 0)
        {
            r.DropGoods(curCarryNum);
            curCarryNum = 0;
        }
        ShowCarried();
        Transform.Rotation = Quaternion.Identity;
        aiBase_Move?.SetAiAnimator(AiState.stop);
    }

    /// <summary>
    /// The slot for the next good, <paramref name="count"/> being the shelf's count with it: the free one when the
    /// shelf is now full; else the one a waiting customer needs; else the first free one.
    /// </summary>
    private static int ChooseSlot(ShopRoom r, int shelf, int count)
    {
        var slots = r.goodsShelfOnPos[shelf];
        int free = !slots[0] ? 0 : !slots[1] ? 1 : -1;
        if (free < 0) return Math.Clamp(count - 1, 0, 1);
        if (count < ShopRoom.goodsShelfMaxNum && !IsPreparing(r, 2 * shelf) && IsPreparing(r, 2 * shelf + 1)) return !slots[1] ? 1 : 0;
        return free;
    }
}
