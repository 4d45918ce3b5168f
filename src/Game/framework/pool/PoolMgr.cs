using Engine;

namespace Vexlor;

/// <summary>Pools of reusable scene objects.</summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    public void Init() => SceneObject.DontDestroyOnLoad(SceneObject);
}
