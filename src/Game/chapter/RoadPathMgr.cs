using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The thirteen walking routes of the street (its children in fixed order, each route's points its children) and
/// the walks along them: in to the desks, on to the shop rooms, out of the rooms and the scene, and from the car.
/// </summary>
public sealed class RoadPathMgr : Singleton<RoadPathMgr>
{
    public const int RouteCount = 13;

    public Vector3[] in_TOCheckCash_Path = Array.Empty<Vector3>();
    public Vector3[] out_TOCheckCash_Path = Array.Empty<Vector3>();
    public Vector3[] in_ToShopRoom1_Path = Array.Empty<Vector3>();
    public Vector3[] in_ToShopRoom2_Path = Array.Empty<Vector3>();
    public Vector3[] out_ToDoor1_Path = Array.Empty<Vector3>();
    public Vector3[] out_ToDoor2_Path = Array.Empty<Vector3>();
    public Vector3[] AtkBoss1_in = Array.Empty<Vector3>();
    public Vector3[] AtkBoss2_in = Array.Empty<Vector3>();
    public Vector3[] AtkBoss1_out = Array.Empty<Vector3>();
    public Vector3[] AtkBoss2_out = Array.Empty<Vector3>();
    public List<Transform> pathIn_bus = new();
    public List<Transform> pathOut_bus = new();
    public Vector3[] in_BusToDoor = Array.Empty<Vector3>();

    private readonly Action<AiBase_Move> _chooseDesk, _enterStreet, _destroy, _outToDesty, _toShopRoom, _firstRoom;

    public RoadPathMgr()
    {
        _chooseDesk = a => CashDeskMgr.Inst.CheckQueueLine(a);
        _enterStreet = a =>
        {
            a.SetRoomIndex(-1);
            RoomMgrController.Inst.ExitDoorOverEvent(a);
        };
        _destroy = a => AIGenerator.Inst.DestroyAi(a);
        _outToDesty = OutToDesty;
        _toShopRoom = ToShopRoom;
        _firstRoom = a => RoomMgrController.Inst.CheckQueueLine(0, a);
    }

    public void OnInit()
    {
        if (Transform.ChildCount < RouteCount) Log.Error($"The road has {Transform.ChildCount} routes, not {RouteCount}.");
        Vector3[] P(int i) => i < Transform.ChildCount ? Positions(Transform.GetChild(i)) : Array.Empty<Vector3>();
        in_TOCheckCash_Path = P(0);
        out_TOCheckCash_Path = P(1);
        in_ToShopRoom1_Path = P(2);
        in_ToShopRoom2_Path = P(3);
        out_ToDoor1_Path = P(4);
        out_ToDoor2_Path = P(5);
        AtkBoss1_in = P(6);
        AtkBoss2_in = P(7);
        AtkBoss1_out = P(8);
        AtkBoss2_out = P(9);
        pathIn_bus = Transform.ChildCount > 10 ? GetPathArr_Trans(Transform.GetChild(10), null) : new();
        pathOut_bus = Transform.ChildCount > 11 ? GetPathArr_Trans(Transform.GetChild(11), null) : new();
        in_BusToDoor = P(12);
    }

    public List<Transform> GetPathArr_Trans(Transform pathParent, List<Transform>? arr)
    {
        var list = new List<Transform>(pathParent.ChildCount);
        for (int i = 0; i < pathParent.ChildCount; i++) list.Add(pathParent.GetChild(i));
        return list;
    }

    private static Vector3[] Positions(Transform route)
    {
        var points = new Vector3[route.ChildCount];
        for (int i = 0; i < points.Length; i++) points[i] = route.GetChild(i).Position;
        return points;
    }

    /// <summary>From the scene's entry to the desks, where the customer chooses one.</summary>
    public void GoToCheskCash_Path(AiBase_Move aiLogic)
    {
        if (in_TOCheckCash_Path.Length > 0) aiLogic.Transform.Position = in_TOCheckCash_Path[0];
        aiLogic.SetAiTarget(in_TOCheckCash_Path, _chooseDesk);
    }

    /// <summary>A registered customer walks to its side of the street and on to its first shop room.</summary>
    public void ToShopRoom(AiBase_Move aiLogic) =>
        aiLogic.SetAiTarget(aiLogic.MeleeWarr ? in_ToShopRoom1_Path : in_ToShopRoom2_Path, _enterStreet);

    public void ToShopRoom1(AiBase_Move aiLogic) => aiLogic.SetAiTarget(in_ToShopRoom1_Path, _firstRoom);

    public void ToShopRoom2(AiBase_Move aiLogic) => aiLogic.SetAiTarget(in_ToShopRoom2_Path, _firstRoom);

    public void OutShopRoom(AiBase_Move aiLogic)
    {
        if (aiLogic.roomIndex % 2 == 1) OutShopRoom2(aiLogic);
        else OutShopRoom1(aiLogic);
    }

    public void OutShopRoom1(AiBase_Move aiLogic) =>
        aiLogic.SetAiTarget(PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1) == RoomMgrController.BossRoom ? AtkBoss1_out : out_ToDoor1_Path, _outToDesty);

    public void OutShopRoom2(AiBase_Move aiLogic) =>
        aiLogic.SetAiTarget(aiLogic.roomIndex >= 6 ? AtkBoss2_out : out_ToDoor2_Path, _outToDesty);

    /// <summary>Out of the scene; at the route's end the customer goes back to the pools.</summary>
    public void OutToDesty(AiBase_Move aiLogic) => aiLogic.SetAiTarget(out_TOCheckCash_Path, _destroy);

    public void TogoAtkBoss(AiBase_Move ai) => ai.SetAiTarget(ai.MeleeWarr ? AtkBoss1_in : AtkBoss2_in, a =>
    {
        a.SetRoomIndex(10);
        RoomMgrController.Inst.CheckQueueLine(100, a);
    });

    /// <summary>An extra customer from the advert car: from the car to the desks' door, then straight to the shop rooms.</summary>
    public void AdditionalCustomers(AiBase_Move aiLogic)
    {
        if (in_BusToDoor.Length > 0) aiLogic.Transform.Position = in_BusToDoor[0];
        aiLogic.SetAiTarget(in_BusToDoor, _toShopRoom);
    }
}
