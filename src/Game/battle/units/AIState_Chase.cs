/// <summary>Runs to the target until it is within the unit's attack range.</summary>
public sealed class AIState_Chase : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai)
    {
        ai.SetAiAnimator(AiState.run);
        if (ai.navAgent is { } agent) agent.Enabled = true;
        if (ai.navObstacle is { } obstacle) obstacle.Enabled = false;
        ai.FaceTarget();
    }

    public override void Execute(Ai_PVPBattle ai)
    {
        // Range is tested before steering, so a unit already in reach attacks without setting a
        // destination.
        if (ai.targetDis <= ai.AtkRange)
        {
            ai.ChangeState(EAiBattleState.Ai_Attack);
            return;
        }
        if (ai.navAgent is not { Enabled: true } agent) return;
        // Once vertiEff switches the agent off, the check above ends each later frame early until
        // Enter enables it again.
        if (ai.vertiEff is not null) agent.Enabled = false;
        else agent.SetDestination(ai.Ai_Target!.Transform.Position);
    }
}
