using Engine;

namespace Window.Tests;

/// <summary>Measures the bytes the window thread allocates over a span of frames, from one Update to another.</summary>
public sealed class AllocationMeter : Component
{
    private int _frame;
    private long _start;

    public int FirstFrame { get; set; } = 90;
    public int LastFrame { get; set; } = 150;
    public long? Allocated { get; private set; }

    protected override void Update()
    {
        _frame++;
        if (_frame == FirstFrame) _start = GC.GetAllocatedBytesForCurrentThread();
        if (_frame == LastFrame)
        {
            Allocated = GC.GetAllocatedBytesForCurrentThread() - _start;
            Application.Quit();
        }
    }
}
