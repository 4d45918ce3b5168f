/*
 * Prepares sample player data for the room panels of a gallery: For picks a sample by panel type,
 * and its lambdas fill the player's save and build the data the panel opens with. Most of them go
 * through SampleRoom, which puts room 1 into a known state. The samples work on the shared
 * PlayerDataMgr, so what one sample unlocks or sets is still there for the next.
 */
using Vexlor;

/// <summary>The gallery samples of the shop-room panels: the first room mid-way, a stage step ahead, with its hero recruited.</summary>
public static class RoomPanelGallerySamples
{
    /// <summary>
    /// Writes straight into the player's own save, so callers that need only the side effects may
    /// ignore the returned room.
    /// </summary>
    private static ShopRoomSave SampleRoom()
    {
        var player = PlayerDataMgr.Inst;
        player.UnlockRoom(1, -1);
        // Must be the live save object: the loop below ends only because UpdateShopRoomLv raises
        // the level seen through this reference.
        var room = player.GetShopRoom_key(1, -1)!;
        while (room.roomLevel < 39) player.UpdateShopRoomLv(1, -1);
        room.skillLv[0] = 2;
        room.skillLv[1] = 1;
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;
        player.GetGuideRateDic()[(int)GuideStep.UpdateShopRoom] = true;
        player.AddHeroicRoleSave(ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.HeroicRole, 1);
        return room;
    }

    /// <summary>
    /// Building a sample changes nothing yet; the save is touched when the sample's lambda runs. An
    /// unknown panel type gives null.
    /// </summary>
    public static PanelGallerySample? For(Type panel)
    {
        // Gold at 70 % of the next seat: the seat button carries the fill-up offer, the dearer buttons are grey.
        if (panel == typeof(ShopRoomPanel)) return new(() =>
        {
            var room = SampleRoom();
            var player = PlayerDataMgr.Inst;
            foreach (int id in new[] { 2, 3 }) player.UnlockRoom(id, -1);
            var seat = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.upSitNeedGold[room.sitLv];
            // Passes the difference to the target, not the target: with a seat price of 1000 and
            // 300 gold held, 700 - 300 = 400.
            player.SetGold(seat * 7 / 10 - player.GetGold(-1), false, -1);
            return new ShopRoomPanelData(0, true);
        });
        // Three rooms and a handful of reviews, good and bad, for the statistics and reviews tabs.
        if (panel == typeof(CampManagtPanel)) return new(() =>
        {
            SampleRoom();
            var player = PlayerDataMgr.Inst;
            foreach (int id in new[] { 2, 3 }) player.UnlockRoom(id, -1);
            // Only an empty list is filled, so opening the panel again adds no duplicates. Of rows
            // 0 to 4, only row 2 gets a bad review.
            if (player.GetAppraiseSaveList(-1) is { Count: 0 } reviews)
                foreach (var (row, i) in Appraise2_DataGetter.GetArray(-1).Take(5).Select((r, i) => (r, i)))
                    reviews.Add(new AppraiseSave { id = row.ID, index = 0, goodReview = i % 3 != 2 });
            return null;
        }, Views: new (string, Action<UIBase>)[]
        {
            ("statistics", panel => ((CampManagtPanel)panel).SelectTab(2)),
            ("reviews", panel => ((CampManagtPanel)panel).SelectTab(3)),
        });
        if (panel == typeof(ShopRoomDetailsPanel)) return new(() => new ShopRoomDetailsPanelData(SampleRoom()));
        if (panel == typeof(ShopRoomUnlockSkillPanel))
            return new(() => new ShopRoomUnlockSkillPanelData(1, 2), p => ((ShopRoomUnlockSkillPanel)p).unlock1_btn.onClick.Invoke());
        if (panel == typeof(Skill5Panel)) return new(() => new Skill5PanelData(SampleRoom()));
        if (panel == typeof(PassiveSkillPanel))
            return new(() =>
            {
                SampleRoom();
                return new PassiveSkillPanelData(1, 1);
            });
        // The offer grows with the gold held: 1000 gold gives 1000 * 3 / 2 + 1200 = 2700.
        if (panel == typeof(MakeFullPanel))
            return new(() => new MakeFullPanelData { makeFull = new MakeFull { _gold = PlayerDataMgr.Inst.GetGold(-1) * 3 / 2 + 1200 } });
        return null;
    }
}
