using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// "BoxFigure", the hero box of the box-opening panel: the box on a ring of rays, one skin per box ("Box1" blue,
/// "Box2" purple, "Box3" gold). "Idle" bobs it while it waits, "Open" shakes it hard, "Idle2" spins the rays wide
/// behind the opened box while its card shows.
/// </summary>
public sealed class BoxFigureBundles : IBundleGenerator
{
    public const string Name = "BoxFigure";
    private const int Size = PanelFigureBundles.Size;

    public IEnumerable<BundleSource> Generate()
    {
        var skins = new[] { "Box1", "Box2", "Box3" };
        var skeleton = new SkeletonData
        {
            Name = Name,
            Skins = { SkeletonFigure.DefaultSkin },
            Layers =
            {
                new SkeletonLayer { Name = "rays", Sprite = Name + "_rays" },
                new SkeletonLayer { Name = "box", Sprite = Name + "_box", X = 0.15f, Y = 0.15f, Width = 0.7f, Height = 0.7f },
            },
        };
        skeleton.Skins.AddRange(skins);
        skeleton.Animations.Add(Clip(SpineHelp_SkeletonGraphic.IdleAnimation, 1.6f, raysTurn: 4f, raysGrow: 0.03f, boxTurn: 0f, boxRise: 0.03f, boxGrow: 0.02f));
        skeleton.Animations.Add(Clip("Open", 0.24f, raysTurn: 0f, raysGrow: 0.12f, boxTurn: 9f, boxRise: 0f, boxGrow: 0.06f));
        skeleton.Animations.Add(Clip("Idle2", 2.4f, raysTurn: 20f, raysGrow: 0.18f, boxTurn: 0f, boxRise: 0.02f, boxGrow: 0.04f));

        var files = new List<BundleFile>
        {
            BundleFile.Skeleton(Name + SpineHelp_SkeletonGraphic.SkeletonDataSuffix, skeleton),
            BundleFile.Texture(Name + "_rays", Size, Size, Rays().Pixels),
            BundleFile.Texture(Name + "_box", Size, Size, RewardIconArt.BoxOf(1, Size).Pixels),
        };
        for (int box = 1; box <= skins.Length; box++)
            files.Add(BundleFile.Texture(Name + "_box_" + skins[box - 1], Size, Size, RewardIconArt.BoxOf(box, Size).Pixels));
        yield return new BundleSource(Name, files);
    }

    private static ClipData Clip(string name, float seconds, float raysTurn, float raysGrow, float boxTurn, float boxRise, float boxGrow) => new(name, seconds, true)
    {
        Motions =
        {
            new LayerMotion { Layer = "rays", Turn = raysTurn, Grow = raysGrow, Period = seconds },
            new LayerMotion { Layer = "box", Turn = boxTurn, MoveY = boxRise, Grow = boxGrow, Period = seconds, Phase = 0.25f },
        },
    };

    private static IconPainter Rays() =>
        PanelFigureBundles.Rays(new Color(0.98f, 0.78f, 0.25f, 0.45f), reach: 0.49f, spread: MathF.Tau / 30, core: 0.3f);
}
