/// <summary>The fighting figures of one unit.</summary>
public sealed class BattleInfo
{
    /// <summary>
    /// Clear lists all of these fields by hand. A field added here must be added there as well, or
    /// a pooled fighter starts again with its previous figure.
    /// </summary>
    public int id;
    public int hit;
    public int hit_bonus;
    public int curHp;
    public int maxHp;
    public int defensive;
    public int defensive_bounus;
    public float skillCd;
    public float skillCd_max;
    /// <summary>
    /// This one, defDrop_parry and AttributeCoe do not start at zero; Clear repeats their starting
    /// values, so change both places together.
    /// </summary>
    public float atkCdRobat = 1f;
    public float HitRate;
    public float Evasion;
    public float criticalRate;
    public float CriticalHit;
    public float parry;
    public int defDrop_parry = 20;
    public int defDrop;
    public float AttributeCoe = 1f;

    /// <summary>Back to a new record's figures, for a pooled fighter starting again.</summary>
    public void Clear()
    {
        (id, hit, hit_bonus, curHp, maxHp, defensive, defensive_bounus, defDrop) = (0, 0, 0, 0, 0, 0, 0, 0);
        (skillCd, skillCd_max, HitRate, Evasion, criticalRate, CriticalHit, parry) = (0f, 0f, 0f, 0f, 0f, 0f, 0f);
        (atkCdRobat, defDrop_parry, AttributeCoe) = (1f, 20, 1f);
    }
}
