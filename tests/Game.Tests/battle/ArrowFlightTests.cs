/*
 * Flies arrows frame by frame in a one-against-one arena battle and checks where they land, what
 * they cost the target and when they are given back. Arena builds the battle; each test then
 * spawns an arrow from the pool by hand, initialises it and steps the host until Shown says it has
 * gone. An arrow counts as landed once its object is hidden, so each loop is also capped at 600
 * frames, ten seconds of game time, to end when an arrow never arrives.
 */
using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.Battle;

/// <summary>Arrows in a hero battle: a point fixed at launch, a target that died on the way, the homing skill arrow.</summary>
public class ArrowFlightTests
{
    /// <summary>
    /// Places the given hero at star 5 in slot 0 against one robot, hero 3, built from the first
    /// capacity row. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static BattleFixture Arena(int heroId, out Ai_HeroicBattle hero, out Ai_HeroicBattle enemy)
    {
        var f = new BattleFixture();
        f.Own(heroId, 5);
        f.Prepare(BattleType.B_PVP, heroId);
        f.Robots(Arena_HeroCapacity_DataGetter.GetDataByIndex(0)!, 3);
        // The fixture leaves this flag off; it goes on only once both sides are placed.
        HeroicBattleMgr.BeginSceneBattle = true;
        hero = f.Mgr.All_heroic[0]!.Ai_heroic!;
        enemy = f.Mgr.All_Emeny[0].Ai_heroic!;
        return f;
    }

    /// <summary>
    /// Exists is asked first, so the scene object is read only for a transform that is still there;
    /// a hidden or missing one both count as gone.
    /// </summary>
    private static bool Shown(Transform t) => EngineObject.Exists(t) && t.SceneObject.ActiveSelf;

    [Fact]
    public void A_hero_7_arrow_lands_where_its_target_stood_and_on_a_target_dead_meanwhile_shows_the_hero_s_hit_and_deals_nothing()
    {
        using var f = Arena(7, out var hero, out var enemy);
        var arrow = PoolMgr.Inst.Spawn(ArrowParent.PoolName)!.SceneObject.GetComponent<ArrowParent>()!;
        arrow.OnInit(hero, enemy);
        // Read before the target moves, because the arrow is expected to keep this launch point
        // and not follow the target.
        var point = enemy.hitEFFPos!.Position;
        Assert.Equal(40f, arrow.angleSpeed);
        Assert.StartsWith(ArrowParent.Hero7Mesh, arrow.arrow!.Name);
        Assert.Contains(arrow, f.Mgr.all_Arrow);

        // The target steps 6 aside and dies before the arrow arrives.
        enemy.Transform.Position += new Vector3(0f, 0f, 6f);
        // Set on the field directly, not through ChangeState, and the health is left as it was, so
        // any later difference in curHp could only come from a blow.
        enemy._BattleState = EAiBattleState.Ai_Death;
        int hp = enemy.battleInfo.curHp;
        var last = arrow.Transform.Position;
        for (int i = 0; i < 600 && Shown(arrow.Transform); i++)
        {
            // Sampled before the step, so after the loop it holds the place one frame short of the
            // landing; the distance check below allows for that step, 0.5 + 0.667 = 1.167 in all.
            last = arrow.Transform.Position;
            f.Game.Host.Step(BattleFixture.Frame);
        }
        Assert.False(Shown(arrow.Transform));
        Assert.Equal(point, arrow.monsterPos);
        // Within the hit radius 0.5 of the point, plus one frame's step of 40/60.
        Assert.True(Vector3.Distance(last, point) < 0.5f + 40f / 60f, $"landed {Vector3.Distance(last, point)} from the launch point");
        Assert.Equal(hp, enemy.battleInfo.curHp);
        var numbers = PoolMgr.Inst.poolItemDic[DamageText.PoolName].spwanedList.Where(Shown).Select(t => t.SceneObject.GetComponent<DamageText>()!);
        // The number and the hit effect appear at the target's present place, 6 away from the
        // point where the arrow came down. The number shows the hero's full hit although the
        // health did not change.
        Assert.Contains(numbers, n => n.Value == NumberTexts.Of(hero.battleInfo.hit) && Vector3.Distance(n.initPos, enemy.hitEFFPos.Position) < 1e-3f);
        var hit = PoolMgr.Inst.poolItemDic[ArrowParent.Hero7Hit].spwanedList.Where(Shown).Single();
        Assert.True(Vector3.Distance(enemy.hitEFFPos.Position + ArrowParent.Hero7HitOffset, hit.Position) < 1e-3f);
        Assert.DoesNotContain(arrow, f.Mgr.all_Arrow);
        // If the arrow has dropped its reference to the mesh, the check falls back to the arrow's
        // own transform, already known to be hidden.
        Assert.False(Shown(arrow.arrow ?? arrow.Transform));
    }

    [Fact]
    public void A_soldier_s_arrow_at_a_standing_target_deals_the_soldier_s_blow_there()
    {
        using var f = Arena(2, out var hero, out var enemy);
        var soldier = f.Mgr.All_heroic[0]!.AllAi_soldier!.First();
        var arrow = PoolMgr.Inst.Spawn(ArrowParent.PoolName)!.SceneObject.GetComponent<ArrowParent>()!;
        arrow.OnInit(soldier, enemy);
        Assert.StartsWith(ArrowParent.PlainMesh, arrow.arrow!.Name);
        // So much health keeps the target standing during the flight; the test asks only for a
        // loss, not for an exact figure.
        enemy.battleInfo.curHp = enemy.battleInfo.maxHp = 1_000_000;
        for (int i = 0; i < 600 && Shown(arrow.Transform); i++) f.Game.Host.Step(BattleFixture.Frame);
        Assert.False(Shown(arrow.Transform));
        Assert.True(enemy.battleInfo.curHp < 1_000_000);
    }

    [Fact]
    public void A_skill_1005_arrow_turns_toward_its_point_and_lands_within_0_3_of_it()
    {
        // The units themselves are not used; the battle supplies the pool and the arrow list.
        using var f = Arena(5, out _, out _);
        var arrow = PoolMgr.Inst.Spawn(HeroSkillFx.SkillArrow)!.SceneObject.GetComponent<ArrowParent>()!;
        arrow.Transform.Position = Vector3.Zero;
        arrow.Transform.Rotation = Quaternion.Identity;
        var landed = new List<Vector3>();
        var at = Vector3.Zero;
        var point = new Vector3(10f, 0f, 0f);
        arrow.OnInit_1005Skill(point, p =>
        {
            landed.Add(p);
            // Taken inside the callback, at the moment of landing, since the loop ends only after
            // the arrow is hidden.
            at = arrow.Transform.Position;
        });

        // One frame: it turns 25 / 10 × 1/60 = 1/24 of the 90° toward the point, 3.75°, and flies 15/60 = 0.25 that way.
        f.Game.Host.Step(BattleFixture.Frame);
        var fwd = arrow.Transform.Forward;
        // Atan2 of X over Z measures the turn away from +Z, the direction the arrow faces with an
        // identity rotation.
        Assert.Equal(3.75f, MathF.Atan2(fwd.X, fwd.Z) * 180f / MathF.PI, 2);
        Assert.Equal(0.25f, arrow.Transform.Position.Length(), 3);
        Assert.Equal(25f, arrow.speed);

        // It curves: halfway through it is off the straight line from its start to the point.
        float widest = 0f;
        for (int i = 0; i < 600 && Shown(arrow.Transform); i++)
        {
            // Start and point both have Z = 0, so Z alone is the distance from the straight line.
            widest = MathF.Max(widest, arrow.Transform.Position.Z);
            f.Game.Host.Step(BattleFixture.Frame);
        }
        // Comparing the whole list proves that the callback ran exactly once, and with the point
        // it was given.
        Assert.Equal(new[] { point }, landed);
        Assert.True(Vector3.Distance(at, point) < 0.3f, $"landed {Vector3.Distance(at, point)} from the point");
        Assert.True(widest > 1f, $"swung out {widest}");
        Assert.False(Shown(arrow.Transform));
        Assert.False(arrow.Skill_1005);
        // It stays listed until the battle's end hands every listed arrow back.
        Assert.Contains(arrow, f.Mgr.all_Arrow);
    }
}
