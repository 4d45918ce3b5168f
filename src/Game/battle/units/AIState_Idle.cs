/// <summary>Waiting: before the battle, after it, and while none runs.</summary>
public sealed class AIState_Idle : AiBattleState { }
