using System.Diagnostics;
using System.Globalization;
using Engine;
using Game.Content.Checks;

namespace Benchmarks;

/// <summary>
/// Figures that only a new process shows, each the median of ten: a child process does the thing once, JIT and
/// serializer set-up included, and prints the milliseconds it took.
/// "tables": the first load of every table from the host's built content.
/// "first-snapshot": the first save snapshot of each late-game save the game made (<see cref="LateSaveFixture"/>)
/// after loading it from its file, once the load's serializer warm-up has run (as it has during the boot, long
/// before the first timed save);
/// "first-snapshot-unwarmed": the same tree read past the warm-up, for comparison.
/// </summary>
internal static class NewProcessFigures
{
    public const string ChildSwitch = "--new-process-figure";
    private const string SaveFileVariable = "IDLE_STREET_BENCH_SAVE_FILE";
    public const int Processes = 10;

    public static int RunChild(string kind)
    {
        var clock = new Stopwatch();
        switch (kind)
        {
            case "tables":
            {
                string root = BuiltContent.Folder(out bool owned);
                try
                {
                    Application.ResourcesPath = Path.Combine(root, "Resources");
                    Application.StreamingAssetsPath = Path.Combine(root, "StreamingAssets");
                    Log.Enabled = false;
                    var tables = TableCatalog.All;
                    clock.Start();
                    if (TableLoadBenchmarks.LoadEveryTable(tables) == 0) return 1;
                    clock.Stop();
                }
                finally
                {
                    if (owned) BuiltContent.Delete(root);
                }
                break;
            }
            case "first-snapshot" or "first-snapshot-unwarmed":
            {
                string file = Environment.GetEnvironmentVariable(SaveFileVariable) ?? "";
                PlayerData? tree;
                if (kind == "first-snapshot")
                {
                    tree = BinarySerializ.DeserializeObj<PlayerData>(file, out _);
                    if (!BinarySerializ.WaitForWarmUp<PlayerData>(TimeSpan.FromSeconds(30))) return 1;
                }
                else tree = BinarySerializ.BytesDeserializeToObj<PlayerData>(SaveFileFormat.Unwrap(File.ReadAllBytes(file), out _)!.Value, out _);
                if (tree is null) return 1;
                clock.Start();
                BinarySerializ.ObjToFileBytes(tree);
                clock.Stop();
                break;
            }
            default:
                return 64;
        }
        Console.WriteLine(clock.Elapsed.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>Every figure, in microseconds (NaN for one whose processes failed), by its report name.</summary>
    public static IEnumerable<(string Name, double Micros)> MeasureAll()
    {
        yield return ("TableLoadBenchmarks.FirstLoadOfEveryTable@Cold", Median("tables"));
        foreach (var save in new[] { LateSaveFixture.LastBoss, LateSaveFixture.SecondChapter })
        {
            Environment.SetEnvironmentVariable(SaveFileVariable, LateSaveFixture.File(save));
            yield return ($"SaveBenchmarks.FirstSnapshotAfterLoad(Save={save})@NewProcess", Median("first-snapshot"));
            yield return ($"SaveBenchmarks.FirstSnapshotUnwarmed(Save={save})@NewProcess", Median("first-snapshot-unwarmed"));
        }
    }

    private static double Median(string kind)
    {
        var times = new List<double>();
        string self = typeof(NewProcessFigures).Assembly.Location;
        for (int i = 0; i < Processes; i++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
            // Run through the dotnet host, the child is named by its assembly; as an apphost, by itself.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(self);
            start.ArgumentList.Add(ChildSwitch);
            start.ArgumentList.Add(kind);
            using var child = Process.Start(start)!;
            string output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            string last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
            if (child.ExitCode != 0 || !double.TryParse(last, NumberStyles.Float, CultureInfo.InvariantCulture, out double ms))
            {
                Console.WriteLine($"// a new process for '{kind}' failed (exit code {child.ExitCode}): {output.Trim()}");
                return double.NaN;
            }
            times.Add(ms * 1000);
        }
        times.Sort();
        Console.WriteLine($"// {kind} in {Processes} new processes: {string.Join(", ", times.Select(QuickReport.Time))}");
        return (times[(Processes - 1) / 2] + times[Processes / 2]) / 2;
    }
}
