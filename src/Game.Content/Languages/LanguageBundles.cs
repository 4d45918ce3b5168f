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
        foreach (var (stem, json) in EmbeddedTexts.Under(ResourcePrefix))
        {
            var loadName = stem[..^LanguageLoader.FileSuffix.Length];
            yield return new BundleSource(new LanguageLoader(loadName).BundleName, new[] { BundleFile.Text(stem, json) });
        }
    }
}
