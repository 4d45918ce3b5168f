using Engine;

/// <summary>
/// A forge worker of a shop room. Stand-in until the workers walk: the worker forges at its bed for the room's
/// forging time, and when the storage has room it carries what it made there in <see cref="CarryTime"/> seconds.
/// </summary>
public sealed class Ai_Forge : Component
{
    public const float CarryTime = 2f;

    public ShopRoom? room;
    public int index;
    public WorkerState workerState;
    public float forgingCD, forgingCD_max;
    public int curMakeNum, curCarryNum;
    public int makeUpper = 1;
    private float _carryLeft;

    /// <summary>Goods at the bed; those in the worker's hands count in the room's goods on the road.</summary>
    public int GoodsHeld => curMakeNum;

    public void OnInit(ShopRoom _room, int _index)
    {
        room = _room;
        index = _index;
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

    public void BeginForging() => workerState = curMakeNum < makeUpper ? WorkerState.Forging : WorkerState.idle;

    protected override void Update()
    {
        if (room is null) return;
        float dt = HeroicBattleMgr.deltaTime;
        if (workerState == WorkerState.Forging)
        {
            forgingCD += dt;
            if (forgingCD >= forgingCD_max) ForgingEnd();
        }
        else if (workerState == WorkerState.carry && (_carryLeft -= dt) <= 0f) Deliver();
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
        _carryLeft = CarryTime;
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
        while (curCarryNum > 0 && r.PutInStorage()) curCarryNum--;
        // Goods that found no slot go back to the bed and count as made.
        curMakeNum += curCarryNum;
        curCarryNum = 0;
        BeginForging();
    }
}
