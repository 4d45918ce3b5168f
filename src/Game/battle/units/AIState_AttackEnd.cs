/*
 * Holds a unit between attacks, checking range each frame before the target and the timer.
 */
using Engine;

/// <summary>The pause between attacks; a target out of range is chased again.</summary>
public sealed class AIState_AttackEnd : AiBattleState
{
    public const float Pause = 1f;

    public override void Enter(Ai_PVPBattle ai)
    {
        ai.FaceTarget();
        ai.SetAiAnimator(AiState.stop);
    }

    public override void Execute(Ai_PVPBattle ai)
    {
        if (ai.targetDis > ai.AtkRange)
        {
            ai.atkCd = ai.atkCd_max * (1f - 0.02f * ai.battleInfo.atkCdRobat);
            ai.ChangeState(EAiBattleState.Ai_Chase);
            return;
        }
        if (LostTarget(ai)) return;
        ai.atkCd += Time.DeltaTime;
        // AIState_Attack.Exit leaves atkCd between -0.8 and 0.8, so the wait runs roughly 0.2 to
        // 1.8 seconds.
        if (ai.atkCd > Pause) ai.ChangeState(EAiBattleState.Ai_Attack);
    }
}
