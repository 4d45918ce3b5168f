using System.Numerics;
using Engine;

/// <summary>
/// A waiter of a shop room: an idle waiter at its home point takes up to its tray's capacity from the storage for
/// the shelf that needs it most (first one whose seated customer waits for its good), walks to the shelf, puts the
/// goods on it (each flies to its slot) and walks home; what the shelf could not take goes back into storage.
/// A forge worker may hand it a whole load, even above its capacity: it then walks in and picks the shelf on arrival.
/// </summary>
public sealed class Ai_Waiter : Component
{
    public const string BodyName = "AI_Basic_Waiter", ModelName = "hamal_1001";
    /// <summary>The tray on the model, shown while goods are carried, and the point the carried goods stand on.</summary>
    public const string TrayNode = "Tray", TrayGoodsNode = "TrayGoods";
    public const float GoodsScale = 1.3f;

    public ShopRoom? room;
    public AiBase_Worker? aiBase_Move;
    public int index;
    public WorkerState workerState;
    public CarryState carryState;
    public int curCarryNum;
    public int toSitIndex = -1;
    public int takeItem = 1;
    public readonly int[] checkSitIndex = { 4, 5, 0, 1, 2, 3 };

    private Vector3[][] _toShelf = Array.Empty<Vector3[]>(), _fromShelf = Array.Empty<Vector3[]>(), _enterToShelf = Array.Empty<Vector3[]>();
    private Vector3[] _enter = Array.Empty<Vector3>();
    private Vector3 _home;
    private Transform? _tray;

    /// <summary>The goods models on the tray, one per good carried.</summary>
    public readonly WorkerGoods sword = new(GoodsScale, new Vector3(-0.26f, 0f, -0.14f), new Vector3(0.04f, 0f, 0.24f), new Vector3(0.28f, 0f, -0.18f));
    private readonly Action<AiBase_Move> _atShelf, _atHome, _toSit;
    private readonly Action[] _landed = new Action[ShopRoom.ShelfCount];

    public Ai_Waiter()
    {
        _atShelf = _ => PutOnShelf();
        _atHome = _ => Home();
        _toSit = _ => ToSit();
        for (int s = 0; s < _landed.Length; s++)
        {
            int shelf = s;
            _landed[s] = () => room?.CarryOver(shelf, 0);
        }
    }

    public int GoodsHeld => curCarryNum;

    public void OnInit(ShopRoom _room, AiBase_Worker mover, int _index)
    {
        Enabled = true;
        room = _room;
        aiBase_Move = mover;
        index = _index;
        toSitIndex = -1;
        curCarryNum = 0;
        workerState = WorkerState.idle;
        carryState = CarryState.idle;
        BuildWays();
        mover.Transform.Position = _home;
        UpWaiter();
        UpWeapon();
    }

    /// <summary>The tray's goods follow the room's weapon level.</summary>
    public void UpWeapon()
    {
        var model = aiBase_Move?.m_modelTrans;
        _tray = model?.FindChilder(TrayNode, true);
        sword.Take(model?.FindChilder(TrayGoodsNode, true), WorkerGoods.ModelName(room?.id ?? 1, room?.shopRoomSave?.weap_lv ?? 1, held: true));
        ShowCarried();
    }

    // The tray and one model per good carried.
    private void ShowCarried()
    {
        sword.Show(curCarryNum);
        _tray?.SceneObject.SetActive(curCarryNum > 0);
    }

    /// <summary>The walks from home by the shelves' approach to each shelf and back home, made once.</summary>
    private void BuildWays()
    {
        var path = room!.shopRoomPath;
        var enter = _enter = Points(path?.putaway_Enter);
        var exit = Points(path?.putaway_Exiter);
        var homes = path?.workerPos;
        _home = homes is not null && index < homes.Length ? homes[index].Position : room.Transform.Position;
        int shelves = path?.putaway_ToSit?.Length ?? 0;
        _toShelf = new Vector3[shelves][];
        _fromShelf = new Vector3[shelves][];
        _enterToShelf = new Vector3[shelves][];
        for (int s = 0; s < shelves; s++)
        {
            var approach = path!.putaway_ToSit![s];
            var at = approach.ChildCount > 0 ? approach.GetChild(0).Position : approach.Position;
            _enterToShelf[s] = new[] { approach.Position, at };
            _toShelf[s] = enter.Concat(_enterToShelf[s]).ToArray();
            _fromShelf[s] = new[] { approach.Position }.Concat(exit).Append(_home).ToArray();
        }
    }

    private static Vector3[] Points(Transform[]? markers) => markers?.Select(m => m.Position).ToArray() ?? Array.Empty<Vector3>();

    public void UpWaiter()
    {
        var save = room?.shopRoomSave;
        if (room is null || save is null) return;
        takeItem = Math.Clamp(WaiterLevel_DataGetter.GetDataBySameID(room.id, save.waiterLv / 10, -1)?.takeItem ?? 1, 1, 3);
        float celebration = PlayerDataMgr.Inst.CheckUpRevenue(-1) ? Const_DataGetter.Data?.WaiterMoveSpeedAds ?? 1f : 1f;
        if (aiBase_Move is { } m) m.speed = save.waiterMoveSpeed * 3f * (1f + 0.01f * TechManage.GetSkillBonusCount(TechType.skill4)) * celebration;
    }

    protected override void Update()
    {
        var r = room;
        if (r?.shopRoomSave is null || workerState != WorkerState.idle || r.warehouseNum <= 0) return;
        int s = CheckNeedWorker();
        if (s < 0 || s >= _toShelf.Length) return;
        toSitIndex = s;
        r.NeedLoaded[s] = index;
        var to = aiBase_Move?.Transform.Position ?? Vector3.Zero;
        while (curCarryNum < takeItem && r.TakeFromStorage(to)) curCarryNum++;
        ShowCarried();
        workerState = WorkerState.carry;
        carryState = CarryState.beginCarry;
        if (aiBase_Move is { } m)
        {
            m.carrying = true;
            m.SetAiTarget(_toShelf[s], _atShelf);
        }
        else PutOnShelf();
    }

    /// <summary>A forge worker hands this idle waiter its whole load of <paramref name="count"/>, which may exceed the tray's capacity.</summary>
    public void HandOverWeapons(int count)
    {
        curCarryNum = count;
        workerState = WorkerState.carry;
        carryState = CarryState.beginCarry;
        ShowCarried();
        if (aiBase_Move is { } m)
        {
            m.carrying = true;
            m.SetAiTarget(_enter, _toSit);
        }
        else ToSit();
    }

    /// <summary>At the end of the way in: the shelf is chosen now; with none to serve the goods go home to storage.</summary>
    public void ToSit()
    {
        var r = room!;
        carryState = CarryState.carry_path1Over;
        if (toSitIndex >= 0 && toSitIndex < r.NeedLoaded.Length && r.NeedLoaded[toSitIndex] == index) r.NeedLoaded[toSitIndex] = -1;
        int s = CheckNeedWorker();
        toSitIndex = s;
        if (s < 0 || s >= _enterToShelf.Length)
        {
            toSitIndex = Math.Max(0, _fromShelf.Length - 1);
            ReturnCarry();
            return;
        }
        r.NeedLoaded[s] = index;
        if (aiBase_Move is { } m) m.SetAiTarget(_enterToShelf[s], _atShelf);
        else PutOnShelf();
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
        var from = aiBase_Move?.Transform.Position ?? Vector3.Zero;
        while (counts[s] < ShopRoom.goodsShelfMaxNum && curCarryNum > 0)
        {
            counts[s]++;
            curCarryNum--;
            int k = ChooseSlot(r, s);
            r.goodsShelfOnPos[s][k] = true;
            ParabolicMove.ParbolicAnimat(from, r.ShelfGoodPosition(s, k), _landed[s], ShopRoom.FlightSpeed, ShopRoom.FlightHeight);
        }
        r.NeedLoaded[s] = -1;
        carryState = CarryState.carry_EndtoSit;
        ShowCarried();
        ReturnCarry();
    }

    // From shelf toSitIndex home; what is still carried goes back into storage there.
    private void ReturnCarry()
    {
        workerState = WorkerState.carry_return;
        carryState = CarryState.carry_return;
        if (aiBase_Move is { } m && toSitIndex >= 0 && toSitIndex < _fromShelf.Length)
        {
            m.carrying = curCarryNum > 0;
            m.SetAiTarget(_fromShelf[toSitIndex], _atHome);
        }
        else Home();
    }

    private void Home()
    {
        var r = room!;
        toSitIndex = -1;
        var from = aiBase_Move?.Transform.Position ?? Vector3.Zero;
        while (curCarryNum > 0 && r.PutInStorage(from)) curCarryNum--;
        if (curCarryNum > 0)
        {
            r.DropGoods(curCarryNum);
            curCarryNum = 0;
        }
        ShowCarried();
        if (aiBase_Move is { } m)
        {
            m.carrying = false;
            m.Transform.Rotation = Quaternion.Identity;
            m.SetAiAnimator(AiState.stop);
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
