using System.Diagnostics;

namespace Engine;

/// <summary>
/// The engine's log: information, warning and error levels, kept verbatim. With <see cref="Enabled"/> off no sink
/// or listener hears anything, and only errors are written, to standard error.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> s_sinks = new();
    private static readonly object s_lock = new();

    public static bool Enabled { get; set; } = true;

    /// <summary>Nothing at all is written while muted, not even errors (work whose messages belong to no one).</summary>
    public static bool Muted { get; set; }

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

    /// <summary>
    /// An error: to the sinks with the caller's stack, or, with the log switched off (a release build), to standard
    /// error, so that a damaged install or a file that cannot be written is never silent.
    /// </summary>
    public static void Error(string message)
    {
        // The stack is only walked for a log that is written.
        if (Muted) return;
        if (Enabled) Write(LogLevel.Error, message, new StackTrace(1, false).ToString());
        else ToStandardError(message);
    }

    /// <summary>An exception, as <see cref="Error(string)"/> says; its stack goes only to the sinks.</summary>
    public static void Exception(Exception e, string? context = null)
    {
        if (Muted) return;
        var text = context is null ? $"{e.GetType().Name}: {e.Message}" : $"{context}: {e.GetType().Name}: {e.Message}";
        if (Enabled) Write(LogLevel.Exception, text, e.StackTrace);
        else ToStandardError(text);
    }

    private static void ToStandardError(string message)
    {
        try { Console.Error.WriteLine(message); }
        catch (IOException) { }
    }

    private static void Write(LogLevel level, string message, string? stack)
    {
        if (!Enabled || Muted) return;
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
