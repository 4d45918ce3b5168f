namespace Engine;

/// <summary>A clock the player cannot move by changing the device time.</summary>
public interface IUnbiasedClock
{
    void Start();
    void Stop();

    /// <summary>Whole seconds by which the device clock is ahead of the unbiased clock.</summary>
    long OffsetSeconds { get; }
}
