using System.Numerics;
using Engine;
using Engine.Desktop;
using Color = Engine.Color;

namespace Window.Tests;

/// <summary>A moving primitive that no camera drew last frame is left unread while it cannot be seen, and only then.</summary>
public sealed class OutOfSightTests
{
    private static readonly Color Sky = new(0.2f, 0.3f, 0.5f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_changed_primitive_counts_as_out_of_sight_only_where_no_part_of_it_is(int seed)
    {
        // Chains of turned, stretched and mirrored transforms, read once, then changed here and there; a view around
        // one point of the mesh where the chain now puts it must count it in, a view far from it must not.
        _ = CameraWorld.Build(Sky);
        var random = new Random(seed);
        float Next(float lo, float hi) => lo + (float)random.NextDouble() * (hi - lo);
        Vector3 Point(float size) => new(Next(-size, size), Next(-size, size), Next(-size, size));
        var shapes = new[] { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Capsule, PrimitiveType.Quad };
        int pass = 0;
        for (int chain = 0; chain < 60; chain++)
        {
            Transform? parent = null;
            var chainOf = new List<Transform>();
            for (int level = 0, depth = random.Next(1, 6); level < depth; level++)
            {
                var t = new SceneObject($"t{level}").Transform;
                if (parent is not null) t.SetParent(parent, false);
                t.LocalPosition = Point(5f);
                t.LocalRotation = Quaternion.Normalize(new Quaternion(Point(1f), Next(-1f, 1f)));
                t.LocalScale = new Vector3(Next(0.2f, 3f), Next(0.2f, 3f), Next(0.2f, 3f)) * (random.Next(4) == 0 ? -1f : 1f);
                chainOf.Add(parent = t);
            }
            var renderer = parent!.SceneObject.AddComponent<MeshRenderer>();
            var mesh = renderer.Mesh = PrimitiveMesh.Get(shapes[random.Next(shapes.Length)]);
            var track = new RendererTrack(renderer);
            track.Refresh();
            // A change at the top, so that the whole chain changed; poses at hand and stale ones mix up the chain.
            chainOf[0].LocalPosition += Point(1f);
            foreach (var t in chainOf)
            {
                if (random.Next(2) == 0) _ = t.LocalToWorldMatrix;
                if (random.Next(2) == 0) t.LocalPosition += Point(1f);
                if (random.Next(3) == 0) t.LocalScale *= Next(0.5f, 2f);
            }

            // The pose the chain gives now, from the local matrices alone, which count as no read of a world pose.
            var pose = Matrix4x4.Identity;
            foreach (var t in chainOf) pose = t.LocalMatrix * pose;
            var near = Vector3.Transform(mesh.Vertices[random.Next(mesh.Vertices.Length)], pose);
            Assert.True(track.MayBeSeen([Around(near, 0.01f)], ++pass), $"chain {chain}: a view around {near}, on the mesh");
            Assert.False(track.MayBeSeen([Around(near + new Vector3(1e5f, 0f, 0f), 0.01f)], ++pass), $"chain {chain}: a view far from it");
        }
    }

    /// <summary>A view of the box of half-size <paramref name="half"/> around <paramref name="centre"/>.</summary>
    private static Frustum Around(Vector3 centre, float half) =>
        new(Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1f / half, 1f / half, 0.5f / half) * Matrix4x4.CreateTranslation(0f, 0f, 0.5f));
}
