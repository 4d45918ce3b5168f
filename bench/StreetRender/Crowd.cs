using System.Numerics;
using Engine;

namespace StreetRender;

/// <summary>
/// Walking figures of six primitives each, spread over the ground the street's camera sees. A figure's pose is
/// a function of its number and the frame, so the engine and the bare loop move the same crowd.
/// </summary>
internal static class Crowd
{
    private static readonly Color[] s_shirts =
    {
        new(0.86f, 0.32f, 0.30f), new(0.29f, 0.55f, 0.86f), new(0.35f, 0.72f, 0.40f), new(0.93f, 0.74f, 0.25f), new(0.62f, 0.42f, 0.80f),
    };
    private static readonly Color s_skin = new(0.96f, 0.80f, 0.66f);
    private static readonly Color s_trousers = new(0.25f, 0.27f, 0.35f);

    public const float LabelHeight = 2.3f;

    public static CrowdPart[] Parts(int walker)
    {
        var shirt = s_shirts[walker % s_shirts.Length];
        return new[]
        {
            new CrowdPart(PrimitiveType.Capsule, new Vector3(0f, 1.1f, 0f), new Vector3(0.6f, 0.35f, 0.45f), shirt),
            new CrowdPart(PrimitiveType.Sphere, new Vector3(0f, 1.75f, 0f), new Vector3(0.45f), s_skin),
            new CrowdPart(PrimitiveType.Cube, new Vector3(-0.38f, 1.1f, 0f), new Vector3(0.14f, 0.55f, 0.14f), shirt),
            new CrowdPart(PrimitiveType.Cube, new Vector3(0.38f, 1.1f, 0f), new Vector3(0.14f, 0.55f, 0.14f), shirt),
            new CrowdPart(PrimitiveType.Cube, new Vector3(-0.14f, 0.35f, 0f), new Vector3(0.18f, 0.7f, 0.18f), s_trousers),
            new CrowdPart(PrimitiveType.Cube, new Vector3(0.14f, 0.35f, 0f), new Vector3(0.18f, 0.7f, 0.18f), s_trousers),
        };
    }

    /// <summary>The ground rectangle (x and z ranges) that the camera sees, from rays through the screen's corners.</summary>
    public static (Vector2 Min, Vector2 Max) Ground(Camera camera)
    {
        int width = camera.PixelWidth, height = camera.PixelHeight;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { new Vector2(0.15f, 0.1f), new Vector2(0.85f, 0.1f), new Vector2(0.15f, 0.9f), new Vector2(0.85f, 0.9f) })
        {
            var ray = camera.ScreenPointToRay(corner * new Vector2(width, height));
            float t = ray.Direction.Y < -1e-4f ? -ray.Origin.Y / ray.Direction.Y : 50f;
            var p = ray.GetPoint(t);
            min = Vector2.Min(min, new Vector2(p.X, p.Z));
            max = Vector2.Max(max, new Vector2(p.X, p.Z));
        }
        return (min, max);
    }

    /// <summary>Where figure <paramref name="walker"/> of <paramref name="count"/> stands in a frame, and which way it faces.</summary>
    public static (Vector3 Position, Quaternion Rotation) Pose(int walker, int count, int frame, (Vector2 Min, Vector2 Max) ground)
    {
        var size = ground.Max - ground.Min;
        int columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count * size.X / MathF.Max(size.Y, 1e-3f))));
        int rows = (count + columns - 1) / columns;
        float x = ground.Min.X + size.X * (walker % columns + 0.5f) / columns;
        float z0 = ground.Min.Y + size.Y * (walker / columns + 0.5f) / rows;
        // Up and down the street along z, each figure on its own phase.
        float span = size.Y / rows;
        float phase = frame / 60f * 0.8f + walker * 0.37f;
        float swing = MathF.Sin(phase);
        float z = z0 + swing * span * 0.45f;
        var facing = MathF.Cos(phase) >= 0f ? 0f : MathF.PI;
        return (new Vector3(x, 0f, z), Quaternion.CreateFromAxisAngle(Vector3.UnitY, facing));
    }
}
