/*
 * Tests the customer-flow, waiter and forge rows of each chapter and reports a broken rule through
 * the fail callback as table name, row index and message, with -1 where no single row is to blame.
 * Check builds the table names from the chapter suffix, reads the rows and hands them to one
 * helper per rule. The chapter's ShopRoomBasic rows set the demand: which rooms need rows and,
 * through their worker counts, how many stages. The helpers return nothing and carry on after a
 * report, so one pass can list several faults.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the customer-flow, waiter and forge tables.</summary>
public static class FlowTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        // The worst case for the forging time is the largest BuffEffect among the technologies
        // with BuffTepy 3. DefaultIfEmpty gives 0 when there are none, since Max throws on an
        // empty sequence. The technology table has no chapter suffix, so one reading serves all
        // chapters.
        float forgeBonus = tables.Rows<TechLevelConfig_PropertyBase>("TechLevelConfig").Where(r => r.BuffTepy == 3).Select(r => r.BuffEffect).DefaultIfEmpty(0).Max();
        foreach (var e in ChapterEconomy.All)
        {
            string c = "_" + e.Chapter;
            var basics = tables.Rows<ShopRoomBasic_PropertyBase>("ShopRoomBasic" + c);
            CheckFlow("CustomerFlow" + c, tables.Rows<CustomerFlow_PropertyBase>("CustomerFlow" + c), fail);
            CheckSpeedUps("CustomerFlowAds" + c, tables.Rows<CustomerFlowAds_PropertyBase>("CustomerFlowAds" + c), fail);
            PerRoom("Waiter" + c, tables.Rows<Waiter_PropertyBase>("Waiter" + c), r => r.ID, basics, fail);
            var forges = tables.Rows<Forge_PropertyBase>("Forge" + c);
            PerRoom("Forge" + c, forges, r => r.ID, basics, fail);

            var waiterLevels = tables.Rows<WaiterLevel_PropertyBase>("WaiterLevel" + c);
            Stages("WaiterLevel" + c, waiterLevels, r => r.ID, basics, b => b.waiterNum, fail);
            for (int i = 0; i < waiterLevels.Length; i++)
                if (waiterLevels[i].takeItem is < 1 or > 3) fail("WaiterLevel" + c, i, "takeItem must lie within 1 to 3 (the tray has three props)");

            var forgeLevels = tables.Rows<ForgeLevel_PropertyBase>("ForgeLevel" + c);
            Stages("ForgeLevel" + c, forgeLevels, r => r.ID, basics, b => b.ForgeNum, fail);
            for (int i = 0; i < forgeLevels.Length; i++)
                if (forgeLevels[i].makeUpper < 1) fail("ForgeLevel" + c, i, "makeUpper must be at least 1");
            ForgeTimes("Forge" + c, forges, forgeLevels, basics, forgeBonus, fail);
        }
    }

    private static void CheckFlow(string table, CustomerFlow_PropertyBase[] rows, Action<string, int, string> fail)
    {
        // Equal neighbours pass and only a drop is reported. The test on i keeps the first row
        // from reading a row before it.
        KeysArePositions(table, rows, r => r.level, fail);
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].Attribute <= 0 || (i > 0 && rows[i].Attribute < rows[i - 1].Attribute))
                fail(table, i, "Attribute (customers a minute) must be positive and must not fall");
    }

    private static void CheckSpeedUps(string table, CustomerFlowAds_PropertyBase[] rows, Action<string, int, string> fail)
    {
        // The panel reads the first four rows directly.
        if (rows.Length < 4) fail(table, -1, "needs four speed-ups");
        KeysArePositions(table, rows, r => r.adsBtn, fail);
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            if (r.goldORjewel is < 1 or > 3) fail(table, i, "goldORjewel must be 1 (gold), 2 (jewels) or 3 (advert)");
            // An Effect of 0 passes and 100 fails, as does a time of 0.
            if (r.time <= 0 || r.Effect is < 0 or > 99) fail(table, i, "a speed-up needs a positive time and an Effect within 0 to 99 %");
        }
    }

    /// <summary>
    /// Works from the rooms towards the rows: a room without a row is reported, while rows for
    /// other rooms or a second row for the same room pass unreported here.
    /// </summary>
    private static void PerRoom<T>(string table, T[] rows, Func<T, int> key, ShopRoomBasic_PropertyBase[] basics, Action<string, int, string> fail)
    {
        NotEmpty(table, rows, fail);
        foreach (var b in basics)
            if (!rows.Any(r => key(r) == b.ShopRoomID)) fail(table, -1, $"has no row for room {b.ShopRoomID}");
    }

    /// <summary>Stages 0 to the worker count: the top level (10 × count) reads the stage of that count.</summary>
    private static void Stages<T>(string table, T[] rows, Func<T, int> key, ShopRoomBasic_PropertyBase[] basics,
        Func<ShopRoomBasic_PropertyBase, int> workers, Action<string, int, string> fail)
    {
        var runs = Runs(table, rows, key, fail);
        foreach (var b in basics)
        {
            var run = runs.Of(b.ShopRoomID);
            // A room with 4 workers has its top level at 40, which reads stage 40 / 10 = 4, so it
            // needs 5 rows. A room without rows has no start to point at and is reported at -1.
            if (run.Count < workers(b) + 1)
                fail(table, run.Count == 0 ? -1 : run.Start, $"room {b.ShopRoomID} needs stages 0 to {workers(b)}, has {run.Count} rows");
        }
    }

    /// <summary>The forging time after every forge level-up, less the largest forging-time technology, stays at least 0.5 s.</summary>
    private static void ForgeTimes(string table, Forge_PropertyBase[] forges, ForgeLevel_PropertyBase[] levels,
        ShopRoomBasic_PropertyBase[] basics, float techBonus, Action<string, int, string> fail)
    {
        for (int i = 0; i < forges.Length; i++)
        {
            var basic = basics.FirstOrDefault(b => b.ShopRoomID == forges[i].ID);
            var run = levels.Where(l => l.ID == forges[i].ID).ToArray();
            // Without a room row there is no worker count, and without level rows nothing to
            // subtract, so such a forge is passed over. The skip also keeps run.Length - 1 below
            // from becoming -1.
            if (basic == null || run.Length == 0) continue;
            double time = forges[i].maskTimeBase;
            // Each level-up takes off the makeTime of the stage the new level lies in. With
            // ForgeNum 4 that is 8 steps of stage 0 (levels 2 to 9), 10 each of stages 1 to 3 and
            // one of stage 4. The FlowTables values add up to 0.64 + 0.7 + 0.55 + 0.4 + 0.035 =
            // 2.325 s, leaving 1.175 s of chapter 1's 3.5 s before technology. Math.Min repeats
            // the last row when a run is too short.
            for (int level = 2; level <= basic.ForgeNum * 10; level++) time -= run[Math.Min(level / 10, run.Length - 1)].makeTime;
            if (time - techBonus < 0.5) fail(table, i, $"the forging time of room {forges[i].ID} falls to {time - techBonus:F2} s at the top level");
        }
    }
}
