using System.Numerics;
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Engine.Desktop;

/// <summary>
/// Draws labels run by run, each in its own colour and size, in the face the label names; the glyphs' places are
/// kept from frame to frame while the label's layout and rectangle stay the same.
/// </summary>
internal sealed class TextRenderer
{
    private readonly FontLibrary _fonts;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();
    private readonly ConditionalWeakTable<Text, LabelGlyphs> _glyphs = new();
    private readonly ConditionalWeakTable<InputField, StrongBox<float>> _scrolls = new();

    /// <summary>The caret's width in canvas units.</summary>
    private const float CaretUnits = 3f;
    private XnaColor[] _runColours = new XnaColor[8];
    private bool[] _runShown = new bool[8];
    private XnaColor[] _outlineColours = new XnaColor[8];

    public TextRenderer(FontLibrary fonts) => _fonts = fonts;

    /// <param name="rect">The label's rectangle in its own units, y up.</param>
    /// <param name="toTarget">From the label's units to where the batch draws.</param>
    /// <param name="pixelsPerUnit">How finely to rasterise: pixels per unit of the label's rectangle.</param>
    /// <param name="view">For a label in the world: the camera's view, outside which it is not drawn.</param>
    public void Draw(UiBatch batch, Text text, RectangleF rect, in Matrix4x4 toTarget, bool snap, float pixelsPerUnit, float alpha, Frustum? view = null)
    {
        if (string.IsNullOrEmpty(text.Value) || pixelsPerUnit <= 0f) return;
        var face = _fonts.Resolve(text.Font);
        var layout = LayOut(text, face, rect, pixelsPerUnit);
        DrawLaidOut(batch, text, layout, face, rect, FromPixels(rect, pixelsPerUnit, 0f, toTarget), snap, pixelsPerUnit, alpha, view);
    }

    /// <summary>
    /// An input field's label: its first line slid sideways so that the caret stays inside the rectangle (the
    /// caller clips to it), and the caret as a bar of the label's colour where the next character goes while it blinks on.
    /// </summary>
    public void DrawField(UiBatch batch, InputField field, Text text, RectangleF rect, in Matrix4x4 toTarget, bool snap, float pixelsPerUnit,
        float alpha, Texture2D white, RectangleF whiteTexels)
    {
        if (pixelsPerUnit <= 0f) return;
        var face = _fonts.Resolve(text.Font);
        var layout = LayOut(text, face, rect, pixelsPerUnit);
        float width = rect.Width * pixelsPerUnit, height = rect.Height * pixelsPerUnit;
        var (alignX, alignY) = Alignment(text.Alignment);
        var lines = layout.Lines;
        var line = lines.Count > 0 ? lines[0] : default;
        float placed = (width - line.Width) * alignX;
        float caretWidth = MathF.Max(1f, MathF.Round(pixelsPerUnit * CaretUnits));
        float caretAt = layout.Width(line.Start, Math.Clamp(field.CaretPosition, line.Start, line.Start + line.Length));
        float start = placed;
        var scroll = _scrolls.GetOrCreateValue(field);
        if (line.Width + caretWidth > width)
        {
            // Slides only as far as the caret needs, so the text does not jump while the caret moves inside the field.
            float most = line.Width + caretWidth - width;
            if (caretAt + caretWidth - scroll.Value > width) scroll.Value = caretAt + caretWidth - width;
            if (caretAt - scroll.Value < 0f) scroll.Value = caretAt;
            scroll.Value = Math.Clamp(scroll.Value, 0f, most);
            start = -scroll.Value;
        }
        else scroll.Value = 0f;

        var fromPixels = FromPixels(rect, pixelsPerUnit, start - placed, toTarget);
        if (!string.IsNullOrEmpty(text.Value)) DrawLaidOut(batch, text, layout, face, rect, fromPixels, snap, pixelsPerUnit, alpha, null);
        if (!field.IsCaretVisible) return;
        var colour = text.Color with { A = text.Color.A * alpha };
        if (colour.A <= 0f) return;
        float lineHeight = line.Height > 0 ? line.Height : face.LineHeight(TextLayout.PixelSize(text.FontSize, pixelsPerUnit));
        float top = lines.Count > 0 ? (height - layout.Height) * alignY : (height - lineHeight) * alignY;
        batch.SetTransform(fromPixels, snap);
        batch.AddQuad(white, new RectangleF(placed + caretAt, top, caretWidth, lineHeight), whiteTexels, colour.ToPremultiplied());
    }

    private TextLayout LayOut(Text text, FontFace face, RectangleF rect, float pixelsPerUnit)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(text, layout);
        }
        float width = rect.Width * pixelsPerUnit;
        layout.Update(text, face, pixelsPerUnit, text.Wrap ? width : float.PositiveInfinity);
        return layout;
    }

    /// <summary>Glyphs come in pixels from the rectangle's top-left corner, y down; <paramref name="shiftX"/> pixels to the right.</summary>
    private static Matrix4x4 FromPixels(RectangleF rect, float pixelsPerUnit, float shiftX, in Matrix4x4 toTarget) =>
        Matrix4x4.CreateTranslation(shiftX, 0f, 0f) * Matrix4x4.CreateScale(1f / pixelsPerUnit, -1f / pixelsPerUnit, 1f)
        * Matrix4x4.CreateTranslation(rect.X, rect.Y + rect.Height, 0f) * toTarget;

    private void DrawLaidOut(UiBatch batch, Text text, TextLayout layout, FontFace face, RectangleF rect, in Matrix4x4 fromPixels, bool snap,
        float pixelsPerUnit, float alpha, Frustum? view)
    {
        float width = rect.Width * pixelsPerUnit, height = rect.Height * pixelsPerUnit;
        batch.SetTransform(fromPixels, snap);

        var (alignX, alignY) = Alignment(text.Alignment);
        var runs = text.Runs;
        float y = (height - layout.Height) * alignY;
        if (view is { } v && !v.Intersects(GlyphBounds(layout, width, y, alignX, fromPixels))) return;
        if (!_glyphs.TryGetValue(text, out var glyphs))
        {
            glyphs = new LabelGlyphs();
            _glyphs.Add(text, glyphs);
        }
        if (!glyphs.Fits(layout, width, height, alignX, alignY)) Record(glyphs, layout, face, width, height, alignX, alignY, batch.GraphicsDevice);

        int runCount = layout.RunCount;
        if (_runColours.Length < runCount)
        {
            _runColours = new XnaColor[Math.Max(runCount, _runColours.Length * 2)];
            _runShown = new bool[_runColours.Length];
            _outlineColours = new XnaColor[_runColours.Length];
        }
        for (int r = 0; r < runCount; r++)
        {
            var colour = text.RunColor(runs[r]);
            colour = colour with { A = colour.A * alpha };
            _runShown[r] = colour.A > 0f;
            _runColours[r] = colour.ToPremultiplied();
        }
        if (OutlineOf(text) is { } outline) DrawOutline(batch, glyphs, outline, fromPixels, snap, pixelsPerUnit, alpha, runCount);
        glyphs.Emit(batch, _runColours.AsSpan(0, runCount), _runShown.AsSpan(0, runCount));
    }

    /// <summary>As GetComponent&lt;Outline&gt;, when it draws, without the generic lookup it makes for every label each frame.</summary>
    private static Outline? OutlineOf(Text text)
    {
        var components = text.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Outline { IsDestroyed: false } outline) return outline.IsActiveAndEnabled ? outline : null;
        return null;
    }

    /// <summary>The outline's four shifted copies of the glyphs, under them; runs that are not drawn get none.</summary>
    private void DrawOutline(UiBatch batch, LabelGlyphs glyphs, Outline outline, in Matrix4x4 fromPixels, bool snap, float pixelsPerUnit, float alpha, int runCount)
    {
        var colour = outline.EffectColor;
        colour = colour with { A = colour.A * alpha };
        if (colour.A <= 0f) return;
        var premultiplied = colour.ToPremultiplied();
        for (int r = 0; r < runCount; r++) _outlineColours[r] = premultiplied;
        for (int c = 0; c < Outline.Copies; c++)
        {
            var shift = outline.Shift(c) * pixelsPerUnit;
            batch.SetTransform(Matrix4x4.CreateTranslation(shift.X, -shift.Y, 0f) * fromPixels, snap);
            glyphs.Emit(batch, _outlineColours.AsSpan(0, runCount), _runShown.AsSpan(0, runCount));
        }
        batch.SetTransform(fromPixels, snap);
    }

    /// <summary>Places a label's glyphs, run by run on each line, as the font draws them, into <paramref name="glyphs"/>.</summary>
    private static void Record(LabelGlyphs glyphs, TextLayout layout, FontFace face, float width, float height, float alignX, float alignY, GraphicsDevice device)
    {
        glyphs.Begin(layout, width, height, alignX, alignY, device);
        var lines = layout.Lines;
        float y = (height - layout.Height) * alignY;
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
                var origin = new XnaVector2(x, y + line.Ascent - face.Ascent(size));
                glyphs.SetRun(run);
                face.Font(size).DrawText(glyphs, new StringSegment(layout.Text, i, stop - i), origin, XnaColor.White);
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
