using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What the batcher last saw of one mesh renderer, to tell a still primitive from a moving one.</summary>
internal sealed class RendererTrack
{
    private readonly Transform _transform;

    public RendererTrack(MeshRenderer renderer)
    {
        Renderer = renderer;
        _transform = renderer.Transform;
    }

    public MeshRenderer Renderer { get; }
    public Matrix4x4 World;
    public MaterialKey Key;
    public Mesh? Mesh;
    public Bounds Bounds;

    /// <summary>Coarser versions of the mesh for when it covers few pixels, if it is a round primitive.</summary>
    public MeshDetail[]? Details;

    /// <summary>Frames in a row in which pose, mesh and look stayed the same.</summary>
    public int StillFrames;

    /// <summary>The static batch the primitive is baked into, if any.</summary>
    public StaticChunk? Chunk;

    /// <summary>The group the primitive last drew in while it moved.</summary>
    public DynamicGroup? Group;

    /// <summary>The last collection that found the renderer enabled.</summary>
    public int Seen;

    /// <summary>The renderer's place in the registry's list at the last change to it.</summary>
    public int Order;

    /// <summary>Set when a camera draws the primitive moving or translucent; the batcher takes it back at the next collection.</summary>
    public bool Drawn;

    // The counts of the renderer's transform and look at the last read; until the first, nothing was read.
    private bool _read;
    private int _poseVersion;
    private int _lookVersion;

    // Whether the pose and the look are as they were at the last read.
    private bool PoseRead => _read && _transform.Version == _poseVersion;
    private bool LookRead => _read && Renderer.Version == _lookVersion;

    /// <summary>The radius in the world of a round primitive posed by <paramref name="world"/>: the shapes have radius 0.5, and the longest scaled axis bounds it.</summary>
    public static float Radius(in Matrix4x4 world)
    {
        var m = world;
        float axis = MathF.Max(new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared()));
        return 0.5f * MathF.Sqrt(axis);
    }

    /// <summary>
    /// False when the renderer changed since it was last read and its mesh, wherever the change put it, lies
    /// outside every view: it can wait unread until it may be seen (<see cref="Transform.WorldSphere"/>).
    /// A renderer never read, or without a mesh, may always be seen.
    /// </summary>
    /// <param name="pass">Changes whenever a pose may have changed since the last call (see <see cref="Transform.WorldSphere"/>).</param>
    public bool MayBeSeen(List<Frustum> views, int pass)
    {
        var r = Renderer;
        if (!_read || (PoseRead && LookRead) || r.Mesh is not { } mesh) return true;
        var (centre, radius) = _transform.WorldSphere((mesh.BoundsMin + mesh.BoundsMax) * 0.5f, (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f, pass);
        var box = new Bounds(centre - new Vector3(radius), centre + new Vector3(radius));
        foreach (ref readonly var view in CollectionsMarshal.AsSpan(views))
            if (view.Intersects(box)) return true;
        return false;
    }

    /// <summary>Reads the renderer again; true when nothing it draws changed since the last read.</summary>
    public bool Refresh()
    {
        var r = Renderer;
        var transform = _transform;
        bool poseRead = PoseRead, lookRead = LookRead;
        if (poseRead && lookRead) return true;
        _read = true;
        bool same = true;
        if (!poseRead)
        {
            _poseVersion = transform.Version;
            var world = transform.LocalToWorldMatrix;
            if (world != World)
            {
                World = world;
                same = false;
            }
        }
        if (!lookRead)
        {
            _lookVersion = r.Version;
            var key = MaterialKey.Of(r);
            var mesh = r.Mesh;
            if (key != Key)
            {
                Key = key;
                same = false;
            }
            if (!ReferenceEquals(mesh, Mesh))
            {
                Details = mesh is null ? null : PrimitiveMesh.DetailsOf(mesh);
                Mesh = mesh;
                same = false;
            }
        }
        if (same) return true;
        if (Mesh is { } m) Bounds = Bounds.Transformed(m.BoundsMin, m.BoundsMax, World);
        return false;
    }
}
