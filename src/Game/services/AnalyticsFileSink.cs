using System.Text.Json;
using Engine;

/// <summary>The desktop stand-in for an analytics kit: one JSON line per event in the data folder.</summary>
public sealed class AnalyticsFileSink : IAnalyticsListener
{
    private readonly string _path;
    private readonly string _kit;

    public AnalyticsFileSink(string kit, string path)
    {
        _kit = kit;
        _path = path;
    }

    public void SendEvent(string eventName, string eventKey, string value)
    {
        var line = JsonSerializer.Serialize(new { kit = _kit, @event = eventName, key = eventKey, value, time = DateTime.Now.ToString("O") });
        try { File.AppendAllText(_path, line + "\n"); }
        catch (IOException e) { Log.Error($"Analytics event not written: {e.Message}"); }
    }
}
