using System.Numerics;

namespace Engine.Desktop;

/// <summary>The part of a rectangle that a radial fill shows, as a fan around the rectangle's centre.</summary>
internal static class RadialFill
{
    /// <summary>The most points <see cref="Build"/> writes: centre, start, four corners, end.</summary>
    public const int MaxPoints = 7;

    /// <summary>
    /// Writes the outline of the swept part (y up), centre first, and returns how many points it wrote; none
    /// when nothing shows. <paramref name="origin"/>: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public static int Build(RectangleF rect, float amount, int origin, bool clockwise, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f) return 0;
        var centre = rect.Center;
        var half = rect.Size / 2f;
        float start = (((origin % 4) + 4) % 4 - 1) * MathF.PI / 2f;
        float direction = clockwise ? -1f : 1f;
        float sweep = amount * 2f * MathF.PI;

        // The corners in the order the sweep meets them, by angle past the start.
        Span<float> past = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            var corner = centre + new Vector2(i is 0 or 3 ? half.X : -half.X, i < 2 ? half.Y : -half.Y);
            float angle = MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X);
            float d = direction * (angle - start) % (2f * MathF.PI);
            if (d < 0f) d += 2f * MathF.PI;
            int j = i;
            while (j > 0 && past[j - 1] > d)
            {
                past[j] = past[j - 1];
                corners[j] = corners[j - 1];
                j--;
            }
            past[j] = d;
            corners[j] = corner;
        }

        int n = 0;
        points[n++] = centre;
        points[n++] = Edge(centre, half, start);
        for (int i = 0; i < 4; i++)
            if (past[i] > 0f && past[i] < sweep) points[n++] = corners[i];
        points[n++] = Edge(centre, half, start + direction * sweep);
        return n;
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 Edge(Vector2 centre, Vector2 half, float angle)
    {
        float cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        float tx = MathF.Abs(cos) > 1e-6f ? half.X / MathF.Abs(cos) : float.PositiveInfinity;
        float ty = MathF.Abs(sin) > 1e-6f ? half.Y / MathF.Abs(sin) : float.PositiveInfinity;
        float t = MathF.Min(tx, ty);
        return centre + new Vector2(cos * t, sin * t);
    }
}
