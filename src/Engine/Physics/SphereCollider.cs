using System.Numerics;

namespace Engine;

/// <summary>A sphere in local space; its radius grows with the largest scale component of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override bool Intersect(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        var scale = Vector3.Abs(Transform.LossyScale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var toCentre = Transform.TransformPoint(Center) - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        float missSquared = toCentre.LengthSquared() - along * along;
        float rr = radius * radius;
        if (missSquared > rr) return false;
        float t = along - MathF.Sqrt(rr - missSquared);
        // A ray that starts inside the sphere does not hit it.
        if (t < 0f || t > maxDistance) return false;
        distance = t;
        return true;
    }
}
