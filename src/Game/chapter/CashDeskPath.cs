/*
 * Carries one customer through the desk by chained arrival callbacks: EnterDoor counts it in, the
 * walk to the check point ends in the desk's BeginCd, and NextComein counts it out and starts the
 * exit walk. StudyingList must gain and lose the customer together with the counters, because
 * CashDeskMgr adds its length to the desk's load. Init has to come first: while room is null, an
 * arrival starts no registration.
 */
using System.Numerics;
using Engine;

/// <summary>
/// The inside of a registration desk: the customer steps up to the counter alone, registers, and leaves by an exit
/// route that bends around the neighbouring desk's line by its length.
/// </summary>
public sealed class CashDeskPath : RoomPathBase
{
    public CashDesk? room;
    public Vector3[] CheckCashPoints = Array.Empty<Vector3>();
    public Vector3[][] ExitPosPath = Array.Empty<Vector3[]>();

    private readonly Action<AiBase_Move> _enterDoorEvent, _arrivedSit, _toShopRoom, _toExitDoor;
    private bool _loggedExitRoute;

    public CashDeskPath()
    {
        _enterDoorEvent = EnterDoorEvent;
        _arrivedSit = ArrivedTarget_Sit;
        _toShopRoom = a => RoadPathMgr.Inst.ToShopRoom(a);
        _toExitDoor = a => a.SetAiTarget(ExitDoorPosArr, _toShopRoom);
    }

    public override void Init(int index)
    {
        base.Init(index);
        room = Transform.Parent?.SceneObject.GetComponent<CashDesk>();
        var check = Transform.Find("CheckCashPoints");
        CheckCashPoints = check is null ? Array.Empty<Vector3>() : new[] { check.Position };
        ExitPosPath = new Vector3[check?.ChildCount ?? 0][];
        // A missing check object gives zero routes, so the loop body never touches the null.
        for (int i = 0; i < ExitPosPath.Length; i++) ExitPosPath[i] = SetPosArr(check!.GetChild(i), null);
        sitDownArr = new Transform?[sitPosArr?.Length ?? 0][];
        for (int s = 0; s < sitDownArr.Length; s++)
        {
            var seat = sitPosArr![s];
            sitDownArr[s] = new[] { Child(seat, 0), Child(seat, 1), Child(seat, 2), null };
        }
    }

    private static Transform? Child(Transform t, int i) => i < t.ChildCount ? t.GetChild(i) : null;

    public override void SetCurMaxSitCount() => maxAiCount = 1;

    public override void EnterDoor(AiBase_Move ai)
    {
        StudyingList.Add(ai);
        CurAiCount++;
        ai.SetQueueIndex(-1);
        EnterDoorEvent(ai);
    }

    public override void EnterDoorEvent(AiBase_Move ai)
    {
        CurAiCount_UI++;
        ai.SetSitIndex(0);
        GoToSit(0, ai, _arrivedSit);
    }

    public override void GoToSit(int sitIndex, AiBase_Move aiLogic, Action<AiBase_Move> action)
    {
        // Without a check point the arrival runs at once, so registration still begins.
        if (CheckCashPoints.Length == 0) action(aiLogic);
        else aiLogic.SetAiTarget(CheckCashPoints[0], action);
    }

    public override void ArrivedTarget_Sit(AiBase_Move aiLogic) => room?.BeginCd(aiLogic, false);

    public void NextComein(AiBase_Move ai)
    {
        // The place is given up before Prepare_OutRoom, so the desk is called with the counter
        // already free.
        CurAiCount--;
        CurAiCount_UI--;
        StudyingList.Remove(ai);
        room?.Prepare_OutRoom();
        ExitDoor(ai);
    }

    public override void ExitDoor(AiBase_Move ai)
    {
        ai.inRoom = false;
        if (ExitPosPath.Length < 2)
        {
            ai.SetAiTarget(ExitDoorPosArr, _toShopRoom);
            return;
        }
        int desk = room?.index ?? 0;
        // Desks 3 and 5 look at desk 4, desks 0 and 1 at desk 2, and the rest at desk 0.
        int neighbour = desk is 3 or 5 ? 4 : desk is 0 or 1 ? 2 : 0;
        // The line's length is the route index: 2 waiting customers select ExitPosPath[2], the
        // third route.
        int c = CashDeskMgr.Inst.room[neighbour].FirstLine?.QueueCount_cur ?? 0;
        if (c >= ExitPosPath.Length)
        {
            // A line filled from a neighbouring desk can be one longer than there are routes: take the last.
            if (!_loggedExitRoute) Log.Warning($"Desk {desk + 1}: no exit route for a line of {c}; the last route is taken.");
            _loggedExitRoute = true;
            c = ExitPosPath.Length - 1;
        }
        ai.SetAiTarget(ExitPosPath[c], _toExitDoor);
    }

    public void UpCustomersNum()
    {
        maxAiCount = 1;
        room?.Prepare_OutRoom();
    }
}
