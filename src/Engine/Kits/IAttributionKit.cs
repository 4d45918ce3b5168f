namespace Engine;

/// <summary>The attribution kit: purchases, advert clicks and advert impressions.</summary>
public interface IAttributionKit
{
    void PreInit(string appKey);
    /// <summary>Starts the kit; it answers through the configuration's handlers.</summary>
    void Init(string appKey, AttributionConfig config);
    void ReportPurchase(AttributionPurchase purchase);
    void ReportAdClick(string platform, int adType, string adId, string mediation);
    void ReportAdImpression(AttributionImpression impression);
}
