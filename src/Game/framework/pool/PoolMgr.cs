using System.Numerics;
using Engine;

namespace Vexlor;

/// <summary>
/// Pools of reusable scene objects, one per template name. A pool is made by its first request; returned
/// instances wait inactive and are handed out again oldest first. Every 120 seconds a pool holding five or more
/// idle instances destroys the older half of them.
/// </summary>
public sealed class PoolMgr : Singleton<PoolMgr>
{
    public const float ClearPeriod = 120f;
    public const int ClearThreshold = 5;

    public sealed class PoolItem
    {
        public readonly List<Transform> spwanedList = new();
        public readonly Queue<Transform> dispawnedQue = new();
        public readonly IObjectTemplate prefabObj;

        public PoolItem(IObjectTemplate prefab) => prefabObj = prefab;
    }

    public bool clearPool;
    public readonly Dictionary<string, PoolItem> poolItemDic = new(StringComparer.Ordinal);

    // How often each instance has been handed out: a delayed return takes back only the hand-out it was asked for.
    private readonly Dictionary<Transform, int> _handOuts = new(ReferenceEqualityComparer.Instance);

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        clearPool = true;
        InvokeRepeating(nameof(ClearPool), ClearPeriod, ClearPeriod);
    }

    // Handing out ----------------------------------------------------------------------------------------------

    public Transform? Spawn(string objName) => Spawn(objName, null, Vector3.Zero, Quaternion.Identity);

    public Transform? Spawn(string objName, Transform? parent) => Spawn(objName, parent, Vector3.Zero, Quaternion.Identity);

    public Transform? Spawn(string objName, Transform? parent, Vector3 pos) => Spawn(objName, parent, pos, Quaternion.Identity);

    /// <summary>An instance of the template at a world position and rotation, under parent when one is given.</summary>
    public Transform? Spawn(string objName, Transform? parent, Vector3 pos, Quaternion rot)
    {
        if (!poolItemDic.TryGetValue(objName, out var pool))
            return NewPool(objName, AssetMgr.Inst.LoadObjPfefab(objName), parent, pos, rot);
        var idle = TakeIdle(pool);
        if (idle is null) return InstantiateObj(pool, parent, pos, rot);
        if (parent is not null) idle.SetParent(parent, true);
        idle.Position = pos;
        idle.Rotation = rot;
        return idle;
    }

    /// <summary>
    /// An instance of the built-in template "Ai/{pathName}/{objName}", pooled under objName; a reused instance
    /// keeps its parent, position and rotation.
    /// </summary>
    public Transform? LoadAi(string pathName, string objName)
    {
        if (!poolItemDic.TryGetValue(objName, out var pool))
            return NewPool(objName, Resources.LoadTemplate("Ai/" + pathName + "/" + objName), null, Vector3.Zero, Quaternion.Identity);
        return TakeIdle(pool) ?? InstantiateObj(pool, null, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A new instance, handed out at once; without a parent it goes under the pool manager.</summary>
    public Transform InstantiateObj(PoolItem poolItem, Transform? parent, Vector3 pos, Quaternion rot)
    {
        var t = poolItem.prefabObj.Instantiate(parent).Transform;
        t.Position = pos;
        t.Rotation = rot;
        if (parent is null) t.SetParent(Transform, true);
        HandOut(poolItem, t);
        // Room in both lists for every instance the pool holds, so that handing out and returning never grow them.
        int instances = poolItem.spwanedList.Count + poolItem.dispawnedQue.Count;
        poolItem.spwanedList.EnsureCapacity(instances);
        poolItem.dispawnedQue.EnsureCapacity(instances);
        return t;
    }

    private Transform? NewPool(string objName, IObjectTemplate? template, Transform? parent, Vector3 pos, Quaternion rot)
    {
        if (template is null)
        {
            Log.Error("找不到对应的资源：" + objName);
            return null;
        }
        var pool = new PoolItem(template);
        var first = InstantiateObj(pool, parent, pos, rot);
        poolItemDic.Add(objName, pool);
        return first;
    }

    /// <summary>The oldest idle instance, handed out; nothing when none waits or it was destroyed (that entry is dropped).</summary>
    private Transform? TakeIdle(PoolItem pool)
    {
        if (!pool.dispawnedQue.TryDequeue(out var t)) return null;
        if (!EngineObject.Exists(t))
        {
            _handOuts.Remove(t);
            return null;
        }
        HandOut(pool, t);
        return t;
    }

    private void HandOut(PoolItem pool, Transform t)
    {
        pool.spwanedList.Add(t);
        _handOuts[t] = _handOuts.GetValueOrDefault(t) + 1;
        t.SceneObject.SetActive(true);
    }

    // Returning ------------------------------------------------------------------------------------------------

    /// <summary>Returns an instance to the pool that handed it out; one that no pool has in use is left alone.</summary>
    public void Despawn(Transform? trans)
    {
        if (!EngineObject.Exists(trans))
        {
            Log.Error("删除的物体为空");
            return;
        }
        foreach (var pool in poolItemDic.Values)
            if (TryReturn(pool, trans!)) return;
    }

    public void Despawn(string poolName, Transform? trans)
    {
        if (!EngineObject.Exists(trans))
        {
            Log.Error("删除的物体为空");
            return;
        }
        if (!poolItemDic.TryGetValue(poolName, out var pool))
        {
            Log.Error("找不到该池子：" + poolName);
            return;
        }
        if (!TryReturn(pool, trans!)) Log.Error("池子：" + poolName + " 里找不到物体：" + trans!.Name);
    }

    /// <summary>
    /// Returns the instance after <paramref name="delayTime"/> seconds of game time, unless it has been returned
    /// and handed out again meanwhile: then it belongs to its new user and stays.
    /// </summary>
    public void Despawn(Transform? trans, float delayTime)
    {
        if (!EngineObject.Exists(trans))
        {
            Log.Error("延时删除的物体为空");
            return;
        }
        var t = trans!;
        // A new instance asks from its OnEnable while it is being made, just before its first hand-out.
        int handOut = _handOuts.TryGetValue(t, out var n) ? n : 1;
        Timers.After(delayTime, () =>
        {
            if (!EngineObject.Exists(t) || _handOuts.GetValueOrDefault(t) == handOut) Despawn(t);
        });
    }

    /// <summary>Returns every instance in use; destroyed ones are dropped.</summary>
    public void DespawnAll()
    {
        foreach (var pool in poolItemDic.Values)
        {
            foreach (var t in pool.spwanedList)
            {
                if (EngineObject.Exists(t))
                {
                    pool.dispawnedQue.Enqueue(t);
                    t.SceneObject.SetActive(false);
                }
                else _handOuts.Remove(t);
            }
            pool.spwanedList.Clear();
        }
    }

    private static bool TryReturn(PoolItem pool, Transform trans)
    {
        var list = pool.spwanedList;
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], trans)) continue;
            list.RemoveAt(i);
            pool.dispawnedQue.Enqueue(trans);
            trans.SceneObject.SetActive(false);
            return true;
        }
        return false;
    }

    // Trimming -------------------------------------------------------------------------------------------------

    /// <summary>Every pool with five or more idle instances destroys the older half (rounded down) of them.</summary>
    public void ClearPool()
    {
        if (!clearPool) return;
        foreach (var pool in poolItemDic.Values)
        {
            int n = pool.dispawnedQue.Count;
            if (n < ClearThreshold) continue;
            for (int i = 0; i < n / 2; i++)
            {
                var t = pool.dispawnedQue.Dequeue();
                _handOuts.Remove(t);
                if (EngineObject.Exists(t)) SceneObject.Destroy(t.SceneObject);
            }
        }
    }
}
