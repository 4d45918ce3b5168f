using System.Numerics;
using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Color = Engine.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Window.Tests;

/// <summary>
/// One window run of <see cref="DemoScene"/> in a window wider than the game's 9:16 shape, ending in a screenshot
/// that the tests then read.
/// Does nothing where no window can open (the tests are skipped there).
/// </summary>
public sealed class SceneScreenshotFixture
{
    public const int WindowWidth = 600;
    public const int WindowHeight = 960;

    /// <summary>The game area: 540 x 960 centred, leaving 30-pixel bars on both sides.</summary>
    public const int AreaX = 30, AreaWidth = 540, AreaHeight = 960;

    public const float CanvasScale = AreaWidth / 720f;

    public SceneScreenshotFixture()
    {
        if (!DesktopHost.HasDisplay()) return;
        Scene = DemoScene.Build();
        // The window's graphics device lives on after the run; only its thread may read from it.
        (ExitCode, var shot) = WindowShot.Take(Scene.World, WindowWidth, WindowHeight, "scene", () =>
        {
            if (Scene.SideView.DeviceResource is Engine.Desktop.GpuRenderTarget { Target: var target })
            {
                SideView = new XnaColor[target.Width * target.Height];
                target.GetData(SideView);
            }
        });
        Shot = shot!;
    }

    public DemoScene Scene { get; } = null!;
    public int ExitCode { get; } = -1;
    public Picture Shot { get; } = null!;

    /// <summary>The pixels of the scene's render texture, rows from the top.</summary>
    public XnaColor[]? SideView { get; private set; }

    /// <summary>Where a world point shows in the screenshot.</summary>
    public (int X, int Y) PixelOf(Vector3 world)
    {
        var p = Scene.Camera.WorldToScreenPoint(world);
        return (AreaX + (int)p.X, AreaHeight - 1 - (int)p.Y);
    }

    /// <summary>Where a UI element's rectangle shows in the screenshot, from its layout in canvas units.</summary>
    public (int Left, int Top, int Width, int Height) PixelsOf(Graphic graphic)
    {
        var rect = graphic.RectTransform.Rect;
        var m = graphic.Transform.LocalToWorldMatrix;
        var min = Vector2.Transform(new Vector2(rect.X, rect.Y), m) * CanvasScale;
        var max = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y + rect.Height), m) * CanvasScale;
        int left = AreaX + (int)MathF.Round(min.X), top = (int)MathF.Round(AreaHeight - max.Y);
        return (left, top, (int)MathF.Round(max.X - min.X), (int)MathF.Round(max.Y - min.Y));
    }

    public static (int R, int G, int B) Bytes(Color c) =>
        ((int)MathF.Round(Math.Clamp(c.R, 0f, 1f) * 255f), (int)MathF.Round(Math.Clamp(c.G, 0f, 1f) * 255f), (int)MathF.Round(Math.Clamp(c.B, 0f, 1f) * 255f));
}
