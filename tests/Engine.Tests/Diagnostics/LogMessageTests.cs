using Engine;
using Engine.Tests.Support;

namespace Engine.Tests.Diagnostics;

/// <summary>An interpolated message is formatted only while the log is on.</summary>
public sealed class LogMessageTests
{
    private sealed class Counted
    {
        public int Formatted;

        public override string ToString() => (++Formatted).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_message_is_formatted_and_heard_while_the_log_is_on_and_left_alone_while_it_is_off()
    {
        var value = new Counted();
        using var capture = new LogCapture();
        try
        {
            Log.Info($"info {value} {2.5f:F1}");
            Log.Warning($"warning {value,3}");
            Log.Error($"error {value}");
            Assert.Equal(new[] { (LogLevel.Info, "info 1 2.5"), (LogLevel.Warning, "warning   2"), (LogLevel.Error, "error 3") }, capture.Entries);

            Log.Enabled = false;
            Log.Info($"info {value}");
            Log.Warning($"warning {value}");
            Log.Error($"error {value}");
            Assert.Equal(3, value.Formatted);
            Assert.Equal(3, capture.Entries.Count);
        }
        finally
        {
            Log.Enabled = true;
        }
    }
}
