/*
 * Checks how rich text is split into styled runs, how tags are stripped, and how a Text label uses
 * both. The parser is called directly in the first tests; the later ones go through the label's
 * Value, Runs and PlainText.
 */
namespace Engine.Tests.UI;

public class RichTextTests
{
    private static readonly Color Red = Color.FromBytes(255, 0, 0);
    private static readonly Color Green = Color.FromBytes(0x5C, 0xFF, 0x41);

    [Fact]
    public void Nested_colour_and_size_tags_give_runs_in_the_innermost_style()
    {
        var runs = new List<TextRun>();
        RichTextParser.Parse("Gold <color=#5CFF41>+<size=40>120</size>%</color> <color=red>now</color>", runs);

        // A run ends wherever the style changes. Closing the size tag drops the 40 but leaves
        // green on for "%", and null marks text that no tag styles.
        Assert.Equal(new[]
        {
            new TextRun("Gold ", null, null, false, false),
            new TextRun("+", Green, null, false, false),
            new TextRun("120", Green, 40f, false, false),
            new TextRun("%", Green, null, false, false),
            new TextRun(" ", null, null, false, false),
            new TextRun("now", Red, null, false, false),
        }, runs);
    }

    /// <summary>
    /// An opener without a closer is still removed, while a closer without an opener stays as text.
    /// </summary>
    [Theory]
    [InlineData("a <b>bold</b> c", "a bold c")]
    [InlineData("<color=yellow>x</color><color=\"#FFFFFF80\">y</color>", "xy")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]            // not tags
    [InlineData("<colour=red>x</colour>", "<colour=red>x</colour>")] // unknown tags stay text
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x</color>")]   // a bad value is no tag, so its closer has nothing to close
    [InlineData("</size>x", "</size>x")]
    [InlineData("<size=30>open to the end", "open to the end")]
    [InlineData("", "")]
    public void Stripping_removes_exactly_the_well_formed_tags(string text, string plain)
    {
        Assert.Equal(plain, RichTextParser.StripTags(text));
    }

    [Fact]
    public void A_label_parses_its_runs_again_when_its_value_changes_and_tag_colours_take_its_alpha()
    {
        // Created before the scene object and only for its effect; the reference is not kept.
        new HeadlessHost();
        var text = new SceneObject("label", rect: true).AddComponent<Text>();
        text.Value = "<color=red>a</color>b";
        int first = text.Runs.Count;
        text.Value = "plain";
        // Kept and read after the value changes again, so a later parse must not overwrite a list
        // already handed out.
        var plainRuns = text.Runs;
        text.Value = "<color=red>x</color>";
        // Set after the value, yet the run must pick it up: its red comes from the tag, its alpha
        // of 0.5 from the label.
        text.Color = Color.White.WithAlpha(0.5f);

        Assert.Equal(2, first);
        Assert.Equal("plain", Assert.Single(plainRuns).Text);
        Assert.Equal(Red with { A = 0.5f }, text.RunColor(text.Runs[0]));
        Assert.Equal("x", text.PlainText);
    }

    [Fact]
    public void Without_rich_text_tags_are_shown_as_typed()
    {
        new HeadlessHost();
        var text = new SceneObject("label", rect: true).AddComponent<Text>();
        text.SupportRichText = false;
        text.Value = "<color=red>a</color>";

        Assert.Equal("<color=red>a</color>", Assert.Single(text.Runs).Text);
    }
}
