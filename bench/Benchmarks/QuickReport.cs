using System.Globalization;
using System.Text.RegularExpressions;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;

namespace Benchmarks;

/// <summary>
/// Runs the benchmarks with a short job and prints each figure beside the machine's load while it was measured and
/// its target, one line each, so that a regression shows at a glance. A figure that misses its target by at most
/// <see cref="NearMiss"/> is measured once more (its class alone, or the new processes again) and the second run's figures decide. The exit code is 1
/// when a figure misses its target.
/// </summary>
internal static class QuickReport
{
    /// <summary>How far past its target a figure may be and still be measured again before it counts as missed.</summary>
    private const double NearMiss = 0.05;

    private sealed record Figure(double Micros, long? Bytes, string Load, bool Again = false);

    public static int Run(string[] args)
    {
        var config = DefaultConfig.Instance.AddJob(Job.ShortRun.AsDefault());
        var filters = args.Length == 0 ? new[] { "--filter", "*" } : args.Where(a => a != "--new-processes").ToArray();
        bool newProcesses = args.Length == 0 || args.Contains("--new-processes");
        using var load = new MachineLoad();

        var measured = Measure(filters, config, load);
        // The short job runs the cold load in one process, warm: it and the first snapshot are measured in new processes.
        if (newProcesses)
            foreach (var (name, figure) in NewProcesses(load)) measured[name] = figure;

        // The gain effect's pair is judged on its two frames measured in turns, on the street its benchmarks played.
        if (measured.ContainsKey(GainEffectFlight))
            foreach (var (name, figure) in InTurns(load)) measured[name] = figure;

        foreach (var name in measured.Keys.Where(n => Judge(n, measured) is { Met: false, Near: true }).ToList())
        {
            if (measured[name].Again) continue;
            Console.WriteLine($"// {name} missed its target by less than {NearMiss:P0}: measured again");
            bool fromNewProcesses = name.EndsWith("@NewProcess", StringComparison.Ordinal)
                || (newProcesses && name.EndsWith("@Cold", StringComparison.Ordinal));
            var again = fromNewProcesses ? NewProcesses(load)
                : name.EndsWith(InTurnsSuffix, StringComparison.Ordinal) ? InTurns(load)
                : Measure(new[] { "--filter", $"*.{name[..name.IndexOf('.')]}.*" }, config, load);
            // Every figure of the second run replaces the first, so that a ratio compares figures of one run.
            foreach (var (n, figure) in again) measured[n] = figure with { Again = true };
        }

        Console.WriteLine();
        int width = Math.Max(50, measured.Keys.Max(n => n.Length) + 1);
        Console.WriteLine($"{"benchmark".PadRight(width)} {"measured",-24} {"machine",-14} target");
        bool allMet = true;
        foreach (var (name, value) in measured.OrderBy(m => m.Key, StringComparer.Ordinal))
        {
            var (met, _, ratio) = Judge(name, measured);
            string figure = Time(value.Micros) + (value.Bytes is { } b ? $", {b} B" : "")
                + (ratio is { } r ? string.Format(CultureInfo.InvariantCulture, " ({0:0.00}x)", r) : "") + (value.Again ? ", again" : "");
            allMet &= met;
            Console.WriteLine($"{name.PadRight(width)} {figure,-24} {value.Load,-14} {Target(name)?.Describe() ?? "-"}{(met ? "" : "   MISSED")}");
        }
        return allMet ? 0 : 1;
    }

    /// <summary>Runs the benchmarks the filters pick; each figure carries the load over its class's run.</summary>
    private static Dictionary<string, Figure> Measure(string[] filters, IConfig config, MachineLoad load)
    {
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(QuickReport).Assembly).Run(filters, config).ToList();
        // The classes run one after another once all are built, each summary's total time its own run: walk back
        // from the end to find when each ran.
        var end = load.Now;
        var spans = new TimeSpan[summaries.Count];
        for (int i = summaries.Count - 1; i >= 0; i--)
        {
            spans[i] = end - summaries[i].TotalTime;
            end = spans[i];
        }

        var results = new List<(string Name, string Job, double Micros, long? Bytes, string Load)>();
        for (int i = 0; i < summaries.Count; i++)
        {
            string during = load.Between(spans[i], spans[i] + summaries[i].TotalTime);
            foreach (var report in summaries[i].Reports)
            {
                if (report.ResultStatistics is null) continue;
                var c = report.BenchmarkCase;
                string parameters = c.HasParameters ? "(" + string.Join(", ", c.Parameters.Items.Select(p => $"{p.Name}={p.Value}")) + ")" : "";
                results.Add(($"{c.Descriptor.Type.Name}.{c.Descriptor.WorkloadMethod.Name}{parameters}", c.Job.ResolvedId,
                    report.ResultStatistics.Mean / 1000.0, report.GcStats.GetBytesAllocatedPerOperation(c), during));
            }
        }
        // A benchmark that runs under several jobs is named with its job.
        return results
            .GroupBy(r => r.Name)
            .SelectMany(g => g.Select(r => (Name: g.Count() == 1 ? r.Name : $"{r.Name}@{r.Job}", r.Micros, r.Bytes, r.Load)))
            .ToDictionary(r => r.Name, r => new Figure(r.Micros, r.Bytes, r.Load));
    }

    private const string InTurnsSuffix = "@InTurns";
    private const string GainEffectFlight = nameof(GainEffectBenchmark) + "." + nameof(GainEffectBenchmark.FlightFrame);
    private const string GainEffectStreet = nameof(GainEffectBenchmark) + "." + nameof(GainEffectBenchmark.StreetFrame);

    private static Dictionary<string, Figure> InTurns(MachineLoad load)
    {
        var from = load.Now;
        var (flight, street) = GainEffectBenchmark.MeasureInTurns();
        string during = load.Between(from, load.Now);
        return new()
        {
            [GainEffectFlight + InTurnsSuffix] = new Figure(flight, null, during),
            [GainEffectStreet + InTurnsSuffix] = new Figure(street, null, during),
        };
    }

    private static Dictionary<string, Figure> NewProcesses(MachineLoad load)
    {
        var figures = new Dictionary<string, Figure>();
        var from = load.Now;
        foreach (var (name, micros) in NewProcessFigures.MeasureAll())
        {
            figures[name] = new Figure(micros, null, load.Between(from, load.Now));
            from = load.Now;
        }
        return figures;
    }

    /// <summary>
    /// Whether a figure meets its target; if not, whether it is near (only its time or ratio misses, by at most
    /// <see cref="NearMiss"/>); and its ratio to its baseline where the target is one.
    /// </summary>
    private static (bool Met, bool Near, double? Ratio) Judge(string name, Dictionary<string, Figure> measured)
    {
        var target = Target(name);
        var value = measured[name];
        if (target is null) return (true, false, null);
        bool met = true, near = true;
        void Limit(double figure, double limit)
        {
            if (figure < limit) return;
            met = false;
            near &= figure <= limit * (1 + NearMiss);
        }
        if (target.MaxMicroseconds is { } max) Limit(value.Micros, max);
        if (target.MaxBytes is { } maxBytes && value.Bytes > maxBytes) met = near = false;
        double? ratio = null;
        if (target.RatioTo is { } other && measured.TryGetValue(other, out var baseline) && baseline.Micros > 0)
        {
            ratio = value.Micros / baseline.Micros;
            // At the ratio itself the target is met (at most MaxRatio).
            if (target.MaxRatio is { } maxRatio) Limit(ratio.Value, maxRatio + 1e-12);
            if (target.BytesWithinBaseline && value.Bytes is { } mine && baseline.Bytes is { } theirs && mine > theirs) met = near = false;
        }
        return (met, near, ratio);
    }

    /// <summary>A benchmark run with parameters, "Class.Method(Name=value)", has the target of "Class.Method".</summary>
    private static BenchmarkTarget? Target(string name)
    {
        string general = Regex.Replace(name, @"\([^)]*\)", "");
        return BenchmarkTarget.All.FirstOrDefault(t => t.Name == name) ?? BenchmarkTarget.All.FirstOrDefault(t => t.Name == general);
    }

    public static string Time(double micros) => micros switch
    {
        >= 1000 => string.Format(CultureInfo.InvariantCulture, "{0:0.###} ms", micros / 1000),
        >= 1 => string.Format(CultureInfo.InvariantCulture, "{0:0.###} us", micros),
        _ => string.Format(CultureInfo.InvariantCulture, "{0:0.###} ns", micros * 1000),
    };
}
