using Engine;

namespace Game.Tests.ui.layout;

/// <summary>
/// The rim of a framed picture (a cell's border): the colour of the first run of texels met going in from the edge at
/// the middle of each side, where a different colour follows it. None for a picture that is no frame (open corners,
/// or no such rim on every side).
/// </summary>
public static class FrameBand
{
    /// <summary>How far in a rim may reach, as a share of the picture.</summary>
    private const float Deepest = 0.3f;

    private const float Same = 0.12f;

    private static readonly Dictionary<Sprite, Color?> Known = new(ReferenceEqualityComparer.Instance);

    public static Color? RimOf(Sprite sprite)
    {
        if (Known.TryGetValue(sprite, out var rim)) return rim;
        rim = Measure(sprite);
        Known[sprite] = rim;
        return rim;
    }

    /// <summary>Whether a texel shows the rim (or nothing, beyond the frame's rounded edge).</summary>
    public static bool OnRim(Color texel, Color rim) => texel.A < 0.5f || Close(texel, rim);

    private static Color? Measure(Sprite sprite)
    {
        var r = sprite.Rect;
        int w = (int)r.Width, h = (int)r.Height;
        if (w < 8 || h < 8) return null;
        foreach (var (fx, fy) in new[] { (0.15f, 0.15f), (0.85f, 0.15f), (0.15f, 0.85f), (0.85f, 0.85f) })
            if (At(sprite, (int)(fx * w), (int)(fy * h)).A < 0.5f) return null;
        Color? rim = null;
        var sides = new (int Length, Func<int, (int, int)> At)[] { (w, i => (i, h / 2)), (w, i => (w - 1 - i, h / 2)), (h, i => (w / 2, i)), (h, i => (w / 2, h - 1 - i)) };
        foreach (var (length, side) in sides)
        {
            if (Run(sprite, length, side) is not { } c || rim is { } first && !Close(first, c)) return null;
            rim ??= c;
        }
        return rim;
    }

    /// <summary>The rim's colour along one line in from the edge, or none when the line shows no rim.</summary>
    private static Color? Run(Sprite sprite, int length, Func<int, (int X, int Y)> at)
    {
        int deepest = (int)(length * Deepest), i = 0;
        while (i < deepest && Get(i).A < 0.5f) i++;
        // The first opaque texel may be a blend of the edge: the rim's colour is the one after it.
        if (++i >= deepest) return null;
        var rim = Get(i);
        while (i < deepest && Close(Get(i), rim)) i++;
        return i < deepest && Get(i).A >= 0.5f ? rim : null;

        Color Get(int k)
        {
            var (x, y) = at(k);
            return At(sprite, x, y);
        }
    }

    private static Color At(Sprite sprite, int x, int y) => Backdrop.SpriteTexel(sprite, x, y);

    private static bool Close(Color a, Color b) =>
        Math.Abs(a.R - b.R) < Same && Math.Abs(a.G - b.G) < Same && Math.Abs(a.B - b.B) < Same && Math.Abs(a.A - b.A) < Same;
}
