using System.Numerics;

namespace Game.Tests.Battle;

/// <summary>
/// Which units each hero's skill strike reaches. The caster stands at the origin facing +z, with a strike range of 10
/// and a cap of 3 unless a case says otherwise; five robots stand 2 (E0, its target), 2.5 behind it (E3), 3 (E1), 4 (E2)
/// and 50 (E4) away.
/// </summary>
public class HeroSkillTests
{
    public static TheoryData<int, string[], float, int> Strikes => new()
    {
        { 1, new[] { "E0", "E3", "E1" }, 10f, 3 },
        { 2, new[] { "E0", "E3", "E1" }, 10f, 3 },
        // Only in front: E3 behind is passed over, E2 takes its place.
        { 3, new[] { "E0", "E1", "E2" }, 10f, 3 },
        { 4, new[] { "E0", "E3", "E1" }, 10f, 3 },
        { 5, new[] { "E0", "E3", "E1" }, 10f, 3 },
        // Every living enemy, however far, no cap.
        { 6, new[] { "E0", "E1", "E2", "E3", "E4" }, 10f, 3 },
        // Its own side: itself, the other hero and both soldiers.
        { 7, new[] { "P0", "P0s1", "P1", "P1s1" }, 10f, 3 },
        // Its target is never in the area list (E3, E1, E2) but takes a skill blow after it.
        { 8, new[] { "E0", "E3", "E1", "E2" }, 10f, 3 },
        // A unit exactly at the range's edge (E1 at 3) is out of reach.
        { 1, new[] { "E0", "E3" }, 3f, 10 },
        // A cap of 0 or 1 still reaches the nearest.
        { 1, new[] { "E0" }, 10f, 0 },
        { 5, new[] { "E0" }, 10f, 1 },
    };

    [Theory]
    [MemberData(nameof(Strikes))]
    public void A_strike_reaches_the_nearest_units_in_range_up_to_the_cap_as_each_hero_chooses(int hero, string[] expected, float range, int cap)
    {
        using var f = new BattleFixture();
        f.Own(hero);
        f.Own(hero == 1 ? 2 : 1);
        f.Prepare(BattleType.B_PVP, hero, hero == 1 ? 2 : 1);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 1, 2, 3, 4, 5);
        HeroicBattleMgr.BeginSceneBattle = true;
        var caster = f.Mgr.All_heroic[0]!.Ai_heroic!;
        caster.Transform.Position = Vector3.Zero;
        caster.Transform.Rotation = Quaternion.Identity;
        caster.battleInfo.hit = 100000;
        caster.HeroicSkill = new HeroicSkill_PropertyBase { ActiveSkillRange = range, ActiveSkillAtkNum = cap, specEff = new[] { 5f, 5f } };
        var places = new[] { new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 3f), new Vector3(0f, 0f, 4f), new Vector3(0f, 0f, -2.5f), new Vector3(0f, 0f, 50f) };
        for (int i = 0; i < 5; i++)
        {
            var e = f.Mgr.All_Emeny[i].Ai_heroic!;
            e.Transform.Position = places[i];
            (e.battleInfo.Evasion, e.battleInfo.parry, e.battleInfo.curHp, e.battleInfo.maxHp) = (0f, 0f, 1_000_000, 1_000_000);
            foreach (var s in f.Mgr.All_Emeny[i].AllAi_soldier!) s._BattleState = EAiBattleState.Ai_Death;
        }
        foreach (var u in f.PlayerUnits) u.Transform.Position = new Vector3(u == caster ? 0f : 30f, 0f, -30f);
        caster.Transform.Position = Vector3.Zero;
        caster.Ai_Target = f.Mgr.All_Emeny[0].Ai_heroic;

        caster.CheckSkillDem(Vector3.Zero);

        var reached = f.PlayerUnits.Concat(f.EnemyUnits).Where(u => !u.IsDead && Touched(u, caster)).Select(u => u.Name);
        Assert.Equal(expected.OrderBy(n => n), reached.OrderBy(n => n));
    }

    // What each hero's strike leaves on a unit it reached.
    private static bool Touched(Ai_PVPBattle u, Ai_HeroicBattle caster) => caster.RoleId switch
    {
        2 => u.BattleState == EAiBattleState.Ai_Vertigo,
        4 => u.heroicBuff.tempTarget == caster,
        6 => u.heroicBuff.DamageLoss > 0f,
        7 => u.heroicBuff.DamageIncrease > 0f,
        _ => u.battleInfo.curHp < u.battleInfo.maxHp,
    };

    /// <summary>Hero 4 (its skill taunts and heals) against one robot, the battle started.</summary>
    private static Ai_HeroicBattle TauntAndHealHero(BattleFixture f)
    {
        f.Own(4, 5);
        f.Prepare(BattleType.B_PVP, 4);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 2);
        f.Mgr.BeginBattle();
        return f.Mgr.All_heroic[0]!.Ai_heroic!;
    }

    [Fact]
    public void A_cast_refused_for_want_of_a_target_gives_the_cooldown_back_and_a_short_heal_still_ends_the_skill()
    {
        using var f = new BattleFixture();
        var hero = TauntAndHealHero(f);
        float cooldown = hero.SkillCooldown;
        var enemy = f.Mgr.All_Emeny[0].Ai_heroic!;
        hero.Ai_Target = null;
        foreach (var u in f.EnemyUnits) u.Transform.Position = new Vector3(0f, 0f, 5000f);
        hero.PlaySkill_UiCommand(null);
        Assert.NotEqual(Ai_HeroicBattle.ParkedCooldown, hero.battleInfo.skillCd);
        Assert.Equal(cooldown, hero.battleInfo.skillCd);

        // A heal over half a second (too short for a tick) heals its whole amount once and ends hero 4's skill.
        foreach (var u in f.EnemyUnits) u.Transform.Position = new Vector3(0f, 0f, 3f);
        HeroicBattleMgr.BeginSceneBattle = true;
        hero.Ai_Target = enemy;
        hero.PlaySkill_UiCommand(null);
        Assert.Equal(EAiBattleState.Ai_Skill, hero.BattleState);
        hero.battleInfo.curHp = hero.battleInfo.maxHp - 500;
        hero.RestoreHP(400f, 0.5f);
        f.Game.Host.RunFor(1f);
        Assert.NotEqual(EAiBattleState.Ai_Skill, hero.BattleState);
        Assert.True(hero.battleInfo.curHp >= hero.battleInfo.maxHp - 100 || hero.IsDead);
    }

    [Fact]
    public void A_regeneration_of_400_over_5_seconds_heals_80_four_times_then_ends_the_skill()
    {
        using var f = new BattleFixture();
        var hero = TauntAndHealHero(f);
        foreach (var u in f.EnemyUnits) u.Transform.Position = new Vector3(0f, 0f, 900f);
        hero.battleInfo.curHp = 1000;
        hero.battleInfo.maxHp = 100000;
        hero.PlaySkill_UiCommand(null);
        // The skill clip would start the table's own heal; this test gives its own.
        hero.curAni_animator!.Enabled = false;
        hero.RestoreHP(400f, 5f);
        f.Game.Host.RunFor(4.5f);
        Assert.Equal(4, f.Log.Count(l => l.Contains(" P0 +80 ", StringComparison.Ordinal)));
        Assert.Equal(1320, hero.battleInfo.curHp);
        Assert.NotEqual(EAiBattleState.Ai_Skill, hero.BattleState);
    }
}
