using System.Text.Json;
using Engine;

/// <summary>
/// The version record: the one built into the game ("BuildInGameVersion") and the player's copy in the version
/// file, kept as JSON text. The file is written atomically on a worker thread; reads wait for queued writes.
/// </summary>
public static class GameVersionMgr
{
    public const string BuildInGameVersionPath = "BuildInGameVersion";

    private static readonly object s_writeLock = new();
    private static Task s_lastWrite = Task.CompletedTask;

    /// <summary>The built-in record; a fresh one, logged with the file, when the resource is missing or damaged.</summary>
    public static LocalGameVersion GetBuildInGameVersion()
    {
        var text = Resources.LoadText(BuildInGameVersionPath);
        if (text is null)
        {
            Log.Error($"The built-in version record \"{BuildInGameVersionPath}\" is missing.");
            return new LocalGameVersion();
        }
        try { return Parse(text) ?? new LocalGameVersion(); }
        catch (JsonException e)
        {
            Log.Error($"The built-in version record {Resources.FindFile(BuildInGameVersionPath)} is damaged: {Printable.Excerpt(e.Message)}");
            return new LocalGameVersion();
        }
    }

    /// <summary>The player's record, or the built-in one when the version file is absent or unreadable.</summary>
    public static LocalGameVersion GetLocalGameVersion()
    {
        try
        {
            if (ReadVersionFile() is LocalGameVersion local) return local;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException) { }
        return GetBuildInGameVersion();
    }

    public static List<AssetStage> GetAssetStageList() => GetLocalGameVersion().AssetStageList;

    public static void AddPlayerAssetStage(AssetStage assetStage)
    {
        var local = GetLocalGameVersion();
        if (local.AssetStageList.Contains(assetStage)) return;
        local.AssetStageList.Add(assetStage);
        SaveGameVersion(local);
    }

    /// <summary>
    /// Returns at once; the record as it is now is written to the version file on a worker, after any write
    /// queued before it. A failed write leaves the previous file in place.
    /// </summary>
    public static void SaveGameVersion(LocalGameVersion gameVersion)
    {
        var path = PlayerDataPath.PlayerGameVersionSavePath;
        var json = GameJson.ToText(gameVersion, GameJson.Files);
        lock (s_writeLock)
        {
            s_lastWrite = s_lastWrite.ContinueWith(
                _ => AtomicFile.WriteAllText(path, json),
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Logs when an existing version file is not a readable record.</summary>
    public static void HandleDiffGameVersion()
    {
        try
        {
            if (!File.Exists(PlayerDataPath.PlayerGameVersionSavePath) || ReadVersionFile() is not null) return;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException) { }
        Log.Error("本地版本存档文件被破坏");
    }

    /// <summary>Nothing to bring up to date: the file is always written whole.</summary>
    public static void UpdateGameVersionFile() { }

    private static LocalGameVersion? ReadVersionFile()
    {
        Task pending;
        lock (s_writeLock) pending = s_lastWrite;
        // WaitAny, unlike Wait, does not throw when that write failed; the file is then read as it is.
        Task.WaitAny(pending);
        var path = PlayerDataPath.PlayerGameVersionSavePath;
        return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
    }

    private static LocalGameVersion? Parse(string json)
    {
        var record = GameJson.Parse<LocalGameVersion>(json, GameJson.Files);
        if (record is not null) record.AssetStageList ??= new();
        return record;
    }
}
