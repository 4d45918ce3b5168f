using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Engine.Desktop;

/// <summary>Draws labels run by run, each in its own colour and size, in the face the label names.</summary>
internal sealed class TextRenderer
{
    private readonly FontLibrary _fonts;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    public TextRenderer(FontLibrary fonts) => _fonts = fonts;

    /// <param name="rect">The label's rectangle in its own units, y up.</param>
    /// <param name="toTarget">From the label's units to where the batch draws.</param>
    /// <param name="pixelsPerUnit">How finely to rasterise: pixels per unit of the label's rectangle.</param>
    /// <param name="view">For a label in the world: the camera's view, outside which it is not drawn.</param>
    public void Draw(UiBatch batch, Text text, RectangleF rect, in Matrix4x4 toTarget, bool snap, float pixelsPerUnit, float alpha, Frustum? view = null)
    {
        if (string.IsNullOrEmpty(text.Value) || pixelsPerUnit <= 0f) return;
        var face = _fonts.Resolve(text.Font);
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(text, layout);
        }
        float width = rect.Width * pixelsPerUnit, height = rect.Height * pixelsPerUnit;
        layout.Update(text, face, pixelsPerUnit, text.Wrap ? width : float.PositiveInfinity);

        // Glyphs come in pixels from the rectangle's top-left corner, y down.
        var fromPixels = Matrix4x4.CreateScale(1f / pixelsPerUnit, -1f / pixelsPerUnit, 1f)
            * Matrix4x4.CreateTranslation(rect.X, rect.Y + rect.Height, 0f) * toTarget;
        batch.SetTransform(fromPixels, snap);

        var (alignX, alignY) = Alignment(text.Alignment);
        var runs = text.Runs;
        var lines = layout.Lines;
        float y = (height - layout.Height) * alignY;
        if (view is { } v && !v.Intersects(GlyphBounds(layout, width, y, alignX, fromPixels))) return;
        int run = 0;
        for (int l = 0; l < lines.Count; y += lines[l].Height, l++)
        {
            var line = lines[l];
            float x = (width - line.Width) * alignX;
            int end = line.Start + line.Length;
            for (int i = line.Start; i < end;)
            {
                while (run + 1 < layout.RunCount && layout.RunStart(run + 1) <= i) run++;
                int stop = Math.Min(end, layout.RunEnd(run));
                int size = layout.RunPixelSize(run);
                var colour = text.RunColor(runs[run]);
                colour = colour with { A = colour.A * alpha };
                if (colour.A > 0f)
                {
                    var origin = new XnaVector2(x, y + line.Ascent - face.Ascent(size));
                    face.Font(size).DrawText(batch, new StringSegment(layout.Text, i, stop - i), origin, colour.ToPremultiplied());
                }
                x += layout.Width(i, stop);
                i = stop;
            }
        }
    }

    /// <summary>The world box of a laid-out label's lines, a line height wider on every side for the glyphs' overhangs.</summary>
    private static Bounds GlyphBounds(TextLayout layout, float width, float top, float alignX, in Matrix4x4 fromPixels)
    {
        float left = float.MaxValue, right = float.MinValue, margin = 0f;
        var lines = layout.Lines;
        for (int l = 0; l < lines.Count; l++)
        {
            float x = (width - lines[l].Width) * alignX;
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + lines[l].Width);
            margin = MathF.Max(margin, lines[l].Height);
        }
        if (lines.Count == 0) left = right = 0f;
        return Bounds.Transformed(new Vector3(left - margin, top - margin, 0f), new Vector3(right + margin, top + layout.Height + margin, 0f), fromPixels);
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
