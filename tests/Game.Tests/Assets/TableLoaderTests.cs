/*
 * Checks how GetExcleData turns a table's text into typed rows, from scrambled or plain text
 * files, from a shipped or downloaded bundle, and from development files. FixtureTexts writes the
 * input into a scratch content folder and Load reads it back as fixture rows. Text tables are
 * cached by name after a successful parse, so a test that needs a second parse uses another table
 * name. The settings record is cached too, and setting ExcleSetting.Instance to null makes the
 * next access read it again.
 */
using System.Numerics;
using System.Text.Json;
using Engine;
using Game.Tests.Support;
using Game.Tests.Tables;
using Vexlor;

namespace Game.Tests.Assets;

/// <summary>The table text loader: names, scrambling, the exception list, value types and the cache.</summary>
public sealed class TableLoaderTests : IDisposable
{
    private readonly string _content = TestContent.ScratchCopy();
    private readonly TestGame _game;

    public TableLoaderTests() => _game = TestGame.Empty(_content);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Goes through the same entry point as the game, so name lookup, unscrambling, parsing and
    /// caching are covered together.
    /// </summary>
    private static Fixture_PropertyBase[]? Load(string name) => AssetMgr.Inst.GetExcleData<Fixture_PropertyBase[]>(name);

    [Fact]
    public void A_scrambled_text_loads_and_its_plain_form_does_not()
    {
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((1, "a")));
        Assert.Equal("a", Load("Fixture")![0].name);
        // A plain text is unscrambled like any other, which ruins it, so the parser throws. It
        // needs its own name because Fixture is already cached.
        FixtureTexts.Write(_content, "Fixture2", FixtureTexts.Rows((1, "a")), scrambled: false);
        Assert.ThrowsAny<JsonException>(() => Load("Fixture2"));
    }

    [Fact]
    public void Tables_on_the_exception_list_are_stored_plain()
    {
        Assert.Equal(new[] { "LanguageConfig", "RankName" }, ExcleSetting.Instance.unEncryptSheetList);
        FixtureTexts.Write(_content, "RankName", FixtureTexts.Rows((3, "plain")), scrambled: false);
        Assert.Equal("plain", Load("RankName")![0].name);
        // The list works both ways: a scrambled text under a listed name is parsed as it stands
        // and fails.
        FixtureTexts.Write(_content, "LanguageConfig", FixtureTexts.Rows((3, "x")), scrambled: true);
        Assert.ThrowsAny<JsonException>(() => Load("LanguageConfig"));
    }

    [Fact]
    public void The_exception_list_comes_from_the_settings_record()
    {
        File.WriteAllText(Path.Combine(_content, "Resources", "ExcleSettingData.json"), "{\"unEncryptSheetList\":[\"Fixture\"]}");
        // Drops the settings already read; otherwise the record written above would go unnoticed.
        ExcleSetting.Instance = null;
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((1, "p")), scrambled: false);
        Assert.Equal("p", Load("Fixture")![0].name);
        Assert.Equal(new[] { "Fixture" }, ExcleSetting.Instance.unEncryptSheetList);
    }

    /// <summary>
    /// Three cases that are easy to confuse: a list present but empty means no exceptions, while a
    /// record without the member, or no record, falls back to the two default names.
    /// </summary>
    [Fact]
    public void An_empty_list_stays_empty_and_a_missing_record_gives_the_defaults()
    {
        var path = Path.Combine(_content, "Resources", "ExcleSettingData.json");
        File.WriteAllText(path, "{\"unEncryptSheetList\":[]}");
        ExcleSetting.Instance = null;
        Assert.Empty(ExcleSetting.Instance.unEncryptSheetList!);
        File.WriteAllText(path, "{}");
        ExcleSetting.Instance = null;
        Assert.Equal(new[] { "LanguageConfig", "RankName" }, ExcleSetting.Instance.unEncryptSheetList);
        File.Delete(path);
        ExcleSetting.Instance = null;
        Assert.Equal(new[] { "LanguageConfig", "RankName" }, ExcleSetting.Instance.unEncryptSheetList);
    }

    [Fact]
    public void Unscrambling_works_on_bytes_so_every_text_survives()
    {
        // With key 0x5A many scrambled bytes are no valid UTF-8; decoding before the XOR garbles them.
        var name = "ÄÖÜ 第一章 ½ \u00ff\u0100 🎵";
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((1, name)));
        Assert.Equal(name, Load("Fixture")![0].name);
    }

    [Fact]
    public void Money_from_thirty_digits_is_exact_and_a_fraction_is_an_error()
    {
        // Prices may be strings of digits or plain JSON integers, with a minus sign in either
        // form.
        FixtureTexts.Write(_content, "Fixture", "[{\"ID\":1,\"price\":\"123456789012345678901234567890\"},{\"ID\":2,\"price\":-42},{\"ID\":3,\"price\":\"-7\"}]");
        var rows = Load("Fixture")!;
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), rows[0].price);
        Assert.Equal(new BigInteger(-42), rows[1].price);
        Assert.Equal(new BigInteger(-7), rows[2].price);
        FixtureTexts.Write(_content, "Money2", "[{\"ID\":1,\"price\":12.5}]");
        Assert.ThrowsAny<JsonException>(() => Load("Money2"));
        // The same thirty digits without quotes are refused, so amounts of this size must be
        // stored as strings. A leading plus is refused below as well.
        FixtureTexts.Write(_content, "Money3", "[{\"ID\":1,\"price\":123456789012345678901234567890}]");
        Assert.ThrowsAny<JsonException>(() => Load("Money3"));
        FixtureTexts.Write(_content, "Money4", "[{\"ID\":1,\"price\":\"+5\"}]");
        Assert.ThrowsAny<JsonException>(() => Load("Money4"));
    }

    /// <summary>
    /// In order: a fraction, 2^32 (too big for a 32-bit int), a number in quotes, a trailing comma,
    /// and an object where an array is expected.
    /// </summary>
    [Theory]
    [InlineData("[{\"ID\":12.5}]")]
    [InlineData("[{\"ID\":4294967296}]")]
    [InlineData("[{\"ID\":\"3\"}]")]
    [InlineData("[{\"ID\":1,}]")]
    [InlineData("{\"ID\":1}")]
    public void Values_that_do_not_fit_their_field_are_errors(string json)
    {
        FixtureTexts.Write(_content, "Fixture", json);
        Assert.ThrowsAny<JsonException>(() => Load("Fixture"));
        Assert.ThrowsAny<JsonException>(() => Load("Fixture"));  // nothing was cached
    }

    [Fact]
    public void A_float_takes_an_integer_and_unknown_or_differently_cased_members_are_skipped()
    {
        // Name differs from the field name only in case and must not fill it; Remark matches no
        // field and is passed over without an error.
        FixtureTexts.Write(_content, "Fixture", "[{\"ID\":1,\"weight\":3,\"Remark\":\"x\",\"Name\":\"wrong case\",\"pair\":[1,2]}]");
        var row = Load("Fixture")![0];
        Assert.Equal(3f, row.weight);
        Assert.Null(row.name);
        Assert.Equal(new[] { 1, 2 }, row.pair);
    }

    [Fact]
    public void The_same_parsed_object_is_given_twice()
    {
        FixtureTexts.Write(_content, "Fixture", FixtureTexts.Rows((1, "a")));
        // Callers share one array, so a change made to a row by one of them is seen by the next.
        var first = Load("Fixture");
        Assert.Same(first, Load("Fixture"));
        Assert.Null(AssetMgr.Inst.GetExcleData<AppConst_Property>("Fixture"));  // cached as another type: nothing
    }

    [Fact]
    public void A_missing_text_gives_nothing_with_its_name_logged_and_null_gives_nothing()
    {
        Assert.Null(Load("NoSuchTable"));
        Assert.Equal("表格文本不存在：NoSuchTable", Assert.Single(_game.Errors));
        // A text holding the JSON literal null is present and valid, so it gives null without an
        // exception.
        FixtureTexts.Write(_content, "Fixture", "null");
        Assert.Null(Load("Fixture"));
    }

    [Fact]
    public void The_bundle_mode_reads_plain_texts_from_the_table_bundle_and_caches_nothing()
    {
        GameConfig.GameSetting.excleLoadMode = ExcleLoadMode.AssetBundle;
        GameConfig.GameSetting.assetLoadMode = AssetLoadMode.AssetBundleMode;
        ExcleSetting.Instance = new ExcleSetting { unEncryptSheetList = new() { "BGM" } };  // ignored in this mode
        // The table comes from the shipped bundle in the copied content, and its text is parsed as
        // it stands.
        var rows = AssetMgr.Inst.GetExcleData<BGM_PropertyBase[]>("BGM")!;
        Assert.Equal("Chapter1_BGM", rows[0].soundName);
        // The rows are parsed again on each call, yet the bundle file is opened once, as the last
        // check shows.
        Assert.NotSame(rows, AssetMgr.Inst.GetExcleData<BGM_PropertyBase[]>("BGM"));
        Assert.Same(AssetMgr.Inst.ExcleDataCache, AssetMgr.Inst.ExcleDataCache);
        Assert.Null(AssetMgr.Inst.GetExcleData<BGM_PropertyBase[]>("NoSuchTable"));
        Assert.Equal(new[] { "gamedatas.ab" }, AssetMgr.Inst.OpenedBundleFiles);
    }

    /// <summary>
    /// The state of the downloaded bundle: absent, good, unreadable, or good but with downloading
    /// switched off.
    /// </summary>
    public enum Download { None, Good, Damaged, SwitchOff }

    /// <summary>
    /// The opened name tells which copy was used: the downloaded file has no extension, the shipped
    /// one ends in .ab.
    /// </summary>
    [Theory]
    [InlineData(Download.None, "Chapter1_BGM", "gamedatas.ab")]
    [InlineData(Download.Good, "Downloaded_BGM", "gamedatas")]
    [InlineData(Download.Damaged, "Chapter1_BGM", "gamedatas.ab")]
    [InlineData(Download.SwitchOff, "Chapter1_BGM", "gamedatas.ab")]
    public void A_downloaded_table_bundle_comes_first_and_a_damaged_one_gives_way_to_the_shipped_one(Download download, string firstSound, string opened)
    {
        GameConfig.GameSetting.excleLoadMode = ExcleLoadMode.AssetBundle;
        GameConfig.GameSetting.assetLoadMode = AssetLoadMode.AssetBundleMode;
        GameConfig.GameSetting.UseOnlineServerDownload = download != Download.SwitchOff;
        var copy = Path.Combine(PlatformLoadPath.GetAssetBundleLocalPath(), "gamedatas");
        // SwitchOff also gets a good copy, so only the setting can explain why the shipped table
        // is read.
        if (download is Download.Good or Download.SwitchOff)
            AssetBundleWriter.Write(copy, new[] { BundleFixture.Text("BGM_JsonData", "[{\"ID\":1,\"soundName\":\"Downloaded_BGM\"}]") }, EncryptHelp.GetKey());
        if (download == Download.Damaged) File.WriteAllBytes(copy, new byte[200]);

        Assert.Equal(firstSound, AssetMgr.Inst.GetExcleData<BGM_PropertyBase[]>("BGM")![0].soundName);
        Assert.Equal(new[] { opened }, AssetMgr.Inst.OpenedBundleFiles);
        // The failed download is logged exactly once before the shipped bundle takes over; the
        // other cases log nothing.
        if (download == Download.Damaged) Assert.StartsWith("加载 gamedatas 出错::--> Bundle 'gamedatas'", Assert.Single(_game.Errors));
        else Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_editor_mode_reads_the_development_file_and_raises_a_missing_one()
    {
        GameConfig.GameSetting.excleLoadMode = ExcleLoadMode.AssetBundle;
        GameConfig.GameSetting.assetLoadMode = AssetLoadMode.EditorMode;
        Assert.Equal("Assets/Z_AutoGeneratedCode/GameDatas", ModuleFilePath.GetJsonGameDatasRoot());
        // Unlike the text and bundle modes, which return null for a missing table, this one lets
        // the file exception reach the caller.
        Assert.ThrowsAny<IOException>(() => AssetMgr.Inst.GetExcleData<BGM_PropertyBase[]>("NoSuchTable"));
    }

    [Fact]
    public void The_constants_are_one_object_read_once_and_retried_while_missing()
    {
        var first = Const_DataGetter.Data;
        Assert.NotNull(first);
        Assert.Same(first, Const_DataGetter.Data);
        Assert.Equal(120, first!.NoOperation);

        // The constants were read in the first half, so they are reset and a new game is started
        // before testing the missing file.
        TableTexts.ResetAll();
        using var game = TestGame.Empty(_content);
        // Moved aside, not deleted, so the same text can come back: the null result must not be
        // cached, or the last check would fail.
        File.Move(FixtureTexts.TextPath(_content, "AppConst"), FixtureTexts.TextPath(_content, "AppConstAway"));
        Assert.Null(Const_DataGetter.Data);
        File.Move(FixtureTexts.TextPath(_content, "AppConstAway"), FixtureTexts.TextPath(_content, "AppConst"));
        Assert.NotNull(Const_DataGetter.Data);
    }
}
