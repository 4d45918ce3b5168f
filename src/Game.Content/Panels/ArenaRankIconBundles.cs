using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>The arena's medals of the top three ranks ("ArenaRankIconType", "Arena_1" to "Arena_3"): gold, silver, bronze.</summary>
public sealed class ArenaRankIconBundles : IBundleGenerator
{
    public const string BundleName = "ArenaRankIconType";
    private const int Size = 96;

    private static readonly (Color Face, Color Rim)[] Metals =
    {
        (new(0.98f, 0.80f, 0.28f), new(0.82f, 0.55f, 0.12f)),
        (new(0.86f, 0.88f, 0.92f), new(0.58f, 0.62f, 0.70f)),
        (new(0.86f, 0.56f, 0.32f), new(0.62f, 0.36f, 0.18f)),
    };

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, Metals.Select((m, i) => BundleFile.Texture("Arena_" + (i + 1), Size, Size, Medal(m.Face, m.Rim).Pixels)).ToArray());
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
}
