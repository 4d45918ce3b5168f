using Engine;

/// <summary>Pictures of what a camera sees.</summary>
public static class CameraExtension
{
    /// <summary>
    /// Draws the camera once off-screen and returns the pixels of <paramref name="rect"/> (screen pixels from the
    /// lower-left corner) as a new texture; afterwards the camera draws to the screen. Null without a window.
    /// </summary>
    public static Texture? CaptureCamera(Camera camera, RectangleF rect)
    {
        var texture = RenderOutput.Service.RenderToTexture(camera, rect);
        camera.TargetTexture = null;
        if (texture is null) Log.Warning($"Camera {camera.SceneObject.Name} gave no picture: no window to draw in, or an empty rectangle.");
        return texture;
    }
}
