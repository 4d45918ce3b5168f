using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The customers' figures: a body ("AI_Basic") that walks and talks, and the two warrior models it wears, "warrior1"
/// (melee, sword and shield) and "warrior2" (archer, bow and quiver). Each model is built from parts named so that
/// gear can hang on them ("Body", "Head", "ArmL", "ArmR", "LegL", "LegR", "HandR", "HandL") and carries its states as
/// clips with the events its relay passes on.
/// </summary>
internal static class WarriorModels
{
    /// <summary>The figures are drawn larger than life so they read at the street's zoom.</summary>
    public const float FigureScale = 1.6f;
    public const float HeadHeight = 3.1f * FigureScale;

    private static readonly Color Skin = new(0.96f, 0.80f, 0.64f);
    private static readonly Color Hair = new(0.36f, 0.24f, 0.16f);
    private static readonly Color Trousers = new(0.26f, 0.28f, 0.38f);
    private static readonly Color Boots = new(0.30f, 0.20f, 0.14f);
    private static readonly Color Steel = new(0.80f, 0.82f, 0.86f);
    private static readonly Color Wood = new(0.58f, 0.40f, 0.22f);

    public static readonly Color MeleeTunic = new(0.86f, 0.30f, 0.26f);
    public static readonly Color ArcherTunic = new(0.28f, 0.66f, 0.36f);

    /// <summary>Every state a warrior model has: (name, seconds, loops, events at times).</summary>
    public static readonly (string Name, float Length, bool Loop, (float, string)[] Events)[] States =
    {
        ("Idle", 2f, true, Array.Empty<(float, string)>()),
        ("Idle2", 1.5f, true, Array.Empty<(float, string)>()),
        ("Idle3", 2f, true, Array.Empty<(float, string)>()),
        ("walk", 0.9f, true, Array.Empty<(float, string)>()),
        ("run", 0.6f, true, Array.Empty<(float, string)>()),
        ("run_1", 0.6f, true, Array.Empty<(float, string)>()),
        ("Lift_up", 1f, true, Array.Empty<(float, string)>()),
        ("victory", 1.2f, false, new[] { (0.5f, "ChangeBody"), (1.2f, "victory") }),
        ("Act1", 1f, false, new[] { (0.25f, "PlayAct1Eff"), (0.45f, "Act1_hit"), (0.9f, "Act1_Over") }),
        ("Act2", 1.2f, false, new[] { (0.3f, "PlayAct2Eff"), (0.5f, "Act2_hit"), (0.7f, "Act2_hit2"), (1.1f, "Act2_Over") }),
        ("Skill_1", 1.5f, false, new[] { (0.3f, "PlaySkill1Eff"), (0.7f, "Skill1Hit"), (1.4f, "Skill1Over") }),
        ("Skill_2", 1.5f, false, new[] { (0.3f, "PlaySkill2Eff"), (0.7f, "Skill2Hit"), (1.4f, "Skill2Over") }),
        ("Skill_3", 1.5f, false, new[] { (0.3f, "PlaySkill3Eff"), (0.7f, "Skill3Hit"), (1.4f, "Skill3Over") }),
        ("Skill_4", 1.5f, false, new[] { (0.3f, "PlaySkill4Eff"), (0.7f, "Skill4Hit"), (1.4f, "Skill4Over") }),
        ("Die", 1.2f, false, new[] { (1.1f, "DieOver") }),
    };

    public static string Body()
    {
        var root = new ModelNode(AIGenerator.BodyName)
            .With("AiBase_Warrior", new JsonObject { ["arrowPos"] = "@arrowPos", ["hitEffPos"] = "@hitEffPos", ["atkEffPos"] = "@atkEffPos" })
            .With("AiBase_Col");
        // Child 0 is the anchor over the head where bubbles and timers show.
        root.Add(new ModelNode("uiPos").At(new Vector3(0f, HeadHeight + 0.6f, 0f)));
        root.Add(new ModelNode("arrowPos").At(new Vector3(0.4f, 1.8f, 0.6f) * FigureScale));
        root.Add(new ModelNode("hitEffPos").At(new Vector3(0f, 1.5f, 0f) * FigureScale));
        root.Add(new ModelNode("atkEffPos").At(new Vector3(0f, 1.2f, 0.8f) * FigureScale));
        return root.ToJson();
    }

    public static string Melee() => Figure(AIGenerator.MeleeModel, MeleeTunic, archer: false);

    public static string Archer() => Figure(AIGenerator.ArcherModel, ArcherTunic, archer: true);

    /// <summary>The hidden gear template of a warrior kind.</summary>
    public static string Base(string name) => new ModelNode(name).With("BodyPartsCol").ToJson();

    private static string Figure(string name, Color tunic, bool archer) => Person(name, tunic, Clips(),
        head: h =>
        {
            if (archer) h.Part("Hood", PrimitiveType.Cube, new Vector3(0f, 0.32f, -0.05f), new Vector3(0.5f, 0.16f, 0.5f), tunic);
            else h.Part("Helm", PrimitiveType.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.62f, 0.1f, 0.62f), Steel);
        },
        right: h => h.Add(archer ? Bow() : Sword()),
        left: h =>
        {
            if (!archer) h.Part("Shield", PrimitiveType.Cylinder, new Vector3(-0.14f, 0.05f, 0.1f), new Vector3(0.75f, 0.07f, 0.75f), Steel, new Vector3(0f, 0f, 90f));
        },
        body: b =>
        {
            if (archer) b.Part("Quiver", PrimitiveType.Cylinder, new Vector3(0.25f, 1.9f, -0.4f), new Vector3(0.26f, 0.45f, 0.26f), Wood, new Vector3(20f, 0f, 0f));
        }).ToJson();

    /// <summary>
    /// A standing figure of the street: torso, head with <paramref name="hat"/>, arms with hands (what the hands hold
    /// hangs under "HandR" and "HandL") and legs, under "Body"; it moves by its animator's state.
    /// </summary>
    public static ModelNode Person(string name, Color tunic, JsonArray clips, Action<ModelNode>? head = null,
        Action<ModelNode>? right = null, Action<ModelNode>? left = null, Action<ModelNode>? body = null)
    {
        var root = new ModelNode(name)
            .With("Animator", new JsonObject { ["Clips"] = clips, ["DefaultState"] = "Idle" })
            .With("FigureMotion")
            .With("BodyPartsCol");
        var torso = new ModelNode("Body").At(Vector3.Zero, new Vector3(FigureScale));
        torso.Part("Torso", PrimitiveType.Cube, new Vector3(0f, 1.75f, 0f), new Vector3(0.95f, 1.05f, 0.55f), tunic);
        torso.Part("Belt", PrimitiveType.Cube, new Vector3(0f, 1.28f, 0f), new Vector3(1f, 0.16f, 0.6f), Boots);
        var face = new ModelNode("Head").At(new Vector3(0f, 2.62f, 0f));
        face.Part("Face", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.66f), Skin);
        face.Part("Hair", PrimitiveType.Sphere, new Vector3(0f, 0.12f, -0.06f), new Vector3(0.7f, 0.5f, 0.68f), Hair);
        head?.Invoke(face);
        torso.Add(face);

        // Limbs pivot at the shoulder and the hip, so a turn about x swings them.
        foreach (var (side, x) in new[] { ("L", -0.62f), ("R", 0.62f) })
        {
            var arm = new ModelNode("Arm" + side).At(new Vector3(x, 2.2f, 0f));
            arm.Part("Sleeve", PrimitiveType.Cube, new Vector3(0f, -0.4f, 0f), new Vector3(0.28f, 0.8f, 0.3f), tunic);
            var hand = new ModelNode("Hand" + side).At(new Vector3(0f, -0.88f, 0.05f));
            hand.Part("Fist", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.24f), Skin);
            (side == "R" ? right : left)?.Invoke(hand);
            arm.Add(hand);
            torso.Add(arm);

            var leg = new ModelNode("Leg" + side).At(new Vector3(x * 0.42f, 1.2f, 0f));
            leg.Part("Trouser", PrimitiveType.Cube, new Vector3(0f, -0.45f, 0f), new Vector3(0.34f, 0.9f, 0.36f), Trousers);
            leg.Part("Boot", PrimitiveType.Cube, new Vector3(0f, -1.05f, 0.08f), new Vector3(0.36f, 0.3f, 0.5f), Boots);
            torso.Add(leg);
        }
        body?.Invoke(torso);
        root.Add(torso);
        return root;
    }

    private static ModelNode Sword() => new ModelNode("Sword")
        .Part("Hilt", PrimitiveType.Cube, new Vector3(0f, 0f, 0.05f), new Vector3(0.36f, 0.08f, 0.1f), Wood)
        .Part("Blade", PrimitiveType.Cube, new Vector3(0f, 0f, 0.62f), new Vector3(0.1f, 0.06f, 1.05f), Steel);

    private static ModelNode Bow() => new ModelNode("Bow")
        .Part("Stave", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.14f), new Vector3(0.08f, 1.5f, 0.08f), Wood)
        .Part("String", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.02f), new Vector3(0.02f, 1.4f, 0.02f), Steel);

    private static JsonArray Clips() => ClipList(States);

    /// <summary>An animator's clips from (name, seconds, loops, events at times).</summary>
    public static JsonArray ClipList(IEnumerable<(string Name, float Length, bool Loop, (float, string)[] Events)> states)
    {
        var clips = new JsonArray();
        foreach (var (name, length, loop, events) in states)
        {
            var list = new JsonArray();
            foreach (var (t, e) in events) list.Add(new JsonObject { ["Time"] = t, ["Name"] = e });
            clips.Add(new JsonObject { ["Name"] = name, ["Duration"] = length, ["Loop"] = loop, ["Events"] = list });
        }
        return clips;
    }
}
