/// <summary>Dead: final.</summary>
public sealed class AIState_Death : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai)
    {
        // Both navigation parts go off, so the dead unit neither steers nor acts as an obstacle.
        if (ai.navAgent is { } agent) agent.Enabled = false;
        if (ai.navObstacle is { } obstacle) obstacle.Enabled = false;
        ai.SetAiAnimator(AiState.die);
    }
}
