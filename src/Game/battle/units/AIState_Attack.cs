using Engine;

/// <summary>One ordinary attack: the attack clip's events strike and then end it.</summary>
public sealed class AIState_Attack : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai)
    {
        if (LostTarget(ai)) return;
        ai.SetAiAnimator(AiState.atk);
        ai.PlayNormalAtkSound();
        Stand(ai);
    }

    public override void Exit(Ai_PVPBattle ai) => ai.atkCd = GameRandom.Range(-0.8f, 0.8f);
}
