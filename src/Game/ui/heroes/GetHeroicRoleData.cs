/// <summary>
/// The battle figures and fight power of the player's own heroes, computed from the saved record, its star row, the
/// weapons it wears (by their keys in the player's collection) and its skill levels. Nothing is stored.
/// </summary>
public static class GetHeroicRoleData
{
    private static readonly HeroicStarRows s_starRows = new();
    // Main thread only: the worn weapons of the record being computed.
    private static readonly WeaponSave?[] s_worn = new WeaponSave?[4];

    /// <summary>Makes sure the star rows of an owned hero are cached.</summary>
    public static void Init(int id)
    {
        if (Owned(id) is not null) s_starRows.Fill(id);
    }

    public static void Init(HeroicRoleSave save) => s_starRows.Fill(save.id);

    public static int GetHp(int id) => Owned(id) is { } h ? GetHp(h) : 0;
    public static int GetAtk(int id) => Owned(id) is { } h ? GetAtk(h) : 0;
    public static int GetDef(int id) => Owned(id) is { } h ? GetDef(h) : 0;
    public static int GetPrower(int id) => Owned(id) is { } h ? GetPrower(h) : 0;
    public static float GetEvasion(int id) => Owned(id) is { } h ? GetEvasion(h) : 0f;
    public static float GetHitRate(int id) => Owned(id) is { } h ? GetHitRate(h) : 0f;
    public static float GetCriticalRate(int id) => Owned(id) is { } h ? GetCriticalRate(h) : 0f;
    public static float GetCriticalHit(int id) => Owned(id) is { } h ? GetCriticalHit(h) : 0f;
    public static float GetParry(int id) => Owned(id) is { } h ? GetParry(h) : 0f;

    public static int GetHp(HeroicRoleSave? heroicRoleSave) => Value(heroicRoleSave, 0);
    public static int GetAtk(HeroicRoleSave? heroicRoleSave) => Value(heroicRoleSave, 1);
    public static int GetDef(HeroicRoleSave? heroicRoleSave) => Value(heroicRoleSave, 2);
    public static float GetEvasion(HeroicRoleSave? h) => h is null ? 0f : HeroicFigures.Rate(h.Evasion, 5, Worn(h));
    public static float GetHitRate(HeroicRoleSave? h) => h is null ? 0f : HeroicFigures.Rate(h.HitRate, 4, Worn(h));
    public static float GetCriticalRate(HeroicRoleSave? h) => h is null ? 0f : HeroicFigures.Rate(h.criticalRate, 6, Worn(h));
    public static float GetCriticalHit(HeroicRoleSave? h) => h is null ? 0f : HeroicFigures.Rate(h.CriticalHit, 7, Worn(h));
    public static float GetParry(HeroicRoleSave? h) => h is null ? 0f : HeroicFigures.Rate(h.parry, 8, Worn(h));

    public static int GetPrower(HeroicRoleSave? heroicRoleSave) => heroicRoleSave is null ? 0 : GetPrower(heroicRoleSave, heroicRoleSave.starLv);

    /// <summary>
    /// The fight power at <paramref name="starLv"/>: the record's power times the rarity, plus the worn weapons and
    /// the skills, added left to right in single precision. The rarity is read from the role row at position id - 1.
    /// </summary>
    public static int GetPrower(HeroicRoleSave hero, int starLv)
    {
        var (weapons, skills) = HeroicFigures.PowerParts(hero, Worn(hero));
        float rarity = HeroicFigures.Rarity(HeroicRole_DataGetter.GetDataByIndex(hero.id - 1));
        float power = HeroGrowth.PowerAt(hero, s_starRows.Row(hero.id, starLv)) * rarity;
        power += (float)weapons;
        power += (float)skills;
        return (int)power;
    }

    private static int Value(HeroicRoleSave? hero, int index) =>
        hero is null ? 0 : HeroicFigures.Value(hero, s_starRows.Row(hero.id, hero.starLv), index, Worn(hero));

    private static HeroicRoleSave? Owned(int id) => PlayerDataMgr.Inst.GetHeroicRoleSave(id);

    // A negative key is an empty slot; a key without a weapon counts as empty too.
    private static ReadOnlySpan<WeaponSave?> Worn(HeroicRoleSave hero)
    {
        Array.Clear(s_worn);
        var keys = hero.weaponIndex;
        if (keys is null) return s_worn;
        for (int slot = 0; slot < s_worn.Length && slot < keys.Length; slot++)
            if (keys[slot] >= 0) s_worn[slot] = PlayerDataMgr.Inst.GetWeapon_Index(keys[slot]);
        return s_worn;
    }
}
