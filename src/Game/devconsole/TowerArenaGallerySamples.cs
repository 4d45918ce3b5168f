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
        [typeof(Tower_MainPanel)] = new(() => null, Before: OpenModes),
        // A won floor 7: the panel shows that floor's two rewards.
        [typeof(Tower_SuccessPanel)] = new(() => null, Before: () =>
        {
            OpenModes();
            if (GlobalMethod.Inst.PlayerRankData is { } p) p.floorLevel = 8;
        }),
        [typeof(Tower_FailPanel)] = new(() => null),
        [typeof(Arena_MainPanel)] = new(() => new Arena_MainPanelData(false), Before: OpenModes),
        [typeof(Arena_SelectMatchPanel)] = new(() => null, Before: OpenModes),
        [typeof(Arena_SuccessPanel)] = new(() => new Arena_SuccessPanelData(true, 28, 9), Before: OpenModes),
        [typeof(Arena_GetRewadPanel)] = new(() => new Arena_GetRewadPanelData(true), Before: OpenModes),
    };

    public static PanelGallerySample? For(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
