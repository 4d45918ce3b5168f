/// <summary>The shade shown for a moment before the offline-revenue panel opens.</summary>
public sealed class ShadowPanel : UIBase
{
}
