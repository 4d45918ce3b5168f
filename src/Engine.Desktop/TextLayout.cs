namespace Engine.Desktop;

/// <summary>
/// A text's characters broken into lines that fit a width: at spaces, and between Chinese characters, never
/// before closing punctuation. Each run of a rich text keeps its own pixel size; a line is as tall as its
/// tallest run and its runs share one baseline. Laid out again only when the text, a size or the width changes.
/// </summary>
internal sealed class TextLayout
{
    private const string NoBreakBefore = ",.!?;:)]}%，。、！？；：）」』》〉】”’…";
    // So that a text sized to its measured width fits that width again after the sums round differently.
    private const float WidthTolerance = 0.01f;
    private readonly List<TextLine> _lines = new();
    private readonly List<int> _runStarts = new();
    private readonly List<int> _runSizes = new();
    private float[] _advances = new float[64];
    private string? _value;
    private bool _rich;
    private float _fontSize;
    private float _pixelsPerUnit;
    private float _maxWidth;
    private FontFace? _face;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Counts the times the text was laid out again.</summary>
    public int Version { get; private set; }

    /// <summary>The characters the lines index: the text without its tags.</summary>
    public string Text { get; private set; } = "";

    /// <summary>All lines together, in pixels.</summary>
    public float Height { get; private set; }

    public int RunCount => _runStarts.Count;

    public int RunStart(int run) => _runStarts[run];

    public int RunEnd(int run) => run + 1 < _runStarts.Count ? _runStarts[run + 1] : Text.Length;

    public int RunPixelSize(int run) => _runSizes[run];

    /// <summary>Whole pixel sizes keep the number of rasterised sizes small while the window is resized.</summary>
    public static int PixelSize(float size, float pixelsPerUnit) => Math.Max(1, (int)MathF.Round(size * pixelsPerUnit));

    /// <summary>The advance of the characters from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public float Width(int start, int end)
    {
        float width = 0f;
        for (int i = start; i < end; i++) width += _advances[i];
        return width;
    }

    /// <summary>Lays out a label's runs at <paramref name="pixelsPerUnit"/>, wrapping at <paramref name="maxWidth"/> pixels.</summary>
    public void Update(Text text, FontFace face, float pixelsPerUnit, float maxWidth)
    {
        var value = text.Value ?? "";
        if (_rich == text.SupportRichText && _fontSize == text.FontSize && _pixelsPerUnit == pixelsPerUnit && _maxWidth == maxWidth
            && ReferenceEquals(_face, face) && (ReferenceEquals(value, _value) || value == _value))
            return;
        _value = value;
        _rich = text.SupportRichText;
        _fontSize = text.FontSize;
        _pixelsPerUnit = pixelsPerUnit;
        _maxWidth = maxWidth;
        _face = face;

        var runs = text.Runs;
        Start(text.PlainText);
        int at = 0;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            int size = PixelSize(run.Size ?? text.FontSize, pixelsPerUnit);
            face.Advances(run.Text, size, _advances.AsSpan(at, run.Text.Length));
            _runStarts.Add(at);
            _runSizes.Add(size);
            at += run.Text.Length;
        }
        Lay(face, maxWidth);
    }

    /// <summary>Lays out plain text in one size, every time it is asked.</summary>
    public void Update(string text, FontFace face, int pixelSize, float maxWidth)
    {
        _value = null;
        Start(text);
        face.Advances(text, pixelSize, _advances.AsSpan(0, text.Length));
        _runStarts.Add(0);
        _runSizes.Add(pixelSize);
        Lay(face, maxWidth);
    }

    private void Start(string text)
    {
        Version++;
        Text = text;
        _runStarts.Clear();
        _runSizes.Clear();
        if (_advances.Length < text.Length) _advances = new float[Math.Max(text.Length, _advances.Length * 2)];
    }

    private void Lay(FontFace face, float maxWidth)
    {
        _lines.Clear();
        Break(_advances.AsSpan(0, Text.Length), Text, maxWidth + WidthTolerance, _lines);
        Height = 0f;
        int run = 0;
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            int height = 0;
            if (RunCount > 0)
            {
                while (run + 1 < RunCount && _runStarts[run + 1] <= line.Start) run++;
                height = face.LineHeight(_runSizes[run]);
                for (int r = run + 1; r < RunCount && _runStarts[r] < line.Start + line.Length; r++)
                    height = Math.Max(height, face.LineHeight(_runSizes[r]));
            }
            _lines[i] = line with { Height = height, Ascent = face.AscentRatio * height };
            Height += height;
        }
    }

    /// <summary>Appends the lines of <paramref name="text"/>, given each character's advance.</summary>
    internal static void Break(ReadOnlySpan<float> advances, string text, float maxWidth, List<TextLine> lines)
    {
        int start = 0;
        float width = 0f;
        // The last place the line may end: where it ends, its width there, and where the next line resumes.
        int breakEnd = -1, resume = 0;
        float breakWidth = 0f, widthAtResume = 0f;

        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            float advance = advances[i];
            if (ch == '\n')
            {
                lines.Add(new TextLine(start, i - start, width));
                start = i + 1;
                width = 0f;
                breakEnd = -1;
                continue;
            }
            if (ch == '\r' || char.IsLowSurrogate(ch) && i > 0 && char.IsHighSurrogate(text[i - 1])) continue;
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
