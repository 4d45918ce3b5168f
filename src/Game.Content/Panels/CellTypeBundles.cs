using System.Globalization;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>The quality frames of the cells ("CellType", "Cell116x116_{quality}"): a rounded frame in the theme's quality colour.</summary>
public sealed class CellTypeBundles : IBundleGenerator
{
    public const string BundleName = "CellType";
    public const int Size = 116;

    public IEnumerable<BundleSource> Generate()
    {
        var files = Enumerable.Range(1, 5).Select(q => BundleFile.Texture(string.Format(CultureInfo.InvariantCulture, "Cell{0}x{0}_{1}", Size, q), Size, Size, Frame(Quality(q)).Pixels));
        yield return new BundleSource(BundleName, files.ToArray());
    }

    private static Color Quality(int q)
    {
        string hex = TemplateIncludes.ThemeValue("quality" + q.ToString(CultureInfo.InvariantCulture)).TrimStart('#');
        float C(int i) => int.Parse(hex.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(C(0), C(2), C(4));
    }

    private static IconPainter Frame(Color quality) =>
        new IconPainter(Size).Box(0.02f, 0.02f, 0.98f, 0.98f, quality, 0.16f).Box(0.08f, 0.08f, 0.92f, 0.92f, quality with { R = 0.5f + quality.R * 0.5f, G = 0.5f + quality.G * 0.5f, B = 0.5f + quality.B * 0.5f }, 0.12f);
}
