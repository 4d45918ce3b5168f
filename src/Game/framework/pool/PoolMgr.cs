using Engine;

namespace Vexlor;

/// <summary>Pools of reusable scene objects.</summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    public void Init() => SceneObject.DontDestroyOnLoad(SceneObject);

    // Stand-ins until the pools exist: each hand-out makes a new instance, and a returned one is switched off.

    public Transform? Spawn(string objName) => Spawn(objName, null);

    public Transform? Spawn(string objName, Transform? parent)
    {
        var made = AssetMgr.Inst.LoadGameobj(objName);
        if (made is null) return null;
        made.SetParent(parent ?? Transform, false);
        made.Position = System.Numerics.Vector3.Zero;
        made.SceneObject.SetActive(true);
        return made;
    }

    public void Despawn(Transform trans)
    {
        if (EngineObject.Exists(trans)) trans.SceneObject.SetActive(false);
    }

    public void Despawn(Transform trans, float delayTime)
    {
        if (trans is null)
        {
            Log.Error("延时删除的物体为空");
            return;
        }
        Timers.After(delayTime, () => Despawn(trans));
    }
}
