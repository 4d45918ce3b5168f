/*
 * Runs the seven check groups on the shipped rows and then verifies the set of texts the
 * generators produce. The group test looks a check up by name and expects its log to stay empty.
 * The second test gathers the texts of the seven generators and asserts unique names, the matching
 * row class, at least one row each and the total count.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class ShippedTablesTests
{
    /// <summary>
    /// Each name must be a key of Checks, since the indexer there throws on an unknown one.
    /// </summary>
    public static TheoryData<string> Groups => new() { "heroes", "weapons", "monsters", "tower", "arena", "store", "pass" };

    private static readonly Dictionary<string, Action<Action<string, int, string>>> Checks = new()
    {
        ["heroes"] = HeroTablesChecks.Check,
        ["weapons"] = WeaponTablesChecks.Check,
        ["monsters"] = MonsterTablesChecks.Check,
        ["tower"] = TowerTablesChecks.Check,
        ["arena"] = ArenaTablesChecks.Check,
        ["store"] = StoreTablesChecks.Check,
        ["pass"] = PassTablesChecks.Check,
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void The_shipped_rows_pass_their_checks(string group)
    {
        var log = new CheckLog();
        Checks[group](log.Fail);
        Assert.True(log.Failures.Count == 0, log.Describe());
    }

    private static readonly ITableGenerator[] Generators =
    {
        new HeroTables(), new WeaponTables(), new MonsterTables(), new TowerTables(), new ArenaTables(), new StoreTables(), new PassTables(),
    };

    /// <summary>
    /// Tables with one text per chapter, named with the suffix _1 or _2; the suffix is not part of
    /// the row class name.
    /// </summary>
    private static readonly string[] ChapterTables = { "MonsterRoom", "skill1t4lv1", "skill1t4lv2", "skill5", "Lottery", "Augur", "SpecialEvent1", "SpecialEvent2" };

    [Fact]
    public void Every_table_has_its_texts_each_holding_rows_of_the_tables_own_row_class()
    {
        var texts = Generators.SelectMany(g => g.Generate()).ToList();
        // Two generators giving the same name would make the distinct count smaller.
        Assert.Equal(texts.Count, texts.Select(t => t.Name).Distinct().Count());
        foreach (var text in texts)
        {
            // MonsterRoom_2 gives MonsterRoom and so the class MonsterRoom_PropertyBase; a name
            // that matches no chapter table is used whole.
            string table = ChapterTables.FirstOrDefault(c => text.Name == c + "_1" || text.Name == c + "_2") ?? text.Name;
            var rows = Assert.IsAssignableFrom<Array>(text.Content);
            Assert.Equal(table + "_PropertyBase", rows.GetType().GetElementType()!.Name);
            Assert.True(rows.Length > 0, text.Name + " has no rows");
        }
        var names = texts.Select(t => t.Name).ToHashSet();
        // Subset takes the larger set first: both chapter names must be among the generated ones.
        foreach (var chapterTable in ChapterTables)
            Assert.Subset(names, new HashSet<string> { chapterTable + "_1", chapterTable + "_2" });
        // 36 single tables and 8 chapter tables of two texts each.
        Assert.Equal(36 + 2 * ChapterTables.Length, texts.Count);
    }
}
