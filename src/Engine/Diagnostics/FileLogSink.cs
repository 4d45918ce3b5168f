using System.Text;

namespace Engine;

/// <summary>
/// Appends log lines to a file in the data folder. The file is opened on the first line, so a run that logs
/// nothing (a release build) leaves the files as they are; the previous run's log is kept beside it
/// ("game.log" becomes "game.prev.log"). It never throws: a line that cannot be written (a full disk) is dropped
/// and counted, a file that cannot be opened drops every line, and the first loss is said once on standard error.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private static readonly UTF8Encoding s_utf8 = new(false);

    private readonly Func<string, Stream> _open;
    private Stream? _file;
    private bool _cannotOpen;
    private bool _told;

    public FileLogSink(string path) : this(path, OpenFile) { }

    /// <param name="open">Opens the file at the full path (the tests put a disk that fills up here).</param>
    public FileLogSink(string path, Func<string, Stream> open)
    {
        FilePath = Path.GetFullPath(path);
        _open = open;
    }

    public string FilePath { get; }

    /// <summary>Lines that did not reach the file.</summary>
    public int DroppedLines { get; private set; }

    /// <summary>Where the previous run's log goes: "game.log" gives "game.prev.log".</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path) + ".prev" + Path.GetExtension(path));

    public void Write(LogLevel level, string message, string? stackTrace)
    {
        if (_cannotOpen)
        {
            DroppedLines++;
            return;
        }
        try
        {
            _file ??= _open(FilePath);
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            _cannotOpen = true;
            Drop(e);
            return;
        }
        var text = $"{Kits.DeviceClock.Now:HH:mm:ss.fff} [{level}] {message}\n";
        if (level == LogLevel.Exception && stackTrace is not null) text += stackTrace + "\n";
        try { _file.Write(s_utf8.GetBytes(text)); }
        catch (Exception e) when (IsFileProblem(e)) { Drop(e); }
    }

    public void Dispose()
    {
        try { _file?.Dispose(); }
        catch (Exception e) when (IsFileProblem(e)) { }
        _file = null;
    }

    private void Drop(Exception e)
    {
        DroppedLines++;
        if (_told) return;
        _told = true;
        try { Console.Error.WriteLine($"The log {FilePath} cannot be written ({e.Message}); the game goes on and drops the lines it cannot write."); }
        catch (IOException) { }
    }

    private static bool IsFileProblem(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException;

    // Unbuffered, so a line that fails is lost whole and nothing is left over to fail again on Dispose.
    private static Stream OpenFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path)) File.Move(path, PreviousPath(path), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
