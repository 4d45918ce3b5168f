using System.Runtime.CompilerServices;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// One texture for flat panels, small pictures and text: white discs of a few sizes and a white block in its
/// top-left corner, then the icons as they are first drawn, the lower half left to the font's glyphs. Panels,
/// icons and labels then draw in a single batch; each texture switch costs a draw call, and those add up on a
/// software renderer.
/// </summary>
internal sealed class UiAtlas
{
    public const int Size = 2048;

    /// <summary>Rows above this line hold the shapes and the icons; the glyphs go below it.</summary>
    private const int IconSpaceBottom = Size / 2;

    /// <summary>Pictures up to this size on each side are copied in; larger ones keep textures of their own.</summary>
    public const int MaxIconSide = 128;

    /// <summary>Each icon's edge pixels are repeated this far around it, so that filtering near its edge reads what clamping to the edge would.</summary>
    private const int Gutter = 2;

    private const int Gap = 2;
    private static readonly int[] s_radii = { 8, 16, 32, 64 };
    private readonly RectangleF[] _discs = new RectangleF[s_radii.Length];
    private readonly ConditionalWeakTable<Texture, IconSlot> _colour = new();
    private readonly ConditionalWeakTable<Texture, IconSlot> _grey = new();
    private int _shelfX, _shelfY, _shelfHeight;
    private bool _full;

    public UiAtlas(GraphicsDevice device)
    {
        var pixels = new byte[Size * Size * 4];
        int x = 0;
        for (int i = 0; i < s_radii.Length; i++)
        {
            int diameter = 2 * s_radii[i];
            _discs[i] = new RectangleF(x, 0, diameter, diameter);
            DrawDisc(pixels, x, s_radii[i]);
            x += diameter + Gap;
        }
        // A 4 x 4 block, sampled only in its middle so that filtering never reaches the clear pixels around it.
        for (int by = 0; by < 4; by++)
            for (int bx = 0; bx < 4; bx++)
                Array.Fill(pixels, (byte)255, ((by * Size) + x + bx) * 4, 4);
        White = new RectangleF(x + 1, 1, 2, 2);
        _shelfY = 2 * s_radii[^1] + Gap;
        UsedSpace = new Rectangle(0, 0, Size, IconSpaceBottom);

        Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        Texture.SetData(pixels);
    }

    public Texture2D Texture { get; }

    /// <summary>The part of <see cref="Texture"/> taken by the shapes and icons; glyphs go elsewhere.</summary>
    public Rectangle UsedSpace { get; }

    /// <summary>Texels of plain white, rows from the top.</summary>
    public RectangleF White { get; }

    /// <summary>The smallest disc at least <paramref name="radius"/> pixels across (so it is only ever scaled down by half or less), and its radius.</summary>
    public (RectangleF Texels, int Radius) Disc(int radius)
    {
        for (int i = 0; i < s_radii.Length; i++)
            if (s_radii[i] >= radius) return (_discs[i], s_radii[i]);
        return (_discs[^1], s_radii[^1]);
    }

    /// <summary>
    /// Where the texel (0, 0) of a small picture lies in <see cref="Texture"/>, copying it in (premultiplied, grey
    /// if asked) on first use and again when it changed; false for a large picture or once the space is full.
    /// </summary>
    public bool TryPlace(Texture source, bool grey, out int left, out int top)
    {
        left = top = 0;
        var slots = grey ? _grey : _colour;
        if (!slots.TryGetValue(source, out var slot))
        {
            if (source.Width > MaxIconSide || source.Height > MaxIconSide || !TryReserve(source.Width, source.Height, out slot)) return false;
            slots.Add(source, slot);
            Upload(source, grey, slot);
        }
        else if (slot.Version != source.Version)
        {
            Upload(source, grey, slot);
        }
        left = slot.Left + Gutter;
        top = slot.Top + Gutter;
        return true;
    }

    private bool TryReserve(int width, int height, out IconSlot slot)
    {
        slot = null!;
        if (_full) return false;
        int w = width + 2 * Gutter + Gap, h = height + 2 * Gutter + Gap;
        if (_shelfX + w > Size)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + h > IconSpaceBottom)
        {
            // Later icons keep their own textures; a smaller one might still fit, but running out is rare enough.
            _full = true;
            return false;
        }
        slot = new IconSlot(_shelfX, _shelfY);
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return true;
    }

    private void Upload(Texture source, bool grey, IconSlot slot)
    {
        int w = source.Width + 2 * Gutter, h = source.Height + 2 * Gutter;
        var block = new byte[w * h * 4];
        var rgba = source.Rgba;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Gutter, 0, source.Height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - Gutter, 0, source.Width - 1);
                GpuTexture.Premultiply(rgba, (sy * source.Width + sx) * 4, block, (y * w + x) * 4, grey);
            }
        }
        Texture.SetData(0, new Rectangle(slot.Left, slot.Top, w, h), block, 0, block.Length);
        slot.Version = source.Version;
    }

    /// <summary>A premultiplied white disc with an antialiased edge, in the square from (<paramref name="left"/>, 0).</summary>
    private static void DrawDisc(byte[] pixels, int left, int radius)
    {
        for (int y = 0; y < 2 * radius; y++)
        {
            for (int x = 0; x < 2 * radius; x++)
            {
                float dx = x + 0.5f - radius, dy = y + 0.5f - radius;
                float coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                byte a = (byte)MathF.Round(coverage * 255f);
                int i = (y * Size + left + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = a;
            }
        }
    }

    /// <summary>An icon's place in the atlas, its gutter included, and the version of the picture copied there.</summary>
    private sealed class IconSlot(int left, int top)
    {
        public int Left { get; } = left;
        public int Top { get; } = top;
        public int Version { get; set; }
    }
}
