using Engine;

/// <summary>A full-screen pass of its camera's picture through <see cref="effectMaterial"/>.</summary>
public sealed class PostEffect : Component, IImageEffect
{
    public Material? effectMaterial;

    Material? IImageEffect.EffectMaterial => effectMaterial;
}
