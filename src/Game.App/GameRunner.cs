using Engine;
using Engine.Desktop;
using Game.Content;
using Game.Content.Build;
using Game.Content.Checks;
using Game.Content.Panels;
using Vexlor;

namespace Game.App;

/// <summary>Sets up one run of the game (folders, log, seed, content) and drives it headless or in the window.</summary>
public static class GameRunner
{
    public static int Run(AppOptions options)
    {
        if (!options.Headless && !DesktopHost.HasDisplay())
        {
            Console.Error.WriteLine("No display found: run with --headless, or under xvfb-run for a virtual screen.");
            return 2;
        }

        GameRun.Reset();
        if (options.DataDir is not null) Application.PersistentDataPath = options.DataDir;
        // The gallery changes the state it shows: it never plays on the player's own save.
        else if (options.PanelGalleryDir is not null) Application.PersistentDataPath = Path.Combine(Path.GetTempPath(), "idle-street-gallery-" + Guid.NewGuid().ToString("N"));
        if (options.Release is bool release) GameConfig.ModelOverride = release ? GameModel.Release : GameModel.Debug;
        // The gallery is a maintainer's tool: it runs as a developer build (an explicit --release is refused).
        if (options.PanelGalleryDir is not null) GameConfig.ModelOverride = GameModel.Debug;
        // A release run writes no log: not even an empty file in place of a developer's last one.
        bool debug = GameConfig.IsDebugModel();
        using var fileLog = debug ? new FileLogSink(Path.Combine(Application.PersistentDataPath, "game.log")) : null;
        Log.AddSink(new ConsoleLogSink());
        if (fileLog is not null) Log.AddSink(fileLog);
        if (options.Seed is int seed) GameRandom.Seed(seed);
        Application.IsHeadless = options.Headless;

        var world = new World();
        world.MakeCurrent();
        world.AddSystem(FrameStage.Input, new FirstFrameClock());
        SceneManager.SceneLoaded += (scene, _) => Log.Info($"Scene loaded: {scene.Name}");
        GameContent.Install();
        SceneManager.LoadScene(GameContent.FirstScene);
        var gallery = options.PanelGalleryDir is { } dir ? StartPanelGallery(dir) : null;

        int code = options.Headless ? RunHeadless(world, options) : RunWindow(world, options, gallery);
        if (debug)
        {
            Log.Enabled = true;
            Log.Info($"Run ended after {world.Time.FrameCount} frames (exit code {code}).");
        }
        return code;
    }

    /// <summary><c>--check-data</c>: the data check on the content beside the executable, without a window.</summary>
    public static int CheckData(AppOptions options)
    {
        GameRun.Reset();
        if (options.DataDir is not null) Application.PersistentDataPath = options.DataDir;
        if (options.Release is bool release) GameConfig.ModelOverride = release ? GameModel.Release : GameModel.Debug;
        // The gallery is a maintainer's tool: it runs as a developer build (an explicit --release is refused).
        if (options.PanelGalleryDir is not null) GameConfig.ModelOverride = GameModel.Debug;
        var world = new World();
        world.MakeCurrent();
        world.AddSystem(FrameStage.Input, new FirstFrameClock());
        return DataCheckRunner.Run(Console.Out).ExitCode;
    }

    /// <summary>The build step: writes the content (table texts, bundles) into a folder.</summary>
    public static int BuildContent(string outputDir)
    {
        try
        {
            Console.WriteLine(ContentBuilder.Build(Path.GetFullPath(outputDir)));
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("content build failed: " + e);
            return 1;
        }
    }

    private static PanelGallery StartPanelGallery(string dir)
    {
        var host = new SceneObject("PanelGallery");
        SceneObject.DontDestroyOnLoad(host);
        var gallery = host.AddComponent<PanelGallery>();
        gallery.Folder = Path.GetFullPath(dir);
        gallery.Panels = PanelBundles.DesignedPanelTypes().ToList();
        gallery.Pages.Add(("theme", ThemeSamplePage.Template()));
        return gallery;
    }

    private static int RunHeadless(World world, AppOptions options)
    {
        const float dt = 1f / 60f;
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; Application.Quit(); };
        for (int frame = 0; ; frame++)
        {
            if (options.Frames is int max && frame >= max) break;
            if (options.Seconds is float s && world.Time.UnscaledTime >= s - 1e-6) break;
            if (Application.QuitRequested) break;
            world.Frame(dt);
        }
        world.RaiseQuit();
        return 0;
    }

    private static int RunWindow(World world, AppOptions options, PanelGallery? gallery)
    {
        return DesktopHost.Run(world, new DesktopRunOptions
        {
            ScreenshotRequest = gallery is null ? null : gallery.TakePendingScreenshot,
            MaxFrames = options.Frames,
            MaxSeconds = options.Seconds,
            ScreenshotPath = options.ScreenshotPath,
            FixedTimeStep = options.Frames is not null,
        });
    }
}
