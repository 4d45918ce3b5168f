using Engine;

/// <summary>The walking body of a waiter or forge worker: it walks inside its room and picks its clip by what it carries.</summary>
public sealed class AiBase_Worker : AiBase_Move
{
    /// <summary>A waiter's own pace; 0 walks at the street's walking pace, as forge workers do.</summary>
    public float speed;
    public bool carrying;

    public override float MoveSpeed => speed > 0f ? speed : base.MoveSpeed;

    public override void Init(Transform model)
    {
        inRoom = true;
        shoppingState = ShoppingState.outRoom;
        m_curIndex = 0;
        m_modelTrans = model;
        uiPos = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        aiBase_Col = GetComponent<AiBase_Col>();
        curAni_animator = model.SceneObject.GetComponent<Animator>();
        curAni_animation = curAni_animator;
        carrying = false;
        SetAiAnimator(AiState.stop);
    }

    public override void SetAiAnimator(AiState state)
    {
        var name = state switch
        {
            AiState.move => carrying ? "walk_lift_up" : "walk",
            AiState.stop => "Idle",
            AiState.Forging => "Forging",
            AiState.lift_up => "lift_up",
            _ => null,
        };
        if (name is not null) curAni_animator?.Play(name);
    }
}
