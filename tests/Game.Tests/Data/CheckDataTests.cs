/*
 * Runs the data check against the shipped content and against scratch copies damaged in one chosen
 * way, then reads both the structured report and the printed output. A test usually copies the
 * content, breaks a text, bundle or resource, calls the shared runner on that folder and looks for
 * a fault under the expected name. Where a single fault is demanded, the test also proves that one
 * defect does not spill over into other tables. The font test differs: it redirects the
 * application's static data path and has to put it back.
 */
using Game.Content.Build;
using Game.Content.Checks;
using Game.Tests.Support;

namespace Game.Tests.Data;

/// <summary>The logic of <c>--check-data</c> on the shipped data and on fixtures that break it.</summary>
public sealed class CheckDataTests
{
    /// <summary>
    /// Starts an empty game on the given content folder, or with null for the shipped-data case,
    /// and checks whatever that game sees. The game is disposed on return, so callers get only the
    /// finished report and the text captured from the writer.
    /// </summary>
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
        // The output doubles as the failure message, so a failing run shows the faults themselves.
        Assert.True(report.Passed, output);
        Assert.Equal(0, report.ExitCode);
        Assert.Contains("BGM: 2 rows", output);
        Assert.Contains("AppConst: 62 constants", output);
        Assert.Contains(", 0 faults", output);
        Assert.True(report.Checks >= 3);
        // Looks for a printed line per text of each catalogued table, so a table that the check
        // silently skipped would fail here even though it produced no fault.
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
        // The same search is pointed at the test assembly, which shows that tables are found by
        // their types and need no registration in the game's own catalog.
        var fixtures = TableCatalog.Find(typeof(CheckDataTests).Assembly);
        var chapter = Assert.Single(fixtures, t => t.Name == "FixtureChapter");
        Assert.True(chapter.IsChapter);
        // A chapter table has one text per chapter, its name followed by an underscore and the
        // chapter number, and the order is checked too.
        Assert.Equal(new[] { "FixtureChapter_1", "FixtureChapter_2" }, chapter.Texts.Select(t => t.Text));
    }

    [Fact]
    public void A_broken_reference_fails_naming_the_table_and_row()
    {
        var content = TestContent.ScratchCopy();
        // Only the second row names a clip that does not exist; the first stays valid so that
        // exactly one fault is due.
        FixtureTexts.Write(content, "BGM", "[{\"ID\":1,\"soundName\":\"Chapter1_BGM\",\"volume\":0.5},{\"ID\":2,\"soundName\":\"NoSuchClip\",\"volume\":0.5}]");
        var (report, output) = Run(content);
        Assert.Equal(1, report.ExitCode);
        var fault = Assert.Single(report.Faults);
        // Rows are reported by zero-based position, not by ID: the bad row has ID 2 but is row 1.
        Assert.Equal(("BGM", (int?)1), (fault.Table, fault.Row));
        Assert.Contains("NoSuchClip", fault.Message);
        Assert.Contains("FAULT BGM row 1: soundName \"NoSuchClip\"", output);
    }

    [Fact]
    public void A_constant_array_of_the_wrong_length_fails()
    {
        var content = TestContent.ScratchCopy();
        // Replace changes nothing if the shipped text no longer holds this exact piece; the test
        // then fails at the single-fault assertion, which is the sign to update the search string.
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
        // The misspelt key sits in the second row, hence row 1 in the fault expected below.
        FixtureTexts.Write(content, "BGM", "[{\"ID\":1,\"soundName\":\"Chapter1_BGM\",\"volume\":0.5},{\"ID\":2,\"sondName\":\"Chapter2_BGM\",\"volume\":0.5}]");
        // Removing the entry with its trailing comma keeps the text valid JSON, so the check gets
        // as far as the missing constant.
        var constants = FixtureTexts.Read(content, "AppConst").Replace("\"NoOperation\":120,", "");
        FixtureTexts.Write(content, "AppConst", constants);
        var (report, output) = Run(content);
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: 1 } && f.Message.Contains("sondName"));
        Assert.Contains(report.Faults, f => f.Table == "AppConst" && f.Message == "the constant NoOperation is missing");
        // One removed constant causes two faults: it is reported as missing, and because it then
        // reads as 0 it also fails the check on its value.
        Assert.Contains(report.Faults, f => f.Table == "AppConst" && f.Message.StartsWith("NoOperation = 0"));
        Assert.Equal(1, report.ExitCode);
        Assert.Contains("FAULT ", output);
    }

    [Fact]
    public void A_missing_or_unreadable_text_and_a_damaged_bundle_fail()
    {
        var content = TestContent.ScratchCopy();
        File.Delete(FixtureTexts.TextPath(content, "BGM"));
        // The bundle still exists but holds 100 zero bytes, so this covers damage rather than
        // absence.
        File.WriteAllBytes(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", "chapter2_bgm.ab"), new byte[100]);
        var (report, output) = Run(content);
        // A null row marks a fault of the text as a whole.
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: null } && f.Message == "the text is missing");
        Assert.Contains(report.Faults, f => f.Table == "chapter2_bgm.ab");
        // The missing table is still listed, with zero rows, and does not stop the run: the bundle
        // fault above comes from the same pass.
        Assert.Contains("BGM: 0 rows", output);

        // An ID of 2.5 cannot be a whole number, so the fault must point at position 1 while the
        // valid first row is not to blame.
        FixtureTexts.Write(content, "BGM", "[{\"ID\":1},{\"ID\":2.5}]");
        (report, _) = Run(content);
        Assert.Contains(report.Faults, f => f is { Table: "BGM", Row: 1 });
    }

    [Fact]
    public void A_picture_bundle_that_a_panel_loads_is_named_when_missing()
    {
        var content = TestContent.ScratchCopy();
        File.Delete(Path.Combine(content, "StreamingAssets", "AllAssetBundles", "Andriod", "soldiericon.ab"));
        var (report, _) = Run(content);
        // One absent bundle is reported once for each picture wanted from it, so the message tells
        // which picture and which user are affected; two such pictures are checked.
        Assert.Contains(report.Faults, f => f.Table == "soldiericon.ab" && f.Message.Contains("soldierIcon_1 from SoldierIcon"));
        Assert.Contains(report.Faults, f => f.Table == "soldiericon.ab" && f.Message.Contains("reviewer_1 from SoldierIcon"));
    }

    /// <summary>A resource the data check used to skip, or blamed on the wrong table, damaged: the fault names its file.</summary>
    [Theory]
    [InlineData("ModulesAssets/GameSetting.json", "{\"gameModel\": \"Deb", "ModulesAssets/GameSetting")]
    [InlineData("ModulesAssets/GameSetting.json", null, "ModulesAssets/GameSetting")]
    [InlineData("ExcleSettingData.json", "{\"unEncryptSheetList\": [", "ExcleSettingData")]
    [InlineData("AutoGeneratedCode/LanguageDatas/English_Language_JsonData.json", "{\"_languageData\": {\"UI\": nul", "AutoGeneratedCode/LanguageDatas/English_Language_JsonData")]
    [InlineData("AutoGeneratedCode/LanguageDatas/ChineseSimplified_Language_JsonData.json", null, "AutoGeneratedCode/LanguageDatas/ChineseSimplified_Language_JsonData")]
    [InlineData("ModulesAssets/UIRoot.json", "{\"name\": \"UIRoot\", \"components\": [{\"type\": \"NoSuchThing\"}]}", "ModulesAssets/UIRoot")]
    [InlineData("ModulesAssets/UIRoot.json", null, "ModulesAssets/UIRoot")]
    [InlineData("ModulesAssets/DevelopPanel.json", "{\"name\": \"DevelopPanel\", \"rect\": tr", "ModulesAssets/DevelopPanel")]
    [InlineData("ModulesAssets/DevelopPanel.json", "{\"name\": \"DevelopPanel\"}", "ModulesAssets/DevelopPanel")]
    [InlineData("ModulesAssets/IAPCongig.json", "{\"ProductList\": [{\"name\": \"com.vexlor.idlestreet.gift1\", \"type\": \"NonConsumable\"},", "ModulesAssets/IAPCongig")]
    [InlineData("ModulesAssets/IAPCongig.json", "{\"ProductList\": [{\"name\": \"a\", \"type\": \"Consumable\"}, {\"name\": \"a\", \"type\": \"Consumable\"}]}", "ModulesAssets/IAPCongig")]
    [InlineData("ModulesAssets/IAPCongig.json", null, "ModulesAssets/IAPCongig")]
    [InlineData("ModulesAssets/GameData2", "{\"bundleID\": \"\", \"maxSDKey\": ", "ModulesAssets/GameData2")]
    [InlineData("ModulesAssets/GameData2", "kY3t+Qm0vX==", "ModulesAssets/GameData2")]
    [InlineData("ModulesAssets/GameData2", null, "ModulesAssets/GameData2")]
    [InlineData("ModulesAssets/GameData1", null, "ModulesAssets/GameData2")]
    [InlineData("BuildInGameVersion.json", "{ \"GameVersion\": 12", "BuildInGameVersion")]
    [InlineData("BuildInGameVersion.json", "null", "BuildInGameVersion")]
    public void A_damaged_or_missing_resource_is_reported_under_its_own_name(string file, string? content, string table)
    {
        var root = TestContent.ScratchCopy();
        var path = Path.Combine(root, "Resources", file);
        // Guards the test data: with a mistyped path, File.Delete could do nothing and
        // WriteAllText could create an unrelated file.
        Assert.True(File.Exists(path), path);
        // Null content in the test data means that the resource is deleted instead of overwritten.
        if (content is null) File.Delete(path);
        else File.WriteAllText(path, content);

        var (report, output) = Run(root);

        Assert.Equal(1, report.ExitCode);
        Assert.Contains(report.Faults, f => f.Table == table);
        // No other name may be blamed. The name is not invariably that of the damaged file:
        // deleting GameData1 is expected to show up under GameData2.
        Assert.All(report.Faults, f => Assert.Equal(table, f.Table));
        Assert.Contains("FAULT " + table, output);
    }

    [Fact]
    public void A_kit_record_that_deciphers_but_misspells_a_member_is_reported()
    {
        var root = TestContent.ScratchCopy();
        // The files are made together from one pass phrase, so deciphering succeeds and the
        // unknown member name is the only thing left to report.
        foreach (var (path, bytes) in KitParameterFiles.Make("another-kit-pass-phrase-for-tests", "{\"maxSDKKey\": \"misspelt\"}"))
            File.WriteAllBytes(Path.Combine(root, "Resources", path), bytes);

        var (report, _) = Run(root);

        Assert.Equal(1, report.ExitCode);
        Assert.Equal("ModulesAssets/GameData2", Assert.Single(report.Faults).Table);
    }

    [Theory]
    [InlineData("cut", "lies beyond the end")]
    [InlineData("flip", "checksum")]
    [InlineData("collection", "collection")]
    [InlineData("text", "not a TrueType face")]
    public void A_damaged_font_beside_the_game_is_reported(string damage, string problem)
    {
        var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "WenQuanYiMicroHei.ttf"));
        // A fresh GUID keeps the cases apart, since each one deletes its folder at the end.
        var folder = Path.Combine(Path.GetTempPath(), "idle-street-fonts", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Fonts"));
        // Each case breaks a different property. The cut keeps the first half, so data named in
        // the header lies past the end; the flip keeps length and header but spoils a checksum;
        // the collection case swaps the first four bytes for another tag; the last is plain text.
        byte[] bytes = damage switch
        {
            "cut" => shipped[..(shipped.Length / 2)],
            "flip" => Flip(shipped, shipped.Length / 3),
            "collection" => "ttcf"u8.ToArray().Concat(shipped[4..]).ToArray(),
            _ => "not a font at all"u8.ToArray(),
        };
        File.WriteAllBytes(Path.Combine(folder, "Fonts", "WenQuanYiMicroHei.ttf"), bytes);
        // DataPath is static and outlives the test, so it is saved here and restored in the
        // finally block; otherwise later code would look in a folder that has been deleted.
        var dataPath = Engine.Application.DataPath;
        try
        {
            Engine.Application.DataPath = folder;
            // The content is left undamaged, so the font must account for the single fault.
            var (report, _) = Run();
            var fault = Assert.Single(report.Faults);
            Assert.Equal("Fonts/WenQuanYiMicroHei.ttf", fault.Table);
            Assert.Contains(problem, fault.Message);
        }
        finally
        {
            Engine.Application.DataPath = dataPath;
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Returns a copy with one bit inverted, for example 0x41 becomes 0x51, and leaves the given
    /// array unchanged. The position must lie inside the array.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x10;
        return copy;
    }
}
