/// <summary>A hero's cast: the skill clip's events drive it and end it.</summary>
public sealed class AIState_Skill : AiBattleState
{
    public override void Enter(Ai_PVPBattle ai)
    {
        if (LostTarget(ai)) return;
        Stand(ai);
        ai.SetAiAnimator(AiState.skill1);
        ai.FaceTarget();
        ai.PlaySkillAtkSound();
    }
}
