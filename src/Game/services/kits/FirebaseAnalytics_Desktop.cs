/*
 * Init opens the file sink and subscribes both SendEvent overloads to the fan-out, which then
 * drives them; each call goes to the sink, if there is one, and to the log.
 */
using Engine;

/// <summary>The desktop's app-analytics bridge: every event to the JSON-lines file in the data folder.</summary>
public sealed class FirebaseAnalytics_Desktop : FirebaseAnalyticsInteface
{
    private AnalyticsFileSink? _sink;

    public bool initSucc { get; private set; }

    public void Init()
    {
        initSucc = true;
        _sink = new AnalyticsFileSink("app", Path.Combine(Application.PersistentDataPath, AnalyticsFileSink.FileName));
        // Subscribed after the sink exists, so a failing sink leaves no handler behind. A second
        // Init on this object would record events twice.
        EventAnalyticsMgr.stringEvent += SendEvent;
        EventAnalyticsMgr.doubleEvent += SendEvent;
    }

    public void SendEvent(string eventName, string eventKey, string value)
    {
        _sink?.SendEvent(eventName, eventKey, value);
        Log.Info("Firebase发送事件 " + eventName + " : " + eventKey + " : " + value + " ");
    }

    public void SendEvent(string eventName, string eventKey, double value)
    {
        _sink?.SendEvent(eventName, eventKey, value);
        // The invariant culture keeps the decimal point the same on every system.
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Firebase发送事件 {0} : {1} : {2} ", eventName, eventKey, value));
    }
}
