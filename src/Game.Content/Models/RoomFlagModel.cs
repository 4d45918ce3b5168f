using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The door flag "flag" of the room under attack: the archers' flag (left) and the melee warriors' flag (right),
/// each a pole with a cloth and the count of its attack positions over it.
/// </summary>
internal static class RoomFlagModel
{
    private static readonly Color Pole = new(0.30f, 0.22f, 0.16f);
    private static readonly Color ArcherCloth = new(0.25f, 0.55f, 0.95f);
    private static readonly Color MeleeCloth = new(0.90f, 0.28f, 0.22f);

    public static string Flag() => new ModelNode(RoomFlag.AssetName)
        .With("RoomFlag", new JsonObject
        {
            ["leftText"] = "@Left/Label/Count", ["rightText"] = "@Right/Label/Count",
            ["leftFlagTrans"] = "@Left", ["rightlagTrans"] = "@Right",
            ["leftFlagObj"] = "@Left/Cloth", ["rightlagObj"] = "@Right/Cloth",
        })
        .Add(Side("Left", ArcherCloth))
        .Add(Side("Right", MeleeCloth))
        .ToJson();

    private static ModelNode Side(string name, Color cloth) => new ModelNode(name)
        .Part("Pole", PrimitiveType.Cylinder, new Vector3(0f, 2f, 0f), new Vector3(0.18f, 2f, 0.18f), Pole)
        .Part("Cloth", PrimitiveType.Cube, new Vector3(0.75f, 3.3f, 0f), new Vector3(1.5f, 1.1f, 0.08f), cloth)
        .Add(StreetModels.WorldLabel(new Vector2(170f, 70f), new Vector3(0f, 5.4f, 1.2f))
            .Add(new ModelNode("Back", rect: true).Rect(new Vector2(170f, 70f))
                .With("Image", new JsonObject { ["Color"] = "#262E42D9", ["CornerRadius"] = 24f, ["RaycastTarget"] = false }))
            .Add(new ModelNode("Count", rect: true).Rect(new Vector2(160f, 64f))
                .With("Text", new JsonObject { ["FontSize"] = 48f, ["Color"] = "#FFFFFFFF", ["Value"] = "0/10" })));
}
