using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The flying-money effect on a pooled object (stand-in: the effect ends at once and the object goes back to its pool).</summary>
public sealed class EffectPrefab : Component
{
    public void PlayEff(BigInteger _moneyCount) => PoolMgr.Inst.Despawn(Transform);
}
