/*
 * Checks that the file log and the dispatch to sinks keep going when writing fails. The file tests
 * run FileLogSink in a temporary folder of their own, or on a FillableStream whose disk can be
 * filled and freed at will, and read back the files and what went to standard error. The last test
 * adds one sink that throws and one that listens to the static Log. Console.Error and the Log
 * settings are shared by the process, so each test that changes them puts them back in a finally
 * block.
 */
using Engine;

namespace Engine.Tests.Diagnostics;

public sealed class LogSinkTests : IDisposable
{
    /// <summary>
    /// The fresh GUID gives each test instance its own folder, so the recursive delete in Dispose
    /// cannot touch another test's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "idle-street-log-tests", Guid.NewGuid().ToString("N"));

    public LogSinkTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void The_previous_runs_log_is_kept_and_a_run_that_logs_nothing_touches_neither_file()
    {
        var path = Path.Combine(_dir, "game.log");
        File.WriteAllText(path, "run 1\n");

        // Opening and closing without a write must leave the old log in place: it is only set
        // aside once there is a line to log. A run that logs nothing would otherwise push the last
        // useful log out.
        using (new FileLogSink(path)) { }
        Assert.Equal("run 1\n", File.ReadAllText(path));
        Assert.False(File.Exists(Path.Combine(_dir, "game.prev.log")));

        using (var sink = new FileLogSink(path)) sink.Write(LogLevel.Info, "run 3", null);
        // The second run wrote nothing, so the previous log is still that of run 1.
        Assert.Equal("run 1\n", File.ReadAllText(Path.Combine(_dir, "game.prev.log")));
        Assert.EndsWith("[Info] run 3", File.ReadAllText(path).TrimEnd());
    }

    /// <summary>
    /// Two ways to make the path unusable: a folder already has the log's name, or its parent is a
    /// plain file, so no folder can be made there.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("below a file")]
    public void A_log_that_cannot_be_written_switches_itself_off_with_one_line(string place)
    {
        var path = Path.Combine(_dir, "game.log");
        if (place == "folder") Directory.CreateDirectory(path);
        else
        {
            File.WriteAllText(Path.Combine(_dir, "file"), "");
            path = Path.Combine(_dir, "file", "game.log");
        }
        var errors = new StringWriter();
        var was = Console.Error;
        Console.SetError(errors);
        try
        {
            using var sink = new FileLogSink(path);
            sink.Write(LogLevel.Info, "one", null);
            sink.Write(LogLevel.Error, "two", null);
        }
        finally { Console.SetError(was); }
        // Two writes were tried, but only one line may appear, and it has to name the path so that
        // a reader can find the cause.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, line);
    }

    [Fact]
    public void On_a_full_disk_lines_are_dropped_and_counted_said_once_and_closing_never_throws()
    {
        var disk = new FillableStream();
        var errors = new StringWriter();
        var was = Console.Error;
        Console.SetError(errors);
        try
        {
            // The factory hands the sink this stream in place of a real file, so the test can fill
            // the disk between two writes.
            var sink = new FileLogSink(Path.Combine(_dir, "game.log"), _ => disk);
            sink.Write(LogLevel.Info, "before", null);
            disk.Full = true;
            sink.Write(LogLevel.Info, "lost 1", null);
            // A message with a stack trace still counts as one dropped entry, so the total is 2.
            sink.Write(LogLevel.Exception, "lost 2", "   at a stack");
            disk.Full = false;
            sink.Write(LogLevel.Info, "after", null);
            disk.Full = true;
            // The disk is full again, so the stream throws when it is closed; the sink has to
            // swallow that without a second line on standard error.
            sink.Dispose();

            Assert.Equal(2, sink.DroppedLines);
        }
        finally { Console.SetError(was); }
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No space left on device", line);
        var written = System.Text.Encoding.UTF8.GetString(disk.Written.ToArray());
        Assert.Contains("[Info] before\n", written);
        Assert.Contains("[Info] after\n", written);
        Assert.DoesNotContain("lost", written);
    }

    [Fact]
    public void A_sink_that_throws_does_not_stop_the_others_and_a_problem_reaches_standard_error_with_the_log_off()
    {
        var heard = new List<string>();
        var failing = new ThrowingSink();
        var listening = new ListSink(heard);
        // The failing sink is added first, so the listening one only hears the message if the
        // exception is caught for each sink.
        Log.AddSink(failing);
        Log.AddSink(listening);
        var errors = new StringWriter();
        var was = Console.Error;
        try
        {
            Log.Error("first");
            // Swapped only after the first error, so that the writer holds nothing but what is
            // said while the log is off.
            Console.SetError(errors);
            Log.Enabled = false;
            Log.Error("the folder cannot be written");
        }
        finally
        {
            Log.Enabled = true;
            Console.SetError(was);
            Log.RemoveSink(failing);
            Log.RemoveSink(listening);
        }
        Assert.Equal(new[] { "first" }, heard);
        Assert.Equal("the folder cannot be written", errors.ToString().Trim());
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message, string? stackTrace) => throw new UnauthorizedAccessException("denied");
    }

    private sealed class ListSink(List<string> messages) : ILogSink
    {
        public void Write(LogLevel level, string message, string? stackTrace) => messages.Add(message);
    }

    /// <summary>A log file on a disk that can be full: a write then fails whole, as an unbuffered one does.</summary>
    private sealed class FillableStream : Stream
    {
        public bool Full { get; set; }
        public MemoryStream Written { get; } = new();
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => Written.Length;
        public override long Position { get => Written.Position; set => throw new NotSupportedException(); }
        public override void Flush() => Check();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count)
        {
            // The check comes before any byte is stored, so a failed write leaves no partial line
            // behind.
            Check();
            Written.Write(buffer, offset, count);
        }

        /// <summary>
        /// Closing fails on a full disk too, like a last flush that finds no room. Written is left
        /// open, and its bytes can still be read.
        /// </summary>
        protected override void Dispose(bool disposing) => Check();

        private void Check()
        {
            if (Full) throw new IOException("No space left on device");
        }
    }
}
