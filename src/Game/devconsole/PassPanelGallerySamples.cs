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
            // The tasks tab with the first task done, then claimed.
            ("tasks", panel =>
            {
                var pass = (GatePassPanel)panel;
                var store = PlayerDataMgr.Inst.GetStoreDataSave();
                if (pass.gatePassTask_propers.FirstOrDefault() is { } row && store.PassTaskNum is { Length: > 0 } counts && store.PassTaskState is { Length: > 0 } states)
                {
                    counts[row.taskID - 1] = row.TaskTargetUnm;
                    states[row.taskID - 1] = TaskState.E_UnReceive;
                }
                pass.taskToggle_btn.button.Click();
                if (pass.passTaskdItemList.FirstOrDefault() is { } first) first.task_btn.button.Click();
            }),
        }),
    };

    public static PanelGallerySample? Find(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
