using System.Diagnostics;

namespace Engine;

/// <summary>
/// The engine's log: information, warning and error levels, kept verbatim. With <see cref="Enabled"/> off
/// nothing is written anywhere and no listener hears anything.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> s_sinks = new();
    private static readonly object s_lock = new();

    public static bool Enabled { get; set; } = true;

    /// <summary>Every message that passes the switch (the developer console listens here).</summary>
    public static event Action<LogLevel, string, string?>? MessageLogged;

    public static void AddSink(ILogSink sink)
    {
        lock (s_lock) s_sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (s_lock) s_sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Info(ref LogMessage message)
    {
        if (Enabled) Info(message.ToStringAndClear());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Warning(ref LogMessage message)
    {
        if (Enabled) Warning(message.ToStringAndClear());
    }

    public static void Error(string message)
    {
        // The stack is only walked for a log that is written.
        if (Enabled) Write(LogLevel.Error, message, new StackTrace(1, false).ToString());
    }

    public static void Error(ref LogMessage message)
    {
        if (Enabled) Write(LogLevel.Error, message.ToStringAndClear(), new StackTrace(1, false).ToString());
    }

    /// <summary>
    /// A failure a person must learn of (a start-up that cannot go on, a file that cannot be written): logged as an
    /// error, or written to standard error when the log is switched off (a release build).
    /// </summary>
    public static void Problem(string message)
    {
        if (Enabled) Error(message);
        else
        {
            try { Console.Error.WriteLine(message); }
            catch (IOException) { }
        }
    }

    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Exception, context is null ? $"{e.GetType().Name}: {e.Message}" : $"{context}: {e.GetType().Name}: {e.Message}", e.StackTrace);

    private static void Write(LogLevel level, string message, string? stack)
    {
        if (!Enabled) return;
        lock (s_lock)
        {
            foreach (var sink in s_sinks)
            {
                // A log that cannot be written (full disk, no permission) must not stop the game.
                try { sink.Write(level, message, stack); }
                catch (Exception) { }
            }
        }
        MessageLogged?.Invoke(level, message, stack);
    }

    internal static void ResetListeners() => MessageLogged = null;
}
