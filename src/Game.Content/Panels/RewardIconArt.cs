/*
 * Draws reward and shop icons from a few private builders that take a body and a dark colour, so
 * variants such as the three keys share one shape. All pairs art with sprite names, Resource picks
 * art by id, and BoxOf picks a box's colours and can paint at another size. Unlisted numbers do
 * not fail: Resource falls back to a green ticket and BoxOf to the blue box. Builders layer the
 * dark shape first and a smaller body over it, which leaves the outline.
 */
using System.Numerics;
using Engine;
using static Game.Content.Panels.UiIconArt;

namespace Game.Content.Panels;

/// <summary>The shapes of the shop's and the rewards' icons: the boxes, their keys, the advert mark and every resource.</summary>
internal static class RewardIconArt
{
    private static readonly Color PurpleDark = new(0.38f, 0.22f, 0.62f);
    private static readonly Color Bronze = new(0.80f, 0.52f, 0.28f);
    private static readonly Color BronzeDark = new(0.55f, 0.33f, 0.16f);
    private static readonly Color Silver = new(0.80f, 0.84f, 0.90f);
    private static readonly Color SilverDark = new(0.52f, 0.56f, 0.64f);

    /// <summary>Icons of the panels' bundle.</summary>
    public static IEnumerable<(string Name, IconPainter Art)> All()
    {
        // Yields "icon_box1" to "icon_box3" at the default size; box 1 gets its blue from BoxOf's
        // fallback arm.
        for (int box = 1; box <= 3; box++) yield return ("icon_box" + box, BoxOf(box));
        yield return ("icon_key1", Key(Bronze, BronzeDark));
        yield return ("icon_key2", Key(Silver, SilverDark));
        yield return ("icon_key3", Key(Gold, GoldDark));
        yield return ("icon_ad", Advert());
        yield return ("icon_card", Card());
    }

    /// <summary>The reward icon of a resource, by its id.</summary>
    public static IconPainter Resource(int id) => id switch
    {
        1 => UiIconBundles.Coin(),
        2 => UiIconBundles.Gem(),
        3 => UiIconBundles.StarIcon(),
        4 => Coin(Purple, PurpleDark),
        5 => UiIconArt.Flask(),
        6 => Ticket(Blue, BlueDark),
        7 => Ticket(Red, new Color(0.62f, 0.16f, 0.14f)),
        8 => P().Polygon(IconPainter.Star(V(0.5f, 0.52f), 0.46f, 0.2f), PurpleDark).Polygon(IconPainter.Star(V(0.5f, 0.52f), 0.34f, 0.15f), Purple),
        9 => P().Polygon(new[] { V(0.5f, 0.08f), V(0.88f, 0.42f), V(0.5f, 0.92f), V(0.12f, 0.42f) }, Ink).Polygon(new[] { V(0.5f, 0.18f), V(0.78f, 0.42f), V(0.5f, 0.8f), V(0.22f, 0.42f) }, Silver),
        10 => Key(Bronze, BronzeDark),
        11 => Key(Silver, SilverDark),
        12 => Key(Gold, GoldDark),
        _ => Ticket(Green, new Color(0.22f, 0.44f, 0.10f)),
    };

    /// <summary>A hero box, 1 blue, 2 purple, 3 gold, painted <paramref name="size"/> pixels square.</summary>
    public static IconPainter BoxOf(int box, int size = UiIconBundles.Size) => box switch
    {
        2 => Box(Purple, PurpleDark, size),
        3 => Box(Gold, GoldDark, size),
        _ => Box(Blue, BlueDark, size),
    };

    /// <summary>
    /// The lid comes after the chest because they overlap between y 0.34 and 0.48, and the lid has
    /// to win. The clasp follows, from 0.38 to 0.62, so it bridges the lid's lower edge.
    /// </summary>
    private static IconPainter Box(Color body, Color dark, int size) =>
        new IconPainter(size).Box(0.08f, 0.34f, 0.92f, 0.9f, dark, 0.1f).Box(0.12f, 0.52f, 0.88f, 0.86f, body, 0.06f)
           .Box(0.06f, 0.2f, 0.94f, 0.48f, dark, 0.1f).Box(0.1f, 0.24f, 0.9f, 0.44f, body, 0.06f)
           .Box(0.42f, 0.38f, 0.58f, 0.62f, Gold, 0.03f).Box(0.46f, 0.44f, 0.54f, 0.56f, GoldDark);

    /// <summary>
    /// The hole is erased before the shaft is drawn, yet stays open: the shaft starts about 0.198
    /// from the ring's centre and its round end reaches back 0.06, stopping at 0.138, outside the
    /// hole's 0.08 radius.
    /// </summary>
    private static IconPainter Key(Color body, Color dark) =>
        P().Circle(V(0.32f, 0.34f), 0.24f, dark).Circle(V(0.32f, 0.34f), 0.17f, body).Erase(V(0.32f, 0.34f), 0.08f)
           .Line(V(0.46f, 0.48f), V(0.86f, 0.88f), 0.12f, dark).Line(V(0.66f, 0.68f), V(0.54f, 0.8f), 0.08f, dark).Line(V(0.78f, 0.8f), V(0.68f, 0.9f), 0.08f, dark);

    /// <summary>
    /// The star's centre is at 0.52 because its upper tip reaches 0.24 up but its lower tips only
    /// about 0.19 down. It then spans roughly 0.28 to 0.71, which looks centred on the coin.
    /// </summary>
    private static IconPainter Coin(Color body, Color dark) =>
        P().Circle(V(0.5f, 0.5f), 0.46f, dark).Circle(V(0.5f, 0.5f), 0.38f, body).Polygon(IconPainter.Star(V(0.5f, 0.52f), 0.24f, 0.1f), White);

    /// <summary>
    /// The notches are cut last so they go through both colours. Each is centred on the outer edge,
    /// so only its inner half bites, reaching x 0.16 on the left and 0.84 on the right.
    /// </summary>
    private static IconPainter Ticket(Color body, Color dark) =>
        P().Box(0.06f, 0.24f, 0.94f, 0.76f, dark, 0.08f).Box(0.1f, 0.28f, 0.9f, 0.72f, body, 0.06f).Erase(V(0.06f, 0.5f), 0.1f).Erase(V(0.94f, 0.5f), 0.1f);

    /// <summary>
    /// The triangle has its upright side on the left and its tip at x 0.64, so it points right.
    /// </summary>
    private static IconPainter Advert() =>
        P().Box(0.1f, 0.22f, 0.9f, 0.78f, Blue, 0.1f).Polygon(new[] { V(0.42f, 0.36f), V(0.64f, 0.5f), V(0.42f, 0.64f) }, White);

    /// <summary>
    /// The ink stripe runs exactly the width of the gold face, 0.14 to 0.86, so the dark rim stays
    /// unbroken; widen both together.
    /// </summary>
    private static IconPainter Card() =>
        P().Box(0.1f, 0.2f, 0.9f, 0.8f, GoldDark, 0.08f).Box(0.14f, 0.24f, 0.86f, 0.76f, Gold, 0.06f).Box(0.14f, 0.34f, 0.86f, 0.44f, Ink)
           .Polygon(IconPainter.Star(V(0.7f, 0.62f), 0.1f, 0.045f), White);
}
