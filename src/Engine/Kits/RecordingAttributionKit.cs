namespace Engine;

/// <summary>
/// The desktop's attribution kit: sends nothing, keeps what it was given. It starts at once and attributes nothing:
/// the start-completed handler hears code 0, the attribution handler is never called.
/// </summary>
public sealed class RecordingAttributionKit : IAttributionKit
{
    public string? AppKey { get; private set; }
    public AttributionConfig? Config { get; private set; }
    public List<AttributionPurchase> Purchases { get; } = new();
    public List<string> Clicks { get; } = new();
    public List<AttributionImpression> Impressions { get; } = new();

    public void PreInit(string appKey) => AppKey = appKey;

    public void Init(string appKey, AttributionConfig config)
    {
        AppKey = appKey;
        Config = config;
        config.OnStartCompleted(0);
    }

    public void ReportPurchase(AttributionPurchase purchase) => Purchases.Add(purchase);

    public void ReportAdClick(string platform, int adType, string adId, string mediation) => Clicks.Add($"{platform}|{adType}|{adId}|{mediation}");

    public void ReportAdImpression(AttributionImpression impression) => Impressions.Add(impression);
}
