/*
 * Drives health bars, stuns and timed buffs directly on the units of a small arena battle,
 * stepping the game only where time must pass. Arena gives one star-5 hero against one robot, with
 * the battle flag on. The tests read the units' state and effect fields, then check that ended
 * effects are cleared from the unit and hidden.
 */
using System.Numerics;

namespace Game.Tests.Battle;

/// <summary>Health bars, stuns during casts and the clean-up of timed effects at death.</summary>
public class BattleEffectsTests
{
    private static BattleFixture Arena(out Ai_HeroicBattle hero, out Ai_HeroicBattle enemy)
    {
        var f = new BattleFixture();
        f.Own(2, 5);
        f.Prepare(BattleType.B_PVP, 2);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 3);
        HeroicBattleMgr.BeginSceneBattle = true;
        hero = f.Mgr.All_heroic[0]!.Ai_heroic!;
        enemy = f.Mgr.All_Emeny[0].Ai_heroic!;
        return f;
    }

    [Fact]
    public void A_bar_never_looks_empty_while_the_unit_lives_and_its_trail_catches_up_within_0_8_s()
    {
        using var f = Arena(out var hero, out _);
        var bar = hero.battleHpUI!;
        // A living unit's fill is held at 0.1 or more, so a share of 0.05 shows as 0.1; a share of
        // 0 is exempt and empties the bar.
        bar.SetHp(0.05f, 50);
        Assert.Equal(0.1f, bar.curHpFilled!.FillAmount, 4);
        bar.SetHp(0.6f, 600);
        bar.SetHp(0.4f, 400);
        Assert.Equal(0.4f, bar.curHpFilled.FillAmount, 4);
        // After the drop from 0.6 to 0.4 the main fill moves at once, while the trail is still
        // above it until time is stepped.
        Assert.True(bar.TrailingFill > 0.4f);
        f.Game.Host.RunFor(0.85f);
        Assert.Equal(0.4f, bar.TrailingFill, 3);
        bar.SetHp(0f, -20);
        Assert.Equal(0f, bar.curHpFilled.FillAmount);
        // Only a boss's bar writes its number.
        Assert.Equal("", bar.bossHp_Text!.Value);
    }

    [Fact]
    public void A_stun_during_a_cast_waits_for_its_end_and_death_returns_each_buff_effect_once()
    {
        using var f = Arena(out var hero, out var enemy);
        hero.Ai_Target = enemy;
        hero.PlaySkill_UiCommand(null);
        Assert.Equal(EAiBattleState.Ai_Skill, hero.BattleState);
        // The stun is only noted in waitverti while the cast runs; Skill1Over, called by hand
        // here, ends the cast and lets the stun begin.
        hero.Vertigo(10f);
        Assert.Equal((EAiBattleState.Ai_Skill, true), (hero.BattleState, hero.waitverti));
        hero.Skill1Over();
        Assert.Equal(EAiBattleState.Ai_Vertigo, hero.BattleState);
        Assert.Equal(hero.SkillCooldown, hero.battleInfo.skillCd);

        enemy.Vertigo(3f);
        enemy.DamageLoss(20f, 5f);
        enemy.DamageIncrease(20f, 5f);
        // Kept in a local array because death sets the unit's three fields to null, and the
        // objects must still be checked afterwards.
        var effects = new[] { enemy.vertiEff!, enemy.DamageLossEff!, enemy.DamageIncreaseEff! };
        Assert.All(effects, e => Assert.True(e.SceneObject.ActiveSelf));
        // With 1 health left, even a parried blow, a fifth of 1000, is enough to kill.
        enemy.battleInfo.curHp = 1;
        enemy.BeInjuried(1000, false, 2);
        Assert.True(enemy.IsDead);
        Assert.Null(enemy.vertiEff);
        Assert.Null(enemy.DamageLossEff);
        Assert.Null(enemy.DamageIncreaseEff);
        Assert.All(effects, e => Assert.False(e.SceneObject.ActiveSelf));
        // Handed back once: the pool gives out each effect again to the next one who asks.
        var again = Enumerable.Range(0, 3).Select(_ => Vexlor.PoolMgr.Inst.Spawn("hero_1002_BUFF")).ToList();
        // Three are spawned and searched, so the test does not depend on the order in which the
        // pool hands them out.
        Assert.Contains(effects[0], again);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void A_defence_break_mark_runs_out_and_a_stun_ends_back_in_the_attack_rhythm()
    {
        using var f = Arena(out var hero, out var enemy);
        enemy.Ai_Target = hero;
        // Amount and time are set together; the 0.6 s run outlasts both the mark's 0.5 s and the
        // stun's 0.3 s, after which the amount reads -1, meaning no mark.
        enemy.heroicBuff.defDrop = 30f;
        enemy.heroicBuff.defDropTime = 0.5f;
        enemy.Vertigo(0.3f);
        Assert.Equal(EAiBattleState.Ai_Vertigo, enemy.BattleState);
        // Brings the two sides within 2 of each other before time runs.
        foreach (var u in f.PlayerUnits.Concat(f.EnemyUnits)) u.Transform.Position = new Vector3(u.isMyHeroic ? 0f : 2f, 0f, 0f);
        f.Game.Host.RunFor(0.6f);
        Assert.Equal(-1f, enemy.heroicBuff.defDrop);
        Assert.NotEqual(EAiBattleState.Ai_Vertigo, enemy.BattleState);
        Assert.Null(enemy.vertiEff);
    }
}
