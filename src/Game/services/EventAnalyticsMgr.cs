using Engine;

/// <summary>Hands every analytics event to each registered analytics service.</summary>
public static class EventAnalyticsMgr
{
    private static readonly List<IAnalyticsListener> s_listeners = new();

    public static IReadOnlyList<IAnalyticsListener> Listeners => s_listeners;

    /// <summary>Starts the two analytics services; on the desktop both write to one events file.</summary>
    public static void Init()
    {
        s_listeners.Clear();
        var path = Path.Combine(Application.PersistentDataPath, "analytics.jsonl");
        s_listeners.Add(new AnalyticsFileSink("app", path));
        s_listeners.Add(new AnalyticsFileSink("attribution", path));
    }

    public static void AddListener(IAnalyticsListener listener) => s_listeners.Add(listener);

    public static void SendEvent(string eventName, string eventKey, string value)
    {
        foreach (var l in s_listeners) l.SendEvent(eventName, eventKey, value);
    }
}
