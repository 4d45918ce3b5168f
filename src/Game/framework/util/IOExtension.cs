/// <summary>Directory helpers.</summary>
public static class IOExtension
{
    /// <summary>Creates the folder when it is missing and gives the path back.</summary>
    public static string CreateDirIfNotExists(string dirFullPath)
    {
        if (!Directory.Exists(dirFullPath)) Directory.CreateDirectory(dirFullPath);
        return dirFullPath;
    }

    /// <summary>
    /// The last name of a path, with back-slashes read as slashes: "a/b/c/" gives "c", "a\b\c.txt" gives "c.txt".
    /// </summary>
    public static string GetLastDirName(string absOrAssetsPath)
    {
        var parts = absOrAssetsPath.Replace('\\', '/').Split('/');
        if (absOrAssetsPath.EndsWith('/') || absOrAssetsPath.EndsWith('\\'))
            return parts.Length >= 2 ? parts[^2] : "";
        return parts[^1];
    }
}
