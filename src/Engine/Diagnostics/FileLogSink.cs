using System.Text;

namespace Engine;

/// <summary>
/// Appends log lines to a file in the data folder. The file is opened on the first line, so a run that logs
/// nothing (a release build) leaves the files as they are; the previous run's log is kept beside it
/// ("game.log" becomes "game.prev.log"). A file that cannot be opened or written switches the sink off with one
/// line on standard error.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? _writer;
    private bool _broken;

    public FileLogSink(string path) => FilePath = Path.GetFullPath(path);

    public string FilePath { get; }

    /// <summary>Where the previous run's log goes: "game.log" gives "game.prev.log".</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileNameWithoutExtension(path) + ".prev" + Path.GetExtension(path));

    public void Write(LogLevel level, string message, string? stackTrace)
    {
        if (_broken) return;
        try
        {
            _writer ??= Open();
            _writer.WriteLine($"{Kits.DeviceClock.Now:HH:mm:ss.fff} [{level}] {message}");
            if (level == LogLevel.Exception && stackTrace is not null) _writer.WriteLine(stackTrace);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _broken = true;
            Console.Error.WriteLine($"The log {FilePath} cannot be written ({e.Message}); the game goes on without it.");
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        if (File.Exists(FilePath)) File.Move(FilePath, PreviousPath(FilePath), overwrite: true);
        return new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
    }

    public void Dispose() => _writer?.Dispose();
}
