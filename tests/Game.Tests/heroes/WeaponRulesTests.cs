/*
 * Tests WeaponRules against a fresh PlayerFixture per test: equipping, levelling, merging by hand
 * and automatic merging. A worn weapon is linked twice, by curHeroId on the weapon and by its key
 * in the hero's weaponIndex, and the tests check that both sides agree. Spending is booked on each
 * weapon, and a merge pays back what was booked on the consumed copies only. The last test mixes
 * the operations at random and checks these rules after each step.
 */
using System.Numerics;
using Game.Content.Tables;
using Game.Tests.PlayerState;

namespace Game.Tests.Heroes;

/// <summary>Equipping, levelling and merging weapons on the shipped tables.</summary>
public class WeaponRulesTests
{
    /// <summary>
    /// Blades go into slot 0, so the tests below read weaponIndex[0].
    /// </summary>
    private const int Blade = WeaponTables.FirstWeaponId;
    /// <summary>
    /// Serves as a weapon of another id, which must not merge with a blade.
    /// </summary>
    private static readonly int Armour = WeaponTables.WeaponId(1, 2);

    private static List<WeaponSave> Add(PlayerFixture f, int id, params int[] stages)
    {
        // The weapons held beforehand are remembered so that only the new ones are returned. They
        // come in collection order, and the tests use their positions in that list as indices.
        var before = f.Mgr.GetAllWeaponSave().Values.ToHashSet();
        foreach (int stage in stages) f.Mgr.AddWeapon(id, 1, stage);
        return f.Mgr.GetAllWeaponSave().Values.Where(w => !before.Contains(w)).ToList();
    }

    private static HeroicRoleSave Hero(PlayerFixture f, int id)
    {
        f.Mgr.AddHeroicRoleSave(id, 1);
        return f.Mgr.GetHeroicRoleSave(id)!;
    }

    /// <summary>
    /// In the second row stage 7 takes three copies a merge, so one is raised, two are consumed and
    /// the last two are too few. In the last row the copy raised from 6 to 7 does not join the two
    /// sevens in the same press, though it would make three. Stage 15 is not raised further.
    /// </summary>
    [Theory]
    // stages of the copies in collection order, which of them are worn; which are raised, which consumed
    [InlineData(new[] { 1, 1, 1 }, new int[0], new[] { 0 }, new[] { 1 })]
    [InlineData(new[] { 7, 7, 7, 7, 7 }, new int[0], new[] { 0 }, new[] { 1, 2 })]
    [InlineData(new[] { 1, 2, 1, 2, 2 }, new int[0], new[] { 0, 1 }, new[] { 2, 3 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 0 }, new[] { 1 }, new[] { 2 })]
    [InlineData(new[] { 1, 1 }, new[] { 1 }, new int[0], new int[0])]
    [InlineData(new[] { 15, 15, 15 }, new int[0], new int[0], new int[0])]
    [InlineData(new[] { 6, 6, 7, 7 }, new int[0], new[] { 0 }, new[] { 1 })]
    public void Auto_merge_groups_unworn_copies_by_the_count_of_their_current_stage(int[] stages, int[] worn, int[] raised, int[] consumed)
    {
        using var f = new PlayerFixture();
        var hero = Hero(f, 1);
        var copies = Add(f, Blade, stages);
        // Only the weapon's side of the link is set, and that is enough for the automatic merge to
        // pass the copy over.
        foreach (int i in worn) copies[i].curHeroId = hero.id;
        // The stages are copied out first because the merge changes these same objects.
        var stagesBefore = copies.Select(c => c.stage).ToArray();

        var result = WeaponRules.AutoMerge();

        Assert.Equal(raised.Select(i => copies[i]), result.Raised);
        for (int i = 0; i < copies.Count; i++)
        {
            Assert.Equal(!consumed.Contains(i), WeaponRules.Holds(copies[i]));
            Assert.Equal(stagesBefore[i] + (raised.Contains(i) ? 1 : 0), copies[i].stage);
        }
    }

    [Fact]
    public void A_merge_pays_back_exactly_what_was_spent_on_the_consumed_copies_at_once()
    {
        using var f = new PlayerFixture();
        f.Mgr.SetGold(1_000_000, false, -1);
        f.Mgr.SetWeapStone(10_000, false);
        var copies = Add(f, Blade, 1, 1, 1, 1);
        // The copies get four, two, one and no level-ups, so their spending differs and a refund
        // taken from the wrong copy would show.
        for (int i = 0; i < 4; i++) Assert.True(WeaponRules.LevelUp(copies[1]));
        for (int i = 0; i < 2; i++) Assert.True(WeaponRules.LevelUp(copies[0]));
        Assert.True(WeaponRules.LevelUp(copies[3]));
        // Balances are taken after the level-ups, so that later differences are refunds alone.
        var (gold, stone) = (f.Mgr.GetGold(-1), f.Data.weapStone);
        var mainSpent = (copies[0].alreadyUsedGold, copies[0].alreadyUsedStone, copies[0].lv);

        var picks = WeaponRules.MergePicks(copies[0], new[] { copies[1] })!;

        Assert.Equal(copies[1].alreadyUsedGold, picks.Gold);
        Assert.Equal(copies[1].alreadyUsedStone, picks.Stone);
        Assert.Equal((gold + picks.Gold, stone + picks.Stone), (f.Mgr.GetGold(-1), f.Data.weapStone));
        // The main copy gains a stage but keeps its level and its own booked spending.
        Assert.Equal((mainSpent.alreadyUsedGold, mainSpent.alreadyUsedStone, mainSpent.lv, 2),
            (copies[0].alreadyUsedGold, copies[0].alreadyUsedStone, copies[0].lv, copies[0].stage));

        var auto = WeaponRules.AutoMerge();
        // Copies 2 and 3 are the only ones left at stage 1: copy 2 is raised and copy 3 pays for
        // it. Copy 0 stands alone at stage 2 when the press starts.
        Assert.Equal(new[] { copies[2] }, auto.Raised);
        Assert.Equal((copies[3].alreadyUsedGold, copies[3].alreadyUsedStone), (auto.Gold, auto.Stone));
        Assert.Equal((gold + picks.Gold + auto.Gold, stone + picks.Stone + auto.Stone), (f.Mgr.GetGold(-1), f.Data.weapStone));

        // the copy raised by the last press only merges on the next one
        var next = WeaponRules.AutoMerge();
        Assert.Equal(new[] { copies[0] }, next.Raised);
        // The refund counts only what is booked on copy 2 itself. What copy 3 had cost was paid
        // back in the merge before and is not booked on copy 2.
        Assert.Equal((copies[2].alreadyUsedGold, copies[2].alreadyUsedStone), (next.Gold, next.Stone));
        Assert.Equal((false, 3), (WeaponRules.Holds(copies[2]), copies[0].stage));
        // With one copy left nothing can merge, and the result is an empty one rather than null.
        var none = WeaponRules.AutoMerge();
        Assert.Equal((0, BigInteger.Zero, 0), (none.Raised.Count, none.Gold, none.Stone));
    }

    [Theory]
    // The main spent 999 gold and 99 stones, which stay on it; the copies' spending (gold, stones) is paid back.
    // Stage 1 picks need the next stage's 2 copies, stage 6 picks stage 7's 3; the automatic merge reads the
    // current stage: stage 6 takes 2, stage 7 takes 3.
    [InlineData(false, 1, 700, 40, 0, 0, 700, 40)]
    [InlineData(false, 6, 700, 40, 55, 6, 755, 46)]   // 700 + 55, 40 + 6
    [InlineData(false, 6, 0, -3, 55, 6, 55, 6)]       // nothing spent, or a negative stone count, adds nothing
    [InlineData(true, 6, 700, 40, 55, 6, 700, 40)]    // the third copy stays: 2 a merge
    [InlineData(true, 7, 700, 40, 55, 6, 755, 46)]
    public void A_merges_refund_is_the_sum_of_the_used_copies_spending(bool auto, int stage, int gold2, int stone2, int gold3, int stone3, int gold, int stone)
    {
        using var f = new PlayerFixture();
        var copies = Add(f, Blade, stage, stage, stage);
        (copies[0].alreadyUsedGold, copies[0].alreadyUsedStone) = (999, 99);
        (copies[1].alreadyUsedGold, copies[1].alreadyUsedStone) = (gold2, stone2);
        (copies[2].alreadyUsedGold, copies[2].alreadyUsedStone) = (gold3, stone3);
        // Holdings before the merge are kept, so the check below works whatever amount the fixture
        // starts with.
        var (held, stones) = (f.Mgr.GetGold(-1), f.Data.weapStone);

        // Below stage 6 one pick completes the pair; at stage 6 the main needs two, as the next
        // stage's count of three applies.
        var result = auto ? WeaponRules.AutoMerge() : WeaponRules.MergePicks(copies[0], stage < 6 ? new[] { copies[1] } : new[] { copies[1], copies[2] })!;

        Assert.Equal(((BigInteger)gold, stone), (result.Gold, result.Stone));
        Assert.Equal((held + gold, stones + stone), (f.Mgr.GetGold(-1), f.Data.weapStone));
        Assert.Equal((stage + 1, (BigInteger)999, 99), (copies[0].stage, copies[0].alreadyUsedGold, copies[0].alreadyUsedStone));
    }

    [Fact]
    public void A_merge_of_picks_takes_worn_copies_off_and_refuses_incomplete_or_foreign_picks()
    {
        using var f = new PlayerFixture();
        var (a, b) = (Hero(f, 1), Hero(f, 2));
        var copies = Add(f, Blade, 1, 1, 2);
        var other = Add(f, Armour, 1).Single();
        Assert.True(WeaponRules.Equip(a, copies[0]));
        Assert.True(WeaponRules.Equip(b, copies[1]));

        // Refused in turn: no picks at all, a copy of another stage, a weapon of another id, and
        // the main offered as its own pick.
        Assert.Null(WeaponRules.MergePicks(copies[0], new WeaponSave[0]));
        Assert.Null(WeaponRules.MergePicks(copies[0], new[] { copies[2] }));
        Assert.Null(WeaponRules.MergePicks(copies[0], new[] { other }));
        Assert.Null(WeaponRules.MergePicks(copies[0], new[] { copies[0] }));
        // Three blades and one armour: the refusals consumed nothing.
        Assert.Equal(4, f.Mgr.GetAllWeaponSave().Count);

        Assert.NotNull(WeaponRules.MergePicks(copies[0], new[] { copies[1] }));

        Assert.False(WeaponRules.Holds(copies[1]));
        // The consumed copy was worn by b, whose slot must fall back to -1, or it would point at a
        // weapon that is gone.
        Assert.Equal(-1, b.weaponIndex[0]);
        Assert.Equal((a.id, copies[0].key, 2), (copies[0].curHeroId, a.weaponIndex[0], copies[0].stage));
        var stage7 = Add(f, Blade, 6, 6).Concat(Add(f, Blade, 6)).ToList();
        // The count includes the main itself, so one pick is refused and two are accepted.
        Assert.Equal(3, WeaponRules.PicksNeeded(stage7[0]));
        Assert.Null(WeaponRules.MergePicks(stage7[0], new[] { stage7[1] }));
        Assert.NotNull(WeaponRules.MergePicks(stage7[0], new[] { stage7[1], stage7[2] }));
        // Zero means that the weapon cannot be merged any further, as at stage 15.
        Assert.Equal(0, WeaponRules.PicksNeeded(Add(f, Blade, 15).Single()));
    }

    [Fact]
    public void Equipping_moves_a_weapon_between_heroes_and_takes_the_slots_previous_occupant_off()
    {
        using var f = new PlayerFixture();
        var (a, b) = (Hero(f, 1), Hero(f, 2));
        var first = Add(f, Blade, 1).Single();
        // This weapon has key 0, a valid key. An empty slot must therefore be told by -1, not by
        // zero.
        var second = new WeaponSave(Blade, 1, 1, 0);
        f.Mgr.GetAllWeaponSave()[0] = second;

        WeaponRules.Equip(a, first);
        // Equipping a weapon that another hero wears takes it off that hero first.
        WeaponRules.Equip(b, first);
        Assert.Equal((-1, first.key, b.id), (a.weaponIndex[0], b.weaponIndex[0], first.curHeroId));

        // The slot is occupied, so the earlier weapon loses its curHeroId when this one takes its
        // place.
        WeaponRules.Equip(b, second);
        Assert.Equal((0, -1, b.id), (b.weaponIndex[0], first.curHeroId, second.curHeroId));
        Assert.Same(second, WeaponRules.InSlot(b, 0));

        WeaponRules.Unequip(second);
        Assert.Equal((-1, -1), (b.weaponIndex[0], second.curHeroId));
        // Key 77 is not in the collection, so the weapon is refused.
        Assert.False(WeaponRules.Equip(a, new WeaponSave(Blade, 1, 1, 77)));
    }

    [Fact]
    public void Level_up_spends_gold_and_stones_and_stops_at_the_stage_cap_or_when_short()
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        var weapon = Add(f, Blade, 1).Single();
        var price = WeaponRules.LevelPrice(weapon)!;
        f.Mgr.SetGold(price.upLvGold, false, -1);
        // One stone short of the price, while the gold is exact.
        f.Mgr.SetWeapStone(price.upLvStone - 1, false);
        Assert.False(WeaponRules.LevelUp(weapon));
        // SetWeapStone adds to the balance, so this supplies the one missing stone. Both balances
        // end at zero only if the refused attempt above spent nothing.
        f.Mgr.SetWeapStone(1, false);
        Assert.True(WeaponRules.LevelUp(weapon));
        Assert.Equal((BigInteger.Zero, 0, 2), (f.Mgr.GetGold(-1), f.Data.weapStone, weapon.lv));

        f.Mgr.SetGold(1_000_000_000, false, -1);
        f.Mgr.SetWeapStone(1_000_000, false);
        // Funds are far beyond the need, so the stage's level cap is what ends the loop.
        while (WeaponRules.LevelUp(weapon)) { }
        Assert.Equal(WeaponRules.StageRow(weapon)!.maxLevel, weapon.lv);
    }

    // The price of the next level: 300 x 1.07^(lv - 1) gold, rounded, and round(3 + 1.2 (lv - 1) + 0.02 (lv - 1)^2)
    // stones; each level's price is booked on the weapon. The stage's cap (10, 15, 20, 25 levels) stops it.
    [Theory]
    [InlineData(1, 1, 300, 3)]
    [InlineData(1, 2, 321, 4)]     // 300 x 1.07; 3 + 1.2 + 0.02 = 4.22
    [InlineData(1, 3, 343, 5)]     // 343.47; 5.48
    [InlineData(1, 9, 515, 14)]    // 515.46; 3 + 9.6 + 1.28 = 13.88; the last level below stage 1's cap
    [InlineData(2, 10, 552, 15)]   // 551.54; 3 + 10.8 + 1.62 = 15.42
    [InlineData(4, 20, 1085, 33)]  // 1,085.10; 3 + 22.8 + 7.22 = 33.02
    [InlineData(1, 10, 0, 0)]      // stage 1's cap is 10: nothing spent
    [InlineData(3, 20, 0, 0)]      // stage 3's cap is 20
    public void A_level_costs_its_rows_gold_and_stones_and_books_them_on_the_weapon(int stage, int level, int gold, int stones)
    {
        using var f = new PlayerFixture();
        f.EmptyGold();
        // The weapon starts at the given level with no spending booked, so the totals checked
        // below are the price of a single level.
        f.Mgr.AddWeapon(Blade, level, stage);
        var weapon = f.Mgr.GetAllWeaponSave().Values.Single(w => w.id == Blade);
        f.Mgr.SetGold(10_000, false, -1);
        // The amount is added to the balance, so subtracting what is already held brings it to
        // exactly 100.
        f.Mgr.SetWeapStone(100 - f.Mgr.GetWeapStone(), false);

        // Rows with a gold price of zero are those where the level-up must be refused.
        Assert.Equal(gold > 0, WeaponRules.LevelUp(weapon));

        Assert.Equal((10_000 - gold, 100 - stones), ((int)f.Mgr.GetGold(-1), f.Mgr.GetWeapStone()));
        Assert.Equal((gold > 0 ? level + 1 : level, (BigInteger)gold, stones), (weapon.lv, weapon.alreadyUsedGold, weapon.alreadyUsedStone));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_sequences_of_equipping_levelling_and_merging_keep_every_link_and_refund_once(int seed)
    {
        using var f = new PlayerFixture();
        // The fixed seed makes a failing sequence repeatable.
        var rng = new Random(seed);
        var heroes = Enumerable.Range(1, 4).Select(id => Hero(f, id)).ToList();
        int[] ids = { Blade, Armour, WeaponTables.WeaponId(2, 1) };
        // The stages leave pairs and triples ready to merge on either side of the change from two
        // copies to three, and others near the top.
        foreach (int id in ids) Add(f, id, 1, 1, 1, 2, 2, 6, 6, 6, 14, 15);
        f.Mgr.SetGold(1_000_000_000, false, -1);
        f.Mgr.SetWeapStone(1_000_000, false);
        var weapons = f.Mgr.GetAllWeaponSave();
        // Gold in hand plus gold booked on the held weapons stays constant: levelling moves it
        // onto a weapon, merging moves it back. Aggregate is used because Sum has no BigInteger
        // overload.
        BigInteger Gold() => f.Mgr.GetGold(-1) + weapons.Values.Aggregate(BigInteger.Zero, (s, w) => s + w.alreadyUsedGold);
        int Stone() => f.Data.weapStone + weapons.Values.Sum(w => w.alreadyUsedStone);
        var (gold, stone) = (Gold(), Stone());
        // Needs at least one weapon, which the loop condition ensures before each step.
        WeaponSave Any() => weapons.Values.ElementAt(rng.Next(weapons.Count));

        for (int step = 0; step < 400 && weapons.Count > 0; step++)
        {
            switch (rng.Next(7))
            {
                case 0: case 1: WeaponRules.Equip(heroes[rng.Next(heroes.Count)], Any()); break;
                case 2: WeaponRules.Unequip(Any()); break;
                case 3: WeaponRules.LevelUp(Any()); break;
                case 4:
                    var main = Any();
                    // Two in three weapons are considered, and one in eight of those passes
                    // without a kind check, so wrong picks are tried as well. The main itself may
                    // be among them. The list is completed before the merge alters the collection.
                    var copies = weapons.Values.Where(w => rng.Next(3) > 0 && (rng.Next(8) == 0 || WeaponRules.SameKind(main, w)))
                        .Take(Math.Max(0, WeaponRules.PicksNeeded(main) - 1)).ToList();
                    WeaponRules.MergePicks(main, copies);
                    break;
                case 5: WeaponRules.AutoMerge(); break;
                default: f.Mgr.AddWeapon(ids[rng.Next(ids.Length)], 1, rng.Next(1, 4)); break;
            }

            // Follows the link from weapon to hero: a weapon that names a wearer must be found in
            // that hero's slot.
            foreach (var (key, w) in weapons)
            {
                Assert.Equal(key, w.key);
                if (w.curHeroId > 0) Assert.Equal(w.key, f.Mgr.GetHeroicRoleSave(w.curHeroId)!.weaponIndex[WeaponRules.SlotOf(w)]);
            }
            // Follows the link back from hero to weapon, which would catch a slot still holding
            // the key of a consumed or moved weapon.
            foreach (var hero in heroes)
                for (int slot = 0; slot < hero.weaponIndex.Length; slot++)
                {
                    if (hero.weaponIndex[slot] < 0) continue;
                    var worn = f.Mgr.GetWeapon_Index(hero.weaponIndex[slot]);
                    Assert.NotNull(worn);
                    Assert.Equal((hero.id, slot), (worn!.curHeroId, WeaponRules.SlotOf(worn)));
                }
            // A refund paid twice would raise these totals and a lost one would lower them. New
            // weapons arrive with nothing booked and leave them unchanged.
            Assert.Equal((gold, stone), (Gold(), Stone()));
        }
    }
}
