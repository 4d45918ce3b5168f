using System.Numerics;

namespace Engine;

/// <summary>
/// Ray casts against the running world's colliders. Only enabled colliders on active objects count; the
/// "Ignore Raycast" layer is left out of the default mask. Hits are exact and do not depend on the frame.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    /// <summary>The nearest hit within <paramref name="maxDistance"/>; on equal distances the collider switched on first.</summary>
    public static bool Raycast(Ray ray, float maxDistance, out RaycastHit hit, int layerMask = DefaultRaycastLayers, bool hitTriggers = false)
    {
        hit = default;
        Collider? best = null;
        float bestDistance = float.PositiveInfinity;
        var colliders = Colliders();
        var dir = Normalised(ray);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, hitTriggers)) continue;
            if (c.Intersect(dir, maxDistance, out float d) && d < bestDistance)
            {
                best = c;
                bestDistance = d;
            }
        }
        if (best is null) return false;
        hit = new RaycastHit(best, dir.GetPoint(bestDistance), bestDistance);
        return true;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit) => Raycast(ray, float.PositiveInfinity, out hit);

    /// <summary>Every hit within <paramref name="maxDistance"/>, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, bool hitTriggers = false)
    {
        var hits = new List<RaycastHit>();
        var colliders = Colliders();
        var dir = Normalised(ray);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && c.Intersect(dir, maxDistance, out float d))
                hits.Add(new RaycastHit(c, dir.GetPoint(d), d));
        }
        // A stable sort keeps equal distances in switch-on order.
        return hits.OrderBy(h => h.Distance).ToArray();
    }

    private static List<Collider> Colliders() =>
        PhysicsWorld.Of(World.Current ?? throw new InvalidOperationException("No world is running.")).Colliders;

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        c.IsActiveAndEnabled && (hitTriggers || !c.IsTrigger) && (layerMask & (1 << c.SceneObject.Layer)) != 0;

    private static Ray Normalised(Ray ray) => new(ray.Origin, Vector3.Normalize(ray.Direction));
}
