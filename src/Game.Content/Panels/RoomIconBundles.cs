using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// A shop front for every shop room of each chapter ("roomIcon_{chapter}"), named by the room's icon in its table row:
/// the awning and a sign board in the shop's colour, the sign showing its ware.
/// </summary>
public sealed class RoomIconBundles : IBundleGenerator
{
    public const int Size = 96;

    private static readonly Color[] Awnings =
    {
        new(0.86f, 0.27f, 0.22f), new(0.30f, 0.60f, 0.92f), new(0.36f, 0.64f, 0.16f), new(0.58f, 0.38f, 0.86f),
        new(0.94f, 0.54f, 0.12f), new(0.20f, 0.66f, 0.66f), new(0.80f, 0.36f, 0.60f), new(0.85f, 0.70f, 0.20f),
    };

    private static readonly Color Wall = new(0.98f, 0.95f, 0.86f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.2f);
    private static readonly Color White = Color.White;

    public IEnumerable<BundleSource> Generate()
    {
        foreach (int chapter in new[] { 1, 2 })
        {
            var rows = ShopTables.Basics(ChapterEconomy.For(chapter));
            yield return new BundleSource("roomIcon_" + chapter,
                rows.Select((row, i) => BundleFile.Texture(row.icon, Size, Size, Front(i).Pixels)).ToArray());
        }
    }

    private static IconPainter Front(int place)
    {
        var awning = Awnings[place % Awnings.Length];
        var p = new IconPainter(Size)
            .Box(0.12f, 0.3f, 0.88f, 0.92f, Wall, 0.04f)
            .Box(0.2f, 0.4f, 0.8f, 0.74f, awning, 0.05f)
            .Box(0.42f, 0.78f, 0.58f, 0.92f, Wood, 0.02f);
        for (int i = 0; i < 4; i++)
            p.Box(0.06f + i * 0.22f, 0.16f, 0.28f + i * 0.22f, 0.38f, i % 2 == 0 ? awning : Wall, 0.02f);
        return Ware(p.Box(0.06f, 0.1f, 0.94f, 0.18f, awning, 0.03f), place % 8);
    }

    private static Vector2 V(float x, float y) => new(x, y);

    // The ware on the sign, one of eight by the shop's place: sword, shield, armour, boot, helmet, ring, star, hammer.
    private static IconPainter Ware(IconPainter p, int kind) => kind switch
    {
        0 => p.Line(V(0.36f, 0.68f), V(0.64f, 0.46f), 0.06f, White).Line(V(0.38f, 0.52f), V(0.48f, 0.62f), 0.05f, White),
        1 => p.Polygon(new[] { V(0.38f, 0.45f), V(0.62f, 0.45f), V(0.62f, 0.57f), V(0.5f, 0.7f), V(0.38f, 0.57f) }, White),
        2 => p.Box(0.4f, 0.46f, 0.6f, 0.7f, White, 0.03f).Box(0.32f, 0.46f, 0.68f, 0.54f, White, 0.03f),
        3 => p.Box(0.42f, 0.44f, 0.52f, 0.66f, White, 0.02f).Box(0.42f, 0.6f, 0.64f, 0.7f, White, 0.03f),
        4 => p.Circle(V(0.5f, 0.58f), 0.12f, White).Box(0.34f, 0.6f, 0.66f, 0.66f, White, 0.02f),
        5 => p.Ring(V(0.5f, 0.58f), 0.07f, 0.12f, White),
        6 => p.Polygon(IconPainter.Star(V(0.5f, 0.57f), 0.14f, 0.06f), White),
        _ => p.Line(V(0.42f, 0.7f), V(0.56f, 0.5f), 0.05f, White).Box(0.46f, 0.43f, 0.66f, 0.53f, White, 0.02f),
    };
}
