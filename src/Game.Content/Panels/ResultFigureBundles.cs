/*
 * Produces a single bundle: a two-layer skeleton, burst and emblem, plus the textures those layers
 * draw. Generate describes the skeleton first, then paints the textures through IconPainter. Layer
 * and Tex build names from the same bundle prefix, and that shared naming is what ties a layer to
 * its picture, so the two must change together.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The figure over the result of an arena or tower fight ("BattleResultFigure"): a burst behind an emblem, in the
/// skin "Victory" a gold crown on rays, in the skin "Fall" a broken blade on a grey cloud. "Victory2" pops it in
/// once; "Idle" sways it.
/// </summary>
public sealed class ResultFigureBundles : IBundleGenerator
{
    public const string BundleName = "BattleResultFigure";
    public const string VictorySkin = "Victory", FallSkin = "Fall";
    public const string EntryAnimation = "Victory2";
    /// <summary>
    /// Used both for the painters and for the texture dimensions, which have to agree: 160 x 160
    /// pixels at 4 bytes each is the 102,400 bytes a painter holds.
    /// </summary>
    private const int Size = 160;

    private static readonly Color Gold = new(0.98f, 0.78f, 0.25f), GoldDark = new(0.80f, 0.52f, 0.12f), Ruby = new(0.86f, 0.27f, 0.22f);
    private static readonly Color Cloud = new(0.45f, 0.48f, 0.56f), Steel = new(0.80f, 0.83f, 0.88f), Hilt = new(0.42f, 0.28f, 0.16f);

    public IEnumerable<BundleSource> Generate()
    {
        var skeleton = new SkeletonData
        {
            Name = BundleName,
            Skins = { SkeletonFigure.DefaultSkin, VictorySkin, FallSkin },
            Layers = { Layer("burst"), Layer("emblem") },
            Animations =
            {
                new ClipData(SpineHelp_SkeletonGraphic.IdleAnimation, 2f, true)
                {
                    // Both periods equal the clip's 2 seconds, so a whole cycle fits in one loop;
                    // change the clip length and the periods together. The emblem has a phase of
                    // its own, which keeps it out of step with the burst.
                    Motions =
                    {
                        new LayerMotion { Layer = "burst", Turn = 6f, Grow = 0.04f, Period = 2f },
                        new LayerMotion { Layer = "emblem", MoveY = 0.02f, Period = 2f, Phase = 0.25f },
                    },
                },
                new ClipData(EntryAnimation, 0.6f, false)
                {
                    Motions =
                    {
                        new LayerMotion { Layer = "burst", Grow = 0.2f, Period = 1.2f },
                        new LayerMotion { Layer = "emblem", Grow = 0.12f, Period = 1.2f, Phase = 0.1f },
                    },
                },
            },
        };
        // The layers name the sprites without a suffix, so those textures must exist beside the
        // skin ones. They repeat the Victory art, which makes that the look of the default skin.
        yield return new BundleSource(BundleName, new[]
        {
            BundleFile.Skeleton(BundleName + SpineHelp_SkeletonGraphic.SkeletonDataSuffix, skeleton),
            Tex("burst", Rays(Gold with { A = 0.55f })),
            Tex("burst_" + VictorySkin, Rays(Gold with { A = 0.55f })),
            Tex("burst_" + FallSkin, new IconPainter(Size)
                .Circle(new Vector2(0.32f, 0.58f), 0.2f, Cloud).Circle(new Vector2(0.55f, 0.48f), 0.26f, Cloud)
                .Circle(new Vector2(0.72f, 0.62f), 0.18f, Cloud).Box(0.2f, 0.6f, 0.85f, 0.78f, Cloud, 0.08f)),
            Tex("emblem", Crown()),
            Tex("emblem_" + VictorySkin, Crown()),
            Tex("emblem_" + FallSkin, BrokenBlade()),
        });
    }

    /// <summary>
    /// The colour's alpha is blended once per shape, so overlaps come out denser: at 0.55, a spot
    /// covered by one ray and the core disc reaches 0.55 + 0.55 x 0.45, about 0.80.
    /// </summary>
    private static IconPainter Rays(Color colour)
    {
        var p = new IconPainter(Size);
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are 10 degrees wide, leaving gaps of 20. As y points
            // down, i = 3 gives a ray from 90 to 100 degrees, at the bottom of the picture.
            float a = i * MathF.Tau / 12, b = a + MathF.Tau / 36;
            p.Polygon(new[] { centre, centre + 0.48f * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + 0.48f * new Vector2(MathF.Cos(b), MathF.Sin(b)) }, colour);
        }
        return p.Circle(centre, 0.2f, colour);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the dark band hides the polygon's lower edge at y 0.70,
    /// and the dots sit on the three tips.
    /// </summary>
    private static IconPainter Crown() => new IconPainter(Size)
        .Polygon(new[]
        {
            new Vector2(0.22f, 0.70f), new Vector2(0.18f, 0.34f), new Vector2(0.36f, 0.50f), new Vector2(0.50f, 0.26f),
            new Vector2(0.64f, 0.50f), new Vector2(0.82f, 0.34f), new Vector2(0.78f, 0.70f),
        }, Gold)
        .Box(0.22f, 0.66f, 0.78f, 0.76f, GoldDark, 0.02f)
        .Circle(new Vector2(0.18f, 0.33f), 0.04f, GoldDark).Circle(new Vector2(0.50f, 0.25f), 0.045f, GoldDark).Circle(new Vector2(0.82f, 0.33f), 0.04f, GoldDark)
        .Circle(new Vector2(0.50f, 0.58f), 0.05f, Ruby);

    /// <summary>
    /// The break is the space between the stroke's round end and the polygon's nearest corner:
    /// 0.085 between the points less the 0.03 half width, or about 9 pixels. The hilt is painted
    /// after the steel so that the guard crosses over the blade.
    /// </summary>
    private static IconPainter BrokenBlade() => new IconPainter(Size)
        .Line(new Vector2(0.30f, 0.78f), new Vector2(0.46f, 0.56f), 0.06f, Steel)
        .Polygon(new[] { new Vector2(0.52f, 0.50f), new Vector2(0.60f, 0.42f), new Vector2(0.74f, 0.24f), new Vector2(0.66f, 0.40f) }, Steel)
        .Line(new Vector2(0.22f, 0.70f), new Vector2(0.40f, 0.84f), 0.035f, Hilt)
        .Circle(new Vector2(0.26f, 0.83f), 0.04f, Hilt);

    private static SkeletonLayer Layer(string name) => new() { Name = name, Sprite = BundleName + "_" + name };

    private static BundleFile Tex(string layer, IconPainter painter) => BundleFile.Texture(BundleName + "_" + layer, Size, Size, painter.Pixels);
}
