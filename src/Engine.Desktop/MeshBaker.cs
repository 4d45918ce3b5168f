using System.Numerics;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Copies meshes into one vertex list in world space, each vertex with its primitive's colour, so that many
/// primitives draw in one call. Normals go through the inverse transpose as the effect would turn them, and a
/// mirroring pose gets its triangles wound the other way, so the result looks as the primitives drawn one by one.
/// </summary>
internal sealed class MeshBaker
{
    private ColouredVertex[] _vertices = new ColouredVertex[4096];
    private int[] _indices = new int[8192];

    public ColouredVertex[] Vertices => _vertices;
    public int[] Indices => _indices;
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }

    public void Append(Mesh mesh, in Matrix4x4 world, XnaVector3 colour)
    {
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var triangles = mesh.Triangles;
        Reserve(positions.Length, triangles.Length);

        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        int first = VertexCount;
        // Spans of the same length let the loops run without a bounds check per vertex.
        var target = _vertices.AsSpan(first, positions.Length);
        var from = normals.AsSpan(0, positions.Length);
        for (int i = 0; i < target.Length; i++)
        {
            var n = Vector3.TransformNormal(from[i], normalMatrix);
            float length = n.Length();
            if (length > 0f) n /= length;
            target[i] = new ColouredVertex(Vector3.Transform(positions[i], world).ToXna(), n.ToXna(), colour);
        }
        VertexCount += positions.Length;

        bool mirrored = world.GetDeterminant() < 0f;
        int whole = triangles.Length - triangles.Length % 3;
        var indices = _indices.AsSpan(IndexCount, whole);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            indices[i] = first + triangles[i];
            indices[i + 1] = first + (mirrored ? triangles[i + 2] : triangles[i + 1]);
            indices[i + 2] = first + (mirrored ? triangles[i + 1] : triangles[i + 2]);
        }
        IndexCount += whole;
    }

    private void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices));
        if (IndexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, IndexCount + indices));
    }
}
