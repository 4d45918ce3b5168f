using Vexlor;

/// <summary>
/// The sample each panel is shown with in the panel gallery; a panel without an entry opens with no
/// record. A new panel adds its entry here.
/// </summary>
public static class PanelGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // The currency bar alone over the street, as feature panels show it.
        [typeof(HeadPanel)] = new(() => null,
            Before: () => UIMgr.Inst.HideUI<HomePagePanel>(),
            After: () => UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData())),
        // Every button, marker and timer at once (the tower and arena still locked), to check the layout.
        [typeof(HomePagePanel)] = new(() => new HomePagePanelData(), panel =>
        {
            var home = (HomePagePanel)panel;
            for (int i = 0; i < 3; i++) home.StartAdEvent(i);
            home.OpenSchoolCelebrationUI(true);
            home.SetUpRevenueFilled(95f);
            home.AtkBossDowntim_SetActive(true);
            home.AtkBossDowntim_SetTime(42);
            home.BeginSpecialEvent();
            home.EventMaintainTime("12:34");
            home.ShowActicePanelRedPoint(true, true);
        }, Before: () =>
        {
            if (Const_DataGetter.Data is { } c)
                foreach (int room in new[] { c.TechnologyOpens, c.HeroUnlockRoomCount, c.TowerUnlockRoomCount })
                    PlayerDataMgr.Inst.UnlockRoom(room, -1);
            UIMgr.Inst.HideUI<HomePagePanel>();
        }, After: () => UIMgr.Inst.ShowUI<HomePagePanel>(new HomePagePanelData())),
        [typeof(TipsPanel)] = new(() => new TipsPanelData(), panel =>
        {
            var tips = (TipsPanel)panel;
            tips.tipsDowntime = float.MinValue;
            tips.OpenTips((int)TipsType.TipsType_CommonTips, LanguageMgr.GetTranstion(2, 2));
            var room = ShopRoomBasic_DataGetter.GetDataByID(2, -1);
            tips.ShowRoomUI((int)TipsType.TipsType_buildComplete, room?.icon ?? "", LanguageMgr.GetTranstion(room?.ShopNameID), LanguageMgr.GetTranstion(1, 7));
            tips.TaskFinish();
        }, After: () =>
        {
            // The banners hide themselves after a while; the next panel's picture comes sooner.
            if (UIMgr.Inst.GetUIByAllUIDic<TipsPanel>() is not { } tips) return;
            foreach (var banner in new[] { tips.roomUnlockTips_obj, tips.TaskTipsBg_obj, tips.gassTaskTips_obj }) banner.SetActive(false);
        }),
        [typeof(ArenaLockedTipsPanel)] = new(() => new ArenaLockedTipsPanelData(EActiveType.Arena)),
        [typeof(ArenaUnlockTipsPanel)] = new(() => new ArenaUnlockTipsPanelData(), panel => ((ArenaUnlockTipsPanel)panel).ShowUnlockTip(EActiveType.Tower)),
        [typeof(ShadowPanel)] = new(() => new ShadowPanelData(2.5f)),
        [typeof(HangUpPanel)] = new(() => new HangUpPanelData()),
        // The desktop store's question about the remove-ads product, as a purchase shows it.
        [typeof(StoreConfirmPanel)] = new(() => null, panel => ((StoreConfirmPanel)panel).ShowProduct(StoreType.S_FreeAds)),
        [typeof(WeaponInfoPanel)] = HeroPanelGallerySamples.WeaponInfo,
        [typeof(WeaponChosePanel)] = HeroPanelGallerySamples.WeaponChose,
        [typeof(WeaponCombinedPanel)] = HeroPanelGallerySamples.WeaponMerge,
        [typeof(HeroicRolePanel)] = HeroPanelGallerySamples.Roster,
        [typeof(UnlockNewCardPanel)] = HeroPanelGallerySamples.NewCard,
        [typeof(HeroDataPanel)] = HeroPanelGallerySamples.HeroDetail,
    };

    public static PanelGallerySample For(Type panel) =>
        s_samples.TryGetValue(panel, out var sample) || BattlePanelGallerySamples.Samples.TryGetValue(panel, out sample)
            ? sample
            : RoomPanelGallerySamples.For(panel) ?? TowerArenaGallerySamples.For(panel) ?? RewardPanelGallerySamples.Find(panel) ?? EventPanelGallerySamples.Find(panel)
              ?? PassPanelGallerySamples.Find(panel) ?? TouchAdGallerySamples.Find(panel) ?? GuidePanelGallerySamples.For(panel) ?? ChapterPanelGallerySamples.For(panel);
}
