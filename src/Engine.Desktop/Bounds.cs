/*
 * Keeps a box as two corners, grows it by union and carries local boxes into world space.
 */
using System.Numerics;

namespace Engine.Desktop;

/// <summary>An axis-aligned box in world space.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so a union with a real box gives that box unchanged.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>The world box around a local box under <paramref name="world"/>.</summary>
    public static Bounds Transformed(Vector3 min, Vector3 max, in Matrix4x4 world)
    {
        var centre = Vector3.Transform((min + max) * 0.5f, world);
        var half = (max - min) * 0.5f;
        // Absolute values keep turned axes from cancelling out: a unit cube turned 45 degrees
        // about Z reaches 0.354 + 0.354 = 0.707 along X.
        var extent = new Vector3(
            MathF.Abs(world.M11) * half.X + MathF.Abs(world.M21) * half.Y + MathF.Abs(world.M31) * half.Z,
            MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z,
            MathF.Abs(world.M13) * half.X + MathF.Abs(world.M23) * half.Y + MathF.Abs(world.M33) * half.Z);
        return new Bounds(centre - extent, centre + extent);
    }

    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
