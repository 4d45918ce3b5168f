using Engine;

/// <summary>One open bundle in the asset manager's cache.</summary>
public sealed class AssetBundleItem
{
    public AssetBundleItem(AssetBundle bundle) => Bundle = bundle;

    public AssetBundle Bundle { get; }

    /// <summary>Closes the bundle, keeping the objects already loaded from it.</summary>
    public bool Unload()
    {
        Bundle.Unload(false);
        return true;
    }

    /// <summary>The same as <see cref="Unload"/>: the loaded objects stay.</summary>
    public bool ForceUnload()
    {
        Bundle.Unload(false);
        return true;
    }
}
