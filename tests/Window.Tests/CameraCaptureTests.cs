using System.Numerics;
using Engine;
using static Window.Tests.SceneScreenshotFixture;
using Color = Engine.Color;

namespace Window.Tests;

public sealed class CameraCaptureTests
{
    private static readonly Color Background = new(0.1f, 0.2f, 0.6f);
    private static readonly Color CubeColour = new(0.9f, 0.6f, 0.1f);

    [WindowFact]
    public void A_capture_reads_a_rectangle_of_the_camera_view_rows_from_the_top()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var cameraObject = new SceneObject("Capture Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.BackgroundColor = Background;
        // Drawing elsewhere until the capture, which must draw into a target of its own.
        camera.TargetTexture = new RenderTexture(32, 32);
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);

        // Orthographic size 5 over the 960-pixel-high game area: the 2-unit cube spans pixels 174-366 across
        // and 384-576 up, centred at (270, 480).
        var cube = new SceneObject("Cube");
        cube.Transform.LocalScale = new Vector3(2f);
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Get(PrimitiveType.Cube);
        renderer.Color = CubeColour;
        renderer.Lit = false;

        // Pixels 150-350 across and 340-500 up: the upper part of the rectangle is cube, its bottom rows are not.
        var recorder = new SceneObject("Recorder").AddComponent<CaptureRecorder>();
        recorder.Camera = camera;
        recorder.Rect = new RectangleF(150.7f, 340.2f, 200.9f, 160.5f);

        var (exit, shot) = WindowShot.Take(world, WindowWidth, WindowHeight, "capture");

        Assert.Equal(0, exit);
        var texture = recorder.Captured;
        Assert.NotNull(texture);
        Assert.Equal((200, 160), (texture.Width, texture.Height));
        var cube8 = Bytes(CubeColour);
        var sky = Bytes(Background);
        AssertPixel(texture, 100, 80, cube8, "centre");
        AssertPixel(texture, 100, 10, cube8, "top middle");
        AssertPixel(texture, 100, 150, sky, "bottom middle");
        AssertPixel(texture, 0, 0, sky, "top-left corner");
        AssertPixel(texture, 199, 159, sky, "bottom-right corner");
        for (int i = 3; i < texture.Rgba.Length; i += 4) Assert.Equal(255, texture.Rgba[i]);

        // Given back to the screen, the camera draws the cube in the window.
        Assert.Null(camera.TargetTexture);
        Assert.NotNull(shot);
        Assert.True(Picture.Near(shot[AreaX + 270, AreaHeight - 480], cube8, 2), $"window centre {shot[AreaX + 270, AreaHeight - 480]}");
    }

    private static void AssertPixel(Texture texture, int x, int y, (int R, int G, int B) expected, string where)
    {
        int i = (y * texture.Width + x) * 4;
        var actual = (texture.Rgba[i], texture.Rgba[i + 1], texture.Rgba[i + 2]);
        Assert.True(Picture.Near(actual, expected, 2), $"{where} ({x},{y}): {actual} vs {expected}");
    }
}
