namespace Engine.Desktop;

/// <summary>
/// Moving primitives of one batch key (<see cref="MaterialKey.Batch"/>) that a camera sees this frame, copied
/// into the frame's stream buffers in world space each frame so that they take one draw call.
/// </summary>
internal sealed class DynamicGroup
{
    public DynamicGroup(MaterialKey key) => Key = key;

    public MaterialKey Key { get; }
    public List<(RendererTrack Track, Mesh Mesh)> Members { get; } = new();

    /// <summary>Bakes the members as they stand and sets them as the device's buffers; returns what to draw.</summary>
    public (int Triangles, int BaseVertex, int StartIndex) Upload(StreamBuffers<ColouredVertex, int> stream, MeshBaker baker)
    {
        baker.Clear();
        foreach (var (track, mesh) in Members) baker.Append(mesh, track.World, track.Key.VertexColour);
        if (baker.IndexCount == 0) return default;
        var (baseVertex, startIndex) = stream.Put(baker.Vertices, baker.VertexCount, baker.Indices, baker.IndexCount);
        return (baker.IndexCount / 3, baseVertex, startIndex);
    }
}
