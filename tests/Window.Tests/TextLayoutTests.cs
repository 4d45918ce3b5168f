using Engine.Desktop;

namespace Window.Tests;

public sealed class TextLayoutTests
{
    /// <summary>Every character 10 pixels wide, newlines none.</summary>
    private static float[] Advances(string text) => text.Select(c => c == '\n' ? 0f : 10f).ToArray();

    private static string[] Lines(string text, float width)
    {
        var lines = new List<TextLine>();
        TextLayout.Break(Advances(text), text, width, lines);
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    [Theory]
    [InlineData("hello world", 1000f, "hello world")]
    [InlineData("hello world", 60f, "hello|world")]          // breaks at the space, which is dropped
    [InlineData("one two three", 75f, "one two|three")]
    [InlineData("abcdefgh", 35f, "abc|def|gh")]               // a word longer than the line breaks anywhere
    [InlineData("a\nb\n\nc", 1000f, "a|b||c")]                 // newlines always break
    [InlineData("你好世界", 25f, "你好|世界")]                  // Chinese breaks between characters
    [InlineData("你好，世界", 25f, "你|好，|世界")]              // but never before closing punctuation
    [InlineData("金币 gold", 45f, "金币|gold")]
    [InlineData("", 100f, "")]
    public void Lines_break_where_the_text_may_break_and_fit_the_width(string text, float width, string expected) =>
        Assert.Equal(expected.Split('|'), Lines(text, width));

    [Fact]
    public void Line_widths_leave_out_the_space_at_a_break()
    {
        const string text = "ab cd";
        var lines = new List<TextLine>();
        TextLayout.Break(Advances(text), text, 30f, lines);
        Assert.Equal(new[] { new TextLine(0, 2, 20f), new TextLine(3, 2, 20f) }, lines);
    }
}
