/*
 * Builds one texture bundle whose icons are painted in code. Generate puts the three currency
 * icons first, then appends a texture for each entry of UiIconArt.All(), and Icon turns a
 * painter's pixels into a named square texture. The painters work in fractions of the canvas and
 * lay a dark silhouette down before the lighter shapes, so the order of the chained calls matters.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>The panels' icons, drawn from shapes: the three currencies and the feature icons of <see cref="UiIconArt"/>, in one bundle.</summary>
public sealed class UiIconBundles : IBundleGenerator
{
    public const string BundleName = "UIIcons";
    public const int Size = 64;

    public static readonly Color Gold = new(0.98f, 0.78f, 0.25f);
    public static readonly Color GoldDark = new(0.85f, 0.55f, 0.12f);
    public static readonly Color Jewel = new(0.30f, 0.78f, 0.95f);
    public static readonly Color JewelDark = new(0.12f, 0.50f, 0.80f);
    public static readonly Color Star = new(1.00f, 0.86f, 0.30f);
    public static readonly Color StarDark = new(0.92f, 0.58f, 0.15f);

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, new[]
        {
            Icon("icon_coin", Coin()),
            Icon("icon_jewel", Gem()),
            Icon("icon_star", StarIcon()),
        }.Concat(UiIconArt.All().Select(i => Icon(i.Name, i.Art))).ToArray());
    }

    /// <summary>
    /// The painter has to be created with Size too, because the texture is declared as 64 by 64
    /// whatever the painter holds.
    /// </summary>
    private static BundleFile Icon(string name, IconPainter painter) => BundleFile.Texture(name, Size, Size, painter.Pixels);

    internal static IconPainter Coin()
    {
        var c = new Vector2(0.5f, 0.5f);
        // The radii 0.46 and 0.38 leave a dark rim of 0.08, about 5 pixels of 64.
        return new IconPainter(Size)
            .Circle(c, 0.46f, GoldDark)
            .Circle(c, 0.38f, Gold)
            .Polygon(new[] { new Vector2(0.44f, 0.28f), new Vector2(0.56f, 0.28f), new Vector2(0.56f, 0.72f), new Vector2(0.44f, 0.72f) }, GoldDark);
    }

    internal static IconPainter Gem()
    {
        Vector2[] outline = { new(0.30f, 0.18f), new(0.70f, 0.18f), new(0.92f, 0.40f), new(0.50f, 0.90f), new(0.08f, 0.40f) };
        Vector2[] facet = { new(0.30f, 0.18f), new(0.70f, 0.18f), new(0.78f, 0.40f), new(0.22f, 0.40f) };
        // The facet and the lower triangle share the edge from 0.22 to 0.78 at y 0.40; move both
        // together or a gap opens.
        return new IconPainter(Size)
            .Polygon(outline, JewelDark)
            .Polygon(facet, Jewel)
            .Polygon(new[] { new Vector2(0.22f, 0.40f), new Vector2(0.78f, 0.40f), new Vector2(0.50f, 0.84f) }, Jewel with { A = 0.8f });
    }

    internal static IconPainter StarIcon()
    {
        var c = new Vector2(0.5f, 0.54f);
        // Both stars keep nearly the same inner to outer ratio (0.21/0.47 and 0.16/0.36, about
        // 0.45), so the border follows the points evenly.
        return new IconPainter(Size)
            .Polygon(IconPainter.Star(c, 0.47f, 0.21f), StarDark)
            .Polygon(IconPainter.Star(c, 0.36f, 0.16f), Star);
    }
}
