/*
 * Uploads a mesh to the GPU on the first request for a device and hands the same buffers back on
 * later ones. The mesh itself holds the cached result, so it lasts until that slot is replaced or
 * cleared.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>A mesh's vertex and index buffers on one graphics device, kept on <see cref="DeviceAsset.DeviceResource"/>.</summary>
internal sealed class MeshBuffers : IDeviceResource
{
    private MeshBuffers(GraphicsDevice device, VertexBuffer vertices, IndexBuffer indices, int triangleCount)
    {
        Device = device;
        Vertices = vertices;
        Indices = indices;
        TriangleCount = triangleCount;
    }

    public GraphicsDevice Device { get; }
    public VertexBuffer Vertices { get; }
    public IndexBuffer Indices { get; }
    public int TriangleCount { get; }

    public static MeshBuffers For(Mesh mesh, GraphicsDevice device)
    {
        // Only the device is compared, so vertices edited after the upload do not show while this
        // entry stays on the mesh.
        if (mesh.DeviceResource is MeshBuffers cached && ReferenceEquals(cached.Device, device)) return cached;

        var data = new VertexPositionNormalTexture[mesh.Vertices.Length];
        // Normals are read by vertex index, so there must be at least one per vertex.
        for (int i = 0; i < data.Length; i++)
            data[i] = new VertexPositionNormalTexture(mesh.Vertices[i].ToXna(), mesh.Normals[i].ToXna(), default);
        // An empty mesh still gets room for one vertex, left unwritten.
        var vertices = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, Math.Max(1, data.Length), BufferUsage.WriteOnly);
        if (data.Length > 0) vertices.SetData(data);
        var indices = BufferUpload.Indices(device, mesh.Triangles, mesh.Triangles.Length);

        // Whole triangles only: 7 indices count as 2.
        var buffers = new MeshBuffers(device, vertices, indices, mesh.Triangles.Length / 3);
        mesh.DeviceResource = buffers;
        return buffers;
    }

    public void Release()
    {
        Vertices.Dispose();
        Indices.Dispose();
    }
}
