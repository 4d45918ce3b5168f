/*
 * Values for GameConfig.excleLoadMode, whose field starts as Resources.
 */
namespace Vexlor;

public enum ExcleLoadMode
{
    AssetBundle = 0,
    Resources = 1,
}
