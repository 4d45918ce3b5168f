/// <summary>
/// The arithmetic shared by the attribute models of the player's heroes and of arena opponents: a hero's figures
/// from its record, its star row and the weapons it wears, in single precision and in a fixed order.
/// </summary>
internal static class HeroicFigures
{
    /// <summary>Hit points, attack and defence: index 0, 1, 2 of the coefficients; extra-attribute kind index + 1.</summary>
    public static int Value(HeroicRoleSave hero, HeroicLevel_PropertyBase? star, int index, ReadOnlySpan<WeaponSave?> weapons)
    {
        int baseValue = index switch { 0 => hero.baseHp, 1 => hero.baseAtk, _ => hero.baseDef };
        int own = (int)(Coeff(star?.valueCoeff, index) * (float)baseValue);
        int result = own;
        int kind = index + 1;
        foreach (var weapon in weapons)
        {
            if (weapon is null) continue;
            int j = FirstOfKind(weapon, kind);
            // The integer product comes first; 0.01 is the float constant, never a division by 100.
            if (j >= 0) result += (int)((float)(weapon.otherInfo[j] * own) * 0.01f);
            var row = Weapon_DataGetter.GetDataByID(weapon.id);
            int flat = row is null ? 0 : index switch { 0 => row.value1, 1 => row.value2, _ => row.value3 };
            var stage = WeaponLevel_DataGetter.GetDataBySameID(weapon.id, weapon.stage - 1);
            result += (int)(Coeff(stage?.valueCoeff, index) * (float)flat);
        }
        return result;
    }

    /// <summary>A rate: the record's own value plus the first matching extra attribute of each worn weapon.</summary>
    public static float Rate(float own, int kind, ReadOnlySpan<WeaponSave?> weapons)
    {
        float value = own;
        foreach (var weapon in weapons)
        {
            if (weapon is null) continue;
            int j = FirstOfKind(weapon, kind);
            if (j >= 0) value += (float)weapon.otherInfo[j];
        }
        return value;
    }

    /// <summary>The sums of the worn weapons' power and of the learnt skills' power, as 32-bit integers.</summary>
    public static (int weapons, int skills) PowerParts(HeroicRoleSave hero, ReadOnlySpan<WeaponSave?> weapons)
    {
        int weaponPower = 0;
        foreach (var weapon in weapons)
            if (weapon is not null) weaponPower += weapon.Prower;
        int skillPower = 0;
        var levels = hero.skillLv ?? Array.Empty<int>();
        for (int i = 0; i < 3 && i < levels.Length; i++)
        {
            if (levels[i] < 1) continue;
            var by = HeroicSkillUpInfo_DataGetter.GetDataBySameID(hero.id, i)?.skillAddPrower;
            if (by is not null && levels[i] - 1 < by.Length) skillPower += by[levels[i] - 1];
        }
        return (weaponPower, skillPower);
    }

    /// <summary>The rarity multiplier of a role row's grade; 1 without a row or a coefficient.</summary>
    public static float Rarity(HeroicRole_PropertyBase? role)
    {
        var coeff = Const_DataGetter.Data?.heroRarityCoeff ?? Array.Empty<float>();
        int grade = role?.gradeType ?? 0;
        return grade >= 1 && grade <= coeff.Length ? coeff[grade - 1] : 1f;
    }

    private static int FirstOfKind(WeaponSave weapon, int kind)
    {
        var kinds = weapon.otherInfoId;
        if (kinds is null || weapon.otherInfo is null) return -1;
        for (int j = 0; j < kinds.Length && j < weapon.otherInfo.Length; j++)
            if (kinds[j] == kind) return j;
        return -1;
    }

    private static float Coeff(float[]? coeff, int index) => coeff is not null && index < coeff.Length ? coeff[index] : 1f;
}
