using System.Text.Json.Nodes;

namespace Game.Content.Battle;

/// <summary>
/// The clip timelines of the battle models: each state's length, whether it loops, and the named events its relay
/// passes to the unit. Hero, soldier and monster models name their events as their model sets do.
/// </summary>
internal static class BattleClips
{
    public readonly record struct State(string Name, float Length, bool Loop, (float Time, string Event)[] Events);

    private static readonly (float, string)[] None = Array.Empty<(float, string)>();

    public static readonly State[] Hero =
    {
        new("Idle", 2f, true, None),
        new("Run", 0.6f, true, None),
        // The room hero wears the same model and strolls about its room.
        new("walk", 0.9f, true, None),
        new("Act1", 1f, false, new[] { (0.45f, "Act1_hit"), (0.9f, "Act1_Over") }),
        new("Skill_1", 1.5f, false, new[] { (0.3f, "PlaySkill1Eff"), (0.7f, "Skill1Hit"), (1.4f, "Skill1Over") }),
        new("Skill_2", 1.2f, false, new[] { (0.3f, "PlaySkill2Eff"), (0.6f, "Skill2Hit"), (1.1f, "Skill2Over") }),
        new("Die", 1.2f, false, new[] { (1.1f, "DieOver") }),
    };

    /// <summary>One hero set calls its events by the other names the relay accepts.</summary>
    public static readonly State[] HeroAliased =
    {
        new("Idle", 2f, true, None),
        new("Run", 0.6f, true, None),
        // The room hero wears the same model and strolls about its room.
        new("walk", 0.9f, true, None),
        new("Act1", 1f, false, new[] { (0.45f, "Atk_hit"), (0.9f, "Atk_Over") }),
        new("Skill_1", 1.5f, false, new[] { (0.3f, "Skill1_Eff"), (0.7f, "Skill1_hit"), (1.4f, "Skill1_Over") }),
        new("Skill_2", 1.2f, false, new[] { (0.3f, "PlaySkill2Eff"), (0.6f, "Skill2Hit"), (1.1f, "Skill2Over") }),
        new("Die", 1.2f, false, new[] { (1.1f, "Die") }),
    };

    public static readonly State[] Monster =
    {
        new("Idle", 2f, true, None),
        new("walk", 1f, true, None),
        new("Act1", 1.1f, false, new[] { (0.5f, "Atk1_hit"), (1f, "Atk1_Over") }),
        new("Act2", 1.4f, false, new[] { (0.3f, "Atk2_Eff"), (0.7f, "Atk2_hit"), (1.3f, "Atk2_Over") }),
        new("Act3", 1.4f, false, new[] { (0.3f, "Atk3_Eff"), (0.7f, "Atk3_hit"), (1.3f, "Atk3_Over") }),
        new("Die", 1.4f, false, new[] { (1.3f, "Die") }),
    };

    public static JsonArray Json(State[] states)
    {
        var clips = new JsonArray();
        foreach (var s in states)
        {
            var list = new JsonArray();
            foreach (var (t, e) in s.Events) list.Add(new JsonObject { ["Time"] = t, ["Name"] = e });
            clips.Add(new JsonObject { ["Name"] = s.Name, ["Duration"] = s.Length, ["Loop"] = s.Loop, ["Events"] = list });
        }
        return clips;
    }
}
