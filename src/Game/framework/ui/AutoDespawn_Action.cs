using Engine;
using Vexlor;

/// <summary>Returns its object to the pool once the time given to <see cref="SetAutoDespawn"/> has passed, after running the action.</summary>
public sealed class AutoDespawn_Action : Component
{
    public float DespawnTime = 10f;
    public bool begin;
    public Action? despawnAction;

    protected override void OnEnable()
    {
        despawnAction = null;
        begin = false;
    }

    public void SetAutoDespawn(float time, Action? action)
    {
        DespawnTime = time;
        despawnAction = action;
        begin = true;
    }

    protected override void Update()
    {
        if (!begin) return;
        DespawnTime -= Time.DeltaTime;
        if (DespawnTime >= 0f) return;
        despawnAction?.Invoke();
        begin = false;
        PoolMgr.Inst.Despawn(Transform);
    }
}
