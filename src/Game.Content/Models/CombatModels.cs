using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Content.Battle;
using Game.Content.Bundles;

namespace Game.Content.Models;

/// <summary>
/// The pooled objects of the room fights, each in a bundle of its own name: the monster object, its health bubble,
/// the kill-progress bar, the teleporter, the warriors' gear pieces and arrow meshes, and the fight's effects that
/// the hero battles do not already ship.
/// </summary>
public sealed class CombatModels : IBundleGenerator
{
    /// <summary>Gear pieces per slot and warrior kind.</summary>
    public const int GearLevels = 6;

    private static readonly Color Dark = new(0.16f, 0.14f, 0.18f);
    private static readonly Color Bar = new(0.12f, 0.12f, 0.16f, 0.85f);
    /// <summary>
    /// The bytes are written in hexadecimal and divided by a float, which gives fractions such as
    /// 0x26 / 255f, about 0.15; a division of whole numbers would give 0.
    /// </summary>
    private static readonly Color Chip = new(0x26 / 255f, 0x2E / 255f, 0x42 / 255f, 0.85f);

    public IEnumerable<BundleSource> Generate()
    {
        yield return Model(Ai_Monster.PoolName, MonsterObject());
        yield return Model(Ai_Monster.BubblePool, Bubble());
        yield return Model(MonsterProgress.AssetName, Progress());
        yield return Model(CombatMgr.TeleporterName, Teleporter());
        // ArrowMesh uses i as an index into Tiers, which has six colours, so MeshKinds may not
        // exceed 6.
        for (int i = 0; i < ArrowParent.MeshKinds; i++) yield return Model("Arrow" + i, ArrowMesh(i));
        foreach (var (name, json) in Gear()) yield return Model(name, json);
        foreach (var (name, life) in Effects()) yield return Model(name, Effect(name, life));
    }

    /// <summary>
    /// Bundle and template file take the same name, so one string is enough to find both.
    /// </summary>
    private static BundleSource Model(string name, string json) => new(name, new[] { BundleFile.Template(name, json) });

    /// <summary>Child 0 the bubble anchor, child 1 the shadow; the model goes under the root.</summary>
    private static string MonsterObject() => new ModelNode(Ai_Monster.PoolName)
        .With("Ai_Monster", new JsonObject { ["effPos"] = "@effPos", ["hitPos"] = "@hitPos", ["Normalarray"] = "@Normalarray" })
        .Add(new ModelNode("uipos").At(new Vector3(0f, 6f, 0f)))
        .Add(new ModelNode("shadow").At(new Vector3(0f, 0.1f, 0f))
            .Part("disc", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1f, 0.02f, 1f), new Color(0f, 0f, 0f, 0.35f)))
        .Add(new ModelNode("effPos").At(new Vector3(0f, 2.2f, 1.2f)))
        .Add(new ModelNode("hitPos").At(new Vector3(0f, 2f, 0f)))
        .Add(new ModelNode("Normalarray").Inactive()
            .Part("ring", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(5f, 0.02f, 5f), new Color(0.95f, 0.25f, 0.2f, 0.55f)))
        .ToJson();

    /// <summary>
    /// Without a third argument the node sits at offset (0, 0) of its parent.
    /// </summary>
    private static ModelNode Rect(string name, Vector2 size, Vector2 at = default) => new ModelNode(name, rect: true).Rect(size, at);

    /// <summary>
    /// A filled picture can be shown in part from one side and gets no rounded corners; the plain
    /// one has a corner radius of 8. Both switch RaycastTarget off, so bars and chips do not catch
    /// pointer hits.
    /// </summary>
    private static JsonObject Img(Color c, bool fill = false) => fill
        ? new JsonObject { ["Color"] = ModelNode.Hex(c), ["Type"] = "Filled", ["FillMethod"] = "Horizontal", ["RaycastTarget"] = false }
        : new JsonObject { ["Color"] = ModelNode.Hex(c), ["CornerRadius"] = 8f, ["RaycastTarget"] = false };

    /// <summary>
    /// The text starts empty; only its size and colour are settled here.
    /// </summary>
    private static JsonObject Txt(float size, Color c) => new() { ["FontSize"] = size, ["Color"] = ModelNode.Hex(c), ["Value"] = "" };

    /// <summary>A bar: a dark back, a pale trailing fill and the fill, with the hit points written over it.</summary>
    private static ModelNode HpBar(string name, Vector2 size, Color fill, float font) => Rect(name, size)
        .Add(Rect("back", size + new Vector2(8f, 8f)).With("Image", Img(Bar)))
        .Add(Rect("trail", size).With("Image", Img(new Color(1f, 0.9f, 0.55f), fill: true)))
        .Add(Rect("fill", size).With("Image", Img(fill, fill: true)))
        .Add(Rect("hp", new Vector2(size.X, size.Y + 20f)).With("Text", Txt(font, Color.White)));

    /// <summary>
    /// The keys are members of MonsterBubble and the values are paths to nodes. HpBar always names
    /// its children back, trail, fill and hp, which is why the boss and mob entries follow the same
    /// pattern.
    /// </summary>
    private static string Bubble()
    {
        var root = Rect(Ai_Monster.BubblePool, new Vector2(420f, 160f)).With("MonsterBubble", new JsonObject
        {
            ["bossHp_obj"] = "@boss", ["HpFill_img"] = "@boss/fill", ["HpFillBg_img"] = "@boss/trail", ["bossHp_text"] = "@boss/hp",
            ["_mobsHp_obj"] = "@mob", ["HpFill_img_mobs"] = "@mob/fill", ["HpFillBg_img_mobs"] = "@mob/trail", ["bossHp_text_mobs"] = "@mob/hp",
            ["bossCD_obj"] = "@cd", ["CdFill_img"] = "@cd/fill", ["downTime_text"] = "@cd/time",
        });
        // The boss and mob bars share the same offset and both start active, so they overlap until
        // one is hidden through bossHp_obj or _mobsHp_obj. HpBar makes the back 8 units larger
        // each way: 528 by 64 behind this 520 by 56 bar.
        root.Add(HpBar("boss", new Vector2(520f, 56f), new Color(0.9f, 0.2f, 0.2f), 48f));
        root.Add(HpBar("mob", new Vector2(340f, 44f), new Color(0.85f, 0.3f, 0.25f), 42f));
        // The cooldown bar is offset by 56 to stand clear of the hit-point bar. Its chip is added
        // before the time text, at the same offset of 40, so that the text lies over it.
        root.Add(Rect("cd", new Vector2(300f, 22f), new Vector2(0f, 56f))
            .Add(Rect("back", new Vector2(308f, 30f)).With("Image", Img(Bar)))
            .Add(Rect("fill", new Vector2(300f, 22f)).With("Image", Img(new Color(1f, 0.75f, 0.2f), fill: true)))
            .Add(Rect("timeChip", new Vector2(150f, 46f), new Vector2(0f, 40f)).With("Image", Img(Chip)))
            .Add(Rect("time", new Vector2(300f, 50f), new Vector2(0f, 40f)).With("Text", Txt(34f, new Color(1f, 0.9f, 0.4f)))));
        return root.ToJson();
    }

    private static string Progress()
    {
        var root = Rect(MonsterProgress.AssetName, new Vector2(700f, 220f)).With("MonsterProgress", new JsonObject
        {
            ["lvBg"] = "@bg", ["MonsterProgess_fill"] = "@bg/fill", ["MonsterProgess_text"] = "@bg/caption", ["MonsterLevel_text"] = "@bg/count",
            ["CanAtkBossUI"] = "@boss", ["atkBossButton"] = "@boss/button",
        });
        // The fill is 16 units smaller than its back in both directions (684 by 54 in 700 by 70),
        // which leaves a rim of 8 on each side. The count has the fill's width and is added last,
        // so it reads over the bar.
        root.Add(Rect("bg", new Vector2(700f, 70f))
            .With("Image", Img(Bar))
            .Add(Rect("fill", new Vector2(684f, 54f)).With("Image", Img(new Color(0.95f, 0.35f, 0.25f), fill: true)))
            // The caption stands over the pale pavement: on the theme's chip, as every label over the street.
            .Add(Rect("captionChip", new Vector2(380f, 68f), new Vector2(0f, 76f)).With("Image", Img(Chip)))
            .Add(Rect("caption", new Vector2(700f, 64f), new Vector2(0f, 74f)).With("Text", Txt(52f, Color.White)))
            .Add(Rect("count", new Vector2(684f, 64f)).With("Text", Txt(52f, Color.White))));
        // The boss node starts inactive, and both the visible button and the touch box hang below
        // it, so the box can be hit only while the node is shown. Button and box have the same 300
        // by 110 face; a change to one size needs the same change to the other.
        root.Add(Rect("boss", new Vector2(300f, 110f), new Vector2(0f, -110f)).Inactive()
            .Add(Rect("button", new Vector2(300f, 110f))
                .With("Image", new JsonObject { ["Color"] = "#E8463CFF", ["CornerRadius"] = 22f })
                .With("ComButton")
                .Add(Rect("label", new Vector2(300f, 110f)).With("Text", new JsonObject { ["FontSize"] = 56f, ["Color"] = "#FFFFFFFF", ["Value"] = "BOSS" })))
            // The street's world canvas takes no pointer events: a tap on the button is a tap on this box.
            .Add(Rect("touch", new Vector2(300f, 110f)).Tagged(nameof(TagType.BossChallenge))
                .With("BoxCollider", new JsonObject { ["Size"] = new JsonArray(300f, 110f, 40f) })));
        return root.ToJson();
    }

    /// <summary>A ring of stones with a swirl: where the warriors leave once every room is beaten.</summary>
    private static string Teleporter()
    {
        var root = new ModelNode(CombatMgr.TeleporterName)
            .Part("base", PrimitiveType.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(2.4f, 0.1f, 2.4f), new Color(0.45f, 0.42f, 0.5f))
            .Part("swirl", PrimitiveType.Cylinder, new Vector3(0f, 0.25f, 0f), new Vector3(1.8f, 0.05f, 1.8f), new Color(0.45f, 0.75f, 1f, 0.8f))
            .Part("glow", PrimitiveType.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(1.2f, 2f, 1.2f), new Color(0.6f, 0.85f, 1f, 0.45f));
        return root.ToJson();
    }

    /// <summary>
    /// One colour per tier, indexed by the gear level in Gear and by the arrow number in ArrowMesh.
    /// The array needs at least GearLevels entries, or building the gear throws.
    /// </summary>
    private static readonly Color[] Tiers =
    {
        new(0.62f, 0.62f, 0.66f), new(0.55f, 0.8f, 0.45f), new(0.35f, 0.6f, 0.95f), new(0.7f, 0.4f, 0.9f), new(0.98f, 0.7f, 0.2f), new(0.95f, 0.3f, 0.3f),
    };

    /// <summary>The head of an archer's arrow, coloured by its helmet tier.</summary>
    private static string ArrowMesh(int i) => new ModelNode("Arrow" + i)
        .Part("head", PrimitiveType.Cube, new Vector3(0f, 0f, 0.8f), new Vector3(0.26f, 0.26f, 0.45f), Tiers[i], new Vector3(0f, 0f, 45f))
        .Part("fletch", PrimitiveType.Cube, new Vector3(0f, 0f, -0.7f), new Vector3(0.34f, 0.05f, 0.34f), Tiers[i])
        .ToJson();

    /// <summary>Gear pieces "warrior{1,2}_{head,barde,shield,sword}_{i}", each hung at its slot's node of the model.</summary>
    public static IEnumerable<(string Name, string Json)> Gear()
    {
        // Two kinds, six levels and four slots give 48 pieces. Each name is written twice, for the
        // bundle and for the root node, and the two have to stay equal.
        foreach (int kind in new[] { 1, 2 })
            for (int level = 0; level < GearLevels; level++)
            {
                var c = Tiers[level];
                // Each level adds 8 percent: level 0 gives 1, level 5 gives 1.4, so the crest's
                // width goes from 0.72 to about 1.01.
                float grow = 1f + 0.08f * level;
                yield return ($"warrior{kind}_head_{level}", new ModelNode($"warrior{kind}_head_{level}")
                    .Part("crest", PrimitiveType.Cylinder, new Vector3(0f, 0.34f, 0f), new Vector3(0.72f, 0.12f, 0.72f) * grow, c)
                    .Part("plume", PrimitiveType.Cube, new Vector3(0f, 0.52f, -0.05f), new Vector3(0.08f, 0.22f * grow, 0.34f), c).ToJson());
                // Only the shoulder spheres grow, from 0.36 to about 0.5 at level 5; the plate
                // keeps its size at each level and changes only its colour.
                yield return ($"warrior{kind}_barde_{level}", new ModelNode($"warrior{kind}_barde_{level}")
                    .Part("plate", PrimitiveType.Cube, new Vector3(0f, 1.8f, 0f), new Vector3(1.02f, 0.9f, 0.62f), c)
                    .Part("pauldronL", PrimitiveType.Sphere, new Vector3(-0.58f, 2.2f, 0f), new Vector3(0.36f) * grow, c)
                    .Part("pauldronR", PrimitiveType.Sphere, new Vector3(0.58f, 2.2f, 0f), new Vector3(0.36f) * grow, c).ToJson());
                // The quarter turn about Z stands the flat cylinder on its edge, so its round face
                // looks sideways. Growth applies to the face alone, while the thickness stays
                // 0.08.
                yield return ($"warrior{kind}_shield_{level}", new ModelNode($"warrior{kind}_shield_{level}")
                    .Part("board", PrimitiveType.Cylinder, new Vector3(-0.16f, 0.05f, 0.1f), new Vector3(0.82f * grow, 0.08f, 0.82f * grow), c, new Vector3(0f, 0f, 90f)).ToJson());
                // Both kinds use the sword slot's name, but kind 1 gets a blade along Z and kind 2
                // an upright limb. The blade's centre moves out as its length grows: at level 5 it
                // is about 1.61 long around 0.92, so its near end stays close to the node, at
                // about 0.12.
                yield return ($"warrior{kind}_sword_{level}", kind == 1
                    ? new ModelNode($"warrior{kind}_sword_{level}")
                        .Part("blade", PrimitiveType.Cube, new Vector3(0f, 0f, 0.66f * grow), new Vector3(0.12f, 0.07f, 1.15f * grow), c).ToJson()
                    : new ModelNode($"warrior{kind}_sword_{level}")
                        .Part("limb", PrimitiveType.Cube, new Vector3(0f, 0.1f, 0.16f), new Vector3(0.1f, 1.6f * grow, 0.1f), c).ToJson());
            }
    }

    /// <summary>The room fights' effects that no other bundle ships ("GoodsUp_Ui" is the shop rooms'), with the seconds after which each returns to its pool.</summary>
    public static IEnumerable<(string Name, float Life)> Effects()
    {
        // Names the hero battles' bundles already provide, projectiles included; they are left out
        // below so that no second bundle of the same name is made.
        var shipped = BattleModelBundles.Effects().Select(e => e.Name).Concat(BattleModelBundles.Projectiles().Select(p => p.Name)).ToHashSet();
        // The range adds NormalAtk_0 to NormalAtk_6, one more than there are gear levels. Names
        // may repeat across the joined lists, since Distinct is applied afterwards.
        var names = new[]
            {
                "smoke1Eff", "ChestAppearWhite", "monster_vertiEff", "archer_Skill_3", "archer_Skill_1_1", "archer_Skill_1_2",
                "archer_Skill_1_Sparks", "soldierSkillEff_1", "soldierSkillEff_2", "soldierSkillEff_3", "soldierSkillEff_4",
                "customer_Skill_broken", EffectMgr.MoneyEffect, "MoneyPool_EffExp", EffectMgr.UpGoodsEffect,
            }
            .Concat(Enumerable.Range(0, GearLevels + 1).Select(i => "NormalAtk_" + i))
            .Concat(RoomMonsterSkillFx.Names());
        // Kept by their owner (the stun, the weakening mark, the shield, the normal-attack effect) until handed back.
        var kept = new HashSet<string> { "monster_vertiEff", "archer_Skill_3", "soldierSkillEff_4" };
        // Kept effects and all the NormalAtk_ ones get a life of 0, the others 1.5 seconds. Thus
        // smoke1Eff yields 1.5 and archer_Skill_3 yields 0, provided neither is already shipped.
        foreach (var n in names.Distinct().Where(n => !shipped.Contains(n)))
            yield return (n, kept.Contains(n) || n.StartsWith("NormalAtk_", StringComparison.Ordinal) ? 0f : 1.5f);
    }

    /// <summary>
    /// The life is handed on only to BattleFigures.Effect; the two money effects carry their own
    /// despawn time of 1.2 seconds in their template.
    /// </summary>
    private static string Effect(string name, float life) =>
        name is EffectMgr.MoneyEffect or "MoneyPool_EffExp" ? MoneyEffect(name) : BattleFigures.Effect(name, life);

    /// <summary>The flying amount of a reward: "+amount" rising over a glint.</summary>
    private static string MoneyEffect(string name) => new ModelNode(name, rect: true).Rect(new Vector2(360f, 100f))
        .With("EffectPrefab", new JsonObject { ["money_Text"] = "@text", ["Text_CGroup"] = "@" })
        .With("CanvasGroup")
        .With("AutoDespawn", new JsonObject { ["DespawnTime"] = 1.2f })
        .Add(Rect("text", new Vector2(360f, 100f)).With("Text", new JsonObject
        {
            ["FontSize"] = 64f, ["Color"] = name == EffectMgr.MoneyEffect ? "#FFD94AFF" : "#8FE3FFFF", ["Value"] = "",
        }))
        .ToJson();
}
