using Game.Content.Bundles;

namespace Game.Content.Fonts;

/// <summary>
/// The six user-interface fonts the asset manager loads at start, each in the bundle of its name. All name the
/// one face the game ships, which covers Latin and Simplified Chinese.
/// </summary>
public sealed class FontBundles : IBundleGenerator
{
    public const string Face = "WenQuanYi Micro Hei";

    public static readonly string[] Names = { "Normal_Font", "ES_FR_Font", "JP_KR_Font", "Thai_Font", "Germania_Font", "French_Font" };

    public IEnumerable<BundleSource> Generate() =>
        Names.Select(name => new BundleSource(name, new[] { BundleFile.Font(name, Face) }));
}
