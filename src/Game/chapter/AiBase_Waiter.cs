using Engine;

/// <summary>
/// The walking body of a waiter: it walks at its room's waiter speed, read at every step, and picks its clip by what
/// it carries; the walk clips play faster as the waiter does, and a waiter stopped with goods holds its carrying pose.
/// </summary>
public sealed class AiBase_Waiter : AiBase_Move
{
    public const string Walk1 = "Walk1", Walk2 = "Walk2", Walk3 = "Walk3";

    public Ai_Waiter? ai_Waiter;

    // The playback speed of each walk clip (Walk1, Walk2, Walk3); it stays with the clip until set again.
    private readonly float[] _walkClipSpeed = { 1f, 1f, 1f };

    private bool Carrying => ai_Waiter is { curCarryNum: > 0 };

    /// <summary>The room's saved waiter speed x 3 with the waiter-speed technology, and the celebration's factor while it runs.</summary>
    public override float MoveSpeed
    {
        get
        {
            var save = ai_Waiter?.room?.shopRoomSave;
            if (save is null) return 0f;
            float speed = save.waiterMoveSpeed * 3f * (1f + 0.01f * TechManage.GetSkillBonusCount(TechType.skill4));
            if (PlayerDataMgr.Inst.CheckUpRevenue(-1)) speed *= Const_DataGetter.Data?.WaiterMoveSpeedAds ?? 1f;
            return speed;
        }
    }

    public override void Init(Transform model)
    {
        base.Init(model);
        ai_Waiter = GetComponent<Ai_Waiter>();
    }

    /// <summary>The playback speed of a walk clip at a walking speed: 1 up to 7, 1.5 up to 10, 1.8 up to 15, else unchanged.</summary>
    public static float WalkClipSpeed(float moveSpeed, float current) =>
        moveSpeed <= 7f ? 1f : moveSpeed <= 10f ? 1.5f : moveSpeed <= 15f ? 1.8f : current;

    /// <summary>The playback speed the walk clip <paramref name="clip"/> holds now (1 for other clips).</summary>
    public float ClipSpeed(string? clip) => clip switch
    {
        Walk1 => _walkClipSpeed[0],
        Walk2 => _walkClipSpeed[1],
        Walk3 => _walkClipSpeed[2],
        _ => 1f,
    };

    public override void SetAiAnimator(AiState state)
    {
        if (curAni_animation is not { } anim) return;
        switch (state)
        {
            case AiState.move:
                int k = Carrying ? 1 : 0;
                // A clip frozen by a stop with goods would stay frozen at a speed that leaves it unchanged.
                float kept = _walkClipSpeed[k] > 0f ? _walkClipSpeed[k] : 1.8f;
                _walkClipSpeed[k] = WalkClipSpeed(MoveSpeed, kept);
                Play(anim, k == 1 ? Walk2 : Walk1);
                break;
            case AiState.stop:
                if (!Carrying)
                {
                    Play(anim, "Idle");
                    break;
                }
                // Stopped with goods: the carrying pose holds.
                Array.Fill(_walkClipSpeed, 0f);
                anim.Speed = ClipSpeed(anim.CurrentState);
                break;
            case AiState.Forging:
                Play(anim, "Forging");
                break;
            case AiState.lift_up:
                Play(anim, "Liftup");
                break;
        }
    }

    private void Play(Animator anim, string clip)
    {
        anim.Play(clip);
        anim.Speed = ClipSpeed(clip);
    }
}
