namespace Engine;

/// <summary>Draws a mesh in flat colour with simple lighting.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Added to the lit colour (a hurt flash, a glow).</summary>
    public Color Emissive { get; set; } = Color.Black;

    /// <summary>Unlit meshes show their colour as it is.</summary>
    public bool Lit { get; set; } = true;

    protected internal override void OnEnable() => RenderRegistry.Add(this, static r => r.Renderers);

    protected internal override void OnDisable() => RenderRegistry.Remove(this, static r => r.Renderers);
}
