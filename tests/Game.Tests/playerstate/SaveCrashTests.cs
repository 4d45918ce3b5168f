using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Game.Tests.PlayerState;

/// <summary>
/// Kills a process that saves in a loop at random moments, hundreds of times, and after every kill finds each
/// save file whole: it loads and equals one of the states that were saved.
/// </summary>
public class SaveCrashTests
{
    private const int Kills = 320;
    private const int Lanes = 8;
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(40);

    private readonly ITestOutputHelper _output;

    public SaveCrashTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_save_killed_at_any_moment_leaves_whole_files()
    {
        var root = Path.Combine(Path.GetTempPath(), "idle-street-crash", Guid.NewGuid().ToString("N"));
        var clock = Stopwatch.StartNew();
        var failures = new ConcurrentQueue<string>();
        int kills = 0, checkedFiles = 0, torn = 0;
        try
        {
            Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
            {
                var dir = Path.Combine(root, lane.ToString(System.Globalization.CultureInfo.InvariantCulture));
                Directory.CreateDirectory(dir);
                var rng = new Random(lane * 7919 + 1);
                int next = 1;
                while (Interlocked.Increment(ref kills) <= Kills && clock.Elapsed < Budget)
                {
                    RunAndKill(dir, next, rng);
                    // A temporary file left behind marks a kill in the middle of a write.
                    foreach (var temp in Directory.GetFiles(dir, ".*.tmp"))
                    {
                        Interlocked.Increment(ref torn);
                        File.Delete(temp);
                    }
                    foreach (var path in new[] { SaveFiles.MainPath(dir), SaveFiles.BackupPath(dir) })
                    {
                        if (!File.Exists(path))
                        {
                            failures.Enqueue($"{path} missing after a completed save");
                            continue;
                        }
                        var tree = BinarySerializ.DeserializeObj<PlayerData>(path, out bool ok);
                        string? diff = ok ? DeepEqual.FirstDifference(SaveCrashChild.State(tree!.playGameTime), tree) : "unreadable";
                        if (diff is not null) failures.Enqueue($"{path}: {diff}");
                        else next = Math.Max(next, tree!.playGameTime + 1);
                        Interlocked.Increment(ref checkedFiles);
                    }
                }
            });
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }
        int done = Math.Min(kills, Kills);
        _output.WriteLine($"{done} kills, {torn} of them in the middle of a write, {checkedFiles} files checked, {clock.Elapsed.TotalSeconds:F1} s");
        Assert.Empty(failures);
        Assert.True(done >= 200, $"only {done} kills ran in the time budget");
        Assert.True(torn > 0, "no kill landed in the middle of a write");
    }

    /// <summary>Starts a saver continuing from state <paramref name="first"/>, waits for its first whole save, then kills it at a random moment.</summary>
    private static void RunAndKill(string dir, int first, Random rng)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { typeof(SaveCrashChild).Assembly.Location, SaveCrashChild.Flag, dir, first.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        try
        {
            string? line = child.StandardOutput.ReadLine();
            Assert.Equal(SaveCrashChild.Saving, line);
            Thread.Sleep(rng.Next(0, 25));
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }
}
