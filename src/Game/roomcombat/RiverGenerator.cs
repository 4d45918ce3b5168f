/*
 * Builds a flat ribbon mesh each time PathUpdated runs. Each used path point yields two vertices,
 * one side in slots 0 to m - 1 and the other in m to 2m - 1, and the triangles rely on that layout
 * to join neighbouring pairs. SetMesh then shows the result.
 */
using System.Numerics;
using Engine;

/// <summary>Lays a strip of constant width along a drawn path.</summary>
public sealed class RiverGenerator : PathMeshGenerator
{
    public float _Width = 0.4f;
    public bool _FlattenSurface = true;

    protected override void PathUpdated()
    {
        var path = Path;
        if (path is null)
        {
            SetMesh("river", [], [], [], []);
            return;
        }
        int m = UsedPoints(path);
        bool usePathNormals = !(path.Is3D && _FlattenSurface);
        // Offset to each side of the path, so the strip is twice this wide.
        float width = MathF.Abs(_Width);
        var verts = new Vector3[2 * m];
        var normals = new Vector3[2 * m];
        var uv = new Vector2[2 * m];
        for (int i = 0; i < m; i++)
        {
            int k = i * resolution;
            var tangent = path.Tangents[k];
            Vector3 up, right;
            if (usePathNormals)
            {
                up = Vector3.Cross(tangent, path.Normals[k]);
                right = path.Normals[k];
            }
            else
            {
                up = path.Up;
                right = Vector3.Cross(up, tangent);
            }
            verts[i] = path.Points[k] - right * width;
            verts[m + i] = path.Points[k] + right * width;
            uv[i] = new Vector2(0f, path.Times[k]);
            uv[m + i] = new Vector2(1f, path.Times[k]);
            normals[i] = normals[m + i] = up;
        }
        var tris = new List<int>(Math.Max(0, m - 1) * 6 + 6);
        // With m = 3 and j = 0 the triangles are (0, 1, 3) and (4, 3, 1).
        for (int j = 0; j < m - 1; j++)
        {
            tris.AddRange([j, j + 1, m + j]);
            tris.AddRange([m + j + 1, m + j, j + 1]);
        }
        // Joins the last pair to the first: with m = 3, (5, 2, 0) and (0, 3, 5).
        if (path.IsClosed && m > 0)
        {
            tris.AddRange([2 * m - 1, m - 1, 0]);
            tris.AddRange([0, m, 2 * m - 1]);
        }
        SetMesh("river", verts, normals, tris.ToArray(), uv);
    }
}
