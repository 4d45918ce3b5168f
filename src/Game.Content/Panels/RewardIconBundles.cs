using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Panels;

/// <summary>The reward icon of every resource, named by its currency row's <c>TowerIcon</c>, in the bundle the rewards load them from.</summary>
public sealed class RewardIconBundles : IBundleGenerator
{
    public const string BundleName = "TowerRewardIcon";

    public IEnumerable<BundleSource> Generate()
    {
        yield return new BundleSource(BundleName, WeaponTables.Currencies()
            .Select(c => BundleFile.Texture(c.TowerIcon, UiIconBundles.Size, UiIconBundles.Size, RewardIconArt.Resource(c.ID).Pixels)).ToArray());
    }
}
