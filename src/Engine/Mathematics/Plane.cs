using System.Numerics;

namespace Engine;

/// <summary>A plane of the points p with dot(Normal, p) + Distance = 0; the ground is (up, 0).</summary>
public readonly record struct Plane(Vector3 Normal, float Distance)
{
    /// <summary>
    /// The distance along the ray to the plane. False when the ray runs parallel to it (enter 0) or meets it
    /// behind its origin (enter is then that negative distance).
    /// </summary>
    public bool Raycast(Ray ray, out float enter)
    {
        float along = Vector3.Dot(ray.Direction, Normal);
        float height = -Vector3.Dot(ray.Origin, Normal) - Distance;
        if (MathF.Abs(along) < 1e-6f)
        {
            enter = 0f;
            return false;
        }
        enter = height / along;
        return enter > 0f;
    }

    public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(Normal, point) + Distance;
}
