/*
 * Checks the six tower tables against each other and against the monster, weapon and resource
 * tables whose IDs they use. The public overloads load the rows and the private Check does the
 * work: key and row-count tests, then sets of known IDs, then a pass over one table after another.
 * CheckFloor handles a single floor and hands its two rewards to CheckFloorReward. Findings go to
 * fail with table, row index and message, and checking continues after them.
 */
namespace Game.Content.Tables;

/// <summary>What the game expects of the tower tables and of the monsters, weapons and resources they name.</summary>
public static class TowerTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail) =>
        Check(tables.Rows<TowerFloor_PropertyBase>("TowerFloor"), tables.Rows<TowerOffline_PropertyBase>("TowerOffline"), tables.Rows<TowerPlayerRandomLevel_PropertyBase>("TowerPlayerRandomLevel"),
            tables.Rows<TowerPlayerSpecRule_PropertyBase>("TowerPlayerSpecRule"), tables.Rows<TowerRobotFloorWeight_PropertyBase>("TowerRobotFloorWeight"),
            tables.Rows<TowerRobotRandomLevel_PropertyBase>("TowerRobotRandomLevel"), tables.Rows<Monster_PropertyBase>("Monster"), tables.Rows<WeaponLevel_PropertyBase>("WeaponLevel"),
            tables.Rows<CurrentMoney_PropertyBase>("CurrentMoney"), fail);

    private static void Check(TowerFloor_PropertyBase[] floors, TowerOffline_PropertyBase[] offline,
        TowerPlayerRandomLevel_PropertyBase[] playerRanks, TowerPlayerSpecRule_PropertyBase[] rules,
        TowerRobotFloorWeight_PropertyBase[] startFloors, TowerRobotRandomLevel_PropertyBase[] climbs,
        Monster_PropertyBase[] monsters, WeaponLevel_PropertyBase[] weaponStages, CurrentMoney_PropertyBase[] currencies,
        Action<string, int, string> fail)
    {
        // The last climbing row is the top floor; the floors and their idle rewards are read by position up to it.
        int top = climbs.Length;
        TableRules.KeysArePositions("TowerRobotRandomLevel", climbs, r => r.ID, fail);
        TableRules.KeysArePositions("TowerFloor", floors, r => r.ID, fail);
        // Floors and idle rewards are measured against the climbing rows, so with 200 climbs and
        // 199 floors the mismatch is reported for TowerFloor, whichever table is wrong.
        TableRules.ExactRows("TowerFloor", floors, top, fail);
        TableRules.KeysArePositions("TowerOffline", offline, r => r.ID, fail);
        TableRules.ExactRows("TowerOffline", offline, top, fail);
        TableRules.KeysArePositions("TowerPlayerRandomLevel", playerRanks, r => r.ID, fail);
        TableRules.AtLeastRows("TowerPlayerRandomLevel", playerRanks, 1, fail);

        var monsterIds = monsters.Select(m => m.Id).ToHashSet();
        var currencyIds = currencies.Select(c => c.ID).ToHashSet();
        // Stages are kept as (weapon, stage) pairs, since a stage number means nothing without its
        // weapon; weaponIds holds the IDs alone, for columns that name only a weapon.
        var stages = weaponStages.Select(s => (s.id, s.level)).ToHashSet();
        var weaponIds = weaponStages.Select(s => s.id).ToHashSet();
        for (int i = 0; i < floors.Length; i++)
            CheckFloor(floors[i], i, monsterIds, currencyIds, stages, fail);
        for (int i = 0; i < offline.Length; i++)
        {
            var o = offline[i];
            foreach (int id in o.EquipmentRange ?? Array.Empty<int>())
                if (id != 0) TableRules.Known("TowerOffline", i, "EquipmentRange", id, weaponIds, fail);
            // A non-zero stage must exist for all non-zero candidates: with weapons 1001 and 1002
            // and stages 1 and 2, four WeaponLevel rows are needed. Zeros in either array are
            // blanks and are skipped.
            foreach (int stage in o.EquipmentStage ?? Array.Empty<int>())
                if (stage != 0 && !(o.EquipmentRange ?? Array.Empty<int>()).All(id => id == 0 || stages.Contains((id, stage))))
                    fail("TowerOffline", i, $"EquipmentStage {stage} is missing for some candidate weapon");
            if (o.EquipmentTime <= 0) fail("TowerOffline", i, $"EquipmentTime {o.EquipmentTime} divides by nothing");
            // A weapon draw needs at least one candidate weapon and one stage.
            if (!(o.EquipmentRange ?? Array.Empty<int>()).Any(id => id != 0)) fail("TowerOffline", i, "EquipmentRange has no weapon to draw");
            // Null and all-zero arrays give the loops above nothing to test, so this line and the
            // one before it are what report them.
            if (!(o.EquipmentStage ?? Array.Empty<int>()).Any(st => st != 0)) fail("TowerOffline", i, "EquipmentStage has no stage to draw");
            TableRules.Reward("TowerOffline", i, "OtherItemID1", o.OtherItemID1, currencyIds, weaponIds, fail, weaponFrom: 100);
            TableRules.Reward("TowerOffline", i, "OtherItemID2", o.OtherItemID2, currencyIds, weaponIds, fail, weaponFrom: 100);
        }
        // Equal bounds fail here, unlike for the climbs below: 3 to 3 is refused, 3 to 8 passes.
        for (int i = 0; i < playerRanks.Length; i++)
            if (playerRanks[i].RandomMin < 1 || playerRanks[i].RandomMax <= playerRanks[i].RandomMin)
                fail("TowerPlayerRandomLevel", i, $"ranks {playerRanks[i].RandomMin} to {playerRanks[i].RandomMax} below that give no draw");
        // Comparing neighbours is enough to prove the whole order, because PlayerFloor must fall
        // at each step: 120, 60, 20 passes, while 60, 60 fails at the second row.
        for (int i = 0; i < rules.Length; i++)
        {
            TableRules.Length("TowerPlayerSpecRule", i, "RobotFloor", rules[i].RobotFloor, 2, fail);
            TableRules.Length("TowerPlayerSpecRule", i, "RobotExtraAdd", rules[i].RobotExtraAdd, 2, fail);
            // The first rule at or below the player's floor wins, so a later rule of a higher floor would never apply.
            if (i > 0 && rules[i].PlayerFloor >= rules[i - 1].PlayerFloor)
                fail("TowerPlayerSpecRule", i, $"PlayerFloor {rules[i].PlayerFloor} can never win after {rules[i - 1].PlayerFloor}");
        }
        TableRules.AtLeastRows("TowerRobotFloorWeight", startFloors, 1, fail);
        for (int i = 0; i < startFloors.Length; i++)
        {
            if (startFloors[i].Weight <= 0) fail("TowerRobotFloorWeight", i, $"Weight {startFloors[i].Weight} is not positive");
            TableRules.InRange("TowerRobotFloorWeight", i, "FloorLevel", startFloors[i].FloorLevel, 1, top, fail);
        }
        for (int i = 0; i < climbs.Length; i++)
        {
            var c = climbs[i];
            // From floor 199 of 200, a climb of 1 to 2 ends on 199 or 200 and is refused, while 3
            // to 3 ends on 201, past the top, and passes. A broken range is reported alone,
            // without the top-floor test.
            if (c.RobotAddMin < 1 || c.RobotAddMax < c.RobotAddMin)
                fail("TowerRobotRandomLevel", i, $"climb {c.RobotAddMin} to {c.RobotAddMax} is no range");
            // A robot climbs one below the least to one below the most; one on the top floor never climbs again.
            else if (c.ID < top && c.ID + c.RobotAddMin - 1 <= top && top <= c.ID + c.RobotAddMax - 1)
                fail("TowerRobotRandomLevel", i, $"a climb from floor {c.ID} can end on the top floor {top}, where robots gather for good");
        }
    }

    private static void CheckFloor(TowerFloor_PropertyBase f, int i, ICollection<int> monsters, ICollection<int> currencies,
        ICollection<(int, int)> stages, Action<string, int, string> fail)
    {
        const string t = "TowerFloor";
        // The boss rule goes by the floor's ID, so 10 and 20 need a boss. Another floor may still
        // name one, which then only has to exist.
        bool boss = TowerTables.IsBossFloor(f.ID);
        if (f.BossID > 0) TableRules.Known(t, i, "BossID", f.BossID, monsters, fail);
        else if (boss) fail(t, i, $"boss floor {f.ID} has no boss");
        if (f.MonsterID >= 1) TableRules.Known(t, i, "MonsterID", f.MonsterID, monsters, fail);
        // The battle scene has a spot for the boss and one per mob up to the most mobs of a floor.
        TableRules.InRange(t, i, "MonsterAmount", f.MonsterAmount, 0, TowerTables.MostMobs, fail);
        // A boss may stand alone, so a MonsterID below 1 or an amount of zero leaves the floor
        // empty only where there is no boss.
        if (f.BossID <= 0 && (f.MonsterID < 1 || f.MonsterAmount < 1)) fail(t, i, "the floor has no enemy");
        CheckFloorReward(i, "FloorRewardID1", f.FloorRewardID1, f.FloorRewardStage1, f.FloorRewardAmount1, currencies, stages, fail);
        CheckFloorReward(i, "FloorRewardID2", f.FloorRewardID2, f.FloorRewardStage2, f.FloorRewardAmount2, currencies, stages, fail);
        if (boss)
        {
            // Unlike a floor reward, a chest ID of 0 is not taken as no reward: it goes on to the
            // lookup among the resources.
            if (f.BossTreasureID >= 100) fail(t, i, $"BossTreasureID {f.BossTreasureID} is no resource; the chest grants resources only");
            else TableRules.Known(t, i, "BossTreasureID", f.BossTreasureID, currencies, fail);
            if (f.BossTreasureAmount <= 0) fail(t, i, $"BossTreasureAmount {f.BossTreasureAmount} leaves the chest empty");
        }
    }

    /// <summary>Tower rewards name a weapon from ID 100 up, with a stage row of that weapon.</summary>
    private static void CheckFloorReward(int i, string column, int id, int stage, float amount, ICollection<int> currencies,
        ICollection<(int, int)> stages, Action<string, int, string> fail)
    {
        // ID 0 means no reward, so its stage and amount are not looked at.
        if (id == 0) return;
        if (id >= 100)
        {
            // The pair is looked up whole: 1001 at stage 16 fails when that weapon's rows end at
            // 15, although the weapon exists. For resources the stage is ignored.
            if (!stages.Contains((id, stage))) fail("TowerFloor", i, $"{column} {id} at stage {stage} names no weapon stage");
        }
        else TableRules.Known("TowerFloor", i, column, id, currencies, fail);
        if (amount <= 0) fail("TowerFloor", i, $"{column} gives {amount}");
    }
}
