using Engine;
using Game.Content;
using Vexlor;

namespace Game.Tests.Support;

/// <summary>
/// A fresh headless run of the game for one test: its own data folder, the shipped content (built once per test
/// run, <see cref="TestContent"/>), a fixed seed,
/// a clock the test moves (<see cref="Clock"/>), and a record of everything logged. <see cref="Boot"/> loads the first scene, which runs the boot sequence.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly Action<LogLevel, string, string?> _onLog;

    private TestGame(bool boot, string? contentRoot, string? copyDataFrom = null)
    {
        contentRoot ??= TestContent.Root;
        DataDir = Path.Combine(Path.GetTempPath(), "idle-street-tests", Guid.NewGuid().ToString("N"));
        if (copyDataFrom is not null)
        {
            Directory.CreateDirectory(DataDir);
            foreach (var file in Directory.EnumerateFiles(copyDataFrom)) File.Copy(file, Path.Combine(DataDir, Path.GetFileName(file)));
        }
        GameRun.Reset();
        // Most tests play on a street past the main guide; the tutorial's tests switch this off.
        GuideMgr.FinishMainGuideAtStart = true;
        Application.PersistentDataPath = DataDir;
        Application.ResourcesPath = Path.Combine(contentRoot, "Resources");
        Application.StreamingAssetsPath = Path.Combine(contentRoot, "StreamingAssets");
        Log.Enabled = true;
        Log.Muted = false;
        // Tests read the log and the device clock, as a developer's --debug run does; the shipped record says Release.
        GameConfig.ModelOverride = GameModel.Debug;
        GameRandom.Seed(12345);
        Kits.DeviceClock = Clock;
        Host = new HeadlessHost();
        _onLog = (level, message, _) => Logs.Add((level, message));
        Log.MessageLogged += _onLog;
        GameContent.Install();
        if (boot) SceneManager.LoadScene(GameContent.FirstScene);
    }

    public HeadlessHost Host { get; }

    /// <summary>The device's time for this run; it moves only when the test moves it.</summary>
    public ManualClock Clock { get; } = new();

    public World World => Host.World;

    public string DataDir { get; }

    public List<(LogLevel Level, string Message)> Logs { get; } = new();

    /// <summary>
    /// Error and exception lines, less the reports the kits write at error level on every start and every paid
    /// advert, so that they show in a release build's log: those are no faults.
    /// </summary>
    public IEnumerable<string> Errors => Logs.Where(l => l.Level is LogLevel.Error or LogLevel.Exception && !IsKitReport(l.Message)).Select(l => l.Message);

    public static bool IsKitReport(string message) =>
        message.StartsWith("Solor Code:", StringComparison.Ordinal) || message == "##SDK 激励视频 收益事件";

    /// <summary>Loads the first scene; its start-up component runs the whole boot.</summary>
    /// <param name="contentRoot">A built content folder (default: the content built for this test run, <see cref="TestContent"/>).</param>
    public static TestGame Boot(string? contentRoot = null) => new(boot: true, contentRoot);

    /// <summary>The next start of a game that stopped where <paramref name="previous"/> stands: a copy of its data folder, booted.</summary>
    public static TestGame Restart(TestGame previous) => new(boot: true, null, previous.DataDir);

    /// <summary>A start of the game on a copy of the files in <paramref name="folder"/> (a save kept as a fixture).</summary>
    public static TestGame BootFrom(string folder, string? contentRoot = null) => new(boot: true, contentRoot, folder);

    /// <summary>A running world with the game's content registered but nothing loaded or booted.</summary>
    public static TestGame Empty(string? contentRoot = null) => new(boot: false, contentRoot);

    public void Step(int frames = 1) => Host.StepFrames(frames);

    public void RunFor(float seconds) => Host.RunFor(seconds);

    public void Dispose()
    {
        // Writes still queued would land in (and report about) a folder that is about to go.
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        Log.MessageLogged -= _onLog;
        Log.Enabled = true;
        Log.Muted = false;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
