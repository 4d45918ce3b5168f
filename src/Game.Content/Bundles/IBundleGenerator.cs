namespace Game.Content.Bundles;

/// <summary>Makes the files of some asset bundles (sounds, textures, templates, fonts). The content build finds every implementation.</summary>
public interface IBundleGenerator
{
    IEnumerable<BundleSource> Generate();
}
