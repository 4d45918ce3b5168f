using System.Reflection;
using Game.Content.Bundles;

namespace Game.Content.Languages;

/// <summary>
/// A bundle for each shipped language file ("english_language_jsondata.ab" holding "English_Language_JsonData"),
/// for runs that read the language from bundles rather than from the resources.
/// </summary>
public sealed class LanguageBundles : IBundleGenerator
{
    public const string ResourcePrefix = "Languages/";

    public IEnumerable<BundleSource> Generate()
    {
        var assembly = typeof(LanguageBundles).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var stem = name[ResourcePrefix.Length..^".json".Length];
            var loadName = stem[..^LanguageLoader.FileSuffix.Length];
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            yield return new BundleSource(new LanguageLoader(loadName).BundleName, new[] { BundleFile.Text(stem, reader.ReadToEnd()) });
        }
    }
}
