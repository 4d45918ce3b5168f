using Vexlor;

/// <summary>Stand-in for the ads-free offer, which a later part of the game builds; opens as a placeholder until then.</summary>
public sealed class AdsFreePanel : UIBase
{
}
