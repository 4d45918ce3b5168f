using Engine;
using Vexlor;

/// <summary>The shade shown for a moment before the offline-revenue panel opens; logged.</summary>
public sealed class ShadowPanel : Singleton<ShadowPanel>
{
    public void Show() => Log.Info("ShadowPanel shown");

    public void Hide() => Log.Info("ShadowPanel hidden");
}
