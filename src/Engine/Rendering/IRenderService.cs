namespace Engine;

/// <summary>What the window backend draws on request, outside the frame.</summary>
public interface IRenderService
{
    /// <summary>
    /// Draws the camera once into an off-screen picture of the screen's size and returns the pixels of
    /// <paramref name="screenRect"/> (screen pixels from the lower-left corner, truncated to whole pixels),
    /// or null when there is nothing to draw with.
    /// </summary>
    Texture? RenderToTexture(Camera camera, RectangleF screenRect);
}
