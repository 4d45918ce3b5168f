using Game.Content.Build;

namespace Benchmarks;

/// <summary>
/// The built content that the benchmark processes read. The host builds it before any benchmark runs and hands the
/// folder to the child processes through an environment variable, so a child's first table load finds the JSON
/// reader untouched; a benchmark run in-process without the host builds its own copy.
/// </summary>
public static class BuiltContent
{
    private const string Variable = "IDLE_STREET_BENCH_CONTENT";

    public static string BuildForChildren()
    {
        string root = Build();
        Environment.SetEnvironmentVariable(Variable, root);
        return root;
    }

    /// <summary>The folder the host built, or a new one (<paramref name="owned"/>: delete it when done).</summary>
    public static string Folder(out bool owned)
    {
        string? given = Environment.GetEnvironmentVariable(Variable);
        owned = string.IsNullOrEmpty(given) || !Directory.Exists(given);
        if (!owned) return given!;
        Console.WriteLine("No built content was handed over: building it here, so the JSON reader is no longer cold.");
        return Build();
    }

    private static string Build()
    {
        string root = Path.Combine(Path.GetTempPath(), "idle-street-bench", Guid.NewGuid().ToString("N"));
        ContentBuilder.Build(root, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"));
        return root;
    }

    public static void Delete(string root)
    {
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }
}
