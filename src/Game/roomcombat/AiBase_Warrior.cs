using Engine;

/// <summary>A customer who fights: a walking character with gear and room-skill bonuses and a melee or archer fighter.</summary>
public sealed class AiBase_Warrior : AiBase_Move
{
    public Transform? arrowPos;
    public Transform? hitEffPos;
    public Transform? atkEffPos;
    public WarrInfo m_RoomSkillBuff = new();
    public BodyPartsCol? bodyPartsCol;
    /// <summary>The monster of the room battle it holds a position in; the room keeps it equal to the room's monster.</summary>
    public Ai_Monster? ai_Monster;

    public void Init(Transform model, bool _MeleeWarr)
    {
        MeleeWarr = _MeleeWarr;
        Init(model);
    }

    public override void Init(Transform model)
    {
        ai_Monster = null;
        base.Init(model);
        m_RoomSkillBuff.Clear();
        // Room for the effects hung on these points at a blow, made now rather than at a fight.
        atkEffPos?.EnsureChildCapacity(atkEffPos.ChildCount + 1);
        hitEffPos?.EnsureChildCapacity(hitEffPos.ChildCount + 1);
        bodyPartsCol = model.SceneObject.GetComponent<BodyPartsCol>();
        bodyPartsCol?.Init(this);
    }

    public void SetBodyItem(bodyItem item, int index) => bodyPartsCol?.SetBodyItem((int)item, index);

    public override void SetAiAnimator(AiState state)
    {
        if (ai_Battle is { beginBattle: true } || curAni_animator is null) return;
        bool armed = bodyPartsCol is not null && bodyPartsCol.bodyItemIndex[3] >= 0;
        var name = state switch
        {
            AiState.move => inRoom ? "walk" : armed ? "run_1" : "run",
            AiState.stop => "Idle",
            AiState.run => "run",
            AiState.lift_up => "Lift_up",
            AiState.victory => "victory",
            AiState.shopping => "Idle3",
            _ => null,
        };
        if (name is not null) curAni_animator.Play(name);
    }
}
