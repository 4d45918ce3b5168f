using System.Numerics;
using Engine;
using Vexlor;

/// <summary>Short feedback outside the panels; only the resource-gain effect so far, logged.</summary>
public sealed class TipsMgr : Singleton<TipsMgr>
{
    public void SetResEff(RestId id, BigInteger amount) => Log.Info($"SetResEff {id} {amount}");
}
