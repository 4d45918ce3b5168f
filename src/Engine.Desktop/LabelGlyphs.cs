using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// A label's glyph quads as the font placed them, kept while its layout, size and alignment stay the same, so
/// that a frame only hands them to the batch in each run's current colour. Records itself as the font's renderer.
/// </summary>
internal sealed class LabelGlyphs : IFontStashRenderer2
{
    private readonly List<Quad> _quads = new();
    private TextLayout? _layout;
    private int _layoutVersion = -1;
    private float _width, _height, _alignX, _alignY;
    private int _run;

    private readonly record struct Quad(Texture2D Texture, int Run, VertexPositionColorTexture TopLeft, VertexPositionColorTexture TopRight,
        VertexPositionColorTexture BottomLeft, VertexPositionColorTexture BottomRight);

    public GraphicsDevice GraphicsDevice { get; private set; } = null!;

    /// <summary>True when the quads were recorded for this layout, rectangle size and alignment.</summary>
    public bool Fits(TextLayout layout, float width, float height, float alignX, float alignY) =>
        ReferenceEquals(layout, _layout) && layout.Version == _layoutVersion && width == _width && height == _height
        && alignX == _alignX && alignY == _alignY;

    /// <summary>Starts recording anew for a layout drawn in a rectangle of this size and alignment.</summary>
    public void Begin(TextLayout layout, float width, float height, float alignX, float alignY, GraphicsDevice device)
    {
        _quads.Clear();
        _layout = layout;
        _layoutVersion = layout.Version;
        (_width, _height, _alignX, _alignY) = (width, height, alignX, alignY);
        GraphicsDevice = device;
    }

    /// <summary>The run whose glyphs the font draws next.</summary>
    public void SetRun(int run) => _run = run;

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight) =>
        _quads.Add(new Quad(texture, _run, topLeft, topRight, bottomLeft, bottomRight));

    /// <summary>Hands the recorded quads to the batch, each in its run's colour; a run in a clear colour is skipped.</summary>
    public void Emit(UiBatch batch, ReadOnlySpan<XnaColor> runColours, ReadOnlySpan<bool> runShown)
    {
        for (int i = 0; i < _quads.Count; i++)
        {
            var q = _quads[i];
            if (!runShown[q.Run]) continue;
            var colour = runColours[q.Run];
            var tl = q.TopLeft with { Color = colour };
            var tr = q.TopRight with { Color = colour };
            var bl = q.BottomLeft with { Color = colour };
            var br = q.BottomRight with { Color = colour };
            batch.DrawQuad(q.Texture, ref tl, ref tr, ref bl, ref br);
        }
    }
}
