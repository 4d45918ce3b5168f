using Vexlor;

/// <summary>The gallery sample of the battle pass.</summary>
public static class PassPanelGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // Level 2 with experience toward 3, the first free reward taken, the pass not owned.
        [typeof(GatePassPanel)] = new(() => new GatePassPanelData(), Before: () =>
        {
            var store = PlayerDataMgr.Inst.GetStoreDataSave();
            store.PassLv = 2;
            store.PassExp = 60;
            store.PassReceiveLv[0] = (true, false);
        }),
    };

    public static PanelGallerySample? Find(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
