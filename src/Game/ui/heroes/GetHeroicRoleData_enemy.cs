/// <summary>
/// The battle figures of an arena opponent's hero: the same arithmetic as the player's heroes, from the record and
/// the weapon records the battle made for it. Its fight power multiplies the whole sum by the rarity.
/// </summary>
public static class GetHeroicRoleData_enemy
{
    private static readonly HeroicStarRows s_starRows = new();

    public static void Init(HeroicRoleSave save) => s_starRows.Fill(save.id);

    public static int GetHp(Ai_HeroicBattle ai) => Value(ai, 0);
    public static int GetAtk(Ai_HeroicBattle ai) => Value(ai, 1);
    public static int GetDef(Ai_HeroicBattle ai) => Value(ai, 2);
    public static float GetEvasion(Ai_HeroicBattle ai) => ai.heroicRoleSave is { } h ? HeroicFigures.Rate(h.Evasion, 5, ai.weaponSaveArr) : 0f;
    public static float GetHitRate(Ai_HeroicBattle ai) => ai.heroicRoleSave is { } h ? HeroicFigures.Rate(h.HitRate, 4, ai.weaponSaveArr) : 0f;
    public static float GetCriticalRate(Ai_HeroicBattle ai) => ai.heroicRoleSave is { } h ? HeroicFigures.Rate(h.criticalRate, 6, ai.weaponSaveArr) : 0f;
    public static float GetCriticalHit(Ai_HeroicBattle ai) => ai.heroicRoleSave is { } h ? HeroicFigures.Rate(h.CriticalHit, 7, ai.weaponSaveArr) : 0f;
    public static float GetParry(Ai_HeroicBattle ai) => ai.heroicRoleSave is { } h ? HeroicFigures.Rate(h.parry, 8, ai.weaponSaveArr) : 0f;

    /// <summary>((record power + weapons) + skills) x rarity, the rarity's grade read by the role's ID.</summary>
    public static int GetPrower(Ai_HeroicBattle ai)
    {
        if (ai.heroicRoleSave is not { } hero) return 0;
        var (weapons, skills) = HeroicFigures.PowerParts(hero, ai.weaponSaveArr);
        float power = HeroGrowth.PowerAt(hero, s_starRows.Row(hero.id, hero.starLv));
        power += (float)weapons;
        power += (float)skills;
        return (int)(power * HeroicFigures.Rarity(HeroicRole_DataGetter.GetDataByID(hero.id)));
    }

    private static int Value(Ai_HeroicBattle ai, int index) =>
        ai.heroicRoleSave is { } hero ? HeroicFigures.Value(hero, s_starRows.Row(hero.id, hero.starLv), index, ai.weaponSaveArr) : 0;
}
