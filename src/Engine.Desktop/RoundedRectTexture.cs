using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// A white disc, premultiplied, cut into nine slices to draw rounded rectangles: its quarters are the corners and
/// the two-pixel strips through its centre stretch into the edges and the middle. Each mip level is drawn
/// at its own size so that small corners stay smooth.
/// </summary>
internal static class RoundedRectTexture
{
    public const int Radius = 64;
    public const int Size = 2 * Radius;

    /// <summary>Width of the corner slices in texels; the two texels between them stretch.</summary>
    public const int CornerTexels = Radius - 1;

    public static Texture2D Create(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Size, Size, true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++)
        {
            int size = Math.Max(1, Size >> level);
            texture.SetData(level, null, Disc(size), 0, size * size * 4);
        }
        return texture;
    }

    private static byte[] Disc(int size)
    {
        var pixels = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float coverage = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                byte a = (byte)MathF.Round(coverage * 255f);
                int i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = a;
            }
        }
        return pixels;
    }
}
