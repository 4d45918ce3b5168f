/*
 * Keeps typed settings in a dictionary that is filled from the JSON file on first use. Reads and
 * changes touch only that dictionary, under one lock, and changes reach the disk when Save is
 * called. Values stay as JSON elements, so each getter checks the stored kind and falls back to
 * its default on a mismatch. Reset drops the dictionary, which Application needs when the data
 * folder changes.
 */
using System.Text.Json;

namespace Engine;

/// <summary>
/// Key-value preferences kept in one JSON file in the data folder, written atomically on <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private const string FileName = "prefs.json";
    private static readonly object s_lock = new();
    private static Dictionary<string, JsonElement>? s_values;

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>
    /// Callers must hold s_lock, since the first access creates and fills the shared dictionary.
    /// </summary>
    private static Dictionary<string, JsonElement> Values
    {
        get
        {
            if (s_values is not null) return s_values;
            // Assigned before the file is read, so a missing or unreadable file leaves an empty
            // dictionary in use and the load is not tried again until Reset.
            s_values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            try
            {
                if (File.Exists(FilePath))
                {
                    var loaded = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(FilePath));
                    if (loaded is not null) foreach (var kv in loaded) s_values[kv.Key] = kv.Value;
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preferences file unreadable, starting empty: {e.Message}");
            }
            return s_values;
        }
    }

    public static bool HasKey(string key)
    {
        lock (s_lock) return Values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        lock (s_lock) Values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (s_lock) Values.Clear();
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        // A stored number that is not a 32-bit integer, such as 1.5, fails TryGetInt32 and gives
        // the default instead of being rounded.
        lock (s_lock)
            return Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : defaultValue;
    }

    public static void SetInt(string key, int value)
    {
        lock (s_lock) Values[key] = JsonSerializer.SerializeToElement(value);
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        // Only the JSON kind is checked, so a value stored by SetInt as 3 reads back here as 3f.
        lock (s_lock)
            return Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : defaultValue;
    }

    public static void SetFloat(string key, float value)
    {
        lock (s_lock) Values[key] = JsonSerializer.SerializeToElement(value);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (s_lock)
            return Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        lock (s_lock) Values[key] = JsonSerializer.SerializeToElement(value);
    }

    /// <summary>Writes the preferences to disk (temporary file, flush, rename).</summary>
    public static void Save()
    {
        byte[] bytes;
        // The lock covers only the snapshot; the slow disk write runs outside it, so other threads
        // can go on using preferences, and their later changes wait for the next Save.
        lock (s_lock) bytes = JsonSerializer.SerializeToUtf8Bytes(Values, new JsonSerializerOptions { WriteIndented = true });
        try { AtomicFile.WriteAllBytes(FilePath, bytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write is logged and not thrown; the values stay in memory, so a later Save
            // can try again.
            Log.Error($"Preferences could not be saved: {e.Message}");
        }
    }

    /// <summary>Forgets what is in memory; the next read loads the file of the current data folder.</summary>
    internal static void Reset()
    {
        // Changes not yet saved are lost here, so call Save first to keep them.
        lock (s_lock) s_values = null;
    }
}
