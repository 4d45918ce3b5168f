/// <summary>The room-skill bonuses of one warrior, summed as it gets its gear.</summary>
public sealed class WarrInfo
{
    public int criticalChance;
    public float DamageReduction;
    public float DamageReductionCoeff;
    public float dodgeProbty;
    public float BlockingProbty;
    public float BlockingCoe;
    public float atkSpeed;
    public float atkRote;

    /// <summary>Back to no bonus, for a pooled warrior starting again.</summary>
    public void Clear() =>
        (criticalChance, DamageReduction, DamageReductionCoeff, dodgeProbty, BlockingProbty, BlockingCoe, atkSpeed, atkRote) = (0, 0f, 0f, 0f, 0f, 0f, 0f, 0f);
}
