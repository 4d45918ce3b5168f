namespace Engine;

/// <summary>A texture that a camera draws into; the window backend keeps the pixels on the graphics card.</summary>
public sealed class RenderTexture : DeviceAsset
{
    public RenderTexture(int width, int height, int depthBits = 24)
    {
        Width = width;
        Height = height;
        DepthBits = depthBits;
    }

    public int Width { get; }
    public int Height { get; }
    public int DepthBits { get; }
}
