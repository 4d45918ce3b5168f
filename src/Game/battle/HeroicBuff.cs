/// <summary>The timed effects on one battle unit; -1 means off.</summary>
public sealed class HeroicBuff
{
    /// <summary>
    /// Strength and remaining time are separate fields, so switching an effect off means setting
    /// both to -1, as Clear does.
    /// </summary>
    public float defDrop = -1f;
    public float defDropTime = -1f;
    public Ai_PVPBattle? tempTarget;
    public float TauntEnemyTime = -1f;
    public float DamageLoss = -1f;
    public float DamageLossTime = -1f;
    public float DamageIncrease = -1f;
    public float DamageIncreaseTime = -1f;
    public float RestoreHP = -1f;
    public float RestoreHPTime = -1f;
    /// <summary>
    /// Unlike the float fields, this one rests at 0, not -1.
    /// </summary>
    public int RestoreHP_keep;

    /// <summary>Every effect off again.</summary>
    public void Clear()
    {
        defDrop = defDropTime = TauntEnemyTime = DamageLoss = DamageLossTime = DamageIncrease = DamageIncreaseTime = -1f;
        RestoreHP = RestoreHPTime = -1f;
        // Dropped too, so a cleared unit keeps no reference to another.
        tempTarget = null;
        RestoreHP_keep = 0;
    }
}
