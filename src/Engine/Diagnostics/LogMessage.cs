using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// An interpolated log message that is only formatted while the log is on, so that a switched-off log costs no
/// allocation in per-frame code.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private DefaultInterpolatedStringHandler _text;
    private readonly bool _on;

    public LogMessage(int literalLength, int formattedCount, out bool shouldAppend)
    {
        _on = shouldAppend = Log.Enabled;
        _text = _on ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => _text.AppendFormatted(value, alignment);

    public void AppendFormatted(ReadOnlySpan<char> value) => _text.AppendFormatted(value);

    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    /// <summary>The message, or an empty text while the log is off.</summary>
    public string ToStringAndClear() => _on ? _text.ToStringAndClear() : "";
}
