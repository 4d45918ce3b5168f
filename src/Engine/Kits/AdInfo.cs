namespace Engine;

/// <summary>What the advert kit tells about one shown advert: who served it and what it earned (US dollars).</summary>
public sealed record AdInfo(string NetworkName, string NetworkPlacement, string AdUnitId, double Revenue, string RevenuePrecision);
