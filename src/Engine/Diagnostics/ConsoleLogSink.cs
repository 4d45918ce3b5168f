namespace Engine;

/// <summary>Writes log lines to standard output (errors to standard error).</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message, string? stackTrace)
    {
        var line = $"[{level}] {message}";
        if (level is LogLevel.Error or LogLevel.Exception) Console.Error.WriteLine(line);
        else Console.Out.WriteLine(line);
    }
}
