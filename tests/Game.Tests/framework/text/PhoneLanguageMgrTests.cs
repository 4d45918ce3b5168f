/*
 * Tests how a new player's language is chosen from the system culture, and what happens when the
 * language table is empty. The culture must be set before GetDefaultLanguageID is called, and the
 * id it returns is then stored and loaded through LanguageRun.Use.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.framework.text;

public sealed class PhoneLanguageMgrTests
{
    /// <summary>
    /// zh-TW falls back to English although it shares "zh" with the two cultures that give 16, so
    /// the language part alone does not decide. German is simply not offered.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", 16, "ChineseSimplified")]
    [InlineData("zh-Hans-SG", 16, "ChineseSimplified")]
    [InlineData("de-DE", 1, "English")]
    [InlineData("zh-TW", 1, "English")]
    [InlineData("en-US", 1, "English")]
    public void A_new_player_takes_the_system_language_when_it_is_offered_else_English(string culture, int id, string loadName)
    {
        using var run = LanguageRun.Shipped();
        Application.SystemCulture = new CultureInfo(culture);
        Assert.Equal(id, PhoneLanguageMgr.GetDefaultLanguageID());
        Assert.Contains(run.Game.Logs, l => l.Message == $"玩家默认语言ID：{id}");

        run.Use(id);
        Assert.Equal(loadName, PhoneLanguageMgr.GetLoadLanguageName());
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Without_language_rows_the_English_texts_are_used_and_the_missing_table_is_reported()
    {
        using var run = LanguageRun.Shipped();
        // Replaces the shipped rows that LanguageRun.Shipped has just loaded.
        LanguageConfig_DataGetter.GetData().Load(Array.Empty<LanguageConfig_PropertyBase>());
        Application.SystemCulture = new CultureInfo("zh-CN");
        Assert.Equal(1, PhoneLanguageMgr.GetDefaultLanguageID());
        // Id 16 has no row now, so the load has to fall back to the English file, whose text at
        // (1, 1) is "h".
        run.Use(16);
        Assert.Equal("h", LanguageMgr.GetTranstion(1, 1));
        Assert.Contains("LanguageConfig has no rows; the English texts are used", run.Errors);
    }
}
