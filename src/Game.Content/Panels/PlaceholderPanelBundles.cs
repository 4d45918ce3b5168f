/*
 * Fills the gaps left by PanelBundles: it finds the concrete panel classes by reflection, drops
 * those whose lower-case name matches a template key, and yields a generated JSON template for the
 * rest. PanelTypes is also what PanelBundles uses to list its designed panels, so both sides match
 * classes to templates by the same lower-case rule.
 */
using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// A stand-in template for every panel class that has no template of its own yet: a shaded screen with a card
/// that names the panel and a close button (<see cref="PanelPlaceholder"/>), until the panel is designed.
/// </summary>
public sealed class PlaceholderPanelBundles : IBundleGenerator
{
    public IEnumerable<BundleSource> Generate()
    {
        // An ordinal set is enough because Templates throws on a key that is not lower case, and
        // the class name is lowered before the lookup. That exception would surface here too, on
        // the first step of the enumeration.
        var designed = PanelBundles.Templates().Select(t => t.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var type in PanelTypes())
            if (!designed.Contains(type.Name.ToLowerInvariant())) yield return For(type);
    }

    /// <summary>The stand-in bundle of one panel class.</summary>
    public static BundleSource For(Type type)
    {
        // Bundle and template share the lowered name, while the JSON keeps the class name's own
        // case: a class ShopPanel would give the key "shoppanel" but the component type
        // "ShopPanel".
        var key = type.Name.ToLowerInvariant();
        // With the $$ prefix only double braces insert a value, so the single braces stay literal
        // JSON. The "_closeBtn" reference spells out the child names Card and CloseBtn, so
        // renaming either node means changing that path as well.
        var json = $$"""
                { "name": "{{type.Name}}", "rect": true,
                  "transform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                  "components": [ { "type": "{{type.Name}}" }, { "type": "PanelPlaceholder", "fields": { "_closeBtn": "@Card/CloseBtn" } } ],
                  "children": [
                    { "name": "Shade", "rect": true, "transform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                      "components": [ { "type": "Image", "fields": { "Color": "#161A24A0" } } ] },
                    { "name": "Card", "rect": true, "transform": { "sizeDelta": [560, 240] },
                      "components": [ { "type": "Image", "fields": { "Color": "#FBF6EA", "CornerRadius": 36 } } ],
                      "children": [
                        { "name": "Title", "rect": true, "transform": { "sizeDelta": [400, 64], "anchoredPosition": [0, 0] },
                          "components": [ { "type": "Text", "fields": { "Value": "{{type.Name}}", "FontSize": 40, "Color": "#262E42", "Wrap": false } } ] },
                        { "name": "CloseBtn", "rect": true,
                          "transform": { "anchorMin": [1, 1], "anchorMax": [1, 1], "pivot": [1, 1], "sizeDelta": [88, 88], "anchoredPosition": [-16, -16] },
                          "components": [ { "type": "Image", "fields": { "Color": "#BF4038", "CornerRadius": 44 } }, { "type": "Button" } ],
                          "children": [
                            { "name": "Label", "rect": true, "transform": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] },
                              "components": [ { "type": "Text", "fields": { "Value": "×", "FontSize": 48, "Color": "#FFFFFF", "RaycastTarget": false } } ] } ] } ] } ] }
                """;
        return new BundleSource(key, new[] { BundleFile.Template(key, json) }, null);
    }

    /// <summary>Every concrete panel class of the game.</summary>
    public static IEnumerable<Type> PanelTypes() =>
        typeof(Vexlor.UIMgr).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(UIBase).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.Name, StringComparer.Ordinal);
}
