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
        }, Views: new (string, Action<UIBase>)[]
        {
            // The tasks tab with every task done and taken (taken rows sink to the list's end, so all are taken here).
            ("tasks", panel =>
            {
                var pass = (GatePassPanel)panel;
                var store = PlayerDataMgr.Inst.GetStoreDataSave();
                if (store.PassTaskNum is { } counts && store.PassTaskState is { } states)
                    foreach (var row in pass.gatePassTask_propers.Where(r => r.taskID >= 1 && r.taskID <= Math.Min(counts.Length, states.Length)))
                    {
                        counts[row.taskID - 1] = row.TaskTargetUnm;
                        states[row.taskID - 1] = TaskState.E_finish;
                    }
                pass.taskToggle_btn.button.Click();
            }),
        }),
    };

    public static PanelGallerySample? Find(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
