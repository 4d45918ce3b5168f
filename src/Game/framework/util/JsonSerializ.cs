using Engine;

/// <summary>
/// Stores an object as a scrambled JSON file: the UTF-8 bytes of its JSON text, each combined by exclusive-or with
/// the data key (kept plain when the key is 0). Writes replace the file atomically, one at a time under one lock;
/// write errors are swallowed. Reading reports failure through <c>IsSuccess</c> and the log.
/// </summary>
public static class JsonSerializ
{
    private static readonly object lockObj = new();

    /// <summary>The object in the file, or the default; <paramref name="IsSuccess"/> tells whether one was read.</summary>
    public static T? DeserializeObj<T>(string filePath, out bool IsSuccess)
    {
        try
        {
            // The raw bytes are unscrambled and then decoded once: decoding before the exclusive-or would
            // garble most texts.
            var bytes = File.ReadAllBytes(filePath);
            int key = EncryptHelp.GetKey();
            if (key != 0) EncryptHelp.SimpleEncypt(bytes, key);
            var obj = GameJson.Parse<T>(bytes, GameJson.Files);
            IsSuccess = obj is not null;
            return obj;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or NotSupportedException or ArgumentException)
        {
            Log.Error(string.Format("读取{0}数据失败:{1}", typeof(T).Name, e.Message));
            IsSuccess = false;
            return default;
        }
    }

    /// <summary>Writes at once on the calling thread.</summary>
    public static void SerializeObj<T>(string filePath, T obj) => WirteFile(filePath, obj);

    /// <summary>Writes on a thread-pool worker and returns at once; the task completes when the write has run.</summary>
    public static Task SerializeObjUseThread<T>(string filePath, T obj) => ThreadedWrite<T>.Queue(filePath, obj, WirteFile);

    /// <summary>The write: JSON, scrambled, replacing the file through a temporary file and a rename.</summary>
    public static void WirteFile<T>(string filePath, T obj)
    {
        lock (lockObj)
        {
            if (obj is null || string.IsNullOrEmpty(filePath)) return;
            try
            {
                var bytes = GameJson.ToUtf8(obj, GameJson.Files);
                int key = EncryptHelp.GetKey();
                if (key != 0) EncryptHelp.SimpleEncypt(bytes, key);
                AtomicFile.WriteAllBytes(filePath, bytes);
            }
            catch (Exception)
            {
                // Callers fire and forget: a failed write is dropped here and the file on disk stays as it was.
            }
        }
    }
}
