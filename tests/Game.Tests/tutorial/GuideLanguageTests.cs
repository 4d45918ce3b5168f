/*
 * Switches the language while a tutorial line is still being typed. Follow stops as soon as the
 * dialog begins, a short wait lets some letters appear, and the change must then replace text and
 * font without ending the line.
 */
using Game.Content.Tables;
using Vexlor;

namespace Game.Tests.Tutorial;

public sealed class GuideLanguageTests
{
    private static bool IsChinese(char c) => c >= '\u4E00' && c <= '\u9FFF';

    [Fact]
    public void A_guide_line_typed_before_a_change_of_language_goes_on_in_the_new_language()
    {
        using var run = GuidePlayer.Open();
        Assert.True(run.Follow(() => GuidePlayer.Overlay is { } o && o.dialogBoxItem1.begin, 30f));
        var box = GuidePlayer.Overlay!.dialogBoxItem1;
        run.Wait(0.2f);
        string english = box.descText;
        Assert.DoesNotContain(english, IsChinese);

        PlayerDataMgr.Inst.data.playerGameLanguageID = SoundTables.ChineseSimplified;
        LanguageMgr.ChangeLanguage();
        string chinese = box.descText;
        Assert.Contains(chinese, IsChinese);
        // The visible part must be a prefix of the new full line, which rules out leftover English
        // letters.
        Assert.StartsWith(box.GuideDec_Text.Value, chinese, StringComparison.Ordinal);
        Assert.Equal(LanguageFont.FaceOf(SoundTables.ChineseSimplified), box.GuideDec_Text.Font);

        run.Wait(0.1f);
        Assert.StartsWith(box.GuideDec_Text.Value, chinese, StringComparison.Ordinal);
        run.Click(GuidePlayer.ClickPoint()!.Value);
        Assert.Equal(chinese, box.GuideDec_Text.Value);
    }
}
