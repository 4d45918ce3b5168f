/*
 * Logs through the static Log with a value that counts how often it is turned into text, first
 * with the log on and then with it off. A LogCapture gathers what was logged, and standard error
 * is swapped for a string writer in the second half.
 */
using Engine;
using Engine.Tests.Support;

namespace Engine.Tests.Diagnostics;

/// <summary>An interpolated message is formatted only while the log is on; an error always is, for standard error.</summary>
public sealed class LogMessageTests
{
    private sealed class Counted
    {
        public int Formatted;

        /// <summary>
        /// Each formatting gives the next number, so the text of a message also shows how many came
        /// before it.
        /// </summary>
        public override string ToString() => (++Formatted).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_message_is_formatted_and_heard_while_the_log_is_on_and_only_an_error_reaches_standard_error_while_it_is_off()
    {
        var value = new Counted();
        using var capture = new LogCapture();
        var errors = new StringWriter();
        var was = Console.Error;
        try
        {
            Log.Info($"info {value} {2.5f:F1}");
            Log.Warning($"warning {value,3}");
            Log.Error($"error {value}");
            // The alignment in the warning pads 2 to three characters, which adds two spaces to
            // the one already in the text.
            Assert.Equal(new[] { (LogLevel.Info, "info 1 2.5"), (LogLevel.Warning, "warning   2"), (LogLevel.Error, "error 3") }, capture.Entries);

            Log.Enabled = false;
            Console.SetError(errors);
            Log.Info($"info {value}");
            Log.Warning($"warning {value}");
            Log.Error($"error {value}");
            // Three messages with the log on and the single error with it off make 4; the skipped
            // info and warning never called ToString.
            Assert.Equal(4, value.Formatted);
            Assert.Equal(3, capture.Entries.Count);
            Assert.Equal("error 4", errors.ToString().Trim());
        }
        finally
        {
            // Both settings are shared by the whole process, so they are restored even when an
            // assertion fails.
            Log.Enabled = true;
            Console.SetError(was);
        }
    }
}
