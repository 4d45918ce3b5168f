/*
 * Tests the technology tables against one another and reports problems to fail as table name, row
 * index and message, with -1 where there is no row to point at. The main loop takes the tree's
 * technologies one by one, follows their prerequisites and compares their run of level rows. The
 * windmill rows and the price of the first slot come last. A finding does not stop the check, so
 * one call can list several.
 */
using static Game.Content.Tables.TableRules;

namespace Game.Content.Tables;

/// <summary>What the game expects of the technology tables.</summary>
public static class TechTablesChecks
{
    public static void Check(Action<string, int, string> fail) => Check(TableSet.Shipped(), fail);

    public static void Check(TableSet tables, Action<string, int, string> fail)
    {
        var nodes = tables.Rows<TechUpInterface_PropertyBase>("TechUpInterface");
        var levels = tables.Rows<TechLevelConfig_PropertyBase>("TechLevelConfig");
        var windmill = tables.Rows<TechOutputConfig_PropertyBase>("TechOutputConfig");
        NotEmpty("TechUpInterface", nodes, fail);
        var runs = Runs("TechLevelConfig", levels, r => r.ID, fail);
        var kinds = new Dictionary<int, int>();

        for (int i = 0; i < nodes.Length; i++)
        {
            var n = nodes[i];
            // Range and uniqueness together force a full numbering, since N distinct values within
            // 1 to N leave no gap. With sorts 1, 2, 2 both rows holding 2 are reported.
            if (nodes.Count(x => x.sort == n.sort) > 1 || n.sort < 1 || n.sort > nodes.Length) fail("TechUpInterface", i, "sort must number the tree's slots 1 to N once each");
            if (nodes.Take(i).Any(x => x.ID == n.ID)) fail("TechUpInterface", i, $"ID {n.ID} repeats");
            Text("TechUpInterface", i, nameof(n.name), n.name, fail);
            Text("TechUpInterface", i, nameof(n.LockDesc), n.LockDesc, fail);
            Text("TechUpInterface", i, nameof(n.nameValue), n.nameValue, fail);
            Prerequisite(nodes, i, fail);

            var run = runs.Of(n.ID);
            // Level 0 has a row too, so a MaxLevel of 10 needs 11 rows. On a mismatch the level
            // checks below are skipped for this technology.
            if (run.Count != n.MaxLevel + 1) { fail("TechLevelConfig", run.Count == 0 ? -1 : run.Start, $"technology {n.ID} needs levels 0 to {n.MaxLevel}, has {run.Count} rows"); continue; }
            // The slice relies on a technology's rows standing together from run.Start, so rows[k]
            // is table row run.Start + k.
            var rows = levels.Skip(run.Start).Take(run.Count).ToArray();
            int kind = rows[0].BuffTepy;
            if (kind is < 1 or > 11) fail("TechLevelConfig", run.Start, $"BuffTepy {kind} is no bonus kind");
            // Entering a bonus kind twice is an error when the bonuses are built.
            if (kinds.TryGetValue(kind, out int other)) fail("TechLevelConfig", run.Start, $"technologies {other} and {n.ID} grant the same bonus kind {kind}");
            // The indexer overwrites where Add would throw, so a duplicate kind does not end the
            // check.
            kinds[kind] = n.ID;
            for (int k = 0; k < rows.Length; k++)
            {
                if (rows[k].BuffTepy != kind) fail("TechLevelConfig", run.Start + k, "all levels of a technology grant the same bonus kind");
                if (rows[k].UpNeedNum < 0) fail("TechLevelConfig", run.Start + k, "UpNeedNum must not be negative");
                Resource("TechLevelConfig", run.Start + k, nameof(TechLevelConfig_PropertyBase.UpNeedTepy), rows[k].UpNeedTepy, fail);
                Text("TechLevelConfig", run.Start + k, nameof(TechLevelConfig_PropertyBase.Desc), rows[k].Desc, fail);
            }
            if (rows[0].BuffEffect != 0) fail("TechLevelConfig", run.Start, "level 0 grants nothing");
        }
        // The loop above starts from the tree, so it cannot see level rows whose technology is
        // absent.
        foreach (var run in runs.Where(r => nodes.All(n => n.ID != r.Key)))
            fail("TechLevelConfig", run.Start, $"technology {run.Key} is not in the tree");

        KeysArePositions("TechOutputConfig", windmill, r => r.id, fail);
        for (int i = 0; i < windmill.Length; i++)
            Resource("TechOutputConfig", i, nameof(TechOutputConfig_PropertyBase.UpNeedTepy), windmill[i].UpNeedTepy, fail);

        // The tutorial gathers the windmill once and unlocks the first slot with the points.
        var first = nodes.FirstOrDefault(n => n.sort == 1);
        // The technology's first row is its level 0, whose UpNeedNum serves as the unlocking
        // price. If the slot, this row or the windmill rows are missing, the comparison is left
        // out.
        var unlock = first == null ? null : levels.FirstOrDefault(l => l.ID == first.ID);
        if (first != null && unlock != null && windmill.Length > 0
            && (unlock.UpNeedTepy != TechTables.TechPoints || unlock.UpNeedNum > windmill[0].Productivity || first.needMallStar > 0))
            fail("TechUpInterface", Array.IndexOf(nodes, first), "the first slot must be unlockable with one gathering of the first windmill level and no stars");
    }

    private static void Prerequisite(TechUpInterface_PropertyBase[] nodes, int i, Action<string, int, string> fail)
    {
        var pre = nodes[i].UnlockTechLevel;
        if (pre is not { Length: 2 }) { fail("TechUpInterface", i, "UnlockTechLevel must be (technology or 0, level)"); return; }
        if (pre[0] == 0) return;
        var needed = nodes.FirstOrDefault(n => n.ID == pre[0]);
        if (needed == null) { fail("TechUpInterface", i, $"the prerequisite {pre[0]} is not in the tree"); return; }
        if (pre[1] > needed.MaxLevel) fail("TechUpInterface", i, $"the prerequisite's level {pre[1]} is above its top");
        // Following the prerequisites must end at a technology without one.
        var seen = new HashSet<int> { nodes[i].ID };
        // Starting seen with the row's own ID catches a return to it: if 1 needs 2 and 2 needs 1,
        // the walk adds 2, comes back to 1 and fails. A technology outside the circle that leads
        // into it is reported too.
        for (var n = needed; n != null && n.UnlockTechLevel is { Length: 2 } u && u[0] != 0; n = nodes.FirstOrDefault(x => x.ID == u[0]))
            if (!seen.Add(n.ID)) { fail("TechUpInterface", i, "the prerequisites form a circle, so no technology of it can be unlocked"); return; }
    }
}
