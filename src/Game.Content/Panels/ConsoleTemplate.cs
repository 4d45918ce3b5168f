using Game.Content.Bundles;

namespace Game.Content.Panels;

/// <summary>
/// The developer console's template: hand-written under Assets/Console with the theme's pieces, expanded by the
/// content build into the built-in resources, where the develop manager loads it.
/// </summary>
public static class ConsoleTemplate
{
    public const string ResourcePrefix = "Console/";

    /// <summary>The template text, shared pieces expanded.</summary>
    public static string Json()
    {
        var (name, text) = EmbeddedTexts.Under(ResourcePrefix).Single();
        return TemplateIncludes.Expand(name, text);
    }
}
