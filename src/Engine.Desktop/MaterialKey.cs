namespace Engine.Desktop;

/// <summary>What the effect needs to draw a mesh renderer: primitives with equal keys can share one draw call.</summary>
internal readonly record struct MaterialKey(Color Color, Color Emissive, bool Lit)
{
    public static MaterialKey Of(MeshRenderer r) => new(r.Color, r.Emissive, r.Lit);
}
