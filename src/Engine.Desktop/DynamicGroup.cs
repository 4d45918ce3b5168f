using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Moving primitives of one batch key (<see cref="MaterialKey.Batch"/>) that a camera sees this frame, copied
/// into one pair of buffers in world space each frame so that they take one draw call.
/// </summary>
internal sealed class DynamicGroup
{
    private DynamicVertexBuffer? _vertices;
    private DynamicIndexBuffer? _indices;

    public DynamicGroup(MaterialKey key) => Key = key;

    public MaterialKey Key { get; }
    public List<(RendererTrack Track, Mesh Mesh)> Members { get; } = new();

    /// <summary>Bakes the members as they stand and sets the buffers on the device; returns the triangles to draw.</summary>
    public int Upload(GraphicsDevice device, MeshBaker baker)
    {
        baker.Clear();
        foreach (var (track, mesh) in Members) baker.Append(mesh, track.World, track.Key.VertexColour);
        if (baker.IndexCount == 0) return 0;
        if (_vertices is null || _vertices.VertexCount < baker.VertexCount)
        {
            _vertices?.Dispose();
            _vertices = new DynamicVertexBuffer(device, ColouredVertex.Declaration, baker.Vertices.Length, BufferUsage.WriteOnly);
        }
        if (_indices is null || _indices.IndexCount < baker.IndexCount)
        {
            _indices?.Dispose();
            _indices = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, baker.Indices.Length, BufferUsage.WriteOnly);
        }
        BufferUpload.Fill(_vertices, baker.Vertices, baker.VertexCount);
        BufferUpload.Fill(_indices, baker.Indices, baker.IndexCount);
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
        return baker.IndexCount / 3;
    }
}
