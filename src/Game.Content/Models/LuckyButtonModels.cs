using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The street's decorative buttons "OtherBtn" (gold coins floating over the avenue's verges, loaded onto the
/// chapter's world canvas at the world origin) and "RandMoney", the burst of coins where a tap found money.
/// </summary>
internal static class LuckyButtonModels
{
    /// <summary>
    /// Where the coins float, in world space, the same in both streets: over the plaza, and on the east verge a little
    /// south of each of the first three rows of rooms, clear of the kill bars over the room battles.
    /// </summary>
    public static readonly Vector3[] Places =
    {
        new(-20f, 4f, 72f), new(17f, 4f, 25f), new(17f, 4f, -8f), new(17f, 4f, -40f),
    };

    public const float CoinSize = 120f;
    // The world canvas is turned like the camera and scaled so that one canvas unit is 2 cm.
    private const float CanvasScale = 0.02f;
    private static readonly Quaternion CanvasTurn = EulerAngles.ToQuaternion(new Vector3(Scenes.CameraRigBuilder.Pitch, 0f, 0f));

    private static readonly Color Gold = new(0.98f, 0.80f, 0.30f);
    private static readonly Color GoldDeep = new(0.86f, 0.58f, 0.12f);

    public static string Buttons()
    {
        var root = new ModelNode(ChapterSceneColl.DecorButtons, rect: true).Rect(Vector2.Zero);
        var names = Enumerable.Range(0, Places.Length).Select(i => "coin" + (i + 1)).ToArray();
        root.With(nameof(OtherBtnMgr_qd), new JsonObject { ["buttonArr"] = new JsonArray(names.Select(n => (JsonNode)("@" + n)).ToArray()) });
        for (int i = 0; i < Places.Length; i++)
        {
            var local = Vector3.Transform(Places[i], Quaternion.Inverse(CanvasTurn)) / CanvasScale;
            root.Add(new ModelNode(names[i], rect: true).Rect(new Vector2(CoinSize, CoinSize)).At(local)
                .With("Image", new JsonObject { ["Color"] = ModelNode.Hex(GoldDeep), ["CornerRadius"] = CoinSize / 2f })
                .With("Button")
                .Add(new ModelNode("face", rect: true).Rect(new Vector2(CoinSize * 0.72f, CoinSize * 0.72f))
                    .With("Image", new JsonObject { ["Color"] = ModelNode.Hex(Gold), ["CornerRadius"] = CoinSize * 0.36f, ["RaycastTarget"] = false }))
                .Add(new ModelNode("mark", rect: true).Rect(new Vector2(CoinSize * 0.16f, CoinSize * 0.44f))
                    .With("Image", new JsonObject { ["Color"] = ModelNode.Hex(GoldDeep), ["CornerRadius"] = CoinSize * 0.06f, ["RaycastTarget"] = false }))
                // The street's world canvas takes no pointer events: a tap on the coin is a tap on this box.
                .Add(new ModelNode("touch", rect: true).Rect(new Vector2(CoinSize, CoinSize)).Tagged(nameof(TagType.OtherBtn))
                    .With("BoxCollider", new JsonObject { ["Size"] = new JsonArray(CoinSize, CoinSize, 40f) })));
        }
        return root.ToJson();
    }

    /// <summary>A ring of coins thrown up and gone after a moment.</summary>
    public static string Burst()
    {
        var root = new ModelNode(OtherBtnMgr_qd.MarkerName).With("AutoDespawn", new JsonObject { ["DespawnTime"] = 1.5f });
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            var at = new Vector3(MathF.Cos(a) * 1.6f, 1.2f + (i % 2) * 0.8f, MathF.Sin(a) * 1.6f);
            root.Part("coin" + (i + 1), PrimitiveType.Cylinder, at, new Vector3(0.9f, 0.1f, 0.9f), Gold, new Vector3(70f, i * 60f, 0f));
        }
        return root.ToJson();
    }
}
