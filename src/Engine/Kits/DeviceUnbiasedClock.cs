namespace Engine;

/// <summary>The desktop has no tamper-proof clock: the offset is always 0.</summary>
public sealed class DeviceUnbiasedClock : IUnbiasedClock
{
    public bool Running { get; private set; }
    public void Start() => Running = true;
    public void Stop() => Running = false;
    public long OffsetSeconds => 0;
}
