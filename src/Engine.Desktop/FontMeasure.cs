using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// Text sizes as a window lays its labels out, without a window or a graphics device: the shipped face's
/// metrics at a scale of screen pixels per canvas unit. Lets a layout be checked headless.
/// </summary>
public sealed class FontMeasure
{
    private readonly FontLibrary _fonts;
    private readonly TextLayout _layout = new();

    public FontMeasure(byte[] fontData) => _fonts = new FontLibrary(new FontFace(fontData));

    /// <summary>The face the window draws in when no other is given.</summary>
    public static FontMeasure Shipped() => new(File.ReadAllBytes(DesktopHost.DefaultFontPath()));

    /// <summary>What texts measure with in a window whose canvas draws at <paramref name="pixelsPerUnit"/>.</summary>
    public TextMeasurer At(float pixelsPerUnit) => new TextMetrics(_fonts, pixelsPerUnit).Measure;

    /// <summary>
    /// The size a label takes when drawn into a box <paramref name="width"/> wide at <paramref name="pixelsPerUnit"/>,
    /// run by run as the renderer lays it out: its widest line and all its lines together, in canvas units.
    /// </summary>
    public Vector2 LaidOut(Text text, float width, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(text.Value) || pixelsPerUnit <= 0f) return Vector2.Zero;
        _layout.Update(text, _fonts.Resolve(text.Font), pixelsPerUnit, text.Wrap ? width * pixelsPerUnit : float.PositiveInfinity);
        float widest = 0f;
        var lines = _layout.Lines;
        for (int i = 0; i < lines.Count; i++) widest = MathF.Max(widest, lines[i].Width);
        return new Vector2(widest, _layout.Height) / pixelsPerUnit;
    }
}
