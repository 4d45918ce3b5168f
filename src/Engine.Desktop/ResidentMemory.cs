namespace Engine.Desktop;

/// <summary>
/// The process's resident memory, read from /proc/self/statm without allocating. Off Linux, or when the file cannot
/// be read, every reading is NaN.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private readonly ProcFile _statm = new("/proc/self/statm", 128);

    public double Megabytes()
    {
        // "size resident shared text lib data dt", counted in pages.
        if (!_statm.TryRead(out var line)) return double.NaN;
        int space = line.IndexOf((byte)' ');
        if (space < 0) return double.NaN;
        var rest = line[(space + 1)..];
        if (!System.Buffers.Text.Utf8Parser.TryParse(rest, out long pages, out _)) return double.NaN;
        return pages * (double)Environment.SystemPageSize / 1048576.0;
    }

    public void Dispose() => _statm.Dispose();
}
