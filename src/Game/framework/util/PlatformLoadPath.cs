using Engine;

/// <summary>
/// The bundle folders of the device: the built-in bundles under the streaming assets and the download folder in
/// the player's data folder. The platform folder is spelled "Andriod" on every platform. The paths follow
/// <see cref="Application.StreamingAssetsPath"/> and <see cref="Application.PersistentDataPath"/>, so a run that
/// points them elsewhere (a test) gets its own folders.
/// </summary>
public static class PlatformLoadPath
{
    public const string PlatformName = "Andriod";

    private static string? s_assetBundlePath;
    private static string? s_assetBundlePathRoot;
    private static string? s_assetBundleLocalPath;
    private static string? s_assetBundleLocalPathRoot;

    public static string GetStreamingAssetPath() => Application.StreamingAssetsPath;

    public static string GetRunTimePlatformName() => PlatformName;

    /// <summary>The streaming assets + "/AllAssetBundles/Andriod/".</summary>
    public static string GetAssetBundleDirPath()
    {
        var root = Application.StreamingAssetsPath;
        if (s_assetBundlePath is null || s_assetBundlePathRoot != root)
        {
            s_assetBundlePathRoot = root;
            s_assetBundlePath = root + "/AllAssetBundles/" + GetRunTimePlatformName() + "/";
        }
        return s_assetBundlePath;
    }

    /// <summary>The download folder (player data + "AssetBundles"), created on every call when missing.</summary>
    public static string GetAssetBundleLocalPath()
    {
        var root = Application.PersistentDataPath;
        if (s_assetBundleLocalPath is null || s_assetBundleLocalPathRoot != root)
        {
            s_assetBundleLocalPathRoot = root;
            s_assetBundleLocalPath = Path.Combine(root, "AssetBundles");
        }
        IOExtension.CreateDirIfNotExists(s_assetBundleLocalPath);
        return s_assetBundleLocalPath;
    }

    public static string GetAllAssetBundleFolderPath() => Application.StreamingAssetsPath + "/AllAssetBundles";
}
