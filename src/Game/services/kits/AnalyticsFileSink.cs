using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>The desktop stand-in for the app-analytics bridge: one JSON line per event in the data folder.</summary>
public sealed class AnalyticsFileSink : IAnalyticsListener
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions s_options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly string _kit;
    private readonly FailureStreak _streak = new();

    public AnalyticsFileSink(string kit, string path)
    {
        _kit = kit;
        _path = path;
    }

    public void SendEvent(string eventName, string eventKey, string value) => Append(eventName, eventKey, value);

    public void SendEvent(string eventName, string eventKey, double value) => Append(eventName, eventKey, value);

    private void Append(string eventName, string eventKey, object value)
    {
        var line = JsonSerializer.Serialize(new { kit = _kit, @event = eventName, key = eventKey, value, time = Kits.DeviceClock.Now.ToString("O", CultureInfo.InvariantCulture) }, s_options);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            File.AppendAllText(_path, line + "\n");
            if (_streak.Succeed() is > 0 and var lost) Log.Error($"Analytics events are written to {_path} again ({lost} were lost).");
        }
        // An optional sink: whatever keeps the file from being written (a full disk, another user's file, a folder
        // in its place) costs the event, never the caller; a run of such failures is said once.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            if (_streak.Fail(e)) Log.Error($"Analytics event not written to {_path}: {e.Message} (later events that fail the same way are counted, not told)");
        }
    }
}
