// The TouchAds table (one text per chapter): the touch adverts, one row per kind in kind order.
using System.Numerics;

[Table(Chapter = true, Key = nameof(TouchAds_PropertyBase.ID))]
public sealed class TouchAds_PropertyBase
{
    public int ID;
    public string bz;
    public int[] NameId;
    public int[] Dec;
    public int[] AwardDec;
    public float time;
    public string Icon;
    public float TouchAdsProb1;
    public float TouchAdsProb2;
    public float[] RweardNumCoe;
    public float ExtraGoldRevenue;
    public BigInteger minGold;
    public float TouchAdsCD;
    public float TouchAdsCD2;
    public float FirstCD;
}
