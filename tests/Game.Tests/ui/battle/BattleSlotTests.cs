/*
 * Checks that the ground slots keep step with the chosen heroes, and that the panel's Refresh
 * picks up data changed behind its back. Clicking a hero's cell fills the first free slot and
 * clicking it again empties that slot, so the click order decides which index a test reads. Save
 * data is changed directly, either before a click to see it shown or after one to show that a
 * refresh is needed. The last test starts a fight and looks at the health bars above the units.
 */
using Engine;
using Vexlor;

namespace Game.Tests.ui.battle;

/// <summary>The five battle positions before a fight: their ground backgrounds, level groups and level-up buttons, and the panel's refresh.</summary>
public sealed class BattleSlotTests
{
    /// <summary>
    /// Counts from zero: after heroes 1 and 2 are clicked, hero 1 stands in Slot(0) and hero 2 in
    /// Slot(1).
    /// </summary>
    private static HeroicPosUI Slot(int i) => BattleScreen.Mgr.heroicPosUIList[i];

    [Fact]
    public void A_taken_slot_shows_its_heros_level_and_combat_type_and_a_free_one_only_its_free_background()
    {
        using var s = new BattleScreen(BattleType.B_tower, new[] { 1, 2, 3 });
        // Raised before the click, because the slot takes the level when the hero is placed and
        // does not follow later changes by itself.
        BattleScreen.Player.GetHeroicRoleSave(2)!.Level = 6;
        s.Click(1);
        s.Click(2);
        var taken = Slot(1);
        Assert.Same(taken.Bg_sprite[3], taken.Bg!.Sprite);
        // Two missing sprites would also count as the same, so the sprite has to be shown to
        // exist.
        Assert.NotNull(taken.Bg_sprite[3]);
        Assert.True(taken.BattleLvUI!.ActiveSelf);
        Assert.Equal("LV. 6", taken.lv_text!.Value);
        int combat = HeroicRole_DataGetter.GetDataByID(2)!.CombatType;
        Assert.Same(AssetMgr.Inst.LoadTexture("roleJobIcon", "CombatType_" + combat), taken.heroJobIcon!.image.Sprite);

        var free = Slot(3);
        Assert.Same(free.Bg_sprite[0], free.Bg!.Sprite);
        Assert.NotNull(free.Bg_sprite[0]);
        Assert.True(free.Bg.SceneObject.ActiveSelf);
        Assert.False(free.BattleLvUI!.ActiveSelf);
        Assert.False(free.canUp_obj!.SceneObject.ActiveSelf);

        // Taking hero 2 off again frees its slot and puts the level group back under it.
        var home = taken.BattleLvUI_pos;
        s.Click(2);
        Assert.Same(taken.Bg_sprite[0], taken.Bg.Sprite);
        Assert.False(taken.BattleLvUI.ActiveSelf);
        Assert.Equal(home, taken.BattleLvUI.Transform.LocalPosition);

        s.Fight();
        // Hero 1 still stands in this slot, so the background and level group are hidden by the
        // fight starting, not by the slot being empty.
        Assert.False(Slot(0).Bg!.SceneObject.ActiveSelf);
        Assert.False(Slot(0).BattleLvUI!.ActiveSelf);
    }

    [Fact]
    public void The_level_up_button_opens_the_heros_detail_and_does_nothing_on_a_free_slot()
    {
        using var s = new BattleScreen(BattleType.B_tower, new[] { 1, 2 });
        s.Click(1);
        var slot = Slot(0);
        // Forced on, so the button shows whether or not hero 1 can really afford a level; Refresh
        // then applies the flag.
        slot.Ai_Heroic!.isCanUp = true;
        slot.Refresh();
        Assert.True(slot.canUp_obj!.SceneObject.ActiveSelf);
        slot.canUp_obj.OnClick.Invoke();
        s.Game.Step(15);
        Assert.Equal(1, UIMgr.Inst.GetShowingUI<HeroDataPanel>()?.mPanelData?.id);
        UIMgr.Inst.HideUI<HeroDataPanel>();
        s.Game.Step(15);

        // The event is raised although the button is hidden on a free slot, so the handler has to
        // cope with having no hero.
        Slot(2).canUp_obj!.OnClick.Invoke();
        s.Game.Step(15);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeroDataPanel>());
    }

    [Fact]
    public void Refresh_shows_a_level_changed_elsewhere_on_the_slots_and_both_powers_again()
    {
        using var s = new BattleScreen(BattleType.B_PVP, new[] { 1, 2 });
        s.Click(1);
        var save = BattleScreen.Player.GetHeroicRoleSave(1)!;
        save.Level = 9;
        s.Panel.mPanelData!.enemyFightPower = 4321;
        // Shows that the slot still holds the old level after the save changed, which makes
        // Refresh the cause of the new one.
        Assert.Equal("LV. 1", Slot(0).lv_text!.Value);

        s.Panel.Refresh();
        Assert.Equal("LV. 9", Slot(0).lv_text!.Value);
        Assert.Equal("4,321", s.Panel.EnemyCombatTower2_Text.Value);
        Assert.Equal(GlobalMethod.NumberExtension(BattleScreen.Player.GetArenaTeamPower()), s.Panel.myCombatTower2_Text.Value);
        Assert.Equal("LV.9", s.Cell(1).lv_text.Value);
    }

    [Fact]
    public void A_boss_bar_draws_its_number_and_a_heros_bar_its_skill_icon()
    {
        using var s = new BattleScreen(BattleType.B_tower, new[] { 1 }, floor: 10);
        s.Click(1);
        s.Fight();
        // Floor 10 has to supply a monster with a boss bar; without one, First throws and the test
        // fails here.
        var boss = BattleScreen.Mgr.All_Emeny.Select(u => u.Ai_monster).First(m => m is { battleHpUI.boss: true })!;
        // The bar's share and its number are passed separately, so 12345 is printed as given and
        // not worked out from 0.5.
        boss.battleHpUI!.SetHp(0.5f, 12345);
        Assert.Equal("12,345", boss.battleHpUI.bossHp_Text!.Value);
        Assert.True(boss.battleHpUI.bossHp_Text.SceneObject.ActiveInHierarchy);

        var hero = BattleScreen.Mgr.All_heroic[0]!.Ai_heroic!;
        string icon = HeroicSkill_DataGetter.GetDataBySameID(1, 0)!.icon;
        Assert.Same(AssetMgr.Inst.LoadTexture("HeroicSkillIcon", icon), hero.battleHpUI!.skillIcon!.Sprite);
        Assert.NotNull(hero.battleHpUI.skillIcon.Sprite);
    }
}
