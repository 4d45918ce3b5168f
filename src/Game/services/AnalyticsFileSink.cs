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
        // An optional sink: whatever keeps the file from being written (a full disk, another user's file, a folder
        // in its place) costs the event, never the caller.
        try { File.AppendAllText(_path, line + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            Log.Error($"Analytics event not written to {_path}: {e.Message}");
        }
    }
}
