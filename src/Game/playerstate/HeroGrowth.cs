/// <summary>
/// How a hero's record grows, on the rows of the hero and star tables: the game applies it to the player's heroes, and
/// the content build to the heroes it balances opponents against.
/// </summary>
public static class HeroGrowth
{
    /// <summary>A new hero's record from its role row and its star-0 row (either missing: zeros).</summary>
    public static void Start(HeroicRoleSave hero, HeroicRole_PropertyBase? role, HeroicLevel_PropertyBase? starZero)
    {
        hero.starLv = 0;
        hero.Level = 1;
        hero.baseHp = role?.value1 ?? 0;
        hero.baseAtk = role?.value2 ?? 0;
        hero.baseDef = role?.value3 ?? 0;
        hero.Evasion = role?.Evasion ?? 0f;
        hero.HitRate = role?.HitRate ?? 0f;
        hero.criticalRate = role?.criticalRate ?? 0f;
        hero.CriticalHit = role?.CriticalHit ?? 0f;
        hero.parry = role?.parry ?? 0f;
        hero.weaponIndex = new[] { -1, -1, -1, -1 };
        hero.skillLv = starZero is null
            ? new[] { 0, 0, 0 }
            : new[] { starZero.maxSkill1 > 0 ? 1 : 0, starZero.maxSkill2 > 0 ? 1 : 0, starZero.maxSkill3 > 0 ? 1 : 0 };
        hero.roomSkillLv = 1;
        hero.roomSkillValue = role?.roomSkillBaseValue ?? 0f;
        hero.roomSkillValue_combatPrower = role?.roomSkillCombatProwerBaseValue ?? 0f;
        hero.soldierNum = starZero?.soldierNum ?? 0;
        hero._ProwerBase = role?.prowerBase ?? 0;
    }

    /// <summary>
    /// One level. The power step is the one of the hero's first star row whose levels reach the new level, kept even
    /// when the level is beyond what the current star allows and is set back to that cap; otherwise the current star
    /// row (<paramref name="star"/>) adds its room-skill steps and attributes.
    /// </summary>
    /// <param name="perStar">Levels per star (the role's <c>advNeedLv</c>).</param>
    /// <param name="levelRows">Star rows of the star table, the hero's in star order.</param>
    public static void LevelUp(HeroicRoleSave hero, int perStar, IEnumerable<HeroicLevel_PropertyBase> levelRows, HeroicLevel_PropertyBase? star)
    {
        int level = ++hero.Level;
        foreach (var row in levelRows)
        {
            if (row.id != hero.id || (row.level + 1) * perStar < level) continue;
            hero._ProwerBase += row.oneLvAddPrower;
            break;
        }
        int cap = perStar * (hero.starLv + 1);
        if (level > cap)
        {
            hero.Level = cap;
            return;
        }
        if (star is null) return;
        hero.roomSkillValue = MathExtension.ConvertTwoDecimal(hero.roomSkillValue + star.roomskillUp, 2);
        hero.roomSkillValue_combatPrower = MathExtension.ConvertTwoDecimal(hero.roomSkillValue_combatPrower + star.roomSkillCombatPrower, 2);
        var add = star.oneLvAddValue ?? Array.Empty<int>();
        hero.baseHp += add.ElementAtOrDefault(0);
        hero.baseAtk += add.ElementAtOrDefault(1);
        hero.baseDef += add.ElementAtOrDefault(2);
    }

    /// <summary>The record's fight power under a star row: the base times the row's coefficient, cut to a whole number.</summary>
    public static float PowerAt(HeroicRoleSave hero, HeroicLevel_PropertyBase? star) => (int)(hero._ProwerBase * (star?.prowerCoeff ?? 1f));
}
