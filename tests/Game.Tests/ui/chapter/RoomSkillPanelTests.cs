/*
 * Drives the skill side of the shop-room panel: the passive skill panel, the fifth skill's panel,
 * the stage details list and the hero block. Most tests open room 1 through RoomScreen, write
 * levels, currencies or guide flags straight into the save, redraw with Refresh, SetSkillUi or
 * ShowHeroData, and compare what is shown with the config rows. The managers are reached through
 * static Inst members, so a boot comes before any use of them, and disposing of the game is tied
 * to the end of the test by a using declaration.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.RoomScreen;

namespace Game.Tests.ui.chapter;

public sealed class RoomSkillPanelTests
{
    /// <summary>
    /// Finds the hero through the room's config row and adds a save record for it. It redraws
    /// nothing, so callers run SetSkillUi or ShowHeroData afterwards.
    /// </summary>
    private static void OwnRoomHero(int roomId)
    {
        var player = PlayerDataMgr.Inst;
        int hero = ShopRoomBasic_DataGetter.GetDataByID(roomId, -1)!.HeroicRole;
        player.AddHeroicRoleSave(hero, 0);
    }

    /// <summary>
    /// The offset is relative to the price read from the table, so both cases hold at any price: 0
    /// ends with no jewels, and -1 still ends with price - 1 because a refused purchase spends
    /// nothing.
    /// </summary>
    [Theory]
    // jewels held against the level-2 price: exactly the price buys it and leaves none
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Level_2_of_a_passive_skill_costs_its_jewels_and_redraws_both_panels(int offset, bool bought)
    {
        var (game, shop, room) = Open();
        using var _ = game;
        // skillLv is indexed by slot from 0, so [1] belongs to Shill2_btn. At level 0 the skill
        // would count as locked and the click below would open no panel.
        room.skillLv[1] = 1;
        shop.Refresh();
        // The price of going to level 2 stands in the level-1 row, not in the level-2 row.
        var price = skill1t4lv1_DataGetter.GetDataBySameID(1, 1, -1)!.upgrade;
        var player = PlayerDataMgr.Inst;
        // SetJewel takes a change, not a total, so the present balance is subtracted: for a target
        // of 49 with 20 held, 29 is passed.
        player.SetJewel(price + offset - player.GetJewel(), false);

        shop.Shill2_btn.onClick.Invoke();
        var ui = UIMgr.Inst;
        var panel = ui.GetShowingUI<PassiveSkillPanel>()!;
        // The button shows in both cases; being one jewel short changes the colour of the price,
        // not the button.
        Assert.True(Shown(panel.UpSkill_btn));
        Assert.True(Shown(panel.arrow_obj));
        Assert.Equal(bought ? GlobalMethod.color_white : GlobalMethod.color_red, panel.upJewel_Text.Color);

        panel.UpSkill_btn.onClick.Invoke();
        Assert.Equal(bought ? 2 : 1, room.skillLv[1]);
        Assert.Equal(bought ? 0 : price - 1, player.GetJewel());
        Assert.Equal(!bought, ui.CheckUIIsShow<GoldNotEnoughPanel>());
        // The shop panel behind must follow the purchase without a Refresh from the test.
        Assert.Equal(bought, Shown(shop.skillLv2Bg_obj[1]));
        if (!bought) return;
        var two = skill1t4lv2_DataGetter.GetDataBySameID(1, 1, -1)!;
        // An instantiated effect carries the "(Clone)" suffix, which is removed before comparing
        // with the resource name.
        Assert.Equal(HeroDataPanel.SkillUpEff, panel.skillUpEff!.SceneObject.Name.Replace("(Clone)", ""));
        Assert.Equal(new System.Numerics.Vector3(0.2f, 0.5f, 0.3f), panel.skillUpEff.LocalScale);
        Assert.False(Shown(panel.UpSkill_btn));
        Assert.False(Shown(panel.jewel_obj), "the price leaves with its button at the top level");
        Assert.False(Shown(panel.arrow_obj));
        Assert.False(Shown(panel.skillDec3_Text));
        Assert.Contains($"+{two.probty}%", panel.skillDec2_Text.Value);
    }

    /// <summary>
    /// A fresh room has skill levels of 0, yet the fifth button opens its panel at that level while
    /// the first does not.
    /// </summary>
    [Fact]
    public void A_locked_passive_skill_only_clicks_and_the_fifth_skill_always_opens()
    {
        var (game, shop, _) = Open();
        using var __ = game;
        var ui = UIMgr.Inst;
        shop.Shill1_btn.onClick.Invoke();
        Assert.False(ui.CheckUIIsShow<PassiveSkillPanel>());
        shop.Shill5_btn.onClick.Invoke();
        Assert.True(ui.CheckUIIsShow<Skill5Panel>());
    }

    [Fact]
    public void Without_the_hero_the_fifth_skill_names_the_hero_and_sends_to_the_boxes_and_with_it_levels_both_records()
    {
        var (game, shop, room) = Open();
        using var _ = game;
        var player = PlayerDataMgr.Inst;
        // Both guide steps are marked done by hand, since the panel lays out the unlock condition
        // differently while unlockRole is false, as checked further down.
        player.GetGuideRateDic()[(int)GuideStep.UpdateShopRoom] = true;
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;
        var ui = UIMgr.Inst;
        ui.ShowUI<Skill5Panel>(new Skill5PanelData(room));
        var panel = ui.GetShowingUI<Skill5Panel>()!;
        int heroId = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.HeroicRole;
        var hero = HeroicRole_DataGetter.GetDataByID(heroId)!;
        Assert.Equal(0, room.skillLv[4]);
        // The hero's name is a text key itself, so it is translated first and then passed as the
        // argument of the condition text.
        Assert.Equal(LanguageMgr.GetTranstion(30, 4, LanguageMgr.GetTranstion(hero.Name)), panel.unlockCond_text.Value);
        Assert.Equal((16, Engine.TextAnchor.UpperCenter), (panel.unlockCond_text.FontSize, panel.unlockCond_text.Alignment));
        Assert.Equal(4, panel.skillDec2_Text.Value.Count(c => c == '/'));
        // With no hero owned, the upgrade button leads to the purchase panel, which is hidden
        // again so that the later steps start from the skill panel.
        panel.upSkill_Nbtn.onClick.Invoke();
        Assert.True(ui.CheckUIIsShow<PuechaseShop_Panel>());
        ui.HideUI<PuechaseShop_Panel>();
        // Before the hero guide the condition stands alone, larger, in the middle.
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = false;
        panel.SetSkillUi();
        Assert.Equal((25, Engine.TextAnchor.MiddleCenter), (panel.unlockCond_text.FontSize, panel.unlockCond_text.Alignment));
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;

        OwnRoomHero(1);
        // The slot is put at level 1 by hand because OwnRoomHero touches no room record; the paid
        // click then takes it from 1 to 2.
        room.skillLv[4] = 1;
        var owned = player.GetHeroicRoleSave(heroId)!;
        int heroLevel = owned.roomSkillLv;
        // Row index 0 prices the step from level 1 to 2, so the index is one below the current
        // level. SetHeroSkillPos takes a change, as SetJewel does.
        int price = skill5_DataGetter.GetDataBySameID(1, 0, -1)!.upGold;
        player.SetHeroSkillPos(price - player.GetHeroSkillPos(), false);
        panel.SetSkillUi();
        Assert.False(Shown(panel.unlockCond_text));
        panel.upSkill_Nbtn.onClick.Invoke();
        Assert.Equal(2, room.skillLv[4]);
        // One purchase moves two records, the room's slot and the hero's roomSkillLv, and they
        // must rise together.
        Assert.Equal(heroLevel + 1, owned.roomSkillLv);
        Assert.Equal(0, player.GetHeroSkillPos());
        // The purse is empty now, so the held amount before the slash reads 0 in red.
        Assert.StartsWith("<color=#C03535>0</color>/", panel.upGold_text.Value);

        // Too few points: nothing changes.
        panel.upSkill_Nbtn.onClick.Invoke();
        Assert.Equal(2, room.skillLv[4]);

        // At the top level the list empties and the marker takes the button's place.
        room.skillLv[4] = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.skill2MaxLv;
        // The level was written directly to the cap in skill2MaxLv, so the panel has to be redrawn
        // by hand.
        panel.SetSkillUi();
        Assert.Equal("", panel.skillDec2_Text.Value);
        Assert.False(Shown(panel.upSkill_Nbtn));
        Assert.False(Shown(panel.nextSkillNum_Text));
    }

    [Theory]
    [InlineData(7, "s")]
    [InlineData(4, "s")]
    [InlineData(1, "%")]
    [InlineData(8, "%")]
    public void The_fifth_skill_shows_seconds_for_the_shield_and_the_cloak_and_a_percentage_otherwise(int roomId, string unit)
    {
        var row = skill5_DataGetter.GetDataBySameID(roomId, 0, 1)!;
        Assert.EndsWith(unit, Skill5Panel.Value(roomId, row, false));
        // The last argument wraps the same text in a green colour tag and must not alter the
        // value.
        Assert.Equal("<color=#25FF0E>" + Skill5Panel.Value(roomId, row, false) + "</color>", Skill5Panel.Value(roomId, row, true));
    }

    /// <summary>
    /// Reached cells are level / 10 + 1, as the cell for LV.0 counts too: 39 gives 3 + 1 = 4 and
    /// 100 gives 10 + 1 = 11.
    /// </summary>
    [Theory]
    [InlineData(39, 4)]
    [InlineData(100, 11)]
    public void The_details_list_marks_the_stages_reached_and_counts_the_stage_stars(int level, int reached)
    {
        var (game, shop, room) = Open();
        using var _ = game;
        RaiseRoom(shop, room, level);
        shop.roomInfo_btn.onClick.Invoke();
        var panel = UIMgr.Inst.GetShowingUI<ShopRoomDetailsPanel>()!;
        Assert.Equal(ShopRoomDetailsPanel.Cells, panel.detailsItemList.Count);
        for (int i = 0; i < ShopRoomDetailsPanel.Cells; i++)
        {
            var cell = panel.detailsItemList[i];
            Assert.Equal(i < reached, Shown(cell.unlocklock_obj));
            Assert.Equal(i >= reached, Shown(cell.lock_obj));
            Assert.Equal($"LV.{i * 10}", cell.lvText.Value);
            // Cell 0 is the starting level, which no stage step leads to, so it shows no
            // prob3prob_text.
            Assert.Equal(i > 0, Shown(cell.prob3prob_text));
        }
        int stars = ShopRoomBasic_DataGetter.GetDataByID(1, -1)!.ProteAddStar;
        // Stars count the steps taken, not the cells reached: level 39 shows 3 of 10 steps' worth.
        Assert.Equal($"{stars * (level / 10)}/{stars * 10}", panel.prob3_Text.Value);
        // Cell i holds stage row i - 1 because of the extra first cell, so the last cell, 10,
        // holds row 9.
        Assert.Same(Stage(1, 9), panel.detailsItemList[10].ShopRoomStage_proper);
    }

    /// <summary>
    /// Walks the block through its three states in order: hidden before the guide, grey and locked
    /// without the hero, then filled from the hero's save.
    /// </summary>
    [Fact]
    public void The_hero_block_waits_for_the_hero_guide_shows_a_locked_card_and_then_the_owned_heros_level()
    {
        var (game, shop, _) = Open();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = false;
        shop.ShowHeroData();
        Assert.False(Shown(shop.Worker_obj));

        player.GetGuideRateDic()[(int)GuideStep.unlockRole] = true;
        shop.ShowHeroData();
        Assert.True(Shown(shop.roleLock_obj));
        Assert.True(shop.WorkerIcon_img.Grey);
        Assert.False(Shown(shop.skeletonGraphic));

        OwnRoomHero(1);
        shop.ShowHeroData();
        var hero = player.GetHeroicRoleSave(shop.heroic_proper!.ID)!;
        Assert.False(Shown(shop.roleLock_obj));
        Assert.Equal("Lv." + hero.Level, shop.workerLV_Text.Value);
        Assert.Equal($"+{(int)hero.roomSkillValue}%", shop.workerSkillNum_Text.Value);
        // curSpineId records whose figure is loaded, so it must match the owned hero's id.
        Assert.Equal(hero.id, shop.curSpineId);
        // The owned hero stands as his figure, looping its idle clip.
        var figure = shop.skeletonGraphic.skeletonGraphic!;
        Assert.True(Shown(shop.skeletonGraphic));
        Assert.Equal(shop.heroic_proper.spineName, figure.Data?.Name);
        Assert.Equal((SpineHelp_SkeletonGraphic.IdleAnimation, true), (figure.CurrentAnimation?.Name, figure.IsLooping));
    }

    [Fact]
    public void A_room_that_no_hero_row_names_has_no_hero_and_chapter_2_matches_through_its_own_column()
    {
        var (game, _) = HomeScreen.Boot();
        using var __ = game;
        Assert.Null(ShopRoomPanel.RoomHero(99));
        var hero = ShopRoomPanel.RoomHero(1)!;
        Assert.Equal(1, hero.roomId1);
        // The chapter is switched directly in the save; RoomHero then has to match on roomId2
        // where it matched on roomId1 before.
        PlayerDataMgr.Inst.data.curChapter = 2;
        var second = ShopRoomPanel.RoomHero(1);
        // Both sides use ?. so that a table with no chapter 2 hero for room 1 passes as null
        // against null.
        Assert.Equal(HeroicRole_DataGetter.GetArray().FirstOrDefault(h => h.roomId2 == 1)?.ID, second?.ID);
    }
}
