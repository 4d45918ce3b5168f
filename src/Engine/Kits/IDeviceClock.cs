namespace Engine;

/// <summary>The device's time of day, which the player can move.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
}
