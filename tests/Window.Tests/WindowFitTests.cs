using Engine;
using Engine.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Window.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(0, 0, 1920, 1050, 0, 0, 0, 0, 690, 45, 540, 960)]     // room enough: the asked size, centred
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 437, 0, 405, 720)]       // a small display: the largest 9:16 that fits
    [InlineData(0, 27, 1280, 693, 30, 2, 2, 2, 454, 57, 371, 661)]    // a top bar and a window frame
    [InlineData(1920, 0, 1280, 1024, 0, 0, 0, 0, 2290, 32, 540, 960)] // a second display to the right
    public void A_new_window_takes_the_largest_size_up_to_the_asked_one_that_fits_the_usable_area_and_is_centred_there(
        int ux, int uy, int uw, int uh, int top, int left, int bottom, int right, int x, int y, int w, int h) =>
        Assert.Equal(new Rectangle(x, y, w, h), WindowFit.Place(540, 960, new Rectangle(ux, uy, uw, uh), (top, left, bottom, right)));

    [WindowFact]
    public void A_window_asked_taller_than_the_display_opens_at_the_display_height()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        var recorder = new SceneObject("Recorder").AddComponent<InputRecorder>();
        recorder.Done = r => r.Screen.Height > 0;

        int code = WindowThread.Invoke(() => DesktopHost.Run(world,
            new DesktopRunOptions { Width = 900, Height = 1600, FitToDisplay = true, MaxSeconds = 15, Title = "Window fit test" }));

        Assert.Equal(0, code);
        // The test display is 1280 x 1024 with no window manager.
        Assert.Equal((576, 1024), recorder.Screen);
    }
}
