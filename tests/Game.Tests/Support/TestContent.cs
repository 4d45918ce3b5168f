using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Game.Content.Build;

namespace Game.Tests.Support;

/// <summary>
/// The game's content (table texts and bundles, plus the static resources shipped beside the tests), with the tests'
/// widget gallery panel added. It is built once per version of the code and kept in a shared temporary folder, so a
/// test run reuses what an earlier run built; a kept build that does not match its own listing any more is built again.
/// Tests that change data work on a <see cref="ScratchCopy"/>, which goes with the run.
/// </summary>
public static class TestContent
{
    private const string ListingName = "content.sha256";
    private static readonly TimeSpan KeepUnused = TimeSpan.FromHours(6);
    private static readonly string s_top = Path.Combine(Path.GetTempPath(), "idle-street-content");
    private static readonly Lazy<string> s_root = new(Prepare, LazyThreadSafetyMode.ExecutionAndPublication);
    // Named after the process, so that a later run can clear what a run that was stopped left behind.
    private static readonly string s_run = Path.Combine(s_top, $"run-{Environment.ProcessId}-{Guid.NewGuid():N}");

    /// <summary>The folder holding <c>Resources/</c> and <c>StreamingAssets/</c> of the shipped content.</summary>
    public static string Root => s_root.Value;

    public static string ResourcesPath => Path.Combine(Root, "Resources");

    public static string StreamingAssetsPath => Path.Combine(Root, "StreamingAssets");

    /// <summary>A private copy of the built content that a test may change; removed at the end of the run.</summary>
    public static string ScratchCopy()
    {
        var dir = Path.Combine(s_run, "scratch-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Root, file);
            if (relative == ListingName) continue;
            var target = Path.Combine(dir, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return dir;
    }

    private static string Prepare()
    {
        Directory.CreateDirectory(s_top);
        ClearLeftovers();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(s_run);
        var cached = Path.Combine(s_top, "built-" + InputsKey());
        if (Directory.Exists(cached) && ListingOf(cached) == ReadListing(cached))
        {
            Directory.SetLastWriteTimeUtc(cached, DateTime.UtcNow);
            return cached;
        }
        var fresh = cached + ".part-" + Guid.NewGuid().ToString("N");
        ContentBuilder.Build(fresh, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"), extraBundles: new[] { WidgetGallery.Bundle() });
        File.WriteAllText(Path.Combine(fresh, ListingName), ListingOf(fresh));
        // A damaged earlier build makes way; a build another run finished first is as good as this one.
        if (Directory.Exists(cached) && ListingOf(cached) != ReadListing(cached)) TryDelete(cached);
        try { Directory.Move(fresh, cached); }
        catch (IOException) when (Directory.Exists(cached))
        {
            TryDelete(fresh);
        }
        return cached;
    }

    /// <summary>What the build reads: the code of the game and of the tests, and the resources copied beside the tests.</summary>
    private static string InputsKey()
    {
        var text = new StringBuilder();
        foreach (var type in new[] { typeof(ContentBuilder), typeof(AssetMgr), typeof(Engine.World), typeof(TestContent) })
            text.Append(type.Assembly.ManifestModule.ModuleVersionId).Append('\n');
        var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
        if (Directory.Exists(resources))
            foreach (var file in Directory.EnumerateFiles(resources, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                text.Append(Path.GetRelativePath(resources, file)).Append(' ').Append(Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))).Append('\n');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>Every file of a build with its hash, so a build that a test or a crash changed is not reused.</summary>
    private static string ListingOf(string root)
    {
        var text = new StringBuilder();
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, file);
            if (relative == ListingName) continue;
            text.Append(relative).Append(' ').Append(Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))).Append('\n');
        }
        return text.ToString();
    }

    private static string? ReadListing(string root)
    {
        var path = Path.Combine(root, ListingName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Removes the scratch folders of runs whose process is gone and builds no run has used for six hours.</summary>
    private static void ClearLeftovers()
    {
        foreach (var dir in Directory.EnumerateDirectories(s_top))
        {
            var name = Path.GetFileName(dir);
            bool gone = name.StartsWith("run-", StringComparison.Ordinal)
                ? int.TryParse(name.Split('-')[1], out int pid) && !IsRunning(pid)
                : DateTime.UtcNow - Directory.GetLastWriteTimeUtc(dir) > KeepUnused;
            if (gone) TryDelete(dir);
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException) { return false; }
        catch (InvalidOperationException) { return false; }
    }

    private static void TryDelete(string dir)
    {
        try { Directory.Delete(dir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
