using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Content.Models;

/// <summary>
/// The shop rooms' pooled effects, built from primitives and gone by themselves: "DragEffect" (the puff where a
/// customer takes its good), "GoodsUp_Ui" (the sparkle where a new seat lands) and "UnlockRoom" (the burst over a
/// room just bought).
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

    /// <summary>Gold rays and sparks round a bright core, with a ring on the floor below; made lying on its back (up along +z).</summary>
    public static string UnlockBurst()
    {
        var effect = Effect(ShopRoomMgr.UnlockEffect, 1.5f);
        var root = new ModelNode("Burst").At(Vector3.Zero, null, new Vector3(90f, 0f, 0f))
            .Part("Core", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1.4f), Spark)
            .Part("Ring", PrimitiveType.Cylinder, new Vector3(0f, -3.3f, 0f), new Vector3(7f, 0.05f, 7f), Gold);
        const int Rays = 8;
        for (int k = 0; k < Rays; k++)
        {
            float a = k * 2f * MathF.PI / Rays, deg = k * 360f / Rays;
            root.Part("Ray" + k, PrimitiveType.Cube, new Vector3(MathF.Cos(a) * 1.8f, 0f, MathF.Sin(a) * 1.8f), new Vector3(2.2f, 0.18f, 0.18f), Gold,
                new Vector3(0f, -deg, 25f));
            root.Part("Spark" + k, PrimitiveType.Cube, new Vector3(MathF.Cos(a + 0.4f) * 2.6f, 1.2f + k % 3 * 0.5f, MathF.Sin(a + 0.4f) * 2.6f),
                new Vector3(0.3f), Spark, new Vector3(45f, deg, 45f));
        }
        return effect.Add(root).ToJson();
    }

    /// <summary>A forge level-up: rings rising round the smith, gold in odd rooms and blue in even ones.</summary>
    public static string ForgeLevelUp(string name, bool odd)
    {
        var colour = odd ? Gold : new Color(0.45f, 0.75f, 1f);
        var root = Effect(name, 1f);
        for (int k = 0; k < 3; k++)
            root.Part("Ring" + k, PrimitiveType.Cylinder, new Vector3(0f, 0.6f + k * 1.4f, 0f), new Vector3(2.6f - k * 0.5f, 0.06f, 2.6f - k * 0.5f), k == 1 ? Spark : colour);
        return root.ToJson();
    }

    private static ModelNode Effect(string name, float life) =>
        new ModelNode(name).With("AutoDespawn", new JsonObject { ["DespawnTime"] = life });
}
