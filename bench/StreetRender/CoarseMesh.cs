using System.Numerics;
using Engine;

namespace StreetRender;

/// <summary>The mesh a primitive draws with in the bare loops: for a round one, the coarsest the engine would pick at its size on screen.</summary>
internal static class CoarseMesh
{
    /// <summary>
    /// The mesh a round primitive posed by <paramref name="world"/> draws with: its radius (0.5 times its longest
    /// axis) seen at the depth of its near side; any other mesh as it is.
    /// </summary>
    public static Mesh For(Mesh mesh, in Matrix4x4 world, in Matrix4x4 viewProjection, float pixelsPerUnit)
    {
        if (PrimitiveMesh.DetailsOf(mesh) is not { } details) return mesh;
        var m = world;
        float radius = 0.5f * MathF.Sqrt(MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
        var vp = viewProjection;
        var p = m.Translation;
        float depth = p.X * vp.M14 + p.Y * vp.M24 + p.Z * vp.M34 + vp.M44 - radius;
        return PrimitiveMesh.Coarsest(details, depth <= 1e-3f ? float.PositiveInfinity : radius * pixelsPerUnit / depth);
    }
}
