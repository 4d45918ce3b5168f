using System.Numerics;

namespace Engine;

/// <summary>
/// Shared meshes of the basic shapes: a unit cube, a sphere of diameter 1, a cylinder and a capsule of radius 0.5
/// and height 2, a 10 x 10 plane on XZ facing +Y and a unit quad on XY facing -Z, all centred on the origin.
/// Triangles wind clockwise seen from outside, which is the front face in this left-handed space.
/// The round shapes (sphere, cylinder, capsule) also come in coarser versions for when they cover few pixels.
/// </summary>
public static class PrimitiveMesh
{
    private const int FullSegments = 16;

    /// <summary>Segments around the axis of each version of a round shape, coarsest first; the last is the full mesh.</summary>
    private static readonly int[] s_detailSegments = { 4, 6, 8, 12, FullSegments };

    private static readonly Dictionary<(PrimitiveType, int), Mesh> s_cache = new();
    private static readonly Dictionary<Mesh, MeshDetail[]> s_details = new(ReferenceEqualityComparer.Instance);

    public static Mesh Get(PrimitiveType type) => Get(type, FullSegments);

    /// <summary>
    /// The versions of a round shape's full mesh, coarsest first, each with how far its outline can fall inside
    /// the true shape as a fraction of the radius; null for any other mesh.
    /// </summary>
    public static MeshDetail[]? DetailsOf(Mesh mesh)
    {
        lock (s_cache)
        {
            return s_details.GetValueOrDefault(mesh);
        }
    }

    /// <summary>How many pixels an outline may fall inside the true shape before a finer version is drawn.</summary>
    public const float MaxOutlineErrorPixels = 0.5f;

    /// <summary>
    /// The coarsest of a round shape's versions (<see cref="DetailsOf"/>) whose outline stays within
    /// <see cref="MaxOutlineErrorPixels"/> of the true shape when its radius covers <paramref name="radiusPixels"/>
    /// on screen; the full mesh when none does.
    /// </summary>
    public static Mesh Coarsest(MeshDetail[] details, float radiusPixels)
    {
        for (int i = 0; i < details.Length - 1; i++)
            if (OutlineFits(details[i].OutlineError, radiusPixels)) return details[i].Mesh;
        return details[^1].Mesh;
    }

    /// <summary>
    /// Whether an outline that falls <paramref name="outlineError"/> of the radius inside the true shape stays within
    /// <see cref="MaxOutlineErrorPixels"/> when the radius covers <paramref name="radiusPixels"/>.
    /// </summary>
    public static bool OutlineFits(float outlineError, float radiusPixels) => outlineError * radiusPixels <= MaxOutlineErrorPixels;

    private static Mesh Get(PrimitiveType type, int segments)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue((type, segments), out var mesh)) return mesh;
            s_cache[(type, segments)] = mesh = Build(type, segments);
            if (segments == FullSegments && type is PrimitiveType.Sphere or PrimitiveType.Cylinder or PrimitiveType.Capsule)
            {
                s_details[mesh] = s_detailSegments
                    .Select(n => new MeshDetail(n == FullSegments ? mesh : Build(type, n), OutlineError(type, n)))
                    .ToArray();
            }
            return mesh;
        }
    }

    /// <summary>
    /// Quarter-circle steps of a sphere's or capsule's profile for <paramref name="segments"/> around: a little finer
    /// than the steps around, as the outline seen from the side follows the profile.
    /// </summary>
    private static int QuarterSteps(int segments) => Math.Max(1, segments * 3 / 8);

    /// <summary>
    /// The deepest point of a facet lies at cos(half the step around) x cos(half the step along the profile) of
    /// the radius from the centre: one minus that is how far the outline can fall inside.
    /// </summary>
    private static float OutlineError(PrimitiveType type, int segments)
    {
        float around = MathF.Cos(MathF.PI / segments);
        float along = type == PrimitiveType.Cylinder ? 1f : MathF.Cos(MathF.PI / 4f / QuarterSteps(segments));
        return 1f - around * along;
    }

    private static Mesh Build(PrimitiveType type, int segments)
    {
        int quarter = QuarterSteps(segments);
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        var parts = (vertices, normals, triangles);
        switch (type)
        {
            case PrimitiveType.Cube:
                foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
                    Face(parts, n * 0.5f, n, MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY, 0.5f);
                break;
            case PrimitiveType.Sphere:
                Revolve(parts, segments, Arc(0f, -90f, 90f, 2 * quarter));
                break;
            case PrimitiveType.Cylinder:
                Revolve(parts, segments, new[] { (0f, -1f, 0f, -1f), (0.5f, -1f, 0f, -1f) });
                Revolve(parts, segments, new[] { (0.5f, -1f, 1f, 0f), (0.5f, 1f, 1f, 0f) });
                Revolve(parts, segments, new[] { (0.5f, 1f, 0f, 1f), (0f, 1f, 0f, 1f) });
                break;
            case PrimitiveType.Capsule:
                // Two hemispheres joined by a smooth band: the straight part is the gap between their equators.
                Revolve(parts, segments, Arc(-0.5f, -90f, 0f, quarter).Concat(Arc(0.5f, 0f, 90f, quarter)).ToArray());
                break;
            case PrimitiveType.Plane:
                Face(parts, Vector3.Zero, Vector3.UnitY, Vector3.UnitX, 5f);
                break;
            case PrimitiveType.Quad:
                Face(parts, Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, 0.5f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "No such primitive.");
        }
        return new Mesh(type.ToString(), vertices.ToArray(), normals.ToArray(), triangles.ToArray());
    }

    /// <summary>A square of half-size <paramref name="half"/> around <paramref name="centre"/> facing <paramref name="normal"/>; <paramref name="u"/> lies in it.</summary>
    private static void Face((List<Vector3> V, List<Vector3> N, List<int> T) mesh, Vector3 centre, Vector3 normal, Vector3 u, float half)
    {
        var v = Vector3.Cross(normal, u);
        int b = mesh.V.Count;
        mesh.V.AddRange(new[] { centre + (-u - v) * half, centre + (u - v) * half, centre + (u + v) * half, centre + (-u + v) * half });
        mesh.N.AddRange(new[] { normal, normal, normal, normal });
        mesh.T.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
    }

    /// <summary>
    /// Turns a profile around the Y axis. Each point is a distance from the axis, a height, and the normal in that
    /// plane (outward and up parts); the points run from bottom to top along the outside.
    /// </summary>
    private static void Revolve((List<Vector3> V, List<Vector3> N, List<int> T) mesh, int segments, (float Radius, float Y, float NormalOut, float NormalUp)[] profile)
    {
        int first = mesh.V.Count;
        foreach (var p in profile)
        {
            for (int k = 0; k < segments; k++)
            {
                float a = 2f * MathF.PI * k / segments;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                mesh.V.Add(new Vector3(p.Radius * cos, p.Y, p.Radius * sin));
                mesh.N.Add(Vector3.Normalize(new Vector3(p.NormalOut * cos, p.NormalUp, p.NormalOut * sin)));
            }
        }
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            for (int k = 0; k < segments; k++)
            {
                int k1 = (k + 1) % segments;
                int a = first + i * segments + k, b = first + i * segments + k1;
                int c = first + (i + 1) * segments + k1, d = first + (i + 1) * segments + k;
                // On the axis the band narrows to a fan: skip the triangle that would have no area.
                if (profile[i].Radius > 0f) mesh.T.AddRange(new[] { a, c, b });
                if (profile[i + 1].Radius > 0f) mesh.T.AddRange(new[] { a, d, c });
            }
        }
    }

    /// <summary>Profile points of a circle of radius 0.5 centred at height <paramref name="centreY"/>, between two latitudes.</summary>
    private static (float, float, float, float)[] Arc(float centreY, float fromDegrees, float toDegrees, int steps)
    {
        var points = new (float, float, float, float)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            // Exactly zero at the poles, so the fans there close on the axis.
            float c = MathF.Abs(MathF.Abs(a) - MathF.PI / 2f) < 1e-6f ? 0f : MathF.Cos(a), s = MathF.Sin(a);
            points[i] = (0.5f * c, centreY + 0.5f * s, c, s);
        }
        return points;
    }
}
