using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>What the effect needs to draw a mesh renderer: primitives with equal keys can share one draw call.</summary>
internal readonly record struct MaterialKey(Color Color, Color Emissive, bool Lit)
{
    private static readonly MaterialKey LitWhite = new(Color.White, Color.Black, true);
    private static readonly MaterialKey UnlitWhite = new(Color.White, Color.Black, false);

    public static MaterialKey Of(MeshRenderer r) => new(r.Color, r.Emissive, r.Lit);

    /// <summary>
    /// The key an opaque primitive draws with in a baked or merged batch, its own colour going into its vertices
    /// (<see cref="VertexColour"/>). The effect lights (ambient + lights) x diffuse + emissive, and a vertex
    /// colour multiplies all of it: so lit primitives without emissive share a white key, unlit ones (diffuse +
    /// emissive) share another, and a lit emissive one keeps its own key and white vertices.
    /// </summary>
    public MaterialKey Batch => Lit ? (HasEmissive ? this : LitWhite) : UnlitWhite;

    /// <summary>The colour an opaque primitive's baked vertices carry under <see cref="Batch"/>.</summary>
    public XnaVector3 VertexColour => Lit
        ? HasEmissive ? XnaVector3.One : Color.ToRgb()
        : Color.ToRgb() + Emissive.ToRgb();

    private bool HasEmissive => Emissive.R != 0f || Emissive.G != 0f || Emissive.B != 0f;
}
