/*
 * Reads a room's way points from its named child objects and sends customers along them. Init must
 * run before the other methods, since it fills the point arrays, resets the counts and makes one
 * entry per seat. A customer is counted in by EnterDoor and walks to the door points; GoToSit then
 * leads it past an entry point to its seat, and a callback runs at the end of each walk. Most of
 * the virtual methods are empty or minimal here, leaving the behaviour to derived rooms.
 */
using System.Numerics;
using Engine;

/// <summary>A room's inside: the door, seats and way points, and the customers in it.</summary>
public class RoomPathBase : Component
{
    public readonly List<AiBase_Move> StudyingList = new();
    public RoomBase? roomBase;
    private Transform[]? _sitPosArr;
    /// <summary>
    /// World positions copied at Init; unlike the Transform arrays, they do not follow a point that
    /// moves later.
    /// </summary>
    public Vector3[] EnterSitPosArr = Array.Empty<Vector3>();
    public Transform[]? EnterSitTransArr;
    public Vector3[] ExitSitPosArr = Array.Empty<Vector3>();
    public Vector3[] EnterDoorPosArr = Array.Empty<Vector3>();
    public Vector3[] ExitDoorPosArr = Array.Empty<Vector3>();
    public Transform[]? waiterWalkPosArr1, waiterWalkPosArr2, shopMgrWalkPos, workerPos;
    public Transform? waitopen;
    public Transform?[][] sitDownArr = Array.Empty<Transform?[]>();
    /// <summary>
    /// One entry per seat, in seat order, each null after Init.
    /// </summary>
    private List<AiBase_Move?> _isCanComeIn = new();
    public int maxAiCount;
    /// <summary>
    /// Raised in EnterDoor, before the customer has walked in; GetVacancyCount subtracts it from
    /// maxAiCount.
    /// </summary>
    public int CurAiCount;
    public int CurAiCount_UI;
    public int roomIndex;
    private bool _isHaveAi;

    public Transform[]? sitPosArr { get => _sitPosArr; set => _sitPosArr = value; }
    public List<AiBase_Move?> isCanComeIn { get => _isCanComeIn; set => _isCanComeIn = value; }
    public bool isHaveAi { get => _isHaveAi; set => _isHaveAi = value; }

    public virtual void Init(int index)
    {
        StudyingList.Clear();
        CurAiCount = CurAiCount_UI = 0;
        waitopen = Transform.Find("waitopen");
        sitPosArr = SetTransArr(Transform.Find("SitPoints"), null);
        EnterSitPosArr = SetPosArr(Transform.Find("EnterSitPoints"), null);
        EnterSitTransArr = SetTransArr(Transform.Find("EnterSitPoints"), null);
        ExitSitPosArr = SetPosArr(Transform.Find("ExitSitPoints"), null);
        EnterDoorPosArr = SetPosArr(Transform.Find("EnterDoorPoints"), null);
        ExitDoorPosArr = SetPosArr(Transform.Find("ExitDoorPoints"), null);
        waiterWalkPosArr1 = SetTransArr(Transform.Find("waiterWalkPos"), null);
        waiterWalkPosArr2 = SetTransArr(Transform.Find("waiterWalkPos2"), null);
        shopMgrWalkPos = SetTransArr(Transform.Find("shopMgrWalkPos"), null);
        workerPos = SetTransArr(Transform.Find("WorkerPos"), null);
        roomBase = Transform.Parent?.SceneObject.GetComponent<RoomBase>();
        isHaveAi = false;
        roomIndex = index;
        // A new list is made, so a reference taken earlier from GetCanComeInList no longer shows
        // the room's state.
        isCanComeIn = new List<AiBase_Move?>();
        for (int i = 0; i < (sitPosArr?.Length ?? 0); i++) isCanComeIn.Add(null);
        // Called last, so that an override finds the seats and the room already set.
        SetCurMaxSitCount();
    }

    /// <summary>The world positions of the parent's children; empty (and logged) when the parent is missing.</summary>
    public virtual Vector3[] SetPosArr(Transform? parent, Vector3[]? arr)
    {
        if (parent is null)
        {
            Log.Error($"A room inside of '{Name}' lacks a point list.");
            return Array.Empty<Vector3>();
        }
        var points = new Vector3[parent.ChildCount];
        for (int i = 0; i < points.Length; i++) points[i] = parent.GetChild(i).Position;
        return points;
    }

    public virtual Transform[]? SetTransArr(Transform? parent, Transform[]? arr)
    {
        // A missing parent gives null without a log, where SetPosArr gives an empty array, so
        // callers must check for null.
        if (parent is null) return null;
        var points = new Transform[parent.ChildCount];
        for (int i = 0; i < points.Length; i++) points[i] = parent.GetChild(i);
        return points;
    }

    public virtual void EnterDoor(AiBase_Move ai)
    {
        StudyingList.Add(ai);
        CurAiCount++;
        // -1 is no valid position, which marks the customer as out of the queue.
        ai.SetQueueIndex(-1);
        ai.SetAiTarget(EnterDoorPosArr, EnterDoorEvent);
    }

    /// <summary>
    /// Only logs an error, so a room that uses EnterDoor has to override it to take the customer
    /// further.
    /// </summary>
    public virtual void EnterDoorEvent(AiBase_Move ai) => Log.Error("用到这个位置了  处理");

    /// <summary>
    /// Kept after first use to avoid a new delegate for each customer; it still calls the derived
    /// room's ArrivedTarget_Sit.
    /// </summary>
    private Action<AiBase_Move>? _arrivedTargetSit;

    public virtual void GoToSit(int sitIndex, AiBase_Move aiLogic)
    {
        aiLogic.SetSitIndex(sitIndex);
        GoToSit(sitIndex, aiLogic, _arrivedTargetSit ??= ArrivedTarget_Sit);
    }

    public virtual void GoToSit(int sitIndex, AiBase_Move aiLogic, Action<AiBase_Move> action)
    {
        // Three seats share an entry point: seats 0 to 2 use point 0, seats 3 to 5 point 1. Seats
        // beyond the last group use the last point, so at least one must exist.
        var entry = EnterSitPosArr[Math.Min(sitIndex / 3, EnterSitPosArr.Length - 1)];
        // Read now, not on reaching the entry point, so the walk ends where the seat stood at this
        // call.
        var seat = sitPosArr![sitIndex].Position;
        aiLogic.SetAiTarget(entry, a => a.SetAiTarget(seat, action));
    }

    public virtual void ArrivedTarget_CheckCash(AiBase_Move aiLogic) { }

    public virtual void ArrivedTarget_Sit(AiBase_Move aiLogic) { }

    public virtual void ExitDoor(AiBase_Move ai) { }

    public virtual void ExitDoor(AiBase_Move ai, bool shoppingSucc) { }

    public virtual int GetVacancyCount() => maxAiCount - CurAiCount;

    public virtual void SetCurMaxSitCount() { }

    public virtual void UnlockSit() { }

    /// <summary>
    /// Hands out the live list itself, so changes by a caller change the room's customers.
    /// </summary>
    public virtual List<AiBase_Move> GetAllCustomer() => StudyingList;

    public List<AiBase_Move?> GetCanComeInList() => isCanComeIn;
}
