using System.Globalization;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// Appends one line a second to a file for the window benchmarks: seconds since the first frame, frames drawn so
/// far, the process's CPU seconds (every thread, the renderer's included), its resident memory and managed heap in
/// MB, the garbage collections of each generation so far, and the main thread's mean milliseconds a frame over the
/// second in stepping the world, handing the frame to the driver and presenting it, the CPU seconds of the thread
/// that made it, the main thread, and the triangles and draw calls of the last frame drawn (see
/// <see cref="FrameDrawn"/>). The CPU and resident figures are read from /proc without allocating, so the line
/// itself adds no garbage: NaN off Linux.
/// </summary>
internal sealed class FrameStats : IDisposable
{
    public const string Header = "seconds frames cpu_seconds rss_mb managed_mb gen0 gen1 gen2 step_ms draw_ms present_ms main_cpu_seconds " +
        "resident_triangles resident_calls uploaded_triangles uploaded_calls ui_triangles ui_calls";

    private readonly StreamWriter _file;
    // Eighteen numbers, none longer than twenty characters.
    private readonly char[] _line = new char[400];
    private int _length;
    private double _nextLine;
    private double _step, _draw, _present;
    private int _timed;
    private readonly CpuClock _process = CpuClock.OfProcess();
    private readonly CpuClock _mainThread = CpuClock.OfCallingThread();
    private readonly ResidentMemory _resident = new();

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
        _length = 0;
        Put(seconds, "F3"); Put(frames); Put(_process.Seconds(), "F3");
        Put(_resident.Megabytes(), "F1"); Put(GC.GetTotalMemory(false) / 1048576.0, "F1");
        Put(GC.CollectionCount(0)); Put(GC.CollectionCount(1)); Put(GC.CollectionCount(2));
        Put(Mean(_step), "F3"); Put(Mean(_draw), "F3"); Put(Mean(_present), "F3"); Put(_mainThread.Seconds(), "F2");
        Put(drawn.Resident.Triangles); Put(drawn.Resident.Calls); Put(drawn.Uploaded.Triangles); Put(drawn.Uploaded.Calls);
        Put(drawn.Ui.Triangles); Put(drawn.Ui.Calls);
        _step = _draw = _present = 0;
        _timed = 0;
        // The last field's separator makes way for the line's end.
        _file.WriteLine(_line.AsSpan(0, _length - 1));
    }

    // Formatting each number straight into the line keeps it free of garbage even where the code runs unoptimised.
    private void Put(double value, string format)
    {
        value.TryFormat(_line.AsSpan(_length), out int written, format, CultureInfo.InvariantCulture);
        End(written);
    }

    private void Put(long value)
    {
        value.TryFormat(_line.AsSpan(_length), out int written, default, CultureInfo.InvariantCulture);
        End(written);
    }

    private void End(int written)
    {
        _length += written;
        _line[_length++] = ' ';
    }

    private double Mean(double seconds) => _timed == 0 ? 0 : seconds * 1000 / _timed;

    public void Dispose()
    {
        _file.Dispose();
        _process.Dispose();
        _mainThread.Dispose();
        _resident.Dispose();
    }
}
