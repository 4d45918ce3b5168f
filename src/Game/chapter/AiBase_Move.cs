using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Base of every walking character of the chapter: walks a list of points at its speed, turning toward the next
/// one, and calls back once on arrival; keeps the queue, seat, room and shopping state that rooms and lines hang
/// on a character, a one-shot wait and the empty-shelf complaint timer. A new walk drops the old callback.
/// </summary>
public class AiBase_Move : Component
{
    public const float ArriveDistance = 0.3f;
    public const float TurnRate = 5f;
    public const float WaitMarkDelay = 5f;
    public const float ShelvesComplaintPeriod = 5f;

    private AiBase_Col? _aiBase_Col;
    public Transform? uiPos;
    public Vector3[]? targetLineList_vect3;
    public int m_RoleID;
    private int _sitIndex;
    protected AiState aiState = AiState.stop;
    public Vector3 m_nextPoint;
    public int m_curIndex;
    private int _queueIndex;
    private int _roomIndex;
    private RoomType _roomtype;
    public Action<AiBase_Move>? arrivedAction;
    public bool arrivedCheckPos;
    public Animator? curAni_animation;
    public Animator? curAni_animator;
    private Transform? _modelTrans;
    public ShoppingState shoppingState;
    public int curCombatNum;
    public WarriorEvent? warriorEvent;
    public bool MeleeWarr = true;
    public Transform? combatPos;
    public Ai_Battle? ai_Battle;
    public bool inRoom;
    public bool haveAllWrap;
    public bool superSoider;
    /// <summary>The customer has had a good from a room since it was made (for the chapter's counts).</summary>
    public bool servedOnce;
    public float beginCDWiterTime;
    public bool waitMinute;
    public float waitTime;
    public Action<AiBase_Move>? waitAction;
    public Transform? gantanhao_Eff;
    protected readonly Vector3[] oneTarget = new Vector3[1];
    public bool shelvesIsEmpty;
    public float shelvesIsEmptyDownTime;

    public AiBase_Col? aiBase_Col { get => _aiBase_Col; set => _aiBase_Col = value; }
    public int sitIndex { get => _sitIndex; set => _sitIndex = value; }
    public int queueIndex { get => _queueIndex; set => _queueIndex = value; }
    public int roomIndex { get => _roomIndex; set => _roomIndex = value; }
    public RoomType roomtype { get => _roomtype; set => _roomtype = value; }
    public Transform? m_modelTrans { get => _modelTrans; set => _modelTrans = value; }

    /// <summary>Units per second: fixed during the first tutorial step, else the constants with the walking bonus.</summary>
    public virtual float MoveSpeed
    {
        get
        {
            if (PlayerDataMgr.Inst.GetCurGuideRate() == (int)GuideStep.FirstSigninGame) return 12f;
            var c = Const_DataGetter.Data;
            float basic = c is null ? 0f : inRoom ? c.sodierWalkSpeed : c.sodierRunSpeed;
            return basic * (1f + 0.01f * TechManage.GetSkillBonusCount(TechType.skill6));
        }
    }

    /// <summary>Makes the character ready for (re)use with <paramref name="model"/> as its visible model.</summary>
    public virtual void Init(Transform model)
    {
        inRoom = false;
        servedOnce = false;
        haveAllWrap = true;
        shoppingState = ShoppingState.outRoom;
        curCombatNum = 0;
        m_RoleID = 0;
        m_curIndex = 0;
        arrivedCheckPos = true;
        m_modelTrans = model;
        uiPos = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        aiBase_Col = GetComponent<AiBase_Col>();
        curAni_animator = model.SceneObject.GetComponent<Animator>();
        curAni_animation = curAni_animator;
        // Models are shared with the hero battles: a battle unit's relay left on this one would pass its events on
        // to that unit (a "DieOver" hiding whichever unit took the old body since).
        if (model.SceneObject.GetComponent<HeroicAnimtionEvent>() is { } battleRelay)
        {
            battleRelay.ai = null;
            SceneObject.Destroy(battleRelay);
        }
        warriorEvent = model.SceneObject.GetOrAddComponent<WarriorEvent>();
        warriorEvent.Onint();
        AttachFighter();
    }

    // The fighter component matches the kind of warrior. Both kinds are made at the body's first set-up and the other
    // one stays switched off, so that a pooled customer turning archer makes no new component.
    private void AttachFighter()
    {
        var melee = SceneObject.GetOrAddComponent<Ai_Soldier>();
        var archer = SceneObject.GetOrAddComponent<Ai_Sagittary>();
        Ai_Battle fighter = MeleeWarr ? melee : archer;
        (MeleeWarr ? (Ai_Battle)archer : melee).Enabled = false;
        fighter.Enabled = true;
        ai_Battle = fighter;
        fighter.Init();
        fighter.battleInfo.hit = 0;
        fighter.battleInfo.curHp = 0;
    }

    public virtual void OnDisable_Init()
    {
        arrivedAction = null;
        m_curIndex = 0;
        // A body back in the pools complains no more: taken again it would complain of a shelf it never sat at.
        shelvesIsEmpty = false;
    }

    protected override void OnDisable() => OnDisable_Init();

    // Walking --------------------------------------------------------------------------------------------------

    public virtual void SetAiTarget(IList<Transform> markers, Action<AiBase_Move>? action) => SetAiTarget(action, markers);

    public virtual void SetAiTarget(IList<Transform> markers, int index, Action<AiBase_Move>? action) =>
        BeginPath(Positions(markers), index, action);

    public virtual void SetAiTarget(Action<AiBase_Move>? action, IList<Transform> markers) => BeginPath(Positions(markers), 0, action);

    public virtual void SetAiTarget(Vector3[] points, Action<AiBase_Move>? action) => SetAiTarget(action, points);

    /// <summary>Walks the caller's array itself, which must not change while the character walks it.</summary>
    public virtual void SetAiTarget(Action<AiBase_Move>? action, Vector3[] points) => BeginPath(points, 0, action);

    public virtual void SetAiTarget(Vector3 point, Action<AiBase_Move>? action)
    {
        oneTarget[0] = point;
        BeginPath(oneTarget, 0, action);
    }

    public virtual void SetAiTarget(Transform marker, Action<AiBase_Move>? action) => SetAiTarget(marker.Position, action);

    private static Vector3[] Positions(IList<Transform> markers)
    {
        var points = new Vector3[markers.Count];
        for (int i = 0; i < points.Length; i++) points[i] = markers[i].Position;
        return points;
    }

    private void BeginPath(Vector3[] points, int index, Action<AiBase_Move>? action)
    {
        targetLineList_vect3 = points;
        m_curIndex = index;
        aiState = AiState.move;
        arrivedAction = action;
        SetAiDir();
        SetAiAnimator(aiState);
    }

    /// <summary>Starts or replaces the one-shot wait of chapter time.</summary>
    public virtual void WaitMinute(float _time, Action<AiBase_Move>? action)
    {
        waitMinute = true;
        waitTime = _time;
        waitAction = action;
    }

    public virtual Vector3 GetNextTargetPos()
    {
        var path = targetLineList_vect3!;
        if (m_curIndex >= path.Length) m_curIndex = path.Length - 1;
        return path[m_curIndex];
    }

    public virtual void SetIsArrivedCheckPos(bool isArrived) => arrivedCheckPos = isArrived;

    public virtual bool GetIsArrivedCheckPos() => arrivedCheckPos;

    public void SetCurMovePosIndex(int index) => m_curIndex = index;

    protected override void Update()
    {
        float frame = Time.DeltaTime, chapter = HeroicBattleMgr.deltaTime;
        if (shoppingState == ShoppingState.PrepareCD)
        {
            beginCDWiterTime += frame;
            if (beginCDWiterTime >= WaitMarkDelay)
            {
                gantanhao_Eff = uiPos is null ? null : PoolMgr.Inst.Spawn("waitShoppingTips", null, uiPos.Position);
                beginCDWiterTime = -2f;
            }
        }
        if (waitMinute)
        {
            waitTime -= chapter;
            if (waitTime <= 0f)
            {
                waitMinute = false;
                waitAction?.Invoke(this);
            }
        }
        if (aiState == AiState.move && targetLineList_vect3 is { Length: > 0 }) MoveToTarget();
        if (shelvesIsEmpty)
        {
            shelvesIsEmptyDownTime -= chapter;
            if (shelvesIsEmptyDownTime <= 0f)
            {
                if (aiBase_Col is not null && aiBase_Col.ShowBubble(BubbleType.shelvesIsEmpty, roomIndex + 1)) shelvesIsEmpty = false;
                shelvesIsEmptyDownTime = ShelvesComplaintPeriod;
            }
        }
    }

    /// <summary>One walking step: toward the next point, past it to the following one, or arrival and the callback.</summary>
    public virtual void MoveToTarget()
    {
        m_nextPoint = GetNextTargetPos();
        float d = HeroicBattleMgr.deltaTime * MoveSpeed;
        var pos = Transform.Position;
        var to = m_nextPoint - pos;
        float left = to.Length();
        if (left > 0f) Transform.Position = left <= d || d < 0f ? m_nextPoint : pos + to * (d / left);
        SetPlayerDir();
        if (Vector3.Distance(Transform.Position, m_nextPoint) >= ArriveDistance) return;
        if (m_curIndex < targetLineList_vect3!.Length - 1)
        {
            m_curIndex++;
            return;
        }
        targetLineList_vect3 = null;
        m_curIndex = 0;
        aiState = AiState.stop;
        var action = arrivedAction;
        arrivedAction = null;
        if (action is null)
        {
            SetAiAnimator(AiState.stop);
            return;
        }
        action(this);
        SetAiAnimator(aiState);
    }

    /// <summary>Stands still: the path and the callback are dropped without calling it.</summary>
    public virtual void StopMove()
    {
        targetLineList_vect3 = null;
        m_curIndex = 0;
        aiState = AiState.stop;
        arrivedAction = null;
        SetAiAnimator(AiState.stop);
    }

    public virtual void SetAiAnimator(AiState state)
    {
        if (ai_Battle is { beginBattle: true } || curAni_animator is null) return;
        var name = state switch
        {
            AiState.move => inRoom ? "walk" : roomtype == RoomType._shopRoom && roomIndex >= 1 ? "run_1" : "run",
            AiState.run => "run",
            AiState.stop => "Idle",
            AiState.lift_up => "Lift_up",
            AiState.victory => "victory",
            _ => null,
        };
        if (name is not null) curAni_animator.Play(name);
    }

    public virtual void SetAiState(AiState state) => aiState = state;

    public virtual AiState GetAiState() => aiState;

    public virtual void SetQueueIndex(int index) => queueIndex = index;

    public virtual void SetSitIndex(int index) => sitIndex = index;

    public virtual void SetRoomIndex(int index) => roomIndex = index;

    public virtual void SetRoomType(RoomType type) => roomtype = type;

    public virtual void SetAiDir() => SetAiAnimator(AiState.move);

    /// <summary>Turns on the ground plane toward the point being walked to.</summary>
    public virtual void SetPlayerDir()
    {
        var pos = Transform.Position;
        var dir = new Vector3(m_nextPoint.X - pos.X, 0f, m_nextPoint.Z - pos.Z);
        if (dir.LengthSquared() < 1e-10f) return;
        var q = EulerAngles.LookRotation(dir, Vector3.UnitY);
        if (Quaternion.Dot(q, Quaternion.Identity) > 0.999999f) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, q, HeroicBattleMgr.deltaTime * TurnRate);
    }

    public void ShelvesIsEmpty()
    {
        shelvesIsEmpty = true;
        shelvesIsEmptyDownTime = ShelvesComplaintPeriod;
    }

    public void ShelvesIsEmptyEnd() => shelvesIsEmpty = false;

    public void NotHaveAllWrap() => haveAllWrap = false;
}
