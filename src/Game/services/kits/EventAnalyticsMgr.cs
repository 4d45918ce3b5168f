using Engine;

/// <summary>
/// The fan-out of analytics events: each goes to every kit that subscribed at start-up, in subscription order. An
/// event sent before then, or with no subscriber, is dropped.
/// </summary>
public static class EventAnalyticsMgr
{
    public static event Action<string, string, string>? stringEvent;
    public static event Action<string, string, double>? doubleEvent;

    /// <summary>Boot step: the app-analytics kit, then the social kit.</summary>
    public static void Init()
    {
        ResetRun();
        FirebaseAnalyticsMgr.Reset();
        FacebookMgr.Reset();
        FirebaseAnalyticsMgr.Init();
        FacebookMgr.Init();
    }

    /// <summary>Drops every subscriber (a new run in the same process).</summary>
    internal static void ResetRun()
    {
        stringEvent = null;
        doubleEvent = null;
    }

    /// <summary>Subscribes one more listener to the string events.</summary>
    public static void AddListener(IAnalyticsListener listener) => stringEvent += listener.SendEvent;

    public static void SendEvent(string eventName, string eventKey, string value) => stringEvent?.Invoke(eventName, eventKey, value);

    public static void SendEvent(string eventName, string eventKey, double value) => doubleEvent?.Invoke(eventName, eventKey, value);
}
