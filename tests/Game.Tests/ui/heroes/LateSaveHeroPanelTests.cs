/*
 * Boots a late save, closes its panels and drives the hero and weapon screens through a simulated
 * pointer, so a button that is covered or unreachable fails the test instead of being clicked in
 * code. Boot supplies the game and the hand, Tap presses and lets the panels settle, and
 * FollowGuide plays along with the tutorial for a span of game time. The tests then read the
 * showing panels back from UIMgr and compare them with the save objects they put in. Game state is
 * reached through the Inst singletons, so a game has to be booted before any panel is looked up.
 */
using System.Numerics;
using Engine;
using Game.Tests.Playthrough;
using Game.Tests.Support;
using Vexlor;
using static Game.Tests.ui.heroes.HeroPanelsFixture;

namespace Game.Tests.Ui.Heroes;

/// <summary>The hero and weapon panels of a late save, worked with the pointer as a player does, guides included.</summary>
public sealed class LateSaveHeroPanelTests
{
    private const int Blade = 1001;

    /// <summary>
    /// Panels the save opens by itself are closed first, leaving the home page as the starting
    /// point for the taps. The caller owns the game and disposes it with a using.
    /// </summary>
    private static (TestGame Game, PlayerHand Hand) Boot()
    {
        var game = LateSaves.Street();
        CloseAll(game);
        return (game, new PlayerHand(game, dt => game.Host.Step(dt)));
    }

    private static void CloseAll(TestGame game) => LateSaves.CloseEveryPanel(game);

    /// <summary>
    /// A press that does not land fails at once with the hand's own reason. The half second
    /// afterwards lets the panel that was opened or closed settle before the next lookup.
    /// </summary>
    private static void Tap(TestGame game, PlayerHand hand, Component button)
    {
        Assert.True(hand.Press(button), hand.WhyNot(button));
        game.RunFor(0.5f);
    }

    // Taps the guide's finger and its dialogs for a while, as a player does.
    private static void FollowGuide(TestGame game, PlayerHand hand, float seconds)
    {
        // Polls about ten times per game second, so 15 seconds gives roughly 150 chances to act.
        // Time also passes when no guide is up, which lets one that starts late still be followed.
        for (float t = 0; t < seconds; t += 0.1f)
        {
            if (UIMgr.Inst.GetShowingUI<NovicGuidePanel>() is { } panel)
            {
                // The finger wins over the dialog. It is clicked at the centre of its own
                // rectangle, converted to screen space, while a dialog is moved on by a click at
                // half the width and 85% of the height.
                if (panel.HandSpine_obj.ActiveInHierarchy && panel.Hand_btn.Transform is RectTransform h) hand.Click(UISpace.LocalToScreenPoint(h, h.Rect.Center));
                else if (panel.Bg_btn.SceneObject.ActiveInHierarchy && panel.DialogBox1_obj.ActiveInHierarchy) hand.Click(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.85f));
            }
            game.RunFor(0.1f);
        }
    }

    // The late save's third hero stands at level 10 with no star: the cap of 10 × (0 + 1).
    private static (HeroicRoleSave Hero, HeroDataPanel Page) OpenHeroAtStarCap(TestGame game, PlayerHand hand)
    {
        Tap(game, hand, UIMgr.Inst.GetShowingUI<HomePagePanel>()!.Card_Btn);
        // The pattern also rejects cells without a hero, and First throws if the save holds no
        // hero at level 10 with no star.
        var cell = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!.roleItemList.First(c => c.roleSave is { Level: 10, starLv: 0 });
        Tap(game, hand, cell.click_btn);
        return (cell.roleSave!, UIMgr.Inst.GetShowingUI<HeroDataPanel>()!);
    }

    /// <summary>
    /// A guide panel can be showing while its backdrop is off. It counts as holding the screen only
    /// when the backdrop is active too.
    /// </summary>
    private static bool GuideShowing => UIMgr.Inst.GetShowingUI<NovicGuidePanel>() is { } guide && guide.Bg_btn.SceneObject.ActiveInHierarchy;

    [Fact]
    public void The_equip_guide_on_a_slot_already_holding_its_weapon_ends_at_the_weapon_and_leaves_its_merge_button_working()
    {
        var (game, hand) = Boot();
        using var _ = game;
        // The blades come while the roster is open: the guide waits for the home screen, and the player equips one first.
        Tap(game, hand, UIMgr.Inst.GetShowingUI<HomePagePanel>()!.Card_Btn);
        var first = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!.roleItemList[0].roleSave!;
        // Three blades with the same id, level and stage: one to wear and two copies, so the worn
        // one has something to merge with.
        var worn = AddWeapon(Blade, 1, 1);
        AddWeapon(Blade, 1, 1);
        AddWeapon(Blade, 1, 1);
        Assert.True(WeaponRules.Equip(first, worn));
        CloseAll(game);

        FollowGuide(game, hand, 15);
        Assert.DoesNotContain(game.Errors, e => e.Contains("found nothing", StringComparison.Ordinal));
        Assert.False(GuideShowing, "the guide still holds the screen");
        var info = UIMgr.Inst.GetShowingUI<WeaponInfoPanel>();
        // The three blades are alike in every argument they were made with, so only reference
        // identity proves that the panel opened on the worn one.
        Assert.Same(worn, info?.weaponSave);
        Assert.True(info!.CanSyntnTips_obj.ActiveSelf);
        Tap(game, hand, info.synthesis_btn);
        var merge = UIMgr.Inst.GetShowingUI<WeaponCombinedPanel>();
        Assert.Same(worn, merge?.weapSave);
        // Back on the home page, which draws its own currency bar, the wide bar stays away.
        Tap(game, hand, merge!.close_btn);
        Assert.False(UIMgr.Inst.CheckUIIsShow<HeadPanel>(), "a second currency bar over the home page");
    }

    [Fact]
    public void The_merge_guide_on_an_empty_slot_opens_the_first_candidate_and_goes_on_to_the_merge_panel()
    {
        var (game, hand) = Boot();
        using var _ = game;
        var blade = AddWeapon(Blade, 1, 1);
        FollowGuide(game, hand, 15);
        Assert.True(WeaponRules.IsWorn(blade), "the equip guide put the blade on");
        // The player takes it off again before the merge guide comes.
        WeaponRules.Unequip(blade);
        AddWeapon(Blade, 1, 1);
        AddWeapon(Blade, 1, 1);
        CloseAll(game);

        // The merge guide is asked for by hand, after the panels are closed and with three unworn
        // blades in store.
        GuideMgr.Inst.CheckTriggerGuide(GuideStep.weaponMerge, null);
        FollowGuide(game, hand, 15);
        Assert.DoesNotContain(game.Errors, e => e.Contains("found nothing", StringComparison.Ordinal));
        Assert.False(GuideShowing, "the guide still holds the screen");
        Assert.Equal(Blade, UIMgr.Inst.GetShowingUI<WeaponCombinedPanel>()?.weapSave?.id);
    }

    [Fact]
    public void Every_cell_of_the_weapon_choice_list_opens_and_equips_its_own_weapon()
    {
        var (game, hand) = Boot();
        using var _ = game;
        // Marks the equip step as done before the first weapon arrives, so that the taps below
        // work the list without that guide stepping in.
        PlayerDataMgr.Inst.GetGuideRateDic()[(int)GuideStep.EquipWeapon] = true;
        var blades = new List<WeaponSave> { AddWeapon(Blade, 1, 1) };
        Tap(game, hand, UIMgr.Inst.GetShowingUI<HomePagePanel>()!.Card_Btn);
        var hero = UIMgr.Inst.GetShowingUI<HeroicRolePanel>()!.roleItemList[0];
        Tap(game, hand, hero.click_btn);
        var slot = UIMgr.Inst.GetShowingUI<HeroDataPanel>()!.weapItemArr[0].weap_Btn;
        // The list is first drawn with one blade; the later ones get cells copied from that first cell.
        Tap(game, hand, slot);
        Tap(game, hand, UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!.close_btn);
        blades.Add(AddWeapon(Blade, 2, 1));
        blades.Add(AddWeapon(Blade, 3, 1));
        Tap(game, hand, slot);
        var choice = UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!;
        // Cells are found as children of the template cell's parent. Inactive children are fetched
        // as well and then filtered out by their own flag.
        var cells = choice.weaponItem.Transform.Parent!.SceneObject.GetComponentsInChildren<WeaponItem>(true).Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(3, cells.Count);

        foreach (var cell in cells)
        {
            Tap(game, hand, cell.weaponBtn);
            // A copied cell that kept the first cell's weapon would open the wrong details here.
            Assert.Same(cell.weaponSave, UIMgr.Inst.GetShowingUI<WeaponInfoPanel>()?.weaponSave);
            // The details have to go before the next cell is tapped, as they open over the list.
            UIMgr.Inst.HideUI<WeaponInfoPanel>();
            game.RunFor(0.5f);
        }
        var last = cells[^1];
        // Read before the tap, because equipping may redraw the cell and change what it holds.
        var chosen = last.weaponSave!;
        Tap(game, hand, last.use_Nbtn);
        Assert.Same(chosen, WeaponRules.InSlot(hero.roleSave!, 0));
        Assert.Contains(chosen, blades);
    }

    [Fact]
    public void At_a_star_cap_the_level_button_reads_star_up_beside_a_differently_named_star_view_button_and_the_price_group_goes()
    {
        var (game, hand) = Boot();
        using var _ = game;
        var (hero, page) = OpenHeroAtStarCap(game, hand);

        string viewLabel = page.adv2_btn.SceneObject.GetComponentsInChildren<Text>(true).Single().Value;
        Assert.Equal(LanguageMgr.GetTranstion(1, 13), page.Up_Text.Value);
        Assert.NotEqual(page.Up_Text.Value, viewLabel);
        Assert.False(string.IsNullOrWhiteSpace(viewLabel));
        // The row for star 0 gives the pieces needed for the first star. The price then reads
        // owned/needed, with the colour prefix chosen by whether the owned pieces reach that
        // number.
        int need = HeroicLevel_DataGetter.GetDataBySameID(hero.id, 0)!.UpStar;
        Assert.False(page.gold_obj.ActiveInHierarchy);
        Assert.Equal($"{(hero.Pieces >= need ? HeroDataPanel.Enough : HeroDataPanel.Short)}{hero.Pieces}</color>/{need}", page.price_Text.Value);

        // One level below the cap the experience gold price is back.
        hero.Level = 9;
        // Writing the level does not redraw the page, so it is asked to. Level 9 takes its price
        // from index 8, one less than the level.
        page.ShowBaseData();
        Assert.True(page.gold_obj.ActiveInHierarchy);
        Assert.Equal(LanguageMgr.GetTranstion(1, 4), page.Up_Text.Value);
        Assert.Contains("</color>/" + GlobalMethod.NumberExtension(HeroicExp_DataGetter.GetDataByIndex(8)!.upBaseCount), page.price_Text.Value);
    }

    [Fact]
    public void A_star_up_rolls_the_power_up_from_the_old_figure_and_its_result_shows_both_powers()
    {
        var (game, hand) = Boot();
        using var _ = game;
        var (hero, page) = OpenHeroAtStarCap(game, hand);
        // Tops the pieces up to the price only if the save has fewer, so the star up can be paid
        // for either way.
        hero.Pieces = Math.Max(hero.Pieces, HeroicLevel_DataGetter.GetDataBySameID(hero.id, 0)!.UpStar);
        page.ShowBaseData();
        var before = PlayerDataMgr.Inst.GetCombatVlue(hero.id);
        Assert.Equal(before, page.allValueNumText.curNum);

        Tap(game, hand, page.Up_NBtn);
        Assert.True(page.upStar_obj.ActiveSelf, "the level button at the cap opens the star view");
        // Pressed without Tap, whose half second of game time could let the rolling figure finish
        // before it is looked at.
        Assert.True(hand.Press(page.upStar_NBtn), hand.WhyNot(page.upStar_NBtn));
        // Long enough for the result to be shown, short enough to catch the figure mid-roll. The 3
        // seconds further down let it arrive.
        game.RunFor(0.05f);
        var after = PlayerDataMgr.Inst.GetCombatVlue(hero.id);
        Assert.Equal(1, hero.starLv);
        Assert.True(after > before);
        // The gain is marked as a rise and the big figure still rolls toward the new power.
        Assert.Equal("icon_plus", page.UpCombatValue_Nimg.sprite?.Name);
        Assert.True(page.allValueNumText.curNum < after, "the figure jumped to the new power without rolling");
        Assert.Equal("+" + GlobalMethod.NumberExtension(after - before), page.powerAdd_Text.Value);
        Assert.Equal("+" + before, page.effOldPower_Text.Value);
        Assert.Equal("+" + after, page.effNewPower_Text.Value);
        game.RunFor(3f);
        Assert.Equal(after, page.allValueNumText.curNum);
    }
}
