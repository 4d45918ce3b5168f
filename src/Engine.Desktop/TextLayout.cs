using FontStashSharp;

namespace Engine.Desktop;

/// <summary>
/// A text broken into lines that fit a width: at spaces, and between Chinese characters, never before closing
/// punctuation. Laid out again only when the text, the size or the width changes.
/// </summary>
internal sealed class TextLayout
{
    private const string NoBreakBefore = ",.!?;:)]}%，。、！？；：）」』》〉】”’…";
    private readonly List<TextLine> _lines = new();
    private string? _text;
    private int _pixelSize;
    private float _maxWidth;

    public IReadOnlyList<TextLine> Lines => _lines;

    public void Update(SpriteFontBase font, string text, int pixelSize, float maxWidth)
    {
        if (pixelSize == _pixelSize && maxWidth == _maxWidth && (ReferenceEquals(text, _text) || text == _text)) return;
        _text = text;
        _pixelSize = pixelSize;
        _maxWidth = maxWidth;
        _lines.Clear();
        Break(font.GetGlyphs(text, default), text, maxWidth, _lines);
    }

    /// <summary>Appends the lines of <paramref name="text"/>, given its glyphs (one per character, with advances).</summary>
    internal static void Break(List<Glyph> glyphs, string text, float maxWidth, List<TextLine> lines)
    {
        int start = 0;
        float width = 0f;
        // The last place the line may end: where it ends, its width there, and where the next line resumes.
        int breakEnd = -1, resume = 0;
        float breakWidth = 0f, widthAtResume = 0f;

        for (int g = 0; g < glyphs.Count; g++)
        {
            int i = glyphs[g].Index;
            char ch = text[i];
            float advance = glyphs[g].XAdvance;
            if (ch == '\n')
            {
                lines.Add(new TextLine(start, i - start, width));
                start = i + 1;
                width = 0f;
                breakEnd = -1;
                continue;
            }
            if (ch == '\r') continue;
            if (ch == ' ')
            {
                breakEnd = i;
                breakWidth = width;
                resume = i + 1;
                widthAtResume = width + advance;
                width += advance;
                continue;
            }
            if (i > start && (IsWide(ch) || IsWide(text[i - 1])) && NoBreakBefore.IndexOf(ch) < 0)
            {
                breakEnd = resume = i;
                breakWidth = widthAtResume = width;
            }
            while (width + advance > maxWidth && i > start)
            {
                if (breakEnd > start)
                {
                    lines.Add(new TextLine(start, breakEnd - start, breakWidth));
                    start = resume;
                    width -= widthAtResume;
                }
                else
                {
                    lines.Add(new TextLine(start, i - start, width));
                    start = i;
                    width = 0f;
                }
                breakEnd = -1;
            }
            width += advance;
        }
        lines.Add(new TextLine(start, text.Length - start, width));
    }

    /// <summary>Characters of scripts written without spaces, where a line may break on either side.</summary>
    private static bool IsWide(char c) => c >= '\u2E80' && c <= '\u9FFF' || c >= '\uF900' && c <= '\uFAFF' || c >= '\uFF00' && c <= '\uFFEF';
}
