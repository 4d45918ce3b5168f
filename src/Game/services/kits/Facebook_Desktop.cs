using Engine;

/// <summary>
/// The desktop's social kit: its start is recorded with the identifiers it was given; it subscribes to the
/// fan-out but passes no event on.
/// </summary>
public sealed class Facebook_Desktop : FacebookInterface
{
    public bool initSuccess { get; private set; }

    /// <summary>The identifiers and debug flag of the last start; nothing before one.</summary>
    public static (string? AppId, string? ClientToken, bool Debug)? Started { get; private set; }

    public void Init()
    {
        initSuccess = true;
        var record = GameSdkParamLoader.LoadParams ?? throw new InvalidOperationException("no kit parameter record");
        Started = (record.fbAppID, record.fbClientToken, Vexlor.GameConfig.IsDebugModel());
        EventAnalyticsMgr.stringEvent += SendEvent;
        EventAnalyticsMgr.doubleEvent += SendEvent;
    }

    public void SendEvent(string eventName, string eventKey, string value) { }

    public void SendEvent(string eventName, string eventKey, double value) { }

    internal static void Reset() => Started = null;
}
