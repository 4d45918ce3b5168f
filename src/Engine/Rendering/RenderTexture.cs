namespace Engine;

/// <summary>A texture that a camera draws into; the window backend keeps the pixels on the graphics card.</summary>
public sealed class RenderTexture : DeviceAsset
{
    public RenderTexture(int width, int height, int depthBits = 24, int antiAliasing = 1)
    {
        Width = width;
        Height = height;
        DepthBits = depthBits;
        AntiAliasing = Math.Max(1, antiAliasing);
    }

    public int Width { get; }
    public int Height { get; }
    public int DepthBits { get; }

    /// <summary>Samples per pixel: 1 draws plainly, more smooth the edges (the card may give fewer).</summary>
    public int AntiAliasing { get; }
}
