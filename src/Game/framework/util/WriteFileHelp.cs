using Engine;

/// <summary>
/// Text-file editing for the development tools: each file is read whole, changed and written back whole
/// (UTF-8 without byte-order mark), plus folder walks and copies.
/// </summary>
public static class WriteFileHelp
{
    private const string MarkerMissing = "中没有找到标致";
    private const string FileMissing = "路径下文件不存在";

    /// <summary>
    /// Puts context on a line of its own after the line that holds the marker, dropping any earlier copy of context.
    /// Without a line break after the marker, context goes at the end of the file.
    /// </summary>
    public static void WriteBelow(string filePath, string belowContext, string context, bool findFirst)
    {
        var text = File.ReadAllText(filePath);
        if (context.Length > 0) text = text.Replace(context, "", StringComparison.Ordinal);
        int at = findFirst
            ? text.IndexOf(belowContext, StringComparison.Ordinal)
            : text.LastIndexOf(belowContext, StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Error(filePath + MarkerMissing + belowContext);
            return;
        }
        int lineEnd = text.IndexOf('\n', at + belowContext.Length);
        if (lineEnd < 0)
        {
            Log.Info("找不到结尾标识符号，添加到最后:" + context);
            text += "\n" + context;
        }
        else
        {
            text = text.Insert(lineEnd, "\n" + context + "\n");
        }
        WriteFile(filePath, text);
    }

    /// <summary>Inserts context one character before the first marker, unless the file already holds it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The marker opens the file.</exception>
    public static void WriteFront(string filePath, string frontContext, string context)
    {
        var text = File.ReadAllText(filePath);
        if (text.Contains(context, StringComparison.Ordinal)) return;
        int at = text.IndexOf(frontContext, StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Error(filePath + MarkerMissing + frontContext);
            return;
        }
        WriteFile(filePath, text.Insert(at - 1, context));
    }

    public static void Replace(string filePath, string contentStr, string newContextStr)
    {
        var text = File.ReadAllText(filePath);
        if (!text.Contains(contentStr, StringComparison.Ordinal))
        {
            Log.Error(filePath + MarkerMissing + contentStr);
            return;
        }
        WriteFile(filePath, text.Replace(contentStr, newContextStr, StringComparison.Ordinal));
    }

    /// <summary>
    /// Replaces the value delimited by symbo's first character that follows contentStr
    /// (contentStr"old" becomes contentStr"newValue"); an empty newSymbo keeps symbo as the delimiter.
    /// </summary>
    public static void ReplaceContentBySymbo(string filePath, string contentStr, string symbo, string newValue, string newSymbo)
    {
        if (!File.Exists(filePath))
        {
            Log.Error(filePath + FileMissing);
            return;
        }
        var text = File.ReadAllText(filePath);
        int at = text.IndexOf(contentStr, StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Error(filePath + MarkerMissing + contentStr);
            return;
        }
        var oldValue = DelimitedValue(text, at + contentStr.Length, symbo);
        if (oldValue is null)
        {
            Log.Error(filePath + MarkerMissing + symbo);
            return;
        }
        var mark = newSymbo.Length == 0 ? symbo : newSymbo;
        WriteFile(filePath, text.Replace(contentStr + oldValue, contentStr + mark + newValue + mark, StringComparison.Ordinal));
    }

    public static void ReplaceContent(string filePath, string oldStr, string newStr)
    {
        if (!File.Exists(filePath))
        {
            Log.Error(filePath + FileMissing);
            return;
        }
        WriteFile(filePath, File.ReadAllText(filePath).Replace(oldStr, newStr, StringComparison.Ordinal));
    }

    /// <summary>Every folder at any depth below the root without subfolders; with onlyHaveFile, those holding a file.</summary>
    public static List<DirectoryInfo> FindBelowDirectory(string rootDirPath, bool onlyHaveFile)
    {
        var found = new List<DirectoryInfo>();
        foreach (var dir in new DirectoryInfo(rootDirPath).EnumerateDirectories("*", SearchOption.AllDirectories))
        {
            if (dir.EnumerateDirectories().Any()) continue;
            if (onlyHaveFile && !dir.EnumerateFiles().Any()) continue;
            found.Add(dir);
        }
        return found;
    }

    /// <summary>
    /// Adds, depth first, every folder below dir without subfolders (dir itself when it has none). System and hidden
    /// folders are entered only at the first level and only when asked; onlyHaveFile is not used.
    /// </summary>
    public static void GetEndDirectories(DirectoryInfo dir, List<DirectoryInfo> list, bool onlyHaveFile, bool system, bool hidden)
    {
        var subs = dir.GetDirectories();
        if (subs.Length == 0)
        {
            list.Add(dir);
            return;
        }
        foreach (var sub in subs)
        {
            if (!system && sub.Attributes.HasFlag(FileAttributes.System)) continue;
            if (!hidden && sub.Attributes.HasFlag(FileAttributes.Hidden)) continue;
            GetEndDirectories(sub, list, onlyHaveFile, false, false);
        }
    }

    /// <summary>The root's files, then the files of every folder below it.</summary>
    public static List<FileInfo> FindAllFileInfoInDir(string rootDirPath)
    {
        var root = new DirectoryInfo(rootDirPath);
        var files = new List<FileInfo>(root.GetFiles());
        foreach (var dir in root.EnumerateDirectories("*", SearchOption.AllDirectories)) files.AddRange(dir.GetFiles());
        return files;
    }

    /// <summary>The path from its first "Assets" on, or the empty text.</summary>
    public static string ObsPathToRelativePath(string obsPath)
    {
        int at = obsPath.IndexOf("Assets", StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Error("路径非法，无法将" + obsPath + "转换为本地路径！");
            return "";
        }
        return obsPath[at..];
    }

    /// <summary>
    /// The folder name folderLevel places from the end of the path (1: the last name), or the empty text when
    /// the path does not have more than folderLevel + 1 names.
    /// </summary>
    public static string GetFolderFolderNameByFolderLevel(string fullPath, int folderLevel)
    {
        if (folderLevel < 1)
        {
            Log.Error("至少从1开始");
            return "";
        }
        var parts = fullPath.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries);
        return folderLevel < parts.Length - 1 ? parts[^folderLevel] : "";
    }

    /// <summary>
    /// Copies the folder tree, overwriting files and skipping those whose full name ends with ingorStr
    /// (so an empty ingorStr copies only the folders). Any error is logged and ends the copy.
    /// </summary>
    public static void CopyDirectory(string srcPath, string destPath, string ingorStr)
    {
        try
        {
            var src = new DirectoryInfo(srcPath);
            // Listed before anything is written, so a destination inside the source is not copied into itself.
            var dirs = src.GetDirectories("*", SearchOption.AllDirectories);
            var files = src.GetFiles("*", SearchOption.AllDirectories);
            Directory.CreateDirectory(destPath);
            foreach (var dir in dirs) Directory.CreateDirectory(Path.Combine(destPath, Path.GetRelativePath(src.FullName, dir.FullName)));
            foreach (var file in files)
            {
                if (file.FullName.EndsWith(ingorStr, StringComparison.Ordinal)) continue;
                file.CopyTo(Path.Combine(destPath, Path.GetRelativePath(src.FullName, file.FullName)), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(e.Message);
        }
    }

    public static void WriteFile(string filePath, string context) =>
        File.WriteAllText(filePath, context, ModuleConstSetting.utf8Encoding);

    /// <summary>From the first delimiter at or after start through the next one, both included; null without a pair.</summary>
    private static string? DelimitedValue(string text, int start, string symbo)
    {
        if (symbo.Length == 0) return null;
        int open = text.IndexOf(symbo[0], start);
        int close = open < 0 ? -1 : text.IndexOf(symbo[0], open + 1);
        return close < 0 ? null : text[open..(close + 1)];
    }
}
