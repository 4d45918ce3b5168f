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
        Reserve(mesh.Vertices.Length, mesh.Triangles.Length);
        var (vertices, indices) = Bake(mesh, world, colour, _vertices.AsSpan(VertexCount), _indices.AsSpan(IndexCount), VertexCount);
        VertexCount += vertices;
        IndexCount += indices;
    }

    /// <summary>Vertices and indices <see cref="Bake"/> writes for <paramref name="mesh"/>.</summary>
    public static (int Vertices, int Indices) Size(Mesh mesh) => (mesh.Vertices.Length, mesh.Triangles.Length - mesh.Triangles.Length % 3);

    /// <summary>
    /// Writes the mesh posed by <paramref name="world"/> at the start of the two spans, its indices counted from
    /// <paramref name="first"/>; returns how many of each it wrote (<see cref="Size"/>). Normals keep the length the pose
    /// gives them: the effect normalises them.
    /// </summary>
    public static (int Vertices, int Indices) Bake(Mesh mesh, in Matrix4x4 world, XnaVector3 colour, Span<ColouredVertex> vertices, Span<int> indices, int first)
    {
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var triangles = mesh.Triangles;
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        // Spans of the same length let the loops run without a bounds check per vertex.
        var target = vertices[..positions.Length];
        var from = normals.AsSpan(0, positions.Length);
        for (int i = 0; i < target.Length; i++)
            target[i] = new ColouredVertex(Vector3.Transform(positions[i], world).ToXna(), Vector3.TransformNormal(from[i], normalMatrix).ToXna(), colour);

        bool mirrored = world.GetDeterminant() < 0f;
        var written = indices[..Size(mesh).Indices];
        for (int i = 0; i + 2 < written.Length; i += 3)
        {
            written[i] = first + triangles[i];
            written[i + 1] = first + (mirrored ? triangles[i + 2] : triangles[i + 1]);
            written[i + 2] = first + (mirrored ? triangles[i + 1] : triangles[i + 2]);
        }
        return (target.Length, written.Length);
    }

    private void Reserve(int vertices, int indices)
    {
        if (VertexCount + vertices > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices));
        if (IndexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, IndexCount + indices));
    }
}
