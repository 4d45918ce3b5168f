namespace Engine;

/// <summary>The render service of headless runs: without a window there is no picture.</summary>
public sealed class HeadlessRenderService : IRenderService
{
    public static readonly HeadlessRenderService Instance = new();

    private HeadlessRenderService() { }

    public Texture? RenderToTexture(Camera camera, RectangleF screenRect) => null;
}
