/*
 * Turns asset names into loaded objects by asking the owning AssetMgr for the open bundle and
 * reading the asset from it. The static helpers Load and LoadAll do the reading and turn a missing
 * bundle or damaged data into null, so the public methods report failure by returning null, some
 * with an error log. Templates and single sprites are kept in two dictionaries for the loader's
 * lifetime, while the other loads go to the bundle each time.
 */
using Engine;

/// <summary>Loads assets from the bundles that the asset manager opens, with the template and sprite caches.</summary>
public sealed class AssetBundleLoader : IAssetLoader
{
    private readonly AssetMgr _owner;
    /// <summary>
    /// Holds successful loads only, so a name that failed is tried again on the next request.
    /// </summary>
    private readonly Dictionary<string, IObjectTemplate> recordDic = new(100);
    private readonly Dictionary<string, Sprite> recordSp = new(20);

    public AssetBundleLoader(AssetMgr owner) => _owner = owner;

    /// <summary>The open bundle of a plain asset name (lower-cased + ".ab"), or nothing.</summary>
    public AssetBundle? GetAssetBundle(string abName) =>
        _owner.LoadAssetBundle(abName.ToLowerInvariant() + ".ab")?.Bundle;

    public IObjectTemplate? LoadObjPfefab(string name)
    {
        if (recordDic.TryGetValue(name, out var cached)) return cached;
        // The name serves twice: lower-cased for the bundle file, unchanged for the asset inside
        // it.
        var template = Load<IObjectTemplate>(GetAssetBundle(name), name);
        if (template is null)
        {
            Log.Error("加载:" + name + "错误！！");
            return null;
        }
        recordDic[name] = template;
        return template;
    }

    public Transform? LoadGameobj(string name) => LoadObjPfefab(name)?.Instantiate().Transform;

    public Sprite? LoadTexture(string abName, string textureName)
    {
        // The key leaves out the bundle: once "icon" has come from bundle A, a request for "icon"
        // in bundle B returns A's sprite.
        if (recordSp.TryGetValue(textureName, out var cached)) return cached;
        var texture = Load<Texture>(GetAssetBundle(abName), textureName);
        if (texture is null) return null;
        var sprite = Sprite.Create(texture);
        recordSp[textureName] = sprite;
        return sprite;
    }

    public Dictionary<string, Sprite>? LoadAllTexture(string abName)
    {
        // Bypasses the sprite cache in both directions, so each call creates new sprites. Texture
        // names must be unique within the bundle, because Add throws on a repeated key.
        var textures = LoadAll<Texture>(GetAssetBundle(abName));
        if (textures is null) return null;
        var sprites = new Dictionary<string, Sprite>(textures.Length);
        foreach (var texture in textures) sprites.Add(texture.Name, Sprite.Create(texture));
        return sprites;
    }

    public T? LoadAsset<T>(string abName, string assetName) where T : class
    {
        var asset = Load<T>(GetAssetBundle(abName), assetName);
        if (asset is null) Log.Error("加载:" + abName + ":" + assetName + "错误！！");
        return asset;
    }

    /// <summary>
    /// Null means either a missing bundle, logged here as an error, or damaged data, logged by
    /// LoadAll as a warning.
    /// </summary>
    public T[]? LoadAllAssets<T>(string abName) where T : class
    {
        var bundle = GetAssetBundle(abName);
        if (bundle is null)
        {
            Log.Error("加载:" + abName + "错误！！");
            return null;
        }
        return LoadAll<T>(bundle);
    }

    /// <summary>
    /// Leaves both caches alone: a template or sprite already recorded is still returned after its
    /// bundle is unloaded.
    /// </summary>
    public void UnloadAsset(string abName) => _owner.UnloadAsset(abName);

    public void ForceUnloadAsset(string abName) => _owner.ForceUnloadAsset(abName);

    /// <summary>An asset of an open bundle; a damaged entry is logged and gives nothing.</summary>
    internal static T? Load<T>(AssetBundle? bundle, string assetName) where T : class
    {
        // Silent on purpose of the caller's choice: a missing bundle is logged, if at all, by the
        // calling method.
        if (bundle is null) return null;
        try { return bundle.LoadAsset<T>(assetName); }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return null;
        }
    }

    private static T[]? LoadAll<T>(AssetBundle? bundle) where T : class
    {
        if (bundle is null) return null;
        try { return bundle.LoadAllAssets<T>(); }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return null;
        }
    }
}
