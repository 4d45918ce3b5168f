using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// <see cref="Text.TextMeasure"/> for a window run: the size a text takes when drawn, laid out with the same
/// faces, pixel sizes and line breaks as the renderer, in canvas units.
/// </summary>
internal sealed class TextMetrics
{
    private readonly FontLibrary _fonts;
    private readonly TextLayout _layout = new();
    private TextMeasurer? _plugged;

    public TextMetrics(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Metrics fixed at one scale, for measuring without a window.</summary>
    public TextMetrics(FontLibrary fonts, float pixelsPerUnit) : this(fonts) => PixelsPerUnit = pixelsPerUnit;

    /// <summary>Screen pixels per canvas unit that texts are measured at.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>
    /// Makes texts measure with the real fonts at <paramref name="pixelsPerUnit"/>, unless something else has
    /// been plugged in since. Texts keep their sizes until the measurer changes, so a new scale plugs a new one.
    /// </summary>
    public void Plug(float pixelsPerUnit)
    {
        if (pixelsPerUnit == PixelsPerUnit && _plugged is not null) return;
        if (_plugged is not null && !ReferenceEquals(Text.TextMeasure, _plugged)) return;
        PixelsPerUnit = pixelsPerUnit;
        _plugged = Measure;
        Text.TextMeasure = _plugged;
    }

    /// <summary>Puts the estimate back, if this is still what texts measure with.</summary>
    public void Unplug()
    {
        if (_plugged is not null && ReferenceEquals(Text.TextMeasure, _plugged)) Text.TextMeasure = Text.EstimateSize;
        _plugged = null;
    }

    public Vector2 Measure(string text, float fontSize, string? font, float maxWidth)
    {
        float scale = PixelsPerUnit;
        if (string.IsNullOrEmpty(text) || scale <= 0f) return Vector2.Zero;
        _layout.Update(text, _fonts.Resolve(font), TextLayout.PixelSize(fontSize, scale), maxWidth > 0f ? maxWidth * scale : float.PositiveInfinity);
        float widest = 0f;
        var lines = _layout.Lines;
        for (int i = 0; i < lines.Count; i++) widest = MathF.Max(widest, lines[i].Width);
        return new Vector2(widest / scale, _layout.Height / scale);
    }
}
