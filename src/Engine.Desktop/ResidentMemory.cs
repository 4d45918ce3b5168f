using Microsoft.Win32.SafeHandles;

namespace Engine.Desktop;

/// <summary>
/// The process's resident memory, read from /proc/self/statm without allocating. Off Linux, or when the file cannot
/// be read, every reading is NaN.
/// </summary>
internal sealed class ResidentMemory : IDisposable
{
    private readonly SafeFileHandle? _statm;
    private readonly byte[] _buffer = new byte[128];

    public ResidentMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _statm = File.OpenHandle("/proc/self/statm"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public double Megabytes()
    {
        if (_statm is null) return double.NaN;
        int length;
        try { length = RandomAccess.Read(_statm, _buffer, 0); }
        catch (IOException) { return double.NaN; }
        // "size resident shared text lib data dt", counted in pages.
        var line = _buffer.AsSpan(0, length);
        int space = line.IndexOf((byte)' ');
        if (space < 0) return double.NaN;
        var rest = line[(space + 1)..];
        if (!System.Buffers.Text.Utf8Parser.TryParse(rest, out long pages, out _)) return double.NaN;
        return pages * (double)Environment.SystemPageSize / 1048576.0;
    }

    public void Dispose() => _statm?.Dispose();
}
