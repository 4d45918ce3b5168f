using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The panel templates, hand-written JSON under Assets/Panels (embedded in this assembly): each in a bundle of
/// its own, named after the panel type in lower case, as is the template inside. A template that draws the
/// shared icons depends on their bundle.
/// </summary>
public sealed class PanelBundles : IBundleGenerator
{
    public const string ResourcePrefix = "Panels/";

    public IEnumerable<BundleSource> Generate()
    {
        foreach (var (key, json) in Templates()) yield return Bundle(key, json);
    }

    /// <summary>The bundle of one panel template, depending on the icon bundle when the template draws its icons.</summary>
    public static BundleSource Bundle(string key, string json)
    {
        var deps = json.Contains("\"" + UiIconBundles.BundleName + "/", StringComparison.Ordinal) ? new[] { UiIconBundles.BundleName } : null;
        return new BundleSource(key, new[] { BundleFile.Template(key, json) }, deps);
    }

    /// <summary>The panel classes that have a template of their own, by name.</summary>
    public static IEnumerable<Type> DesignedPanelTypes()
    {
        var designed = Templates().Select(t => t.Key).ToHashSet(StringComparer.Ordinal);
        return PlaceholderPanelBundles.PanelTypes().Where(t => designed.Contains(t.Name.ToLowerInvariant()));
    }

    /// <summary>Every panel template: its key (the file name without ".json") and its text, shared pieces expanded.</summary>
    public static IEnumerable<(string Key, string Json)> Templates()
    {
        foreach (var (key, json) in EmbeddedTexts.Under(ResourcePrefix))
        {
            if (key != key.ToLowerInvariant()) throw new InvalidOperationException($"The panel template '{ResourcePrefix}{key}.json' must be named in lower case.");
            yield return (key, TemplateIncludes.Expand(key, json));
        }
    }
}
