using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The battle's pooled effects: made under a point at a local pose, and handed back to their pool.</summary>
public static class BattleFx
{
    /// <summary>A pooled object made a child of <paramref name="parent"/> at a local position, rotation (degrees) and scale.</summary>
    public static Transform? Spawn(string name, Transform parent, Vector3 localPosition, Vector3 euler, float scale = 1f)
    {
        var t = PoolMgr.Inst.Spawn(name, parent);
        if (t is null) return null;
        t.SetParent(parent, false);
        t.LocalPosition = localPosition;
        t.LocalEulerAngles = euler;
        t.LocalScale = new Vector3(scale);
        return t;
    }

    /// <summary>A pooled object at a world position and rotation (degrees), under the pool.</summary>
    public static Transform? SpawnAt(string name, Vector3 position, Vector3 euler)
    {
        var t = PoolMgr.Inst.Spawn(name, null, position, EulerAngles.ToQuaternion(euler));
        if (t is not null) t.LocalScale = Vector3.One;
        return t;
    }

    /// <summary>Moves an effect under the pool keeping its place in the world.</summary>
    public static void ToRoot(Transform? t)
    {
        if (EngineObject.Exists(t)) t!.SetParent(PoolMgr.Inst.Transform, true);
    }

    /// <summary>
    /// Hands an effect back (moved under the pool first) and forgets it. With <paramref name="onlyActive"/> an effect
    /// that is no longer shown (its pool has it already) is only forgotten.
    /// </summary>
    public static void Return(ref Transform? effect, bool onlyActive = true)
    {
        var t = effect;
        effect = null;
        if (!EngineObject.Exists(t)) return;
        if (onlyActive && !t!.SceneObject.ActiveSelf) return;
        t!.SetParent(PoolMgr.Inst.Transform, true);
        PoolMgr.Inst.Despawn(t);
    }
}
