using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Appends one line a second to a file for the window benchmarks: seconds since the first frame, frames drawn so
/// far, the process's CPU seconds (every thread, the renderer's included), its resident memory and managed heap in
/// MB, and the garbage collections of each generation so far.
/// </summary>
internal sealed class FrameStats : IDisposable
{
    public const string Header = "seconds frames cpu_seconds rss_mb managed_mb gen0 gen1 gen2";

    private readonly StreamWriter _file;
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly StringBuilder _line = new(96);
    private double _nextLine;

    public FrameStats(string path)
    {
        _file = new StreamWriter(path, append: false, Encoding.ASCII) { AutoFlush = true };
        _file.WriteLine(Header);
    }

    /// <summary>Counts a frame that began <paramref name="seconds"/> after the first; writes a line once a second.</summary>
    public void Frame(double seconds, int frames)
    {
        if (seconds < _nextLine) return;
        _nextLine = Math.Floor(seconds) + 1;
        _process.Refresh();
        var c = CultureInfo.InvariantCulture;
        _line.Clear()
            .Append(c, $"{seconds:F3} {frames} {_process.TotalProcessorTime.TotalSeconds:F3} ")
            .Append(c, $"{_process.WorkingSet64 / 1048576.0:F1} {GC.GetTotalMemory(false) / 1048576.0:F1} ")
            .Append(c, $"{GC.CollectionCount(0)} {GC.CollectionCount(1)} {GC.CollectionCount(2)}");
        _file.WriteLine(_line);
    }

    public void Dispose() => _file.Dispose();
}
