// The TouchAds table (one text per chapter): the touch adverts, one row per kind in kind order.
using System.Numerics;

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

public class TouchAds_DataBase : KeyedTableDataBase<TouchAds_PropertyBase>
{
    public TouchAds_DataBase() : base("TouchAds") { }

    protected override int KeyOf(TouchAds_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<string> GetbzProptyList() => Column(r => r.bz);
    public List<int[]> GetNameIdProptyList() => Column(r => r.NameId);
    public List<int[]> GetDecProptyList() => Column(r => r.Dec);
    public List<int[]> GetAwardDecProptyList() => Column(r => r.AwardDec);
    public List<float> GettimeProptyList() => Column(r => r.time);
    public List<string> GetIconProptyList() => Column(r => r.Icon);
    public List<float> GetTouchAdsProb1ProptyList() => Column(r => r.TouchAdsProb1);
    public List<float> GetTouchAdsProb2ProptyList() => Column(r => r.TouchAdsProb2);
    public List<float[]> GetRweardNumCoeProptyList() => Column(r => r.RweardNumCoe);
    public List<float> GetExtraGoldRevenueProptyList() => Column(r => r.ExtraGoldRevenue);
    public List<BigInteger> GetminGoldProptyList() => Column(r => r.minGold);
    public List<float> GetTouchAdsCDProptyList() => Column(r => r.TouchAdsCD);
    public List<float> GetTouchAdsCD2ProptyList() => Column(r => r.TouchAdsCD2);
    public List<float> GetFirstCDProptyList() => Column(r => r.FirstCD);
}

public sealed class TouchAds_1_Data : TouchAds_DataBase { }

public sealed class TouchAds_2_Data : TouchAds_DataBase { }

public sealed class TouchAds_DataGetter : KeyedChapterTableGetter<TouchAds_1_Data, TouchAds_2_Data, TouchAds_DataBase, TouchAds_PropertyBase> { }
