using System.Numerics;

namespace Engine;

/// <summary>
/// A shape that ray casts can hit, in its object's local space. Only colliders that are enabled on an active
/// object take part; triggers are skipped unless a cast asks for them.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The distance along the ray to the first point where it enters the shape, if it does so within reach.</summary>
    internal abstract bool Intersect(in Ray ray, float maxDistance, out float distance);

    protected internal override void OnEnable() => PhysicsWorld.Of(SceneObject.World).Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Of(SceneObject.World).Remove(this);

    /// <summary>The ray in local space: the direction is not renormalised, so a ray parameter means the same in both spaces.</summary>
    private protected Ray ToLocal(in Ray ray)
    {
        var inverse = Transform.WorldToLocalMatrix;
        return new Ray(Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
    }
}
