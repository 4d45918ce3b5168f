using System.Numerics;
using Engine;

/// <summary>What the lake and the river share: the points they take from the path, their look and the mesh made.</summary>
public abstract class PathMeshGenerator : PathSceneTool
{
    /// <summary>Use every resolution-th point of the path.</summary>
    public int resolution = 1;
    public Color material = new(0.25f, 0.55f, 0.85f);
    public MeshRenderer? meshRenderer;
    public Mesh? mesh;
    /// <summary>Texture coordinates of the last mesh, one per vertex.</summary>
    public Vector2[] uvs = [];

    /// <summary>How many path points the mesh is built from.</summary>
    protected int UsedPoints(VertexPath path) => resolution > 0 ? path.NumPoints / resolution : 0;

    /// <summary>Shows the new mesh, an empty one when there is no path.</summary>
    protected void SetMesh(string name, Vector3[] vertices, Vector3[] normals, int[] triangles, Vector2[] uv)
    {
        meshRenderer ??= GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        meshRenderer.Color = material;
        mesh = new Mesh(name, vertices, normals, triangles);
        uvs = uv;
        meshRenderer.Mesh = mesh;
    }
}
