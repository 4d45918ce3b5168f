namespace Game.Content.Bundles;

/// <summary>The text files embedded in this assembly under a folder name, in name order.</summary>
public static class EmbeddedTexts
{
    /// <summary>Each file under <paramref name="prefix"/> ("Panels/"): its name without the prefix and extension, and its text.</summary>
    public static IEnumerable<(string Name, string Text)> Under(string prefix)
    {
        var assembly = typeof(EmbeddedTexts).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            yield return (Path.GetFileNameWithoutExtension(name[prefix.Length..]), reader.ReadToEnd());
        }
    }
}
