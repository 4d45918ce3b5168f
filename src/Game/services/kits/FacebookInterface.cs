/// <summary>The platform side of the social kit.</summary>
public interface FacebookInterface
{
    void Init();
    void SendEvent(string eventName, string eventKey, string value);
    void SendEvent(string eventName, string eventKey, double value);
}
