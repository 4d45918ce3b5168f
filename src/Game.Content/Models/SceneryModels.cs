using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The street's buildings and figures that the chapter loads by name: the barracks "bingying1" and "bingying2", the
/// lottery's statue "shenxiang" (tapped to draw), the registration clerk "worker_1003" and the lottery's marker
/// "LotteryUI", whose "tipeUI" floats over the statue while draws are left; and the dressing the chapter places
/// around the street: the ponds' ripples "shuibo", the beacon "wuzihuoyan", the technology's glow "kejiEff", the storm
/// cloud "Fog_electric2" and the wish house's cool-down label "WishHouseDownTime".
/// </summary>
internal static class SceneryModels
{
    private static readonly Color Canvas = new(0.86f, 0.80f, 0.66f);
    private static readonly Color Timber = new(0.50f, 0.34f, 0.20f);
    private static readonly Color Banner = new(0.76f, 0.22f, 0.20f);
    private static readonly Color Marble = new(0.88f, 0.88f, 0.84f);
    private static readonly Color Gilt = new(0.98f, 0.80f, 0.30f);
    private static readonly Color ClerkCoat = new(0.34f, 0.58f, 0.40f);

    /// <summary>A barracks tent on a timber floor, with a banner pole at its door.</summary>
    public static string Barracks(string name) => new ModelNode(name)
        .Part("Floor", PrimitiveType.Cube, new Vector3(0f, 0.15f, 0f), new Vector3(7f, 0.3f, 6f), Timber)
        .Part("Tent", PrimitiveType.Cube, new Vector3(0f, 1.5f, 0f), new Vector3(6f, 2.4f, 5f), Canvas)
        .Part("RoofWest", PrimitiveType.Cube, new Vector3(-1.55f, 3.6f, 0f), new Vector3(3.8f, 0.2f, 5.6f), Banner, new Vector3(0f, 0f, 35f))
        .Part("RoofEast", PrimitiveType.Cube, new Vector3(1.55f, 3.6f, 0f), new Vector3(3.8f, 0.2f, 5.6f), Banner, new Vector3(0f, 0f, -35f))
        .Part("Door", PrimitiveType.Cube, new Vector3(0f, 1.2f, 2.52f), new Vector3(1.6f, 2.2f, 0.06f), Timber)
        .Part("Pole", PrimitiveType.Cylinder, new Vector3(2.4f, 2.5f, 3.2f), new Vector3(0.2f, 2.5f, 0.2f), Timber)
        .Part("Flag", PrimitiveType.Cube, new Vector3(2.4f, 4.3f, 3.9f), new Vector3(0.08f, 1f, 1.4f), Banner)
        .ToJson();

    /// <summary>The statue on its plinth; touching it opens the lottery.</summary>
    public static string Statue() => new ModelNode(ShopRoomLvMgr.StatueName).Tagged(nameof(TagType.lottery))
        .With("BoxCollider", new JsonObject { ["Center"] = new JsonArray(0f, 4f, 0f), ["Size"] = new JsonArray(5f, 8f, 5f) })
        .Part("Plinth", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0f), new Vector3(4f, 1.6f, 4f), Marble)
        .Part("Robe", PrimitiveType.Cylinder, new Vector3(0f, 3.2f, 0f), new Vector3(1.8f, 1.6f, 1.8f), Marble)
        .Part("Head", PrimitiveType.Sphere, new Vector3(0f, 5.5f, 0f), new Vector3(1.3f), Marble)
        .Part("Halo", PrimitiveType.Cylinder, new Vector3(0f, 5.6f, -0.7f), new Vector3(2.2f, 0.05f, 2.2f), Gilt, new Vector3(90f, 0f, 0f))
        .Part("Orb", PrimitiveType.Sphere, new Vector3(1.1f, 4f, 0.6f), new Vector3(0.7f), Gilt)
        .ToJson();

    /// <summary>The desks' clerk: "Idle" between customers, "write" while one registers.</summary>
    public static string Clerk() => WarriorModels.Person(ShopRoomLvMgr.ClerkName, ClerkCoat, WarriorModels.ClipList(new[]
        {
            (ShopRoomLvMgr.ClerkIdle, 2f, true, Array.Empty<(float, string)>()),
            (ShopRoomLvMgr.ClerkWrite, 1f, true, Array.Empty<(float, string)>()),
        }),
        right: h => h.Part("Quill", PrimitiveType.Cube, new Vector3(0f, 0.2f, 0.1f), new Vector3(0.06f, 0.5f, 0.06f), Gilt))
        .ToJson();

    /// <summary>The lottery's marker: a gold coin over the statue, turned up toward the street's camera.</summary>
    public static string LotteryMarker() => new ModelNode(nameof(LotteryUI)).With(nameof(LotteryUI))
        .Add(new ModelNode("tipeUI")
            .Part("Coin", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(3.2f, 0.3f, 3.2f), Gilt, new Vector3(-35f, 0f, 0f))
            .Part("Mark", PrimitiveType.Cube, new Vector3(0f, 0.2f, -0.1f), new Vector3(0.5f, 0.2f, 1.8f), Banner, new Vector3(-35f, 0f, 0f)))
        .ToJson();

    private static readonly Color Foam = new(0.88f, 0.96f, 1f);
    private static readonly Color Ripple = new(0.52f, 0.76f, 0.92f);
    private static readonly Color Flame = new(1f, 0.52f, 0.16f);
    private static readonly Color FlameCore = new(1f, 0.86f, 0.36f);
    private static readonly Color Spark = new(0.45f, 0.92f, 1f);
    private static readonly Color Storm = new(0.46f, 0.42f, 0.58f);

    /// <summary>Ripples on a pond: rings of foam, laid down from the height the chapter places them at onto the water.</summary>
    public static string Ripples(string name, float placedAt, float scale)
    {
        var rings = new ModelNode("Rings").At(new Vector3(0f, (WaterLevel - placedAt) / scale, 0f));
        for (int i = 0; i < 4; i++)
            rings.Add(Unlit("ring" + (i + 1), PrimitiveType.Cylinder, new Vector3(0f, i * 0.01f, 0f), new Vector3(4f - i, 0.01f, 4f - i), i % 2 == 0 ? Foam : Ripple));
        return new ModelNode(name).Add(rings).ToJson();
    }

    /// <summary>
    /// A beacon fire on its stone pillar. The chapter lays the object on its back and scales it up: the model stands
    /// itself up again and reaches down to the ground from the height it is placed at.
    /// </summary>
    public static string Beacon(string name, float placedAt, float scale)
    {
        float ground = -placedAt / scale;
        var upright = new ModelNode("Upright").At(Vector3.Zero, null, new Vector3(90f, 0f, 0f))
            .Part("Pillar", PrimitiveType.Cylinder, new Vector3(0f, ground / 2f, 0f), new Vector3(0.8f, -ground / 2f, 0.8f), Marble)
            .Part("Bowl", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.4f, 0.2f, 1.4f), Timber)
            .Add(Unlit("Flame", PrimitiveType.Sphere, new Vector3(0f, 0.7f, 0f), new Vector3(1.2f, 1.6f, 1.2f), Flame))
            .Add(Unlit("Core", PrimitiveType.Sphere, new Vector3(0f, 1.5f, 0f), new Vector3(0.55f, 0.9f, 0.55f), FlameCore));
        return new ModelNode(name).Add(upright).ToJson();
    }

    /// <summary>The technology's glow over the windmill: an orb circled by sparks.</summary>
    public static string TechGlow(string name)
    {
        var sparks = new ModelNode("Sparks").With(nameof(Vexlor.SelfRotate), new JsonObject { ["m_dirVector3"] = new JsonArray(0f, 1f, 0f), ["m_roateSpeed"] = 60f });
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            sparks.Add(Unlit("spark" + (i + 1), PrimitiveType.Cube, new Vector3(MathF.Cos(a) * 1.6f, 0f, MathF.Sin(a) * 1.6f), new Vector3(0.35f), Spark));
        }
        return new ModelNode(name).Add(Unlit("Orb", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.9f), Spark)).Add(sparks).ToJson();
    }

    /// <summary>A storm cloud with its bolt, high over the street.</summary>
    public static string StormCloud(string name)
    {
        var root = new ModelNode(name);
        for (int i = 0; i < 3; i++)
            root.Add(Unlit("Cloud" + (i + 1), PrimitiveType.Sphere, new Vector3((i - 1) * 5f, i == 1 ? 0f : -1f, 0f), new Vector3(7f, 4f, 7f), Storm));
        root.Add(Unlit("Bolt", PrimitiveType.Cube, new Vector3(1f, -4f, 0f), new Vector3(0.5f, 4f, 0.5f), FlameCore, new Vector3(0f, 0f, 15f)));
        return root.ToJson();
    }

    /// <summary>The wish house's cool-down label, which stays hidden: nothing counts that cool-down down in play.</summary>
    public static string WishCountdown(string name) => new ModelNode(name)
        .Add(StreetModels.WorldLabel(new Vector2(300f, 90f), new Vector3(0f, 9f, 0f)).Inactive()
            .Add(new ModelNode("time", rect: true).Rect(new Vector2(300f, 90f))
                .With("Text", new JsonObject { ["FontSize"] = 56f, ["Color"] = "#FFFFFFFF", ["Value"] = "" })))
        .ToJson();

    // The top of the street's ponds.
    private const float WaterLevel = 0.14f;

    private static ModelNode Unlit(string name, PrimitiveType shape, Vector3 position, Vector3 scale, Color color, Vector3? euler = null) =>
        new ModelNode(name).At(position, scale, euler).With("MeshRenderer", new JsonObject { ["Mesh"] = "Primitive/" + shape, ["Color"] = ModelNode.Hex(color), ["Lit"] = false });
}
