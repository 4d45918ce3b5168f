/*
 * Exercises the merge panel: picking a main weapon and its copies, the merge with its refund, the
 * question before a worn weapon is used up, the sorted and filtered list, and the hero badges.
 * Open shows the panel with a main weapon or with none, ChoseWeaponItem makes the picks and
 * returns whether one was accepted, and Comp_btn starts the merge. The save changes on the click
 * itself while the figures play out later, so the tests check the save at once and run game time
 * only for what is seen. Layout tests compare boxes on screen, and the filter menu is worked with
 * real presses.
 */
using Game.Content.Tables;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;
using static Game.Tests.ui.heroes.HeroPanelsFixture;

namespace Game.Tests.ui.heroes;

public sealed class WeaponCombinedPanelTests
{
    private const int Blade = WeaponTables.FirstWeaponId;

    /// <summary>
    /// With null the panel opens with no main, and the first weapon picked takes that place.
    /// </summary>
    private static WeaponCombinedPanel Open(WeaponSave? main)
    {
        UIMgr.Inst.ShowUI<WeaponCombinedPanel>(new WeaponCombinedPanelData(main));
        return UIMgr.Inst.GetShowingUI<WeaponCombinedPanel>()!;
    }

    [Fact]
    public void The_lists_second_row_starts_below_the_first_rows_level_labels()
    {
        var (game, _) = Boot();
        using var __ = game;
        var main = AddWeapon(Blade, 1, 1);
        // Seven alike blades in all, which is enough for the list to break into a second row.
        for (int i = 0; i < 6; i++) AddWeapon(Blade, 1, 1);
        var panel = Open(main);
        game.Step();
        var shown = panel.compWeapItemList.Where(c => c.SceneObject.ActiveInHierarchy).ToArray();
        Assert.True(shown.Length > 5, $"{shown.Length} cells");
        var first = ScreenBox(shown[0].Transform);
        var label = ScreenBox(shown[0].GetComponent<WeaponSlotView>()!.lv.Transform);
        // The cell straight below the first one is found by its place: the same left edge within
        // half a unit, but another top. This way the test does not depend on the number of
        // columns.
        var below = shown.Select(c => ScreenBox(c.Transform)).First(r => Math.Abs(r.Left - first.Left) < 0.5f && Math.Abs(r.Top - first.Top) > 1f);
        // Boxes that do not meet give an empty rectangle, and boxes that only touch give one
        // without width or height. Both count as no overlap.
        var both = System.Drawing.RectangleF.Intersect(below, label);
        Assert.True(both.Width <= 0f || both.Height <= 0f, $"the second row {below} covers the label {label}");
        // The cell's frame stays square: the label hangs under it, not inside a stretched frame.
        Assert.Equal(first.Width, first.Height, 1f);
    }

    [Fact]
    public void A_merge_pays_its_refund_at_once_then_holds_off_input_while_the_figure_plays_and_reveals_the_entries()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var main = AddWeapon(Blade, 1, 1);
        var copy = AddWeapon(Blade, 1, 1);
        // What was spent on the copy is what the merge has to give back: 700 gold and 40 stone.
        copy.alreadyUsedGold = 700;
        copy.alreadyUsedStone = 40;
        var (gold, stone) = (player.GetGold(-1), player.data.weapStone);
        var panel = Open(main);
        Assert.False(panel.Comp_btn.SceneObject.ActiveSelf);
        Assert.True(panel.ChoseWeaponItem(copy));
        Assert.True(panel.Comp_btn.SceneObject.ActiveSelf);

        panel.Comp_btn.button.Click();

        // No game time has passed since the click, so the refund, the new stage and the loss of
        // the copy do not wait for the figure.
        Assert.Equal((gold + 700, stone + 40), (player.GetGold(-1), player.data.weapStone));
        Assert.Equal(2, main.stage);
        Assert.False(WeaponRules.Holds(copy));
        Assert.True(player.GetGuideRateDic()[WeaponCombinedPanel.MergeGuideStep]);
        Assert.True(panel.merging_obj.ActiveSelf && panel.IsPlaying);
        Assert.Null(panel.weapSave);

        // Nothing else starts or closes while the figure plays.
        var more = new[] { AddWeapon(Blade, 1, 1), AddWeapon(Blade, 1, 1) };
        panel.autoComp_btn.button.Click();
        panel.close_btn.button.Click();
        Assert.True(more.All(WeaponRules.Holds) && more.All(w => w.stage == 1));
        // Time enough for a close to go through if the panel had accepted it.
        game.RunFor(0.5f);
        Assert.True(UIMgr.Inst.CheckUIIsShow<WeaponCombinedPanel>());

        game.RunFor(WeaponCombinedPanel.MergeWait);
        Assert.True(panel.succ_obj.ActiveSelf);
        Assert.False(panel.merging_obj.ActiveSelf);
        // The success figure unfurls its gold ribbon once.
        var banner = panel.succSpine.skeletonGraphic!;
        Assert.Equal(("huang", "Expand_huang", false), (banner.Skin, banner.CurrentAnimation?.Name, banner.IsLooping));
        // Runs past the first reveal and four further steps. Three entries are expected: the main
        // weapon, the gold and the stone.
        game.RunFor(WeaponCombinedPanel.RevealFirst + 4 * WeaponCombinedPanel.RevealStep);
        Assert.Equal(3, panel.curCombSuccItemArr.Count(c => c.SceneObject.ActiveSelf));
        Assert.Same(main, panel.curCombSuccItemArr[0].weaponSave);
        Assert.Equal(("+700", "+40"), (panel.curCombSuccItemArr[1].view.lv.Value, panel.curCombSuccItemArr[2].view.lv.Value));
        Assert.True(panel.closeCombSucc_btn.SceneObject.ActiveSelf && !panel.IsPlaying);
    }

    [Fact]
    public void A_worn_pick_asks_first_and_the_auto_merge_with_nothing_to_merge_only_tells_so()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        player.AddHeroicRoleSave(1, 1);
        var hero = player.GetHeroicRoleSave(1)!;
        var main = AddWeapon(Blade, 1, 1);
        var worn = AddWeapon(Blade, 1, 1);
        WeaponRules.Equip(hero, worn);
        var panel = Open(null);

        // One free blade and one worn blade do not make a pair for the auto merge, so it only
        // shows a tip and starts nothing.
        panel.autoComp_btn.button.Click();
        Assert.Equal(LanguageMgr.GetTranstion(24, 1), LastTip());
        Assert.False(panel.IsPlaying);

        Assert.True(panel.ChoseWeaponItem(main));
        Assert.True(panel.ChoseWeaponItem(worn));
        // With a stage 1 main and its copy picked, a stage 3 blade of the same kind is turned
        // down.
        Assert.False(panel.ChoseWeaponItem(AddWeapon(Blade, 1, 3)));
        panel.Comp_btn.button.Click();
        Assert.True(panel.tips_obj.ActiveSelf);
        Assert.True(WeaponRules.Holds(worn));
        // The first button backs out and the second confirms. Until then the worn blade stays in
        // the save.
        panel.tipsBtn1_btn.button.Click();
        Assert.False(panel.tips_obj.ActiveSelf);

        // The picks survive backing out, so the question comes up again without choosing anew.
        panel.Comp_btn.button.Click();
        panel.tipsBtn2_btn.button.Click();
        Assert.False(WeaponRules.Holds(worn));
        Assert.Equal(-1, hero.weaponIndex[0]);
        Assert.Equal(2, main.stage);
    }

    [Fact]
    public void Merging_away_the_weapon_a_hero_wears_empties_its_slot_on_the_open_hero_panel()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var hero = Hero(1);
        var main = AddWeapon(Blade, 1, 1);
        var worn = AddWeapon(Blade, 1, 1);
        WeaponRules.Equip(hero, worn);
        int slot = WeaponRules.SlotOf(worn);
        // The hero panel is opened before the merge and stays open under it, as the test is about
        // that panel following the change.
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(1, null));
        var heroPanel = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
        Assert.Same(worn, heroPanel.weapItemArr[slot].weaponSave);
        var wornPower = player.GetCombatVlue(1);

        var panel = Open(main);
        Assert.True(panel.ChoseWeaponItem(worn));
        panel.Comp_btn.button.Click();
        panel.tipsBtn2_btn.button.Click();

        // Checked straight after confirming, without running the game: the power and the open hero
        // panel must already be up to date.
        Assert.NotEqual(wornPower, player.GetCombatVlue(1));
        var cell = heroPanel.weapItemArr[slot];
        Assert.Null(cell.weaponSave);
        Assert.True(cell.wait_obj.ActiveSelf && !cell.icon.SceneObject.ActiveSelf);
        Assert.Equal(GlobalMethod.NumberExtension(player.GetCombatVlue(1)), heroPanel.combatPower_Text.Value);
        // Lets the merge play out before its panel is hidden, then shows that the emptied slot
        // still opens the choice list.
        game.RunFor(WeaponCombinedPanel.MergeWait + 2f);
        UIMgr.Inst.HideUI<WeaponCombinedPanel>();
        cell.weap_Btn.button.Click();
        Assert.True(UIMgr.Inst.CheckUIIsShow<WeaponChosePanel>());
    }

    [Fact]
    public void Candidates_list_the_picks_first_then_the_mains_copies_by_level_and_tapping_the_main_again_clears_the_picks()
    {
        var (game, _) = Boot();
        using var __ = game;
        var other = new WeaponSave(WeaponTables.WeaponId(1, 2), 1, 1, 0);
        // A weapon of another kind goes in at 0, and the level 9 copy is made before the level 2
        // one. The expected order therefore cannot come from the order of creation.
        PlayerDataMgr.Inst.GetAllWeaponSave()[0] = other;
        var high = AddWeapon(Blade, 9, 1);
        var main = AddWeapon(Blade, 3, 1);
        var low = AddWeapon(Blade, 2, 1);
        var panel = Open(main);
        panel.ShowAllWeap(0);

        var order = panel.compWeapItemList.Where(c => c.SceneObject.ActiveSelf).OrderBy(c => c.Transform.GetSiblingIndex()).Select(c => c.weaponSave).ToList();
        // The main comes first although its level 3 lies between the others. Its copies follow
        // from low to high, 2 before 9, and the other kind is last.
        Assert.Equal(new[] { main, low, high, other }, order);
        Assert.True(panel.compWeapItemList.Single(c => c.weaponSave == low).equippedTips_obj.ActiveSelf);
        // The guide points at the lowest copy, the same cell that carries the marker.
        Assert.Same(panel.compWeapItemList.Single(c => c.weaponSave == low).click_btn, panel.GetBtn_Guide());

        // Tapping the main again returns false because it takes the pick back instead of adding
        // one.
        Assert.False(panel.ChoseWeaponItem(main));
        Assert.Null(panel.weapSave);
        Assert.True(panel.choseWeapTips_Text.SceneObject.ActiveSelf);
        Assert.Equal(0, panel.choseIndex);
    }

    [Fact]
    public void The_filter_button_opens_and_closes_its_menu_and_a_press_anywhere_else_closes_it()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open(AddWeapon(Blade, 1, 1));
        game.RunFor(0.5f);
        // No tutorial finger over the panel: the presses go where they are aimed.
        GuideMgr.Inst.isBeginTrgGuide = false;
        UIMgr.Inst.HideUI<NovicGuidePanel>();
        var menu = panel.classifyLayout_obj;
        Assert.False(menu.ActiveSelf);
        var button = panel.classify_btn.Transform;

        Press(game, button);
        Assert.True(menu.ActiveSelf);
        Press(game, panel.classify_btns[2].Transform);
        // Choosing a filter leaves the menu open. The choice shows in choseIndex and in the icon
        // with the same index.
        Assert.True(menu.ActiveSelf);
        Assert.Equal(2, panel.choseIndex);
        Assert.Same(panel.weapStorIcon[2], panel.weapPosIndex_img.Sprite);
        Press(game, button);
        Assert.False(menu.ActiveSelf);

        Press(game, button);
        Press(game, panel.title_Text.Transform);
        Assert.False(menu.ActiveSelf);
        Press(game, button);
        // A key press closes the menu as well. The mouse is put outside the screen so that no
        // element under the pointer can be the cause.
        game.World.Input.SetKey(Engine.KeyCode.Space, true);
        game.World.Input.SetMousePosition(new System.Numerics.Vector2(-50f, -50f));
        game.Step();
        Assert.False(menu.ActiveSelf);
    }

    [Fact]
    public void Worn_weapons_show_their_heros_badge_in_its_grades_look_small_on_the_copy_slots_and_marked_equipped_in_the_list()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var rows = HeroicRole_DataGetter.GetArray();
        var yellow = rows.First(r => r.gradeType == 2);
        var grey = rows.First(r => r.gradeType == 3);
        var main = AddWeapon(Blade, 1, 1);
        var copy = AddWeapon(Blade, 1, 1);
        WeaponRules.Equip(Hero(yellow.ID), main);
        WeaponRules.Equip(Hero(grey.ID), copy);
        var panel = Open(main);
        // The lock on the copy slot is active with a main picked and goes when ResetPicks clears
        // the picks.
        Assert.True(panel.CompWeap1lock_obj.ActiveSelf);
        Assert.True(panel.ChoseWeaponItem(copy));

        // The badge's background follows the hero's grade: orange for grade 2 and gray for grade
        // 3.
        Assert.Equal(ImgState.ornge, panel.slot1.heroBg!.imgState);
        Assert.Equal($"role76x76_{yellow.ID}", panel.slot1.heroIcon!.Sprite?.Name);
        Assert.Equal(ImgState.gray, panel.slot2.heroBg!.imgState);
        // The copy slot draws the small HeroPieces32 picture, while the main slot and the list
        // cells use the 76x76 one.
        Assert.Equal($"HeroPieces32_{grey.ID}", panel.slot2.heroIcon!.Sprite?.Name);
        var cell = panel.compWeapItemList.Single(c => c.weaponSave == copy);
        Assert.True(cell.view.equipped!.ActiveSelf);
        Assert.Equal(LanguageMgr.GetTranstion(23, 3), cell.equipped_text.Value);
        Assert.Equal(ImgState.gray, cell.view.heroBg!.imgState);
        Assert.Equal($"role76x76_{grey.ID}", cell.view.heroIcon!.Sprite?.Name);

        panel.ResetPicks(0);
        Assert.False(panel.CompWeap1lock_obj.ActiveSelf);
    }

    [Fact]
    public void Refunds_show_their_currencys_reward_icon()
    {
        var (game, _) = Boot();
        using var __ = game;
        var main = AddWeapon(Blade, 1, 1);
        var copy = AddWeapon(Blade, 1, 1);
        copy.alreadyUsedGold = 10;
        copy.alreadyUsedStone = 3;
        var panel = Open(main);
        panel.ChoseWeaponItem(copy);
        panel.Comp_btn.button.Click();
        // Entry 0 is the weapon, so the refunds start at entry 1: gold takes its icon from
        // currency row 1 and stone from row 9. The icons are already set right after the click,
        // before any reveal.
        Assert.Equal(CurrentMoney_DataGetter.GetDataByID(1)!.TowerIcon, panel.curCombSuccItemArr[1].view.icon.Sprite?.Name);
        Assert.Equal(CurrentMoney_DataGetter.GetDataByID(9)!.TowerIcon, panel.curCombSuccItemArr[2].view.icon.Sprite?.Name);
    }
}
