using System.Numerics;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Copies meshes into one vertex list in world space, each vertex with its primitive's colour, so that many
/// primitives draw in one call. Normals turn as the effect would turn them (the inverse transpose), and a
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
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        var origin = world.Translation;
        // The cofactors of the pose's 3 x 3 part are its inverse transpose times the determinant: the same
        // directions, with no inverse to work out. A mirroring pose's negative determinant is taken back out.
        var nx = Vector3.Cross(y, z);
        float determinant = Vector3.Dot(x, nx);
        float sign = determinant < 0f ? -1f : 1f;
        nx *= sign;
        var ny = Vector3.Cross(z, x) * sign;
        var nz = Vector3.Cross(x, y) * sign;
        // Spans of the same length let the loops run without a bounds check per vertex.
        var positions = mesh.Vertices.AsSpan();
        var target = vertices[..positions.Length];
        var normals = mesh.Normals.AsSpan(0, positions.Length);
        for (int i = 0; i < target.Length; i++)
        {
            var p = positions[i];
            var n = normals[i];
            var position = x * p.X + y * p.Y + z * p.Z + origin;
            var normal = nx * n.X + ny * n.Y + nz * n.Z;
            target[i] = new ColouredVertex(position.ToXna(), normal.ToXna(), colour);
        }

        var written = indices[..Size(mesh).Indices];
        var from = mesh.Triangles.AsSpan(0, written.Length);
        if (determinant < 0f)
        {
            for (int i = 0; i + 2 < written.Length; i += 3)
            {
                written[i] = first + from[i];
                written[i + 1] = first + from[i + 2];
                written[i + 2] = first + from[i + 1];
            }
        }
        else
        {
            int i = 0;
            var offset = new Vector<int>(first);
            for (; i + Vector<int>.Count <= from.Length; i += Vector<int>.Count)
                (new Vector<int>(from[i..]) + offset).CopyTo(written[i..]);
            for (; i < from.Length; i++) written[i] = first + from[i];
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
