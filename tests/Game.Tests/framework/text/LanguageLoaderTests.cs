using Vexlor;

namespace Game.Tests.framework.text;

public sealed class LanguageLoaderTests
{
    private const string Json = """{"_languageData": {"1": ["One"]}}""";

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

    [Theory]
    [InlineData(ExcleLoadMode.AssetBundle, false)]
    [InlineData(ExcleLoadMode.Resources, true)]
    public void Language_bundles_are_not_read_yet_so_those_settings_log_where_they_looked(ExcleLoadMode mode, bool download)
    {
        using var run = LanguageRun.WithFiles((1, "FixtureA", Json));
        GameConfig.GameSetting.excleLoadMode = mode;
        GameConfig.GameSetting.UseOnlineServerDownload = download;
        run.Use(1);
        Assert.Equal(new[] { "多语言缺少配置:fixturea_language_jsondata/FixtureA_Language_JsonData.txt", "加载多语言失败" }, run.Errors);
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
