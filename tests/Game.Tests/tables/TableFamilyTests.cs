/*
 * Exercises the static table getters on small fixture texts written into a scratch copy of the
 * content. The constructor writes the texts and starts an empty game; a table is read at its first
 * lookup, so a test can still change or delete a text before that. The tests cover hits, logged
 * fallbacks to row 0, the choice of chapter, shared and new lists, and missing or unreadable
 * texts. The last one shows that a reset makes the tables read again.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Tables;

/// <summary>The lookups of the table family on a fixture table with IDs 1, 2, 2, 3, 2, 5 (rows r0…r5).</summary>
public sealed class TableFamilyTests : IDisposable
{
    /// <summary>
    /// Tests overwrite and delete texts here, so each instance works on a copy of its own.
    /// </summary>
    private readonly string _content = TestContent.ScratchCopy();
    private readonly TestGame _game;

    public TableFamilyTests()
    {
        // Key 2 stands in two runs, at rows 1 to 2 and at row 4, which lets the lookups show that
        // the first run alone is searched.
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((1, "r0"), (2, "r1"), (2, "r2"), (3, "r3"), (2, "r4"), (5, "r5")));
        FixtureTexts.Write(_content, "FixtureChapter_1", FixtureTexts.Rows((1, "c1-r0"), (2, "c1-r1")));
        // Chapter 2 has one row more than chapter 1, so lengths and names tell which chapter
        // answered.
        FixtureTexts.Write(_content, "FixtureChapter_2", FixtureTexts.Rows((1, "c2-r0"), (2, "c2-r1"), (3, "c2-r2")));
        _game = TestGame.Empty(_content);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>(operation, first argument, second argument, name of the row given, error logged or null).</summary>
    public static TheoryData<string, int, int, string, string?> Lookups => new()
    {
        { "ByID", 1, 0, "r0", null },
        { "ByID", 2, 0, "r1", null },                       // two rows with one key: the earlier
        { "ByID", 5, 0, "r5", null },
        { "ByID", 9, 0, "r0", "表格：Fixture 中找不到ID： 9" },
        { "ByIndex", 0, 0, "r0", null },
        { "ByIndex", 3, 0, "r3", null },
        { "ByIndex", 5, 0, "r5", null },
        { "ByIndex", -1, 0, "r0", "表格：Fixture 中下标越界： -1" },
        { "ByIndex", 6, 0, "r0", "表格：Fixture 中下标越界： 6" },  // = ArrayLenth
        { "BySameID", 2, 0, "r1", null },
        { "BySameID", 2, 1, "r2", null },
        { "BySameID", 2, 2, "r0", "表格：Fixture 中找不到ID： 2_lev:2" },  // the later run of 2 (r4) is never reached
        { "BySameID", 1, 0, "r0", null },
        { "BySameID", 5, 0, "r5", null },
        { "BySameID", 3, 1, "r0", "表格：Fixture 中找不到ID： 3_lev:1" },
        { "BySameID", 7, 0, "r0", "表格：Fixture 中找不到ID： 7_lev:0" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void Single_table_lookups(string op, int a, int b, string expected, string? error)
    {
        // The last arm serves BySameID, the one operation that uses b; there b is the position
        // within the run of a.
        var row = op switch
        {
            "ByID" => Fixture_DataGetter.GetDataByID(a),
            "ByIndex" => Fixture_DataGetter.GetDataByIndex(a),
            _ => Fixture_DataGetter.GetDataBySameID(a, b),
        };
        Assert.Equal(expected, row!.name);
        // The whole list is compared, so a miss must log exactly one message and a hit none.
        Assert.Equal(error is null ? Array.Empty<string>() : new[] { error }, _game.Errors.ToArray());
    }

    /// <summary>(chapter asked, chapter the player is in, row 1's name, or null for no data).</summary>
    public static TheoryData<int, int, string?> Chapters => new()
    {
        { 1, 1, "c1-r1" },
        { 2, 1, "c2-r1" },
        { -1, 1, "c1-r1" },
        { -1, 2, "c2-r1" },
        { 0, 1, null },
        { 3, 1, null },
        { -1, 3, null },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Chapter_table_lookups(int chapter, int playerChapter, string? expected)
    {
        // Chapter -1 stands for the chapter the player is in, so player data has to exist before
        // the lookups: -1 with the player in chapter 2 reads c2-r1.
        PlayerDataMgr.Inst.data = new PlayerData { moduleRequest = new ModuleRequest(0) };
        PlayerDataMgr.Inst.data.moduleRequest.curChapterID = playerChapter;
        // Position 1, ID 2 and the first row of the run of 2 are the same row in both chapter
        // texts, so one expected name serves the three lookups.
        var byIndex = FixtureChapter_DataGetter.GetDataByIndex(1, chapter);
        var byId = FixtureChapter_DataGetter.GetDataByID(2, chapter);
        var bySame = FixtureChapter_DataGetter.GetDataBySameID(2, 0, chapter);
        Assert.Equal(expected, byIndex?.name);
        Assert.Equal(expected, byId?.name);
        Assert.Equal(expected, bySame?.name);
        if (expected is null)
        {
            // An unknown chapter has no row 0 to fall back to: the data is null, the length 0 and
            // the array empty instead of null. Each of these calls may log, so the messages are
            // compared but not counted.
            Assert.Null(FixtureChapter_DataGetter.GetData(chapter));
            Assert.Equal(0, FixtureChapter_DataGetter.GetArrayLenth(chapter));
            Assert.Empty(FixtureChapter_DataGetter.GetArray(chapter));
            Assert.All(_game.Errors, e => Assert.Equal("找不到数据", e));
            Assert.NotEmpty(_game.Errors);
        }
        else Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Chapter_tables_fall_back_to_row_0_of_their_own_chapter()
    {
        Assert.Equal("c2-r0", FixtureChapter_DataGetter.GetDataByID(42, 2)!.name);
        // Chapter 2 has the positions 0 to 2, so 3 is the first one out of range.
        Assert.Equal("c2-r0", FixtureChapter_DataGetter.GetDataByIndex(3, 2)!.name);
        // The messages name the table without its chapter suffix.
        Assert.Equal(new[] { "表格：FixtureChapter 中找不到ID： 42", "表格：FixtureChapter 中下标越界： 3" }, _game.Errors.ToArray());
        Assert.Equal(3, FixtureChapter_DataGetter.GetArrayLenth(2));
        Assert.Equal(2, FixtureChapter_DataGetter.GetArrayLenth(1));
    }

    [Fact]
    public void Column_lists_are_new_lists_in_row_order_and_the_array_is_shared()
    {
        var data = Fixture_DataGetter.GetData();
        Assert.Equal(new[] { 1, 2, 2, 3, 2, 5 }, data.GetIDProptyList());
        Assert.Equal(new[] { "r0", "r1", "r2", "r3", "r4", "r5" }, data.GetnameProptyList());
        // Each call builds a new list, so a caller that changes its list does not change the
        // table.
        Assert.NotSame(data.GetIDProptyList(), data.GetIDProptyList());
        // The list is new but its elements are not: the pair in the list is the very object the
        // row holds, and a change to it shows in the table.
        Assert.Same(data.DataArray[3].pair, data.GetpairProptyList()[3]);
        Assert.Same(Fixture_DataGetter.GetArray(), Fixture_DataGetter.GetArray());
        Assert.Equal(6, Fixture_DataGetter.GetArrayLenth());
        Assert.Same(Fixture_DataGetter.GetDataByIndex(2), data.DataArray[2]);
    }

    [Fact]
    public void A_table_text_is_read_once()
    {
        Assert.Equal("r3", Fixture_DataGetter.GetDataByIndex(3)!.name);
        // The first lookup has read the text by now. A second read would find no file and log an
        // error, so the clean list below proves that the rows are kept.
        File.Delete(FixtureTexts.TextPath(_content, "Fixture"));
        Assert.Equal("r5", Fixture_DataGetter.GetDataByID(5)!.name);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_missing_text_is_logged_and_gives_an_empty_table()
    {
        // Nothing has been read yet, so the first lookup is the one that meets the missing file.
        File.Delete(FixtureTexts.TextPath(_content, "Fixture"));
        // An empty table has no row 0 either, so the fallback gives null.
        Assert.Null(Fixture_DataGetter.GetDataByID(1));
        Assert.Null(Fixture_DataGetter.GetDataByIndex(0));
        Assert.Null(Fixture_DataGetter.GetDataBySameID(1, 0));
        Assert.Equal(0, Fixture_DataGetter.GetArrayLenth());
        Assert.Empty(Fixture_DataGetter.GetData().GetIDProptyList());
        // The lookups log their own misses afterwards, so the message on the missing text is the
        // first, not the sole one.
        Assert.Equal("表格文本不存在：Fixture", _game.Errors.First());
    }

    [Fact]
    public void An_unreadable_text_is_logged_with_its_name_and_gives_an_empty_table()
    {
        // The ID column holds whole numbers, so 1.5 makes the read fail.
        FixtureTexts.Write(_content, "Fixture", "[{\"ID\":1.5}]");
        Assert.Null(Fixture_DataGetter.GetDataByIndex(0));
        // The start alone is compared, since the reader's own error text follows it.
        Assert.StartsWith("表格：Fixture 读取失败，按空表处理：", _game.Errors.First());
        // The failed read leaves an empty table, in which even position 0 is out of range; hence a
        // second message after the first.
        Assert.Equal("表格：Fixture 中下标越界： 0", _game.Errors.Last());
    }

    [Fact]
    public void Tables_reload_after_a_reset()
    {
        // This lookup makes the table read and keep its six rows, without which the reset would
        // have nothing to forget.
        Assert.Equal(6, Fixture_DataGetter.GetArrayLenth());
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((7, "new")));
        // The reset comes after the new text is written and before the next lookup, which then
        // reads one row with the name "new".
        TableTexts.ResetAll();
        using var next = TestGame.Empty(_content);
        Assert.Equal("new", Fixture_DataGetter.GetDataByIndex(0)!.name);
    }
}
