using Game.Content.Build;

namespace Game.Tests.Support;

/// <summary>
/// The game's content, built once per test run into a temporary folder (table texts and bundles, plus the static
/// resources shipped beside the tests), with the tests' widget gallery panel added. Tests that change data work on a <see cref="ScratchCopy"/>.
/// </summary>
public static class TestContent
{
    private static readonly Lazy<string> s_root = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly string s_base = Path.Combine(Path.GetTempPath(), "idle-street-content", Guid.NewGuid().ToString("N"));

    /// <summary>The folder holding <c>Resources/</c> and <c>StreamingAssets/</c> of the shipped content.</summary>
    public static string Root => s_root.Value;

    public static string ResourcesPath => Path.Combine(Root, "Resources");

    public static string StreamingAssetsPath => Path.Combine(Root, "StreamingAssets");

    /// <summary>A private copy of the built content that a test may change; removed at the end of the run.</summary>
    public static string ScratchCopy()
    {
        var dir = Path.Combine(s_base, "scratch-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return dir;
    }

    private static string Build()
    {
        var root = Path.Combine(s_base, "built");
        ContentBuilder.Build(root, copyResourcesFrom: Path.Combine(AppContext.BaseDirectory, "Resources"), extraBundles: new[] { WidgetGallery.Bundle() });
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(s_base, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
        return root;
    }
}
