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
        int vertexCount = 0, indexCount = 0;
        foreach (var (_, mesh) in Members)
        {
            var (vertices, indices) = MeshBaker.Size(mesh);
            vertexCount += vertices;
            indexCount += indices;
        }
        if (indexCount == 0) return default;
        // Straight into the mapped buffers where the driver keeps them, rather than through the baker's copy.
        if (stream.TryReserve(vertexCount, indexCount, out var vertexRoom, out var indexRoom, out int baseVertex, out int startIndex))
        {
            int v = 0, i = 0;
            foreach (var (track, mesh) in Members)
            {
                var (vertices, indices) = MeshBaker.Bake(mesh, track.World, track.Key.VertexColour, vertexRoom[v..], indexRoom[i..], v);
                v += vertices;
                i += indices;
            }
            stream.Commit(vertexCount, indexCount);
            return (indexCount / 3, baseVertex, startIndex);
        }
        baker.Clear();
        foreach (var (track, mesh) in Members) baker.Append(mesh, track.World, track.Key.VertexColour);
        (baseVertex, startIndex) = stream.Put(baker.Vertices, baker.VertexCount, baker.Indices, baker.IndexCount);
        return (baker.IndexCount / 3, baseVertex, startIndex);
    }
}
