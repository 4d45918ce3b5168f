/*
 * Tests the skill view of the hero panel: which cell shows which skill, how the cells are spaced,
 * and what raising a skill costs and changes. OpenSkills brings the view up for owned and unowned
 * heroes alike, and the tests then click cells and the raise button. Skill levels live in the
 * hero's save, and the room skill also in the save of its shop room, so both are checked. Levels
 * and stars are set before opening, since the view is drawn from them.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.heroes.HeroPanelsFixture;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.heroes;

public sealed class HeroSkillsViewTests
{
    /// <summary>
    /// One hero for each cell layout; the first test confirms the two-skill one through
    /// HeroSkillItem.TwoSkills.
    /// </summary>
    private const int TwoSkillHero = 1, ThreeSkillHero = 2;

    private static HeroDataPanel OpenSkills(int id)
    {
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(id, null));
        var panel = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
        // An owned hero opens on another view and needs the click; one that is not owned shows its
        // skills straight away.
        if (PlayerDataMgr.Inst.GetHeroicRoleSave(id) is not null) panel.SkillData_btn.button.Click();
        return panel;
    }

    [Fact]
    public void A_two_skill_hero_shows_its_second_skill_in_the_third_cell_and_raising_it_refreshes_that_cell()
    {
        var (game, _) = Boot();
        using var __ = game;
        Assert.True(HeroSkillItem.TwoSkills(TwoSkillHero));
        var hero = Hero(TwoSkillHero);
        // Stars run from 0 to maxLevel inclusive, hence the + 1. The lowest star whose cap for the
        // second skill is 2 or more leaves room to raise it from 1 to 2.
        int star = Enumerable.Range(0, HeroicRole_DataGetter.GetDataByID(TwoSkillHero)!.maxLevel + 1)
            .First(s => HeroicLevel_DataGetter.GetDataBySameID(TwoSkillHero, s)!.maxSkill2 >= 2);
        for (int s = 0; s < star; s++) PlayerDataMgr.Inst.UpHeroicRoleStar(TwoSkillHero);
        hero.skillLv[1] = 1;
        PlayerDataMgr.Inst.SetHeroSkillPos(1000, false);
        var panel = OpenSkills(TwoSkillHero);

        Assert.True(panel.SkillPanel_obj.ActiveSelf && panel.SkillDataBtn_obj.ActiveSelf && !panel.WeaponPanel_obj.ActiveSelf);
        // With two skills the middle cell is hidden, and the skill with index 1 is drawn in cell
        // 2.
        Assert.False(panel.skillItemArr[1].SceneObject.ActiveSelf);
        Assert.Equal("lv.1", panel.skillItemArr[2].skillLv_text.Value);

        panel.skillItemArr[2].skillBg1_Nbtn.button.Click();
        // The click on cell 2 must choose skill 1: the index of the skill, not of the cell.
        Assert.Equal(1, panel.choseSkillIndex);
        Assert.True(panel.skillItemArr[2].choseBg_obj.ActiveSelf);
        // A passive's first level-up costs round(4 x 1.35^0) = 4 skill points.
        const int price = 4;
        panel.skillUp_btn.button.Click();
        Assert.Equal((2, 1000 - price), (hero.skillLv[1], PlayerDataMgr.Inst.GetHeroSkillPos()));
        Assert.Equal("lv.2", panel.skillItemArr[2].skillLv_text.Value);
    }

    [Theory]
    [InlineData(TwoSkillHero)]
    [InlineData(ThreeSkillHero)]
    public void The_shown_skill_cells_stand_evenly_spaced_and_centred_in_their_row(int id)
    {
        var (game, _) = Boot();
        using var __ = game;
        Hero(id);
        var panel = OpenSkills(id);
        game.Step();
        var cells = panel.skillItemArr.Where(c => c.SceneObject.ActiveSelf).Select(c => ScreenBox(c.Transform)).OrderBy(r => r.Left).ToArray();
        // The room skill has a cell of its own, so two hero skills make three cells and three make
        // four.
        Assert.Equal(HeroSkillItem.TwoSkills(id) ? 3 : 4, cells.Length);
        // Pairs each cell with its right neighbour, so four cells give three gaps.
        var gaps = cells.Zip(cells.Skip(1), (a, b) => b.Left - a.Right).ToArray();
        Assert.All(gaps, g => Assert.Equal(gaps[0], g, 1f));
        var row = ScreenBox(panel.skillItemArr[0].Transform.Parent!);
        // Equal margins at both ends mean that the group is centred, within a tolerance of one
        // unit.
        Assert.Equal(cells[0].Left - row.Left, row.Right - cells[^1].Right, 1f);
    }

    [Fact]
    public void A_skill_at_its_star_cap_names_the_stars_that_raise_it_and_a_shortage_tips_and_spends_nothing()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(ThreeSkillHero);
        // The cap of the first skill at star 0, where a new hero stands. It must be at least 2, so
        // that one level below it is still an unlocked skill.
        int cap = HeroDataPanel.SkillCap(HeroicLevel_DataGetter.GetDataBySameID(ThreeSkillHero, 0), 0);
        Assert.True(cap >= 2);
        hero.skillLv[0] = cap;
        var panel = OpenSkills(ThreeSkillHero);

        var next = HeroicLevel_DataGetter.GetArray().First(r => r.id == ThreeSkillHero && r.maxSkill1 > cap);
        Assert.False(panel.skillUp_btn.SceneObject.ActiveSelf);
        // Three star steps make one full star, so the step is divided as a whole number: step 6 is
        // named as 2 stars.
        Assert.Equal(LanguageMgr.GetTranstion(13, 15, next.level / 3), panel.skillUpTips_Text.Value);

        // One level under the cap the button returns, but no skill points were granted, so the
        // price is shown as short.
        hero.skillLv[0] = cap - 1;
        panel.ShowSkillMsgData(0);
        Assert.True(panel.skillUp_btn.SceneObject.ActiveSelf);
        Assert.StartsWith(HeroDataPanel.Short, panel.skillPrice_Text.Value);
        panel.skillUp_btn.button.Click();
        Assert.Equal((cap - 1, 0), (hero.skillLv[0], PlayerDataMgr.Inst.GetHeroSkillPos()));
        Assert.Contains(LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(8)!.CurrentMoneyNameID), LastTip());
    }

    [Fact]
    public void A_skill_at_its_last_level_shows_the_max_marker_and_lists_every_level_with_the_current_one_green()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(ThreeSkillHero);
        var probs = HeroicSkillUpInfo_DataGetter.GetDataBySameID(ThreeSkillHero, 0)!.skillProb;
        // There is one probability for each level, so the length of the array is the last level.
        hero.skillLv[0] = probs.Length;
        var panel = OpenSkills(ThreeSkillHero);

        Assert.True(panel.SkillMax_obj.ActiveSelf);
        Assert.False(panel.skillUp_btn.SceneObject.ActiveSelf);
        string list = panel.skillNewDec_Text.Value;
        Assert.EndsWith(HeroDataPanel.Enough + probs[^1] + "%</color>", list);
        // Values are parted by a slash, so five levels have four separators.
        Assert.Equal(probs.Length - 1, list.Split(" /").Length - 1);
        // Splitting at the colour tag leaves one piece after each use of it; a single piece means
        // that only the current level is highlighted.
        Assert.Single(list.Split(HeroDataPanel.Enough).Skip(1));
    }

    [Fact]
    public void Raising_the_room_skill_raises_the_hero_and_its_shop_room_together()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        // Takes a hero whose shop room is already present in the save, as the raise has to reach
        // that room too.
        int id = HeroicRole_DataGetter.GetArray().First(r => r.roomId1 > 0 && player.GetShopRoom_key(r.roomId1, -1) is not null).ID;
        var hero = Hero(id);
        var room = player.GetShopRoom_key(HeroDataPanel.RoomOf(id, 1), -1)!;
        int heroLv = hero.roomSkillLv, roomLv = room.skillLv[4];
        var panel = OpenSkills(id);
        panel.skillItemArr[3].skillBg1_Nbtn.button.Click();
        // The room skill sits in cell 3 but is chosen as index 4, which is also its place in the
        // room's skillLv.
        Assert.Equal(4, panel.choseSkillIndex);

        // No points yet, so neither the hero nor the room may change; raising just one would part
        // the two levels.
        panel.skillUp_btn.button.Click();
        Assert.Equal((heroLv, roomLv), (hero.roomSkillLv, room.skillLv[4]));

        player.SetHeroSkillPos(10_000, false);
        panel.skillUp_btn.button.Click();
        Assert.Equal((heroLv + 1, roomLv + 1), (hero.roomSkillLv, room.skillLv[4]));
        Assert.Equal("lv." + (roomLv + 1), panel.skillItemArr[3].skillLv_text.Value);
    }

    [Fact]
    public void A_hero_not_owned_previews_its_skills_at_level_zero_and_offers_the_shop()
    {
        var (game, _) = Boot();
        using var __ = game;
        // No hero is added, so the panel opens on its preview.
        var panel = OpenSkills(ThreeSkillHero);

        Assert.True(panel.notOwned_obj.ActiveSelf && panel.SkillPanel_obj.ActiveSelf && !panel.owned_obj.ActiveSelf);
        Assert.All(panel.skillItemArr.Take(3), cell => Assert.Equal("Lv.0", cell.skillLv_text.Value));
        // The room skill's cell writes a small l where the hero skills have a capital, and the
        // comparison is case-sensitive.
        Assert.Equal("lv.0", panel.skillItemArr[3].skillLv_text.Value);
        Assert.False(panel.skillUp_btn.SceneObject.ActiveSelf);
        Assert.True(panel.skillItemArr[0].choseBg_obj.ActiveSelf);
        panel.GoToStore_btn.button.Click();
        Assert.True(UIMgr.Inst.CheckUIIsShow<PuechaseShop_Panel>());
    }
}
