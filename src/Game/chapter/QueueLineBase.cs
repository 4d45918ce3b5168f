using System.Numerics;
using Engine;

/// <summary>
/// The queue line in front of a room: customers walk to its check point, join while there is a slot, walk to
/// their slot, move up when the head goes in and are turned away when it is full. The last of a long line who
/// stands last for a while complains.
/// </summary>
public class QueueLineBase : Component
{
    public const int DefaultMax = 3;

    public RoomBase? room;
    public float queueTime;
    public readonly List<AiBase_Move> _inQueueAiList = new();
    public Transform[] QueueTransArray = Array.Empty<Transform>();
    public Vector3[] QueuePosArray = Array.Empty<Vector3>();
    public Transform? lineCheckTrans, lineCheck2Trans, lineCheck3Trans, lineCheck4Trans, lineCheck5Trans;
    public Vector3 lineCheckPoint, lineCheck2Point, lineCheck3Point, lineCheck4Point, lineCheck5Point;
    public int QueueCount_max = 5;
    public int QueueCount_cur;
    public AiBase_Move? lastAi;

    protected readonly Action<AiBase_Move> arrivedCheck;
    protected readonly Action<AiBase_Move> arrivedSlot;

    public QueueLineBase()
    {
        arrivedCheck = ArrivedCheckPos;
        arrivedSlot = ArrivedSlot;
    }

    public virtual void Init()
    {
        room = Transform.Parent?.SceneObject.GetComponent<RoomBase>();
        _inQueueAiList.Clear();
        int n = Transform.ChildCount;
        if (Find("LineCheck", out lineCheckTrans, out lineCheckPoint)) n--;
        if (Find("LineCheck2", out lineCheck2Trans, out lineCheck2Point)) n--;
        Find("LineCheck3", out lineCheck3Trans, out lineCheck3Point);
        Find("LineCheck4", out lineCheck4Trans, out lineCheck4Point);
        Find("LineCheck5", out lineCheck5Trans, out lineCheck5Point);
        QueueTransArray = new Transform[Math.Max(0, n)];
        QueuePosArray = new Vector3[QueueTransArray.Length];
        for (int i = 0; i < QueueTransArray.Length; i++)
        {
            QueueTransArray[i] = Transform.GetChild(i);
            QueuePosArray[i] = QueueTransArray[i].Position;
        }
        QueueCount_max = DefaultMax;
        QueueCount_cur = 0;
    }

    private bool Find(string name, out Transform? trans, out Vector3 point)
    {
        trans = Transform.Find(name);
        point = trans?.Position ?? default;
        return trans is not null;
    }

    public virtual Vector3 GetQueuePos(int index) => QueuePosArray[Math.Clamp(index, 0, QueueCount_max - 1)];

    public virtual bool IsCurLineQueueFull() => QueueCount_cur >= QueueCount_max;

    public virtual int GetVacancyCount() => QueueCount_max - QueueCount_cur;

    /// <summary>A customer comes to the line: to the nearer check point, then joins or is turned away.</summary>
    public virtual void ToCheckPos(AiBase_Move aiLogic) => aiLogic.SetAiTarget(NearerCheckPoint(aiLogic.Transform.Position), arrivedCheck);

    protected Vector3 NearerCheckPoint(Vector3 from) =>
        lineCheck2Trans is not null && Vector3.Distance(from, lineCheck2Point) < Vector3.Distance(from, lineCheckPoint) ? lineCheck2Point : lineCheckPoint;

    private void ArrivedCheckPos(AiBase_Move ai)
    {
        if (GetVacancyCount() <= 0)
        {
            RoomMgrController.Inst.QuqueIsFull(room!.roomType, room.index, ai);
            return;
        }
        Join(ai, clearFlag: false);
    }

    /// <summary>Appends the customer and sends it to the slot after the members that have reached theirs.</summary>
    public void Join(AiBase_Move ai, bool clearFlag)
    {
        _inQueueAiList.Add(ai);
        QueueCount_cur = _inQueueAiList.Count;
        if (clearFlag) ai.SetIsArrivedCheckPos(false);
        int k = 0;
        foreach (var m in _inQueueAiList)
            if (m.GetIsArrivedCheckPos()) k++;
        ai.SetIsArrivedCheckPos(true);
        ai.SetQueueIndex(k);
        ToQueuePos(ai, k);
    }

    public virtual void ToQueuePos(AiBase_Move aiLogic, int index)
    {
        if (index == 0 && RoomMgrController.Inst.MoveTo_Room(room!.roomType, room.index, aiLogic))
        {
            FirstQueueAiExitEvent(aiLogic);
            return;
        }
        if (index < QueuePosArray.Length)
        {
            aiLogic.SetAiTarget(QueuePosArray[index], arrivedSlot);
            return;
        }
        if (_inQueueAiList.Remove(aiLogic))
        {
            QueueCount_cur = _inQueueAiList.Count;
            TurnedAway(aiLogic);
        }
    }

    /// <summary>A member that found no slot.</summary>
    protected virtual void TurnedAway(AiBase_Move ai) => RoomMgrController.Inst.QuqueIsFull(room!.roomType, room.index, ai);

    private void ArrivedSlot(AiBase_Move ai)
    {
        int index = Math.Clamp(ai.queueIndex, 0, Math.Max(0, QueuePosArray.Length - 1));
        if (QueuePosArray.Length > 0) ai.Transform.Position = QueuePosArray[index];
        ai.SetAiDir();
        ai.Transform.LocalEulerAngles = SlotFacing();
    }

    /// <summary>The way a customer faces on its slot.</summary>
    protected virtual Vector3 SlotFacing() => new(0f, room!.id % 2 == 1 ? 90f : -90f, 0f);

    public virtual void FirstQueueAi(AiBase_Move aiLogic)
    {
        if (_inQueueAiList.Count > 0 && RoomMgrController.Inst.MoveTo_Room(room!.roomType, room.index, aiLogic)) FirstQueueAiExitEvent(aiLogic);
    }

    /// <summary>The head goes in: the others that stand in line move up one slot.</summary>
    public virtual void FirstQueueAiExitEvent(AiBase_Move aiLogic)
    {
        QueueCount_cur--;
        _inQueueAiList.Remove(aiLogic);
        foreach (var m in _inQueueAiList)
            if (m.GetIsArrivedCheckPos()) m.SetQueueIndex(m.queueIndex - 1);
        aiLogic.SetIsArrivedCheckPos(false);
        LateMoveInNext(0);
    }

    public virtual void FristAiQueueGoToRoom(int roomIndex)
    {
        if (_inQueueAiList.Count == 0) return;
        var head = _inQueueAiList[0];
        if (RoomMgrController.Inst.MoveTo_Room(room!.roomType, roomIndex, head)) FirstQueueAiExitEvent(head);
    }

    /// <summary>Sends every member that stands in line to its slot; those still walking to the check point walk on.</summary>
    public virtual void LateMoveInNext(int startIndex)
    {
        for (int i = startIndex; i < QueueCount_cur && i < _inQueueAiList.Count; i++)
        {
            var m = _inQueueAiList[i];
            if (!m.GetIsArrivedCheckPos()) continue;
            if (m.queueIndex < 0)
            {
                m.SetQueueIndex(0);
                Log.Error("排队出错");
                return;
            }
            ToQueuePos(m, m.queueIndex);
        }
    }

    protected override void Update() => QueueOutTime();

    /// <summary>The last of a line longer than three who stays last complains every queueBubbleTime.</summary>
    public virtual void QueueOutTime()
    {
        if (_inQueueAiList.Count <= DefaultMax)
        {
            lastAi = null;
            queueTime = 0f;
            return;
        }
        var last = _inQueueAiList[^1];
        if (lastAi != last)
        {
            lastAi = last;
            queueTime = 0f;
            return;
        }
        queueTime += HeroicBattleMgr.deltaTime;
        if (queueTime < (Const_DataGetter.Data?.queueBubbleTime ?? float.MaxValue)) return;
        bool desk = room!.roomType == RoomType._cashDesk;
        last.aiBase_Col?.ShowBubble(desk ? BubbleType.QueueTimeout_caskRoom : BubbleType.QueueTimeout_shopRoom, desk ? 0 : room.id);
        queueTime = 0f;
    }

    public void AddAiToQueue(AiBase_Move aiLogic) { }

    public void ReMoveAiToQueue(AiBase_Move aiLogic) { }

    public int GetQueueCount() => QueueCount_cur;

    public void SetMaxQueueCount(int n) => QueueCount_max = n;

    public Vector3 GetLineCheckPoint() => lineCheckPoint;

    public AiBase_Move? GetFirstQueueAi() => _inQueueAiList.Count > 0 ? _inQueueAiList[0] : null;

    public List<AiBase_Move> GetInQueueLineAiList() => _inQueueAiList;

    public bool RemoveAi(AiBase_Move ai)
    {
        if (!_inQueueAiList.Remove(ai))
        {
            Log.Error("排队没有检测到这个人");
            return false;
        }
        QueueCount_cur = _inQueueAiList.Count;
        return true;
    }
}
