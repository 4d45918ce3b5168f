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
        // The floor preview, then a reward's description and the next boss treasure.
        [typeof(Tower_MainPanel)] = new(() => null, Before: OpenModes, Views: new (string, Action<UIBase>)[]
        {
            ("reward", p => ((Tower_MainPanel)p).RewardCell0.itemClickBtn?.onClick.Invoke()),
            ("bosspreview", p => ((Tower_MainPanel)p).LeftRewardCloseIconBtn.onClick.Invoke()),
        }),
        [typeof(Tower_BuyTick)] = new(() => null, Before: () =>
        {
            OpenModes();
            if (PlayerDataMgr.Inst.GetJewel() < 200) PlayerDataMgr.Inst.SetJewel(200, false);
        }),
        // An hour and a half gathered: the list with its weapons, then its claim overlay.
        [typeof(Tower_OfflinePanel)] = new(() => null, Before: () =>
        {
            OpenModes();
            PlayerDataMgr.Inst.data.towerRankData.offlineRewardTime = 5400;
        }, Views: new (string, Action<UIBase>)[] { ("claim", p => ((Tower_OfflinePanel)p).Confirm_Btn.onClick.Invoke()) }),
        [typeof(Tower_RankPanel)] = new(() => null, Before: OpenModes),
        // Floor 10's chest just opened: its treasure waits to be touched.
        [typeof(Tower_BossTreasurePanel)] = new(() => null, Before: () =>
        {
            OpenModes();
            var hub = GlobalMethod.Inst;
            if (hub.PlayerRankData is { } p) p.floorLevel = 10;
            PlayerDataMgr.Inst.data.towerRankData.isKillBoss = true;
            hub.OpenBossChest();
        }, After: () => GlobalMethod.Inst.CollectBossChest(false)),
        // A won floor 7: the panel shows that floor's two rewards.
        [typeof(Tower_SuccessPanel)] = new(() => null, Before: () =>
        {
            OpenModes();
            if (GlobalMethod.Inst.PlayerRankData is { } p) p.floorLevel = 8;
        }),
        [typeof(Tower_FailPanel)] = new(() => null),
        [typeof(Arena_MainPanel)] = new(() => new Arena_MainPanelData(false), Before: OpenModes),
        [typeof(Arena_SelectMatchPanel)] = new(() => null, Before: OpenModes),
        // A won challenge against the first offered opponent, then a lost one.
        [typeof(Arena_SuccessPanel)] = new(() => new Arena_SuccessPanelData(true, 28, 9), Before: () =>
        {
            OpenModes();
            var hub = GlobalMethod.Inst;
            hub.matchRobotData = hub.GetMatchItemList() is { Count: > 0 } offer ? offer[0] : null;
        }, Views: new (string, Action<UIBase>)[] { ("defeat", p => p.OnShow(new Arena_SuccessPanelData(false, 12, 7))) }),
        [typeof(Arena_DescPanel)] = new(() => new Arena_DescPanelData()),
        [typeof(Arena_RewardPriviewPanel)] = new(() => new Arena_RewardPriviewPanelData(), Before: OpenModes, Views: new (string, Action<UIBase>)[]
        {
            ("season", p => ((Arena_RewardPriviewPanel)p).SeasonHide_btn.onClick.Invoke()),
        }, After: () => UIMgr.Inst.GetUIByAllUIDic<Arena_RewardPriviewPanel>()!.ShowDailyReward = true),
        [typeof(Arena_GetRewadPanel)] = new(() => new Arena_GetRewadPanelData(true), Before: OpenModes),
    };

    public static PanelGallerySample? For(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : null;
}
