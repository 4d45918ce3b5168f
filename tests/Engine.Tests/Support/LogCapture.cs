/*
 * Subscribes to the static Log event on construction and gathers level and text until Dispose.
 */
using Engine;

namespace Engine.Tests.Support;

/// <summary>Collects the messages logged while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Kept in a field because Dispose must remove the same delegate that was added; a new lambda
    /// would not match it.
    /// </summary>
    private readonly Action<LogLevel, string, string?> _handler;

    public LogCapture()
    {
        _handler = (level, message, _) => Entries.Add((level, message));
        Log.MessageLogged += _handler;
    }

    public List<(LogLevel Level, string Message)> Entries { get; } = new();

    public IEnumerable<string> Errors => Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Exception).Select(e => e.Message);

    public void Dispose() => Log.MessageLogged -= _handler;
}
