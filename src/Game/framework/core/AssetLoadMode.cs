/*
 * Names the ways assets can be loaded; AssetMgr.Init selects AssetBundleMode.
 */
namespace Vexlor;

public enum AssetLoadMode
{
    EditorMode = 0,
    AssetBundleMode = 1,
}
