using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// One texture for flat panels and text: white discs of a few sizes and a white block in its top-left corner, the
/// rest left to the font's glyphs. Panels and labels then draw in a single batch; each texture switch costs a
/// draw call, and those add up on a software renderer.
/// </summary>
internal sealed class UiAtlas
{
    public const int Size = 1024;
    private const int Gap = 2;
    private static readonly int[] s_radii = { 8, 16, 32, 64 };
    private readonly RectangleF[] _discs = new RectangleF[s_radii.Length];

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
        UsedSpace = new Rectangle(0, 0, x + 4 + Gap, 2 * s_radii[^1] + Gap);

        Texture = new Texture2D(device, Size, Size, false, SurfaceFormat.Color);
        Texture.SetData(pixels);
    }

    public Texture2D Texture { get; }

    /// <summary>The part of <see cref="Texture"/> taken by the shapes; glyphs go elsewhere.</summary>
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
}
