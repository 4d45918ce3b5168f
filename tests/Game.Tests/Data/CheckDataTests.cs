using Game.Content.Checks;
using Game.Tests.Support;

namespace Game.Tests.Data;

/// <summary>The logic of <c>--check-data</c> on the shipped data and on fixtures that break it.</summary>
public sealed class CheckDataTests
{
    private static (DataCheckReport Report, string Output) Run(string? content = null)
    {
        using var game = TestGame.Empty(content);
        var output = new StringWriter();
        var report = DataCheckRunner.Run(output);
        return (report, output.ToString());
    }

    [Fact]
    public void The_shipped_data_passes()
    {
        var (report, output) = Run();
        Assert.True(report.Passed, output);
        Assert.Equal(0, report.ExitCode);
        Assert.Contains("BGM: 2 rows", output);
        Assert.Contains("AppConst: 62 constants", output);
        Assert.Contains(", 0 faults", output);
        Assert.True(report.Checks >= 3);
        foreach (var table in TableCatalog.All)
            foreach (var (text, _) in table.Texts)
                Assert.Contains(text + ": ", output);
    }

    [Fact]
    public void The_catalog_finds_the_tables_by_their_getters()
    {
        var bgm = Assert.Single(TableCatalog.All, t => t.Name == "BGM");
        Assert.False(bgm.IsChapter);
        Assert.Equal(typeof(BGM_PropertyBase), bgm.RowType);
        Assert.Equal(typeof(BGM_DataGetter), bgm.GetterType);
        var fixtures = TableCatalog.Find(typeof(CheckDataTests).Assembly);
        var chapter = Assert.Single(fixtures, t => t.Name == "FixtureChapter");
        Assert.True(chapter.IsChapter);
        Assert.Equal(new[] { "FixtureChapter_1", "FixtureChapter_2" }, chapter.Texts.Select(t => t.Text));
    }

    [Fact]
    public void A_broken_reference_fails_naming_the_table_and_row()
    {
        var content = TestContent.ScratchCopy();
        FixtureTexts.Write(content, "BGM", "[{\"ID\":1,\"soundName\":\"Chapter1_BGM\",\"volume\":0.5},{\"ID\":2,\"soundName\":\"NoSuchClip\",\"volume\":0.5}]");
        var (report, output) = Run(content);
        Assert.Equal(1, report.ExitCode);
        var fault = Assert.Single(report.Faults);
        Assert.Equal(("BGM", (int?)1), (fault.Table, fault.Row));
        Assert.Contains("NoSuchClip", fault.Message);
        Assert.Contains("FAULT BGM row 1: soundName \"NoSuchClip\"", output);
    }

    [Fact]
    public void A_constant_array_of_the_wrong_length_fails()
    {
        var content = TestContent.ScratchCopy();
        var text = FixtureTexts.Read(content, "AppConst").Replace("\"MakeFullCD\":[60,30]", "\"MakeFullCD\":[60]");
        FixtureTexts.Write(content, "AppConst", text);
        var (report, _) = Run(content);
        var fault = Assert.Single(report.Faults);
        Assert.Equal("AppConst", fault.Table);
        Assert.Equal("MakeFullCD has 1 elements; it needs 2", fault.Message);
    }

    [Fact]
    public void A_misspelt_column_a_bad_value_and_a_missing_constant_are_found()
    {
        var content = TestContent.ScratchCopy();
        FixtureTexts.Write(content, "BGM", "[{\"ID\":1,\"soundName\":\"Chapter1_BGM\",\"volume\":0.5},{\"ID\":2,\"sondName\":\"Chapter2_BGM\",\"volume\":0.5}]");
        var constants = FixtureTexts.Read(content, "AppConst").Replace("\"NoOperation\":120,", "");
        FixtureTexts.Write(content, "AppConst", constants);
        var (report, output) = Run(content);
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: 1 } && f.Message.Contains("sondName"));
        Assert.Contains(report.Faults, f => f.Table == "AppConst" && f.Message == "the constant NoOperation is missing");
        Assert.Contains(report.Faults, f => f.Table == "AppConst" && f.Message.StartsWith("NoOperation = 0"));
        Assert.Equal(1, report.ExitCode);
        Assert.Contains("FAULT ", output);
    }

    [Fact]
    public void A_missing_or_unreadable_text_and_a_damaged_bundle_fail()
    {
        var content = TestContent.ScratchCopy();
        File.Delete(FixtureTexts.TextPath(content, "BGM"));
        File.WriteAllBytes(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", "chapter2_bgm.ab"), new byte[100]);
        var (report, output) = Run(content);
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: null } && f.Message == "the text is missing");
        Assert.Contains(report.Faults, f => f.Table == "chapter2_bgm.ab");
        Assert.Contains("BGM: 0 rows", output);

        FixtureTexts.Write(content, "BGM", "[{\"ID\":1},{\"ID\":2.5}]");
        (report, _) = Run(content);
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: 1 });
    }
}
