/*
 * Log calls its sinks one at a time under a lock and swallows what they throw.
 */
namespace Engine;

public interface ILogSink
{
    void Write(LogLevel level, string message, string? stackTrace);
}
