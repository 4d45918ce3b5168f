using System.Numerics;

/// <summary>
/// The effects a hero's skill makes, per hero id: at the skill's effect event and at its hit (the latter only with a
/// target). Data; the strike logic lives with the hero.
/// </summary>
public static class HeroSkillFx
{
    public enum Anchor { AtkEff, Arrow }

    public enum Slot { SkillEff, Skill2Eff, ToRoot }

    public readonly record struct Fx(string Name, Anchor At, Vector3 Position, Vector3 Euler, float Scale, Slot Keep);

    private static readonly Vector3 TurnX = new(-90f, 0f, 0f);

    public static readonly IReadOnlyDictionary<int, Fx[]> OnEffectEvent = new Dictionary<int, Fx[]>
    {
        [2] = new[]
        {
            new Fx("hero_1002_Ski2", Anchor.AtkEff, new Vector3(0f, -0.81f, 0f), Vector3.Zero, 2f, Slot.SkillEff),
            new Fx("Hero_1002_Ski1", Anchor.AtkEff, new Vector3(0f, -2.16f, 3.42f), TurnX, 2f, Slot.Skill2Eff),
        },
        [7] = new[] { new Fx("hero_1007_Ski1", Anchor.AtkEff, new Vector3(0f, -2.16f, 0f), TurnX, 2.2f, Slot.Skill2Eff) },
    };

    public static readonly IReadOnlyDictionary<int, Fx[]> OnHit = new Dictionary<int, Fx[]>
    {
        [1] = new[] { new Fx("Hero_1001_Ski12", Anchor.AtkEff, new Vector3(0f, -2.16f, 0f), TurnX, 2.5f, Slot.SkillEff) },
        [3] = new[] { new Fx("Hero_1003_Ski1", Anchor.AtkEff, new Vector3(0f, -1.69f, 2.75f), Vector3.Zero, 1.5f, Slot.SkillEff) },
        [4] = new[]
        {
            new Fx("hero_1004_Ski1", Anchor.AtkEff, new Vector3(0.75f, -0.25f, 1.24f), TurnX, 1.5f, Slot.SkillEff),
            new Fx("hero_1004_Ski12", Anchor.AtkEff, new Vector3(0f, -2.27f, 0f), TurnX, 1f, Slot.Skill2Eff),
        },
        [5] = new[] { new Fx("hero_1005_Ski1", Anchor.Arrow, new Vector3(0.98f, 0.243f, 0.14f), TurnX, 1f, Slot.ToRoot) },
        [6] = new[] { new Fx("hero_1006_Ski", Anchor.Arrow, new Vector3(0f, 0f, 1.47f), Vector3.Zero, 1.5f, Slot.ToRoot) },
    };

    /// <summary>The shield of hero 1 (at its first phase's end) and its second strike.</summary>
    public static readonly Fx Shield = new("Hero_1001_Ski1", Anchor.AtkEff, new Vector3(0f, -0.81f, 0f), TurnX, 1f, Slot.SkillEff);
    public static readonly Fx SecondStrike = new("Hero_1001_Ski12", Anchor.AtkEff, new Vector3(0f, -2.16f, 0f), TurnX, 2f, Slot.SkillEff);

    /// <summary>The skill arrow of heroes 5 and 8 and what its landing leaves.</summary>
    public const string SkillArrow = "hero_1005_Act1";
    public static readonly Vector3 Hero8ArrowPosition = new(0.6397554f, 2.113f, 0.9961711f);

    /// <summary>Every effect template a hero skill names.</summary>
    public static IEnumerable<string> Names() =>
        OnEffectEvent.Values.Concat(OnHit.Values).SelectMany(f => f).Select(f => f.Name)
            .Concat(new[] { Shield.Name, SecondStrike.Name, SkillArrow, "hero_1008_Ski1", "hero_1005_Ski12" }).Distinct();
}
