using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>
/// The small resource icons ("GoldIcon"), named by each currency row's <c>icon</c>, beside prices and in reward cells;
/// the reward cells take a weapon's icon from here too, so the weapons' icons are in it under their own names.
/// </summary>
public sealed class GoldIconBundles : IBundleGenerator
{
    public const string BundleName = "GoldIcon";

    public IEnumerable<BundleSource> Generate()
    {
        var resources = WeaponTables.Currencies()
            .Select(c => BundleFile.Texture(c.icon, UiIconBundles.Size, UiIconBundles.Size, RewardIconArt.Resource(c.ID).Pixels));
        yield return new BundleSource(BundleName, resources.Concat(WeaponIconBundles.Icons()).ToArray());
    }
}
