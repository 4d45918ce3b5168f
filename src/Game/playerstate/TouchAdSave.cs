/*
 * Saves one touch advert, with its kind fixed by the constructor and its per-offer values reset by
 * Init. A new save begins in the Over state, stamped with the current time. The constructor does
 * not call Init, so surplusConsumersCount and upSpeedDownTime are 0 until the first Init makes
 * them -1.
 */
using System.Numerics;
using MessagePack;

/// <summary>One kind of touch advert: its state, timers and reward.</summary>
[MessagePackObject(true)]
public sealed class TouchAdSave
{
    public TouchAdType touchAdType;
    public TouchAdState touchAdState;
    public int surplusConsumersCount;
    public float upSpeedDownTime;
    public float OverDownTime;
    public DateTime StartTime;
    public float OverTime;
    public long RevenuePerMin;
    public BigInteger RevenuePer;
    public bool isPause;
    public float AddRevenue_f;
    public bool frist;
    public bool frist_use;

    [SerializationConstructor]
    public TouchAdSave() { }

    public TouchAdSave(TouchAdType type)
    {
        touchAdType = type;
        touchAdState = TouchAdState.Over;
        StartTime = DataTimeHelp.Now();
        RevenuePer = -1;
        frist = true;
        frist_use = true;
    }

    /// <summary>Resets the offer's values at the start of each offer.</summary>
    public void Init()
    {
        // The state, StartTime, OverDownTime, OverTime, RevenuePerMin and both frist flags carry
        // over from the previous offer.
        surplusConsumersCount = -1;
        upSpeedDownTime = -1;
        RevenuePer = -1;
        isPause = false;
        AddRevenue_f = 0;
    }
}
