namespace Engine;

/// <summary>The platform services that stand in for the phone's software kits; a host or test replaces them.</summary>
public static class Kits
{
    public static IUnbiasedClock UnbiasedClock { get; set; } = new DeviceUnbiasedClock();
}
