using System.Numerics;

/// <summary>Up to three rewards, each a resource id and an amount, from the code that draws them to the panel that grants them.</summary>
public sealed class AwardMsg
{
    public int[] award_ID = new int[3];
    public BigInteger[] awardCount = new BigInteger[3];

    /// <summary>Fills a slot from a (resource id, amount) pair; a gold amount is minutes of the mall's revenue.</summary>
    public void SetAward(float[] award, int index)
    {
        award_ID[index] = (int)award[0];
        float amount = float.IsFinite(award[1]) ? award[1] : 0f;
        awardCount[index] = award_ID[index] != (int)RestId.gold
            ? new BigInteger(amount)
            : GoldAward(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), amount, PlayerDataMgr.Inst.GetFreeOfAds(), FreeAdRevenueCoefficient());
    }

    internal static BigInteger GoldAward(BigInteger revenuePerMinute, float minutes, bool freeAds, float freeAdCoefficient)
    {
        var gold = GlobalMethod.Multiplication(revenuePerMinute, minutes);
        return freeAds ? GlobalMethod.Multiplication(gold, freeAdCoefficient) : gold;
    }

    private static float FreeAdRevenueCoefficient() => Const_DataGetter.Data?.FreeAdReveneCoe ?? 1f;
}
