using Engine;
using Vexlor;

/// <summary>Returns its object to the pool <see cref="DespawnTime"/> seconds after each showing.</summary>
public sealed class AutoDespawn : Component
{
    public float DespawnTime = 10f;

    protected override void OnEnable() => PoolMgr.Inst.Despawn(Transform, DespawnTime);
}
