/*
 * Takes a customer through a shop room: EnterDoor books a place and walks it to the door,
 * EnterDoorEvent chooses a seat, GoToSit walks it there, and the arrival hands it to the room's
 * BeginCd. NextComein later frees the seat, lets the line move up and starts the walk out.
 * CurAiCount, CurAiCount_UI, StudyingList and isCanComeIn describe the same visit from different
 * sides, so a change to one step must keep them in balance. Init has to run before the first
 * customer, since it builds the walks that GoToSit and ExitDoor look up by seat index.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The inside of a shop room: the door, the seat choice (a seat whose good is on the shelf first), the walks to a
/// seat and out again, and the way points of the room's waiters, forge workers, storage and hero.
/// </summary>
public sealed class ShopRoomPath : RoomPathBase
{
    public ShopRoom? room;
    public Transform[]? putaway_Enter, putaway_ToSit, putaway_Exiter, forging_Pos, Sit_Pos, forgePos, rolePath;
    public Transform? StoragePos;
    public Transform[][] StorageGodsPos = Array.Empty<Transform[]>();
    public Vector3[][] forgingChild_Pos_go = Array.Empty<Vector3[]>();
    public Vector3[][] forgingChild_Pos_out = Array.Empty<Vector3[]>();

    private readonly Action<AiBase_Move> _enterDoorEvent, _arrivedSit, _exited, _toExitDoor;
    // Each seat's walks in and out and its arrival, made once so that a visit allocates nothing.
    private Vector3[][] _toSeat = Array.Empty<Vector3[]>(), _fromSeat = Array.Empty<Vector3[]>();
    private Action<AiBase_Move>[] _seated = Array.Empty<Action<AiBase_Move>>();

    public ShopRoomPath()
    {
        _enterDoorEvent = EnterDoorEvent;
        // Delegates are equal when target and method match, so GoToSit recognises any delegate to
        // this room's ArrivedTarget_Sit, not just this instance.
        _arrivedSit = ArrivedTarget_Sit;
        _exited = a => RoomMgrController.Inst.ExitDoorOverEvent(a);
        // ExitDoorPosArr is read when the delegate runs, so it may still be unset while the
        // constructor executes.
        _toExitDoor = a => a.SetAiTarget(ExitDoorPosArr, _exited);
    }

    public override void Init(int index)
    {
        base.Init(index);
        room = roomBase as ShopRoom;
        sitDownArr = new Transform?[sitPosArr?.Length ?? 0][];
        for (int s = 0; s < sitDownArr.Length; s++)
        {
            var seat = sitPosArr![s];
            // Child 0 is the seat itself, 1 the point passed both ways, 2 is used only on the way
            // out and 3 only on the way in.
            sitDownArr[s] = new[] { Child(seat, 0), Child(seat, 1), Child(seat, 2), Child(seat, 3) };
        }
        // Needs sitDownArr complete, because the walks are computed from its points.
        BuildSeatWalks();
        putaway_Enter = SetTransArr(Transform.Find("putaway_Enter"), null);
        putaway_ToSit = SetTransArr(Transform.Find("putaway_ToSit"), null);
        putaway_Exiter = SetTransArr(Transform.Find("putaway_Exiter"), null);
        forging_Pos = SetTransArr(Transform.Find("forging_Pos"), null);
        Sit_Pos = SetTransArr(Transform.Find("SitPos"), null);
        forgePos = SetTransArr(Transform.Find("forgePos"), null);
        var roles = Transform.Find("RolePath");
        if (roles is not null) roles.LocalPosition = new Vector3(0f, 1f, 0f);
        rolePath = SetTransArr(roles, null);
        var goods = Transform.Find("StorageGodsPos");
        StorageGodsPos = new Transform[goods?.ChildCount ?? 0][];
        for (int g = 0; g < StorageGodsPos.Length; g++) StorageGodsPos[g] = SetTransArr(goods!.GetChild(g), null)!;
        var storage = Transform.Find("StoragePos");
        StoragePos = storage is { ChildCount: > 0 } ? storage.GetChild(0) : null;
        int beds = forging_Pos?.Length ?? 0;
        forgingChild_Pos_go = new Vector3[beds][];
        forgingChild_Pos_out = new Vector3[beds][];
        for (int b = 0; b < beds; b++)
        {
            forgingChild_Pos_go[b] = SetPosArr(forging_Pos![b], null);
            // The way out is the way in backwards: points A, B, C become C, B, A.
            forgingChild_Pos_out[b] = forgingChild_Pos_go[b].Reverse().ToArray();
        }
    }

    /// <summary>
    /// Null past the last child, which BuildSeatWalks reports as a missing point.
    /// </summary>
    private static Transform? Child(Transform t, int i) => i < t.ChildCount ? t.GetChild(i) : null;

    /// <summary>
    /// Zero until the room is known, so no seat is offered before then.
    /// </summary>
    private int SitNum => room?.curMaxSit ?? 0;

    public override void EnterDoor(AiBase_Move ai)
    {
        ai.shoppingState = ShoppingState.toEnter;
        StudyingList.Add(ai);
        ai.inRoom = true;
        // Booked at the start of the walk, so GetVacancyCount already excludes this place while
        // the customer is still on its way to the door.
        CurAiCount++;
        ai.SetQueueIndex(-1);
        ai.SetAiTarget(EnterDoorPosArr, _enterDoorEvent);
    }

    /// <summary>Picks the seat: the first free one whose good lies ready, else the first free one.</summary>
    public override void EnterDoorEvent(AiBase_Move ai)
    {
        CurAiCount_UI++;
        // CurAiCount already includes this customer: with 4 seats a count of 4 still fits, and 5
        // is refused.
        if (SitNum < CurAiCount)
        {
            Log.Error("没有空位");
            Refuse(ai);
            return;
        }
        int s = ChooseSeat();
        if (s < 0)
        {
            Log.Error("没找到空位");
            Refuse(ai);
            return;
        }
        // Taken before the walk starts, so the next ChooseSeat passes over this seat.
        isCanComeIn[s] = ai;
        GoToSit(s, ai);
    }

    /// <summary>A customer who came in and found no seat is counted out again and sent on its way.</summary>
    private void Refuse(AiBase_Move ai)
    {
        CurAiCount--;
        CurAiCount_UI--;
        StudyingList.Remove(ai);
        ai.inRoom = false;
        ai.shoppingState = ShoppingState.toExit;
        // No seat was taken, so there is no seat walk to retrace and no isCanComeIn entry to
        // clear.
        ai.SetAiTarget(ExitDoorPosArr, _exited);
    }

    public int ChooseSeat()
    {
        // Seats beyond the room's current maximum are left out even when isCanComeIn has entries
        // for them.
        int n = Math.Min(isCanComeIn.Count, SitNum);
        var counts = room?.goodsShelfNum_Save;
        for (int s = 0; s < n; s++)
        {
            if (isCanComeIn[s] is not null || room is null || !room.CheckShelfHaveGoods(s)) continue;
            // Two neighbouring seats share a shelf, the even one needing 1 good and the odd one 2.
            // With counts[1] at 1, seat 2 qualifies and seat 3 does not.
            int count = counts is not null && s / 2 < counts.Length ? counts[s / 2] : 0;
            if (count >= (s % 2 == 0 ? 1 : 2)) return s;
        }
        // Second pass ignores the goods; a customer left in PrepareCD at an empty shelf is started
        // later by CarryOver.
        for (int s = 0; s < n; s++)
            if (isCanComeIn[s] is null) return s;
        return -1;
    }

    /// <summary>
    /// In rooms with an odd id, seats 4 to 7 are reached through child 1 alone, without lane
    /// points.
    /// </summary>
    private bool OddRoomBackSeat(int s) => roomBase is { id: var id } && id % 2 == 1 && s is >= 4 and <= 7;

    /// <summary>
    /// Stores positions as values, so seats moved afterwards keep their old walks until this runs
    /// again.
    /// </summary>
    private void BuildSeatWalks()
    {
        int n = sitDownArr.Length;
        _toSeat = new Vector3[n][];
        _fromSeat = new Vector3[n][];
        _seated = new Action<AiBase_Move>[n];
        for (int s = 0; s < n; s++)
        {
            var c = sitDownArr[s];
            if (c[0] is null || c[1] is null || c[2] is null || c[3] is null)
            {
                Log.Error($"Seat {s} of '{Name}' lacks one of its four points.");
                _toSeat[s] = _fromSeat[s] = Array.Empty<Vector3>();
                continue;
            }
            var seat = c[0]!.Position;
            // Seats 0, 1, 4 and 5 use lane 0, seats 2, 3, 6 and 7 lane 1; with a single lane point
            // both share it.
            int lane = s % 4 < 2 ? 0 : 1;
            _toSeat[s] = OddRoomBackSeat(s)
                ? new[] { c[1]!.Position, seat }
                : new[] { EnterSitPosArr[Math.Min(lane, EnterSitPosArr.Length - 1)], c[3]!.Position, c[1]!.Position, seat };
            _fromSeat[s] = OddRoomBackSeat(s)
                ? new[] { c[1]!.Position }
                : new[] { c[1]!.Position, c[2]!.Position, ExitSitPosArr[Math.Min(lane, ExitSitPosArr.Length - 1)] };
            _seated[s] = a =>
            {
                a.Transform.Position = seat;
                _arrivedSit(a);
            };
        }
    }

    /// <summary>The seat's way in; the customer is put exactly on the seat, then the room's shopping starts.</summary>
    public override void GoToSit(int sitIndex, AiBase_Move aiLogic, Action<AiBase_Move> action) =>
        aiLogic.SetAiTarget(_toSeat[sitIndex], action == _arrivedSit ? _seated[sitIndex] : PutOnSeat(sitIndex, action));

    // Apart from GoToSit, so that the usual way in makes no closure.
    private Action<AiBase_Move> PutOnSeat(int sitIndex, Action<AiBase_Move> action) => a =>
    {
        a.Transform.Position = sitDownArr[sitIndex][0]!.Position;
        action(a);
    };

    public override void ArrivedTarget_Sit(AiBase_Move aiLogic) => room?.BeginCd(aiLogic);

    public override int GetVacancyCount() => SitNum - CurAiCount;

    /// <summary>
    /// The maximum is read live through SitNum, so only the room reference has to be in place.
    /// </summary>
    public override void SetCurMaxSitCount() => room ??= roomBase as ShopRoom;

    public override void UnlockSit() { }

    /// <summary>A customer leaves its seat: the head of the line may come in.</summary>
    public void NextComein(AiBase_Move ai)
    {
        CurAiCount--;
        CurAiCount_UI--;
        int s = ai.sitIndex;
        // Clears the seat only if this customer still holds it, so an outdated sitIndex cannot
        // free someone else's.
        if (s >= 0 && s < isCanComeIn.Count && isCanComeIn[s] == ai) isCanComeIn[s] = null;
        StudyingList.Remove(ai);
        // Comes after the counts and the seat are released, so the head of the line finds the
        // vacancy.
        room?.Prepare_OutRoom();
        ExitDoor(ai);
    }

    public override void ExitDoor(AiBase_Move ai)
    {
        ai.inRoom = false;
        if (_fromSeat.Length == 0)
        {
            ai.SetAiTarget(ExitDoorPosArr, _exited);
            return;
        }
        // An index outside the range is clamped: -1 leaves by seat 0's walk.
        ai.SetAiTarget(_fromSeat[Math.Clamp(ai.sitIndex, 0, _fromSeat.Length - 1)], _toExitDoor);
    }

    /// <summary>A waiter filled a slot of the shelf: a customer waiting on it starts shopping.</summary>
    public void CarryOver(int index)
    {
        for (int slot = 0; slot < 2; slot++)
        {
            // Shelf 2 serves seats 4 and 5, the same pairing ChooseSeat uses.
            int s = 2 * index + slot;
            if (room is null || s >= isCanComeIn.Count || isCanComeIn[s] is not { shoppingState: ShoppingState.PrepareCD } ai) continue;
            if (!room.goodsShelfOnPos[index][slot]) continue;
            room.BeginCd(ai);
            ai.ShelvesIsEmptyEnd();
        }
    }

    public void UpCustomersNum() => room?.Prepare_OutRoom();

    public void UnlockRoom() { }

    public void UpRoom() { }
}
