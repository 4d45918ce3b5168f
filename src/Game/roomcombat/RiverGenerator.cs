using System.Numerics;
using Engine;

/// <summary>Lays a strip of constant width along a drawn path.</summary>
public sealed class RiverGenerator : PathSceneTool
{
    public int resolution = 1;
    public float _Width = 0.4f;
    public bool _FlattenSurface = true;
    public Color material = new(0.3f, 0.6f, 0.9f);
    public MeshRenderer? meshRenderer;
    public Mesh? mesh;
    /// <summary>Texture coordinates of the last mesh, one per vertex: across the strip, then along the path.</summary>
    public Vector2[] uvs = [];

    protected override void PathUpdated()
    {
        meshRenderer ??= GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        meshRenderer.Color = material;
        var path = Path;
        if (path is null)
        {
            mesh = new Mesh("river", [], [], []);
            uvs = [];
            meshRenderer.Mesh = mesh;
            return;
        }
        int m = resolution > 0 ? path.NumPoints / resolution : 0;
        bool usePathNormals = !(path.Is3D && _FlattenSurface);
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
        for (int j = 0; j < m - 1; j++)
        {
            tris.AddRange([j, j + 1, m + j]);
            tris.AddRange([m + j + 1, m + j, j + 1]);
        }
        if (path.IsClosed && m > 0)
        {
            tris.AddRange([2 * m - 1, m - 1, 0]);
            tris.AddRange([0, m, 2 * m - 1]);
        }
        mesh = new Mesh("river", verts, normals, tris.ToArray());
        uvs = uv;
        meshRenderer.Mesh = mesh;
    }
}
