/*
 * Plays whole battles on a BattleFixture and judges them by its log, the manager's unit lists and
 * the heroes' figures. The set-up order is the same throughout: own the heroes, prepare the
 * line-up, place the enemies, then call BeginBattle. ArenaBattle does this for a seed, runs to the
 * result and hands the fixture back still open, so its caller has to dispose it. The retry and
 * tower tests build their own fixture and step its host further by hand.
 */
using Engine;

namespace Game.Tests.Battle;

/// <summary>Whole battles stepped frame by frame on the shipped tables and models.</summary>
public class BattleRunTests
{
    private static Arena_HeroCapacity_PropertyBase Row(int index) => Arena_HeroCapacity_DataGetter.GetDataByIndex(index)!;

    private static List<string> ArenaBattle(int seed, out BattleFixture fixture, out bool victory, out float seconds)
    {
        var f = fixture = new BattleFixture(seed);
        f.Own(1, 10);
        f.Own(5, 10);
        f.Prepare(BattleType.B_PVP, 1, 5);
        f.Robots(Row(2), 2, 3, 4);
        f.Mgr.BeginBattle();
        // A lambda cannot capture an out parameter, so the callback writes to this local, which is
        // copied out after the run.
        bool won = false;
        seconds = f.RunToResult(onResult: (_, v) => won = v);
        victory = won;
        return f.Log;
    }

    [Fact]
    public void A_seeded_arena_battle_ends_and_reports_three_seconds_after_the_last_death_the_same_for_the_same_seed()
    {
        var log = ArenaBattle(7, out var f, out bool victory, out float seconds);
        using (f)
        {
            Assert.True(seconds < 600f, "the battle never ended");
            var result = log.Last();
            Assert.Contains("result B_PVP", result);
            Assert.EndsWith(victory ? "victory" : "defeat", result);
            float lastDeath = Time(log.Last(l => l.EndsWith(" dies", StringComparison.Ordinal)));
            // The battle advances in whole frames, so the three-second gap may be off by up to two
            // frames either way.
            Assert.InRange(Time(result) - lastDeath, 3f - 2 * BattleFixture.Frame, 3f + 2 * BattleFixture.Frame);
            Assert.Single(log, l => l.Contains(" result ", StringComparison.Ordinal));
            // The losing side is all dead; the battle's units went back to the pools.
            Assert.Empty(f.Game.Errors);
            // The player's list keeps its slots and holds null in each, while the enemy list is
            // emptied, hence two different checks.
            Assert.All(f.Mgr.All_heroic, u => Assert.Null(u));
            Assert.Empty(f.Mgr.All_Emeny);
        }

        var again = ArenaBattle(7, out var g, out _, out _);
        using (g) Assert.Equal(log, again);
        // Another seed must give another log; otherwise the equality above could hold for a battle
        // that ignores its seed.
        var other = ArenaBattle(8, out var h, out _, out _);
        using (h) Assert.NotEqual(log, other);
    }

    [Fact]
    public void A_retry_restores_full_health_and_idle_and_the_passive_skills_count_once()
    {
        using var f = new BattleFixture();
        // Index 1 holds the first passive's level and index 2 the second's.
        f.Own(3, 5).skillLv = new[] { 1, 2, 3 };
        f.Own(7, 5).skillLv = new[] { 1, 1, 2 };
        f.Prepare(BattleType.B_PVP, 3, 7);
        f.Robots(Row(0), 2);
        f.Mgr.BeginBattle();
        // These references are read again after each retry, so the test relies on the reset
        // keeping the same hero objects.
        var hero3 = f.Mgr.All_heroic[0]!.Ai_heroic!;
        var hero7 = f.Mgr.All_heroic[1]!.Ai_heroic!;
        // Hero 3, level 1 at star 5: health (int)(874 x 1.4) = 1,223, grown by its first passive at level 2
        // (5 + 2 = 7 %) to (int)(1.07 x 1,223) = 1,308. Its second passive at level 3 sets the attack-speed figure to
        // 5 + 2 x 2 = 9; hero 7's first passive at level 1 then adds 2 to every hero (9 + 2 = 11; hero 7: 1 + 2 = 3),
        // its second at level 2 adds 5 + 3 = 8 to the critical damage of both (60 + 8 = 68).
        var start = (1308, 11f, 68f);
        Assert.Equal(start, (hero3.battleInfo.maxHp, hero3.battleInfo.atkCdRobat, hero3.battleInfo.CriticalHit));
        Assert.Equal(1308, hero3.battleInfo.curHp);
        Assert.Equal((3f, 68f), (hero7.battleInfo.atkCdRobat, hero7.battleInfo.CriticalHit));
        f.Game.Host.RunFor(6f);
        // Somebody must be hurt by now, or full health after the reset would prove nothing.
        Assert.Contains(f.PlayerUnits.Concat(f.EnemyUnits), u => u.battleInfo.curHp < u.battleInfo.maxHp);

        for (int retry = 0; retry < 2; retry++)
        {
            f.Mgr.ResetBattleUnil();
            f.Game.Host.Step(BattleFixture.Frame);
            Assert.All(f.PlayerUnits.Concat(f.EnemyUnits), u =>
            {
                Assert.Equal(u.battleInfo.maxHp, u.battleInfo.curHp);
                Assert.Equal(EAiBattleState.Ai_Idle, u.BattleState);
                Assert.True(u.SceneObject.ActiveSelf);
            });
            f.Mgr.BeginBattle();
            // Passives added on top of the last run's figures would show here and below: critical
            // damage 68 + 8 = 76, and hero 7's attack-speed figure 3 + 2 = 5.
            Assert.Equal(start, (hero3.battleInfo.maxHp, hero3.battleInfo.atkCdRobat, hero3.battleInfo.CriticalHit));
            Assert.Equal((3f, 68f), (hero7.battleInfo.atkCdRobat, hero7.battleInfo.CriticalHit));
            f.Game.Host.RunFor(2f);
        }
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void A_tower_floor_with_a_boss_and_mobs_is_fought_to_a_result_reported_once()
    {
        using var f = new BattleFixture();
        f.Own(1, 15);
        f.Own(2, 15);
        f.Own(4, 15);
        f.Prepare(BattleType.B_tower, 1, 2, 4);
        var floor = TowerFloor_DataGetter.GetDataByID(10)!;
        f.Mgr.SetEmenyBattle_monster(floor);
        // The boss stands first in the list and the floor's MonsterAmount counts just the mobs,
        // hence the one extra.
        Assert.Equal(1 + floor.MonsterAmount, f.Mgr.All_Emeny.Count);
        Assert.Equal(MonsterType.M_Boss, f.Mgr.All_Emeny[0].Ai_monster!.monsterTy);
        f.Mgr.BeginBattle();
        int results = 0;
        f.RunToResult(onResult: (kind, _) => { results++; Assert.Equal(BattleType.B_tower, kind); });
        // Five more seconds give a second report time to arrive and raise the count.
        f.Game.Host.RunFor(5f);
        Assert.Equal(1, results);
        Assert.Empty(f.Game.Errors);
    }

    /// <summary>
    /// A log line opens with its time, ended by the first space; the invariant culture reads the
    /// decimal point alike on every machine. A line without a space throws.
    /// </summary>
    private static float Time(string line) => float.Parse(line[..line.IndexOf(' ')], System.Globalization.CultureInfo.InvariantCulture);
}
