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
        .Part("Cloth", PrimitiveType.Cube, new Vector3(0f, 3.3f, 0.75f), new Vector3(0.08f, 1.1f, 1.5f), cloth)
        .Add(StreetModels.WorldLabel(new Vector2(220f, 90f), new Vector3(0f, 4.9f, 0f))
            .Add(new ModelNode("Back", rect: true).Rect(new Vector2(220f, 90f))
                .With("Image", new JsonObject { ["Color"] = "#262E42D9", ["CornerRadius"] = 30f, ["RaycastTarget"] = false }))
            .Add(new ModelNode("Count", rect: true).Rect(new Vector2(210f, 80f))
                .With("Text", new JsonObject { ["FontSize"] = 60f, ["Color"] = "#FFFFFFFF", ["Value"] = "0/10" })));
}
