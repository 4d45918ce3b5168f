using Engine;
using Engine.Desktop;
using Color = Engine.Color;

namespace Window.Tests;

public sealed class PresentedFramesTests
{
    /// <summary>
    /// Each frame clears to a red one step brighter than the last; before every step the screen is read at the
    /// window's centre. Whether a frame shows before the pacer's wait or after the next step, every frame must
    /// reach the screen, in order, and soon.
    /// </summary>
    [WindowTheory]
    [InlineData(0)]
    [InlineData(60)]
    public void Every_drawn_frame_reaches_the_screen_in_order(int frameRate)
    {
        var (world, camera) = CameraWorld.Build(Color.Black);
        int drawn = 0;
        var shown = new List<(int Drawn, int Red)>();
        ScreenPixel? screen = null;
        new SceneObject("Shade").AddComponent<EveryFrame>().Action = () => camera.BackgroundColor = new Color(++drawn / 255f, 0f, 0f, 1f);

        int code = WindowThread.Invoke(() =>
        {
            try
            {
                return DesktopHost.Run(world, new DesktopRunOptions
                {
                    Width = 64, Height = 64, MaxFrames = 120, FixedTimeStep = true, FrameRate = frameRate,
                    BeforeFrame = () =>
                    {
                        screen ??= ScreenPixel.ForCurrentWindow();
                        if (screen?.CentreRed() is { } red) shown.Add((drawn, red));
                    },
                });
            }
            finally
            {
                screen?.Dispose();
            }
        });

        Assert.Equal(0, code);
        // Past the first frames, each read shows the frame after the one read before, at most two behind the last drawn.
        var steady = shown.Skip(10).ToList();
        Assert.True(steady.Count > 90, $"{shown.Count} reads of the screen");
        for (int i = 1; i < steady.Count; i++)
        {
            Assert.True(steady[i].Red == steady[i - 1].Red + 1, $"read {i}: red {steady[i].Red} after {steady[i - 1].Red}");
            Assert.InRange(steady[i].Drawn - steady[i].Red, 0, 2);
        }
    }
}
