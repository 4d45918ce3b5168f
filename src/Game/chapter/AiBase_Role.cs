/*
 * Moves a hero about his room between rests. Init puts him on a random marker and sets begin,
 * without which FixedUpdate does nothing. When idleTime runs out, FixedUpdate either swaps lines
 * or lets CheckPath walk along the current one. Both routes pass _arrived to SetAiTarget, and
 * Arrived then records the new position and draws the next rest. pathIndex picks the line, and
 * curPosIndex is a position in that line, not a marker number.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A room's hero, once the player owns him: he idles a few seconds facing a random side, then walks to another spot
/// of one of the room's two walking lines, now and then crossing to the other line at its ends.
/// </summary>
public sealed class AiBase_Role : AiBase_Move
{
    public const string BodyName = "AI_Basic_Role";
    /// <summary>
    /// Each entry is an index into the room's ten markers. Positions 2 and 3 hold markers 4 and 5
    /// in both arrays, so the two lines share their middle.
    /// </summary>
    private static readonly int[] Line1 = { 0, 1, 4, 5, 7, 8 }, Line2 = { 3, 2, 4, 5, 6, 9 };

    public Transform[] path1 = Array.Empty<Transform>(), path2 = Array.Empty<Transform>();
    public int pathIndex, endPosIndex, curPosIndex;
    public float idleTime;
    public bool begin;
    public readonly List<Transform> movePath = new();
    public RoleState roleState;
    public readonly int[] randIndex = { 0, 1, 4, 5 };

    private readonly Action<AiBase_Move> _arrived;

    public AiBase_Role() => _arrived = _ => Arrived();

    public override float MoveSpeed => 4f;

    private Transform[] Line => pathIndex == 0 ? path1 : path2;

    public void Init(Transform model, int roomId)
    {
        // A body back from the pools was disabled with its old room.
        Enabled = true;
        // roomId counts from 1, the room list from 0.
        var markers = ShopRoomMgr.Inst.room[roomId - 1].shopRoomPath?.rolePath ?? Array.Empty<Transform>();
        if (markers.Length < 10)
        {
            Log.Error($"Room {roomId} has {markers.Length} hero markers; ten are needed.");
            return;
        }
        path1 = Line1.Select(i => markers[i]).ToArray();
        path2 = Line2.Select(i => markers[i]).ToArray();
        pathIndex = GameRandom.Range(0, 2);
        curPosIndex = GameRandom.Range(0, 6);
        idleTime = GameRandom.Range(0f, 4f);
        endPosIndex = 0;
        roleState = RoleState.idle;
        Transform.Position = Line[curPosIndex].Position;
        m_modelTrans = model;
        shoppingState = ShoppingState.outRoom;
        curCombatNum = 0;
        m_RoleID = 0;
        inRoom = false;
        haveAllWrap = true;
        m_curIndex = 0;
        arrivedCheckPos = true;
        curAni_animator = model.SceneObject.GetComponent<Animator>();
        curAni_animation = curAni_animator;
        Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        begin = true;
        SetAiAnimator(AiState.stop);
    }

    public override void SetAiAnimator(AiState state)
    {
        var name = state switch { AiState.stop => "Idle", AiState.move => "walk", _ => null };
        if (name is not null) curAni_animator?.Play(name);
    }

    protected override void FixedUpdate()
    {
        if (!begin || roleState != RoleState.idle) return;
        idleTime -= Time.FixedDeltaTime;
        if (idleTime >= 0f) return;
        // At positions 2 and 3 both lines have the same markers, so a swap is drawn only at the
        // ends: from 4 or 5 he goes to 4 or 5 of the other line, from 0 or 1 to 0 or 1.
        if (GameRandom.Range(0, 2) == 0 && curPosIndex is not (2 or 3))
        {
            int p = curPosIndex >= 4 ? GameRandom.Range(4, 6) : GameRandom.Range(0, 2);
            pathIndex = 1 - pathIndex;
            curPosIndex = p;
            endPosIndex = p;
            SetOneTarget(Line[p]);
            return;
        }
        endPosIndex = randIndex[GameRandom.Range(0, 4)];
        CheckPath();
    }

    public void SetOneTarget(Transform marker) => SetAiTarget(marker, _arrived);

    public void CheckPath()
    {
        // Drawing his own position starts no walk; idleTime is still below zero, so the next fixed
        // step draws again.
        if (endPosIndex == curPosIndex) return;
        movePath.Clear();
        roleState = RoleState.move;
        int step = endPosIndex > curPosIndex ? 1 : -1;
        // The path includes both ends: from 4 to 1 the step is -1 and positions 4, 3, 2, 1 are
        // added before i reaches 0.
        for (int i = curPosIndex; i != endPosIndex + step; i += step) movePath.Add(Line[i]);
        SetAiTarget(movePath, _arrived);
    }

    private void Arrived()
    {
        roleState = RoleState.idle;
        idleTime = GameRandom.Range(4f, 8f);
        curPosIndex = endPosIndex;
        float yaw = GameRandom.Range(1, 5) switch { 1 => -90f, 2 => 0f, 3 => 90f, _ => 180f };
        Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
    }
}
