namespace Game.Content.Build;

/// <summary>What a content build wrote: the table text names and the bundle file names (the manifest not counted).</summary>
public sealed record ContentBuildResult(string OutputDir, IReadOnlyList<string> Tables, IReadOnlyList<string> Bundles)
{
    public override string ToString() => $"content: {Tables.Count} table texts, {Bundles.Count} bundles + manifest in {OutputDir}";
}
