using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The arena's rank badges ("ArenaRankIconType"): the medals of the top three ranks "Arena_1" to "Arena_3" (gold,
/// silver, bronze), the plain shields of the player's row "Arena_4" and of a robot's row "Arena_5", and the player's
/// fixed entry's larger shield "Arena_4_big".
/// </summary>
public sealed class ArenaRankIconBundles : IBundleGenerator
{
    public const string BundleName = "ArenaRankIconType";
    private const int Size = 72, RowSize = 60, BigSize = 72;

    private static readonly (Color Face, Color Rim)[] Metals =
    {
        (new(0.98f, 0.80f, 0.28f), new(0.82f, 0.55f, 0.12f)),
        (new(0.86f, 0.88f, 0.92f), new(0.58f, 0.62f, 0.70f)),
        (new(0.86f, 0.56f, 0.32f), new(0.62f, 0.36f, 0.18f)),
    };

    private static readonly Color PlayerShield = new(0.96f, 0.62f, 0.26f), RobotShield = new(0.44f, 0.50f, 0.72f);

    public IEnumerable<BundleSource> Generate()
    {
        var medals = Metals.Select((m, i) => BundleFile.Texture("Arena_" + (i + 1), Size, Size, Medal(m.Face, m.Rim).Pixels));
        var shields = new[]
        {
            BundleFile.Texture("Arena_4", RowSize, RowSize, Shield(RowSize, PlayerShield).Pixels),
            BundleFile.Texture("Arena_5", RowSize, RowSize, Shield(RowSize, RobotShield).Pixels),
            BundleFile.Texture("Arena_4_big", BigSize, BigSize, Shield(BigSize, PlayerShield).Pixels),
        };
        yield return new BundleSource(BundleName, medals.Concat(shields).ToArray());
    }

    private static IconPainter Medal(Color face, Color rim)
    {
        var ribbon = new Color(0.86f, 0.27f, 0.22f);
        return new IconPainter(Size)
            .Polygon(new[] { new Vector2(0.30f, 0.02f), new Vector2(0.46f, 0.02f), new Vector2(0.56f, 0.40f), new Vector2(0.40f, 0.40f) }, ribbon)
            .Polygon(new[] { new Vector2(0.54f, 0.02f), new Vector2(0.70f, 0.02f), new Vector2(0.60f, 0.40f), new Vector2(0.44f, 0.40f) }, ribbon with { R = 0.70f })
            .Circle(new Vector2(0.5f, 0.62f), 0.34f, rim)
            .Circle(new Vector2(0.5f, 0.62f), 0.28f, face)
            .Polygon(IconPainter.Star(new Vector2(0.5f, 0.62f), 0.18f, 0.08f), rim);
    }

    /// <summary>A shield behind a rank number: a darker rim round a lighter face.</summary>
    private static IconPainter Shield(int size, Color colour)
    {
        var rim = new Color(colour.R * 0.7f, colour.G * 0.7f, colour.B * 0.7f);
        Vector2[] Outline(float inset) => new[]
        {
            new Vector2(0.10f + inset, 0.08f + inset), new Vector2(0.90f - inset, 0.08f + inset), new Vector2(0.90f - inset, 0.50f),
            new Vector2(0.5f, 0.94f - inset), new Vector2(0.10f + inset, 0.50f),
        };
        return new IconPainter(size).Polygon(Outline(0f), rim).Polygon(Outline(0.07f), colour);
    }
}
