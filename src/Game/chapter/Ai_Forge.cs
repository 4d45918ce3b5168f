using System.Numerics;
using Engine;

/// <summary>
/// A forge worker of a shop room: it forges at its bed for the room's forging time until it has made its load,
/// then, when the storage has room, lifts the load, walks it to the storage, stores what fits and walks back; what
/// found no slot counts as made again. Stand-in: it never hands its load straight to a waiter.
/// </summary>
public sealed class Ai_Forge : Component
{
    public const string BodyName = "AI_Basic_Forge", ModelOdd = "worker_1001", ModelEven = "worker_1002";
    public const float LiftTime = 0.7f;

    public ShopRoom? room;
    public AiBase_Worker? aiBase_Move;
    public int index;
    public WorkerState workerState;
    public float forgingCD, forgingCD_max;
    public int curMakeNum, curCarryNum;
    public int makeUpper = 1;

    private Vector3[] _go = Array.Empty<Vector3>(), _back = Array.Empty<Vector3>();
    private readonly Action<AiBase_Move> _walk, _deliver, _returned;

    public Ai_Forge()
    {
        _walk = a => a.SetAiTarget(_go, _deliver);
        _deliver = _ => Deliver();
        _returned = _ => Returned();
    }

    /// <summary>Goods at the bed, and those carried back; goods on the way to the storage count in the room.</summary>
    public int GoodsHeld => curMakeNum + (workerState == WorkerState.carry_return ? curCarryNum : 0);

    public void OnInit(ShopRoom _room, AiBase_Worker mover, int _index)
    {
        Enabled = true;
        room = _room;
        aiBase_Move = mover;
        mover.speed = 0f;
        index = _index;
        var path = room.shopRoomPath;
        if (path is not null && index < path.forgingChild_Pos_go.Length)
        {
            _go = path.forgingChild_Pos_go[index];
            _back = path.forgingChild_Pos_out[index];
        }
        if (_go.Length > 0) mover.Transform.Position = _go[0];
        curMakeNum = curCarryNum = 0;
        UpLevel();
        forgingCD = 0f;
        forgingCD_max = room.shopRoomSave?.forgeCd_Skill ?? 1f;
        BeginForging();
    }

    public void UpLevel()
    {
        var save = room?.shopRoomSave;
        if (room is null || save is null) return;
        makeUpper = Math.Max(1, ForgeLevel_DataGetter.GetDataBySameID(room.id, save.forgeLv / 10, -1)?.makeUpper ?? 1);
    }

    public void BeginForging()
    {
        // Even rooms face the street one way, odd rooms the other.
        if (aiBase_Move is { } m) m.Transform.Rotation = room!.index % 2 == 0 ? Quaternion.CreateFromYawPitchRoll(-MathF.PI / 2f, 0f, 0f) : Quaternion.Identity;
        workerState = curMakeNum < makeUpper ? WorkerState.Forging : WorkerState.idle;
        aiBase_Move?.SetAiAnimator(workerState == WorkerState.Forging ? AiState.Forging : AiState.stop);
    }

    protected override void Update()
    {
        if (room is null || workerState != WorkerState.Forging) return;
        forgingCD += HeroicBattleMgr.deltaTime;
        if (forgingCD >= forgingCD_max) ForgingEnd();
    }

    private void ForgingEnd()
    {
        curMakeNum++;
        room!.goodsMade++;
        forgingCD = 0f;
        forgingCD_max = room.shopRoomSave?.forgeCd_Skill ?? forgingCD_max;
        if (!CheckIsCanCarry()) BeginForging();
    }

    public bool CheckIsCanCarry()
    {
        var r = room!;
        if (curMakeNum < makeUpper || r.maxWarhouseNum - r.onRoadWeapNum - (r.shopRoomSave?.warehouseNum ?? 0) <= 0) return false;
        workerState = WorkerState.carry;
        curCarryNum = curMakeNum;
        r.onRoadWeapNum += curCarryNum;
        curMakeNum = 0;
        if (aiBase_Move is { } m)
        {
            m.carrying = true;
            m.SetAiAnimator(AiState.lift_up);
            m.WaitMinute(LiftTime, _walk);
        }
        else Deliver();
        return true;
    }

    /// <summary>Called by the room every half second.</summary>
    public void UpdateCheck()
    {
        if (workerState == WorkerState.idle) CheckIsCanCarry();
    }

    private void Deliver()
    {
        var r = room!;
        r.onRoadWeapNum = Math.Max(0, r.onRoadWeapNum - curCarryNum);
        var from = aiBase_Move?.Transform.Position ?? Vector3.Zero;
        while (curCarryNum > 0 && r.PutInStorage(from)) curCarryNum--;
        workerState = WorkerState.carry_return;
        if (aiBase_Move is { } m)
        {
            m.carrying = curCarryNum > 0;
            m.SetAiTarget(_back, _returned);
        }
        else Returned();
    }

    private void Returned()
    {
        // Goods that found no slot count as made.
        curMakeNum += curCarryNum;
        curCarryNum = 0;
        if (aiBase_Move is { } m) m.carrying = false;
        BeginForging();
    }
}
