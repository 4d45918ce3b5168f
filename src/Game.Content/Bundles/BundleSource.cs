namespace Game.Content.Bundles;

/// <summary>
/// One bundle to write: its asset name ("Chapter1_BGM", "HomePagePanel"; the file is the lower-cased name + ".ab"),
/// its files and the asset names of the bundles it depends on directly.
/// </summary>
public sealed record BundleSource(string AssetName, IReadOnlyList<BundleFile> Files, IReadOnlyList<string>? Dependencies = null)
{
    public string FileName => FileNameOf(AssetName);

    public static string FileNameOf(string assetName) => assetName.ToLowerInvariant() + ".ab";
}
