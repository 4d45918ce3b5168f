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
    /// Only an enabled renderer reports.
    /// </summary>
    internal bool ReportChange
    {
        get => _reportChange;
        set
        {
            if (value == _reportChange || (value && !IsRunning)) return;
            _reportChange = value;
            // Only the renderers waiting for a change hang on the transform, so that a pose change walking
            // past the others touches nothing more than the transform.
            if (value) Transform.AddWatcher(this);
            else Transform.RemoveWatcher(this);
        }
    }
    private bool _reportChange;

    /// <summary>The next renderer on the same transform waiting for a change.</summary>
    internal MeshRenderer? NextWatcher { get; set; }

    protected internal override void OnEnable()
    {
        _registry = RenderRegistry.Of(SceneObject.World);
        RenderRegistry.Add(this, static r => r.Renderers);
    }

    protected internal override void OnDisable()
    {
        ReportChange = false;
        RenderRegistry.Remove(this, static r => r.Renderers);
    }

    /// <summary>Something that moves the world pose or the look changed.</summary>
    internal void Changed()
    {
        if (!_reportChange) return;
        ReportChange = false;
        _registry?.Changed.Add(this);
    }

    private void Set<T>(ref T field, T value, bool same)
    {
        if (same) return;
        field = value;
        Version++;
        Changed();
    }
}
