using System.Globalization;
using System.Text.RegularExpressions;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Benchmarks;

/// <summary>
/// Runs the benchmarks with a short job and prints each figure beside its target, one line each, so that a
/// regression shows at a glance. The exit code is 1 when a figure misses its target.
/// </summary>
internal static class QuickReport
{

    public static int Run(string[] args)
    {
        var config = DefaultConfig.Instance.AddJob(Job.ShortRun.AsDefault());
        var filters = args.Length == 0 ? new[] { "--filter", "*" } : args.Where(a => a != "--new-processes").ToArray();
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(QuickReport).Assembly).Run(filters, config).ToList();

        var results = new List<(string Name, string Job, double Micros, long? Bytes)>();
        foreach (var summary in summaries)
            foreach (var report in summary.Reports)
            {
                if (report.ResultStatistics is null) continue;
                var c = report.BenchmarkCase;
                string parameters = c.HasParameters ? "(" + string.Join(", ", c.Parameters.Items.Select(p => $"{p.Name}={p.Value}")) + ")" : "";
                results.Add(($"{c.Descriptor.Type.Name}.{c.Descriptor.WorkloadMethod.Name}{parameters}", c.Job.ResolvedId,
                    report.ResultStatistics.Mean / 1000.0, report.GcStats.GetBytesAllocatedPerOperation(c)));
            }
        // A benchmark that runs under several jobs is named with its job.
        var measured = results
            .GroupBy(r => r.Name)
            .SelectMany(g => g.Select(r => (Name: g.Count() == 1 ? r.Name : $"{r.Name}@{r.Job}", r.Micros, r.Bytes)))
            .ToDictionary(r => r.Name, r => (r.Micros, r.Bytes));
        // The short job runs the cold load in one process, warm: it and the first snapshot are measured in new processes.
        if (args.Length == 0 || args.Contains("--new-processes"))
            foreach (var (name, micros) in NewProcessFigures.MeasureAll()) measured[name] = (micros, null);

        Console.WriteLine();
        int width = Math.Max(50, measured.Keys.Max(n => n.Length) + 1);
        Console.WriteLine($"{"benchmark".PadRight(width)} {"measured",-24} target");
        bool allMet = true;
        foreach (var (name, value) in measured.OrderBy(m => m.Key, StringComparer.Ordinal))
        {
            var target = Target(name);
            string figure = Time(value.Micros) + (value.Bytes is { } b ? $", {b} B" : "");
            bool met = true;
            if (target is not null)
            {
                met = (target.MaxMicroseconds is not { } max || value.Micros < max)
                    && (target.MaxBytes is not { } maxBytes || value.Bytes is null || value.Bytes <= maxBytes);
                if (target.RatioTo is { } other && measured.TryGetValue(other, out var baseline) && baseline.Micros > 0)
                {
                    double ratio = value.Micros / baseline.Micros;
                    figure += string.Format(CultureInfo.InvariantCulture, " ({0:0.00}x)", ratio);
                    met &= ratio <= target.MaxRatio;
                    if (target.BytesWithinBaseline) met &= value.Bytes is not { } mine || baseline.Bytes is not { } theirs || mine <= theirs;
                }
                allMet &= met;
            }
            Console.WriteLine($"{name.PadRight(width)} {figure,-24} {target?.Describe() ?? "-"}{(met ? "" : "   MISSED")}");
        }
        return allMet ? 0 : 1;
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
