using Engine;

/// <summary>The asset operations of the asset manager, in a fixed order.</summary>
public interface IAssetLoader
{
    /// <summary>The object template of that name from the bundle of the same name, cached by name.</summary>
    IObjectTemplate? LoadObjPfefab(string name);

    /// <summary>The transform of a new instance of that template.</summary>
    Transform? LoadGameobj(string name);

    /// <summary>A sprite of the whole texture, cached by texture name (whatever bundle it came from).</summary>
    Sprite? LoadTexture(string abName, string textureName);

    /// <summary>A new dictionary from texture name to a sprite of each texture of the bundle.</summary>
    Dictionary<string, Sprite>? LoadAllTexture(string abName);

    T? LoadAsset<T>(string abName, string assetName) where T : class;

    T[]? LoadAllAssets<T>(string abName) where T : class;

    void UnloadAsset(string abName);

    void ForceUnloadAsset(string abName);
}
