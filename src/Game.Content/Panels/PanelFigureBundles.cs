using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The animated figures of the battle-mode panels, one bundle each, every figure a burst behind an emblem:
/// "BattleResultFigure" over a fight's result (skin "Victory" a gold crown on rays, skin "Fall" a broken blade on a
/// grey cloud; "Victory2" pops it in once, "Idle" sways it), "TowerChestFigure" over the tower's boss chest
/// ("Idle1" glows while it waits, "Open" bursts once, "Idle2" glows after), "TowerOfflineFullFigure" over a full
/// offline reward ("Idle" bounces a gift), "RewardBannerFigure" behind a reward overlay's title (skin "huang" a gold
/// ribbon, "hong" a red one; "Expand_huang" and "Expand_hong" unfurl it once, "Idle" waves it), "BattleVsFigure"
/// between a battle's two sides ("VS" slams in once) and "SkillFireFigure" over a hero's skill as it fires
/// ("useSkillUi" flashes once).
/// </summary>
public sealed class PanelFigureBundles : IBundleGenerator
{
    public const string ResultFigure = "BattleResultFigure", ChestFigure = "TowerChestFigure", OfflineFullFigure = "TowerOfflineFullFigure";
    public const string BannerFigure = "RewardBannerFigure", VsFigure = "BattleVsFigure", SkillFireFigure = "SkillFireFigure";
    public const string VictorySkin = "Victory", FallSkin = "Fall", GoldBannerSkin = "huang", RedBannerSkin = "hong";
    internal const int Size = 160;

    private static readonly Color Gold = new(0.98f, 0.78f, 0.25f), GoldDark = new(0.80f, 0.52f, 0.12f), Ruby = new(0.86f, 0.27f, 0.22f);
    private static readonly Color Cloud = new(0.45f, 0.48f, 0.56f), Steel = new(0.80f, 0.83f, 0.88f), Hilt = new(0.42f, 0.28f, 0.16f);
    private static readonly Color Ribbon = new(0.36f, 0.60f, 0.11f), Box = new(0.58f, 0.38f, 0.86f);
    private static readonly Color Crimson = new(0.78f, 0.16f, 0.16f), CrimsonDark = new(0.52f, 0.08f, 0.10f), Azure = new(0.24f, 0.52f, 0.92f);

    public IEnumerable<BundleSource> Generate()
    {
        var sway = Clip(SpineHelp_SkeletonGraphic.IdleAnimation, 2f, true, turn: 6f, grow: 0.04f, rise: 0.02f);
        yield return Figure(ResultFigure, new[] { VictorySkin, FallSkin }, new[] { sway, Clip("Victory2", 0.6f, false, turn: 0f, grow: 0.2f, rise: 0f) },
            new()
            {
                ["burst"] = Rays(Gold with { A = 0.55f }), ["emblem"] = Crown(),
                ["burst_" + VictorySkin] = Rays(Gold with { A = 0.55f }), ["emblem_" + VictorySkin] = Crown(),
                ["burst_" + FallSkin] = Cloudy(), ["emblem_" + FallSkin] = BrokenBlade(),
            });
        yield return Figure(ChestFigure, Array.Empty<string>(), new[]
            {
                Clip("Idle1", 1.6f, true, turn: 10f, grow: 0.08f, rise: 0f),
                Clip("Open", 0.6f, false, turn: 30f, grow: 0.3f, rise: 0f),
                Clip("Idle2", 2.4f, true, turn: 6f, grow: 0.05f, rise: 0f),
            },
            new() { ["burst"] = Rays(Gold with { A = 0.45f }), ["emblem"] = new IconPainter(Size) });
        yield return Figure(BannerFigure, new[] { GoldBannerSkin, RedBannerSkin }, new[]
            {
                Clip("Expand_" + GoldBannerSkin, 0.5f, false, turn: 0f, grow: 0.25f, rise: 0f),
                Clip("Expand_" + RedBannerSkin, 0.5f, false, turn: 0f, grow: 0.25f, rise: 0f),
                Clip(SpineHelp_SkeletonGraphic.IdleAnimation, 2.4f, true, turn: 4f, grow: 0.03f, rise: 0.015f),
            },
            new()
            {
                ["burst"] = Glow(Gold), ["emblem"] = Banner(Gold, GoldDark),
                ["burst_" + GoldBannerSkin] = Glow(Gold), ["emblem_" + GoldBannerSkin] = Banner(Gold, GoldDark),
                ["burst_" + RedBannerSkin] = Glow(Ruby), ["emblem_" + RedBannerSkin] = Banner(Crimson, CrimsonDark),
            });
        yield return Figure(VsFigure, Array.Empty<string>(), new[] { Clip("VS", 0.7f, false, turn: 12f, grow: 0.3f, rise: 0f) },
            new() { ["burst"] = Rays(Ruby with { A = 0.5f }), ["emblem"] = Vs() });
        yield return Figure(SkillFireFigure, Array.Empty<string>(), new[] { Clip("useSkillUi", 0.5f, false, turn: 45f, grow: 0.35f, rise: 0f) },
            new() { ["burst"] = Rays(Gold with { A = 0.7f }), ["emblem"] = new IconPainter(Size).Ring(new Vector2(0.5f, 0.5f), 0.36f, 0.46f, Gold) });
        yield return Figure(OfflineFullFigure, Array.Empty<string>(), new[] { Clip(SpineHelp_SkeletonGraphic.IdleAnimation, 1.2f, true, turn: 0f, grow: 0.06f, rise: 0.06f) },
            new() { ["burst"] = Rays(Gold with { A = 0.4f }), ["emblem"] = Gift() });
    }

    /// <summary>An animation that turns and grows the burst and lifts the emblem.</summary>
    private static ClipData Clip(string name, float seconds, bool loop, float turn, float grow, float rise) => new(name, seconds, loop)
    {
        Motions =
        {
            new LayerMotion { Layer = "burst", Turn = turn, Grow = grow, Period = seconds },
            new LayerMotion { Layer = "emblem", MoveY = rise, Grow = grow * 0.6f, Period = seconds, Phase = 0.25f },
        },
    };

    private static BundleSource Figure(string name, string[] skins, ClipData[] animations, Dictionary<string, IconPainter> sprites)
    {
        var skeleton = new SkeletonData { Name = name, Skins = { SkeletonFigure.DefaultSkin }, Layers = { Layer(name, "burst"), Layer(name, "emblem") } };
        skeleton.Skins.AddRange(skins);
        skeleton.Animations.AddRange(animations);
        var files = new List<BundleFile> { BundleFile.Skeleton(name + SpineHelp_SkeletonGraphic.SkeletonDataSuffix, skeleton) };
        files.AddRange(sprites.Select(s => BundleFile.Texture(name + "_" + s.Key, Size, Size, s.Value.Pixels)));
        return new BundleSource(name, files);
    }

    private static SkeletonLayer Layer(string figure, string name) => new() { Name = name, Sprite = figure + "_" + name };

    /// <summary>Twelve rays of <paramref name="spread"/> radians out to <paramref name="reach"/> round a core disc, on a figure's square.</summary>
    internal static IconPainter Rays(Color colour, float reach = 0.48f, float spread = MathF.Tau / 36, float core = 0.2f)
    {
        var p = new IconPainter(Size);
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12, b = a + spread;
            p.Polygon(new[] { centre, centre + reach * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + reach * new Vector2(MathF.Cos(b), MathF.Sin(b)) }, colour);
        }
        return p.Circle(centre, core, colour);
    }

    private static IconPainter Cloudy() => new IconPainter(Size)
        .Circle(new Vector2(0.32f, 0.58f), 0.2f, Cloud).Circle(new Vector2(0.55f, 0.48f), 0.26f, Cloud)
        .Circle(new Vector2(0.72f, 0.62f), 0.18f, Cloud).Box(0.2f, 0.6f, 0.85f, 0.78f, Cloud, 0.08f);

    private static IconPainter Crown() => new IconPainter(Size)
        .Polygon(new[]
        {
            new Vector2(0.22f, 0.70f), new Vector2(0.18f, 0.34f), new Vector2(0.36f, 0.50f), new Vector2(0.50f, 0.26f),
            new Vector2(0.64f, 0.50f), new Vector2(0.82f, 0.34f), new Vector2(0.78f, 0.70f),
        }, Gold)
        .Box(0.22f, 0.66f, 0.78f, 0.76f, GoldDark, 0.02f)
        .Circle(new Vector2(0.18f, 0.33f), 0.04f, GoldDark).Circle(new Vector2(0.50f, 0.25f), 0.045f, GoldDark).Circle(new Vector2(0.82f, 0.33f), 0.04f, GoldDark)
        .Circle(new Vector2(0.50f, 0.58f), 0.05f, Ruby);

    private static IconPainter BrokenBlade() => new IconPainter(Size)
        .Line(new Vector2(0.30f, 0.78f), new Vector2(0.46f, 0.56f), 0.06f, Steel)
        .Polygon(new[] { new Vector2(0.52f, 0.50f), new Vector2(0.60f, 0.42f), new Vector2(0.74f, 0.24f), new Vector2(0.66f, 0.40f) }, Steel)
        .Line(new Vector2(0.22f, 0.70f), new Vector2(0.40f, 0.84f), 0.035f, Hilt)
        .Circle(new Vector2(0.26f, 0.83f), 0.04f, Hilt);

    /// <summary>A soft band behind the ribbon, kept to its height so the cells under a title stay clear.</summary>
    private static IconPainter Glow(Color colour) => new IconPainter(Size)
        .Box(0.0f, 0.30f, 1.0f, 0.70f, colour with { A = 0.2f }, 0.12f)
        .Box(0.04f, 0.34f, 0.96f, 0.66f, colour with { A = 0.3f }, 0.1f);

    /// <summary>A ribbon across the middle with its two ends folded back behind it.</summary>
    private static IconPainter Banner(Color face, Color fold) => new IconPainter(Size)
        .Polygon(new[] { new Vector2(0.02f, 0.46f), new Vector2(0.18f, 0.46f), new Vector2(0.18f, 0.68f), new Vector2(0.02f, 0.68f), new Vector2(0.08f, 0.57f) }, fold)
        .Polygon(new[] { new Vector2(0.98f, 0.46f), new Vector2(0.82f, 0.46f), new Vector2(0.82f, 0.68f), new Vector2(0.98f, 0.68f), new Vector2(0.92f, 0.57f) }, fold)
        .Box(0.12f, 0.38f, 0.88f, 0.62f, face, 0.03f)
        .Line(new Vector2(0.14f, 0.42f), new Vector2(0.86f, 0.42f), 0.012f, fold)
        .Line(new Vector2(0.14f, 0.58f), new Vector2(0.86f, 0.58f), 0.012f, fold);

    /// <summary>A blue V and a red S drawn as strokes.</summary>
    private static IconPainter Vs() => new IconPainter(Size)
        .Line(new Vector2(0.12f, 0.30f), new Vector2(0.28f, 0.70f), 0.07f, Azure)
        .Line(new Vector2(0.28f, 0.70f), new Vector2(0.44f, 0.30f), 0.07f, Azure)
        .Line(new Vector2(0.84f, 0.32f), new Vector2(0.60f, 0.32f), 0.065f, Crimson)
        .Line(new Vector2(0.60f, 0.32f), new Vector2(0.58f, 0.48f), 0.065f, Crimson)
        .Line(new Vector2(0.58f, 0.49f), new Vector2(0.84f, 0.51f), 0.065f, Crimson)
        .Line(new Vector2(0.84f, 0.51f), new Vector2(0.82f, 0.68f), 0.065f, Crimson)
        .Line(new Vector2(0.82f, 0.68f), new Vector2(0.56f, 0.68f), 0.065f, Crimson);

    private static IconPainter Gift() => new IconPainter(Size)
        .Box(0.24f, 0.42f, 0.76f, 0.82f, Box, 0.04f)
        .Box(0.20f, 0.32f, 0.80f, 0.44f, Box with { R = 0.68f }, 0.03f)
        .Box(0.45f, 0.32f, 0.55f, 0.82f, Ribbon)
        .Circle(new Vector2(0.42f, 0.28f), 0.07f, Ribbon).Circle(new Vector2(0.58f, 0.28f), 0.07f, Ribbon);
}
