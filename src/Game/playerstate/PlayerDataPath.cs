using Engine;

/// <summary>Where the player's files live: all in the persistent data folder, derived on each use so a moved folder (--data-dir, tests) is followed.</summary>
public static class PlayerDataPath
{
    public static string PlayerDataSaveDir => Application.PersistentDataPath;

    public static string PlayerDataSavePath => Path.Combine(PlayerDataSaveDir, "PlayerData.data");

    public static string PlayerBackUpDataSavePath => Path.Combine(PlayerDataSaveDir, "PlayerBackUpData.data");

    public static string PlayerCloudDataSavePath => Path.Combine(PlayerDataSaveDir, "PlayerCloudData.data");

    public static string PlayerGameVersionSavePath => Path.Combine(PlayerDataSaveDir, "GameVersion.data");
}
