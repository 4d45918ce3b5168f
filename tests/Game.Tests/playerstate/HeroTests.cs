/*
 * Exercises the hero, weapon and soldier card rules of PlayerDataMgr. Each test builds its own
 * PlayerFixture, changes the save through f.Mgr, then reads the save objects, logs or events back.
 * Expected values come partly from table rows read through the getters and partly from numbers
 * worked out by hand, so a change to the shipped tables can break the latter. Save objects are
 * fetched once and re-read after later calls, which works because the manager changes them in
 * place.
 */
using Vexlor;
using System.Numerics;
using Engine;
using Game.Content.Tables;

namespace Game.Tests.PlayerState;

/// <summary>Heroes, weapons and soldier cards on the shipped tables.</summary>
public class HeroTests
{
    /// <summary>
    /// The level test's hand-worked numbers belong to this hero's rows, so another id would need
    /// new ones.
    /// </summary>
    private const int Hero = 5;

    /// <summary>
    /// The query is lazy: it reads the log when enumerated, so entries cleared before then are not
    /// seen.
    /// </summary>
    private static IEnumerable<string> Infos(PlayerFixture f) => f.Game.Logs.Where(l => l.Level == LogLevel.Info).Select(l => l.Message);

    [Fact]
    public void A_new_hero_takes_the_first_piece_and_pieces_never_go_below_zero()
    {
        using var f = new PlayerFixture();
        f.Mgr.AddHeroicRoleSave(1, 1);
        f.Mgr.AddHeroicRoleSave(2, 0);
        // Creating hero 1 uses up its one piece, and hero 2 is added with none, so both stand at
        // zero.
        Assert.Equal((0, 0), (f.Mgr.GetHeroPieces(1), f.Mgr.GetHeroPieces(2)));

        f.Mgr.AddHeroicRoleSave(1, 5);
        Assert.Equal(5, f.Mgr.GetHeroPieces(1));
        // 5 - 9 would be -4; the count stops at 0.
        f.Mgr.AddHeroicRoleSave(1, -9);
        Assert.Equal(0, f.Mgr.GetHeroPieces(1));

        var hero = f.Mgr.GetHeroicRoleSave(1)!;
        var role = HeroicRole_DataGetter.GetDataByID(1)!;
        Assert.Equal((1, 0, role.value1, (float)role.prowerBase), (hero.Level, hero.starLv, hero.baseHp, hero._ProwerBase));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void A_new_hero_opens_its_room_skill_in_each_chapter_and_moves_into_its_room_of_the_current_chapter()
    {
        using var f = new PlayerFixture();
        var role = HeroicRole_DataGetter.GetDataByID(Hero)!;
        // A chapter of -1 means the current one, which is why the check below finds this room in
        // chapter 1.
        f.Mgr.UnlockRoom(role.roomId1, -1);
        f.Data.AddChapter(2);
        f.Mgr.UnlockRoom(role.roomId2, 2);
        // The rooms are made after the unlocks because NewRoom fetches each room's save at once.
        ShopRoomMgr.Inst.room.AddRange(Enumerable.Range(0, 8).Select(i => NewRoom(i, f.Mgr)));
        f.Game.Logs.Clear();

        f.Mgr.AddHeroicRoleSave(Hero, 1);
        // The hero is already owned here, so the repeat must leave the room skills at level 1.
        f.Mgr.AddHeroicRoleSave(Hero, 1);

        Assert.Equal(1, f.Mgr.GetShopRoom_key(role.roomId1, 1)!.skillLv[4]);
        Assert.Equal(1, f.Mgr.GetShopRoom_key(role.roomId2, 2)!.skillLv[4]);
        Assert.Contains($"CreateRole {Hero} in room {role.roomId1}", Infos(f));
    }

    [Fact]
    public void A_hero_level_is_capped_by_its_stars_yet_keeps_the_power_step_of_that_level_up()
    {
        using var f = new PlayerFixture();
        f.Mgr.AddHeroicRoleSave(Hero, 1);
        var hero = f.Mgr.GetHeroicRoleSave(Hero)!;
        // The level cap that one star allows; the hero starts at star 0 with this cap.
        int perStar = HeroicRole_DataGetter.GetDataByID(Hero)!.advNeedLv;
        var store = f.StartPassTasks();
        int passTarget = GatePassTask_DataGetter.GetDataByIndex((int)PassTaskType.upHeroic)!.TaskTargetUnm;
        // Guards the arithmetic below: nine level-ups take the hero from level 1 to exactly 10.
        Assert.Equal(10, perStar);

        // Hero 5 starts with power 100, 520 hp, attack 100, defence 16, a room skill of 5 and a room-skill combat value
        // of 5; a level of star row 0 adds 10, 31, 6, 1, 0.05 and 0.1.
        for (int i = 1; i < perStar; i++) f.Mgr.UpHeroicRoleLevel(Hero);

        Assert.Equal(10, hero.Level);
        Assert.Equal(190f, hero._ProwerBase, 2);        // 100 + 9 x 10
        Assert.Equal(799, hero.baseHp);                 // 520 + 9 x 31
        Assert.Equal(5.45f, hero.roomSkillValue, 2);    // 5 + 9 x 0.05
        Assert.Equal((154, 25), (hero.baseAtk, hero.baseDef));   // 100 + 9 x 6, 16 + 9 x 1
        Assert.Equal(5.9f, hero.roomSkillValue_combatPrower, 2); // 5 + 9 x 0.1

        // At the star's cap the level stays; the power takes the next row's step, 11.5, and nothing else moves.
        f.Mgr.UpHeroicRoleLevel(Hero);

        Assert.Equal(10, hero.Level);
        // 190 + 11.5, although the level did not move.
        Assert.Equal(201.5f, hero._ProwerBase, 2);
        Assert.Equal((799, 154, 25, 5.45f, 5.9f),
            (hero.baseHp, hero.baseAtk, hero.baseDef, MathF.Round(hero.roomSkillValue, 2), MathF.Round(hero.roomSkillValue_combatPrower, 2)));

        // The new star lifts the cap, so the next call reaches level 11.
        f.Mgr.UpHeroicRoleStar(Hero);
        f.Mgr.UpHeroicRoleLevel(Hero);
        Assert.Equal(perStar + 1, hero.Level);
        // The task's count stops at its target, so 11 is expected only if the target is at least
        // that.
        Assert.Equal(Math.Min(perStar + 1, passTarget), (int)store.PassTaskNum[(int)PassTaskType.upHeroic]);
    }

    [Fact]
    public void Stars_open_skills_as_their_caps_open_report_every_third_star_and_stop_at_the_top()
    {
        using var f = new PlayerFixture();
        f.Mgr.AddHeroicRoleSave(Hero, 1);
        var hero = f.Mgr.GetHeroicRoleSave(Hero)!;
        int top = HeroicRole_DataGetter.GetDataByID(Hero)!.maxLevel;
        Assert.Equal(0, hero.skillLv[1]);

        for (int s = 0; s < 3; s++) f.Mgr.UpHeroicRoleStar(Hero);

        Assert.Equal(3, hero.starLv);
        Assert.Equal(1, hero.skillLv[1]);
        // The third star applies row 2, the row of the star being left, not row 3.
        Assert.Equal(HeroicLevel_DataGetter.GetDataBySameID(Hero, 2)!.soldierNum, hero.soldierNum);
        // The whole event list is compared, so stars 1 and 2 must have sent nothing.
        Assert.Equal(new[] { $"other_hero|hero_star|hero_{Hero}_1" }, f.Events);

        // From star 3 only top - 3 more calls can count; the other six must do nothing.
        for (int s = 0; s < top + 3; s++) f.Mgr.UpHeroicRoleStar(Hero);

        Assert.Equal(top, hero.starLv);
        Assert.Empty(f.Game.Errors);
        // Hero 99 is not owned: both calls return without throwing, and neither creates a save.
        f.Mgr.UpHeroicRoleStar(99);
        f.Mgr.UpHeroicRoleLevel(99);
        Assert.Null(f.Mgr.GetHeroicRoleSave(99));
    }

    [Fact]
    public void Fight_power_is_the_star_power_times_rarity_plus_worn_weapons_and_skills()
    {
        // Hero 4, of grade 2 (rarity 1.2), starts with power 115 and its first skill at level 1 (23). The weapon built
        // to level 5 in stage 1 has 40 + 5 x 4 = 60. A key without a weapon in the second slot counts for nothing.
        const int rare = 4;
        using var f = new PlayerFixture();
        f.Mgr.AddHeroicRoleSave(rare, 1);
        var hero = f.Mgr.GetHeroicRoleSave(rare)!;
        f.Mgr.AddWeapon(WeaponTables.FirstWeaponId, 5, 1);
        var weapon = f.Mgr.GetAllWeaponSave().Values.Single();
        // The slots hold weapon keys, not positions in the list.
        hero.weaponIndex[0] = weapon.key;
        hero.weaponIndex[1] = weapon.key + 1;

        Assert.Equal(new BigInteger(221), f.Mgr.GetCombatVlue(rare));        // 115 x 1.2 + 60 + 23
        // The raised power is cut to a whole number before rarity applies. Cutting only at the end
        // would give 237, from 128.8 x 1.2 + 83 = 237.56.
        Assert.Equal(new BigInteger(236), f.Mgr.GetCombatVlue_Next(rare));   // (int)(115 x 1.12) = 128; 128 x 1.2 + 60 + 23 = 236.6
        // Working out the next star's power must not raise the star itself.
        Assert.Equal(0, hero.starLv);
        Assert.Equal(BigInteger.Zero, f.Mgr.GetCombatVlue_Next(99));
        Assert.Equal(BigInteger.Zero, f.Mgr.GetCombatVlue(99));
    }

    [Fact]
    public void The_best_five_and_the_teams_sum_the_powers_of_owned_heroes()
    {
        using var f = new PlayerFixture();
        foreach (int id in new[] { 1, 2, 3 }) f.Mgr.AddHeroicRoleSave(id, 1);
        var three = new[] { 1, 2, 3 }.Select(f.Mgr.GetCombatVlue).ToList();
        // With fewer than five heroes the sum takes those there are.
        Assert.Equal(three.Aggregate(BigInteger.Add), f.Mgr.GetTop5FightPower());

        foreach (int id in new[] { 4, 5, 6, 7 }) f.Mgr.AddHeroicRoleSave(id, 1);
        var all = Enumerable.Range(1, 7).Select(f.Mgr.GetCombatVlue).OrderDescending().ToList();
        Assert.Equal(all.Take(5).Aggregate(BigInteger.Add), f.Mgr.GetTop5FightPower());
        Assert.Equal(all.Aggregate(BigInteger.Add), f.Mgr.GetTotalFightPower());
        // The sixth power is above zero, so the top five and the total cannot agree by accident.
        Assert.True(all[5] > 0);

        // Hero 2 fills two slots and counts twice; the unowned 99 and the zeros add nothing.
        f.Data.battleComData.myHeroicId_tower = new[] { 2, 99, 2, 0, 0 };
        Assert.Equal(2 * f.Mgr.GetCombatVlue(2), f.Mgr.GetTowerTeamPower());
        // The arena has its own team, so setting the tower's leaves its power at zero.
        Assert.Equal(BigInteger.Zero, f.Mgr.GetArenaTeamPower());
    }

    [Fact]
    public void Weapon_keys_stay_unique_even_when_the_random_start_repeats()
    {
        using var f = new PlayerFixture();
        GameRandom.Seed(7);
        f.Mgr.AddWeapon(WeaponTables.FirstWeaponId, 1, 1);
        // The same seed makes the second weapon draw the same starting key as the first.
        GameRandom.Seed(7);
        f.Mgr.AddWeapon(WeaponTables.FirstWeaponId, 1, 1);
        for (int i = 0; i < 200; i++) f.Mgr.AddWeapon(WeaponTables.FirstWeaponId + i % 12, 1, 1);

        var weapons = f.Mgr.GetAllWeaponSave();
        Assert.Equal(202, weapons.Count);
        Assert.All(weapons, pair => Assert.Equal(pair.Key, pair.Value.key));
        int[] firstTwo = weapons.Keys.Take(2).ToArray();
        // The clash is settled by moving on to the next number.
        Assert.Equal(firstTwo[0] + 1, firstTwo[1]);

        // This weapon is not in the save yet, and carries a key that another weapon already holds.
        var loose = new WeaponSave(WeaponTables.FirstWeaponId, 1, 1, firstTwo[0]);
        // The call stores the weapon under a free key and writes that key back to it, raising the
        // count from 202 to 203.
        int key = f.Mgr.GetWeaponSaveIndex(loose);
        Assert.Equal((key, 203), (loose.key, weapons.Count));
        Assert.Same(loose, weapons[key]);
        // Once stored, the weapon keeps its key when asked again.
        Assert.Equal(key, f.Mgr.GetWeaponSaveIndex(loose));
    }

    [Fact]
    public void A_first_career_weapon_queues_the_equip_guide_until_that_guide_is_done()
    {
        using var f = new PlayerFixture();
        int other = WeaponTables.WeaponId(2, 1);
        f.Mgr.AddWeapon(other, 1, 1);
        f.Mgr.AddWeapon(WeaponTables.FirstWeaponId, 1, 1);
        // The guide is marked done only after the second weapon, so the third must not queue it
        // again.
        f.Mgr.GetGuideRateDic()[(int)GuideStep.EquipWeapon] = true;
        f.Mgr.AddWeapon(WeaponTables.FirstWeaponId, 1, 1);

        // Exactly one entry for three weapons: the first is of another career, and the third comes
        // after the guide is done.
        Assert.Equal(new[] { "CheckTriggerGuide EquipWeapon" }, Infos(f).Where(m => m.StartsWith("CheckTriggerGuide", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Stage caps 10 and 15, power 40 and steps of 4 then 5: a weapon built to level 12 in stage 2 takes ten steps of
    /// stage 0 and two of stage 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 40)]
    [InlineData(12, 2, 12, 90)]      // 40 + 10 x 4 + 2 x 5
    [InlineData(999, 2, 25, 155)]    // 40 + 10 x 4 + 15 x 5
    public void A_new_weapon_is_built_up_through_its_stages_to_the_asked_level(int asked, int stage, int built, int power)
    {
        using var f = new PlayerFixture();
        var weapon = new WeaponSave(WeaponTables.FirstWeaponId, asked, stage, 3);

        // The level runs on across stages, so 999 stops at 25, the sum of the caps 10 and 15, and
        // reports no error.
        Assert.Equal(built, weapon.lv);
        Assert.Equal(power, weapon._ProwerBase);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void A_weapon_level_books_its_price_and_adds_its_stage_values_and_a_stage_opens_extra_attributes_by_quality()
    {
        using var f = new PlayerFixture();
        int id = WeaponTables.FirstWeaponId;
        f.Mgr.AddWeapon(id, 3, 1);
        var weapon = f.Mgr.GetAllWeaponSave().Values.Single();
        // The values are copied out because UpWeapon changes this same object.
        var before = (weapon._ProwerBase, hp: weapon.infoValue[0], atk: weapon.infoValue[1]);
        // The price is read from the row of the level being left, 3, not the one reached.
        var cost = WeaponLevelup_DataGetter.GetDataByID(3)!;
        // Level 3 lies within stage 0's cap of 10, so its steps come from row 0 although the
        // weapon is in stage 1.
        var s0 = WeaponLevel_DataGetter.GetDataBySameID(id, 0)!;

        f.Mgr.UpWeapon(weapon);
        // A separate object with the same key: levelling it must not touch the stored weapon,
        // which ends at 4 and not 5.
        f.Mgr.UpWeapon(new WeaponSave(id, 3, 1, weapon.key));

        Assert.Equal(4, weapon.lv);
        // Only the step from 3 to 4 is booked; the levels the weapon was created with cost nothing
        // here.
        Assert.Equal((cost.upLvGold, cost.upLvStone), (weapon.alreadyUsedGold, weapon.alreadyUsedStone));
        Assert.Equal(before._ProwerBase + s0.oneLvAddPrower, weapon._ProwerBase);
        Assert.Equal((before.hp + s0.oneLvAddValue[0], before.atk + s0.oneLvAddValue[1]), (weapon.infoValue[0], weapon.infoValue[1]));

        int maxStage = Weapon_DataGetter.GetDataByID(id)!.maxStage;
        int stageOfColour3 = Enumerable.Range(0, maxStage).First(k => WeaponLevel_DataGetter.GetDataBySameID(id, k)!.color == 3);
        while (weapon.stage < stageOfColour3 + 1) f.Mgr.UpWeaponStage(weapon);
        // Attributes come from the row of the stage just left, so the loop above goes one stage
        // past it.
        var row = WeaponLevel_DataGetter.GetDataBySameID(id, stageOfColour3)!;
        // ExtraAttributes alternates id and value: ids at 0 and 2, values at 1 and 3. Unopened
        // slots hold id -1 and value 0.
        Assert.Equal(new[] { row.ExtraAttributes[0], row.ExtraAttributes[2], -1, -1 }, weapon.otherInfoId);
        Assert.Equal(new[] { row.ExtraAttributes[1], row.ExtraAttributes[3], 0, 0 }, weapon.otherInfo);
        Assert.Equal(row.valueCoeff, weapon.valueCoeff);

        // More calls than there are stages, so the last ones meet the top and must change nothing.
        for (int i = 0; i < maxStage + 2; i++) f.Mgr.UpWeaponStage(weapon);
        Assert.Equal(maxStage, weapon.stage);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void The_first_card_queued_opens_the_new_card_panel_and_the_fourth_owned_asks_for_a_review()
    {
        using var f = new PlayerFixture();
        // The panel comes from its bundle.
        AssetMgr.Inst.Init();
        // Card 2 comes twice, but is owned and queued once.
        foreach (int id in new[] { 1, 2, 2, 3, 4, 5 }) f.Mgr.AddSodilerSave(id);

        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, f.Mgr.GetAllSodilerSave().Keys);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, ChapterSceneColl.unlockCardId);
        Assert.True(UIMgr.Inst.CheckUIIsShow<UnlockNewCardPanel>());
        Assert.NotNull(f.Mgr.GetSodilerSave(3));
        Assert.Null(f.Mgr.GetSodilerSave(9));

        // A save without this record gets a fresh one on reading, with its four flags unset.
        f.Data.cardDataMsg = null!;
        Assert.Equal(new bool[4], f.Mgr.GetCardDataMsg().receiveProg);
    }

    /// <summary>
    /// Builds a bare room whose id is its index plus one, as the tables count rooms from 1. Without
    /// a manager its save stays null.
    /// </summary>
    private static ShopRoom NewRoom(int index, PlayerDataMgr? mgr = null)
    {
        var room = new SceneObject("room" + index).AddComponent<ShopRoom>();
        room.index = index;
        room.id = index + 1;
        room.shopRoomSave = mgr?.GetShopRoom_key(index + 1, -1);
        return room;
    }
}
