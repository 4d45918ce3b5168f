/*
 * Feeds FrameStats 105 frames into a temporary file, then compares the last row with the runtime's
 * own figures for this process. Allocation is measured on the calling thread around the last 100
 * calls only, and the file is read after the using block has disposed the writer.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.Desktop;

namespace Window.Tests;

public sealed class FrameStatsTests
{
    [UnixDesktopFact]
    public void A_stats_line_reads_the_process_as_the_runtime_does_and_allocates_nothing()
    {
        var path = Path.Combine(Path.GetTempPath(), $"frame-stats-{Guid.NewGuid():N}.txt");
        try
        {
            var drawn = new FrameDrawn(new DrawTally(), new DrawTally(), new DrawTally());
            long allocated;
            using (var stats = new FrameStats(path))
            {
                // Five frames go first, so that one-time allocations of the early calls stay out
                // of the measured span.
                for (int s = 0; s < 5; s++) stats.Frame(s, s + 1, drawn);
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int s = 5; s < 105; s++) stats.Frame(s, s + 1, drawn);
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            var last = File.ReadLines(path).Last().Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            var process = Process.GetCurrentProcess();

            Assert.Equal(0, allocated);
            // The first line is not counted as a frame: 5 + 100 calls leave 106 lines.
            Assert.Equal(105, File.ReadLines(path).Count() - 1);
            // CPU seconds as the runtime counts them, a little earlier; resident memory near the runtime's figure.
            Assert.InRange(last[2], process.TotalProcessorTime.TotalSeconds - 1, process.TotalProcessorTime.TotalSeconds);
            Assert.InRange(last[3], process.WorkingSet64 / 1048576.0 * 0.8, process.WorkingSet64 / 1048576.0 * 1.25);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
