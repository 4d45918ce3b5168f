/*
 * Tests three helpers for panels: the text gradient, the layer setter and the skeleton view. The
 * gradient is fed vertices directly, and the layer is judged by whether a ray still hits the box.
 * The skeleton tests write the Knight data into a bundle in a scratch copy of the content, start a
 * game on it, and let NewView build the view that loads it.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.util;

public sealed class PanelEffectTests
{
    [Fact]
    public void A_text_gradient_runs_from_bottom_to_top_over_the_whole_mesh_mixed_with_the_texts_colour_and_opaque()
    {
        using var game = TestGame.Empty();
        var gradient = new SceneObject("label", rect: true).AddComponent<TextGradient>();
        var red = new Color(1f, 0f, 0f, 0.5f);
        // The heights are out of order, so the gradient has to find the lowest and highest vertex
        // itself and cannot rely on the first and last.
        var verts = new[] { 10f, 0f, 5f, 20f }.Select(y => new UIVertex(new Vector3(3f, y, 0f), red)).ToList();

        gradient.ModifyMesh(verts);

        // The numbers fit a black-to-white gradient averaged with the red text in whole bytes. At
        // height 10 of 20 the grey is 127, so red is (127 + 255) / 2 = 191 and the others are 127
        // / 2 = 63, with fractions dropped.
        Assert.Equal(new[] { (191, 63, 63), (127, 0, 0), (159, 31, 31), (255, 127, 127) }, verts.Select(v => Bytes(v.color)));
        Assert.All(verts, v => Assert.Equal(1f, v.color.A));

        var none = new List<UIVertex>();
        gradient.ModifyMesh(none);
        Assert.Empty(none);
    }

    /// <summary>
    /// Rounds because a byte divided by 255 and multiplied back as a float may land just below the
    /// whole number.
    /// </summary>
    private static (int, int, int) Bytes(Color c) => ((int)MathF.Round(c.R * 255f), (int)MathF.Round(c.G * 255f), (int)MathF.Round(c.B * 255f));

    [Fact]
    public void Layer_puts_the_object_on_the_named_layer_so_that_taps_pass_through_it()
    {
        using var game = TestGame.Empty();
        var box = new SceneObject("box").AddComponent<BoxCollider>();
        var ray = new Ray(new Vector3(0f, 0f, -5f), Vector3.UnitZ);
        Assert.True(Physics.Raycast(ray, 20f, out _));

        Assert.Same(box, box.Layer("Ignore Raycast"));
        Assert.False(Physics.Raycast(ray, 20f, out _));

        // An unknown name leaves the object on its present layer and logs an error, and the
        // component is still returned.
        box.Layer("No Such Layer");
        Assert.Equal(Physics.IgnoreRaycastLayer, box.SceneObject.Layer);
        Assert.Equal(new[] { "There is no layer named 'No Such Layer'." }, game.Errors);
        Assert.Equal(0, box.Layer("Default").SceneObject.Layer);
    }

    private static readonly SkeletonData Knight = new()
    {
        Name = "Knight",
        Skins = { "red", "blue" },
        Animations = { new ClipData("Idle", 1f, true), new ClipData("Attack", 0.75f) },
    };

    private static SpineHelp_SkeletonGraphic NewView(string bundle, string asset, bool autoLoad)
    {
        var obj = new SceneObject("HeroFigure", rect: true);
        // The object stays inactive until its fields are set, so that the view does not start with
        // empty names or the wrong autoload flag.
        obj.SetActive(false);
        var figure = obj.AddComponent<SkeletonFigure>();
        figure.StartingAnimation = "Idle";
        var view = obj.AddComponent<SpineHelp_SkeletonGraphic>();
        view.spineAssetBundleName = bundle;
        view.spineAssetName = asset;
        view.m_autoLoadSpine = autoLoad;
        obj.SetActive(true);
        return view;
    }

    /// <summary>
    /// The second row gives no asset name. The bundle's name then serves as the asset name, and
    /// "knight" finds the entry "Knight" in spite of the different case.
    /// </summary>
    [Theory]
    [InlineData("heroes", "Knight")]
    [InlineData("knight", "")]
    public void A_skeleton_view_loads_its_skeleton_from_its_bundle_when_started_and_plays_it(string bundle, string asset)
    {
        // The bundle and manifest go into a scratch copy, so other tests' content stays unchanged.
        // They must be written before the game opens on that folder.
        var content = TestContent.ScratchCopy();
        var entry = new AssetBundleWriter.Entry("Knight" + SpineHelp_SkeletonGraphic.SkeletonDataSuffix + SkeletonData.Extension, Knight.Encode());
        new BundleFixture(content).Add(bundle + ".ab", Array.Empty<string>(), entry).WriteManifest();
        using var game = TestGame.Empty(content);
        var view = NewView(bundle, asset, autoLoad: true);
        // The view loads when it starts, which takes a step; before that there is no figure to
        // inspect.
        game.Step();

        var figure = view.skeletonGraphic!;
        Assert.Equal(new[] { "red", "blue" }, figure.Data!.Skins);
        Assert.Equal("Idle", figure.CurrentAnimation?.Name);
        view.SetSkinName("blue");
        Assert.Equal("blue", figure.Skin);
        view.PlayAnimation("Attack", false);
        Assert.Equal(("Attack", false), (figure.CurrentAnimation?.Name, figure.IsLooping));
        Assert.Equal(0.75f, view.GetAnimationLenth("Attack"));
        Assert.Empty(game.Errors);

        // An unknown clip has length 0 and logs an error. This comes after the empty-log check,
        // which it would otherwise break.
        Assert.Equal(0f, view.GetAnimationLenth("Victory"));
        Assert.Equal(new[] { "找不到对应的动画名：Victory" }, game.Errors);
    }

    [Fact]
    public void A_skeleton_view_without_a_bundle_name_or_skeleton_logs_and_gives_nothing()
    {
        using var game = TestGame.Empty();
        Assert.Null(NewView("", "", autoLoad: false).LoadSpine());
        Assert.Equal(new[] { "The skeleton view on 'HeroFigure' has no bundle name." }, game.Errors);

        game.Logs.Clear();
        // A named bundle that does not exist still returns the figure, but without data, whereas a
        // missing bundle name returns null.
        var missing = NewView("nobody", "", autoLoad: false).LoadSpine()!;
        Assert.Null(missing.Data);
        Assert.Contains("加载:nobody:nobody_SkeletonData.asset错误！！", game.Errors);
    }
}
