/*
 * Turns table rows and names into JSON model templates for hero battles, which
 * BattleModelBundles.Generate wraps in bundles of the same names. Each public method builds a tree
 * of ModelNode objects carrying primitive parts, component settings or both, and ends in ToJson,
 * so nothing is spawned here. Heroes start from the common body made by Figure and then get a
 * weapon and cape; the other methods build their whole tree themselves. The methods keep no state
 * between calls and can run in any order, sharing only the colour tables. Node and component names
 * go into the output as plain strings, so a rename must also reach whatever looks them up.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Models;

namespace Game.Content.Battle;

/// <summary>The battle's figures and widgets built from primitives, as model templates.</summary>
internal static class BattleFigures
{
    private static readonly Color Skin = new(0.96f, 0.80f, 0.64f);
    /// <summary>
    /// Shared by the hero's sword and shield and the head of the plain arrow, so a new shade
    /// changes them together.
    /// </summary>
    private static readonly Color Steel = new(0.80f, 0.82f, 0.86f);
    /// <summary>
    /// Used for bows and staffs, and also for arrow shafts and the plain arrow's fletching.
    /// </summary>
    private static readonly Color Wood = new(0.58f, 0.40f, 0.22f);
    /// <summary>
    /// Colours hero legs and monster horns and claws, and also the back plate of the health bars.
    /// </summary>
    private static readonly Color Dark = new(0.22f, 0.20f, 0.26f);

    /// <summary>
    /// Indexed by hero ID less one, so the order decides who wears what; adding or removing an
    /// entry also moves the point where the colours start again.
    /// </summary>
    private static readonly Color[] HeroColors =
    {
        new(0.20f, 0.45f, 0.85f), new(0.85f, 0.70f, 0.20f), new(0.75f, 0.25f, 0.25f), new(0.30f, 0.70f, 0.35f),
        new(0.55f, 0.35f, 0.80f), new(0.20f, 0.70f, 0.75f), new(0.90f, 0.50f, 0.20f), new(0.85f, 0.35f, 0.65f),
    };

    /// <summary>
    /// One entry per hundred of monster Id, starting from the 1000s.
    /// </summary>
    private static readonly Color[] SeriesColors =
    {
        new(0.45f, 0.65f, 0.30f), new(0.35f, 0.50f, 0.25f), new(0.55f, 0.40f, 0.70f),
        new(0.45f, 0.30f, 0.60f), new(0.70f, 0.40f, 0.30f), new(0.60f, 0.25f, 0.20f),
    };

    /// <summary>
    /// The root node takes the role's prefabName, the same name its bundle gets, and ToJson is
    /// called only once weapon and cape are on the body.
    /// </summary>
    public static string Hero(HeroicRole_PropertyBase role)
    {
        // IDs count from 1: ID 1 takes entry 0, ID 8 entry 7, and ID 9 wraps round to entry 0. An
        // ID of 0 would give index -1 and throw.
        var colour = HeroColors[(role.ID - 1) % HeroColors.Length];
        var clips = role.ID == BattleModelBundles.AliasedHero ? BattleClips.HeroAliased : BattleClips.Hero;
        var root = Figure(role.prefabName, clips, colour, 1.15f);
        var body = root.body;
        // Type 1 is armed with sword and shield, type 2 with a bow, and any other value falls
        // through to the staff, so an unknown type still yields a complete figure.
        if (role.IdentityType == 1)
        {
            body.Part("Sword", PrimitiveType.Cube, new Vector3(0.75f, 1.6f, 0.7f), new Vector3(0.12f, 0.12f, 1.5f), Steel);
            // The thin cylinder lies flat by default; the 90 degree turn about z stands it on
            // edge, with its face to the hero's side.
            body.Part("Shield", PrimitiveType.Cylinder, new Vector3(-0.8f, 1.7f, 0.3f), new Vector3(0.9f, 0.08f, 0.9f), Steel, new Vector3(0f, 0f, 90f));
        }
        else if (role.IdentityType == 2)
            body.Part("Bow", PrimitiveType.Cube, new Vector3(0.75f, 1.8f, 0.5f), new Vector3(0.1f, 1.8f, 0.1f), Wood);
        else
            body.Part("Staff", PrimitiveType.Cylinder, new Vector3(0.75f, 1.9f, 0.4f), new Vector3(0.12f, 1.2f, 0.12f), Wood)
                .Part("Orb", PrimitiveType.Sphere, new Vector3(0.75f, 3.2f, 0.4f), new Vector3(0.4f), colour);
        // The torso is 0.55 deep, so its back lies at z -0.275; at -0.35 with a thickness of 0.08
        // the cape starts at -0.31 and clears it.
        body.Part("Cape", PrimitiveType.Cube, new Vector3(0f, 1.9f, -0.35f), new Vector3(1.0f, 1.3f, 0.08f), colour);
        // Figure hands the body back unattached, so it has to be added here or the template would
        // hold a root without any shape.
        return root.node.Add(body).ToJson();
    }

    public static string Monster(Monster_PropertyBase row)
    {
        // Integer division drops the last two digits: Id 1101 gives 11 - 10 = 1, the second
        // colour.
        int series = row.Id / 100 - 10;
        // Ids outside the table's range take the nearest end instead of throwing: 1700 gives 7,
        // clamped to 5, and anything below 1100 ends at 0.
        var colour = SeriesColors[Math.Clamp(series, 0, SeriesColors.Length - 1)];
        var root = new ModelNode(row.prefab).With("Animator", new JsonObject { ["Clips"] = BattleClips.Json(BattleClips.Monster), ["DefaultState"] = "Idle" });
        var body = new ModelNode("Body").At(Vector3.Zero);
        body.Part("Belly", PrimitiveType.Sphere, new Vector3(0f, 1.4f, 0f), new Vector3(2f, 2f, 1.8f), colour);
        body.Part("Head", PrimitiveType.Sphere, new Vector3(0f, 2.7f, 0.3f), new Vector3(1.2f), colour);
        body.Part("EyeL", PrimitiveType.Sphere, new Vector3(-0.28f, 2.85f, 0.85f), new Vector3(0.22f), Color.White);
        body.Part("EyeR", PrimitiveType.Sphere, new Vector3(0.28f, 2.85f, 0.85f), new Vector3(0.22f), Color.White);
        body.Part("HornL", PrimitiveType.Cube, new Vector3(-0.4f, 3.35f, 0.2f), new Vector3(0.15f, 0.5f, 0.15f), Dark, new Vector3(0f, 0f, 20f));
        body.Part("HornR", PrimitiveType.Cube, new Vector3(0.4f, 3.35f, 0.2f), new Vector3(0.15f, 0.5f, 0.15f), Dark, new Vector3(0f, 0f, -20f));
        body.Part("ClawL", PrimitiveType.Cube, new Vector3(-1.1f, 1.3f, 0.5f), new Vector3(0.35f, 0.35f, 0.9f), Dark);
        body.Part("ClawR", PrimitiveType.Cube, new Vector3(1.1f, 1.3f, 0.5f), new Vector3(0.35f, 0.35f, 0.9f), Dark);
        // Bone001 is added to the root beside Body, not under it, and sits near the front end of
        // the right claw: the claw is centred at z 0.5 and 0.9 long, so it reaches 0.95, and the
        // bone is at 0.9.
        root.Add(body);
        // The bone some skill effects hang on.
        root.Add(new ModelNode("Bone001").At(new Vector3(1.1f, 1.3f, 0.9f)));
        return root.ToJson();
    }

    /// <summary>
    /// Returns root and body separately so that the caller can hang more parts on the body before
    /// joining the two. The size scales Body alone, and with it whatever is added to it later: at
    /// 1.15 a part placed at height 2 ends up at 2.3.
    /// </summary>
    private static (ModelNode node, ModelNode body) Figure(string name, BattleClips.State[] clips, Color tunic, float size)
    {
        var root = new ModelNode(name).With("Animator", new JsonObject { ["Clips"] = BattleClips.Json(clips), ["DefaultState"] = "Idle" });
        var body = new ModelNode("Body").At(Vector3.Zero, new Vector3(size));
        body.Part("Torso", PrimitiveType.Cube, new Vector3(0f, 1.75f, 0f), new Vector3(0.95f, 1.05f, 0.55f), tunic);
        body.Part("Head", PrimitiveType.Sphere, new Vector3(0f, 2.62f, 0f), new Vector3(0.66f), Skin);
        body.Part("LegL", PrimitiveType.Cube, new Vector3(-0.25f, 0.7f, 0f), new Vector3(0.34f, 1.2f, 0.36f), Dark);
        body.Part("LegR", PrimitiveType.Cube, new Vector3(0.25f, 0.7f, 0f), new Vector3(0.34f, 1.2f, 0.36f), Dark);
        // The arm's inner side is at 0.62 - 0.14 = 0.48, just outside the torso's half width of
        // 0.475; a wider torso needs the arms moved out too.
        body.Part("ArmL", PrimitiveType.Cube, new Vector3(-0.62f, 1.8f, 0f), new Vector3(0.28f, 0.9f, 0.3f), tunic);
        body.Part("ArmR", PrimitiveType.Cube, new Vector3(0.62f, 1.8f, 0f), new Vector3(0.28f, 0.9f, 0.3f), tunic);
        return (root, body);
    }

    /// <summary>The four bar styles, each a back plate, a trailing fill and a front fill.</summary>
    public static string HealthBar()
    {
        var root = new ModelNode(BattleHpUI.PoolName).With("BattleHpUI");
        foreach (var (style, colour, width) in new[]
                 {
                     ("RoleHp", new Color(0.3f, 0.85f, 0.35f), 2.2f), ("soldierHp", new Color(0.35f, 0.75f, 0.9f), 1.3f),
                     ("mobsHp", new Color(0.9f, 0.3f, 0.25f), 1.8f), ("bossHp", new Color(0.95f, 0.2f, 0.2f), 3.2f),
                 })
        {
            // Every style starts inactive under the one pooled root, so a bar shows only after its
            // style has been switched on by name.
            var bar = new ModelNode(style).Inactive()
                .Part("back", PrimitiveType.Cube, Vector3.Zero, new Vector3(width, 0.22f, 0.05f), Dark);
            // The three plates are equally thick, so each is set 0.01 further towards negative z
            // than the one behind it; at equal depth their faces would coincide and flicker.
            bar.Add(new ModelNode("trail").At(new Vector3(0f, 0f, -0.01f), new Vector3(width, 0.18f, 0.05f))
                .Mesh(PrimitiveType.Cube, new Color(1f, 0.9f, 0.5f)));
            bar.Add(new ModelNode("fill").At(new Vector3(0f, 0f, -0.02f), new Vector3(width, 0.18f, 0.05f))
                .Mesh(PrimitiveType.Cube, colour));
            // The boss's number over its bar; the hero's skill icon at the left of its bar.
            if (style == "bossHp")
                bar.Add(new ModelNode("number").Add(StreetModels.WorldLabel(new Vector2(240f, 60f), new Vector3(0f, 0.6f, 0f))
                    .Add(new ModelNode("text", rect: true).Rect(new Vector2(240f, 60f))
                        .With("Text", new JsonObject { ["FontSize"] = 40f, ["Color"] = "#FFFFFFFF", ["Value"] = "" }))));
            // The hero bar is 2.2 wide and ends at -1.1, so the icon's centre at -1.6 stands half
            // a unit beyond it.
            if (style == "RoleHp")
                bar.Add(new ModelNode("skill").Add(StreetModels.WorldLabel(new Vector2(56f, 56f), new Vector3(-1.6f, 0f, 0f))
                    .Add(new ModelNode("icon", rect: true).Rect(new Vector2(56f, 56f))
                        .With("Image", new JsonObject { ["RaycastTarget"] = false }))));
            root.Add(bar);
        }
        // The cast glow belongs to the root and not to a style, so it is switched independently of
        // the bars.
        root.Add(new ModelNode("cast").Inactive().Part("glow", PrimitiveType.Sphere, new Vector3(-1.4f, 0f, 0f), new Vector3(0.35f), new Color(1f, 0.85f, 0.2f)));
        return root.ToJson();
    }

    /// <summary>The damage number: a monster-side group with its critical mark, a warrior-side group and a gold group.</summary>
    public static string Number()
    {
        // All three groups name their label "text", so only the group's name in front of it tells
        // them apart.
        static ModelNode Label(string name, float size, string colour) => new ModelNode(name, rect: true).Rect(new Vector2(320f, 80f))
            .With("Text", new JsonObject { ["FontSize"] = size, ["Color"] = colour, ["Value"] = "" });
        // The values beginning with "@" are paths to the child nodes built below, so renaming or
        // moving a node means changing its path as well. Only the monster group starts active; the
        // warrior and gold groups, the critical mark and the warrior's marker start switched off.
        return new ModelNode(DamageText.PoolName, rect: true).Rect(new Vector2(320f, 80f))
            .With("DamageText", new JsonObject
            {
                ["monster_text"] = "@monster/text", ["warrior_text"] = "@warrior/text", ["goldText_text"] = "@gold/text",
                ["CritImg_Nbtn"] = "@monster/crit", ["monsterText_obj"] = "@monster", ["warriorText_obj"] = "@warrior", ["goldText_obj"] = "@gold",
                ["MissImg_Nbtn"] = "@warrior/mark",
            })
            // Drawn twice the size of their font, to read at the street's zoom.
            .Add(new ModelNode("monster", rect: true).Rect(new Vector2(320f, 80f)).At(Vector3.Zero, new Vector3(2f))
                .Add(new ModelNode("crit", rect: true).Rect(new Vector2(56f, 56f), new Vector2(-90f, 0f)).Inactive()
                    .With("Image", new JsonObject { ["Color"] = "#FFB020FF", ["CornerRadius"] = 28f, ["RaycastTarget"] = false }))
                .Add(Label("text", 30f, "#FFFFFFFF")))
            // The marker beside the warrior-side number: a shield in orange for a block, a green cross for a heal.
            .Add(new ModelNode("warrior", rect: true).Rect(new Vector2(320f, 80f)).At(Vector3.Zero, new Vector3(2f)).Inactive()
                .Add(new ModelNode("mark", rect: true).Rect(new Vector2(44f, 44f), new Vector2(-100f, 0f)).Inactive()
                    .With("Image", new JsonObject { ["Color"] = "#4CD964FF", ["CornerRadius"] = 10f, ["RaycastTarget"] = false })
                    .With("ComButton", new JsonObject { ["m_orangColor"] = "#FF9F1AFF" }))
                .Add(Label("text", 34f, "#FF4D40FF")))
            .Add(new ModelNode("gold", rect: true).Rect(new Vector2(320f, 80f)).At(Vector3.Zero, new Vector3(2f)).Inactive().Add(Label("text", 34f, "#FFD94AFF")))
            .ToJson();
    }

    /// <summary>
    /// The component name goes on the root and also picks the shape: "ArrowParent" gets a shaft,
    /// anything else, such as "MonsterArrow", a ball. The shaft is bare because ArrowMesh supplies
    /// head and fletching as a separate template.
    /// </summary>
    public static string Projectile(string name, string component)
    {
        bool arrow = component == "ArrowParent";
        var root = new ModelNode(name).With(component);
        if (arrow) root.Part("shaft", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.1f, 0.1f, 1.5f), Wood);
        else root.Part("ball", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.6f), new Color(0.7f, 0.3f, 0.9f));
        return root.ToJson();
    }

    /// <summary>The head and fletching an arrow wears on its shaft: steel for the plain arrow, a green bolt for hero 7's.</summary>
    public static string ArrowMesh(string name)
    {
        bool hero7 = name == ArrowParent.Hero7Mesh;
        var head = hero7 ? new Color(0.45f, 0.95f, 0.55f) : Steel;
        // Positions are fitted to Projectile's shaft, which runs from z -0.75 to 0.75. The plain
        // head is 0.4 long and spans 0.6 to 1.0, overlapping the tip; hero 7's is 0.6 * 1.4 = 0.84
        // long and spans 0.38 to 1.22.
        return new ModelNode(name)
            .Part("head", PrimitiveType.Cube, new Vector3(0f, 0f, 0.8f), new Vector3(0.24f, 0.24f, hero7 ? 0.6f : 0.4f) * (hero7 ? 1.4f : 1f), head, new Vector3(0f, 0f, 45f))
            .Part("fletch", PrimitiveType.Cube, new Vector3(0f, 0f, -0.7f), new Vector3(0.32f, 0.05f, 0.32f), hero7 ? head : Wood)
            .ToJson();
    }

    /// <summary>An effect: a glowing shape that plays once; with a life it goes back to its pool by itself.</summary>
    public static string Effect(string name, float life)
    {
        // A life of 1.5 plays for 1.5 seconds without looping; a life of 0 loops with a duration
        // of 1 second.
        var root = new ModelNode(name).With("ParticleEffect", new JsonObject { ["Duration"] = life > 0f ? life : 1f, ["Loop"] = life <= 0f });
        // A looping effect gets no AutoDespawn, so whoever holds it must hand it back to the pool.
        if (life > 0f) root.With("AutoDespawn", new JsonObject { ["DespawnTime"] = life });
        // Later matches override earlier ones, so the order of these checks matters: a name that
        // starts with "Monster" but contains "buff" ends up blue, not purple.
        var colour = name.StartsWith("Monster", StringComparison.Ordinal) ? new Color(0.7f, 0.3f, 0.9f, 0.7f) : new Color(1f, 0.85f, 0.3f, 0.7f);
        if (name.Contains("BUFF", StringComparison.OrdinalIgnoreCase) || name.Contains("Buff", StringComparison.Ordinal)) colour = new Color(0.4f, 0.7f, 1f, 0.7f);
        if (name == "smoke3Eff") colour = new Color(0.6f, 0.6f, 0.6f, 0.6f);
        return root.Part("glow", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f), colour).ToJson();
    }
}
