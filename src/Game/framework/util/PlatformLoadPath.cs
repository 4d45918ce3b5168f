using Engine;

/// <summary>
/// The bundle folders of the device: the shipped bundles under the streaming assets and the downloaded ones in
/// the data folder. Derived from the engine's folders on each call, so a moved folder is followed.
/// </summary>
public static class PlatformLoadPath
{
    public const string PlatformName = "Andriod";
    private const string AllAssetBundles = "/AllAssetBundles";
    private const string LocalBundleFolder = "AssetBundles";
    private static readonly char[] s_separators = { '/', '\\', ':' };

    public static string GetStreamingAssetPath() => Application.StreamingAssetsPath;

    /// <summary>The same bundle platform name everywhere, so one build of the bundles serves every device.</summary>
    public static string GetRunTimePlatformName() => PlatformName;

    public static string GetAssetBundleDirPath() => GetAllAssetBundleFolderPath() + "/" + PlatformName + "/";

    /// <summary>The download folder, created again whenever it is missing.</summary>
    public static string GetAssetBundleLocalPath() =>
        IOExtension.CreateDirIfNotExists(Path.Combine(PlayerDataPath.PlayerDataSaveDir, LocalBundleFolder));

    /// <summary>
    /// The path of a downloaded file in the download folder, or null when there is none or the name is no plain file
    /// name (a separator or ".." would reach outside the folder).
    /// </summary>
    public static string? GetDownloadedFile(string fileName)
    {
        if (fileName.Length == 0 || fileName is "." or ".." || fileName.IndexOfAny(s_separators) >= 0) return null;
        var path = Path.Combine(GetAssetBundleLocalPath(), fileName);
        return File.Exists(path) ? path : null;
    }

    public static string GetAllAssetBundleFolderPath() => GetStreamingAssetPath() + AllAssetBundles;
}
