/*
 * Tests the shipped tower tables in two ways: they are read through their lookups and checked for
 * rising difficulty, and they are broken on purpose to see that TowerTablesChecks reports the
 * damage. The broken-row test alters one table per case, puts the tables into a full TableSet and
 * searches a CheckLog for the expected table and row. Floor numbers count from 1, while array
 * positions and reported rows count from 0.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class TowerTablesTests
{
    [Fact]
    public void Every_floor_up_to_the_top_is_reached_by_ID_and_by_position()
    {
        var floors = new TowerFloor_Data();
        floors.Load(TowerTables.Floors());
        var offline = new TowerOffline_Data();
        offline.Load(TowerTables.Offline());
        var climbs = new TowerRobotRandomLevel_Data();
        climbs.Load(TowerTables.RobotRandomLevels());
        var ranks = new TowerPlayerRandomLevel_Data();
        ranks.Load(TowerTables.PlayerRandomLevels());
        var monsters = new Monster_Data();
        monsters.Load(MonsterTables.Monsters());
        using var errors = new LoggedErrors();

        // The last climb row supplies the top floor, so that table must end with its highest floor
        // for the loop below to cover the whole tower.
        int top = climbs.GetDataByIndex(climbs.ArrayLenth - 1)!.ID;
        Assert.Equal(TowerTables.TopFloor, top);
        for (int floor = 1; floor <= top; floor++)
        {
            var row = floors.GetDataByID(floor)!;
            // Floor n has to sit at position n - 1, and both lookups must return the same object:
            // ID 10 and index 9 give one row.
            Assert.Same(row, floors.GetDataByIndex(floor - 1));
            Assert.Equal(floor, offline.GetDataByIndex(floor - 1)!.ID);
            Assert.Equal(row.MonsterID, monsters.GetDataByID(row.MonsterID)!.Id);
            if (TowerTables.IsBossFloor(floor)) Assert.Equal(row.BossID, monsters.GetDataByID(row.BossID)!.Id);
        }
        Assert.Equal(1, ranks.GetDataByID(1)!.ID);
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void The_tower_gets_harder_floor_by_floor()
    {
        var floors = TowerTables.Floors();
        for (int i = 1; i < floors.Length; i++)
        {
            Assert.True(floors[i].MonsterDamage >= floors[i - 1].MonsterDamage, $"floor {i + 1} mobs are weaker than floor {i}'s");
            // A boss floor at either end takes a pair out of the power comparison. Floor 20 has a
            // boss, so 19 to 20 (i = 19) and 20 to 21 (i = 20) are skipped, while mob damage is
            // compared for every pair.
            if (!TowerTables.IsBossFloor(i + 1) && !TowerTables.IsBossFloor(i))
                Assert.True(floors[i].Power >= floors[i - 1].Power, $"floor {i + 1} shows less power than floor {i}");
        }
        var bosses = floors.Where(f => f.BossID > 0).ToArray();
        for (int i = 1; i < bosses.Length; i++) Assert.True(bosses[i].BossDamage > bosses[i - 1].BossDamage);
        // The shown rank of the low floors ends near where the robots' starting floors put the player.
        var ranks = TowerTables.PlayerRandomLevels();
        for (int i = 1; i < ranks.Length; i++) Assert.True(ranks[i].RandomMin <= ranks[i - 1].RandomMin);
    }

    /// <summary>
    /// The last value is the zero-based position to be reported. Each fault text has to match a
    /// case below exactly, since the switch leaves the tables unaltered for a name it does not
    /// know.
    /// </summary>
    [Theory]
    [InlineData("unknown boss", "TowerFloor", 9)]
    [InlineData("boss floor without a boss", "TowerFloor", 19)]
    [InlineData("chest of a weapon", "TowerFloor", 29)]
    [InlineData("reward weapon stage that does not exist", "TowerFloor", 9)]
    [InlineData("more mobs than spots", "TowerFloor", 0)]
    [InlineData("floor missing", "TowerFloor", 198)]
    [InlineData("unknown idle weapon", "TowerOffline", 3)]
    [InlineData("idle weapons all zero", "TowerOffline", 4)]
    [InlineData("idle stages all zero", "TowerOffline", 5)]
    [InlineData("rule that can never win", "TowerPlayerSpecRule", 1)]
    [InlineData("robot start without weight", "TowerRobotFloorWeight", 2)]
    [InlineData("climb that can end on the top floor", "TowerRobotRandomLevel", 198)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var floors = TowerTables.Floors();
        var offline = TowerTables.Offline();
        var rules = TowerTables.PlayerSpecRules();
        var starts = TowerTables.RobotFloorWeights();
        var climbs = TowerTables.RobotRandomLevels();
        switch (fault)
        {
            case "unknown boss": floors[9].BossID = 4242; break;
            case "boss floor without a boss": floors[19].BossID = 0; break;
            case "chest of a weapon": floors[29].BossTreasureID = WeaponTables.FirstWeaponId; break;
            case "reward weapon stage that does not exist": floors[9].FloorRewardStage2 = 16; break;
            case "more mobs than spots": floors[0].MonsterAmount = TowerTables.MostMobs + 1; break;
            // The range yields a new, shorter array, so the variable is reassigned before the set
            // is built; the other cases edit a row in place.
            case "floor missing": floors = floors[..^1]; break;
            case "unknown idle weapon": offline[3].EquipmentRange = new[] { 1001, 2001 }; break;
            case "idle weapons all zero": offline[4].EquipmentRange = new[] { 0, 0 }; break;
            case "idle stages all zero": offline[5].EquipmentStage = new[] { 0 }; break;
            case "rule that can never win": rules[1].PlayerFloor = rules[0].PlayerFloor + 1; break;
            case "robot start without weight": starts[2].Weight = 0; break;
            case "climb that can end on the top floor": (climbs[198].RobotAddMin, climbs[198].RobotAddMax) = (1, 2); break;
        }
        var log = new CheckLog();

        // The full shipped set surrounds the five tables, so the check can still follow references
        // into tables this test leaves alone, such as the monsters.
        TowerTablesChecks.Check(TableSet.Shipped().With(("TowerFloor", floors), ("TowerOffline", offline),
            ("TowerPlayerSpecRule", rules), ("TowerRobotFloorWeight", starts), ("TowerRobotRandomLevel", climbs)), log.Fail);

        Assert.True(log.Names(table, row), log.Describe());
    }
}
