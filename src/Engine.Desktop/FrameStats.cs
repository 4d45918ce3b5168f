using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Appends one line a second to a file for the window benchmarks: seconds since the first frame, frames drawn so
/// far, the process's CPU seconds (every thread, the renderer's included), its resident memory and managed heap in
/// MB, the garbage collections of each generation so far, and the main thread's mean milliseconds a frame over the
/// second in stepping the world, handing the frame to the driver and presenting it, the CPU seconds of the thread
/// that made it, the main thread (Linux only; NaN elsewhere), and the triangles and draw calls of the last frame
/// drawn (see <see cref="FrameDrawn"/>).
/// </summary>
internal sealed class FrameStats : IDisposable
{
    public const string Header = "seconds frames cpu_seconds rss_mb managed_mb gen0 gen1 gen2 step_ms draw_ms present_ms main_cpu_seconds " +
        "resident_triangles resident_calls uploaded_triangles uploaded_calls ui_triangles ui_calls";

    private readonly StreamWriter _file;
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly StringBuilder _line = new(96);
    private double _nextLine;
    private double _step, _draw, _present;
    private int _timed;
    private readonly ThreadCpuClock _mainThread = ThreadCpuClock.OfCallingThread();

    public FrameStats(string path)
    {
        _file = new StreamWriter(path, append: false, Encoding.ASCII) { AutoFlush = true };
        _file.WriteLine(Header);
    }

    /// <summary>Adds the main thread's seconds of one frame's phases to the next line's means.</summary>
    public void Phases(double step, double draw, double present)
    {
        _step += step;
        _draw += draw;
        _present += present;
        _timed++;
    }

    /// <summary>Counts a frame that began <paramref name="seconds"/> after the first; writes a line once a second.</summary>
    public void Frame(double seconds, int frames, in FrameDrawn drawn)
    {
        if (seconds < _nextLine) return;
        _nextLine = Math.Floor(seconds) + 1;
        _process.Refresh();
        var c = CultureInfo.InvariantCulture;
        _line.Clear()
            .Append(c, $"{seconds:F3} {frames} {_process.TotalProcessorTime.TotalSeconds:F3} ")
            .Append(c, $"{_process.WorkingSet64 / 1048576.0:F1} {GC.GetTotalMemory(false) / 1048576.0:F1} ")
            .Append(c, $"{GC.CollectionCount(0)} {GC.CollectionCount(1)} {GC.CollectionCount(2)} ")
            .Append(c, $"{Mean(_step):F3} {Mean(_draw):F3} {Mean(_present):F3} {_mainThread.Seconds():F2} ")
            .Append(c, $"{drawn.Resident.Triangles} {drawn.Resident.Calls} {drawn.Uploaded.Triangles} {drawn.Uploaded.Calls} ")
            .Append(c, $"{drawn.Ui.Triangles} {drawn.Ui.Calls}");
        _step = _draw = _present = 0;
        _timed = 0;
        _file.WriteLine(_line);
    }

    private double Mean(double seconds) => _timed == 0 ? 0 : seconds * 1000 / _timed;

    public void Dispose()
    {
        _file.Dispose();
        _mainThread.Dispose();
    }
}
