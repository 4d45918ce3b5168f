namespace Engine;

/// <summary>The attribution kit: purchases, advert clicks and advert impressions.</summary>
public interface IAttributionKit
{
    void PreInit(string appKey);
    void Init(string appKey);
    void ReportPurchase(AttributionPurchase purchase);
    void ReportAdClick(string platform, int adType, string adId, string mediation);
    void ReportAdImpression(AttributionImpression impression);
}
