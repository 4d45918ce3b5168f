/*
 * Sinks choose by level: ConsoleLogSink's stream, and FileLogSink's stack trace for Exception
 * alone.
 */
namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }
