namespace Engine;

/// <summary>The desktop's attribution kit: sends nothing, keeps what it was given.</summary>
public sealed class RecordingAttributionKit : IAttributionKit
{
    public string? AppKey { get; private set; }
    public List<AttributionPurchase> Purchases { get; } = new();
    public List<string> Clicks { get; } = new();
    public List<AttributionImpression> Impressions { get; } = new();

    public void PreInit(string appKey) => AppKey = appKey;

    public void Init(string appKey) => AppKey = appKey;

    public void ReportPurchase(AttributionPurchase purchase) => Purchases.Add(purchase);

    public void ReportAdClick(string platform, int adType, string adId, string mediation) => Clicks.Add($"{platform}|{adType}|{adId}|{mediation}");

    public void ReportAdImpression(AttributionImpression impression) => Impressions.Add(impression);
}
