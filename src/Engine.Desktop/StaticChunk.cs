using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Still primitives of one material in one patch of the world, baked into one pair of buffers.</summary>
internal sealed class StaticChunk
{
    private VertexBuffer? _vertices;
    private IndexBuffer? _indices;

    public StaticChunk(MaterialKey key) => Key = key;

    public MaterialKey Key { get; }
    public List<RendererTrack> Members { get; } = new();

    /// <summary>Members came or went since the buffers were baked.</summary>
    public bool Dirty { get; set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public int TriangleCount { get; private set; }

    public VertexBuffer? Vertices => _vertices;
    public IndexBuffer? Indices => _indices;

    public void Add(RendererTrack track)
    {
        Members.Add(track);
        track.Chunk = this;
        Dirty = true;
    }

    public void Remove(RendererTrack track)
    {
        Members.Remove(track);
        track.Chunk = null;
        Dirty = true;
    }

    public void Rebuild(GraphicsDevice device, MeshBaker baker)
    {
        Release();
        Dirty = false;
        baker.Clear();
        var bounds = Bounds.Empty;
        foreach (var m in Members)
        {
            baker.Append(m.Mesh!, m.World);
            bounds = bounds.Union(m.Bounds);
        }
        Bounds = bounds;
        if (baker.IndexCount == 0) return;
        _vertices = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, baker.VertexCount, BufferUsage.WriteOnly);
        _vertices.SetData(baker.Vertices, 0, baker.VertexCount);
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, baker.IndexCount, BufferUsage.WriteOnly);
        _indices.SetData(baker.Indices, 0, baker.IndexCount);
        TriangleCount = baker.IndexCount / 3;
    }

    public void Release()
    {
        _vertices?.Dispose();
        _indices?.Dispose();
        _vertices = null;
        _indices = null;
        TriangleCount = 0;
    }
}
