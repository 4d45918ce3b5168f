using System.Numerics;

namespace Engine;

/// <summary>
/// A text label in canvas units. With <see cref="SupportRichText"/> its value may hold colour, size, bold and
/// italic tags; the renderer draws <see cref="Runs"/>, parsed when first asked after a change.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly List<TextRun> _runs = new();
    private string? _runsFor;
    private bool _runsRich;
    private string _plain = "";
    private Vector2 _measured;
    private string? _measuredText;
    private float _measuredSize;
    private string? _measuredFont;
    private float _measuredWidth;
    private TextMeasurer? _measuredWith;

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 28f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wrap { get; set; } = true;

    /// <summary>Name of the font face; the backend falls back to its default face.</summary>
    public string? Font { get; set; }

    public bool SupportRichText { get; set; } = true;

    /// <summary>
    /// Measures plain text for layout. The default estimates: 0.55 of the font size per character (a full size
    /// for wide CJK characters), lines 1.2 font sizes high. The renderer plugs in the real font metrics.
    /// </summary>
    public static TextMeasurer TextMeasure { get; set; } = EstimateSize;

    /// <summary>The styled stretches of the value (one run without tags).</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            Refresh();
            return _runs;
        }
    }

    /// <summary>The value without its tags.</summary>
    public string PlainText
    {
        get
        {
            Refresh();
            return _plain;
        }
    }

    /// <summary>The colour to draw a run in: its tag colour with the label's alpha, or the label's colour.</summary>
    public Color RunColor(in TextRun run) => run.Color is { } c ? c with { A = c.A * Color.A } : Color;

    public float PreferredWidth => Measure(0f).X;

    /// <summary>The height when wrapped at the current width (when wrapping).</summary>
    public float PreferredHeight => Measure(Wrap ? RectTransform.Rect.Width : 0f).Y;

    public float GetMinSize(int axis) => 0f;

    public float GetPreferredSize(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    public float GetFlexibleSize(int axis) => 0f;

    private void Refresh()
    {
        var value = Value ?? "";
        if (ReferenceEquals(value, _runsFor) && _runsRich == SupportRichText) return;
        _runsFor = value;
        _runsRich = SupportRichText;
        if (SupportRichText) RichTextParser.Parse(value, _runs);
        else
        {
            _runs.Clear();
            if (value.Length > 0) _runs.Add(new TextRun(value, null, null, false, false));
        }
        _plain = _runs.Count == 1 ? _runs[0].Text : SupportRichText ? RichTextParser.StripTags(value) : value;
    }

    private Vector2 Measure(float maxWidth)
    {
        var plain = PlainText;
        var measure = TextMeasure;
        if (!ReferenceEquals(plain, _measuredText) || _measuredSize != FontSize || _measuredFont != Font
            || _measuredWidth != maxWidth || !ReferenceEquals(measure, _measuredWith))
        {
            _measured = measure(plain, FontSize, Font, maxWidth);
            _measuredText = plain;
            _measuredSize = FontSize;
            _measuredFont = Font;
            _measuredWidth = maxWidth;
            _measuredWith = measure;
        }
        return _measured;
    }

    public static Vector2 EstimateSize(string text, float fontSize, string? font, float maxWidth)
    {
        if (text.Length == 0) return Vector2.Zero;
        float lineHeight = fontSize * 1.2f, width = 0f, widest = 0f;
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                lines++;
                width = 0f;
                continue;
            }
            float w = (c >= '\u2E80' ? 1f : 0.55f) * fontSize;
            if (maxWidth > 0f && width > 0f && width + w > maxWidth)
            {
                lines++;
                width = 0f;
            }
            width += w;
            widest = MathF.Max(widest, width);
        }
        return new Vector2(widest, lines * lineHeight);
    }
}
