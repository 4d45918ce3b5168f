/*
 * Finds where a ray enters a box by taking the ray into local space and clipping its parameter
 * range against one pair of faces per axis. The range left after the three axes starts at the
 * entry point.
 */
using System.Numerics;

namespace Engine;

/// <summary>An axis-aligned box in local space, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool Intersect(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        var local = ToLocal(ray);
        var half = Size * 0.5f;
        Vector3 min = Center - half, max = Center + half;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = local.Origin[axis], d = local.Direction[axis], lo = min[axis], hi = max[axis];
            // A ray parallel to these faces cannot be divided by d; it can hit only if its origin
            // lies between them.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            // With faces at -0.5 and 0.5, origin -2 and direction 1 give 1.5 and 2.5; direction -1
            // gives them negated and in reverse, hence the swap.
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        // A ray that starts inside the box does not hit it.
        if (near < 0f || near > maxDistance) return false;
        distance = near;
        return true;
    }
}
