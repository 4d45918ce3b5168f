/*
 * Follows a language from its file or bundle to the texts that LanguageMgr serves, and the
 * messages logged on the way. LanguageRun prepares the languages, and its Use method stores the
 * player's language and loads it. The settings are changed between creating the run and calling
 * Use, because they decide whether resources or bundles are read. A failed load must leave lookups
 * answering with empty text and must not throw.
 */
using Vexlor;

namespace Game.Tests.framework.text;

public sealed class LanguageLoaderTests
{
    /// <summary>
    /// One group with one text. Positions count from 1, so the text is found at (1, 1).
    /// </summary>
    private const string Json = """{"_languageData": {"1": ["One"]}}""";

    /// <summary>
    /// The rows stand for no file, JSON cut off in the middle, and valid JSON without groups. The
    /// last has no cause of its own to expect, only the general failure message.
    /// </summary>
    [Theory]
    [InlineData("Missing", null, "多语言缺少配置:Missing")]
    [InlineData("Broken", "{ \"_languageData\": [1, 2", "加载语言表失败:")]
    [InlineData("NoGroups", "{ \"_languageData\": null }", null)]
    public void A_language_that_cannot_be_read_leaves_no_texts_and_the_game_goes_on(string loadName, string? json, string? cause)
    {
        using var run = LanguageRun.WithFiles((1, loadName, json));
        run.Use(1);
        if (cause is not null) Assert.Contains(run.Errors, e => e.StartsWith(cause, StringComparison.Ordinal));
        Assert.Contains("加载多语言失败", run.Errors);
        Assert.Equal("", LanguageMgr.GetTranstion(1, 1));
    }

    /// <summary>
    /// Either setting alone leads to the bundles: the bundle mode, or the resources mode with
    /// downloads on. The fixture's JSON does lie in the resources folder, so the test also shows
    /// that it is not used as a fallback.
    /// </summary>
    [Theory]
    [InlineData(ExcleLoadMode.AssetBundle, false)]
    [InlineData(ExcleLoadMode.Resources, true)]
    public void A_language_without_a_bundle_logs_where_it_looked_and_leaves_no_texts(ExcleLoadMode mode, bool download)
    {
        using var run = LanguageRun.WithFiles((1, "FixtureA", Json));
        GameConfig.GameSetting.excleLoadMode = mode;
        GameConfig.GameSetting.UseOnlineServerDownload = download;
        run.Use(1);
        // Compares the whole list, so the order counts too: the bundle, the asset in it, the
        // language's configuration, then the overall failure.
        Assert.Equal(new[]
        {
            "加载 fixturea_language_jsondata.ab 出错！", "加载:fixturea_language_JsonData:FixtureA_Language_JsonData错误！！",
            "多语言缺少配置:FixtureA", "加载多语言失败",
        }, run.Errors);
    }

    public enum Download { None, Good, Damaged }

    [Theory]
    [InlineData(Download.None)]
    [InlineData(Download.Good)]
    [InlineData(Download.Damaged)]
    public void The_shipped_language_bundles_hold_the_same_texts_as_the_resources_and_a_downloaded_copy_comes_first(Download download)
    {
        using var run = LanguageRun.Shipped();
        run.Use(1);
        // Taken before the settings change, as the reference for what the bundles must contain.
        var fromResources = LanguageMgr.GetLanguageArr(1);
        Assert.NotEmpty(fromResources);

        var setting = GameConfig.GameSetting;
        setting.excleLoadMode = ExcleLoadMode.AssetBundle;
        setting.UseOnlineServerDownload = download != Download.None;
        var shipped = Path.Combine(PlatformLoadPath.GetAssetBundleDirPath(), "english_language_jsondata.ab");
        // The downloaded copy has no .ab extension and keeps capitals in its name, unlike the
        // shipped bundle it is copied from.
        var copy = Path.Combine(PlatformLoadPath.GetAssetBundleLocalPath(), "english_language_JsonData");
        if (download == Download.Good) File.Copy(shipped, copy);
        // 200 zero bytes are no bundle. The loader has to log that and go on to the shipped one.
        if (download == Download.Damaged) File.WriteAllBytes(copy, new byte[200]);
        // Drops the messages of the first load, so the errors checked below belong to the second.
        run.Game.Logs.Clear();
        run.Use(1);

        Assert.Equal(fromResources, LanguageMgr.GetLanguageArr(1));
        // A good copy is read on its own and closed again; otherwise the asset manager opens the shipped bundle.
        Assert.Equal(download != Download.Good, AssetMgr.Inst.OpenedBundleFiles.Contains("english_language_jsondata.ab"));
        // Each message is cut behind its first "::", because the detail that follows is not fixed
        // by this test.
        Assert.Equal(download == Download.Damaged ? new[] { "加载多语言出错English_Language_JsonData::" } : Array.Empty<string>(),
            run.Errors.Select(e => e.Split("::")[0] + (e.Contains("::") ? "::" : "")));
    }

    [Fact]
    public void The_resources_text_loads_and_its_success_is_logged()
    {
        using var run = LanguageRun.WithFiles((1, "FixtureA", Json));
        run.Use(1);
        Assert.Equal("One", LanguageMgr.GetTranstion(1, 1));
        Assert.Contains(run.Game.Logs, l => l.Message == "加载多语言成功");
        Assert.Empty(run.Errors);
    }
}
