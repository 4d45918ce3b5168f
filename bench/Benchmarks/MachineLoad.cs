using System.Diagnostics;
using System.Globalization;

namespace Benchmarks;

/// <summary>
/// The machine's load (the one-minute average of /proc/loadavg), sampled every second while this lives, so that a
/// figure can be shown with the load it was measured under. Without /proc it reads "load ?".
/// </summary>
internal sealed class MachineLoad : IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, double Load)> _samples = new();
    private readonly Timer _timer;

    public MachineLoad()
    {
        Sample();
        _timer = new Timer(_ => Sample(), null, 1000, 1000);
    }

    /// <summary>Time since sampling began, to mark where a measurement starts and ends.</summary>
    public TimeSpan Now => _clock.Elapsed;

    /// <summary>The one-minute load average now, or null where the system does not give it.</summary>
    public static double? Read()
    {
        try
        {
            var first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return double.Parse(first, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { return null; }
    }

    /// <summary>"load 2.1" or "load 2.1-5.3": the lowest and highest sample from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public string Between(TimeSpan from, TimeSpan to)
    {
        double low = double.MaxValue, high = double.MinValue;
        lock (_samples)
        {
            foreach (var (at, load) in _samples)
            {
                if (at < from || at > to) continue;
                low = Math.Min(low, load);
                high = Math.Max(high, load);
            }
            // A measurement shorter than a second between samples: the last sample before its end.
            if (low > high && _samples.Count > 0)
            {
                int i = _samples.FindLastIndex(s => s.At <= to);
                low = high = _samples[Math.Max(0, i)].Load;
            }
        }
        if (low > high) return "load ?";
        return string.Format(CultureInfo.InvariantCulture, low == high ? "load {0:0.0}" : "load {0:0.0}-{1:0.0}", low, high);
    }

    private void Sample()
    {
        if (Read() is not { } load) return;
        lock (_samples) _samples.Add((_clock.Elapsed, load));
    }

    public void Dispose() => _timer.Dispose();
}
