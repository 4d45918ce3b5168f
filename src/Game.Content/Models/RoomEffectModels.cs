using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The shop rooms' pooled effects, built from primitives and gone by themselves: "DragEffect" (the puff where a
/// customer takes its good) and "GoodsUp_Ui" (the sparkle where a new seat lands).
/// </summary>
internal static class RoomEffectModels
{
    public const string Drag = "DragEffect", GoodsUp = "GoodsUp_Ui";

    private static readonly Color Gold = new(1f, 0.86f, 0.35f);
    private static readonly Color Spark = new(1f, 1f, 0.75f);

    public static string DragEffect() => Effect(Drag, 0.6f)
        .Part("Puff", PrimitiveType.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(0.9f), Gold)
        .Part("Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(1.6f, 0.04f, 1.6f), Spark)
        .ToJson();

    public static string GoodsUpEffect()
    {
        var root = Effect(GoodsUp, 0.8f);
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 2f;
            root.Part("Spark" + k, PrimitiveType.Cube, new Vector3(MathF.Cos(a) * 0.7f, 0.6f, MathF.Sin(a) * 0.7f), new Vector3(0.22f), Spark,
                new Vector3(45f, k * 90f, 45f));
        }
        return root.ToJson();
    }

    private static ModelNode Effect(string name, float life) =>
        new ModelNode(name).With("AutoDespawn", new JsonObject { ["DespawnTime"] = life });
}
