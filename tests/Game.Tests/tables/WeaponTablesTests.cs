/*
 * Tests the shipped weapon, price, card and currency tables, first by walking the lookups and then
 * by breaking one table per case. The walk goes from career to weapon to stage and uses the last
 * stage's cap as the number of price rows that must exist. The broken-row test hands the altered
 * tables to WeaponTablesChecks and expects a CheckLog entry for the given table and zero-based
 * row.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class WeaponTablesTests
{
    [Fact]
    public void The_lookups_reach_every_weapon_stage_level_price_and_resource()
    {
        var weapons = new Weapon_Data();
        weapons.Load(WeaponTables.Weapons());
        var stages = new WeaponLevel_Data();
        stages.Load(WeaponTables.Levels());
        var prices = new WeaponLevelup_Data();
        prices.Load(WeaponTables.LevelUps());
        var money = new CurrentMoney_Data();
        money.Load(WeaponTables.Currencies());
        var cards = new CollectedRewards_Data();
        cards.Load(WeaponTables.CollectionRewards());
        using var errors = new LoggedErrors();

        for (int career = 1; career <= WeaponTables.Careers; career++)
            for (int k = 0; k < WeaponTables.Slots; k++)
            {
                // Opponents of a career take the four weapons at these positions.
                var weapon = weapons.GetDataByIndex((career - 1) * 4 + k)!;
                // Rows must be grouped by career in blocks of four: career 2 with k = 1 reads
                // index 5, which has to belong to career 2.
                Assert.Equal(career, weapon.IdentityType);
                Assert.Same(weapon, weapons.GetDataByID(weapon.ID));
                // Reset for each weapon, so the first stage needs a cap of at least 1 and each
                // later one a higher cap than the stage before.
                int lastCap = 0;
                for (int stage = 1; stage <= weapon.maxStage; stage++)
                {
                    // The second argument is a zero-based position among the rows sharing this
                    // weapon ID, so stage 1 is asked for with 0.
                    var row = stages.GetDataBySameID(weapon.ID, stage - 1)!;
                    Assert.Equal((weapon.ID, stage), (row.id, row.level));
                    Assert.True(row.maxLevel > lastCap);
                    lastCap = row.maxLevel;
                }
                // The panels look up the price row of the current level, the top level included.
                for (int level = 1; level <= lastCap; level++) Assert.Equal(level, prices.GetDataByID(level)!.ID);
            }
        foreach (int id in TableRules.Resources) Assert.Equal(id, money.GetDataByID(id)!.ID);
        Assert.Equal(4, cards.GetDataByIndex(0)!.collectPrognum.Length);
        Assert.Empty(errors.Messages);
    }

    [Theory]
    [InlineData("weapon out of career order", "Weapon", 4)]
    [InlineData("weapon ID below 1000", "Weapon", 0)]
    [InlineData("stage cap that does not grow", "WeaponLevel", 5)]
    [InlineData("missing price of the top level", "WeaponLevelup", 98)]
    [InlineData("card won in no room", "SoldierCard", 3)]
    [InlineData("card avatar outside the soldier range", "SoldierCard", 0)]
    [InlineData("missing resource row", "CurrentMoney", 11)]
    [InlineData("icon name shared by two resources", "CurrentMoney", 1)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var weapons = WeaponTables.Weapons();
        var stages = WeaponTables.Levels();
        var prices = WeaponTables.LevelUps();
        var cards = WeaponTables.Cards();
        var money = WeaponTables.Currencies();
        switch (fault)
        {
            // Index 4 opens the block of career 2, so a 3 here breaks the grouping by career.
            case "weapon out of career order": weapons[4].IdentityType = 3; break;
            case "weapon ID below 1000": weapons[0].ID = 99; break;
            // An equal cap is enough to fail because caps must strictly grow; the later row of the
            // pair is the one reported.
            case "stage cap that does not grow": stages[5].maxLevel = stages[4].maxLevel; break;
            case "missing price of the top level": prices = prices[..^1]; break;
            case "card won in no room": cards[3].unlockSoldierRoomId = 12; break;
            case "card avatar outside the soldier range": cards[0].headID = 1001; break;
            // Filtering by ID closes the gap, so later rows move up one place; the report must
            // still give position 11.
            case "missing resource row": money = money.Where(m => m.ID != 16).ToArray(); break;
            // The clash runs across two fields: the second resource's TowerIcon repeats the first
            // one's icon, so comparing only like fields would miss it.
            case "icon name shared by two resources": money[1].TowerIcon = money[0].icon; break;
        }
        var log = new CheckLog();

        WeaponTablesChecks.Check(TableSet.Shipped().With(("Weapon", weapons), ("WeaponLevel", stages),
            ("WeaponLevelup", prices), ("SoldierCard", cards), ("CurrentMoney", money)), log.Fail);

        Assert.True(log.Names(table, row), log.Describe());
    }
}
