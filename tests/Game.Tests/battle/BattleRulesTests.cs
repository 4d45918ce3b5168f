using System.Numerics;

namespace Game.Tests.Battle;

/// <summary>Damage, intake, states, targets and robots, on units of a prepared arena battle with set figures.</summary>
public class BattleRulesTests
{
    /// <summary>Two player heroes (1 and 4, one soldier each) against three robots; the battle flag on, nothing stepped.</summary>
    private static BattleFixture Arena()
    {
        var f = new BattleFixture();
        f.Own(1);
        f.Own(4);
        f.Prepare(BattleType.B_PVP, 1, 4);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 2, 3, 5);
        HeroicBattleMgr.BeginSceneBattle = true;
        return f;
    }

    private static Ai_HeroicBattle Hero(BattleFixture f, int slot) => f.Mgr.All_heroic[slot]!.Ai_heroic!;

    private static Ai_HeroicBattle Enemy(BattleFixture f, int i) => f.Mgr.All_Emeny[i].Ai_heroic!;

    public sealed record Blow(string Name, string Attacker, bool Skill, int Given, float Inc, float Loss, float CritRate, int Expected)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Blow> Blows => new()
    {
        // hero hit 1000, hit_bonus 10, CriticalHit 50; soldier hit 400; monster hit 1000 with SkillAtkCob 1.5.
        new Blow("hero skill, buffs off (-1 each enter as stored)", "hero", true, 0, -1f, -1f, 0f, 1100),
        new Blow("hero skill, damage-up 20", "hero", true, 0, 20f, -1f, 0f, 1310),
        // 1 + 0.01 x 60 is 1.5999999 in single precision, so the critical blow is 1599, not 1600.
        new Blow("hero skill, critical", "hero", true, 0, -1f, -1f, 100f, 1599),
        new Blow("hero given hit, damage-up from the base hit", "hero", false, 500, 20f, -1f, 0f, 1200),
        new Blow("hero given hit, up then down then critical double", "hero", false, 500, 20f, 50f, 100f, 1200),
        new Blow("soldier, plain", "soldier", false, 0, -1f, -1f, 0f, 400),
        new Blow("soldier, damage-up", "soldier", false, 0, 20f, -1f, 0f, 480),
        new Blow("soldier, damage-down wins over damage-up", "soldier", false, 0, 20f, 25f, 0f, 300),
        new Blow("monster skill blow", "monster", true, 0, -1f, -1f, 0f, 1500),
        new Blow("monster skill blow under a buff loses its factor", "monster", true, 0, 20f, -1f, 0f, 1200),
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void Attackers_turn_their_figures_and_buffs_into_damage(Blow b)
    {
        using var f = Arena();
        var victim = f.Mgr.All_Emeny[0].AllAi_soldier![0];
        victim.battleInfo.curHp = victim.battleInfo.maxHp = 100000;
        int before = victim.battleInfo.curHp;
        Ai_PVPBattle attacker = b.Attacker switch
        {
            "hero" => Hero(f, 0),
            "soldier" => f.Mgr.All_heroic[0]!.AllAi_soldier![0],
            _ => f.Mgr.All_Emeny[1].Ai_heroic!,
        };
        attacker.battleInfo.hit = b.Attacker == "soldier" ? 400 : 1000;
        attacker.battleInfo.hit_bonus = 10;
        attacker.battleInfo.CriticalHit = 50;
        attacker.battleInfo.criticalRate = b.CritRate;
        attacker.heroicBuff.DamageIncrease = b.Inc;
        attacker.heroicBuff.DamageLoss = b.Loss;
        switch (attacker)
        {
            case Ai_HeroicBattle h when b.Given > 0: victim.BeInjuried(h, b.Given); break;
            case Ai_HeroicBattle h when b.Attacker == "hero": victim.BeInjuried(h, b.Skill); break;
            case Ai_SoldierBattle s: victim.BeInjuried(s); break;
            default:
                // A monster from a tower floor row, with the skill factor 1.5.
                var monster = new Ai_MonsterBattle { monster_Proper = new Monster_PropertyBase { SkillAtkCob = 1.5f } };
                monster.battleInfo.hit = 1000;
                monster.heroicBuff.DamageIncrease = b.Inc;
                monster.heroicBuff.DamageLoss = b.Loss;
                victim.BeInjuried(monster, b.Skill);
                break;
        }
        Assert.Equal(b.Expected, before - victim.battleInfo.curHp);
        // The player's damage is tallied by hero id; monsters (id -1) are not.
        if (b.Attacker != "monster") Assert.Equal(b.Expected, (int)f.Mgr.Role_Harm[1]);
    }

    public sealed record Intake(string Name, float Evasion, float Parry, float Mark, int Defence, float DefDrop, int Hit, int Lost, int DefBonus = 0)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Intake> Intakes => new()
    {
        new Intake("evasion 100 always misses", 100f, 0f, -1f, 0, 0f, 1000, 0),
        new Intake("a parried blow costs a fifth", 0f, 100f, -1f, 0, 0f, 100, 20),
        new Intake("a parried blow under a defence-break mark of 30", 0f, 100f, 30f, 0, 0f, 100, 50),
        new Intake("defence 100 at coefficient 0.01 halves a blow", 0f, 0f, -1f, 100, 0f, 1000, 500),
        new Intake("a damage reduction of 100 takes all", 0f, 0f, -1f, 100, 100f, 1000, 0),
        // 1000 / (0.01 x (60 + 40) + 1) = 500: the passive defence bonus adds to the defence.
        new Intake("defence 60 and a bonus of 40 count together", 0f, 0f, -1f, 60, 0f, 1000, 500, DefBonus: 40),
        // After the defence, a reduction of 50 keeps (1 - 0.5) x 500 = 250.
        new Intake("a damage reduction of 50 halves what the defence lets through", 0f, 0f, -1f, 100, 50f, 1000, 250),
    };

    [Theory]
    [MemberData(nameof(Intakes))]
    public void A_hero_takes_blows_through_evasion_parry_and_defence(Intake c)
    {
        using var f = Arena();
        var hero = Hero(f, 1);
        var info = hero.battleInfo;
        info.curHp = info.maxHp = 10000;
        (info.Evasion, info.parry, info.defensive, info.defensive_bounus, info.defDrop) = (c.Evasion, c.Parry, c.Defence, c.DefBonus, (int)c.DefDrop);
        hero.HeroicExp_Proper = new HeroicExp_PropertyBase { defensiveCoe = 0.01f };
        if (c.Mark > 0f) (hero.heroicBuff.defDrop, hero.heroicBuff.defDropTime) = (c.Mark, 5f);
        for (int i = 0; i < 20; i++)
        {
            int before = info.curHp;
            hero.BeInjuried(c.Hit, false, 2);
            Assert.Equal(c.Lost, before - info.curHp);
        }
    }

    [Fact]
    public void A_parried_blow_that_takes_the_last_health_kills_and_the_shield_holds_then_breaks_into_a_strike()
    {
        using var f = Arena();
        var hero = Hero(f, 1);
        hero.battleInfo.parry = 100f;
        hero.battleInfo.curHp = 20;
        hero.BeInjuried(100, false, 2);
        Assert.Equal(EAiBattleState.Ai_Death, hero.BattleState);

        var shield = Hero(f, 0);
        var info = shield.battleInfo;
        (info.curHp, info.maxHp, info.Evasion, info.parry, info.defensive) = (5000, 5000, 0f, 0f, 0);
        shield.HeroicExp_Proper = new HeroicExp_PropertyBase { defensiveCoe = 0.01f };
        shield.Skill1Downtime = 3f;
        shield.role1_Shield = 300;
        shield.Ai_Target = Enemy(f, 0);
        shield.BeInjuried(100, false, 2);
        Assert.Equal((5000, 200), (info.curHp, shield.role1_Shield));
        shield.BeInjuried(250, false, 2);
        Assert.Equal(4950, info.curHp);
        Assert.Equal(EAiBattleState.Ai_Skill2, shield.BattleState);
        Assert.Equal(-1f, shield.Skill1Downtime);
    }

    [Fact]
    public void Units_keep_the_attack_rhythm_and_refuse_changes_once_dead()
    {
        using var f = Arena();
        var hero = Hero(f, 0);
        var target = Enemy(f, 0);
        hero.Ai_Target = target;
        // Out of range in the pause: the chase starts with 2 x (1 - 0.02 x 1).
        hero.ChangeState(EAiBattleState.Ai_AttackEnd);
        ((Ai_PVPBattle)hero).targetDis = hero.AtkRange + 1f;
        AiBattleStateMgr.Inst.Execute(hero, EAiBattleState.Ai_AttackEnd);
        Assert.Equal(EAiBattleState.Ai_Chase, hero.BattleState);
        Assert.Equal(1.96f, hero.atkCd);

        // Re-entering the attack runs its exit again, which draws a new pause in [-0.8, 0.8].
        var draws = new HashSet<float>();
        for (int i = 0; i < 5; i++)
        {
            hero.ChangeState(EAiBattleState.Ai_Attack);
            hero.ChangeState(EAiBattleState.Ai_Attack);
            Assert.InRange(hero.atkCd, -0.8f, 0.8f);
            draws.Add(hero.atkCd);
        }
        Assert.True(draws.Count > 1);

        // A dead target: the attack is not played; the unit chases the next enemy instead.
        target.ChangeState(EAiBattleState.Ai_Death);
        hero.ChangeState(EAiBattleState.Ai_Attack);
        Assert.Equal(EAiBattleState.Ai_Chase, hero.BattleState);
        Assert.NotSame(target, hero.Ai_Target);
        Assert.False(hero.Ai_Target!.IsDead);

        hero.ChangeState(EAiBattleState.Ai_Death);
        hero.ChangeState(EAiBattleState.Ai_Chase);
        Assert.Equal(EAiBattleState.Ai_Death, hero.BattleState);
    }

    [Fact]
    public void The_nearest_enemy_is_chosen_the_first_in_search_order_on_a_tie_and_none_at_1000_or_more()
    {
        using var f = Arena();
        var hero = Hero(f, 0);
        hero.Transform.Position = Vector3.Zero;
        var units = f.EnemyUnits.ToList();
        foreach (var u in units) u.Transform.Position = new Vector3(0f, 0f, 2000f);
        // Group 1's hero and group 0's soldier at the same distance: group 0 comes first in search order.
        Enemy(f, 1).Transform.Position = new Vector3(5f, 0f, 0f);
        f.Mgr.All_Emeny[0].AllAi_soldier![0].Transform.Position = new Vector3(-5f, 0f, 0f);
        hero.CheckTargte();
        Assert.Same(f.Mgr.All_Emeny[0].AllAi_soldier![0], hero.Ai_Target);

        hero.Ai_Target = null;
        foreach (var u in units) u.Transform.Position = new Vector3(0f, 0f, 1000f);
        hero.CheckTargte();
        Assert.Null(hero.Ai_Target);
        Assert.False(HeroicBattleMgr.BeginSceneBattle);
        Assert.Contains(f.Log, l => l.EndsWith("over defeat", StringComparison.Ordinal) || l.EndsWith("over victory", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hero 2 starts at level 1 with 760 hp and climbs ten levels a star row: +46 hp a level on row 0, +50 on row 1
    /// (hp x 1.08), +55 on row 2 (x 1.16). The capacity row of level 1 gives no weapons.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 760)]
    [InlineData(10, 0, 0, 1174)]    // 760 + 9 x 46
    [InlineData(11, 1, 1, 1317)]    // (760 + 10 x 46) x 1.08 = 1317.6
    [InlineData(20, 1, 1, 1803)]    // (1220 + 9 x 50) x 1.08 = 1803.6
    [InlineData(21, 2, 2, 1995)]    // (1220 + 10 x 50) x 1.16 = 1995.2
    [InlineData(25, 2, 2, 2250)]    // (1720 + 4 x 55) x 1.16 = 2250.4
    public void A_robot_climbs_the_star_rows_up_to_the_capacity_level(int level, int star, int starRow, int hp)
    {
        using var f = Arena();
        var row = Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!;
        row.level = level;
        HeroicRole_DataGetter.GetDataByID(2)!.advNeedLv = 10;
        var robot = Enemy(f, 0);
        var stars = robot.SetBattleInfo(2, row);
        Assert.Equal((level, star), (robot.heroicRoleSave!.Level, robot.heroicRoleSave.starLv));
        Assert.Equal(starRow, stars!.level);
        Assert.Equal((hp, hp), (robot.battleInfo.maxHp, robot.battleInfo.curHp));
    }

    [Fact]
    public void A_monster_needing_three_attacks_makes_three_ordinary_ones_then_a_skill_attack()
    {
        using var f = new BattleFixture();
        f.Own(1);
        f.Prepare(BattleType.B_tower, 1);
        f.Mgr.SetEmenyBattle_monster(TowerFloor_DataGetter.GetDataByID(1)!);
        var monster = f.Mgr.All_Emeny[^1].Ai_monster!;
        monster.monster_Proper = new Monster_PropertyBase { SkillNeedAtkNum = 3, SkillRange = 4f };
        var played = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            monster.CheckActAnimat();
            played.Add(monster.animator!.CurrentState!);
        }
        Assert.Equal(new[] { "Act1", "Act1", "Act1", "Act2", "Act1", "Act1", "Act1", "Act2" }, played);
    }
}

/// <summary>The capacity rows that set an arena opponent's heroes from the team's power.</summary>
public class ArenaOpponentRowsTests
{
    [Fact]
    public void Every_enemy_hero_starts_from_the_same_share_and_empty_places_or_too_strong_targets_take_the_last_row()
    {
        using var f = new BattleFixture();
        var rows = Arena_HeroCapacity_DataGetter.GetArray();
        for (int i = 0; i < rows.Length; i++) rows[i].heroPower = 100 * (i + 1);

        // Heroes 2, 3 and 7 are of grades 1, 2 and 3 (rarity 1, 1.2 and 1.5); four placed share 2,400: 600 each.
        // Grade 1 wants 600; grade 2 wants 600 / 1.2, 499.99998 in single precision, so 499: the row of 500; grade 3
        // wants 400. A row of exactly the power wanted is taken.
        var chosen = HeroicBattlePanelData.ArenaRows(new[] { 2, 0, 3, 7, 2 }, 2400);
        Assert.Equal(new[] { rows[5], rows[^1], rows[4], rows[3], rows[5] }, chosen);

        Assert.All(HeroicBattlePanelData.ArenaRows(new[] { 7 }, int.MaxValue), r => Assert.Same(rows[^1], r));
    }
}
