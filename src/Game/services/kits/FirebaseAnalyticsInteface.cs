/// <summary>The platform side of the app-analytics kit.</summary>
public interface FirebaseAnalyticsInteface
{
    void Init();
    void SendEvent(string eventName, string eventKey, string value);
    void SendEvent(string eventName, string eventKey, double value);
}
