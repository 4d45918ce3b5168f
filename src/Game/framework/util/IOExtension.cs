/// <summary>Directory helpers.</summary>
public static class IOExtension
{
    public static string CreateDirIfNotExists(string dirFullPath)
    {
        if (!Directory.Exists(dirFullPath)) Directory.CreateDirectory(dirFullPath);
        return dirFullPath;
    }

    /// <summary>The last name of a path with either separator; for a path ending in a separator, the folder before it.</summary>
    public static string GetLastDirName(string absOrAssetsPath)
    {
        var path = absOrAssetsPath.Replace('\\', '/');
        var parts = path.Split('/');
        return path.EndsWith('/') ? parts[^2] : parts[^1];
    }
}
