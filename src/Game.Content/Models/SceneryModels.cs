using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The street's buildings and figures that the chapter loads by name: the barracks "bingying1" and "bingying2", the
/// lottery's statue "shenxiang" (tapped to draw), the registration clerk "worker_1003" and the lottery's marker
/// "LotteryUI", whose "tipeUI" floats over the statue while draws are left.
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
        .Part("Tent", PrimitiveType.Cube, new Vector3(0f, 1.8f, 0f), new Vector3(6f, 3f, 5f), Canvas)
        .Part("Roof", PrimitiveType.Cube, new Vector3(0f, 3.6f, 0f), new Vector3(4.4f, 1.4f, 5.2f), Canvas, new Vector3(0f, 0f, 45f))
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
}
