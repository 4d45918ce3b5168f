using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Sleeps so that frames start at a steady rate, and measures the time between frame starts.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _nextStart;
    private double _lastStart = -1;

    public double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits for the next frame slot and returns the seconds since the previous frame began (0 for the first).</summary>
    public float BeginFrame(int framesPerSecond)
    {
        if (framesPerSecond > 0)
        {
            double interval = 1.0 / framesPerSecond;
            double wait = _nextStart - Now;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
            double now = Now;
            // After a stall, start counting again from now instead of rushing to catch up.
            _nextStart = now - _nextStart > interval ? now + interval : _nextStart + interval;
        }
        double start = Now;
        float delta = _lastStart < 0 ? 0f : (float)(start - _lastStart);
        _lastStart = start;
        return delta;
    }
}
