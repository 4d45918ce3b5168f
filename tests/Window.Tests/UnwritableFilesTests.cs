/*
 * Runs the desktop host with files it cannot use and checks the logged errors and the exit code.
 * The constructor makes a temporary folder and starts collecting error messages, each test spoils
 * something in that folder and runs a fresh world, and Dispose stops listening before it deletes
 * the folder. A bad font or a failed final screenshot ends with code 2, while a failed F12
 * screenshot leaves the run at 0.
 */
using Engine;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>A font that cannot be used and screenshots that cannot be written: one clear line, never a crash.</summary>
public sealed class UnwritableFilesTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "window-files-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _problems = new();

    public UnwritableFilesTests()
    {
        Directory.CreateDirectory(_dir);
        Log.MessageLogged += Listen;
    }

    public void Dispose()
    {
        Log.MessageLogged -= Listen;
        Directory.Delete(_dir, true);
    }

    private void Listen(LogLevel level, string message, string? stack)
    {
        // Only errors count as problems. The lock is the same one the F12 test takes when it
        // searches the list during the run.
        if (level == LogLevel.Error) lock (_problems) _problems.Add(message);
    }

    [WindowTheory]
    [InlineData("missing", "cannot be read")]
    [InlineData("cut", "is damaged")]
    [InlineData("text", "is damaged: not a TrueType face")]
    public void A_missing_or_damaged_font_is_named_and_no_window_opens(string damage, string problem)
    {
        var path = Path.Combine(_dir, "face.ttf");
        var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "WenQuanYiMicroHei.ttf"));
        // A "missing" font is neither of these cases: nothing is written, so the path does not
        // exist. A "cut" font keeps the first 4096 bytes of a real one.
        if (damage == "cut") File.WriteAllBytes(path, shipped[..4096]);
        if (damage == "text") File.WriteAllText(path, "this text is not a font at all");
        var world = NewWorld();

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 5, FontPath = path }));

        Assert.Equal(2, code);
        var line = Assert.Single(_problems);
        Assert.StartsWith("The font " + path + " " + problem, line);
        // No frame was counted, so the run stopped before the world played.
        Assert.Equal(0, world.Time.FrameCount);
    }

    [WindowFact]
    public void A_screenshot_at_the_end_that_cannot_be_written_is_named_and_the_run_ends_with_2()
    {
        // A plain file stands where the path needs a folder, so shot.png cannot be created beneath
        // it.
        File.WriteAllText(Path.Combine(_dir, "file"), "");
        var path = Path.Combine(_dir, "file", "shot.png");
        var world = NewWorld();

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { MaxFrames = 5, FixedTimeStep = true, ScreenshotPath = path }));

        Assert.Equal(2, code);
        Assert.Contains(_problems, p => p.StartsWith("The screenshot " + path + " cannot be written: ", StringComparison.Ordinal));
    }

    [WindowFact(NeedsXdotool = true)]
    public async Task F12_with_a_screenshots_folder_that_cannot_be_written_logs_and_play_goes_on()
    {
        var world = NewWorld();
        Application.PersistentDataPath = _dir;
        File.WriteAllText(Path.Combine(_dir, "screenshots"), "a file where the folder belongs");
        var recorder = new SceneObject("Recorder").AddComponent<InputRecorder>();
        int failedAt = -1;
        // Notes the frame in which the failure is first seen, then lets the world play on. If that
        // is frame 50, the run ends at frame 81, which proves that the error did not stop play.
        recorder.Done = _ =>
        {
            lock (_problems)
                if (failedAt < 0 && _problems.Any(p => p.StartsWith("The screenshot ", StringComparison.Ordinal))) failedAt = world.Time.FrameCount;
            return failedAt >= 0 && world.Time.FrameCount > failedAt + 30;
        };
        string title = "Screenshot test " + Guid.NewGuid().ToString("N")[..8];
        // The driver needs a thread of its own because the host call below blocks until the run
        // ends. The random part of the title lets it find this run's window and no other.
        var driving = Task.Run(async () =>
        {
            await recorder.Running.Task.WaitAsync(TimeSpan.FromSeconds(15));
            var window = XdoTool.FindWindow(title);
            XdoTool.Run("mousemove", "--window", window, "200", "300");
            XdoTool.Run("keydown", "F12", "sleep", "0.1", "keyup", "F12");
        });

        int code = WindowThread.Invoke(() => DesktopHost.Run(world, new DesktopRunOptions { Width = 400, Height = 600, MaxSeconds = 15, Title = title }));
        // Awaiting the driver brings out an exception from xdotool, which would otherwise go
        // unnoticed.
        await driving;

        Assert.Equal(0, code);
        Assert.True(failedAt >= 0, "F12 was not reported");
        Assert.True(world.Time.FrameCount > failedAt + 30, "play stopped after the failed screenshot");
        Assert.Contains(_problems, p => p.Contains(Path.Combine(_dir, "screenshots"), StringComparison.Ordinal));
    }

    private static World NewWorld()
    {
        Application.ResetRun();
        var world = new World();
        world.MakeCurrent();
        return world;
    }
}
