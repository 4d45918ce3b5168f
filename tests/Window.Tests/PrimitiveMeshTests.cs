/*
 * Checks the geometry of the built-in primitive meshes without opening a window: their bounds,
 * triangle winding, enclosed volume, normals and coarser versions. PrimitiveMesh.Get supplies the
 * full mesh, and DetailsOf supplies its versions from coarse to full, or null for a shape that has
 * just one. The winding and volume tests go through those versions too, so a mistake in a coarse
 * mesh shows up as well. The tests read the meshes and change nothing, so they can run in any
 * order.
 */
using System.Numerics;
using Engine;

namespace Window.Tests;

public sealed class PrimitiveMeshTests
{
    /// <summary>
    /// Expected corners of the bounding boxes. Cylinder and capsule are two units tall, the plane
    /// is ten units wide and flat in y, and the quad is flat in z.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3, Vector3> Bounds => new()
    {
        { PrimitiveType.Cube, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveType.Sphere, new Vector3(-0.5f), new Vector3(0.5f) },
        { PrimitiveType.Cylinder, new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Capsule, new Vector3(-0.5f, -1f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { PrimitiveType.Plane, new Vector3(-5f, 0f, -5f), new Vector3(5f, 0f, 5f) },
        { PrimitiveType.Quad, new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Shapes_have_their_sizes_centred_on_the_origin(PrimitiveType type, Vector3 min, Vector3 max)
    {
        var mesh = PrimitiveMesh.Get(type);
        Assert.True(Vector3.Distance(min, mesh.BoundsMin) < 1e-4f, $"{type} min {mesh.BoundsMin}");
        Assert.True(Vector3.Distance(max, mesh.BoundsMax) < 1e-4f, $"{type} max {mesh.BoundsMax}");
    }

    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Plane)]
    [InlineData(PrimitiveType.Quad)]
    public void Every_triangle_winds_clockwise_seen_from_the_side_its_normals_face(PrimitiveType type)
    {
        foreach (var mesh in Versions(type)) WindsClockwise(type, mesh);
    }

    private static void WindsClockwise(PrimitiveType type, Mesh mesh)
    {
        // Indices come in threes, so a count that is not a multiple of three would make the loop
        // read past the end; an empty mesh would pass unchecked.
        Assert.True(mesh.Triangles.Length > 0 && mesh.Triangles.Length % 3 == 0);
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
            var v = mesh.Vertices;
            // In this left-handed space, clockwise seen from outside makes (b - a) x (c - a) point outwards.
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // The cross product's length is twice the triangle's area, and a triangle without area
            // has no direction to compare in the next check.
            Assert.True(face.Length() > 1e-7f, $"{type}: triangle {t / 3} has no area");
            // Summing the three corner normals gives the average direction of a smooth surface,
            // where no single normal needs to match the flat face.
            var normals = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"{type}: triangle {t / 3} faces against its normals");
        }
        // Normals must be of unit length, give or take a thousandth.
        foreach (var n in mesh.Normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, 1f)]
    [InlineData(PrimitiveType.Sphere, 0.5236f)]     // 4/3 pi r^3
    [InlineData(PrimitiveType.Cylinder, 1.5708f)]   // pi r^2 h
    [InlineData(PrimitiveType.Capsule, 1.3090f)]    // the cylinder between the caps plus one sphere
    public void Closed_shapes_enclose_their_volume_with_normals_pointing_out(PrimitiveType type, float volume)
    {
        // A shape without coarser versions is tested as a single version with no outline error.
        var details = PrimitiveMesh.DetailsOf(PrimitiveMesh.Get(type)) ?? new[] { new MeshDetail(PrimitiveMesh.Get(type), 0f) };
        foreach (var (mesh, error) in details)
        {
            // A coarser version still holds the shape shrunk by its outline error.
            float least = MathF.Min(0.94f, MathF.Pow(1f - error, 3f));
            // Shrinking a shape by a factor scales its volume by the factor's cube: an error of
            // 0.1 allows down to 0.9^3 = 0.729 of the volume. The 0.94 cap leaves room for facets
            // when the error is zero.
            Encloses(type, mesh, volume * least, volume);
        }
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra that the triangles form with the origin. A
    /// triangle wound the wrong way counts negative, so holes and flipped faces both move the sum.
    /// </summary>
    private static void Encloses(PrimitiveType type, Mesh mesh, float least, float volume)
    {
        float enclosed = 0f;
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[t]];
            var b = mesh.Vertices[mesh.Triangles[t + 1]];
            var c = mesh.Vertices[mesh.Triangles[t + 2]];
            // For the unit cube, a half-face triangle has a cross product of length 1 at distance
            // 0.5 from the origin, giving 0.5 / 6 = 1/12; the twelve halves of its six faces add
            // up to 1.
            enclosed += Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6f;
        }
        // Facets cut a few percent off round shapes; a missing cap or a shape turned inside out costs far more.
        Assert.InRange(enclosed, least, volume * 1.0001f);
        // These shapes are convex around the origin, so an outward normal has a positive dot
        // product with its vertex. A vertex at the origin has no direction and is let through.
        foreach (var (v, n) in mesh.Vertices.Zip(mesh.Normals))
            Assert.True(Vector3.Dot(n, v) > 0f || v.LengthSquared() < 1e-8f, $"{type}: normal {n} at {v} points inwards");
    }

    [Theory]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    public void Coarser_versions_of_round_shapes_stay_inside_them_within_their_outline_error(PrimitiveType type)
    {
        var full = PrimitiveMesh.Get(type);
        var details = PrimitiveMesh.DetailsOf(full);
        Assert.NotNull(details);
        // The last version must be the very same mesh object that Get returns, not just an equal
        // one.
        Assert.Same(full, details[^1].Mesh);
        for (int i = 1; i < details.Length; i++)
        {
            // Versions are ordered from coarse to fine: the error must fall strictly while the
            // triangle count rises.
            Assert.True(details[i].OutlineError < details[i - 1].OutlineError, $"{type}: version {i} is no finer than {i - 1}");
            Assert.True(details[i].Mesh.Triangles.Length > details[i - 1].Mesh.Triangles.Length);
        }
        foreach (var (mesh, error) in details)
        {
            // Points across every triangle, measured from the shape's core: the axis segment of a capsule, the
            // axis of a cylinder (its flat caps aside), the centre of a sphere.
            float nearest = float.MaxValue, farthest = 0f;
            var v = mesh.Vertices;
            for (int t = 0; t < mesh.Triangles.Length; t += 3)
            {
                var (a, b, c) = (v[mesh.Triangles[t]], v[mesh.Triangles[t + 1]], v[mesh.Triangles[t + 2]]);
                // Steps over the triangle in eighths along two edges; i + j <= 8 keeps the point
                // inside it. This gives 45 points with corners and edges included, and so covers
                // the inner parts of a facet, which dip deepest below the round surface.
                for (int i = 0; i <= 8; i++)
                {
                    for (int j = 0; i + j <= 8; j++)
                    {
                        var p = a + (b - a) * (i / 8f) + (c - a) * (j / 8f);
                        // Points on the flat caps lie at any distance from the axis down to zero,
                        // which would spoil the nearest distance.
                        if (type == PrimitiveType.Cylinder && MathF.Abs(p.Y) > 1f - 1e-5f) continue;
                        // Clamping y to the segment from -0.5 to 0.5 measures the capsule's side
                        // from its axis and its caps from their own centres, so the true distance
                        // is 0.5 throughout.
                        float d = type switch
                        {
                            PrimitiveType.Sphere => p.Length(),
                            PrimitiveType.Capsule => (p - new Vector3(0f, Math.Clamp(p.Y, -0.5f, 0.5f), 0f)).Length(),
                            _ => new Vector2(p.X, p.Z).Length(),
                        };
                        nearest = MathF.Min(nearest, d);
                        farthest = MathF.Max(farthest, d);
                    }
                }
            }
            Assert.True(farthest <= 0.5f + 1e-4f, $"{type}, {mesh.Triangles.Length / 3} triangles: a point {farthest} from the core");
            // With an error of 0.1 no point may come closer than 0.5 * 0.9 = 0.45, less a small
            // allowance for rounding.
            Assert.True(nearest >= 0.5f * (1f - error) - 1e-4f, $"{type}, {mesh.Triangles.Length / 3} triangles: a point {nearest} from the core, error {error}");
        }
    }

    [Fact]
    public void The_plane_faces_up_and_the_quad_faces_the_negative_z_axis()
    {
        // Exact equality is meant here: flat shapes carry the axis itself as their normal.
        Assert.All(PrimitiveMesh.Get(PrimitiveType.Plane).Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(PrimitiveMesh.Get(PrimitiveType.Quad).Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    /// <summary>Every version of a shape's mesh: the coarser ones of round shapes, then the full one.</summary>
    private static IEnumerable<Mesh> Versions(PrimitiveType type) =>
        PrimitiveMesh.DetailsOf(PrimitiveMesh.Get(type))?.Select(d => d.Mesh) ?? new[] { PrimitiveMesh.Get(type) };
}
