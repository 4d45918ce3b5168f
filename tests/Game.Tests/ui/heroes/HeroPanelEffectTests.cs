/*
 * Checks where and when the hero panel plays its effects: the burst of a level-up, the glow of a
 * newly equipped slot and the burst on a raised skill. Each test grants a hero and the means to
 * pay or equip, opens the panel, triggers the change and compares the world position of the effect
 * with the element it belongs to. The level-up test also runs the frame loop until the effect has
 * ended, to see it return and be used again.
 */
using System.Numerics;
using Engine;
using Game.Content.Tables;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.heroes.HeroPanelsFixture;

namespace Game.Tests.ui.heroes;

/// <summary>The hero panel's one-shot effects and the redraw after a weapon changes, through the frame loop.</summary>
public sealed class HeroPanelEffectTests
{
    private static HeroDataPanel Open(int id)
    {
        UIMgr.Inst.ShowUI<HeroDataPanel>(new HeroDataPanelData(id, null));
        return UIMgr.Inst.GetShowingUI<HeroDataPanel>()!;
    }

    /// <summary>
    /// Passes when the effect's position lies within the target's rectangle in world space; depth
    /// is not compared.
    /// </summary>
    private static void AssertOver(RectTransform target, Transform eff)
    {
        var r = target.Rect;
        // Two opposite corners are enough. The smaller and larger value are picked afterwards, so
        // it does not matter which corner ends up lower or further left.
        var (a, b) = (target.TransformPoint(new Vector3(r.X, r.Y, 0f)), target.TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0f)));
        Assert.InRange(eff.Position.X, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
        Assert.InRange(eff.Position.Y, MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));
    }

    [Fact]
    public void A_level_up_bursts_over_the_level_once_and_the_effect_goes_back_to_its_pool()
    {
        var (game, _) = Boot();
        using var __ = game;
        Hero(1);
        PlayerDataMgr.Inst.SetHeroExpGold(100_000, false);
        var panel = Open(1);
        game.Logs.Clear();

        panel.Up_NBtn.button.Click();
        var eff = panel.UpRoleEff!;
        Assert.Equal(HeroDataPanel.HeroUpEff, eff.SceneObject.Name.Replace("(Clone)", ""));
        AssertOver(panel.levelValue_Text.RectTransform, eff);
        Assert.True(eff.SceneObject.ActiveInHierarchy);

        // Long enough for the burst to end, after which it must be inactive.
        game.RunFor(1.5f);
        Assert.False(eff.SceneObject.ActiveInHierarchy);
        panel.Up_NBtn.button.Click();
        // The second burst must be the same object, which shows that it was taken back from the
        // pool, and its scale must be one again.
        Assert.Same(eff, panel.UpRoleEff);
        Assert.Equal(Vector3.One, eff.LocalScale);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Equipping_from_the_choice_panel_redraws_the_hero_glows_the_slot_in_the_weapons_colour_and_shows_the_power_gained()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        int career = HeroicRole_DataGetter.GetDataByID(1)!.IdentityType;
        var weapon = AddWeapon(WeaponTables.WeaponId(career, 1), 10, 3);
        var panel = Open(1);
        game.Logs.Clear();
        // Taken before equipping, so the later check sees only the gain from the weapon.
        var before = PlayerDataMgr.Inst.GetCombatVlue(1);
        // Opens the choice for slot 0 directly, with the hero panel still showing beneath it to
        // receive the redraw.
        UIMgr.Inst.ShowUI<WeaponChosePanel>(new WeaponChosePanelData(hero, null, hero.id, 0));
        var choice = UIMgr.Inst.GetShowingUI<WeaponChosePanel>()!;

        choice.weaponItemList.First(c => c.weaponSave == weapon).use_Nbtn.button.Click();

        Assert.Equal(weapon.key, hero.weaponIndex[0]);
        int colour = WeaponRules.StageRow(weapon)!.color;
        var glow = panel.WeaponEff!;
        // Colours count from 1 and the effect names from 0, so colour 3 uses entry 2. Only the
        // start is compared, because an instance may carry a suffix such as (Clone).
        Assert.StartsWith(HeroDataPanel.EquipEffs[colour - 1], glow.SceneObject.Name, StringComparison.Ordinal);
        AssertOver((RectTransform)panel.weapItemArr[0].Transform, glow);
        Assert.True(panel.CombatPowerAdd_obj.ActiveSelf);
        Assert.True(PlayerDataMgr.Inst.GetCombatVlue(1) > before);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_skill_raised_moves_its_burst_onto_the_skills_cell()
    {
        var (game, _) = Boot();
        using var __ = game;
        var hero = Hero(1);
        // Makes sure the skill is unlocked, without lowering a level it already has.
        hero.skillLv[0] = Math.Max(hero.skillLv[0], 1);
        PlayerDataMgr.Inst.SetHeroSkillPos(10_000, false);
        var panel = Open(1);
        panel.ShowSkillData();
        // Chooses skill 0, the one that the direct call to UpSkillLv then raises.
        panel.ShowSkillMsgData(0);
        int level = hero.skillLv[0];

        panel.UpSkillLv();

        Assert.Equal(level + 1, hero.skillLv[0]);
        AssertOver((RectTransform)panel.skillItemArr[0].Transform, panel.upSkillEff!);
        Assert.Equal(new Vector3(0.2f, 0.5f, 0.3f), panel.upSkillEff!.LocalScale);
    }
}
