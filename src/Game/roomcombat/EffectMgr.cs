using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The chapter's effects and scene anchors. Stand-in: only the payment of a sale is there yet.</summary>
public sealed class EffectMgr : Singleton<EffectMgr>
{
    public void OnInit() { }

    /// <summary>A sale: the money sound, the revenue credited to the chapter's gold at once, and "+amount" over the customer.</summary>
    public void PlayShoppingGoldEff(int roomIndex, Transform? uiPos, BigInteger revenue)
    {
        AudioMgr.Inst.PlayMusicEff(MusicSup.MoneySound, 0.7f);
        PlayerDataMgr.Inst.SetGold(revenue, false, -1);
    }
}
