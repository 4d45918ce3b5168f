using Engine;

/// <summary>The walking body of a forge worker: the street's walking pace, its clip chosen by what it carries and what it does.</summary>
public sealed class AiBase_Forge : AiBase_Move
{
    public Ai_Forge? ai_Forge;

    public override void Init(Transform model)
    {
        base.Init(model);
        ai_Forge = GetComponent<Ai_Forge>();
    }

    public override void SetAiAnimator(AiState state)
    {
        var f = ai_Forge;
        var name = state switch
        {
            AiState.move => f is { curCarryNum: > 0 } ? "walk_lift_up" : "walk",
            AiState.stop => f is null || f.workerState == WorkerState.idle ? "Idle" : null,
            AiState.Forging => "Forging",
            AiState.lift_up => "lift_up",
            _ => null,
        };
        if (name is not null) curAni_animation?.Play(name);
    }
}
