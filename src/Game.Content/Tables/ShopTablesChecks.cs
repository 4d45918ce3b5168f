/*
 * Tests the shop-room tables of each chapter and then the desk tables, handing each breach it
 * finds to the fail callback as table name, row index and message; a row of -1 stands for the
 * table as a whole. The public Check loads a chapter's basic rows once, because CheckStages also
 * needs them to match stage rows to rooms. When fail returns, checking carries on, so one pass can
 * list several breaches and later steps must cope with rows that have already failed.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the shop-room and registration-desk tables.</summary>
public static class ShopTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        foreach (var e in ChapterEconomy.All)
        {
            // The value of e.Chapter completes the table name, so 1 reads ShopRoomBasic_1. A
            // chapter added to ChapterEconomy.All therefore needs its own three tables.
            var basics = tables.Rows<ShopRoomBasic_PropertyBase>("ShopRoomBasic_" + e.Chapter);
            CheckBasics("ShopRoomBasic_" + e.Chapter, basics, fail);
            CheckStages("ShopRoomStage_" + e.Chapter, tables.Rows<ShopRoomStage_PropertyBase>("ShopRoomStage_" + e.Chapter), basics, fail);
            CheckTimes("ShopRoomTime_" + e.Chapter, tables.Rows<ShopRoomTime_PropertyBase>("ShopRoomTime_" + e.Chapter), fail);
        }
        CheckDesks(tables.Rows<CashCheckBasic_PropertyBase>("CashCheckBasic"), tables.Rows<CashCheckUpgrade_PropertyBase>("CashCheckUpgrade"), fail);
    }

    private static void CheckBasics(string table, ShopRoomBasic_PropertyBase[] rows, Action<string, int, string> fail)
    {
        // The street and its fights hold exactly eight shop rooms, reached by key and by position.
        if (rows.Length != ChapterEconomy.RoomCount) fail(table, -1, $"has {rows.Length} rows, the street has {ChapterEconomy.RoomCount} shop rooms");
        // The price and star comparison at the end of the loop looks at neighbouring rows, which
        // are neighbouring rooms only while the keys follow the positions.
        KeysArePositions(table, rows, r => r.ShopRoomID, fail);
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            Text(table, i, nameof(r.ShopNameID), r.ShopNameID, fail);
            Text(table, i, nameof(r.RoomIntro), r.RoomIntro, fail);
            Text(table, i, nameof(r.ProductionShop), r.ProductionShop, fail);
            if (r.skill2ID != r.ShopRoomID) fail(table, i, "skill2ID must be the room's own ID (its active skill and its fifth-skill rows)");
            if (r.MaxSitLv is < 1 or > 6) fail(table, i, "MaxSitLv must lie within 1 to 6 (six shelves)");
            // A missing array fails like a short one. With MaxSitLv 6, five prices are reported
            // and six pass; surplus prices are allowed.
            if (r.upSitNeedGold == null || r.upSitNeedGold.Length < r.MaxSitLv) fail(table, i, "upSitNeedGold needs a price for every seat level below MaxSitLv");
            if (r.maxWarhouseNum is < 1 or > 20) fail(table, i, "maxWarhouseNum must lie within 1 to 20 storage slots");
            if (r.ForgeNum is < 1 or > 4 || r.waiterNum is < 1 or > 4) fail(table, i, "ForgeNum and waiterNum must lie within 1 to 4");
            if (r.storageMaxlv < 1) fail(table, i, "storageMaxlv must be at least 1");
            Ascending(table, i, nameof(r.unlockSkillLv), r.unlockSkillLv, 2, 100, fail);
            // The pattern does not match null, so a missing array is not reported by this line.
            if (r.unlockSkillLv is { Length: > 4 }) fail(table, i, "unlockSkillLv has four skill slots");
            Ascending(table, i, nameof(r.unlockSitLv), r.unlockSitLv, 2, 100, fail);
            Ascending(table, i, nameof(r.unlickPorpLv), r.unlickPorpLv, 1, 100, fail);
            // CostGold may be 0, while IncomeBase and BasicCost must be above 0.
            if (r.CostGold < 0 || r.IncomeBase <= 0 || r.BasicCost <= 0) fail(table, i, "prices and incomes must be positive");
            // Equal values pass, and row 0 has no predecessor. Costs of 100, 100, 90 are reported
            // at row 2 only.
            if (i > 0 && (r.RequireLv < rows[i - 1].RequireLv || r.CostGold < rows[i - 1].CostGold))
                fail(table, i, "a room must not need fewer stars or less gold than the room before it");
        }
    }

    private static void CheckStages(string table, ShopRoomStage_PropertyBase[] rows, ShopRoomBasic_PropertyBase[] basics, Action<string, int, string> fail)
    {
        var runs = Runs(table, rows, r => r.ShopID, fail);
        foreach (var b in basics)
        {
            // A room without stage rows has no row to point at, so it is reported with -1; a run
            // of the wrong length is reported at its first row.
            var run = runs.Of(b.ShopRoomID);
            if (run.Count != ShopTables.Stages) fail(table, run.Count == 0 ? -1 : run.Start, $"room {b.ShopRoomID} needs {ShopTables.Stages} stage rows, has {run.Count}");
        }
        // This is the reverse of the loop above: that one finds rooms lacking stages, this one
        // finds stages whose room does not exist.
        foreach (var run in runs.Where(r => basics.All(b => b.ShopRoomID != r.Key)))
            fail(table, run.Start, $"room {run.Key} is not in the ShopRoomBasic table");
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            Text(table, i, nameof(r.StageNameID), r.StageNameID, fail);
            // The null and length tests come first because the loop in the else branch needs whole
            // pairs. It steps by two, so in { 1, 0.5, 3, 0.2 } it tests 1 and 3 and leaves the
            // shares alone. Attributes are stored as floats, hence the Floor comparison: 2.5 lies
            // within 1 to 9 but is refused.
            if (r.CombatToAtt == null || r.CombatToAtt.Length < 2 || r.CombatToAtt.Length % 2 != 0)
                fail(table, i, "CombatToAtt must hold pairs (attribute, share)");
            else
                for (int k = 0; k < r.CombatToAtt.Length; k += 2)
                    if (r.CombatToAtt[k] is < 1 or > 9 || r.CombatToAtt[k] != MathF.Floor(r.CombatToAtt[k]))
                        fail(table, i, $"CombatToAtt names attribute {r.CombatToAtt[k]}, attributes are 1 to 9");
            if (r.IncreaseCost <= 0 || r.ProteShopCost <= 0) fail(table, i, "level and promotion prices must be positive");
        }
    }

    private static void CheckTimes(string table, ShopRoomTime_PropertyBase[] rows, Action<string, int, string> fail)
    {
        if (rows.Length != ChapterEconomy.RoomCount) fail(table, -1, $"needs one row per shop room ({ChapterEconomy.RoomCount})");
        KeysArePositions(table, rows, r => r.ShopRoomID, fail);
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            if (r.maxTimeLv < 1) fail(table, i, "maxTimeLv must be at least 1");
            // Level 1 has the full StudyTime, so the top level has lost ReduceTime maxTimeLv - 1
            // times. With 10 s and 0.5 s, level 19 gives exactly 1 s and passes, while level 20
            // gives 0.5 s and fails.
            if (r.StudyTime - r.ReduceTime * (r.maxTimeLv - 1) < 1f) fail(table, i, "the shopping time at the top level falls below 1 s");
        }
    }

    private static void CheckDesks(CashCheckBasic_PropertyBase[] basics, CashCheckUpgrade_PropertyBase[] ups, Action<string, int, string> fail)
    {
        // Six desk records exist per chapter and are read by position.
        if (basics.Length != ShopTables.DeskCount) fail("CashCheckBasic", -1, $"needs one row per desk ({ShopTables.DeskCount})");
        if (ups.Length != ShopTables.DeskCount) fail("CashCheckUpgrade", -1, $"needs one row per desk ({ShopTables.DeskCount})");
        KeysArePositions("CashCheckBasic", basics, r => r.CashCheckID, fail);
        KeysArePositions("CashCheckUpgrade", ups, r => r.ID, fail);
        // Each desk is judged from both tables at the same index. The smaller length keeps the
        // index valid when the tables differ in size, which the row counts above report.
        for (int i = 0; i < Math.Min(basics.Length, ups.Length); i++)
        {
            int maxLev = basics[i].MaxLev;
            // Ten levels share one stage, and the integer division counts the stages begun: level
            // 10 gives 1, level 11 gives 2 and level 50 gives 5.
            if (ups[i].StageNeedStar == null || ups[i].StageNeedStar.Length < (maxLev - 1) / 10 + 1)
                fail("CashCheckUpgrade", i, $"StageNeedStar needs an entry for every stage up to level {maxLev}");
            // A desk opened from level 0 has lost ReduceTime once at creation and once per level.
            if (ups[i].ServerTime - ups[i].ReduceTime * (maxLev + 1) < 1f)
                fail("CashCheckUpgrade", i, "the service time at the top level falls below 1 s");
        }
    }
}
