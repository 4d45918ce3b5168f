/*
 * Drives the hero panel through its own buttons on a freshly booted game and compares the saved
 * hero with what the panel shows: levels, star-ups, weapon slots, marks, labels, browsing and
 * tips. A test first grants the heroes and sets up the save through PlayerDataMgr.Inst, then opens
 * the panel through UIMgr.Inst, because the panel draws what the save holds at that time. Expected
 * prices, caps and unlocks are mostly read from the data tables, so the tests follow the tables.
 * Where positions are measured, a frame is stepped first.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.heroes.HeroPanelsFixture;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.heroes;

public sealed class HeroDataPanelTests
{
    /// <summary>
    /// The null stands where a roster cell could be given; without a cell the panel offers no
    /// browsing. The hero is looked up by id, so a test that needs an owned hero must add it first.
    /// </summary>
    private static HeroDataPanel Open(int id)
    {
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(id, null));
        return UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
    }

    [Fact]
    public void Levels_cost_experience_gold_up_to_the_star_cap_where_the_button_opens_the_star_up_view_for_free()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var hero = Hero(1);
        var row = HeroicRole_DataGetter.GetDataByID(1)!;
        var panel = Open(1);

        // No experience gold has been granted yet, so the click must leave the level alone and
        // float a tip that names the missing currency.
        panel.Up_NBtn.button.Click();
        Assert.Equal(1, hero.Level);
        Assert.Contains(LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(4)!.CurrentMoneyNameID), LastTip());

        player.SetHeroExpGold(100_000_000, false);
        // Level n to n + 1 costs round(20 x 1.04^(n - 1) + 10 (n - 1)): 20 + 31 + 42 + 52 + 63 + 74 + 85 + 96 + 107 = 570
        // for levels 1 to 10, where the first star's cap stops.
        Assert.Equal(10, row.advNeedLv);
        const int spent = 570;
        // Read after the grant, so the check measures only what the clicks spend, whatever the
        // player started with.
        int gold = player.GetHeroExpGold();
        // Starting the count at 1 gives nine clicks for a cap of 10, which takes the hero from
        // level 1 to level 10.
        for (int i = 1; i < row.advNeedLv; i++) panel.Up_NBtn.button.Click();
        Assert.Equal((row.advNeedLv, gold - spent), (hero.Level, player.GetHeroExpGold()));
        Assert.True(panel.upLvTips_obj.ActiveSelf);

        // One click more at the cap spends nothing and swaps the level view for the star view.
        panel.Up_NBtn.button.Click();
        Assert.Equal((row.advNeedLv, gold - spent), (hero.Level, player.GetHeroExpGold()));
        Assert.True(panel.upStar_obj.ActiveSelf && !panel.upLv_obj.ActiveSelf);
    }

    [Fact]
    public void A_star_up_spends_its_pieces_and_shows_the_skill_it_unlocks()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        var row = HeroicRole_DataGetter.GetDataByID(1)!;
        // Looks for the lowest star whose table row adds a skill to the row before it. NewSkill
        // gives the index of that skill, or a negative number when the step unlocks none.
        int star = Enumerable.Range(1, row.maxLevel).First(s =>
            HeroDataPanel.NewSkill(HeroicLevel_DataGetter.GetDataBySameID(1, s - 1), HeroicLevel_DataGetter.GetDataBySameID(1, s)) >= 0);
        int skill = HeroDataPanel.NewSkill(HeroicLevel_DataGetter.GetDataBySameID(1, star - 1), HeroicLevel_DataGetter.GetDataBySameID(1, star));
        // Counting from 1 raises the hero star - 1 times, so it stands one step below the unlock:
        // for star 3 that is two raises, ending at star 2.
        for (int s = 1; s < star; s++) PlayerDataMgr.Inst.UpHeroicRoleStar(1);
        // The price of a step is kept in the row of the star being left, not of the star being
        // reached.
        int price = HeroicLevel_DataGetter.GetDataBySameID(1, star - 1)!.UpStar;
        // One piece short, so the first click has to be refused without changing the star or
        // showing the result.
        hero.Pieces = price - 1;
        var panel = Open(1);
        panel.adv2_btn.button.Click();

        panel.upStar_NBtn.button.Click();
        Assert.Equal(star - 1, hero.starLv);
        Assert.False(panel.upStarEff_obj.ActiveSelf);

        hero.Pieces = price;
        panel.upStar_NBtn.button.Click();
        // The exact price leaves zero pieces, and the unlocked skill starts at level 1.
        Assert.Equal((star, 0, 1), (hero.starLv, hero.Pieces, hero.skillLv[skill]));
        Assert.True(panel.upStarEff_obj.ActiveSelf && panel.newSkill_obj.ActiveSelf);
        // The result shows the icon of the skill just unlocked, not the hero's face.
        Assert.Equal($"heroSkill_{1000 + 1}_{skill + 1}", panel.newSkillIcon_img.Sprite?.Name);
    }

    [Fact]
    public void The_star_up_sheet_covers_the_figures_behind_it_and_its_result_card_closes_around_its_rows()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        var row = HeroicRole_DataGetter.GetDataByID(1)!;
        // A star that unlocks no skill: the result card has no skill row.
        int star = Enumerable.Range(1, row.maxLevel).First(s =>
            HeroDataPanel.NewSkill(HeroicLevel_DataGetter.GetDataBySameID(1, s - 1), HeroicLevel_DataGetter.GetDataBySameID(1, s)) < 0);
        // Stops one star below the chosen one, as the click further down has to make that step
        // itself.
        for (int s = 1; s < star; s++) PlayerDataMgr.Inst.UpHeroicRoleStar(1);
        hero.Pieces = HeroicLevel_DataGetter.GetDataBySameID(1, star - 1)!.UpStar;
        var panel = Open(1);
        panel.adv2_btn.button.Click();
        // A frame passes with the sheet open before its box is measured.
        game.Step();
        var sheet = ScreenBox(panel.upStar_obj.Transform);
        var figures = ScreenBox(panel.Transform.Find("Card/Owned/Infos")!);
        // Only the left and right edges are compared, with half a unit of slack for rounding.
        Assert.True(sheet.Left <= figures.Left + 0.5f && sheet.Right >= figures.Right - 0.5f, $"sheet {sheet}, figures {figures}");

        panel.upStar_NBtn.button.Click();
        game.Step();
        Assert.True(panel.upStarEff_obj.ActiveSelf && !panel.newSkill_obj.ActiveSelf);
        var box = panel.upStarEff_obj.Transform.Find("Box")!;
        var card = ScreenBox(box);
        var boost = ScreenBox(box.Find("Boost")!);
        var tap = ScreenBox(box.Find("Tap")!);
        Assert.True(card.Contains(tap), $"card {card}, tap line {tap}");
        // Whichever of the two boxes lies above, one difference is the gap and the other is
        // negative, so the larger one is the distance. With the boost rows from 60 to 100 and the
        // tap line from 120 to 140, the differences are 20 and -80, giving 20. A negative result
        // would mean that they overlap.
        float gap = Math.Max(tap.Top - boost.Bottom, boost.Top - tap.Bottom);
        // The rows and the tap line must not overlap, nor stand further apart than the tap line is
        // high.
        Assert.InRange(gap, 0f, tap.Height);
    }

    [Fact]
    public void A_star_up_refreshes_the_players_arena_power()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        // The arena team is made of this hero alone, so its star-up has to show in the team's
        // power.
        PlayerDataMgr.Inst.data.battleComData.myHeroicId_pvp = new[] { 1 };
        GlobalMethod.Inst.OnArenaRankSystemActive();
        var entry = GlobalMethod.Inst.PlayerArenaData!;
        // The entry starts from the present team power; without this, a rise could come from an
        // outdated figure and not from the star-up.
        entry.robotPower = (int)PlayerDataMgr.Inst.GetArenaTeamPower();
        int before = entry.robotPower;
        // A new hero stands at star 0, so row 0 holds the price of its first star.
        hero.Pieces = HeroicLevel_DataGetter.GetDataBySameID(1, 0)!.UpStar;
        var panel = Open(1);
        panel.adv2_btn.button.Click();
        panel.upStar_NBtn.button.Click();

        Assert.Equal(1, hero.starLv);
        Assert.True(entry.robotPower > before);
        // A higher number is not enough: the entry must match the power computed afresh after the
        // star-up.
        Assert.Equal((int)PlayerDataMgr.Inst.GetArenaTeamPower(), entry.robotPower);
    }

    [Fact]
    public void The_star_up_view_compares_power_room_skill_and_soldiers_and_marks_the_next_star()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        // Star 4: the next star is the second third of the second star image.
        for (int s = 0; s < 4; s++) PlayerDataMgr.Inst.UpHeroicRoleStar(1);
        var panel = Open(1);
        panel.adv2_btn.button.Click();
        var now = HeroicLevel_DataGetter.GetDataBySameID(1, 4)!;
        var next = HeroicLevel_DataGetter.GetDataBySameID(1, 5)!;
        Assert.Equal(hero.soldierNum.ToString(), panel.oldSoldier_Text.Value);
        // The soldier count promised by the step is taken from the row of star 4, the star being
        // left, while the room skill below uses the coefficient of row 5.
        Assert.Equal(now.soldierNum.ToString(), panel.newSoldier_Text.Value);
        // The product is cut to a whole number, not rounded, before the percent sign is added.
        Assert.Equal((int)(hero.roomSkillValue_combatPrower * next.roomskillCombatProwerCoeff) + "%", panel.newRoomSkill_Text.Value);
        Assert.All(panel.upStarArrows, a => Assert.True(a.ActiveSelf));
        // Four steps are done, so the next one has index 4: 4 / 3 = 1 picks the second star image,
        // and the remainder 1 picks the second of its three marks.
        Assert.Same(panel.starArr_upStar[1].Transform.Parent, panel.waitUpStar_obj.Transform.Parent);
        Assert.Equal((false, true, false), (panel.upStar1_obj.ActiveSelf, panel.upStar2_obj.ActiveSelf, panel.upStar3_obj.ActiveSelf));
        Assert.Equal("HeroPieces32_1", panel.roleClipIcon_img.Sprite?.Name);

        // At the highest star only the current values show, without arrows or button.
        var row = HeroicRole_DataGetter.GetDataByID(1)!;
        while (hero.starLv < row.maxLevel) PlayerDataMgr.Inst.UpHeroicRoleStar(1);
        // The stars were raised in the save behind the open panel, so it is drawn again before the
        // star view is read.
        panel.ShowAgain();
        panel.adv2_btn.button.Click();
        panel.ShowUpStarPanel();
        Assert.Equal("", panel.oldPower_Text.Value);
        Assert.All(panel.upStarArrows, a => Assert.False(a.ActiveSelf));
        Assert.False(panel.upStar_NBtn.SceneObject.ActiveSelf || panel.waitUpStar_obj.ActiveSelf);
    }

    [Fact]
    public void At_the_last_level_the_level_button_shows_its_maximum_look()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        var row = HeroicRole_DataGetter.GetDataByID(1)!;
        while (hero.starLv < row.maxLevel) PlayerDataMgr.Inst.UpHeroicRoleStar(1);
        // Star 0 already allows advNeedLv levels and each star adds as many again, hence the + 1.
        // With a step of 10 and a top star of 5, the last level would be 60.
        hero.Level = row.advNeedLv * (row.maxLevel + 1);
        var panel = Open(1);
        Assert.True(panel.upMax_obj.ActiveSelf);
        Assert.False(panel.Up_NBtn.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_guide_points_at_the_slot_of_the_first_weapon_of_the_first_career()
    {
        var (game, _) = Boot();
        using var __ = game;
        Hero(1);
        var panel = Open(1);
        // With no weapon added, the guide falls back to the first slot.
        Assert.Same(panel.weapItemArr[0].weap_Btn, panel.GetBtn_Guide(1));
        // Weapon positions count from 1 and the cells from 0, so a weapon for position 3 belongs
        // to cell 2.
        var helm = Weapon_DataGetter.GetArray().First(w => w.IdentityType == 1 && w.weapPosIndex == 3);
        AddWeapon(helm.ID, 1, 1);
        // The guide is asked again without a redraw, so the answer has to come from the weapons
        // now owned.
        Assert.Same(panel.weapItemArr[2].weap_Btn, panel.GetBtn_Guide(1));
        Assert.Same(panel.Up_NBtn, panel.GetBtn_Guide(0));
    }

    [Fact]
    public void An_empty_weapon_slot_opens_the_choice_panel_and_a_worn_weapon_its_information()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        int career = HeroicRole_DataGetter.GetDataByID(1)!.IdentityType;
        // Made for the hero's own career and for position 2, so that it fits cell 1.
        var weapon = AddWeapon(Game.Content.Tables.WeaponTables.WeaponId(career, 2), 1, 1);
        var panel = Open(1);
        // The slot is still empty; the mark is on because a fitting weapon is owned.
        Assert.True(panel.weapItemArr[1].haveWeapon_obj.ActiveSelf);
        panel.weapItemArr[1].weap_Btn.button.Click();
        var choice = UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!;
        // The slot index handed to the choice panel counts from 0, like the cells.
        Assert.Equal((1, 1), (choice.mPanelData!.heroId, choice.mPanelData.weapIndex));
        choice.weaponItemList[0].use_Nbtn.button.Click();
        // The cells are drawn again before the worn weapon is read from cell 1.
        panel.ShowWeaponItem(-1);
        Assert.Same(weapon, panel.weapItemArr[1].weaponSave);
        // The same button now leads elsewhere: with a weapon in the cell it opens the information
        // panel.
        panel.weapItemArr[1].weap_Btn.button.Click();
        Assert.Same(weapon, UIMgr.Inst.GetShowingUI<WeaponInfoPanel>()!.weaponSave);
    }

    [Fact]
    public void Marks_and_empty_slots_take_the_heros_rarity_identity_and_combat_type()
    {
        var (game, _) = Boot();
        using var __ = game;
        var rows = HeroicRole_DataGetter.GetArray();
        // One hero of each identity, so every look of the marks and every empty-slot picture is seen.
        foreach (var row in Enumerable.Range(1, 3).Select(k => rows.First(r => r.IdentityType == k)))
        {
            Hero(row.ID);
            var panel = Open(row.ID);
            // Listed in order of gradeType, which counts from 1: grade 1 is green, 2 is ornge and
            // 3 is gray.
            var looks = new[] { ImgState.green, ImgState.ornge, ImgState.gray };
            Assert.Equal(looks[row.gradeType - 1], panel.grade_Nimg.imgState);
            Assert.Equal($"roleJob_{row.IdentityType}", panel.type2_Nimg.image.Sprite?.Name);
            Assert.Equal($"CombatType_{row.CombatType}", panel.type3_Nimg.image.Sprite?.Name);
            Assert.All(panel.weapItemArr, cell => Assert.Equal($"icon_career{row.IdentityType}", cell.wait_obj.GetComponent<Engine.Image>()!.Sprite?.Name));
            // Closed before the next hero, so that each pass goes through a new opening.
            UIMgr.Inst.HideUI<HeroDataPanel>();
        }
    }

    [Fact]
    public void The_views_labels_carry_their_texts()
    {
        var (game, _) = Boot();
        using var __ = game;
        Hero(1);
        var panel = Open(1);
        // Group and Position are the two keys of the translation lookup, so each row ties a label
        // to one text.
        var labels = new (Engine.Text Text, int Group, int Position)[]
        {
            (panel.soldierCombatPower_Text, 13, 35), (panel.uplv_Text, 13, 14), (panel.skillUpDec_Text, 13, 16),
            (panel.BaseDataBtn_Text, 13, 12), (panel.SkillDataBtn_Text, 13, 13),
            (panel.upstarData1Dec_Text, 13, 8), (panel.upstarData2Dec_Text, 13, 35), (panel.upstarData3Dec_Text, 13, 11),
        };
        Assert.All(labels, l => Assert.Equal(LanguageMgr.GetTranstion(l.Group, l.Position), l.Text.Value));
        // The comparison above would also hold if the label and the translation were both empty,
        // so that case is ruled out here.
        Assert.All(labels, l => Assert.False(string.IsNullOrEmpty(l.Text.Value)));
    }
}

/// <summary>
/// Covers what depends on how the panel was opened: with a roster cell it can step through the
/// owned heroes, without one it stands alone. The roster therefore has to be shown before the
/// panel.
/// </summary>
public sealed class HeroDataPanelBrowseTests
{
    [Fact]
    public void Browsing_walks_the_owned_heroes_of_the_roster_and_wraps_at_both_ends()
    {
        var (game, _) = Boot();
        using var __ = game;
        foreach (int id in new[] { 1, 2, 3 }) Hero(id);
        UIMgr.Inst.ShowUI<HeroicRolePanel>(new HeroicRolePanelData());
        var roster = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;
        var parent = roster.roleItem.Transform.Parent!;
        // Reads the cells in their order on screen. Owned heroes stand first, so the first cell
        // without a save ends the list.
        var order = Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).SceneObject.GetComponent<HeroicRoleItem>()!)
            .TakeWhile(c => c.roleSave is not null).Select(c => c.role_proper.ID).ToArray();
        Assert.Equal(3, order.Length);
        // Handing over the first cell as well as its hero is what gives the panel its place in the
        // roster.
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(order[0], parent.GetChild(0).SceneObject.GetComponent<HeroicRoleItem>()));
        var panel = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
        Assert.True(panel.left_btn.SceneObject.ActiveSelf && panel.right_btn.SceneObject.ActiveSelf);

        // With three heroes the clicks visit index 0, then 2 by wrapping left, 0 by wrapping
        // right, 1, and 0 again.
        panel.left_btn.button.Click();
        Assert.Equal(order[^1], panel.mPanelData!.id);
        // The panel data and the save the panel works on must both move, or buttons would act on
        // another hero than the one shown.
        Assert.Equal(order[^1], panel.heroicRoleSave!.id);
        panel.right_btn.button.Click();
        Assert.Equal(order[0], panel.mPanelData.id);
        panel.right_btn.button.Click();
        Assert.Equal(order[1], panel.heroicRoleSave!.id);
        panel.left_btn.button.Click();
        Assert.Equal(order[0], panel.mPanelData.id);
    }

    [Fact]
    public void Opened_without_a_roster_cell_it_hides_the_browse_buttons_and_one_closer_hides_every_tip()
    {
        var (game, _) = Boot();
        using var __ = game;
        Hero(1);
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(1, null));
        var panel = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
        Assert.False(panel.left_btn.SceneObject.ActiveSelf || panel.right_btn.SceneObject.ActiveSelf);

        panel.type2_btn.button.Click();
        Assert.True(panel.typeTips_obj.ActiveSelf && panel.allInfoTipsClose_btn.SceneObject.ActiveSelf);
        // The text position is the identity plus 3, so identity 1 reads position 4 of group 20.
        Assert.Equal(LanguageMgr.GetTranstion(20, HeroicRole_DataGetter.GetDataByID(1)!.IdentityType + 3), panel.typeTipsBody_Text.Value);
        // Opening a second tip has to close the first, as they share one closer.
        panel.shopBonusTips_btn.button.Click();
        Assert.True(panel.roomTips_obj.ActiveSelf && !panel.typeTips_obj.ActiveSelf);
        // Enough opens the colour tag that the expected text closes, and the value is cut to a
        // whole number.
        Assert.Contains(HeroDataPanel.Enough + (int)panel.heroicRoleSave!.roomSkillValue + "%</color>", panel.roomTips_Text.Value);
        panel.allInfoTipsClose_btn.button.Click();
        Assert.False(panel.roomTips_obj.ActiveSelf || panel.allInfoTips_obj.ActiveSelf || panel.allInfoTipsClose_btn.SceneObject.ActiveSelf);
    }
}
