/*
 * Checks the shipped battle content against the names the battle code relies on. Models pairs each
 * hero, soldier and monster prefab with its kind, and the theory spawns it from the pool to
 * compare its animator with that kind's state list. The second test spawns the effects,
 * projectiles and widgets by name and inspects the unit base.
 */
using Engine;
using Game.Content.Battle;
using Vexlor;

namespace Game.Tests.Battle;

/// <summary>The shipped battle models hold what the units play and look for.</summary>
public class BattleContentTests
{
    /// <summary>
    /// Spelling differs between the kinds ("Run" for heroes, "run" for soldiers, "walk" for
    /// monsters), so the lists cannot be merged.
    /// </summary>
    private static readonly string[] HeroStates = { "Idle", "Run", "Act1", "Skill_1", "Skill_2", "Die" };
    private static readonly string[] SoldierStates = { "Idle", "Idle2", "run", "Act1", "Die" };
    private static readonly string[] MonsterStates = { "Idle", "walk", "Act1", "Act2", "Act3", "Die" };

    /// <summary>
    /// The second value selects the state list in the theory; a kind other than hero or soldier
    /// falls through to the monster list.
    /// </summary>
    public static IEnumerable<object[]> Models() =>
        HeroicRole_Models().Select(n => new object[] { n, "hero" })
            .Concat(new[] { new object[] { "warrior1", "soldier" }, new object[] { "warrior2", "soldier" } })
            .Concat(Game.Content.Tables.MonsterTables.Monsters().Select(m => new object[] { m.prefab, "monster" }));

    private static IEnumerable<string> HeroicRole_Models() => Game.Content.Tables.HeroTables.Roles().Select(r => r.prefabName);

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_model_has_the_states_its_unit_plays_and_clip_events_the_relay_accepts(string model, string kind)
    {
        using var f = new BattleFixture();
        var t = PoolMgr.Inst.Spawn(model)!;
        var animator = t.SceneObject.GetComponent<Animator>()!;
        var states = kind switch { "hero" => HeroStates, "soldier" => SoldierStates, _ => MonsterStates };
        Assert.All(states, s => Assert.True(animator.HasState(s), $"{model} has no state {s}"));
        var events = animator.Clips.SelectMany(c => c.Events).Select(e => e.Name).ToList();
        // An event name missing from the relay's list fails here, for whichever clip of the model
        // carries it.
        Assert.All(events, e => Assert.Contains(e, HeroicAnimtionEvent.EventNames));
        // Each attack ends, and each death ends, by an event of the clip.
        Assert.Contains(animator.GetClip("Act1")!.Events, e => e.Name.EndsWith("_Over", StringComparison.Ordinal));
        Assert.Contains(animator.GetClip("Die")!.Events, e => e.Name is "Die" or "DieOver");
        // The fixture clears the log after its own set-up, so only errors from this test's
        // spawning count.
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void Every_effect_projectile_and_widget_the_battle_names_is_shipped_and_the_unit_base_has_its_anchors_in_order()
    {
        using var f = new BattleFixture();
        var names = HeroSkillFx.Names().Concat(MonsterSkillFx.Names())
            .Concat(new[] { "Effect_act1", "smoke3Eff", "Hero_combat", "NormalAtk_1", "hero_1002_BUFF", "hero_1006_Ski_Buff",
                "hero_1007_Ski_Buff", ArrowParent.PoolName, DamageText.PoolName, BattleHpUI.PoolName });
        foreach (var name in names) Assert.NotNull(PoolMgr.Inst.Spawn(name));
        var body = PoolMgr.Inst.Spawn(HeroicBattleMgr.UnitBase)!;
        // The anchors are compared by child index, so reordering the children fails even when all
        // names are present.
        Assert.Equal(new[] { "uiPos", "shadow", "arrowPos", "atkEffPos", "hitPos" }, Enumerable.Range(0, 5).Select(i => body.GetChild(i).Name));
        Assert.NotNull(body.Find("green"));
        Assert.NotNull(body.Find("red"));
        Assert.NotNull(body.SceneObject.GetComponent<NavAgent>());
        Assert.Empty(f.Game.Errors);
        // Strictly greater: a floor with 5 monsters needs at least 6 positions.
        Assert.True(f.Mgr.HeroicPos_monster.Length > Game.Content.Tables.TowerTables.Floors().Max(r => r.MonsterAmount));
    }
}
