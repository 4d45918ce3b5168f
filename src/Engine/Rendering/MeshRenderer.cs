namespace Engine;

/// <summary>Draws a mesh in flat colour with simple lighting.</summary>
public sealed class MeshRenderer : Component
{
    private Mesh? _mesh;
    private Color _color = Color.White;
    private Color _emissive = Color.Black;
    private bool _lit = true;

    public Mesh? Mesh { get => _mesh; set => Set(ref _mesh, value, ReferenceEquals(_mesh, value)); }

    public Color Color { get => _color; set => Set(ref _color, value, _color == value); }

    /// <summary>Added to the lit colour (a hurt flash, a glow).</summary>
    public Color Emissive { get => _emissive; set => Set(ref _emissive, value, _emissive == value); }

    /// <summary>Unlit meshes show their colour as it is.</summary>
    public bool Lit { get => _lit; set => Set(ref _lit, value, _lit == value); }

    /// <summary>Moves on whenever the mesh or the look changes, so that a reader can keep what it made of them meanwhile.</summary>
    internal int Version { get; private set; }

    protected internal override void OnEnable() => RenderRegistry.Add(this, static r => r.Renderers);

    protected internal override void OnDisable() => RenderRegistry.Remove(this, static r => r.Renderers);

    private void Set<T>(ref T field, T value, bool same)
    {
        if (same) return;
        field = value;
        Version++;
    }
}
