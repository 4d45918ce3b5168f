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
    /// <summary>Exit code of a run whose boot failed.</summary>
    public const int BootFailed = 1;

    /// <summary>Exit code of a run that cannot start where it was asked to (a bad folder or file on the command line).</summary>
    public const int BadEnvironment = 2;

    /// <summary>Exit code when another copy of the game holds the data folder.</summary>
    public const int FolderInUse = 3;

    /// <summary>Exit code of a run whose final save could not be written (the file there is left as it was).</summary>
    public const int FinalSaveFailed = 4;

    /// <summary>Exit code of a bad command line (an unknown, repeated, contradicting or idle option).</summary>
    public const int BadCommandLine = 64;

    /// <summary>Exit code of a run ended by an error nothing caught.</summary>
    public const int Crashed = 70;

    public static int Run(AppOptions options)
    {
        // The gallery changes the state it shows: it never plays on the player's own save.
        string? requested = options.DataDir
            ?? (options.PanelGalleryDir is not null ? Path.Combine(Path.GetTempPath(), "idle-street-gallery-" + Guid.NewGuid().ToString("N")) : null);
        if (DataFolder.Problem(requested, out string dataDir) is { } folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return BadEnvironment;
        }
        if (options.ScreenshotPath is { } shot && DataFolder.OutputFileProblem("--screenshot", shot) is { } shotProblem)
        {
            Console.Error.WriteLine(shotProblem);
            return BadEnvironment;
        }
        if (options.StatsPath is { } stats && DataFolder.OutputFileProblem("--stats", stats) is { } statsProblem)
        {
            Console.Error.WriteLine(statsProblem);
            return BadEnvironment;
        }
        if (!options.Headless && DesktopHost.DisplayProblem() is { } display)
        {
            Console.Error.WriteLine(display + ": run with --headless, or under xvfb-run for a virtual screen.");
            return BadEnvironment;
        }
        using var folderLock = DataFolderLock.Take(dataDir, out string? lockProblem, out bool heldByAnother);
        if (folderLock is null)
        {
            Console.Error.WriteLine(lockProblem);
            return heldByAnother ? FolderInUse : BadEnvironment;
        }

        GameRun.Reset();
        Application.PersistentDataPath = dataDir;
        if (options.Release is bool release) GameConfig.ModelOverride = release ? GameModel.Release : GameModel.Debug;
        // The gallery is a maintainer's tool: it runs as a developer build (an explicit --release is refused).
        if (options.PanelGalleryDir is not null) GameConfig.ModelOverride = GameModel.Debug;
        // Its new player starts past the main guide, on the street with the home panel up.
        if (options.PanelGalleryDir is not null) GuideMgr.FinishMainGuideAtStart = true;
        // A release run writes no log: not even an empty file in place of a developer's last one.
        bool debug = SettingsAskForLog();
        if (options.ClawMachine && !debug)
        {
            Console.Error.WriteLine("--claw-machine needs a debug build, and the settings record asks for a release build; add --debug.");
            return BadCommandLine;
        }
        using var fileLog = debug ? new FileLogSink(Path.Combine(Application.PersistentDataPath, "game.log")) : null;
        Log.AddSink(new ConsoleLogSink());
        if (fileLog is not null) Log.AddSink(fileLog);
        if (options.Seed is int seed) GameRandom.Seed(seed);
        Application.IsHeadless = options.Headless;
        GlobalMethod.WatchesIdle = !options.Headless;
        if (!options.Headless) Kits.UrlOpener = new SystemUrlOpener();
        using var signals = new QuitSignals();

        var world = new World();
        var quit = new QuitOnce(world);
        UnhandledExceptionEventHandler onCrash = (_, e) => quit.AfterCrash(e.ExceptionObject as Exception);
        AppDomain.CurrentDomain.UnhandledException += onCrash;
        int code;
        try
        {
            world.MakeCurrent();
            world.AddSystem(FrameStage.Input, new FirstFrameClock());
            SceneManager.SceneLoaded += (scene, _) => Log.Info($"Scene loaded: {scene.Name}");
            GameContent.Install();
            SceneManager.LoadScene(GameContent.FirstScene);
            if (options.ClawMachine && debug) ClawMachineScene.Build();
            var gallery = options.PanelGalleryDir is { } dir ? StartPanelGallery(dir) : null;
            code = options.Headless ? RunHeadless(world, options, quit) : RunWindow(world, options, gallery);
            if (code == 0 && BootSequence.Failure is not null) code = BootFailed;
        }
        catch (Exception e)
        {
            quit.AfterCrash(e);
            code = Crashed;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onCrash;
        }
        if (SaveMgr.QuitSaveProblem is { } saveProblem)
        {
            string save = PlayerDataPath.PlayerDataSavePath;
            string there = File.Exists(save) ? "the file there is left as it was"
                : Directory.Exists(save) ? "the folder in its place is left as it was"
                : "no save file is there";
            Console.Error.WriteLine($"The final save to {PlayerDataPath.PlayerDataSavePath} was not written ({saveProblem}); {there}.");
            if (code == 0) code = FinalSaveFailed;
        }
        if (debug)
        {
            Log.Enabled = true;
            string lost = fileLog is { DroppedLines: > 0 } ? $"; {fileLog.DroppedLines} lines did not reach {fileLog.FilePath}" : "";
            Log.Info($"Run ended after {world.Time.FrameCount} frames (exit code {code}){lost}.");
        }
        return code;
    }

    /// <summary><c>--check-data</c>: the data check on the content beside the executable, without a window.</summary>
    public static int CheckData(AppOptions options)
    {
        GameRun.Reset();
        if (options.DataDir is not null)
        {
            if (DataFolder.Problem(options.DataDir, out string dataDir) is { } problem)
            {
                Console.Error.WriteLine(problem);
                return BadEnvironment;
            }
            Application.PersistentDataPath = dataDir;
        }
        if (options.Release is bool release) GameConfig.ModelOverride = release ? GameModel.Release : GameModel.Debug;
        // The gallery is a maintainer's tool: it runs as a developer build (an explicit --release is refused).
        if (options.PanelGalleryDir is not null) GameConfig.ModelOverride = GameModel.Debug;
        // Its new player starts past the main guide, on the street with the home panel up.
        if (options.PanelGalleryDir is not null) GuideMgr.FinishMainGuideAtStart = true;
        var world = new World();
        world.MakeCurrent();
        world.AddSystem(FrameStage.Input, new FirstFrameClock());
        try { return DataCheckRunner.Run(Console.Out).ExitCode; }
        catch (Exception e)
        {
            Console.Error.WriteLine($"check-data stopped on an error: {e.GetType().Name}: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Whether the run keeps a log file: a debug build does. A settings record that cannot be read counts as one, so
    /// the boot's first step can fail on it with its name and the failure stays in the log.
    /// </summary>
    private static bool SettingsAskForLog()
    {
        try { return GameConfig.IsDebugModel(); }
        catch (InvalidDataException) { return true; }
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
        gallery.Panels = PlaceholderPanelBundles.PanelTypes().ToList();
        gallery.Pages.Add(("theme", ThemeSamplePage.Template()));
        return gallery;
    }

    private static int RunHeadless(World world, AppOptions options, QuitOnce quit)
    {
        const float dt = 1f / 60f;
        for (int frame = 0; ; frame++)
        {
            if (options.Frames is int max && frame >= max) break;
            if (options.Seconds is float s && world.Time.UnscaledTime >= s - 1e-6) break;
            // Nothing will ever load after a failed boot: end at once.
            if (Application.QuitRequested || BootSequence.Failure is not null) break;
            world.Frame(dt);
            AbsentPlayer.AnswerDialogs();
        }
        quit.Raise();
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
            FrameRate = options.FrameRate,
            StatsPath = options.StatsPath,
            // Gallery pictures keep one size on every machine.
            FitToDisplay = gallery is null,
        });
    }
}
