using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Bundles;
using Game.Content.Models;
using Game.Content.Tables;

namespace Game.Content.Battle;

/// <summary>
/// The pooled objects of hero battles, each in a bundle of its own name: the unit base, the hero, soldier and monster
/// figures built from primitives, health bars, damage numbers, arrows and projectiles, and the effects.
/// </summary>
public sealed class BattleModelBundles : IBundleGenerator
{
    /// <summary>The hero whose model set calls its clip events by their other names.</summary>
    public const int AliasedHero = 6;

    public IEnumerable<BundleSource> Generate()
    {
        yield return Model(HeroicBattleMgr.UnitBase, UnitBase());
        foreach (var role in HeroTables.Roles()) yield return Model(role.prefabName, BattleFigures.Hero(role));
        // Soldiers wear the street's warrior models ("warrior1", "warrior2"), whose clips carry the battle states too.
        foreach (var m in MonsterTables.Monsters()) yield return Model(m.prefab, BattleFigures.Monster(m));
        yield return Model(BattleHpUI.PoolName, BattleFigures.HealthBar());
        yield return Model(DamageText.PoolName, BattleFigures.Number());
        foreach (var (name, component) in Projectiles()) yield return Model(name, BattleFigures.Projectile(name, component));
        foreach (var mesh in new[] { ArrowParent.PlainMesh, ArrowParent.Hero7Mesh }) yield return Model(mesh, BattleFigures.ArrowMesh(mesh));
        foreach (var (name, life) in Effects()) yield return Model(name, BattleFigures.Effect(name, life));
    }

    /// <summary>Arrows and monster projectiles with the component that flies them.</summary>
    public static IEnumerable<(string Name, string Component)> Projectiles()
    {
        yield return (ArrowParent.PoolName, "ArrowParent");
        yield return (HeroSkillFx.SkillArrow, "ArrowParent");
        yield return (MonsterSkillFx.Shot1101, "MonsterArrow");
        foreach (var s in MonsterSkillFx.Seconds)
            if (s.Then == MonsterSkillFx.Then.Launch) yield return (s.Name, "MonsterArrow");
    }

    /// <summary>
    /// Every effect with the seconds after which it returns to its pool by itself; 0 for those the units keep and
    /// hand back (skill effects in a unit's slots, buffs, the slash).
    /// </summary>
    public static IEnumerable<(string Name, float Life)> Effects()
    {
        var flying = Projectiles().Select(p => p.Name).ToHashSet();
        var kept = new HashSet<string> { "hero_1002_BUFF", "hero_1006_Ski_Buff", "hero_1007_Ski_Buff", "NormalAtk_1", "hero_1008_Ski1", "hero_1005_Ski12",
            HeroSkillFx.Shield.Name, HeroSkillFx.SecondStrike.Name };
        foreach (var fx in HeroSkillFx.OnEffectEvent.Values.Concat(HeroSkillFx.OnHit.Values).SelectMany(f => f))
            if (fx.Keep != HeroSkillFx.Slot.ToRoot) kept.Add(fx.Name);
        var names = new[] { "Effect_act1", "smoke3Eff", "Hero_combat", ArrowParent.Hero7Hit }
            .Concat(kept).Concat(HeroSkillFx.Names()).Concat(MonsterSkillFx.Names()).Distinct().Where(n => !flying.Contains(n));
        foreach (var n in names) yield return (n, kept.Contains(n) ? 0f : 1.5f);
    }

    private static BundleSource Model(string name, string json) => new(name, new[] { BundleFile.Template(name, json) });

    /// <summary>
    /// The object a battle unit's component goes on: children by position 0 UI anchor, 1 shadow, 2 arrow launch point,
    /// 3 effect anchor, 4 hit point, then the foot lights "green" and "red"; a mover and an obstacle, both off.
    /// </summary>
    private static string UnitBase()
    {
        var root = new ModelNode(HeroicBattleMgr.UnitBase)
            .With("NavAgent", new JsonObject { ["Speed"] = 4f, ["Radius"] = 0.7f, ["StoppingDistance"] = 0f })
            .With("NavObstacle", new JsonObject { ["Radius"] = 0.7f });
        root.Add(new ModelNode("uiPos").At(new Vector3(0f, 5.2f, 0f)));
        root.Add(new ModelNode("shadow").At(new Vector3(0f, 0.1f, 0f), new Vector3(1.6f, 1f, 1.6f))
            .Part("disc", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1f, 0.02f, 1f), new Color(0f, 0f, 0f, 0.35f)));
        root.Add(new ModelNode("arrowPos").At(new Vector3(0.5f, 2.6f, 0.8f)));
        root.Add(new ModelNode("atkEffPos").At(new Vector3(0f, 2.2f, 0.9f)));
        root.Add(new ModelNode("hitPos").At(new Vector3(0f, 2.2f, 0f)));
        root.Add(new ModelNode("green").At(new Vector3(0f, 0.05f, 0f)).Inactive()
            .Part("ring", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.9f, 0.02f, 1.9f), new Color(0.3f, 0.9f, 0.4f, 0.8f)));
        root.Add(new ModelNode("red").At(new Vector3(0f, 0.05f, 0f)).Inactive()
            .Part("ring", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.9f, 0.02f, 1.9f), new Color(0.95f, 0.3f, 0.25f, 0.8f)));
        return root.ToJson();
    }
}
