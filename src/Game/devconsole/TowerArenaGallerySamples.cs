using Vexlor;

/// <summary>The gallery samples of the tower and arena panels: both modes opened first, so the cards show their numbers.</summary>
public static class TowerArenaGallerySamples
{
    private static void OpenModes()
    {
        var hub = GlobalMethod.Inst;
        hub.OnTowerRankSystemActive();
        hub.OnArenaRankSystemActive();
    }

    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        [typeof(ExpeditionPanel)] = new(() => new ExpeditionPanelData(), Before: OpenModes),
        [typeof(ExpeditionDescPanel)] = new(() => new ExpeditionDescPanelData(1)),
    };

    public static PanelGallerySample? For(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
