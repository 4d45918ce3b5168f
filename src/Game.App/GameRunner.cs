using Engine;
using Engine.Desktop;
using Game.Content;
using Game.Content.Build;
using Game.Content.Checks;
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

    /// <summary>Exit code of a run ended by an error nothing caught.</summary>
    public const int Crashed = 70;

    public static int Run(AppOptions options)
    {
        if (DataFolder.Problem(options.DataDir, out string dataDir) is { } folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return BadEnvironment;
        }
        if (options.ScreenshotPath is { } shot && DataFolder.ScreenshotProblem(shot) is { } shotProblem)
        {
            Console.Error.WriteLine(shotProblem);
            return BadEnvironment;
        }
        if (!options.Headless && !DesktopHost.HasDisplay())
        {
            Console.Error.WriteLine("No display found: run with --headless, or under xvfb-run for a virtual screen.");
            return BadEnvironment;
        }
        using var folderLock = DataFolderLock.Take(dataDir, out string? lockProblem);
        if (folderLock is null)
        {
            Console.Error.WriteLine(lockProblem);
            return FolderInUse;
        }

        Application.PersistentDataPath = dataDir;
        using var fileLog = new FileLogSink(Path.Combine(dataDir, "game.log"));
        Log.AddSink(new ConsoleLogSink());
        Log.AddSink(fileLog);
        if (options.Seed is int seed) GameRandom.Seed(seed);
        if (options.Release is bool release) GameConfig.ModelOverride = release ? GameModel.Release : GameModel.Debug;
        Application.IsHeadless = options.Headless;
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
            code = options.Headless ? RunHeadless(world, options, quit) : RunWindow(world, options);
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
        // A release run keeps its log switched off to the end.
        Log.Info($"Run ended after {world.Time.FrameCount} frames (exit code {code}).");
        return code;
    }

    /// <summary><c>--check-data</c>: the data check on the content beside the executable, without a window.</summary>
    public static int CheckData(AppOptions options)
    {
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
        }
        quit.Raise();
        return 0;
    }

    private static int RunWindow(World world, AppOptions options)
    {
        return DesktopHost.Run(world, new DesktopRunOptions
        {
            MaxFrames = options.Frames,
            MaxSeconds = options.Seconds,
            ScreenshotPath = options.ScreenshotPath,
            FixedTimeStep = options.Frames is not null,
        });
    }
}
