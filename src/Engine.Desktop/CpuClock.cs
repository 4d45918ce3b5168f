namespace Engine.Desktop;

/// <summary>
/// The CPU seconds (user and system) one thread or the whole process has used, read from its stat file under
/// /proc without allocating. Off Linux, or when the file cannot be read, every reading is NaN.
/// </summary>
internal sealed class CpuClock : IDisposable
{
    // utime and stime count in USER_HZ, which is 100 on every Linux the game runs on.
    private const double TicksPerSecond = 100;

    private readonly ProcFile? _stat;

    private CpuClock(ProcFile? stat) => _stat = stat;

    /// <summary>A clock of the thread that calls this.</summary>
    public static CpuClock OfCallingThread()
    {
        if (!OperatingSystem.IsLinux()) return new CpuClock(null);
        try
        {
            // /proc/thread-self links to "PID/task/TID" of the calling thread.
            var tid = Path.GetFileName(File.ResolveLinkTarget("/proc/thread-self", returnFinalTarget: false)?.ToString());
            return new CpuClock(int.TryParse(tid, out int id) ? new ProcFile($"/proc/self/task/{id}/stat", 1024) : null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CpuClock(null);
        }
    }

    /// <summary>A clock of every thread of the process, the ones that have ended included.</summary>
    public static CpuClock OfProcess() => new(new ProcFile("/proc/self/stat", 1024));

    /// <summary>The CPU seconds so far.</summary>
    public double Seconds() => _stat is not null && _stat.TryRead(out var line) ? Parse(line) : double.NaN;

    /// <summary>utime + stime of a stat line: its 14th and 15th fields, counted after the ")" that ends the name.</summary>
    private static double Parse(ReadOnlySpan<byte> line)
    {
        int close = line.LastIndexOf((byte)')');
        if (close < 0) return double.NaN;
        var rest = line[(close + 1)..];
        long ticks = 0;
        int found = 0;
        // rest starts with " S ...": the first field after the name is the 3rd.
        for (int field = 3, i = 0; i < rest.Length && found < 2; field++)
        {
            while (i < rest.Length && rest[i] == (byte)' ') i++;
            int start = i;
            while (i < rest.Length && rest[i] != (byte)' ' && rest[i] != (byte)'\n') i++;
            if (i == start) break;
            if (field < 14) continue;
            if (!System.Buffers.Text.Utf8Parser.TryParse(rest[start..i], out long value, out int used) || used != i - start) return double.NaN;
            ticks += value;
            found++;
        }
        return found == 2 ? ticks / TicksPerSecond : double.NaN;
    }

    public void Dispose() => _stat?.Dispose();
}
