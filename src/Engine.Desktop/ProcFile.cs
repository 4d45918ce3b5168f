using Microsoft.Win32.SafeHandles;

namespace Engine.Desktop;

/// <summary>
/// A file under /proc, opened once and read anew into the same buffer on each call, so that reading it allocates
/// nothing. Off Linux, or when the file cannot be opened or read, there is nothing to read.
/// </summary>
internal sealed class ProcFile : IDisposable
{
    private readonly SafeFileHandle? _handle;
    private readonly byte[] _buffer;

    public ProcFile(string path, int bufferSize)
    {
        _buffer = new byte[bufferSize];
        if (!OperatingSystem.IsLinux()) return;
        try { _handle = File.OpenHandle(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The file's text as it stands now; false when it cannot be read.</summary>
    public bool TryRead(out ReadOnlySpan<byte> text)
    {
        text = default;
        if (_handle is null) return false;
        try { text = _buffer.AsSpan(0, RandomAccess.Read(_handle, _buffer, 0)); }
        catch (IOException) { return false; }
        return true;
    }

    public void Dispose() => _handle?.Dispose();
}
