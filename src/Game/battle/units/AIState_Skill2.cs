/// <summary>The second phase of a cast (the shield hero's strike when its shield ends).</summary>
public sealed class AIState_Skill2 : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai)
    {
        if (LostTarget(ai)) return;
        ai.SetAiAnimator(AiState.skill2);
    }

    public override void Exit(Ai_PVPBattle ai)
    {
        if (ai is Ai_HeroicBattle hero) hero.battleInfo.skillCd = hero.battleInfo.skillCd_max = hero.SkillCooldown;
    }
}
