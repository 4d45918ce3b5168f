/*
 * Drives the weapon info panel inside a booted game and checks its widgets, the weapon saves and
 * the player's balances after clicks and data changes. Each test boots a game first, because the
 * panel, the player data and the weapons are reached through shared managers, then adds weapons
 * and opens the panel through Open. Button clicks go through the panel's own handlers. Where a
 * test changes data behind an open panel, it calls ShouiWeaponInfo before reading the widgets
 * again.
 */
using System.Numerics;
using Engine;
using Game.Content.Tables;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.heroes.HeroPanelsFixture;

namespace Game.Tests.ui.heroes;

public sealed class WeaponInfoPanelTests
{
    private const int Blade = WeaponTables.FirstWeaponId;

    private static WeaponInfoPanel Open(HeroicRoleSave? hero, WeaponSave weapon)
    {
        UIMgr.Inst.ShowUI<WeaponInfoPanel>(new WeaponInfoPanelData(hero, weapon));
        return UIMgr.Inst.GetShowingUI<WeaponInfoPanel>()!;
    }

    [Fact]
    public void Level_up_spends_the_price_shown_marks_what_is_short_and_stops_at_the_stage_cap_with_the_stone_tip()
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        var weapon = AddWeapon(Blade, 1, 1);
        var price = WeaponRules.LevelPrice(weapon)!;
        // SetGold adds its argument to the balance, so taking off what is held and adding the
        // price leaves exactly one level's gold. With 500 held and a price of 120 it adds -380,
        // leaving 120.
        player.SetGold(-player.GetGold(-1) + price.upLvGold, false, -1);
        var panel = Open(null, weapon);

        // Only the held amount, here 0, is wrapped in the shortage marks; the price after the
        // slash stays plain.
        Assert.Equal(WeaponInfoPanel.ShortOpen + "0" + WeaponInfoPanel.ShortClose + "/" + GlobalMethod.NumberExtension(price.upLvStone), panel.upStoneNum_Text.Value);
        Assert.DoesNotContain(WeaponInfoPanel.ShortOpen, panel.upGoldNum_Text.Value);
        Assert.Equal(ImgState.gray, panel.strengthen_nbtn.imgState);
        // A grey button still takes the click: level and gold stay as they were, and the tip names
        // the missing currency.
        panel.strengthen_nbtn.button.Click();
        Assert.Equal((1, price.upLvGold), (weapon.lv, player.GetGold(-1)));
        string stone = LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(9)!.CurrentMoneyNameID);
        Assert.Equal(LanguageMgr.GetTranstion(2, 10, stone), LastTip());

        player.SetWeapStone(price.upLvStone, false);
        panel.ShouiWeaponInfo();
        Assert.Equal(ImgState.green, panel.strengthen_nbtn.imgState);
        panel.strengthen_nbtn.button.Click();
        Assert.Equal((2, BigInteger.Zero, 0), (weapon.lv, player.GetGold(-1), player.data.weapStone));
        // The level-up flashes in the stage's quality colour (stage 1: grey).
        Assert.Equal("Weapon_Up_58_Gray", panel.upLvEff!.SceneObject.Name.Replace("(Clone)", ""));
        Assert.Equal(new Vector3(0.4f, 0.7f, 0.3f), panel.upLvEff.LocalScale);
        int cap = WeaponRules.StageRow(weapon)!.maxLevel;
        Assert.Equal($"Lv:2/{cap}", panel.Lv_Text.Value);

        // Enough of both currencies that the level cap, not a shortage, ends the loop below; a
        // click that failed to raise the level would keep it running forever.
        player.SetGold(1_000_000_000, false, -1);
        player.SetWeapStone(1_000_000, false);
        while (weapon.lv < cap) panel.strengthen_nbtn.button.Click();
        var spent = (player.GetGold(-1), player.data.weapStone);
        Assert.False(panel.upGold_obj.ActiveSelf);
        Assert.True(panel.strengthenMax_Text.SceneObject.ActiveSelf);
        Assert.Equal(ImgState.gray, panel.strengthen_nbtn.imgState);
        // At the cap a click must change neither the level nor the balances captured before it.
        panel.strengthen_nbtn.button.Click();
        Assert.Equal((cap, spent), (weapon.lv, (player.GetGold(-1), player.data.weapStone)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_separator_stands_only_between_a_shown_attack_row_and_a_shown_hit_points_row(bool withHp)
    {
        var (game, _) = Boot();
        using var __ = game;
        var weapon = AddWeapon(Blade, 1, 1);
        // Slot 0 feeds the hit points row and slot 1 the attack row. Both are set before the panel
        // opens, and attack is kept at 10 or more, so the separator depends on hit points alone.
        weapon.infoValue[0] = withHp ? Math.Max(weapon.infoValue[0], 10) : 0;
        weapon.infoValue[1] = Math.Max(weapon.infoValue[1], 10);
        var panel = Open(null, weapon);
        Assert.Equal((true, withHp), (panel.ATK_obj.ActiveSelf, panel.HP_obj.ActiveSelf));
        Assert.Equal(withHp, panel.I1_obj.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(13, 4)]
    public void Extra_attributes_open_one_by_one_with_quality_and_locked_ones_are_greyed(int stage, int open)
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open(null, AddWeapon(Blade, 1, stage));
        // These rows and the texts below must keep the order of the pairs in ExtraAttributes,
        // since one index k walks all three.
        var rows = new[] { panel.HitRate_btn, panel.Evasion_btn, panel.criticalRate_btn, panel.CriticalHit_btn };
        var texts = new[] { panel.HitRate_Text, panel.Evasion_Text, panel.criticalRate_Text, panel.CriticalHit_Text };
        // Stages count from 1 but the table's rows from 0. The list is flat pairs of attribute and
        // percentage: k = 2 reads entries 4 and 5.
        var extras = WeaponLevel_DataGetter.GetDataBySameID(Blade, stage - 1)!.ExtraAttributes;
        for (int k = 0; k < 4; k++)
        {
            Assert.True(rows[k].SceneObject.ActiveSelf);
            // At stage 4 one attribute is open, so row 0 can be pressed while rows 1 to 3 stay
            // visible but locked.
            Assert.Equal(k < open, rows[k].button.Interactable);
            Assert.Contains($"{WeaponInfoPanel.GetInfoName(extras[2 * k])}+{extras[2 * k + 1]}%", texts[k].Value);
            Assert.Equal(k >= open, texts[k].Value.StartsWith(WeaponInfoPanel.LockedOpen, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_merge_hint_counts_worn_copies_and_the_panel_closes_once_its_weapon_is_merged_away()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        var weapon = AddWeapon(Blade, 1, 2);
        var copy = AddWeapon(Blade, 1, 2);
        var panel = Open(null, weapon);
        Assert.False(panel.CanSyntnTips_obj.ActiveSelf);

        // Two equal copies gave no hint; this third one raises it although a hero wears it.
        var worn = AddWeapon(Blade, 1, 2);
        WeaponRules.Equip(hero, worn);
        panel.ShouiWeaponInfo();
        Assert.True(panel.CanSyntnTips_obj.ActiveSelf);
        Assert.True(panel.use_obj.ActiveSelf == WeaponRules.IsWorn(weapon));
        // Swapping the data points the open panel at another weapon without reopening it.
        panel.mPanelData = new WeaponInfoPanelData(hero, worn);
        panel.ShouiWeaponInfo();
        // The wearer's badge stands on the background of the hero's grade.
        Assert.Equal($"Cell112x112_{HeroicRole_DataGetter.GetDataByID(1)!.gradeType + 1}", panel.heroBg_img.Sprite?.Name);
        panel.mPanelData = new WeaponInfoPanelData((HeroicRoleSave?)null, weapon);

        Assert.NotNull(WeaponRules.MergePicks(copy, new[] { weapon }));
        // The refresh is what lets the panel notice that its weapon was consumed; the run after it
        // gives the closing time to finish.
        panel.ShouiWeaponInfo();
        game.RunFor(0.5f);
        Assert.False(UIMgr.Inst.CheckUIIsShow<WeaponInfoPanel>());
    }

    [Fact]
    public void Replacing_an_unworn_weapon_puts_it_in_the_last_chosen_slot_and_takes_the_old_one_and_its_other_hero_off()
    {
        var (game, _) = Boot();
        using var __ = game;
        var (a, b) = (Hero(1), Hero(2));
        var old = AddWeapon(Blade, 1, 1);
        var chosen = AddWeapon(Blade, 1, 1);
        WeaponRules.Equip(a, old);
        WeaponRules.Equip(b, chosen);
        // The info panel below opens with no hero, so the hero and slot 0 to fill come from this
        // chooser's data.
        UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(a, old, a.id, 0));
        var panel = Open(null, chosen);

        panel.replacement_btn.button.Click();

        // Wearing is recorded on both sides, as the weapon's key in the hero's slot and the hero's
        // id on the weapon, with -1 for none; both must agree after the swap.
        Assert.Equal((chosen.key, -1), (a.weaponIndex[0], b.weaponIndex[0]));
        Assert.Equal((a.id, -1), (chosen.curHeroId, old.curHeroId));
        game.RunFor(0.5f);
        Assert.False(UIMgr.Inst.CheckUIIsShow<WeaponInfoPanel>());
        Assert.False(UIMgr.Inst.CheckUIIsShow<WeaponChosePanel>());
    }
}
