using System.Numerics;
using Engine;
using static Window.Tests.UiElements;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// World canvases with a thin red pole between each and the camera: a label turned to the camera is drawn over the
/// pole whole (models passing in front once cut its letters away); a board turned aside stays behind it. And labels
/// shown far smaller than they were laid out: each keeps its thin strokes wherever it falls between pixels, at every quality level.
/// </summary>
public sealed class WorldLabelTests
{
    private static readonly Color Pole = new(1f, 0f, 0f);
    private static readonly Color Board = new(0.2f, 0.3f, 0.9f);

    private static RectTransform Sign(string name, Vector3 at, float yaw)
    {
        var obj = new SceneObject(name, rect: true);
        obj.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        var sign = obj.RectTransform!;
        sign.AnchorMin = sign.AnchorMax = Vector2.Zero;
        sign.Pivot = new Vector2(0.5f, 0.5f);
        sign.SizeDelta = new Vector2(120f, 60f);
        sign.LocalScale = new Vector3(0.01f);
        sign.LocalPosition = at;
        sign.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        Element<Image>("Board", sign, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 60f)).Color = Board;
        var label = Element<Text>("Label", sign, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 60f));
        label.Value = "lllll";
        label.FontSize = 40f;
        label.Color = Color.White;
        return sign;
    }

    private static void PoleBefore(Vector3 at)
    {
        var obj = new SceneObject("Pole");
        obj.Transform.Position = at;
        obj.Transform.LocalScale = new Vector3(0.1f, 3f, 0.1f);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(PrimitiveType.Cube);
        renderer.Color = Pole;
        renderer.Emissive = Pole;
    }

    [WindowFact]
    public void A_label_turned_to_the_camera_is_drawn_over_a_model_in_front_and_a_board_turned_aside_stays_behind_it()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.1f, 0.1f);
        cam.Transform.Position = new Vector3(0f, 1f, -5f);
        cam.Transform.LookAt(new Vector3(0f, 1f, 0f));
        var facing = Sign("Facing", new Vector3(0f, 1.6f, 0f), 0f);
        var aside = Sign("Aside", new Vector3(0f, 0.3f, 0f), 60f);
        // Halfway to the camera, in front of each sign's middle.
        PoleBefore(new Vector3(0f, 1f, -2.5f));

        var (exit, shot) = WindowShot.Take(world, 540, 960, "world-labels");

        Assert.Equal(0, exit);
        Assert.NotNull(shot);
        var pole = SceneScreenshotFixture.Bytes(Pole);
        int PoleIn(RectTransform sign, float halfWidth)
        {
            var (left, top) = Pixel(camera, sign.TransformPoint(new Vector3(-halfWidth, 25f, 0f)));
            var (right, bottom) = Pixel(camera, sign.TransformPoint(new Vector3(halfWidth, -25f, 0f)));
            return shot.Count(Math.Min(left, right), top, Math.Abs(right - left), bottom - top, pole, 40);
        }
        Assert.Equal(0, PoleIn(facing, 55f));
        Assert.True(PoleIn(aside, 55f) > 100, "the pole does not hide the board turned aside");
        Assert.True(shot.Count(0, 0, 540, 960, pole, 40) > 1000, "no pole drawn");
    }

    // Below the top quality level the world is drawn smaller and scaled up: the labels must not be.
    [WindowTheory]
    [InlineData(2)]
    [InlineData(1)]
    [InlineData(0)]
    public void Labels_shown_much_smaller_than_laid_out_keep_their_thin_strokes_wherever_they_fall_between_pixels_at_every_quality(int quality)
    {
        Application.ResetRun();
        Application.QualityLevel = quality;
        var world = new World();
        world.MakeCurrent();
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0f, 0f, 0f);
        cam.Transform.Position = new Vector3(0f, 1f, -5f);
        cam.Transform.LookAt(new Vector3(0f, 1f, 0f));
        // A canvas unit spans about a third of a pixel: 40-unit letters stand some 14 pixels tall, as a hero's level
        // tag does in the tower's line-up. Each label starts a different fraction of a pixel along.
        var labels = new List<RectTransform>();
        for (int i = 0; i < 12; i++)
        {
            var sign = Sign("Small" + i, new Vector3(-1.1f + (i % 6) * 0.4f + i * 0.0005f, i < 6 ? 1.3f : 0.7f, 0f), 0f);
            sign.LocalScale = new Vector3(0.0016f);
            sign.Find("Board")!.SceneObject.SetActive(false);
            sign.Find("Label")!.SceneObject.GetComponent<Text>()!.Value = "l l l l l";
            labels.Add(sign);
        }

        var (exit, shot) = WindowShot.Take(world, 540, 960, $"world-labels-small-{quality}");

        Assert.Equal(0, exit);
        Assert.NotNull(shot);
        // Each label's strokes: runs of columns in which some pixel is bright.
        var strokes = labels.Select(sign =>
        {
            var (left, top) = Pixel(camera, sign.TransformPoint(new Vector3(-70f, 40f, 0f)));
            var (right, bottom) = Pixel(camera, sign.TransformPoint(new Vector3(70f, -40f, 0f)));
            int runs = 0;
            bool lit = false;
            for (int x = left; x <= right; x++)
            {
                int brightest = 0;
                for (int y = top; y <= bottom; y++) brightest = Math.Max(brightest, shot[x, y].R);
                if (brightest > 40 && !lit) runs++;
                lit = brightest > 40;
            }
            return runs;
        }).ToList();
        Assert.True(strokes.All(n => n == 5), "strokes per label: " + string.Join(" ", strokes));
    }

    private static (int X, int Y) Pixel(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(p.X), (int)MathF.Round(960 - p.Y));
    }
}
