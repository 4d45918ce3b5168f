using Engine;
using Vexlor;

/// <summary>Returns its object to the pool <see cref="DespawnTime"/> seconds of game time after each showing.</summary>
public sealed class AutoDespawn : Component
{
    public float DespawnTime = 10f;

    private float _left;

    // Counted here rather than on a timer, so a busy battle's effects schedule nothing each time they show.
    protected override void OnEnable() => _left = DespawnTime;

    protected override void Update()
    {
        _left -= Time.DeltaTime;
        if (_left > 0f) return;
        _left = float.PositiveInfinity;
        PoolMgr.Inst.Despawn(Transform);
    }
}
