using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws an image in nine pieces: corners at fixed size, edges stretched along one axis, the middle along both.</summary>
internal static class NineSlice
{
    public static void Draw(SpriteBatch batch, Texture2D texture, Rectangle source, Borders sourceBorders,
        Rectangle dest, Borders destBorders, Microsoft.Xna.Framework.Color colour)
    {
        destBorders = Fit(destBorders, dest);
        Span<int> sx = stackalloc int[4];
        Span<int> sy = stackalloc int[4];
        Span<int> dx = stackalloc int[4];
        Span<int> dy = stackalloc int[4];
        Cuts(sx, source.Left, source.Right, sourceBorders.Left, sourceBorders.Right);
        Cuts(sy, source.Top, source.Bottom, sourceBorders.Top, sourceBorders.Bottom);
        Cuts(dx, dest.Left, dest.Right, destBorders.Left, destBorders.Right);
        Cuts(dy, dest.Top, dest.Bottom, destBorders.Top, destBorders.Bottom);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var d = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                if (d.Width <= 0 || d.Height <= 0 || s.Width <= 0 || s.Height <= 0) continue;
                batch.Draw(texture, d, s, colour);
            }
        }
    }

    private static void Cuts(Span<int> cuts, int start, int end, int first, int last)
    {
        cuts[0] = start;
        cuts[1] = start + first;
        cuts[2] = end - last;
        cuts[3] = end;
    }

    /// <summary>Shrinks borders that would overlap in a small rectangle, keeping their proportions.</summary>
    private static Borders Fit(Borders b, Rectangle dest)
    {
        float sx = b.Left + b.Right > dest.Width ? dest.Width / (float)(b.Left + b.Right) : 1f;
        float sy = b.Top + b.Bottom > dest.Height ? dest.Height / (float)(b.Top + b.Bottom) : 1f;
        if (sx >= 1f && sy >= 1f) return b;
        int left = (int)(b.Left * sx), top = (int)(b.Top * sy);
        return new Borders(left, top, Math.Min((int)(b.Right * sx), dest.Width - left), Math.Min((int)(b.Bottom * sy), dest.Height - top));
    }
}
