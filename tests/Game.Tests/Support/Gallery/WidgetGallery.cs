using Game.Content.Bundles;
using Game.Content.Panels;

/// <summary>The bundle of the widget gallery panel (<see cref="DemoPanel"/>), which the tests' content adds to the game's.</summary>
public static class WidgetGallery
{
    public const string Key = "demopanel";

    public static BundleSource Bundle()
    {
        var assembly = typeof(WidgetGallery).Assembly;
        using var stream = assembly.GetManifestResourceStream("Gallery/" + Key + ".json")
            ?? throw new InvalidOperationException($"The gallery template '{Key}.json' is not embedded in {assembly.GetName().Name}.");
        using var reader = new StreamReader(stream);
        return PanelBundles.Bundle(Key, reader.ReadToEnd());
    }
}
