using System.Globalization;
using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The quality frames behind weapon, hero and reward icons ("CellType", "Cell{size}x{size}_{quality}"): a rounded
/// frame in the theme's quality colour, at each size the cells draw them.
/// </summary>
public sealed class CellTypeBundles : IBundleGenerator
{
    public const string BundleName = "CellType";
    public static readonly int[] Sizes = { 84, 104, 112, 116, 120 };

    public IEnumerable<BundleSource> Generate()
    {
        var files = Sizes.SelectMany(size => Enumerable.Range(1, 5).Select(q =>
            BundleFile.Texture(string.Format(CultureInfo.InvariantCulture, "Cell{0}x{0}_{1}", size, q), size, size, Frame(size, Quality(q)).Pixels)));
        yield return new BundleSource(BundleName, files.ToArray());
    }

    /// <summary>The theme's quality colour 1 (grey) to 5 (orange).</summary>
    public static Color Quality(int q)
    {
        string hex = TemplateIncludes.ThemeValue("quality" + Math.Clamp(q, 1, 5).ToString(CultureInfo.InvariantCulture)).TrimStart('#');
        float C(int i) => int.Parse(hex.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(C(0), C(2), C(4));
    }

    private static IconPainter Frame(int size, Color colour)
    {
        var light = new Color(colour.R + (1 - colour.R) * 0.72f, colour.G + (1 - colour.G) * 0.72f, colour.B + (1 - colour.B) * 0.72f);
        return new IconPainter(size)
            .Box(0.02f, 0.02f, 0.98f, 0.98f, colour, 0.16f)
            .Box(0.09f, 0.09f, 0.91f, 0.91f, light, 0.12f)
            .Circle(new Vector2(0.5f, 0.42f), 0.3f, Color.White with { A = 0.45f });
    }
}
