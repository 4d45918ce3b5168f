namespace Engine;

/// <summary>
/// The built-in resources: texts and bytes in the resources folder of the build output, and templates
/// registered by name. Paths use slashes and no extension ("ModulesAssets/GameSetting").
/// </summary>
public static class Resources
{
    private static readonly string[] s_extensions = { "", ".json", ".txt", ".bytes" };
    private static readonly Dictionary<string, IObjectTemplate> s_templates = new(StringComparer.Ordinal);

    /// <summary>The file of a resource path, or null. Paths that climb out of the resources folder are refused.</summary>
    public static string? FindFile(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var root = Path.GetFullPath(Application.ResourcesPath);
        foreach (var ext in s_extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, path + ext));
            if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }

    public static byte[]? LoadBytes(string path)
    {
        var file = FindFile(path);
        if (file is null) return null;
        try { return File.ReadAllBytes(file); }
        catch (IOException e)
        {
            Log.Error($"Resource '{path}' unreadable: {e.Message}");
            return null;
        }
    }

    public static string? LoadText(string path)
    {
        var bytes = LoadBytes(path);
        return bytes is null ? null : TextAsset.DecodeUtf8(bytes);
    }

    public static void RegisterTemplate(string path, IObjectTemplate template)
    {
        lock (s_templates) s_templates[path] = template;
    }

    /// <summary>A registered template, else a JSON template file of that path (errors name the template and are logged).</summary>
    public static IObjectTemplate? LoadTemplate(string path)
    {
        lock (s_templates)
        {
            if (s_templates.TryGetValue(path, out var t)) return t;
        }
        var text = LoadText(path);
        if (text is null) return null;
        try
        {
            var template = ObjectTemplate.Parse(path, text);
            lock (s_templates) s_templates[path] = template;
            return template;
        }
        catch (TemplateException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Raised when the game asks to free the assets nothing references (a backend drops unused GPU copies).</summary>
    public static event Action? UnusedAssetsUnloading;

    /// <summary>Asks the engine to unload every loaded asset that nothing references; headless, nothing is held.</summary>
    public static void UnloadUnusedAssets() => UnusedAssetsUnloading?.Invoke();

    public static void ClearTemplates()
    {
        lock (s_templates) s_templates.Clear();
    }
}
