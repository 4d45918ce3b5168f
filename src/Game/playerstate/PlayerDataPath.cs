using Engine;

/// <summary>Where the player's files live.</summary>
public static class PlayerDataPath
{
    private const string GameVersionFileName = "GameVersion.data";

    public static string PlayerDataSaveDir => Application.PersistentDataPath;

    /// <summary>Derived from the current data folder on each use, so a moved folder (--data-dir, tests) is followed.</summary>
    public static string PlayerGameVersionSavePath => Path.Combine(PlayerDataSaveDir, GameVersionFileName);
}
