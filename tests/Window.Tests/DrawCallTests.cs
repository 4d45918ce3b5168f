using System.Numerics;
using Engine;
using Engine.Desktop;
using static Window.Tests.UiElements;

namespace Window.Tests;

/// <summary>How many draw calls a frame's canvases take, as the window host counts them in the last frame.</summary>
public sealed class DrawCallTests
{
    [WindowFact]
    public void Panels_and_labels_share_one_draw_call_that_only_a_mask_splits()
    {
        var root = NewCanvas();
        // Rounded and square panels with labels before, inside and after a mask: three runs of one texture.
        Row(root, 100f, null);
        var masked = Node("Masked", root, Vector2.Zero, new Vector2(0f, 600f), new Vector2(720f, 300f));
        masked.SceneObject.AddComponent<Mask>();
        Row(masked, 50f, null);
        Row(root, 1000f, null);

        Assert.Equal(3, Run(new DesktopRunOptions()).DrawCalls);
    }

    [WindowFact]
    public void A_face_added_by_name_draws_the_labels_that_name_it_from_its_own_texture()
    {
        var named = Row(NewCanvas(), 400f, "Second Face");
        var options = new DesktopRunOptions { ScreenshotPath = Path.Combine(AppContext.BaseDirectory, "window-shots", "second-face.png") };
        options.Fonts["second face"] = Path.Combine(AppContext.BaseDirectory, "Fonts", "WenQuanYiMicroHei.ttf");

        var (drawCalls, shot) = Run(options);

        // Each label's glyphs come from the second face's texture, between panels from the shared one; in the
        // default face the row would take one call.
        Assert.Equal(12, drawCalls);
        var rt = named.RectTransform;
        var min = UISpace.LocalToScreenPoint(rt, rt.Rect.Min);
        var max = UISpace.LocalToScreenPoint(rt, rt.Rect.Max);
        int ink = shot!.Count((int)min.X, 960 - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y), (0, 0, 0), 60);
        Assert.True(ink > 40, $"{ink} ink pixels");
    }

    [WindowFact]
    public void Small_pictures_join_the_batch_of_the_panels_around_them_and_keep_their_edges()
    {
        var root = NewCanvas();
        // Panels with labels, each with an icon of its own small texture; then a picture too large to share the
        // texture; then panels again: three runs. Drawn from their own textures the icons would split the first
        // run into thirteen.
        Row(root, 100f, null);
        var colours = new[] { new Engine.Color(0.9f, 0.1f, 0.1f), new Engine.Color(0.1f, 0.8f, 0.2f), new Engine.Color(0.1f, 0.2f, 0.9f),
            new Engine.Color(0.9f, 0.8f, 0.1f), new Engine.Color(0.6f, 0.1f, 0.7f), new Engine.Color(0.1f, 0.7f, 0.8f) };
        var icons = new Image[colours.Length];
        for (int i = 0; i < colours.Length; i++)
        {
            icons[i] = Element<Image>($"Icon{i}", root, Vector2.Zero, new Vector2(10f + 118f * i, 300f), new Vector2(80f, 80f));
            icons[i].Sprite = Solid($"icon{i}", colours[i]);
        }
        var large = Element<Image>("Large", root, Vector2.Zero, new Vector2(10f, 500f), new Vector2(300f, 300f));
        large.Sprite = Sprite.Create(new Texture("large", 256, 256, new byte[256 * 256 * 4]));
        Row(root, 1000f, null);
        var options = new DesktopRunOptions { ScreenshotPath = Path.Combine(AppContext.BaseDirectory, "window-shots", "icons-in-batch.png") };

        var (drawCalls, shot) = Run(options);

        Assert.Equal(3, drawCalls);
        // A 4 x 4 picture stretched to 60 pixels: the outermost pixels would take almost half of a neighbour's
        // texel if the filter reached past the icon's edge.
        for (int i = 0; i < icons.Length; i++)
        {
            var rt = icons[i].RectTransform;
            var min = UISpace.LocalToScreenPoint(rt, rt.Rect.Min);
            var max = UISpace.LocalToScreenPoint(rt, rt.Rect.Max);
            int left = (int)MathF.Ceiling(min.X), right = (int)max.X - 1, top = 960 - (int)max.Y, bottom = 959 - (int)MathF.Ceiling(min.Y);
            var expected = SceneScreenshotFixture.Bytes(colours[i]);
            foreach (var (x, y) in new[] { (left, (top + bottom) / 2), (right, (top + bottom) / 2), ((left + right) / 2, top), ((left + right) / 2, bottom) })
                Assert.True(Picture.Near(shot![x, y], expected, 6), $"icon {i} at ({x}, {y}): {shot![x, y]} vs {expected}");
        }
    }

    [WindowFact]
    public void A_board_in_the_world_out_of_the_cameras_view_takes_no_draw_call()
    {
        // The camera sees about 3.2 m either side of the middle at the board's depth; the board stands 20 m off.
        CameraWorld.Build(Engine.Color.Black);
        Board(new Vector3(-20f, 0f, 0f), "GOLD", TextAnchor.MiddleCenter);

        Assert.Equal(0, Run(new DesktopRunOptions()).DrawCalls);
    }

    [WindowFact]
    public void A_label_in_the_world_that_runs_into_the_view_from_outside_is_drawn()
    {
        CameraWorld.Build(Engine.Color.Black);
        // The board (4.0 +- 0.5 m) is wholly right of the view (3.2 m); its line, aligned right and not wrapped,
        // runs about 4 m to the left, into the view.
        Board(new Vector3(4f, 0f, 0f), "WWWWWWWWWWWWWWWW", TextAnchor.MiddleRight);
        var options = new DesktopRunOptions { ScreenshotPath = Path.Combine(AppContext.BaseDirectory, "window-shots", "label-into-view.png") };

        var (drawCalls, shot) = Run(options);

        Assert.Equal(1, drawCalls);
        int ink = shot!.Count(270, 380, 270, 200, (255, 255, 255), 60);
        Assert.True(ink > 100, $"{ink} ink pixels");
    }

    [WindowFact]
    public void A_label_drawn_for_a_while_shows_its_new_text_colour_and_alignment_after_a_change()
    {
        var root = NewCanvas();
        Element<Image>("Paper", root, Vector2.Zero, Vector2.Zero, new Vector2(720f, 1280f)).Color = Engine.Color.White;
        var wide = Element<Text>("Wide", root, Vector2.Zero, new Vector2(20f, 800f), new Vector2(680f, 100f));
        wide.Value = "WWWWWWWWWWWW";
        wide.Color = Engine.Color.Black;
        wide.FontSize = 60f;
        var moved = Element<Text>("Moved", root, Vector2.Zero, new Vector2(20f, 500f), new Vector2(680f, 100f));
        moved.Value = "WWW";
        moved.Color = Engine.Color.Black;
        moved.FontSize = 60f;
        moved.Alignment = TextAnchor.MiddleLeft;
        var driver = new SceneObject("Driver").AddComponent<LateChange>();
        driver.AtFrame = 15;
        driver.Change = () =>
        {
            wide.Value = "I";
            wide.Color = new Engine.Color(0.9f, 0.1f, 0.1f);
            moved.Alignment = TextAnchor.MiddleRight;
        };
        var options = new DesktopRunOptions { ScreenshotPath = Path.Combine(AppContext.BaseDirectory, "window-shots", "label-change.png") };

        var (_, shot) = Run(options);

        // The window shows the canvas at 0.75, y down: the wide label's row is (1280 - 900) x 0.75 = 285 to 360,
        // the moved one's (1280 - 600) x 0.75 = 510 to 585.
        int black = shot!.Count(0, 285, 540, 75, (0, 0, 0), 60);
        int red = shot.Count(0, 285, 540, 75, (230, 26, 26), 60);
        Assert.True(black < 5 && red > 20 && red < 400, $"the new text in red: {red} red, {black} black pixels");
        int left = shot.Count(0, 510, 270, 75, (0, 0, 0), 60), right = shot.Count(270, 510, 270, 75, (0, 0, 0), 60);
        Assert.True(left < 5 && right > 100, $"aligned right now: {left} ink pixels on the left, {right} on the right");
    }

    /// <summary>A 1 m x 0.4 m world canvas facing the camera with a white label and no background.</summary>
    private static void Board(Vector3 position, string text, TextAnchor alignment)
    {
        var obj = new SceneObject("Board", rect: true);
        obj.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        var board = obj.RectTransform!;
        board.AnchorMin = board.AnchorMax = Vector2.Zero;
        board.Pivot = new Vector2(0.5f, 0.5f);
        board.SizeDelta = new Vector2(100f, 40f);
        board.LocalScale = new Vector3(0.01f);
        board.LocalPosition = position;
        var label = Element<Text>("Label", board, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 40f));
        label.Value = text;
        label.FontSize = 30f;
        label.Wrap = false;
        label.Alignment = alignment;
        label.Color = Engine.Color.White;
    }

    private static RectTransform NewCanvas()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var canvasObject = new SceneObject("Canvas", rect: true);
        canvasObject.AddComponent<Canvas>();
        return canvasObject.RectTransform!;
    }

    /// <summary>Six panels with black labels in a face; returns the last label.</summary>
    private static Text Row(RectTransform parent, float y, string? font)
    {
        Text label = null!;
        for (int i = 0; i < 6; i++)
        {
            var panel = Element<Image>($"Panel{i}", parent, Vector2.Zero, new Vector2(10f + 118f * i, y), new Vector2(110f, 80f));
            panel.CornerRadius = i % 2 == 0 ? 20f : 0f;
            label = Element<Text>($"Label{i}", panel.RectTransform, Vector2.Zero, Vector2.Zero, new Vector2(110f, 80f));
            label.Value = i % 2 == 0 ? "金币 12" : "Gold 3";
            label.Color = Engine.Color.Black;
            label.Font = font;
        }
        return label;
    }

    /// <summary>Runs the current world for 30 frames in a 540 x 960 window (no bars) and reads the last frame's draw calls.</summary>
    private static (int DrawCalls, Picture? Shot) Run(DesktopRunOptions options)
    {
        options.Width = 540;
        options.Height = 960;
        options.MaxFrames = 30;
        options.FixedTimeStep = true;
        if (options.ScreenshotPath is { } path && File.Exists(path)) File.Delete(path);
        var world = World.Current!;
        Assert.Equal(0, WindowThread.Invoke(() => DesktopHost.Run(world, options)));
        return (DesktopHost.LastFrameUiDrawCalls, options.ScreenshotPath is { } shot ? Picture.Load(shot) : null);
    }
}
