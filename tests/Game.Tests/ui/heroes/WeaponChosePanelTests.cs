/*
 * Checks which weapons the choice list offers for a hero's slot, in what order, and what equipping
 * and unequipping do to the save. Heroes and weapons are placed in the save first, then the panel
 * is opened with data naming the hero, the weapon now in the slot and the slot's index. The link
 * between hero and weapon is stored on both sides, weaponIndex on the hero and curHeroId on the
 * weapon, with -1 for none, so the tests check both.
 */
using Game.Content.Tables;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.heroes.HeroPanelsFixture;

namespace Game.Tests.ui.heroes;

public sealed class WeaponChosePanelTests
{
    /// <summary>
    /// Takes the first career in the table with at least two heroes, since a weapon can only be
    /// swapped between heroes who can both wear it. First throws if there is no such career.
    /// </summary>
    private static (HeroicRoleSave A, HeroicRoleSave B) TwoHeroesOfOneCareer()
    {
        var rows = HeroicRole_DataGetter.GetArray().GroupBy(r => r.IdentityType).First(g => g.Count() >= 2).Take(2).ToArray();
        return (Hero(rows[0].ID), Hero(rows[1].ID));
    }

    /// <summary>
    /// Sorted by sibling index, which is the order on screen and need not be the order of the
    /// panel's own list.
    /// </summary>
    private static List<WeaponItem> Shown(WeaponChosePanel panel) =>
        panel.weaponItemList.Where(c => c.SceneObject.ActiveSelf).OrderBy(c => c.Transform.GetSiblingIndex()).ToList();

    private static string QualityTag(int color) => color switch
    {
        1 => "<color=#9A9ACA>",
        2 => "<color=#87FF62>",
        3 => "<color=#62BBFF>",
        4 => "<color=#BB62FF>",
        5 => "<color=#FF9E2B>",
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };

    [Fact]
    public void The_list_holds_the_slots_weapons_of_the_heros_career_strongest_first_and_worn_ones_offer_a_swap()
    {
        var (game, _) = Boot();
        using var __ = game;
        var (a, b) = TwoHeroesOfOneCareer();
        int career = HeroicRole_DataGetter.GetDataByID(a.id)!.IdentityType;
        int blade = WeaponTables.WeaponId(career, 1);
        var current = AddWeapon(blade, 1, 1);
        var weak = AddWeapon(blade, 2, 1);
        var strong = AddWeapon(blade, 20, 4);
        // Two decoys at level 30 and stage 6, one for another slot and one for another career. If
        // either passed the filter it would outrank the expected weapons.
        AddWeapon(WeaponTables.WeaponId(career, 2), 30, 6);
        // The next career in a ring of three: 1 gives 2, 2 gives 3 and 3 gives 1.
        AddWeapon(WeaponTables.WeaponId(career % 3 + 1, 1), 30, 6);
        WeaponRules.Equip(a, current);
        WeaponRules.Equip(b, strong);

        UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(a, current, a.id, 0));
        var panel = UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!;

        // The weapon already in the slot is left out, and the one worn by the other hero stays in.
        Assert.Equal(new[] { strong, weak }, Shown(panel).Select(c => c.weaponSave));
        Assert.False(panel.WeaponItemLock_obj.ActiveSelf);
        var (swap, plain) = (Shown(panel)[0], Shown(panel)[1]);
        Assert.Equal((LanguageMgr.GetTranstion(23, 4), true), (swap.useBtn_text.Value, swap.inUse_obj.ActiveSelf));
        Assert.Equal((LanguageMgr.GetTranstion(23, 5), false), (plain.useBtn_text.Value, plain.inUse_obj.ActiveSelf));
        Assert.Equal(LanguageMgr.GetTranstion(23, 3), swap.inUse_text.Value);
        Assert.Equal($"role76x76_{b.id}", swap.heroIcon_img.Sprite?.Name);
        // Names carry their quality's tag: stage 4 and stage 1 of the blade.
        Assert.StartsWith(QualityTag(WeaponRules.StageRow(strong)!.color), swap.name_text.Value, StringComparison.Ordinal);
        Assert.StartsWith(QualityTag(WeaponRules.StageRow(weak)!.color), plain.name_text.Value, StringComparison.Ordinal);
        Assert.Same(swap.use_Nbtn, panel.GetBtn_Guide(0));

        swap.use_Nbtn.button.Click();

        // The weapon moves from b to a. The one a wore becomes free and is not handed to b, whose
        // slot is left empty.
        Assert.Equal((strong.key, -1), (a.weaponIndex[0], b.weaponIndex[0]));
        Assert.Equal((a.id, -1), (strong.curHeroId, current.curHeroId));
        game.RunFor(0.5f);
        Assert.False(UIMgr.Inst.CheckUIIsShow<WeaponChosePanel>());
    }

    [Fact]
    public void Unequipping_empties_the_slot_and_a_slot_with_nothing_to_fit_shows_the_empty_row()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        int career = HeroicRole_DataGetter.GetDataByID(1)!.IdentityType;
        // Weapon kinds count from 1 and slots from 0, so kind 3 belongs to slot 2.
        var worn = AddWeapon(WeaponTables.WeaponId(career, 3), 1, 1);
        WeaponRules.Equip(hero, worn);
        UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(hero, worn, hero.id, 2));
        var panel = UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!;
        // The worn weapon is the only one in play, and as it is not listed, the empty row shows.
        Assert.True(panel.WeaponItemLock_obj.ActiveSelf);
        Assert.Empty(Shown(panel));

        panel.unrig_btn.button.Click();

        Assert.Equal((-1, -1), (hero.weaponIndex[2], worn.curHeroId));
        Assert.Null(panel.mPanelData!.weaponSave);
        Assert.True(panel.NotWeapon_obj.ActiveSelf);
    }
}
