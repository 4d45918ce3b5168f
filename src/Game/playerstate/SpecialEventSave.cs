/*
 * Saves the special event under its member names, so a renamed field no longer finds its old
 * value.
 */
using System.Numerics;
using MessagePack;

/// <summary>The special event's state and its reward bounds.</summary>
[MessagePackObject(true)]
public sealed class SpecialEventSave
{
    public EventState eventState;
    public SpecialEventType eventType;
    public float DisposeDownTime;
    public float waitDisposeTime;
    public float startDownTime;
    public BigInteger RewardRand;
    public BigInteger lowerlimit;
    public BigInteger uplimit;
    public BigInteger CostGold;
    public bool[] frist;
    public int curRandingPer;
    public bool event2WatchAds;

    [SerializationConstructor]
    public SpecialEventSave() { }

    public SpecialEventSave(int _)
    {
        eventState = EventState.ES_Over;
        eventType = SpecialEventType.ST_Event2;
        frist = new[] { true, true };
        Init();
    }

    public void Init()
    {
        // Init leaves eventState, eventType, the timers, CostGold and frist as they were, so
        // calling it later does not bring back a new save.
        RewardRand = -1;
        lowerlimit = -1;
        uplimit = -1;
        event2WatchAds = false;
    }
}
