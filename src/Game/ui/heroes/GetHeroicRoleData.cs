/// <summary>The attribute model of the player's heroes; only the fight power so far.</summary>
public static class GetHeroicRoleData
{
    /// <summary>The fight power of an owned hero; 0 when the hero is not owned.</summary>
    public static int GetPrower(int id) => PlayerDataMgr.Inst.GetHeroicRoleSave(id) is { } hero ? GetPrower(hero) : 0;

    public static int GetPrower(HeroicRoleSave heroicRoleSave) => GetPrower(heroicRoleSave, heroicRoleSave.starLv);

    /// <summary>
    /// The record's power at <paramref name="starLv"/> times the hero's rarity, plus its worn weapons and its skills,
    /// added left to right in single precision.
    /// </summary>
    public static int GetPrower(HeroicRoleSave hero, int starLv)
    {
        var weapons = PlayerDataMgr.Inst.GetAllWeaponSave();
        int weaponPower = 0;
        foreach (int key in hero.weaponIndex ?? Array.Empty<int>())
            if (key >= 0 && weapons.TryGetValue(key, out var weapon)) weaponPower += weapon.Prower;
        int skillPower = 0;
        var skills = hero.skillLv ?? Array.Empty<int>();
        for (int i = 0; i < 3 && i < skills.Length; i++)
        {
            if (skills[i] < 1) continue;
            var by = HeroicSkillUpInfo_DataGetter.GetDataBySameID(hero.id, i)?.skillAddPrower ?? Array.Empty<int>();
            skillPower += by.ElementAtOrDefault(skills[i] - 1);
        }
        return (int)(hero.ProwerAt(starLv) * Rarity(hero.id) + weaponPower + skillPower);
    }

    private static float Rarity(int id)
    {
        var coeff = Const_DataGetter.Data?.heroRarityCoeff ?? Array.Empty<float>();
        int grade = HeroicRole_DataGetter.GetDataByID(id)?.gradeType ?? 0;
        return grade >= 1 && grade <= coeff.Length ? coeff[grade - 1] : 1f;
    }
}
