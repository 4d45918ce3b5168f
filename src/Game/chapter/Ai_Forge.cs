using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A forge worker of a shop room: it forges at its bed for the room's forging time until it has made its load,
/// then, when the storage has room, lifts the load and walks it to the storage. With the storage empty it hands the
/// load straight to the nearest idle waiter that has a shelf to serve; otherwise it stores what fits. Then it walks
/// back; what found no slot counts as made again. The hammer shows only while it forges.
/// </summary>
public sealed class Ai_Forge : Component
{
    public const string BodyName = "AI_Basic_Forge", ModelOdd = "worker_1001", ModelEven = "worker_1002";
    /// <summary>The burst over a smith whose forge levels up, in odd and even rooms.</summary>
    public const string LevelUpOdd = "worker_up_Forge1", LevelUpEven = "worker_up_Forge2";
    public const float LiftTime = 0.7f;
    /// <summary>The point on the model where carried goods stand.</summary>
    public const string CarryNode = "forgeSword_pos";
    public const float GoodsScale = 1.3f, BedGoodsScale = 2f;
    /// <summary>The hammer on the model of odd and even rooms.</summary>
    public const string HammerOdd = "polySurface37", HammerEven = "gongjianjiang/pCylinder11";
    /// <summary>The trails between the bed, the counter and the carried goods.</summary>
    public const float CounterFlightSpeed = 10f, LiftFlightSpeed = 15f, CounterFlightHeight = 0.5f;
    /// <summary>A waiter farther than this is never handed goods.</summary>
    public const float HandOverReach = 10000f;

    public ShopRoom? room;
    public AiBase_Forge? aiBase_Move;
    public int index;
    public WorkerState workerState;
    public float forgingCD, forgingCD_max;
    public int curMakeNum, curCarryNum;
    public int makeUpper = 1;
    public Transform? chuizi;
    /// <summary>The counter of goods made and the forging bar over the bed.</summary>
    public ForgeUI? forgeUI;
    /// <summary>Goods this worker handed straight to waiters, for the room's ledger checks.</summary>
    public int handedOver;

    private Vector3[] _go = Array.Empty<Vector3>(), _back = Array.Empty<Vector3>();

    /// <summary>The goods carried, stacked before the chest, and the good on the forge bed.</summary>
    public readonly WorkerGoods sword = new(GoodsScale, Vector3.Zero, new Vector3(0f, 0.45f, 0.05f), new Vector3(0f, 0.9f, 0.1f));
    public readonly WorkerGoods sword_Forge = new(BedGoodsScale, Vector3.Zero);
    private readonly Action<AiBase_Move> _walk, _deliver, _returned, _handOver;
    private readonly Action _counted;
    private Transform? _carryPoint;
    // The waiter the load is being walked to, if any.
    private Ai_Waiter? _handTo;

    public Ai_Forge()
    {
        _walk = _ => Lifted();
        _counted = Counted;
        _deliver = _ => Deliver();
        _returned = _ => Returned();
        _handOver = _ => HandOver();
    }

    /// <summary>Goods at the bed, and those carried back; goods being lifted or on the way to the storage count in the room.</summary>
    public int GoodsHeld => (workerState == WorkerState.carry ? 0 : curMakeNum) + (workerState == WorkerState.carry_return || _handTo is not null ? curCarryNum : 0);

    public void OnInit(ShopRoom _room, Transform model, int _index)
    {
        Enabled = true;
        room = _room;
        var mover = aiBase_Move = GetComponent<AiBase_Forge>()!;
        index = _index;
        var path = room.shopRoomPath;
        if (path is not null && index < path.forgingChild_Pos_go.Length)
        {
            _go = path.forgingChild_Pos_go[index];
            _back = path.forgingChild_Pos_out[index];
        }
        if (_go.Length > 0) mover.Transform.Position = _go[0];
        curMakeNum = curCarryNum = 0;
        mover.Init(model);
        _handTo = null;
        workerState = WorkerState.idle;
        chuizi = FindHammer(mover.m_modelTrans, room.id % 2 == 1 ? HammerOdd : HammerEven);
        chuizi?.SceneObject.SetActive(false);
        UpWeapon();
        // At the last stage the forge row is the one before it.
        var save = room.shopRoomSave;
        int stage = ShopRoomLevels.StageOf(save?.forgeLv ?? 0);
        if (save is not null && save.forgeLv >= (room.roomBase_proper?.ForgeNum ?? 0) * 10) stage--;
        SetLevelRow(stage);
        MakeCounter(mover);
        forgingCD = 0f;
        forgingCD_max = room.shopRoomSave?.forgeCd_Skill ?? 1f;
        BeginForging();
    }

    private void MakeCounter(AiBase_Forge mover)
    {
        if (forgeUI is null || !EngineObject.Exists(forgeUI.Transform))
        {
            forgeUI = AssetMgr.Inst.LoadGameobj(ForgeUI.AssetName)?.SceneObject.GetComponent<ForgeUI>();
            if (forgeUI is not null && WordUIMgr.HasInstance) WordUIMgr.PlaceAt(forgeUI.Transform, mover.uiPos ?? mover.Transform);
        }
        if (forgeUI is null) return;
        forgeUI.OnInit(this);
        forgeUI.SetCount(curMakeNum);
        forgeUI.ShowCounter(makeUpper > 1);
    }

    // The hammer's first name anywhere in the model, the rest of its path below it.
    private static Transform? FindHammer(Transform? model, string path)
    {
        if (model is null) return null;
        int slash = path.IndexOf('/');
        var top = model.FindChilder(slash < 0 ? path : path[..slash], true);
        return slash < 0 ? top : top?.Find(path[(slash + 1)..]);
    }

    private void SetLevelRow(int stage)
    {
        int id = room?.id ?? 1;
        makeUpper = Math.Max(1, ForgeLevel_DataGetter.GetDataBySameID(id, Math.Max(0, stage), -1)?.makeUpper ?? 1);
        forgeUI?.ShowCounter(makeUpper > 1);
    }

    /// <summary>After a forge level-up: the stage's row, a new good on the bed and the level-up burst over the smith.</summary>
    public void UpLevel()
    {
        var save = room?.shopRoomSave;
        if (room is null || save is null) return;
        SetLevelRow(ShopRoomLevels.StageOf(save.forgeLv));
        var beds = room.Model?.ForgeBedWeapon;
        sword_Forge.Take(beds is not null && index < beds.Count ? beds[index] : null, WorkerGoods.ModelName(room.id, save.weap_lv, held: false));
        ShowGoods();
        PoolMgr.Inst.Spawn(room.id % 2 == 1 ? LevelUpOdd : LevelUpEven, null, Transform.Position);
    }

    /// <summary>The carried goods and the bed's good follow the room's weapon level and the bed the forge stands at.</summary>
    public void UpWeapon()
    {
        var r = room;
        int id = r?.id ?? 1, lv = r?.shopRoomSave?.weap_lv ?? 1;
        // The last room carries its goods as they lie on the bed.
        _carryPoint = aiBase_Move?.m_modelTrans?.FindChilder(CarryNode, true);
        sword.Take(_carryPoint, WorkerGoods.ModelName(id, lv, held: id != 8));
        var beds = r?.Model?.ForgeBedWeapon;
        sword_Forge.Take(beds is not null && index < beds.Count ? beds[index] : null, WorkerGoods.ModelName(id, lv, held: false));
        ShowGoods();
    }

    /// <summary>Every goods model back to the pools (the room goes).</summary>
    public void ReturnGoods()
    {
        sword.Clear();
        sword_Forge.Clear();
        if (forgeUI is not null && EngineObject.Exists(forgeUI.Transform)) SceneObject.Destroy(forgeUI.SceneObject);
        forgeUI = null;
    }

    // Carried goods while carrying or bringing them back; the bed's good while forging, or while goods wait at the bed.
    private void ShowGoods()
    {
        bool carrying = workerState is WorkerState.carry or WorkerState.carry_return;
        sword.Show(carrying ? curCarryNum : 0);
        sword_Forge.Show(workerState == WorkerState.Forging || workerState == WorkerState.idle && curMakeNum > 0 ? 1 : 0);
    }

    public void BeginForging()
    {
        // Even rooms face the street one way, odd rooms the other.
        if (aiBase_Move is { } m) m.Transform.Rotation = room!.index % 2 == 0 ? Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, 0f, 0f) : Quaternion.Identity;
        workerState = curMakeNum < makeUpper ? WorkerState.Forging : WorkerState.idle;
        chuizi?.SceneObject.SetActive(workerState == WorkerState.Forging);
        ShowGoods();
        forgeUI?.SetFill(0f);
        forgeUI?.ShowBar(workerState == WorkerState.Forging);
        aiBase_Move?.SetAiAnimator(workerState == WorkerState.Forging ? AiState.Forging : AiState.stop);
    }

    protected override void Update()
    {
        if (room is null || workerState != WorkerState.Forging) return;
        forgingCD += HeroicBattleMgr.deltaTime;
        forgeUI?.SetFill(forgingCD_max > 0f ? forgingCD / forgingCD_max : 1f);
        if (forgingCD >= forgingCD_max) ForgingEnd();
    }

    private void ForgingEnd()
    {
        curMakeNum++;
        room!.goodsMade++;
        forgingCD = 0f;
        forgingCD_max = room.shopRoomSave?.forgeCd_Skill ?? forgingCD_max;
        if (CheckIsCanCarry()) return;
        if (makeUpper > 1 && curMakeNum < makeUpper)
        {
            // The worker rests while the good's trail flies up to the counter, then forges the next one.
            workerState = WorkerState.idle;
            chuizi?.SceneObject.SetActive(false);
            forgeUI?.ShowBar(false);
            aiBase_Move?.SetAiAnimator(AiState.stop);
            ParabolicMove.ParbolicAnimat(BedGoodPosition, forgeUI?.CounterPosition ?? BedGoodPosition, _counted, CounterFlightSpeed, CounterFlightHeight);
        }
        else BeginForging();
    }

    private Vector3 BedGoodPosition => sword_Forge.Models.Count > 0 ? sword_Forge.Models[0].Position : aiBase_Move?.Transform.Position ?? Vector3.Zero;

    // A made good's trail reached the counter.
    private void Counted()
    {
        forgeUI?.SetCount(curMakeNum);
        if (workerState == WorkerState.idle && curMakeNum < makeUpper) BeginForging();
    }

    public bool CheckIsCanCarry()
    {
        var r = room!;
        if (curMakeNum < makeUpper || r.maxWarhouseNum - r.onRoadWeapNum - (r.shopRoomSave?.warehouseNum ?? 0) <= 0) return false;
        workerState = WorkerState.carry;
        r.onRoadWeapNum += curMakeNum;
        curCarryNum = curMakeNum;
        chuizi?.SceneObject.SetActive(false);
        forgeUI?.ShowBar(false);
        if (makeUpper > 1 && forgeUI is not null)
            ParabolicMove.ParbolicAnimat(forgeUI.CounterPosition, (_carryPoint ?? aiBase_Move?.Transform ?? forgeUI.Transform).Position, null, LiftFlightSpeed, CounterFlightHeight);
        // The goods stay on the bed while the worker bends to lift them.
        if (aiBase_Move is { } m)
        {
            m.SetAiAnimator(AiState.lift_up);
            m.WaitMinute(LiftTime, _walk);
        }
        else Lifted();
        return true;
    }

    // The lift is done: the goods leave the bed for the worker's arms, and the worker sets out for the storage.
    private void Lifted()
    {
        curMakeNum = 0;
        ShowGoods();
        forgeUI?.SetCount(0);
        if (aiBase_Move is { } m) m.SetAiTarget(_go, _deliver);
        else Deliver();
    }

    /// <summary>Called by the room every half second.</summary>
    public void UpdateCheck()
    {
        if (workerState == WorkerState.idle && !CheckIsCanCarry() && curMakeNum >= makeUpper && room is { } r)
            aiBase_Move?.aiBase_Col?.ShowBubble(BubbleType.GoodsFull, r.id);
    }

    private void Deliver()
    {
        var r = room!;
        r.onRoadWeapNum = Math.Max(0, r.onRoadWeapNum - curCarryNum);
        if (r.warehouseNum == 0 && aiBase_Move is { } m && NearestIdleWaiter(m.Transform.Position) is { } w && w.CheckNeedWorker() >= 0)
        {
            _handTo = w;
            var at = w.Transform.Position;
            var toMe = m.Transform.Position - at;
            float d = toMe.Length();
            m.SetAiTarget(d < 0.00001f ? at : at + toMe / d, _handOver);
            return;
        }
        Store();
    }

    /// <summary>The idle waiter of the room nearest to <paramref name="from"/>; on a tie the later one.</summary>
    private Ai_Waiter? NearestIdleWaiter(Vector3 from)
    {
        Ai_Waiter? best = null;
        float bestD = HandOverReach;
        foreach (var w in room!.waitList)
        {
            if (w.workerState != WorkerState.idle || w.aiBase_Move is null) continue;
            float d = Vector3.Distance(from, w.Transform.Position);
            if (d <= bestD)
            {
                best = w;
                bestD = d;
            }
        }
        return best;
    }

    private void HandOver()
    {
        var w = _handTo;
        _handTo = null;
        // The waiter may have set out with other goods meanwhile: then the load goes into storage from here.
        if (w is null || w.workerState != WorkerState.idle || aiBase_Move is not { } m)
        {
            Store();
            return;
        }
        m.Transform.LookAt(w.Transform.Position);
        w.Transform.LookAt(m.Transform.Position);
        handedOver += curCarryNum;
        w.HandOverWeapons(curCarryNum);
        curCarryNum = 0;
        ReturnCarry();
    }

    private void Store()
    {
        var r = room!;
        forgingCD = 0f;
        forgingCD_max = r.shopRoomSave?.forgeCd_Skill ?? forgingCD_max;
        var from = aiBase_Move?.Transform.Position ?? Vector3.Zero;
        while (curCarryNum > 0 && r.PutInStorage(from)) curCarryNum--;
        ReturnCarry();
    }

    private void ReturnCarry()
    {
        workerState = WorkerState.carry_return;
        ShowGoods();
        if (aiBase_Move is { } m) m.SetAiTarget(_back, _returned);
        else Returned();
    }

    private void Returned()
    {
        // Goods that found no slot count as made.
        curMakeNum += curCarryNum;
        curCarryNum = 0;
        forgeUI?.SetCount(curMakeNum);
        BeginForging();
    }
}
