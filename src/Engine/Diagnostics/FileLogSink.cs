using System.Text;

namespace Engine;

/// <summary>Appends log lines to a file (one per run in the data folder).</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
        FilePath = path;
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message, string? stackTrace)
    {
        _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}");
        if (level == LogLevel.Exception && stackTrace is not null) _writer.WriteLine(stackTrace);
    }

    public void Dispose() => _writer.Dispose();
}
