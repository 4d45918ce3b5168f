namespace Engine;

/// <summary>Shows what a camera draws into a <see cref="RenderTexture"/>, stretched over the element.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }
}
