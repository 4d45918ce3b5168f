namespace Game.App;

/// <summary>Checks the data folder before anything is kept there: it must be, or become, a folder that can be written.</summary>
public static class DataFolder
{
    /// <summary>What keeps <paramref name="requested"/> (the user data folder when null) from serving, or nothing; <paramref name="full"/> is the folder.</summary>
    public static string? Problem(string? requested, out string full)
    {
        full = "";
        if (requested is not null && string.IsNullOrWhiteSpace(requested)) return "--data-dir needs a folder, not an empty name.";
        string label = requested is null ? "The user data folder" : "--data-dir";
        try
        {
            full = requested is null ? Engine.Application.DefaultPersistentPath : Path.GetFullPath(requested);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"{label} {requested}: the folder cannot be made ({e.Message}).";
        }
        if (File.Exists(full)) return $"{label} {full}: is a file, not a folder.";
        try { Directory.CreateDirectory(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{label} {full}: the folder cannot be made ({MakeProblem(full, e)}).";
        }
        if (WriteProblem(full) is { } why) return $"{label} {full}: the folder cannot be written ({why}).";
        var lockPath = Path.Combine(full, DataFolderLock.FileName);
        return Directory.Exists(lockPath) ? $"{label} {full}: {lockPath} is a folder where the game keeps its lock file; remove it." : null;
    }

    // A folder that refuses new folders (such as /proc) answers "Could not find file": say which folder refused.
    private static string MakeProblem(string full, Exception e)
    {
        if (e is not (FileNotFoundException or DirectoryNotFoundException)) return e.Message;
        var above = Path.GetDirectoryName(full);
        while (above is not null && !Directory.Exists(above)) above = Path.GetDirectoryName(above);
        return above is null ? e.Message : $"{above} takes no new folders";
    }

    /// <summary>Whether a file can be made in <paramref name="folder"/>: the error's text, or nothing.</summary>
    public static string? WriteProblem(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write)) { }
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>What keeps the file that <paramref name="option"/> names (a screenshot, the benchmark figures) from being written at <paramref name="path"/>, or nothing.</summary>
    public static string? OutputFileProblem(string option, string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (ArgumentException e) { return $"{option} {path}: {e.Message}"; }
        if (Directory.Exists(full)) return $"{option} {full}: is a folder, not a file.";
        var folder = Path.GetDirectoryName(full)!;
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{option} {full}: its folder cannot be made ({e.Message}).";
        }
        return WriteProblem(folder) is { } why ? $"{option} {full}: its folder cannot be written ({why})." : null;
    }
}
