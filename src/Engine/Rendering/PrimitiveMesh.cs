using System.Numerics;

namespace Engine;

/// <summary>
/// Shared meshes of the basic shapes: a unit cube, a sphere of diameter 1, a cylinder and a capsule of radius 0.5
/// and height 2, a 10 x 10 plane on XZ facing +Y and a unit quad on XY facing -Z, all centred on the origin.
/// Triangles wind clockwise seen from outside, which is the front face in this left-handed space.
/// </summary>
public static class PrimitiveMesh
{
    private const int Segments = 24;
    private const int SphereRings = 16;
    private static readonly Dictionary<PrimitiveType, Mesh> s_cache = new();

    public static Mesh Get(PrimitiveType type)
    {
        lock (s_cache)
        {
            if (!s_cache.TryGetValue(type, out var mesh)) s_cache[type] = mesh = Build(type);
            return mesh;
        }
    }

    private static Mesh Build(PrimitiveType type)
    {
        var b = new Builder();
        switch (type)
        {
            case PrimitiveType.Cube:
                foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
                    b.Face(n * 0.5f, n, MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY, 0.5f);
                break;
            case PrimitiveType.Sphere:
                b.Revolve(Arc(0f, -90f, 90f, SphereRings));
                break;
            case PrimitiveType.Cylinder:
                b.Revolve(new[] { new ProfilePoint(0f, -1f, 0f, -1f), new ProfilePoint(0.5f, -1f, 0f, -1f) });
                b.Revolve(new[] { new ProfilePoint(0.5f, -1f, 1f, 0f), new ProfilePoint(0.5f, 1f, 1f, 0f) });
                b.Revolve(new[] { new ProfilePoint(0.5f, 1f, 0f, 1f), new ProfilePoint(0f, 1f, 0f, 1f) });
                break;
            case PrimitiveType.Capsule:
                // Two hemispheres joined by a smooth band: the straight part is the gap between their equators.
                b.Revolve(Arc(-0.5f, -90f, 0f, SphereRings / 2).Concat(Arc(0.5f, 0f, 90f, SphereRings / 2)).ToArray());
                break;
            case PrimitiveType.Plane:
                b.Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, 5f);
                break;
            case PrimitiveType.Quad:
                b.Face(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, 0.5f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "No such primitive.");
        }
        return b.ToMesh(type.ToString());
    }

    /// <summary>Points of a half-circle profile of radius 0.5 centred at height <paramref name="centreY"/>, from one latitude to another.</summary>
    private static ProfilePoint[] Arc(float centreY, float fromDegrees, float toDegrees, int steps)
    {
        var points = new ProfilePoint[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            float c = MathF.Abs(MathF.Abs(a) - MathF.PI / 2f) < 1e-6f ? 0f : MathF.Cos(a), s = MathF.Sin(a);
            points[i] = new ProfilePoint(0.5f * c, centreY + 0.5f * s, c, s);
        }
        return points;
    }

    /// <summary>A point of a profile turned around the Y axis: distance from the axis, height and the normal in that plane.</summary>
    private readonly record struct ProfilePoint(float Radius, float Y, float NormalRadius, float NormalY);

    private sealed class Builder
    {
        private readonly List<Vector3> _vertices = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<int> _triangles = new();

        /// <summary>A square of half-size <paramref name="half"/> around <paramref name="centre"/> facing <paramref name="normal"/>; <paramref name="u"/> lies in it.</summary>
        public void Face(Vector3 centre, Vector3 normal, Vector3 u, float half)
        {
            var v = Vector3.Cross(normal, u);
            int b = _vertices.Count;
            Add(centre + (-u - v) * half, normal);
            Add(centre + (u - v) * half, normal);
            Add(centre + (u + v) * half, normal);
            Add(centre + (-u + v) * half, normal);
            _triangles.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
        }

        /// <summary>Turns a profile, listed from bottom to top along the outside, around the Y axis.</summary>
        public void Revolve(ProfilePoint[] profile)
        {
            int first = _vertices.Count;
            foreach (var p in profile)
            {
                for (int k = 0; k < Segments; k++)
                {
                    float a = 2f * MathF.PI * k / Segments;
                    float cos = MathF.Cos(a), sin = MathF.Sin(a);
                    Add(new Vector3(p.Radius * cos, p.Y, p.Radius * sin),
                        Vector3.Normalize(new Vector3(p.NormalRadius * cos, p.NormalY, p.NormalRadius * sin)));
                }
            }
            for (int i = 0; i + 1 < profile.Length; i++)
            {
                for (int k = 0; k < Segments; k++)
                {
                    int k1 = (k + 1) % Segments;
                    int a = first + i * Segments + k, b = first + i * Segments + k1;
                    int c = first + (i + 1) * Segments + k1, d = first + (i + 1) * Segments + k;
                    // On the axis the band narrows to a fan: skip the triangle that would have no area.
                    if (profile[i].Radius > 0f) _triangles.AddRange(new[] { a, c, b });
                    if (profile[i + 1].Radius > 0f) _triangles.AddRange(new[] { a, d, c });
                }
            }
        }

        private void Add(Vector3 position, Vector3 normal)
        {
            _vertices.Add(position);
            _normals.Add(normal);
        }

        public Mesh ToMesh(string name) => new(name, _vertices.ToArray(), _normals.ToArray(), _triangles.ToArray());
    }
}
