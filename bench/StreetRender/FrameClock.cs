using System.Diagnostics;

namespace StreetRender;

/// <summary>Counts frame starts and times the measured ones, which follow the warm-up.</summary>
internal sealed class FrameClock
{
    private readonly int _warmup;
    private readonly int _measured;
    private long _from;
    private long _to;

    public FrameClock(int warmup, int measured)
    {
        _warmup = warmup;
        _measured = measured;
    }

    public int Frames { get; private set; }

    /// <summary>The warm-up and the measured frames, plus the one whose start ends the last measured frame.</summary>
    public int TotalFrames => _warmup + _measured + 1;

    public bool Done => Frames >= TotalFrames;

    public double FramesPerSecond => _to > _from ? _measured / Stopwatch.GetElapsedTime(_from, _to).TotalSeconds : 0;

    /// <summary>Called once at the start of every frame.</summary>
    public void Tick()
    {
        if (Frames == _warmup) _from = Stopwatch.GetTimestamp();
        if (Frames == _warmup + _measured) _to = Stopwatch.GetTimestamp();
        Frames++;
    }
}
