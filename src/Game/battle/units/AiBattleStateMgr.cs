/// <summary>Owns the eight unit states and dispatches entry, per-frame execution and exit by state value.</summary>
public sealed class AiBattleStateMgr
{
    /// <summary>
    /// Filled by the first read of Inst and kept from then on, so the units share one set of state
    /// objects.
    /// </summary>
    private static AiBattleStateMgr? s_inst;

    public readonly AIState_Idle AiState_Idle = new();
    public readonly AIState_Attack AiState_Attack = new();
    public readonly AIState_AttackEnd AiState_AttackEnd = new();
    public readonly AIState_Skill AiState_Skill = new();
    public readonly AIState_Skill2 AiState_Skill2 = new();
    public readonly AIState_Chase AiState_Chase = new();
    public readonly AIState_Death AiState_Death = new();
    public readonly AIState_Vertigo AiState_Vertigo = new();

    public static AiBattleStateMgr Inst => s_inst ??= new AiBattleStateMgr();

    public void Enter(Ai_PVPBattle role, EAiBattleState state) => Of(state)?.Enter(role);

    public void Execute(Ai_PVPBattle role, EAiBattleState state) => Of(state)?.Execute(role);

    public void Exit(Ai_PVPBattle role, EAiBattleState state) => Of(state)?.Exit(role);

    /// <summary>
    /// Turns a state value into its object for Enter, Execute and Exit. A value without a case
    /// gives null, and the null-conditional calls above then do nothing instead of throwing. A new
    /// state therefore needs a case here as well as a field: without the case its units would get
    /// no entry, per-frame or exit work, and no error would show it.
    /// </summary>
    private AiBattleState? Of(EAiBattleState state) => state switch
    {
        EAiBattleState.Ai_Idle => AiState_Idle,
        EAiBattleState.Ai_Chase => AiState_Chase,
        EAiBattleState.Ai_Attack => AiState_Attack,
        EAiBattleState.Ai_Skill => AiState_Skill,
        EAiBattleState.Ai_Skill2 => AiState_Skill2,
        EAiBattleState.Ai_AttackEnd => AiState_AttackEnd,
        EAiBattleState.Ai_Death => AiState_Death,
        EAiBattleState.Ai_Vertigo => AiState_Vertigo,
        _ => null,
    };
}
