/*
 * Runs seven check groups over table sets, first untouched and then broken on purpose. Run calls
 * the check of a group and gathers what it reports. Each entry of Fixtures names its group and a
 * function that spoils a set and returns the table and row it expects in the report. The broken
 * test starts from its own shipped set, applies the break, runs the check and searches the
 * failures for that pair.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

/// <summary>The shipped tables pass every rule, and each rule names the table and row of a broken fixture.</summary>
public sealed class TableChecksTests
{
    /// <summary>
    /// The keys serve both as theory data and as the group named by a fixture, so renaming one
    /// means renaming it in Fixtures too.
    /// </summary>
    private static readonly Dictionary<string, Action<TableSet, Action<string, int, string>>> Checks = new()
    {
        ["shop"] = ShopTablesChecks.Check,
        ["flow"] = FlowTablesChecks.Check,
        ["map"] = MapTablesChecks.Check,
        ["tasks"] = TaskTablesChecks.Check,
        ["sound"] = SoundTablesChecks.Check,
        ["tech"] = TechTablesChecks.Check,
        ["touchads"] = TouchAdsTablesChecks.Check,
    };

    /// <summary>
    /// The check reports through a callback, and the failures are returned in the order reported;
    /// an empty list means the group passed.
    /// </summary>
    private static List<(string Table, int Row, string Message)> Run(string group, TableSet tables)
    {
        var failures = new List<(string, int, string)>();
        Checks[group](tables, (t, r, m) => failures.Add((t, r, m)));
        return failures;
    }

    public static TheoryData<string> Groups => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Groups))]
    public void ShippedTablesPass(string group)
    {
        var failures = Run(group, TableSet.Shipped());
        Assert.True(failures.Count == 0, string.Join("\n", failures.Select(f => $"{f.Table} row {f.Row}: {f.Message}")));
    }

    /// <summary>A fixture: the group whose check must catch it, and the break, which returns the table and row it spoiled.</summary>
    private static readonly Dictionary<string, (string Group, Func<TableSet, (string Table, int Row)> Break)> Fixtures = new()
    {
        ["a room's stage rows split in two runs"] = ("shop", t =>
        {
            // The break works on a list copy, so the array must be put back with Replace. Row 10
            // goes to the end, the count stays the same, and the moved row is the one expected in
            // the report.
            var rows = t.Rows<ShopRoomStage_PropertyBase>("ShopRoomStage_1").ToList();
            var moved = rows[10];
            rows.RemoveAt(10);
            rows.Add(moved);
            t.Replace("ShopRoomStage_1", rows.ToArray());
            return ("ShopRoomStage_1", rows.Count - 1);
        }),
        ["a room's active skill is another room's"] = ("shop", t =>
        {
            // This writes into the row objects of the set itself, so no Replace is needed; the
            // same holds for the other breaks that change a field.
            t.Rows<ShopRoomBasic_PropertyBase>("ShopRoomBasic_2")[4].skill2ID = 9;
            return ("ShopRoomBasic_2", 4);
        }),
        ["a desk lacks stars for its last stage"] = ("shop", t =>
        {
            var desk = t.Rows<CashCheckUpgrade_PropertyBase>("CashCheckUpgrade")[2];
            // One star count fewer than before leaves the last stage without its entry.
            desk.StageNeedStar = desk.StageNeedStar[..^1];
            return ("CashCheckUpgrade", 2);
        }),
        ["a room's waiters lack the stage of their top level"] = ("flow", t =>
        {
            var rows = t.Rows<WaiterLevel_PropertyBase>("WaiterLevel_1").ToList();
            // Room 3's run is found by its ID, and its fifth row is removed. The report is
            // expected at the first row of the run, since the removed row has no position of its
            // own.
            int first = rows.FindIndex(r => r.ID == 3);
            rows.RemoveAt(first + 4);
            t.Replace("WaiterLevel_1", rows.ToArray());
            return ("WaiterLevel_1", first);
        }),
        ["a forge whose time runs out"] = ("flow", t =>
        {
            t.Rows<Forge_PropertyBase>("Forge_2")[6].maskTimeBase = 2f;
            return ("Forge_2", 6);
        }),
        ["a promotion needs more stars than the chapter grants"] = ("map", t =>
        {
            t.Rows<ShopRoomStage_PropertyBase>("ShopRoomStage_2")[50].ProteNeedStar = 100_000;
            return ("ShopRoomStage_2", 50);
        }),
        ["a layout asks for more attack positions than its set has"] = ("map", t =>
        {
            // Element 0 names the point set and element 1 the number of positions asked from it,
            // so 40 asks for more than the set holds.
            t.Rows<RoomXYZ_PropertyBase>("RoomXYZ_2")[3].soloerXYZ2[1] = 40;
            return ("RoomXYZ_2", 3);
        }),
        ["a bubble kind draws from a missing pool"] = ("map", t =>
        {
            // Content is the ID of the remark pool to draw from, and no pool has the ID 99.
            t.Rows<Appraise1_PropertyBase>("Appraise1_1")[7].Content = 99;
            return ("Appraise1_1", 7);
        }),
        ["the starting gold does not pay the tutorial"] = ("map", t =>
        {
            t.Rows<ChapterMap_PropertyBase>("ChapterMap")[0].InitGold = 10;
            return ("ChapterMap", 0);
        }),
        ["a task names a missing technology"] = ("tasks", t =>
        {
            var rows = t.Rows<Task_PropertyBase>("Task_2");
            // The row is searched by type, so the fixture does not depend on where such a task
            // stands in the table.
            int i = Array.FindIndex(rows, r => r.TypeID == 16);
            rows[i].ConditionId[0] = 4242;
            return ("Task_2", i);
        }),
        ["a recruit task, which never finishes"] = ("tasks", t =>
        {
            t.Rows<Task_PropertyBase>("Task_1")[5].TypeID = 12;
            return ("Task_1", 5);
        }),
        ["chapter 2 starts with other kinds of task than chapter 1"] = ("tasks", t =>
        {
            t.Rows<Task_PropertyBase>("Task_2")[1].TypeID = 5;
            return ("Task_2", 1);
        }),
        ["a task asks for a room level beyond 100"] = ("tasks", t =>
        {
            var rows = t.Rows<Task_PropertyBase>("Task_1");
            int i = Array.FindIndex(rows, r => r.TypeID == 2);
            // ConditionNum holds the room level asked for, and 120 lies beyond the top level of
            // 100.
            rows[i].ConditionNum[0] = 120;
            return ("Task_1", i);
        }),
        ["a sound row out of key order"] = ("sound", t =>
        {
            var rows = t.Rows<HuxMusic_PropertyBase>("HuxMusic").ToList();
            // Sounds are read by using the key as the position. Without row 28 the later rows move
            // up by one, so position 28 is the first to hold a wrong ID.
            rows.RemoveAt(28);
            t.Replace("HuxMusic", rows.ToArray());
            return ("HuxMusic", 28);
        }),
        ["a guide with a line too few"] = ("sound", t =>
        {
            // Two entries of Dec go with one of role and one of phiz, so the three arrays are
            // shortened together by one line.
            var g = t.Rows<GuideMsg_PropertyBase>("GuideMsg")[4];
            (g.Dec, g.role, g.phiz) = (g.Dec[..^2], g.role[..^1], g.phiz[..^1]);
            return ("GuideMsg", 4);
        }),
        ["a technology whose prerequisite is missing"] = ("tech", t =>
        {
            // 1099 is the ID of no technology, so the prerequisite leads nowhere.
            t.Rows<TechUpInterface_PropertyBase>("TechUpInterface")[6].UnlockTechLevel[0] = 1099;
            return ("TechUpInterface", 6);
        }),
        ["two technologies grant one bonus kind"] = ("tech", t =>
        {
            var levels = t.Rows<TechLevelConfig_PropertyBase>("TechLevelConfig");
            int first = Array.FindIndex(levels, r => r.ID == 1001);
            // The whole run of technology 1001 is changed, so its levels still agree with each
            // other and the clash with another technology is what remains. The report is expected
            // at the first row of the run.
            for (int i = first; i < levels.Length && levels[i].ID == 1001; i++) levels[i].BuffTepy = 2;
            return ("TechLevelConfig", first);
        }),
        ["the carriage offer lacks its per-room customers"] = ("touchads", t =>
        {
            // The array is cut to a single number, which leaves no second one for the customers
            // per room.
            t.Rows<TouchAds_PropertyBase>("TouchAds_2")[1].RweardNumCoe = new[] { 4f };
            return ("TouchAds_2", 1);
        }),
    };

    public static TheoryData<string> FixtureNames => new(Fixtures.Keys);

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void BrokenFixtureNamesTableAndRow(string fixture)
    {
        var (group, spoil) = Fixtures[fixture];
        var tables = TableSet.Shipped();
        // The break has to come before Run, as it changes the set in place.
        var (table, row) = spoil(tables);

        var failures = Run(group, tables);

        // One break may violate several rules, so further failures are accepted beside the
        // expected one.
        Assert.Contains(failures, f => f.Table == table && f.Row == row);
    }
}
