namespace Engine;

/// <summary>Draws a mesh in flat colour with simple lighting.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh? _mesh;
    private Color _color = Color.White;
    private Color _emissive = Color.Black;
    private bool _lit = true;
    private RenderRegistry? _registry;

    public Mesh? Mesh { get => _mesh; set => Set(ref _mesh, value, ReferenceEquals(_mesh, value)); }

    public Color Color { get => _color; set => Set(ref _color, value, _color == value); }

    /// <summary>Added to the lit colour (a hurt flash, a glow).</summary>
    public Color Emissive { get => _emissive; set => Set(ref _emissive, value, _emissive == value); }

    /// <summary>Unlit meshes show their colour as it is.</summary>
    public bool Lit { get => _lit; set => Set(ref _lit, value, _lit == value); }

    /// <summary>Moves on whenever the mesh or the look changes, so that a reader can keep what it made of them meanwhile.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// While set, the next change to the mesh, the look or the world pose puts this renderer on its registry's
    /// <see cref="RenderRegistry.Changed"/> list once and clears the flag, so that a reader need not poll it.
    /// </summary>
    internal bool ReportChange { get; set; }

    /// <summary>The next enabled renderer on the same transform.</summary>
    internal MeshRenderer? NextOnTransform { get; set; }

    protected internal override void OnEnable()
    {
        _registry = RenderRegistry.Of(SceneObject.World);
        Transform.AddRenderer(this);
        RenderRegistry.Add(this, static r => r.Renderers);
    }

    protected internal override void OnDisable()
    {
        Transform.RemoveRenderer(this);
        ReportChange = false;
        RenderRegistry.Remove(this, static r => r.Renderers);
    }

    /// <summary>Something that moves the world pose changed.</summary>
    internal void PoseChanged()
    {
        if (!ReportChange) return;
        ReportChange = false;
        _registry?.Changed.Add(this);
    }

    private void Set<T>(ref T field, T value, bool same)
    {
        if (same) return;
        field = value;
        Version++;
        PoseChanged();
    }
}
