using Engine;
using Vexlor;

/// <summary>The one place assets are loaded through; bundle loading comes with the content build.</summary>
public sealed class AssetMgr : Singleton<AssetMgr>
{
    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        GameConfig.GameSetting.assetLoadMode = AssetLoadMode.AssetBundleMode;
    }

    /// <summary>A table text parsed into <typeparamref name="T"/> (a row array, or the constants record); nothing when missing.</summary>
    public T? GetExcleData<T>(string assetName) where T : class
    {
        Log.Error("表格文本不存在：" + assetName);
        return null;
    }
}
