using System.Numerics;
using Engine;
using Vexlor;

/// <summary>Short feedback outside the panels; only the resource-gain effect so far, logged.</summary>
public sealed class TipsMgr : Singleton<TipsMgr>
{
    /// <summary>A short common tip; the tip panel comes with the chapter interface, until then the text is logged.</summary>
    public void OpenTips(string dec) => Log.Info("Tip: " + dec);

    public void SetResEff(RestId id, BigInteger amount) => Log.Info($"SetResEff {id} {amount}");
}
