/// <summary>The states of a battle unit.</summary>
public enum EAiBattleState
{
    Ai_Idle = 0,
    Ai_Chase = 1,
    Ai_Attack = 2,
    Ai_Skill = 3,
    Ai_Skill2 = 4,
    Ai_AttackEnd = 5,
    Ai_Death = 6,
    Ai_Vertigo = 7,
}
