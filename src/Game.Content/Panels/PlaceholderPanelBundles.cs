using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// A bare full-screen template for every panel class that has no template of its own yet, so that opening it
/// works (and shows nothing) until the panel is designed.
/// </summary>
public sealed class PlaceholderPanelBundles : IBundleGenerator
{
    public IEnumerable<BundleSource> Generate()
    {
        var designed = PanelBundles.Templates().Select(t => t.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var type in PanelTypes())
        {
            var key = type.Name.ToLowerInvariant();
            if (designed.Contains(key)) continue;
            var json = $$"""
                { "name": "{{type.Name}}", "rect": true,
                  "transform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                  "components": [ { "type": "{{type.Name}}" } ] }
                """;
            yield return new BundleSource(key, new[] { BundleFile.Template(key, json) }, null);
        }
    }

    /// <summary>Every concrete panel class of the game.</summary>
    public static IEnumerable<Type> PanelTypes() =>
        typeof(Vexlor.UIMgr).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(UIBase).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.Name, StringComparer.Ordinal);
}
