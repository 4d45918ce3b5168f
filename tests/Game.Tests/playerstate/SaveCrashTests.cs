using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Game.Tests.PlayerState;

/// <summary>
/// Kills a process that saves in a loop, a fixed number of times, each time at a moment picked among the child's
/// own markers, and after every kill finds each save file whole: it loads, equals one of the states written, and
/// holds no state older than the last one the child reported on disk.
/// </summary>
public class SaveCrashTests
{
    private const int Lanes = 8;
    private const int KillsPerLane = 12;

    /// <summary>The markers a kill may follow after the first whole save: up to three more states, mid-write or between writes.</summary>
    private const int MarkerSpread = 6;

    private readonly ITestOutputHelper _output;

    public SaveCrashTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_save_killed_at_any_moment_leaves_whole_files()
    {
        var root = Path.Combine(Path.GetTempPath(), "idle-street-crash", Guid.NewGuid().ToString("N"));
        var failures = new ConcurrentQueue<string>();
        int kills = 0, torn = 0;
        var clock = Stopwatch.StartNew();
        try
        {
            Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
            {
                var dir = Path.Combine(root, lane.ToString(CultureInfo.InvariantCulture));
                Directory.CreateDirectory(dir);
                var rng = new Random(lane * 7919 + 1);
                int next = 1;
                for (int k = 0; k < KillsPerLane; k++)
                {
                    var (saved, writing) = RunAndKill(dir, next, rng.Next(0, MarkerSpread));
                    Interlocked.Increment(ref kills);
                    // A temporary file left behind marks a kill in the middle of a write.
                    foreach (var temp in Directory.GetFiles(dir, ".*.tmp"))
                    {
                        Interlocked.Increment(ref torn);
                        File.Delete(temp);
                    }
                    foreach (var path in new[] { SaveFiles.MainPath(dir), SaveFiles.BackupPath(dir) })
                    {
                        string? fault = Check(path, saved, writing);
                        if (fault is not null) failures.Enqueue($"kill {k} of lane {lane}: {path}: {fault}");
                    }
                    next = writing + 1;
                }
            });
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }
        _output.WriteLine($"{kills} kills, {torn} of them in the middle of a write, {clock.Elapsed.TotalSeconds:F1} s");
        Assert.Empty(failures);
        Assert.Equal(Lanes * KillsPerLane, kills);
    }

    /// <summary>The file loads and holds a state from <paramref name="saved"/> (on disk before the kill) to <paramref name="writing"/> (the last one asked for).</summary>
    private static string? Check(string path, int saved, int writing)
    {
        if (!File.Exists(path)) return "missing after a completed save";
        var tree = BinarySerializ.DeserializeObj<PlayerData>(path, out bool ok);
        if (!ok || tree is null) return "unreadable";
        int state = tree.playGameTime;
        if (state < saved || state > writing) return $"holds state {state}, not one from {saved} to {writing}";
        return DeepEqual.FirstDifference(SaveCrashChild.State(state), tree);
    }

    /// <summary>
    /// Starts a saver continuing from state <paramref name="first"/>, waits for its first whole save and then for
    /// <paramref name="markers"/> more of its markers, and kills it. Returns the last state it reported saved and
    /// the last it began to write, from everything it said before it died.
    /// </summary>
    private static (int Saved, int Writing) RunAndKill(string dir, int first, int markers)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { typeof(SaveCrashChild).Assembly.Location, SaveCrashChild.Flag, dir, first.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        int saved = -1, writing = -1;
        string said;
        try
        {
            while (saved < 0) Read(child, ref saved, ref writing);
            for (int m = 0; m < markers; m++) Read(child, ref saved, ref writing);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            said = child.StandardOutput.ReadToEnd();
        }
        // A line the kill cut short was never wholly said, so the state it would name was not yet asked for.
        var lines = said.Split('\n');
        for (int i = 0; i < lines.Length - 1; i++) Note(lines[i], ref saved, ref writing);
        return (saved, writing);
    }

    private static void Read(Process child, ref int saved, ref int writing)
    {
        string line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the saver ended before it was killed");
        Note(line, ref saved, ref writing);
    }

    private static void Note(string line, ref int saved, ref int writing)
    {
        var parts = line.Trim().Split(' ');
        int i = int.Parse(parts[1], CultureInfo.InvariantCulture);
        if (parts[0] == SaveCrashChild.Saved) saved = Math.Max(saved, i);
        else if (parts[0] == SaveCrashChild.Writing) writing = Math.Max(writing, i);
        else throw new InvalidOperationException("the saver said " + line);
    }
}
