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
}
