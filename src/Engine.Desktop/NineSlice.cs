using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws an image in nine pieces: corners at fixed size, edges stretched along one axis, the middle along both.</summary>
internal static class NineSlice
{
    /// <param name="texels">The source in texels, rows from the top.</param>
    /// <param name="rect">Where it goes, y up.</param>
    public static void Draw(UiBatch batch, Texture2D texture, RectangleF texels, Borders texelBorders,
        RectangleF rect, Borders rectBorders, Microsoft.Xna.Framework.Color colour)
    {
        rectBorders = Fit(rectBorders, rect);
        Span<float> sx = stackalloc float[4];
        Span<float> sy = stackalloc float[4];
        Span<float> dx = stackalloc float[4];
        Span<float> dy = stackalloc float[4];
        Cuts(sx, texels.X, texels.X + texels.Width, texelBorders.Left, texelBorders.Right);
        Cuts(sy, texels.Y, texels.Y + texels.Height, texelBorders.Top, texelBorders.Bottom);
        Cuts(dx, rect.X, rect.X + rect.Width, rectBorders.Left, rectBorders.Right);
        // Downwards from the top, as texel rows run.
        Cuts(dy, rect.Y + rect.Height, rect.Y, -rectBorders.Top, -rectBorders.Bottom);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var d = new RectangleF(dx[col], dy[row + 1], dx[col + 1] - dx[col], dy[row] - dy[row + 1]);
                var s = new RectangleF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                if (d.Width <= 0 || d.Height <= 0 || s.Width <= 0 || s.Height <= 0) continue;
                batch.AddQuad(texture, d, s, colour);
            }
        }
    }

    private static void Cuts(Span<float> cuts, float start, float end, float first, float last)
    {
        cuts[0] = start;
        cuts[1] = start + first;
        cuts[2] = end - last;
        cuts[3] = end;
    }

    /// <summary>Shrinks borders that would overlap in a small rectangle, keeping their proportions.</summary>
    private static Borders Fit(Borders b, RectangleF rect)
    {
        float sx = b.Left + b.Right > rect.Width ? rect.Width / (b.Left + b.Right) : 1f;
        float sy = b.Top + b.Bottom > rect.Height ? rect.Height / (b.Top + b.Bottom) : 1f;
        if (sx >= 1f && sy >= 1f) return b;
        return new Borders(b.Left * sx, b.Top * sy, b.Right * sx, b.Bottom * sy);
    }
}
