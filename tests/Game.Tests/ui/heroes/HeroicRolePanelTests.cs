/*
 * Tests the hero roster: the order of its cells, the career filter, the star and level marks, the
 * pictures of a cell and the switch to the soldier card tab. The save is prepared through
 * PlayerDataMgr.Inst and the panel is opened, or redrawn with ShowRoleItem, before cells are read.
 * Changing the save alone does not update a cell that is already drawn. Order is judged by
 * position in the scene, and the filter by which cells are active.
 */
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;

namespace Game.Tests.ui.heroes;

public sealed class HeroicRolePanelTests
{
    /// <summary>
    /// Returns the visible cells in screen order, which is their order among siblings and need not
    /// be that of roleItemList.
    /// </summary>
    private static List<HeroicRoleItem> Shown(HeroicRolePanel panel) =>
        panel.roleItemList.Where(c => c.SceneObject.ActiveSelf).OrderBy(c => c.Transform.GetSiblingIndex()).ToList();

    private static HeroicRolePanel Open()
    {
        UIMgr.Inst.ShowUI<HeroicRolePanel>();
        return UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!;
    }

    [Fact]
    public void The_roster_puts_owned_heroes_first_then_obtainable_then_locked_and_a_filter_keeps_one_career()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var rows = HeroicRole_DataGetter.GetArray();
        // Two heroes of the same grade, so that grade cannot decide which of them comes first.
        var owned = rows.Where(r => r.gradeType == 1).Take(2).ToArray();
        foreach (var row in owned) player.AddHeroicRoleSave(row.ID, 1);
        var obtainable = rows.First(r => player.GetHeroicRoleSave(r.ID) is null && r.roomId1 > 0);
        // A hero that is not owned becomes obtainable once its room is unlocked, which puts it
        // between the owned and the locked ones.
        player.UnlockRoom(obtainable.roomId1, -1);

        var panel = Open();
        var order = Shown(panel);

        // The roster opens on its own: the soldier card's popup waits for a card to be touched.
        Assert.False(panel.soldierRolePanel.carInfor.SceneObject.ActiveSelf);
        Assert.Equal(rows.Length, order.Count);
        // Compares the keys with a sorted copy of themselves, so equal keys are accepted.
        Assert.Equal(order.Select(c => c.sortIndex).OrderBy(k => k), order.Select(c => c.sortIndex));
        // Of two owned heroes alike in grade and level, the later table row stands first.
        Assert.Equal(new[] { owned[1].ID, owned[0].ID }, order.Take(2).Select(c => c.role_proper.ID));
        var cell = order.Single(c => c.role_proper.ID == obtainable.ID);
        // Obtainable heroes are keyed one Grades higher than their grade, and locked ones lie
        // above twice Grades, so no grade can carry a hero into another group.
        Assert.Equal(obtainable.gradeType + HeroicRoleItem.Grades, cell.sortIndex);
        Assert.Equal(LanguageMgr.GetTranstion(13, 1), cell.lockText.Value);
        Assert.True(cell.waitLockIcon.ActiveSelf && !cell.showdObj.ActiveSelf);
        var locked = order.Last();
        Assert.True(locked.sortIndex > 2 * HeroicRoleItem.Grades && locked.showdObj.ActiveSelf);

        panel.Chose_Toggles[1].button.Click();
        Assert.All(Shown(panel), c => Assert.Equal(1, c.role_proper.IdentityType));
        // A check over all cells also passes on an empty list, so the filter must leave at least
        // one.
        Assert.NotEmpty(Shown(panel));
    }

    /// <summary>
    /// Each star image takes three steps. At starLv 4 the first image is full and one step is left
    /// for the second, giving 1, 0.34 and 0; at 6 two images are full. Thirds are rounded to
    /// hundredths, and the comparison is exact.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0f, 0f, 0f })]
    [InlineData(1, new[] { 0.34f, 0f, 0f })]
    [InlineData(2, new[] { 0.67f, 0f, 0f })]
    [InlineData(4, new[] { 1f, 0.34f, 0f })]
    [InlineData(6, new[] { 1f, 1f, 0f })]
    public void Stars_fill_a_third_per_star_step(int starLv, float[] fills)
    {
        for (int i = 0; i < fills.Length; i++) Assert.Equal(fills[i], HeroicRoleItem.StarFill(starLv, i));
    }

    [Fact]
    public void The_level_dot_needs_experience_gold_and_room_under_the_star_cap_and_the_star_mark_needs_pieces()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var row = HeroicRole_DataGetter.GetArray()[0];
        player.AddHeroicRoleSave(row.ID, 1);
        var hero = player.GetHeroicRoleSave(row.ID)!;
        var panel = Open();
        // Looks the cell up again at each use, so a check never reads one kept from before a
        // redraw.
        HeroicRoleItem Cell() => panel.roleItemList.Single(c => c.role_proper.ID == row.ID);
        Assert.False(Cell().up_obj.ActiveSelf);

        player.SetHeroExpGold(1_000_000, false);
        hero.Pieces = 1_000_000;
        panel.ShowRoleItem();
        Assert.True(Cell().up_obj.ActiveSelf);
        // At star 0 the next step is the first, so mark 0 lights up.
        Assert.True(Cell().waitUpStarobjList[0].ActiveSelf);

        // Gold is still plentiful, so the dot can only go out because the level has reached the
        // cap of star 0.
        hero.Level = row.advNeedLv;
        panel.ShowRoleItem();
        Assert.False(Cell().up_obj.ActiveSelf);

        // Four star steps: mark 4 of the fifteen (the second step of the second star) and no other.
        hero.starLv = 4;
        panel.ShowRoleItem();
        Assert.Equal(15, Cell().waitUpStarobjList.Length);
        Assert.Equal(new[] { 4 }, Enumerable.Range(0, 15).Where(i => Cell().waitUpStarobjList[i].ActiveSelf));
    }

    [Fact]
    public void A_cell_shows_the_heros_card_with_its_combat_type_and_identity()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open();
        foreach (var row in HeroicRole_DataGetter.GetArray())
        {
            var cell = panel.roleItemList.Single(c => c.role_proper.ID == row.ID);
            Assert.Equal($"roleCard_{row.ID}", cell.icon.Sprite?.Name);
            Assert.Equal($"CombatType_{row.CombatType}", cell.job1Img.Sprite?.Name);
            Assert.Equal($"roleJob_{row.IdentityType}", cell.job2Img.Sprite?.Name);
        }
    }

    [Fact]
    public void Choosing_the_card_tab_hides_its_red_dot_until_the_roster_is_rebuilt()
    {
        var (game, _) = Boot();
        using var __ = game;
        // Puts a card straight into the save before the panel opens, so that the card tab has
        // something to mark.
        PlayerDataMgr.Inst.GetAllSodilerSave()[1] = new SoldierCardData(1);
        var panel = Open();
        Assert.True(panel.soldierTips_obj.ActiveSelf);
        panel.soldier_toggle.button.Click();
        Assert.False(panel.soldierTips_obj.ActiveSelf);
        Assert.True(panel.SoldierRolePanel_obj.ActiveSelf && !panel.HeroicRolePanel_obj.ActiveSelf);
        // Going back to the heroes rebuilds the roster, and the dot returns because the card is
        // still in the save.
        panel.hero_toggle.button.Click();
        Assert.True(panel.soldierTips_obj.ActiveSelf);
    }
}
