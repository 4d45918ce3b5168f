using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws texts with one TrueType face, rasterised at each pixel size as glyphs are first needed.</summary>
internal sealed class TextRenderer
{
    private readonly FontSystem _fonts;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    /// <param name="atlas">Glyphs go into its free space first, so that text and panels share one texture.</param>
    public TextRenderer(byte[] fontData, UiAtlas atlas)
    {
        _fonts = new FontSystem(new FontSystemSettings
        {
            PremultiplyAlpha = true,
            ExistingTexture = atlas.Texture,
            ExistingTextureUsedSpace = atlas.UsedSpace,
        });
        _fonts.AddFont(fontData);
    }

    public void Draw(SpriteBatch batch, Text text, Rectangle area, float scale, Microsoft.Xna.Framework.Color colour)
    {
        var value = text.Value;
        if (string.IsNullOrEmpty(value)) return;
        // Whole pixel sizes keep the number of cached sizes small while the window is resized.
        int pixelSize = Math.Max(1, (int)MathF.Round(text.FontSize * scale));
        var font = _fonts.GetFont(pixelSize);
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(text, layout);
        }
        layout.Update(font, value, pixelSize, text.Wrap ? area.Width : float.PositiveInfinity);

        var (alignX, alignY) = Alignment(text.Alignment);
        var lines = layout.Lines;
        int lineHeight = font.LineHeight;
        float y = area.Y + (area.Height - lines.Count * lineHeight) * alignY;
        for (int i = 0; i < lines.Count; i++, y += lineHeight)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            float x = area.X + (area.Width - line.Width) * alignX;
            font.DrawText(batch, new StringSegment(value, line.Start, line.Length), new Vector2(MathF.Round(x), MathF.Round(y)), colour);
        }
    }

    private static (float X, float Y) Alignment(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        TextAnchor.LowerRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };
}
