using System.Numerics;

/// <summary>
/// Equipping, levelling and merging weapons on the player's collection. Every change keeps the links both ways: a
/// worn weapon's key stands in its hero's slot for its position, and a slot only names a held weapon worn by that hero.
/// A merge changes stages, removes the copies and pays their refunds in one step, so nothing waits on an animation.
/// </summary>
public static class WeaponRules
{
    /// <summary>The top stage takes part in no merge.</summary>
    public const int TopStage = 15;

    private static PlayerDataMgr Mgr => PlayerDataMgr.Inst;

    /// <summary>The hero slot of the weapon's position (0-based), or −1 for a weapon without a row.</summary>
    public static int SlotOf(WeaponSave weapon) => (Weapon_DataGetter.GetDataByID(weapon.id)?.weapPosIndex ?? 0) - 1;

    public static bool IsWorn(WeaponSave weapon) => weapon.curHeroId > 0;

    public static bool Holds(WeaponSave weapon) =>
        Mgr.GetAllWeaponSave().TryGetValue(weapon.key, out var held) && ReferenceEquals(held, weapon);

    /// <summary>The weapon now in the hero's slot, if any.</summary>
    public static WeaponSave? InSlot(HeroicRoleSave hero, int slot) =>
        hero.weaponIndex is { } slots && slot >= 0 && slot < slots.Length && slots[slot] >= 0 ? Mgr.GetWeapon_Index(slots[slot]) : null;

    /// <summary>
    /// Puts the weapon into the hero's slot of its position: the slot's previous occupant is taken off, and so is the
    /// weapon from its previous hero. False (nothing changed) for a weapon the collection does not hold.
    /// </summary>
    public static bool Equip(HeroicRoleSave hero, WeaponSave weapon)
    {
        int slot = SlotOf(weapon);
        if (!Holds(weapon) || hero.weaponIndex is null || slot < 0 || slot >= hero.weaponIndex.Length) return false;
        if (InSlot(hero, slot) is { } occupant && !ReferenceEquals(occupant, weapon)) Unequip(occupant);
        Unequip(weapon);
        hero.weaponIndex[slot] = weapon.key;
        weapon.curHeroId = hero.id;
        return true;
    }

    /// <summary>Takes the weapon off its hero, emptying the slot that names it.</summary>
    public static void Unequip(WeaponSave weapon)
    {
        if (IsWorn(weapon) && Mgr.GetHeroicRoleSave(weapon.curHeroId) is { weaponIndex: { } slots })
        {
            int slot = SlotOf(weapon);
            if (slot >= 0 && slot < slots.Length && slots[slot] == weapon.key) slots[slot] = -1;
        }
        weapon.curHeroId = -1;
    }

    /// <summary>The stage row the weapon is at, and the one a merge raises it to (empty at the top stage).</summary>
    public static WeaponLevel_PropertyBase? StageRow(WeaponSave weapon) => WeaponLevel_DataGetter.GetDataBySameID(weapon.id, weapon.stage - 1);

    public static WeaponLevel_PropertyBase? NextStageRow(WeaponSave weapon) =>
        StageRow(weapon) is { level: < TopStage } ? WeaponLevel_DataGetter.GetDataBySameID(weapon.id, weapon.stage) : null;

    /// <summary>The price of the weapon's next level.</summary>
    public static WeaponLevelup_PropertyBase? LevelPrice(WeaponSave weapon) => WeaponLevelup_DataGetter.GetDataByID(weapon.lv);

    public static bool AtLevelCap(WeaponSave weapon) => weapon.lv >= (StageRow(weapon)?.maxLevel ?? 0);

    /// <summary>One level for gold and weapon stones; false (nothing spent) at the stage's cap or when either is short.</summary>
    public static bool LevelUp(WeaponSave weapon)
    {
        var price = LevelPrice(weapon);
        if (price is null || !Holds(weapon) || AtLevelCap(weapon)) return false;
        if (!Mgr.CheckGold(price.upLvGold, false) || Mgr.data.weapStone < price.upLvStone) return false;
        Mgr.SetGold(-price.upLvGold, false, -1);
        Mgr.SetWeapStone(-price.upLvStone, false);
        Mgr.UpWeapon(weapon);
        return true;
    }

    /// <summary>How many copies (the main one included) a merge of picks needs: the next stage's count; 0 at the top.</summary>
    public static int PicksNeeded(WeaponSave main) => NextStageRow(main)?.upStarNeedNum ?? 0;

    /// <summary>Whether <paramref name="copy"/> can join <paramref name="main"/> in a merge: same weapon, same stage.</summary>
    public static bool SameKind(WeaponSave main, WeaponSave copy) => copy.id == main.id && copy.stage == main.stage;

    /// <summary>
    /// Merges the picked copies into the main weapon: worn copies are taken off, the copies leave the collection and
    /// what was spent on them is paid back; the main keeps its level, hero and spending. Null (nothing changed) when
    /// the picks are not a complete set of distinct held copies for the next stage.
    /// </summary>
    public static WeaponMergeResult? MergePicks(WeaponSave main, IReadOnlyList<WeaponSave> copies)
    {
        int need = PicksNeeded(main);
        if (need == 0 || copies.Count != need - 1 || !Holds(main)) return null;
        if (copies.Distinct(ReferenceEqualityComparer.Instance).Count() != copies.Count) return null;
        if (copies.Any(c => ReferenceEquals(c, main) || !Holds(c) || !SameKind(main, c))) return null;
        var (gold, stone) = Consume(copies);
        Mgr.UpWeaponStage(main);
        Pay(gold, stone, playEff: true);
        return new WeaponMergeResult(new[] { main }, gold, stone);
    }

    /// <summary>
    /// Merges every group of unworn copies in the collection, stage row by stage row: the first copy of a group rises,
    /// the others (the current stage's count less one) leave and are paid back. A weapon rises at most one stage a call.
    /// </summary>
    public static WeaponMergeResult AutoMerge()
    {
        var (raised, consumed) = PlanAutoMerge(Mgr.GetAllWeaponSave().Values);
        foreach (var weapon in raised) Mgr.UpWeaponStage(weapon);
        var (gold, stone) = Consume(consumed);
        Pay(gold, stone, playEff: false);
        return new WeaponMergeResult(raised, gold, stone);
    }

    /// <summary>The groups an automatic merge would form, in the collection's order: the weapons raised and those consumed.</summary>
    public static (List<WeaponSave> Raised, List<WeaponSave> Consumed) PlanAutoMerge(IEnumerable<WeaponSave> collection)
    {
        var weapons = collection.ToList();
        var raised = new List<WeaponSave>();
        var consumed = new List<WeaponSave>();
        var taken = new HashSet<WeaponSave>(ReferenceEqualityComparer.Instance);
        foreach (var row in WeaponLevel_DataGetter.GetArray())
        {
            if (row.level >= TopStage) continue;
            var group = new List<WeaponSave>(3);
            foreach (var weapon in weapons)
            {
                if (IsWorn(weapon) || weapon.id != row.id || weapon.stage != row.level || taken.Contains(weapon)) continue;
                group.Add(weapon);
                if (group.Count < Math.Clamp(row.upStarNeedNum, 2, 3)) continue;
                raised.Add(group[0]);
                consumed.AddRange(group.Skip(1));
                taken.UnionWith(group);
                group.Clear();
            }
        }
        return (raised, consumed);
    }

    /// <summary>Takes the copies off their heroes and out of the collection; their spending is returned, counted once each.</summary>
    private static (BigInteger Gold, int Stone) Consume(IEnumerable<WeaponSave> copies)
    {
        BigInteger gold = 0;
        int stone = 0;
        var weapons = Mgr.GetAllWeaponSave();
        foreach (var copy in copies)
        {
            if (!Holds(copy)) continue;
            Unequip(copy);
            if (copy.alreadyUsedGold > 0) gold += copy.alreadyUsedGold;
            if (copy.alreadyUsedStone > 0) stone += copy.alreadyUsedStone;
            weapons.Remove(copy.key);
        }
        return (gold, stone);
    }

    private static void Pay(BigInteger gold, int stone, bool playEff)
    {
        if (gold > 0) Mgr.SetGold(gold, playEff, -1);
        if (stone > 0) Mgr.SetWeapStone(stone, playEff);
    }
}
