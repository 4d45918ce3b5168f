/*
 * Builds a lake surface as one triangle fan: PathUpdated places vertex 0 at the object's origin,
 * rings it with every resolution-th path point, and passes the arrays to SetMesh. Uv spreads the
 * texture over the path's bounds, and FanNormals derives the normals from the finished triangles.
 */
using System.Numerics;
using Engine;

/// <summary>Fills the area inside a drawn path with a flat fan of triangles around the object's origin.</summary>
public sealed class LakeGenerator : PathMeshGenerator
{
    protected override void PathUpdated()
    {
        var path = Path;
        if (path is null)
        {
            // Without a path the mesh is emptied, so the previous surface doesn't linger.
            SetMesh("lake", [], [], [], []);
            return;
        }
        int n = path.NumPoints;
        int m = UsedPoints(path);
        var verts = new Vector3[m + 2];
        var uv = new Vector2[m + 2];
        uv[0] = new Vector2(0.5f, 0.5f);
        for (int i = 1; i <= m && (i - 1) * resolution < n; i++)
        {
            verts[i] = path.Points[(i - 1) * resolution];
            uv[i] = Uv(path, verts[i]);
        }
        // The ring's first point is repeated at the end, so the last triangle can close the loop
        // without wrapping its index.
        verts[m + 1] = path.Points[0];
        uv[m + 1] = Uv(path, verts[m + 1]);
        var tris = new int[m * 3];
        for (int i = 0; i < m; i++)
        {
            tris[i * 3] = 0;
            // With m = 3 the triangles are (0,2,1), (0,3,2) and (0,4,3); swapping the last two
            // indices would turn the surface over.
            tris[i * 3 + 1] = i + 2;
            tris[i * 3 + 2] = i + 1;
        }
        SetMesh("lake", verts, FanNormals(verts, tris), tris, uv);
    }

    private static Vector2 Uv(VertexPath path, Vector3 p)
    {
        var c = path.BoundsCenter;
        var e = path.BoundsExtents;
        // With centre 4 and extent 2, X = 5 gives (5 - 2) / 4 = 0.75. A path with no width takes
        // the middle instead of dividing by zero.
        float u = e.X > 0f ? (p.X - (c.X - e.X)) / (2f * e.X) : 0.5f;
        float v = e.Z > 0f ? (p.Z - (c.Z - e.Z)) / (2f * e.Z) : 0.5f;
        return new Vector2(u, v);
    }

    /// <summary>Each vertex takes the sum of its triangles' faces, so the fan faces the side it is wound to.</summary>
    private static Vector3[] FanNormals(Vector3[] verts, int[] tris)
    {
        var normals = new Vector3[verts.Length];
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            var face = Vector3.Cross(verts[tris[t + 1]] - verts[tris[t]], verts[tris[t + 2]] - verts[tris[t]]);
            normals[tris[t]] += face;
            normals[tris[t + 1]] += face;
            normals[tris[t + 2]] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }
}
