using System.Numerics;
using Engine;
using Engine.Desktop;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>
/// One window run of <see cref="CanvasScene"/> in a window taller than the game's 9:16 shape, so the game area
/// sits 20 pixels down between bars, ending in a screenshot that the tests then read.
/// </summary>
public sealed class CanvasScreenshotFixture
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 1000;
    public const int AreaY = 20, AreaHeight = 960;
    public const string Sample = "Hello, street!";

    public CanvasScreenshotFixture()
    {
        if (!DesktopHost.HasDisplay()) return;
        Scene = CanvasScene.Build();
        Recorder = new SceneObject("Recorder").AddComponent<MeasureRecorder>();
        Recorder.Sample = Sample;
        (ExitCode, var shot) = WindowShot.Take(Scene.World, WindowWidth, WindowHeight, "canvas");
        Shot = shot!;
        MeasuredAfterRun = Text.TextMeasure(Sample, Recorder.FontSize, null, 0f);
    }

    public CanvasScene Scene { get; } = null!;
    public int ExitCode { get; } = -1;
    public Picture Shot { get; } = null!;
    public MeasureRecorder Recorder { get; } = null!;
    public Vector2 MeasuredAfterRun { get; }

    /// <summary>The screenshot pixel showing a point of a UI element's rectangle, in its local units.</summary>
    public (int X, int Y) PixelOf(RectTransform rt, Vector2 local) => ToPixel(UISpace.LocalToScreenPoint(rt, local));

    /// <summary>The screenshot pixel showing a world point through the scene's camera.</summary>
    public (int X, int Y) PixelOf(Vector3 world)
    {
        var p = Scene.Camera.WorldToScreenPoint(world);
        return ToPixel(new Vector2(p.X, p.Y));
    }

    /// <summary>The screenshot pixels covered by a UI element's rectangle, when it is not rotated.</summary>
    public (int Left, int Top, int Width, int Height) PixelsOf(RectTransform rt)
    {
        var r = rt.Rect;
        var (left, top) = PixelOf(rt, new Vector2(r.X, r.Y + r.Height));
        var (right, bottom) = PixelOf(rt, new Vector2(r.X + r.Width, r.Y));
        return (left, top, right - left, bottom - top);
    }

    /// <summary>A colour over the backdrop at some opacity.</summary>
    public static (int R, int G, int B) Over(Color colour, float alpha) =>
        SceneScreenshotFixture.Bytes(Color.Lerp(CanvasScene.Backdrop, colour, alpha) with { A = 1f });

    /// <summary>Halves round up, as the renderer snaps edges.</summary>
    private static (int X, int Y) ToPixel(Vector2 screen) =>
        ((int)MathF.Floor(screen.X + 0.5f), AreaY + (int)MathF.Floor(AreaHeight - screen.Y + 0.5f));
}
