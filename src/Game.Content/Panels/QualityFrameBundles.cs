using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>The quality frames behind weapon, hero and reward icons ("CellType", "Cell112x112_{quality}"), in the theme's quality colours.</summary>
public sealed class QualityFrameBundles : IBundleGenerator
{
    public const int Size = 112;
    public const string BundleName = "CellType";

    /// <summary>Grey, green, blue, purple, orange: the theme's "quality1" to "quality5".</summary>
    public static readonly Color[] Qualities =
    {
        new(0.60f, 0.60f, 0.79f), new(0.37f, 0.75f, 0.23f), new(0.24f, 0.56f, 0.88f), new(0.63f, 0.33f, 0.88f), new(0.94f, 0.54f, 0.12f),
    };

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, Qualities.Select((colour, i) =>
            BundleFile.Texture(string.Format("Cell{0}x{0}_{1}", Size, i + 1), Size, Size, Frame(colour).Pixels)).ToArray());
    }

    private static IconPainter Frame(Color colour)
    {
        var light = new Color(colour.R + (1 - colour.R) * 0.72f, colour.G + (1 - colour.G) * 0.72f, colour.B + (1 - colour.B) * 0.72f);
        return new IconPainter(Size)
            .Box(0.02f, 0.02f, 0.98f, 0.98f, colour, 0.16f)
            .Box(0.09f, 0.09f, 0.91f, 0.91f, light, 0.12f)
            .Circle(new Vector2(0.5f, 0.42f), 0.3f, Color.White with { A = 0.45f });
    }
}
