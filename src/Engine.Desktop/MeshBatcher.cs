using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// Sorts the enabled mesh renderers into what draws baked and what draws moving. A primitive whose pose, mesh
/// and look stay the same for <see cref="StillFramesToBake"/> collections is baked with the others of its
/// batch key and patch of the world into a static chunk; the first change takes it out again and the chunk is
/// baked anew. Translucent primitives stay single and keep the order of the scene tree. Baked primitives are
/// not visited while they stand still: their renderers report their next change (<see cref="MeshRenderer.ReportChange"/>).
/// A changed renderer that no camera drew last time is left unread while its mesh lies outside every view, so
/// that the figures walking out of sight cost no poses (<see cref="RendererTrack.MayBeSeen"/>).
/// </summary>
internal sealed class MeshBatcher
{
    public const int StillFramesToBake = 30;

    /// <summary>World units per side of the square patches that static chunks are cut into, so that culling has something to reject.</summary>
    public const float PatchSize = 16f;

    private readonly GraphicsDevice _device;
    private readonly MeshBaker _baker;
    private readonly Dictionary<MeshRenderer, RendererTrack> _byRenderer = new(ReferenceEqualityComparer.Instance);
    private readonly List<RendererTrack> _tracks = new();
    // The tracks of the registry's renderers, index for index, while its version stands.
    private readonly List<RendererTrack> _inOrder = new();
    // The tracks not baked, in the registry's order: the ones each collection looks at again.
    private readonly List<RendererTrack> _live = new();
    private static readonly Comparison<RendererTrack> s_byOrder = static (a, b) => a.Order.CompareTo(b.Order);
    private readonly Dictionary<(MaterialKey, int, int, int), StaticChunk> _chunkByKey = new();
    private int _stamp;
    private int _registryVersion = -1;
    private RenderRegistry? _registry;
    private List<Frustum> _views = new();
    // Numbers the collections of every batcher, so that what transforms keep for one is never taken for another's.
    private static int s_passes;
    private int _pass;

    public MeshBatcher(GraphicsDevice device, MeshBaker baker)
    {
        _device = device;
        _baker = baker;
    }

    public List<StaticChunk> Chunks { get; } = new();

    /// <summary>Opaque primitives that move, in the order their renderers were enabled.</summary>
    public List<RendererTrack> Moving { get; } = new();

    /// <summary>Translucent primitives, in the order of the scene tree.</summary>
    public List<RendererTrack> Translucent { get; } = new();

    /// <param name="views">What the cameras that draw this collection see.</param>
    public void Prepare(RenderRegistry registry, List<Frustum> views)
    {
        _views = views;
        _pass = Interlocked.Increment(ref s_passes);
        if (!ReferenceEquals(registry, _registry))
        {
            Reset();
            _registry = registry;
        }
        _stamp++;
        Moving.Clear();
        Translucent.Clear();
        if (registry.Version != _registryVersion)
        {
            var renderers = registry.Renderers;
            _inOrder.Clear();
            for (int i = 0; i < renderers.Count; i++)
            {
                var track = TrackOf(renderers[i]);
                track.Order = i;
                _inOrder.Add(track);
            }
            _registryVersion = registry.Version;
            DropUnseen();
            registry.Changed.Clear();
            _live.Clear();
            for (int i = 0; i < _inOrder.Count; i++) Keep(_inOrder[i]);
        }
        else
        {
            SortChanged(registry.Changed);
            int kept = 0;
            for (int i = 0; i < _live.Count; i++)
            {
                var track = _live[i];
                if (!Sort(track)) _live[kept++] = track;
            }
            _live.RemoveRange(kept, _live.Count - kept);
        }
        StableSort.ByKey(Translucent, static _ => 0f, static (a, b) => SceneCollector.TreeOrder(a.Renderer, b.Renderer));
        RebakeDirty();
    }

    private RendererTrack TrackOf(MeshRenderer renderer)
    {
        if (!_byRenderer.TryGetValue(renderer, out var track))
        {
            track = new RendererTrack(renderer);
            _byRenderer.Add(renderer, track);
            _tracks.Add(track);
        }
        track.Seen = _stamp;
        return track;
    }

    /// <summary>Sorts the track, and keeps it among the live ones unless it is baked.</summary>
    private void Keep(RendererTrack track)
    {
        if (!Sort(track)) _live.Add(track);
    }

    /// <summary>Baked renderers that reported a change: back among the live ones, in the registry's order.</summary>
    private void SortChanged(List<MeshRenderer> changed)
    {
        if (changed.Count == 0) return;
        int live = _live.Count;
        for (int i = 0; i < changed.Count; i++)
            if (_byRenderer.TryGetValue(changed[i], out var track) && track.Chunk is not null) _live.Add(track);
        changed.Clear();
        if (_live.Count > live) _live.Sort(s_byOrder);
    }

    /// <summary>Puts the track where it draws this collection; true when it is baked.</summary>
    private bool Sort(RendererTrack track)
    {
        bool seen = track.Drawn;
        track.Drawn = false;
        if (!seen && !track.MayBeSeen(_views, _pass))
        {
            track.Chunk?.Remove(track);
            track.StillFrames = 0;
            return false;
        }
        bool same = track.Refresh();
        // Baked and unchanged: the bulk of a still street, left as it is.
        if (same && track.Chunk is not null) return Baked(track);
        var mesh = track.Mesh;
        float alpha = track.Key.Color.A;
        bool drawn = mesh is not null && mesh.Triangles.Length >= 3 && alpha > 0f;
        if (!same || !drawn || alpha < 1f)
        {
            track.Chunk?.Remove(track);
            track.StillFrames = 0;
            if (!drawn) return false;
            (alpha < 1f ? Translucent : Moving).Add(track);
            return false;
        }
        if (++track.StillFrames < StillFramesToBake)
        {
            Moving.Add(track);
            return false;
        }
        ChunkFor(track).Add(track);
        return Baked(track);
    }

    private static bool Baked(RendererTrack track)
    {
        track.Renderer.ReportChange = true;
        return true;
    }

    /// <summary>
    /// The chunk for the track's batch key, patch and, for a round primitive, size class (radii within a factor
    /// of two): a chunk draws as finely as its largest round member needs, so small ones do not share with large ones.
    /// </summary>
    private StaticChunk ChunkFor(RendererTrack track)
    {
        var centre = (track.Bounds.Min + track.Bounds.Max) * 0.5f;
        int size = track.Details is null ? int.MinValue + 1 : Math.ILogB(RendererTrack.Radius(track.World));
        var key = (track.Key.Batch, (int)MathF.Floor(centre.X / PatchSize), (int)MathF.Floor(centre.Z / PatchSize), size);
        if (!_chunkByKey.TryGetValue(key, out var chunk))
        {
            chunk = new StaticChunk(track.Key.Batch);
            _chunkByKey.Add(key, chunk);
            // Beside the chunks of its batch key, so that the effect changes between them as seldom as it can.
            int at = Chunks.Count;
            while (at > 0 && Chunks[at - 1].Key != chunk.Key) at--;
            Chunks.Insert(at == 0 ? Chunks.Count : at, chunk);
        }
        return chunk;
    }

    /// <summary>Forgets renderers that were disabled or destroyed since the last collection.</summary>
    private void DropUnseen()
    {
        for (int i = _tracks.Count - 1; i >= 0; i--)
        {
            var track = _tracks[i];
            if (track.Seen == _stamp) continue;
            track.Chunk?.Remove(track);
            track.Renderer.ReportChange = false;
            _byRenderer.Remove(track.Renderer);
            _tracks[i] = _tracks[^1];
            _tracks.RemoveAt(_tracks.Count - 1);
        }
    }

    private void RebakeDirty()
    {
        for (int i = 0; i < Chunks.Count; i++)
        {
            var chunk = Chunks[i];
            if (chunk.Dirty) chunk.Rebuild(_device, _baker);
        }
    }

    private void Reset()
    {
        foreach (var chunk in Chunks) chunk.Release();
        foreach (var track in _tracks) track.Renderer.ReportChange = false;
        _live.Clear();
        Chunks.Clear();
        _chunkByKey.Clear();
        _byRenderer.Clear();
        _tracks.Clear();
        _inOrder.Clear();
        _registryVersion = -1;
    }
}
