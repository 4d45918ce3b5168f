/*
 * Checks the supporting pieces of the UI one by one: mask clipping, group alpha, outline meshes,
 * screen-to-local mapping, and the sizes that images and text report. Each test builds its own
 * small tree and compares the result with numbers worked out by hand. Those on a UIScene rely on
 * its scale of 0.75 pixels to a canvas unit.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class UISupportTests
{
    [Fact]
    public void A_mask_clip_rect_is_its_rectangle_within_every_enclosing_mask_in_canvas_units_and_pixels()
    {
        var ui = new UIScene();
        var outer = UIScene.Node("outer", ui.Canvas.Transform, new(200, 300), new(200, 200));   // 100..300 x 200..400
        UIScene.Add<Mask>(outer);
        var inner = UIScene.Node("inner", outer, new(200, 100), new(100, 100));                // 250..350 x 250..350
        var mask = UIScene.Add<Mask>(inner);

        // The overlap is x 250..300 and y 250..350, hence 50 by 100; the pixel rectangle is the
        // same four numbers times 0.75.
        Assert.Equal(new RectangleF(250, 250, 50, 100), mask.ClipRect);
        Assert.Equal(new RectangleF(187.5f, 187.5f, 37.5f, 75), mask.ScreenClipRect);
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_until_a_group_ignores_its_parents()
    {
        var ui = new UIScene();
        var a = UIScene.Node("a", ui.Canvas.Transform, Vector2.Zero, Vector2.One);
        UIScene.Add<CanvasGroup>(a).Alpha = 0.5f;
        var b = UIScene.Node("b", a, Vector2.Zero, Vector2.One);
        UIScene.Add<CanvasGroup>(b).Alpha = 0.5f;
        var c = UIScene.Node("c", b, Vector2.Zero, Vector2.One);
        var d = UIScene.Node("d", c, Vector2.Zero, Vector2.One);
        var own = UIScene.Add<CanvasGroup>(d);
        own.Alpha = 0.8f;
        own.IgnoreParentGroups = true;

        // c has no group of its own and takes 0.5 * 0.5 from b and a; d stops at its own 0.8
        // because it ignores the groups above.
        Assert.Equal(0.25f, CanvasGroup.EffectiveAlpha(c));
        Assert.Equal(0.8f, CanvasGroup.EffectiveAlpha(d));
    }

    [Fact]
    public void An_outline_puts_four_shifted_copies_in_its_colour_under_the_glyphs_and_none_when_turned_off()
    {
        var ui = new UIScene();
        var label = UIScene.Node("label", ui.Canvas.Transform, Vector2.Zero, new(100, 40));
        var outline = UIScene.Add<Outline>(label);
        outline.EffectColor = Color.Red;
        outline.EffectDistance = new Vector2(2f, -1f);
        // Six vertices are the two triangles of one glyph, each with a different x so that a
        // mixed-up order would show.
        var glyph = Enumerable.Range(0, 6).Select(i => new UIVertex(new Vector3(i, 10f, 0f), Color.White)).ToList();
        var verts = new List<UIVertex>(glyph);

        outline.ModifyMesh(verts);

        Assert.Equal(30, verts.Count);
        // Four copies of six come first and the untouched glyph last, since later vertices are
        // drawn on top.
        Assert.Equal(glyph, verts.Skip(24));
        // Compares the first vertex of each copy with the glyph's first: the shifts are the four
        // sign combinations of (2, -1), in this fixed order.
        var shifts = Enumerable.Range(0, 4).Select(c => verts[6 * c].position - glyph[0].position).ToList();
        Assert.Equal(new[] { new Vector3(2, -1, 0), new Vector3(2, 1, 0), new Vector3(-2, -1, 0), new Vector3(-2, 1, 0) }, shifts);
        Assert.All(verts.Take(24), v => Assert.Equal(Color.Red, v.color));

        // A disabled outline must leave the list as it was, although ModifyMesh is still called
        // directly.
        outline.Enabled = false;
        var plain = new List<UIVertex>(glyph);
        outline.ModifyMesh(plain);
        Assert.Equal(glyph, plain);
    }

    [Fact]
    public void Screen_points_map_into_a_rectangle_and_back()
    {
        var ui = new UIScene();
        var rt = UIScene.Node("r", ui.Canvas.Transform, new(400, 600), new(100, 100));
        rt.LocalScale = new Vector3(2, 2, 1);

        // The point lies (20, -10) from the rectangle's centre, and the scale of 2 halves that to
        // (10, -5).
        bool ok = UISpace.ScreenToLocalPoint(rt, UIScene.Pixels(new(420, 590)), out var local);
        var back = UISpace.LocalToScreenPoint(rt, local);

        Assert.True(ok);
        Assert.Equal(new Vector2(10, -5), local);
        Assert.Equal(UIScene.Pixels(new(420, 590)), back);
    }

    [Fact]
    public void An_image_reports_its_active_sprite_size_to_layouts()
    {
        new HeadlessHost();
        var image = new SceneObject("i", rect: true).AddComponent<Image>();
        var texture = new Texture("t", 64, 32, new byte[64 * 32 * 4]);
        image.Sprite = Sprite.Create(texture);
        // The override covers only 16 by 8 of the 64 by 32 texture, so the reported size tells
        // which sprite is in use; clearing it brings back the full sprite's height of 32.
        image.OverrideSprite = new Sprite("o", texture, new RectangleF(0, 0, 16, 8), new Vector2(0.5f, 0.5f));

        Assert.Equal(16f, LayoutUtility.GetPreferredWidth(image.RectTransform));
        image.OverrideSprite = null;
        Assert.Equal(32f, LayoutUtility.GetPreferredHeight(image.RectTransform));
    }

    [Fact]
    public void The_default_text_estimate_counts_characters_and_wraps_at_the_width()
    {
        var one = Text.EstimateSize("abcd", 20, null, 0);
        var wrapped = Text.EstimateSize("abcdefghij", 20, null, 50);
        // These characters count a full 20 units each, not 11.
        var wide = Text.EstimateSize("中文", 20, null, 0);

        Assert.Equal(new Vector2(44, 24), one);
        Assert.Equal(3 * 24f, wrapped.Y, 3);   // 11 units a letter: 4 fit in 50
        Assert.Equal(40f, wide.X);
    }
}
