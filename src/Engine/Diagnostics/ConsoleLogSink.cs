namespace Engine;

/// <summary>Writes log lines to standard output (errors to standard error). A closed or full output costs the line, never the game.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message, string? stackTrace)
    {
        var line = $"[{level}] {message}";
        try
        {
            if (level is LogLevel.Error or LogLevel.Exception) Console.Error.WriteLine(line);
            else Console.Out.WriteLine(line);
        }
        catch (IOException) { }
    }
}
