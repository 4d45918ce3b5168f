using System.Numerics;
using Engine;

namespace Game.Content.Panels;

/// <summary>
/// Paints small square icons from flat shapes into RGBA pixels (rows from the top). Each pixel is sampled
/// 4 x 4 times, so edges come out smooth; later shapes cover earlier ones.
/// </summary>
internal sealed class IconPainter
{
    private const int Samples = 4;
    private readonly byte[] _rgba;

    public IconPainter(int size)
    {
        Size = size;
        _rgba = new byte[size * size * 4];
    }

    public int Size { get; }

    public byte[] Pixels => _rgba;

    /// <summary>A disc in icon units: 0 to 1 across, y down.</summary>
    public IconPainter Circle(Vector2 centre, float radius, Color colour) =>
        Fill(p => Vector2.Distance(p, centre) <= radius, colour);

    /// <summary>A filled polygon (even-odd rule) in icon units.</summary>
    public IconPainter Polygon(Vector2[] points, Color colour) => Fill(p => Inside(points, p), colour);

    /// <summary>A rectangle from (x0, y0) to (x1, y1) with corners rounded by <paramref name="radius"/>, in icon units.</summary>
    public IconPainter Box(float x0, float y0, float x1, float y1, Color colour, float radius = 0f) =>
        Fill(p =>
        {
            float dx = MathF.Max(MathF.Max(x0 + radius - p.X, p.X - (x1 - radius)), 0f);
            float dy = MathF.Max(MathF.Max(y0 + radius - p.Y, p.Y - (y1 - radius)), 0f);
            return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1 && dx * dx + dy * dy <= radius * radius;
        }, colour);

    /// <summary>A ring between two radii.</summary>
    public IconPainter Ring(Vector2 centre, float inner, float outer, Color colour) =>
        Fill(p => Vector2.Distance(p, centre) is var d && d >= inner && d <= outer, colour);

    /// <summary>A stroke from a to b of the given width with round ends.</summary>
    public IconPainter Line(Vector2 a, Vector2 b, float width, Color colour) =>
        Fill(p =>
        {
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) <= width / 2f;
        }, colour);

    /// <summary>Cuts a disc out of what is painted so far.</summary>
    public IconPainter Erase(Vector2 centre, float radius)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                        if (Vector2.Distance(new Vector2((x + (sx + 0.5f) / Samples) / Size, (y + (sy + 0.5f) / Samples) / Size), centre) <= radius) hits++;
                int i = (y * Size + x) * 4 + 3;
                _rgba[i] = (byte)MathF.Round(_rgba[i] * (1f - hits / (float)(Samples * Samples)));
            }
        return this;
    }

    /// <summary>A star of <paramref name="tips"/> points, the first pointing up.</summary>
    public static Vector2[] Star(Vector2 centre, float outer, float inner, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    private IconPainter Fill(Func<Vector2, bool> inside, Color colour)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int hits = 0;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                        if (inside(new Vector2((x + (sx + 0.5f) / Samples) / Size, (y + (sy + 0.5f) / Samples) / Size))) hits++;
                if (hits > 0) Blend(x, y, colour, colour.A * hits / (float)(Samples * Samples));
            }
        return this;
    }

    private void Blend(int x, int y, Color colour, float cover)
    {
        int i = (y * Size + x) * 4;
        float da = _rgba[i + 3] / 255f, a = cover + da * (1f - cover);
        if (a <= 0f) return;
        _rgba[i] = Mix(_rgba[i], colour.R, da, cover, a);
        _rgba[i + 1] = Mix(_rgba[i + 1], colour.G, da, cover, a);
        _rgba[i + 2] = Mix(_rgba[i + 2], colour.B, da, cover, a);
        _rgba[i + 3] = (byte)MathF.Round(a * 255f);
    }

    private static byte Mix(byte under, float over, float underAlpha, float cover, float alpha) =>
        (byte)Math.Clamp(MathF.Round((over * cover + under / 255f * underAlpha * (1f - cover)) / alpha * 255f), 0f, 255f);

    private static bool Inside(Vector2[] poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
