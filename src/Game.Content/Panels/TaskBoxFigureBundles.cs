/*
 * Builds one bundle holding a two-layer skeleton and the textures its skins need. Generate
 * describes the layers and the idle clip first, then paints a glow and a chest per skin with the
 * shapes and colours of UiIconArt. The skeleton refers to its sprites by string, so the texture
 * names made in the loop must keep matching the layers'.
 */
using System.Numerics;
using Engine;
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// "TaskBoxFigure", the task phase's box once every task of the phase is claimed: a chest on a soft glow, skin
/// "yellow_Box" gold and "blue_Box" blue; "Idle" breathes the glow and bobs the chest, both inside the figure's rectangle.
/// </summary>
public sealed class TaskBoxFigureBundles : IBundleGenerator
{
    public const string Figure = "TaskBoxFigure";
    public const string YellowSkin = "yellow_Box", BlueSkin = "blue_Box";
    private const int Size = UiIconBundles.Size;

    public IEnumerable<BundleSource> Generate()
    {
        var skeleton = new SkeletonData
        {
            Name = Figure,
            Skins = { SkeletonFigure.DefaultSkin, YellowSkin, BlueSkin },
            Layers = { new SkeletonLayer { Name = "glow", Sprite = Figure + "_glow" }, new SkeletonLayer { Name = "box", Sprite = Figure + "_box" } },
        };
        // Both motions have the clip's own period of 1.4, so change the three values together; the
        // phase of 0.25 keeps the chest out of step with the glow.
        skeleton.Animations.Add(new ClipData(SpineHelp_SkeletonGraphic.IdleAnimation, 1.4f, true)
        {
            Motions =
            {
                new LayerMotion { Layer = "glow", Grow = 0.1f, Period = 1.4f },
                new LayerMotion { Layer = "box", MoveY = 0.04f, Grow = 0.03f, Period = 1.4f, Phase = 0.25f },
            },
        });
        var files = new List<BundleFile> { BundleFile.Skeleton(Figure + SpineHelp_SkeletonGraphic.SkeletonDataSuffix, skeleton) };
        foreach (var (skin, body, dark) in new[] { (SkeletonFigure.DefaultSkin, UiIconArt.Gold, UiIconArt.GoldDark), (YellowSkin, UiIconArt.Gold, UiIconArt.GoldDark), (BlueSkin, UiIconArt.Blue, UiIconArt.BlueDark) })
        {
            // The default skin gets no suffix, so its textures carry the exact names the layers
            // ask for, such as "TaskBoxFigure_glow"; the blue skin's become
            // "TaskBoxFigure_glow_blue_Box".
            string suffix = skin == SkeletonFigure.DefaultSkin ? "" : "_" + skin;
            files.Add(Texture(Figure + "_glow" + suffix, Glow(body)));
            files.Add(Texture(Figure + "_box" + suffix, UiIconArt.Chest(body, dark)));
        }
        return new[] { new BundleSource(Figure, files) };
    }

    private static BundleFile Texture(string name, IconPainter art) => BundleFile.Texture(name, Size, Size, art.Pixels);

    private static IconPainter Glow(Color colour)
    {
        // The wide, faint disc goes first and the narrower, stronger one over it, so the glow
        // fades outward.
        var centre = new Vector2(0.5f, 0.55f);
        return new IconPainter(Size).Circle(centre, 0.48f, colour with { A = 0.18f }).Circle(centre, 0.36f, colour with { A = 0.3f });
    }
}
