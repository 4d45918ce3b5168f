/// <summary>One analytics service that hears the game's events.</summary>
public interface IAnalyticsListener
{
    void SendEvent(string eventName, string eventKey, string value);
}
