/// <summary>Stunned: the stun timer ends it.</summary>
public sealed class AIState_Vertigo : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai) => ai.SetAiAnimator(AiState.Vertigo);
}
