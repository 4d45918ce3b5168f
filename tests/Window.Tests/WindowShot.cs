using Engine;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>
/// Runs a world in a window for 60 fixed frames (or as many as asked) and reads the screenshot of the last one, which stays in the
/// test output folder under window-shots/ for a look.
/// </summary>
internal static class WindowShot
{
    /// <param name="afterRun">Runs on the window thread once the run is over, while its graphics device can still be read.</param>
    /// <param name="frames">How many frames the window runs before its screenshot.</param>
    public static (int ExitCode, Picture? Shot) Take(World world, int width, int height, string name, Action? afterRun = null, int frames = 60)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "window-shots", name + ".png");
        if (File.Exists(path)) File.Delete(path);
        int code = WindowThread.Invoke(() =>
        {
            int exit = DesktopHost.Run(world, new DesktopRunOptions
            {
                Width = width,
                Height = height,
                MaxFrames = frames,
                FixedTimeStep = true,
                ScreenshotPath = path,
                Title = $"Window test {name}",
            });
            afterRun?.Invoke();
            return exit;
        });
        return (code, File.Exists(path) ? Picture.Load(path) : null);
    }
}
