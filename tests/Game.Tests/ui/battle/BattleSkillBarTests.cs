/*
 * Checks how one skill cell follows its hero's cooldown, and when a touch or automatic play makes
 * the skill fire. Started sets up a running fight and returns the screen, the first cell and the
 * hero bound to it. The tests write skillCd and skillCd_max straight into the hero's battle info
 * and step a frame, since the cell takes its look, fills and text from those values on update.
 * Automatic skills are switched off beforehand, so a ready skill waits for a touch unless a test
 * turns them on.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.ui.battle;

public sealed class BattleSkillBarTests
{
    private static readonly int[] Heroes = { 1, 2, 3, 5, 6, 7 };

    /// <summary>
    /// The caller owns the returned screen and must dispose it, which each test does through a
    /// discard variable because a deconstructed tuple cannot be declared with using.
    /// </summary>
    private static (BattleScreen S, HeroicBattleSkill_Item Cell, Ai_HeroicBattle Hero) Started(BattleType kind)
    {
        var s = new BattleScreen(kind, Heroes, floor: 40);
        // An arena fight is given its opponent here, hero 2 with the last row of the capacity
        // table, before the fight starts.
        if (kind == BattleType.B_PVP)
            BattleScreen.Mgr.SetEmenyBattle(new List<int> { 2 }, new List<Arena_HeroCapacity_PropertyBase?> { Arena_HeroCapacity_DataGetter.GetArray()[^1] });
        // Set before Fight, so the skill cannot go off by itself while the intro is being stepped.
        BattleScreen.Settings.autoBattle = false;
        s.Click(1);
        s.Fight();
        var cell = s.Panel.Skill_ItemList[0];
        return (s, cell, cell.battleUnit!.Ai_heroic!);
    }

    [Fact]
    public void A_cell_counts_the_cooldown_down_pops_up_when_ready_and_fires_on_a_touch()
    {
        var (s, cell, hero) = Started(BattleType.B_tower);
        using var _ = s;
        Assert.Same(cell, hero.battleSkill_ItemUI);
        // Half of the cooldown is left: 4 / 8 = 0.5. The step takes a little off, hence a range
        // for the fill and a pattern that accepts both 3.9s and 4.0s.
        hero.battleInfo.skillCd = 4f;
        hero.battleInfo.skillCd_max = 8f;
        s.Game.Step();
        Assert.Equal(HeroicBattleSkill_Item.Look.Idle, cell.look);
        // Idle wears the frame's max-level look.
        Assert.Equal(ImgState.maxLv, cell.waitChoseBg.imgState);
        Assert.True(cell.waitChoseBg.m_MaxLevSprite!.ActiveSelf);
        Assert.InRange(cell.CDfilled_Fill.FillAmount, 0.49f, 0.52f);
        // The two fills complement each other, so together they make one full bar: 0.49 in one
        // leaves 0.51 in the other.
        Assert.Equal(1f - cell.CDfilled_Fill.FillAmount, cell.CDfilled2_Fill.FillAmount, 3);
        Assert.Matches(@"^[34]\.\ds$", cell.CD_text.Value);
        Assert.False(cell.clickBtn.button.Interactable);

        // A touch before it is ready does nothing.
        cell.clickBtn.onClick.Invoke();
        Assert.NotEqual(EAiBattleState.Ai_Skill, hero.BattleState);

        hero.battleInfo.skillCd = 0f;
        s.Game.Step();
        Assert.Equal(HeroicBattleSkill_Item.Look.Ready, cell.look);
        Assert.Equal((ImgState.green, false), (cell.waitChoseBg.imgState, cell.waitChoseBg.m_MaxLevSprite!.ActiveSelf));
        Assert.Equal(1f, cell.CDfilled_Fill.FillAmount);
        Assert.Equal("", cell.CD_text.Value);
        Assert.True(cell.clickBtn.button.Interactable);
        Assert.Equal(25f, cell.Rise);

        cell.clickBtn.onClick.Invoke();
        Assert.Equal(HeroicBattleSkill_Item.Look.Firing, cell.look);
        Assert.True(cell.skillAnimat.SceneObject.ActiveSelf);
        Assert.Equal("useSkillUi", cell.skillAnimat.skeletonGraphic?.CurrentAnimation?.Name);
        Assert.True(cell.skillIcon_img.SceneObject.ActiveSelf);
        Assert.False(cell.roleIcon_img.SceneObject.ActiveSelf);
        // Several states count as success because the hero may already have moved to the second
        // skill state, or be stunned, when this is read.
        Assert.True(hero.BattleState is EAiBattleState.Ai_Skill or EAiBattleState.Ai_Skill2 or EAiBattleState.Ai_Vertigo);
        s.Game.RunFor(15f);
        // Fifteen seconds of real combat follow, so the hero may have died; either a new cooldown
        // or a death must have ended the firing look.
        Assert.True(hero.battleInfo.skillCd > 0f || hero.IsDead);
        Assert.NotEqual(HeroicBattleSkill_Item.Look.Firing, cell.look);
        // The skill's end (or the hero's death) sets the frame down again.
        Assert.Equal(0f, cell.Rise);
    }

    [Fact]
    public void A_cooldown_above_100_s_shows_a_full_silent_cell()
    {
        var (s, cell, hero) = Started(BattleType.B_tower);
        using var _ = s;
        // With both values at 500 the plain ratio is also 1, but the number is blank: above 100 s
        // the cell stays full and shows no countdown.
        hero.battleInfo.skillCd = hero.battleInfo.skillCd_max = 500f;
        s.Game.Step();
        Assert.Equal(1f, cell.CDfilled_Fill.FillAmount);
        Assert.Equal(0f, cell.CDfilled2_Fill.FillAmount);
        Assert.Equal("", cell.CD_text.Value);
        Assert.False(cell.clickBtn.button.Interactable);
    }

    [Fact]
    public void In_the_arena_a_touch_on_a_ready_cell_does_nothing()
    {
        var (s, cell, hero) = Started(BattleType.B_PVP);
        using var _ = s;
        hero.battleInfo.skillCd = 5f;
        // Tried twice, once during the cooldown and once at zero with automatic skills off, so
        // neither an early nor a timely touch fires in the arena.
        cell.OnClick();
        hero.battleInfo.skillCd = 0f;
        HeroicBattleMgr.autoPlaySkill = false;
        cell.OnClick();
        Assert.NotEqual(HeroicBattleSkill_Item.Look.Firing, cell.look);
    }

    [Fact]
    public void In_a_tower_fight_with_automatic_skills_a_skill_fires_in_the_first_frame_it_is_ready()
    {
        var (s, cell, hero) = Started(BattleType.B_tower);
        using var _ = s;
        hero.battleInfo.skillCd = 5f;
        // One frame with a running cooldown comes first, so the skill is not ready when automatic
        // play is turned on and the later firing comes from the cooldown reaching zero.
        s.Game.Step();
        s.Panel.autoBattle_nbtn.onClick.Invoke();
        Assert.True(BattleScreen.Settings.autoBattle);
        Assert.True(s.Panel.autoOn_obj.ActiveSelf);
        hero.battleInfo.skillCd = 0f;
        s.Game.Step();
        Assert.Equal(HeroicBattleSkill_Item.Look.Firing, cell.look);
    }

    [Fact]
    public void A_dead_hero_greys_its_cell_for_good()
    {
        var (s, cell, hero) = Started(BattleType.B_tower);
        using var _ = s;
        // Tells the cell of a death without killing the hero. The cooldown then drops to zero,
        // which would otherwise make the cell ready, and the dead look must win.
        cell.OnDeath();
        hero.battleInfo.skillCd = 0f;
        s.Game.Step();
        Assert.Equal(HeroicBattleSkill_Item.Look.Dead, cell.look);
        Assert.Equal(0f, cell.CDfilled_Fill.FillAmount);
        Assert.Equal("", cell.CD_text.Value);
    }
}
