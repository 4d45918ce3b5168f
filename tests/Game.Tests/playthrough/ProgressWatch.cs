namespace Game.Tests.Playthrough;

/// <summary>Fails a run whose progress figure has not changed for the given simulated minutes.</summary>
internal sealed class ProgressWatch
{
    private readonly double _stallMinutes;
    private long _last = long.MinValue;
    private double _since;

    public ProgressWatch(double stallMinutes) => _stallMinutes = stallMinutes;

    public void Check(double minute, long progress, Func<string> goal)
    {
        if (progress != _last)
        {
            (_last, _since) = (progress, minute);
            return;
        }
        if (minute - _since > _stallMinutes)
            throw new PlaythroughFailure($"minute {minute:F1}: no progress for {minute - _since:F0} minutes while waiting for {goal()}");
    }
}
