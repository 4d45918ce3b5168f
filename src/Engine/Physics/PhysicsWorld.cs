using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The colliders of one world that ray casts test, in the order they were switched on.</summary>
internal sealed class PhysicsWorld
{
    private static readonly ConditionalWeakTable<World, PhysicsWorld> s_worlds = new();

    public readonly List<Collider> Colliders = new();

    public static PhysicsWorld Of(World world) => s_worlds.GetValue(world, static _ => new PhysicsWorld());

    public void Add(Collider c)
    {
        if (!Colliders.Contains(c)) Colliders.Add(c);
    }

    public void Remove(Collider c) => Colliders.Remove(c);
}
