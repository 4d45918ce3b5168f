using Game.Tests.PlayerState;

namespace Game.Tests.Heroes;

/// <summary>
/// The figures and fight power of heroes from their record, star row, worn weapons and skills, on table rows set to
/// round numbers: star coefficients 2 / 1.5 / 1.25 and power 1.5, weapon flats 100 / 50 / 20 at coefficient 1,
/// weapon power 40, skill power 10 / 20 / 30 by level, rarity 1.2.
/// </summary>
public class HeroAttributeTests
{
    private const int Hero = 1;
    private const float Rarity = 1.2f;

    /// <summary>A worn weapon: slot, collection key, extra-attribute kinds and values.</summary>
    public sealed record Worn(int Slot, int Key, int[] Kinds, int[] Values);

    public sealed record Case(string Name, int BaseHp, Worn[] Weapons, int[] SkillLv,
        int Hp, int Atk, int Def, float Evasion, float CritRate, int Power, int EnemyPower)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        // own hp 2000, atk 300, def 62; record power trunc(100 x 1.5) = 150; 150 x 1.2 + 10 = 190; (150 + 10) x 1.2 = 192.
        new Case("no weapons", 1000, Array.Empty<Worn>(), new[] { 1, 0, 0 }, 2000, 300, 62, 5f, 10f, 190, 192),
        // Only the first hit-point extra of a weapon counts: 10 % of 2000, plus the flat 100.
        new Case("two hit-point extras on one weapon", 1000, new[] { new Worn(0, 7, new[] { 1, 1, 5, 5 }, new[] { 10, 20, 7, 9 }) },
            new[] { 1, 0, 0 }, 2300, 350, 82, 12f, 10f, 230, 240),
        // Both percents are of the hero's own 2000 (200 and 100), never of a running total.
        new Case("two weapons with hit-point percents", 1000,
            new[] { new Worn(0, 3, new[] { 1 }, new[] { 10 }), new Worn(1, 4, new[] { 1, 6 }, new[] { 5, 4 }) },
            new[] { 1, 0, 0 }, 2500, 400, 102, 5f, 14f, 270, 288),
        // Key 0 is a weapon like any other; a key without a weapon is an empty slot.
        new Case("key 0 counts, a missing key does not", 1000,
            new[] { new Worn(2, 0, Array.Empty<int>(), Array.Empty<int>()), new Worn(3, 99, new[] { 1 }, new[] { 50 }) },
            new[] { 1, 0, 0 }, 2100, 350, 82, 5f, 10f, 230, 240),
        // 3 % of 100 in single precision is 3 (2.9999999 in double precision would truncate to 2).
        new Case("percent in single precision", 50, new[] { new Worn(0, 5, new[] { 1 }, new[] { 3 }) },
            new[] { 1, 0, 0 }, 203, 350, 82, 5f, 10f, 230, 240),
        // Level 0 adds nothing; level n adds entry n - 1: 20 + 30.
        new Case("skill levels", 1000, Array.Empty<Worn>(), new[] { 2, 0, 3 }, 2000, 300, 62, 5f, 10f, 230, 240),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Figures_and_power_follow_the_record_the_star_row_and_the_worn_weapons(Case c)
    {
        using var f = new PlayerFixture();
        Arrange();
        var save = Record(c.BaseHp, c.SkillLv);
        var weapons = new WeaponSave?[4];
        foreach (var w in c.Weapons)
        {
            save.weaponIndex[w.Slot] = w.Key;
            var weapon = Weapon(w);
            weapons[w.Slot] = weapon;
            if (w.Key != 99) f.Mgr.GetAllWeaponSave()[w.Key] = weapon;
            else weapons[w.Slot] = null;
        }
        f.Mgr.GetAllHeroicRoleSave()[Hero] = save;

        Assert.Equal((c.Hp, c.Atk, c.Def), (GetHeroicRoleData.GetHp(Hero), GetHeroicRoleData.GetAtk(Hero), GetHeroicRoleData.GetDef(Hero)));
        Assert.Equal((c.Evasion, 90f, c.CritRate, 50f, 3f),
            (GetHeroicRoleData.GetEvasion(Hero), GetHeroicRoleData.GetHitRate(Hero), GetHeroicRoleData.GetCriticalRate(Hero),
                GetHeroicRoleData.GetCriticalHit(Hero), GetHeroicRoleData.GetParry(Hero)));
        Assert.Equal(c.Power, GetHeroicRoleData.GetPrower(Hero));

        // An opponent with the same record and weapons: the same figures, the rarity over the whole power sum.
        var enemy = new Ai_HeroicBattle { heroicRoleSave = save, weaponSaveArr = weapons };
        Assert.Equal((c.Hp, c.Atk, c.Def, c.Evasion, c.CritRate),
            (GetHeroicRoleData_enemy.GetHp(enemy), GetHeroicRoleData_enemy.GetAtk(enemy), GetHeroicRoleData_enemy.GetDef(enemy),
                GetHeroicRoleData_enemy.GetEvasion(enemy), GetHeroicRoleData_enemy.GetCriticalRate(enemy)));
        Assert.Equal(c.EnemyPower, GetHeroicRoleData_enemy.GetPrower(enemy));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void A_hero_not_owned_a_null_record_and_a_unit_without_a_record_give_zero()
    {
        using var f = new PlayerFixture();
        Assert.Equal((0, 0, 0f), (GetHeroicRoleData.GetHp(Hero), GetHeroicRoleData.GetPrower(Hero), GetHeroicRoleData.GetParry(Hero)));
        Assert.Equal((0, 0f), (GetHeroicRoleData.GetAtk((HeroicRoleSave?)null), GetHeroicRoleData.GetEvasion((HeroicRoleSave?)null)));
        var empty = new Ai_HeroicBattle();
        Assert.Equal((0, 0, 0f), (GetHeroicRoleData_enemy.GetDef(empty), GetHeroicRoleData_enemy.GetPrower(empty), GetHeroicRoleData_enemy.GetCriticalHit(empty)));
    }

    [Fact]
    public void Rows_are_read_by_star_level_and_the_cache_keeps_each_heros_rows_apart()
    {
        using var f = new PlayerFixture();
        Arrange();
        HeroicLevel_DataGetter.GetDataBySameID(Hero, 3)!.valueCoeff = new[] { 3f, 1f, 1f };
        var a = Record(1000, new[] { 1, 0, 0 });
        var b = Record(1000, new[] { 1, 0, 0 });
        b.id = 2;
        b.starLv = 0;
        f.Mgr.GetAllHeroicRoleSave()[Hero] = a;
        f.Mgr.GetAllHeroicRoleSave()[2] = b;
        int first = GetHeroicRoleData.GetHp(Hero);
        int other = GetHeroicRoleData.GetHp(2);
        a.starLv = 3;
        Assert.Equal((2000, 3000), (first, GetHeroicRoleData.GetHp(Hero)));
        Assert.Equal((int)(HeroicLevel_DataGetter.GetDataBySameID(2, 0)!.valueCoeff[0] * 1000f), other);
    }

    private static HeroicRoleSave Record(int baseHp, int[] skillLv) => new()
    {
        id = Hero, starLv = 2, Level = 1, baseHp = baseHp, baseAtk = 200, baseDef = 50,
        Evasion = 5f, HitRate = 90f, criticalRate = 10f, CriticalHit = 50f, parry = 3f,
        weaponIndex = new[] { -1, -1, -1, -1 }, skillLv = skillLv, _ProwerBase = 100f,
    };

    private static int WeaponId => Weapon_DataGetter.GetArray()[0].ID;

    private static WeaponSave Weapon(Worn w) => new()
    {
        id = WeaponId, key = w.Key, stage = 1, lv = 1, otherInfoId = w.Kinds, otherInfo = w.Values, _ProwerBase = 40,
        infoValue = new[] { 1, 1, 1 }, valueCoeff = new[] { 1f, 1f, 1f },
    };

    // Round numbers in the rows the model reads; the tables are read afresh by the next test's game.
    private static void Arrange()
    {
        for (int star = 0; star < 16; star++)
        {
            var row = HeroicLevel_DataGetter.GetDataBySameID(Hero, star)!;
            row.valueCoeff = new[] { 2f, 1.5f, 1.25f };
            row.prowerCoeff = 1.5f;
        }
        var weapon = Weapon_DataGetter.GetDataByID(WeaponId)!;
        (weapon.value1, weapon.value2, weapon.value3) = (100, 50, 20);
        var stage = WeaponLevel_DataGetter.GetDataBySameID(WeaponId, 0)!;
        stage.valueCoeff = new[] { 1f, 1f, 1f };
        stage.prowerCoeff = 1f;
        for (int slot = 0; slot < 3; slot++) HeroicSkillUpInfo_DataGetter.GetDataBySameID(Hero, slot)!.skillAddPrower = new[] { 10, 20, 30 };
        var role = HeroicRole_DataGetter.GetDataByIndex(Hero - 1)!;
        Const_DataGetter.Data!.heroRarityCoeff[role.gradeType - 1] = Rarity;
    }
}
