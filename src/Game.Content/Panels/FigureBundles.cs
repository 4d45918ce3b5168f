/*
 * Builds a small layered 2D figure for each hero and each soldier card, one bundle apiece.
 * Generate reads both tables and reduces a row to a spine name, a tunic, a hair colour and a
 * weapon kind; Figure turns these into a skeleton with a looping idle clip and five painted
 * layers. Every layer is painted on the same full canvas, so the parts line up without offsets.
 * Layer and Tex must form the same sprite name from spine and layer, since that name alone ties
 * the skeleton to its textures.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// The 2D figures of the hero and card panels, one bundle per figure: the skeleton
/// "{spineName}_SkeletonData.asset" and five painted layers (shadow, legs, body, weapon, head) that its "Idle" clip
/// sways. Tunics take the hero's colour, or the card's grade; the weapon follows the kind (sword, bow, staff).
/// </summary>
public sealed class FigureBundles : IBundleGenerator
{
    public const int Size = 128;

    private enum Arms { Sword, Bow, Staff }

    /// <summary>
    /// Indexed by grade minus 1 and clamped in GradeTunic, so grade 0 takes the first colour and
    /// grade 9 the last.
    /// </summary>
    private static readonly Color[] GradeTunics = { new(0.36f, 0.64f, 0.16f), new(0.30f, 0.55f, 0.92f), new(0.62f, 0.38f, 0.88f) };
    private static readonly Color Skin = new(0.98f, 0.80f, 0.62f);
    private static readonly Color Ink = new(0.15f, 0.18f, 0.26f);
    private static readonly Color Boots = new(0.30f, 0.22f, 0.16f);
    private static readonly Color Steel = new(0.82f, 0.85f, 0.90f);
    private static readonly Color Wood = new(0.55f, 0.36f, 0.18f);

    /// <summary>
    /// Heroes are coloured by place, which matches their head icons as long as Roles() and HeroIds
    /// keep the same order. Cards take the tunic from their grade and the hair from their ID, so
    /// card 7 gets hair 7 % 5 = 2. Bundle, files and sprites are named from spineName alone, so two
    /// rows sharing one would yield two bundles of the same name.
    /// </summary>
    public IEnumerable<BundleSource> Generate()
    {
        var roles = HeroTables.Roles();
        for (int i = 0; i < roles.Length; i++)
            yield return Figure(roles[i].spineName, HeroIconBundles.Tunic(i), HeroIconBundles.HairOf(i), ArmsOf(roles[i].IdentityType));
        foreach (var card in WeaponTables.Cards())
            yield return Figure(card.spineName, GradeTunic(card.gradeType),
                HeroIconBundles.HairOf(card.ID), ArmsOf(card.IdentityType));
    }

    /// <summary>The tunic of a soldier card's grade (1 to 3).</summary>
    internal static Color GradeTunic(int grade) => GradeTunics[Math.Clamp(grade - 1, 0, GradeTunics.Length - 1)];

    /// <summary>
    /// An identity other than 2 or 3, known or not, falls back to the sword.
    /// </summary>
    private static Arms ArmsOf(int identity) => identity switch { 2 => Arms.Bow, 3 => Arms.Staff, _ => Arms.Sword };

    private static BundleSource Figure(string spine, Color tunic, Color hair, Arms arms)
    {
        var skeleton = new SkeletonData
        {
            Name = spine,
            Skins = { SkeletonFigure.DefaultSkin },
            // Pivots from the bottom left: the feet, the hips, the hand and the neck.
            Layers =
            {
                Layer(spine, "shadow", 0.5f, 0.06f),
                Layer(spine, "legs", 0.5f, 0.1f),
                Layer(spine, "body", 0.5f, 0.28f),
                Layer(spine, "weapon", 0.68f, 0.42f),
                Layer(spine, "head", 0.5f, 0.56f),
            },
            Animations =
            {
                new ClipData(SpineHelp_SkeletonGraphic.IdleAnimation, 2f, true)
                {
                    // Motions find their layer by name, so a renamed layer must be renamed here as
                    // well. Each period equals the clip's 2 seconds, so a motion completes one
                    // cycle per loop; the differing phases keep the parts from moving in step. The
                    // legs have no motion and stay planted while the body shifts above them.
                    Motions =
                    {
                        new LayerMotion { Layer = "shadow", Grow = 0.03f, Period = 2f, Phase = 0.25f },
                        new LayerMotion { Layer = "body", MoveY = 0.008f, Period = 2f },
                        new LayerMotion { Layer = "head", MoveY = 0.012f, Turn = 2.5f, Period = 2f, Phase = 0.1f },
                        new LayerMotion { Layer = "weapon", MoveY = 0.008f, Turn = 5f, Period = 2f, Phase = 0.2f },
                    },
                },
            },
        };
        // Painting measures y from the top, while the pivots above measure it from the bottom. The
        // neck's pivot of 0.56 is therefore 0.44 here, just where the face circle ends (0.30 +
        // 0.14). Moving a painted part means moving its pivot the opposite way in y.
        var files = new List<BundleFile>
        {
            BundleFile.Skeleton(spine + SpineHelp_SkeletonGraphic.SkeletonDataSuffix, skeleton),
            Tex(spine, "shadow", new IconPainter(Size).Polygon(Ellipse(new Vector2(0.5f, 0.93f), 0.24f, 0.04f), new Color(0f, 0f, 0f, 0.28f))),
            Tex(spine, "legs", new IconPainter(Size)
                .Box(0.40f, 0.68f, 0.48f, 0.88f, Ink with { A = 0.85f }, 0.02f).Box(0.52f, 0.68f, 0.60f, 0.88f, Ink with { A = 0.85f }, 0.02f)
                .Box(0.37f, 0.86f, 0.48f, 0.93f, Boots, 0.02f).Box(0.52f, 0.86f, 0.63f, 0.93f, Boots, 0.02f)),
            Tex(spine, "body", new IconPainter(Size)
                .Box(0.27f, 0.45f, 0.35f, 0.66f, tunic, 0.04f).Box(0.65f, 0.45f, 0.73f, 0.62f, tunic, 0.04f)
                .Polygon(new[] { new Vector2(0.34f, 0.42f), new Vector2(0.66f, 0.42f), new Vector2(0.70f, 0.74f), new Vector2(0.30f, 0.74f) }, tunic)
                .Box(0.31f, 0.62f, 0.69f, 0.66f, Boots)
                .Circle(new Vector2(0.31f, 0.67f), 0.045f, Skin).Circle(new Vector2(0.69f, 0.61f), 0.045f, Skin)),
            Tex(spine, "weapon", Weapon(arms)),
            Tex(spine, "head", new IconPainter(Size)
                .Circle(new Vector2(0.5f, 0.30f), 0.14f, Skin)
                .Polygon(new[] { new Vector2(0.35f, 0.30f), new Vector2(0.38f, 0.17f), new Vector2(0.5f, 0.13f), new Vector2(0.62f, 0.17f), new Vector2(0.65f, 0.30f), new Vector2(0.58f, 0.22f), new Vector2(0.42f, 0.22f) }, hair)
                .Circle(new Vector2(0.45f, 0.31f), 0.02f, Ink).Circle(new Vector2(0.55f, 0.31f), 0.02f, Ink)
                .Box(0.46f, 0.37f, 0.54f, 0.385f, Ink)),
        };
        return new BundleSource(SpineHelp_SkeletonGraphic.FigureBundle(spine), files);
    }

    /// <summary>
    /// The weapon has its own layer so that it can turn about the hand. Each kind has to pass near
    /// the body's right-hand circle at (0.69, 0.61), or it would seem to float beside the figure.
    /// </summary>
    private static IconPainter Weapon(Arms arms)
    {
        var p = new IconPainter(Size);
        // Only the sword uses this point, as the start of its blade and the centre of its grip;
        // the bow and staff have their own coordinates.
        var hand = new Vector2(0.69f, 0.60f);
        return arms switch
        {
            Arms.Bow => p.Line(new Vector2(0.74f, 0.30f), new Vector2(0.80f, 0.45f), 0.022f, Wood)
                .Line(new Vector2(0.80f, 0.45f), new Vector2(0.80f, 0.75f), 0.022f, Wood)
                .Line(new Vector2(0.80f, 0.75f), new Vector2(0.74f, 0.90f), 0.022f, Wood)
                .Line(new Vector2(0.74f, 0.30f), new Vector2(0.74f, 0.90f), 0.006f, Steel),
            Arms.Staff => p.Line(new Vector2(0.70f, 0.90f), new Vector2(0.76f, 0.22f), 0.025f, Wood)
                .Circle(new Vector2(0.765f, 0.20f), 0.05f, new Color(0.45f, 0.85f, 1f))
                .Circle(new Vector2(0.75f, 0.185f), 0.018f, Color.White),
            _ => p.Line(hand, new Vector2(0.80f, 0.22f), 0.03f, Steel)
                .Line(new Vector2(0.64f, 0.56f), new Vector2(0.76f, 0.60f), 0.025f, Boots)
                .Circle(hand, 0.025f, Wood),
        };
    }

    /// <summary>
    /// Position and size are left at their defaults; only the pivot differs between layers.
    /// </summary>
    private static SkeletonLayer Layer(string spine, string name, float pivotX, float pivotY) =>
        new() { Name = name, Sprite = spine + "_" + name, PivotX = pivotX, PivotY = pivotY };

    /// <summary>
    /// The texture is declared as Size by Size whatever the painter holds, so each painter passed
    /// in must be created with Size.
    /// </summary>
    private static BundleFile Tex(string spine, string layer, IconPainter painter) =>
        BundleFile.Texture(spine + "_" + layer, Size, Size, painter.Pixels);

    /// <summary>
    /// Gives 24 points at 15 degree steps, without repeating the first at the end. For the shadow,
    /// point 0 is (0.74, 0.93) and point 6 is (0.5, 0.97), a flat oval around the soles of the
    /// boots.
    /// </summary>
    private static Vector2[] Ellipse(Vector2 centre, float rx, float ry) =>
        Enumerable.Range(0, 24).Select(i => centre + new Vector2(MathF.Cos(i * MathF.Tau / 24) * rx, MathF.Sin(i * MathF.Tau / 24) * ry)).ToArray();
}
