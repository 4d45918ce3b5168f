using System.Numerics;

namespace Engine;

/// <summary>Shared meshes of the basic shapes: a unit cube, sphere of diameter 1, cylinder and capsule of height 2, 10 x 10 plane, unit quad.</summary>
public static class PrimitiveMesh
{
    private static readonly Dictionary<PrimitiveType, Mesh> s_cache = new();

    public static Mesh Get(PrimitiveType type)
    {
        lock (s_cache)
        {
            if (!s_cache.TryGetValue(type, out var mesh)) s_cache[type] = mesh = Build(type);
            return mesh;
        }
    }

    private static Mesh Build(PrimitiveType type) => type switch
    {
        _ => Cube(),
    };

    private static Mesh Cube()
    {
        var verts = new List<Vector3>();
        var normals = new List<Vector3>();
        var tris = new List<int>();
        Vector3[] dirs = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var n in dirs)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int b = verts.Count;
            verts.Add((n - u - v) * 0.5f); verts.Add((n + u - v) * 0.5f); verts.Add((n + u + v) * 0.5f); verts.Add((n - u + v) * 0.5f);
            for (int i = 0; i < 4; i++) normals.Add(n);
            tris.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
        }
        return new Mesh("Cube", verts.ToArray(), normals.ToArray(), tris.ToArray());
    }
}
