using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Still primitives of one batch key (<see cref="MaterialKey.Batch"/>) in one patch of the world, baked into
/// one pair of buffers; where round
/// primitives are among them, also once for each coarser version of their meshes, when a camera first needs it.
/// </summary>
internal sealed class StaticChunk
{
    private VertexBuffer?[] _vertices = new VertexBuffer?[1];
    private IndexBuffer?[] _indices = new IndexBuffer?[1];
    private int[] _triangles = new int[1];

    public StaticChunk(MaterialKey key) => Key = key;

    public MaterialKey Key { get; }
    public List<RendererTrack> Members { get; } = new();

    /// <summary>Members came or went since the buffers were baked.</summary>
    public bool Dirty { get; set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Triangles at full detail.</summary>
    public int TriangleCount => _triangles[^1];

    /// <summary>The largest radius of a round member in the world; 0 when there is none.</summary>
    public float RoundRadius { get; private set; }

    /// <summary>For each version, the largest outline error of its round members as a fraction of their radius; the last is full detail.</summary>
    public float[] OutlineErrors { get; private set; } = { 0f };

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
        var bounds = Bounds.Empty;
        int levels = 1;
        float radius = 0f;
        foreach (var m in Members)
        {
            bounds = bounds.Union(m.Bounds);
            if (m.Details is not { } details) continue;
            levels = Math.Max(levels, details.Length);
            radius = Math.Max(radius, RendererTrack.Radius(m.World));
        }
        Bounds = bounds;
        RoundRadius = radius;
        var errors = new float[levels];
        foreach (var m in Members)
        {
            if (m.Details is not { } details) continue;
            for (int i = 0; i < levels - 1; i++) errors[i] = Math.Max(errors[i], details[Math.Min(i, details.Length - 1)].OutlineError);
        }
        OutlineErrors = errors;
        _vertices = new VertexBuffer?[levels];
        _indices = new IndexBuffer?[levels];
        _triangles = new int[levels];
        Bake(levels - 1, device, baker);
    }

    /// <summary>Sets the chunk's buffers for version <paramref name="level"/> on the device, baking them first if no camera needed them yet; returns the triangles to draw.</summary>
    public int Use(int level, GraphicsDevice device, MeshBaker baker)
    {
        if (_vertices[level] is null) Bake(level, device, baker);
        device.SetVertexBuffer(_vertices[level]);
        device.Indices = _indices[level];
        return _triangles[level];
    }

    private void Bake(int level, GraphicsDevice device, MeshBaker baker)
    {
        baker.Clear();
        foreach (var m in Members)
        {
            var mesh = m.Details is { } details ? details[Math.Min(level, details.Length - 1)].Mesh : m.Mesh!;
            baker.Append(mesh, m.World, m.Key.VertexColour);
        }
        if (baker.IndexCount == 0) return;
        var vertices = new VertexBuffer(device, ColouredVertex.Declaration, baker.VertexCount, BufferUsage.WriteOnly);
        vertices.SetData(baker.Vertices, 0, baker.VertexCount);
        _vertices[level] = vertices;
        _indices[level] = BufferUpload.Indices(device, baker.Indices, baker.IndexCount);
        _triangles[level] = baker.IndexCount / 3;
    }

    public void Release()
    {
        for (int i = 0; i < _vertices.Length; i++)
        {
            _vertices[i]?.Dispose();
            _indices[i]?.Dispose();
            _vertices[i] = null;
            _indices[i] = null;
            _triangles[i] = 0;
        }
    }
}
