using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws a camera on request into an off-screen target of the game area's size and reads a rectangle of it
/// back into a texture. Only the window's thread may draw.
/// </summary>
internal sealed class CameraCapture : IRenderService
{
    private readonly GraphicsDevice _device;
    private readonly FrameRenderer _renderer;
    private readonly World _world;
    private readonly int _thread = Environment.CurrentManagedThreadId;

    public CameraCapture(GraphicsDevice device, FrameRenderer renderer, World world)
    {
        _device = device;
        _renderer = renderer;
        _world = world;
    }

    public Texture? RenderToTexture(Camera camera, RectangleF screenRect)
    {
        ArgumentNullException.ThrowIfNull(camera);
        if (Environment.CurrentManagedThreadId != _thread)
            throw new InvalidOperationException("Cameras can only be captured on the window's thread.");
        int width = (int)screenRect.Width, height = (int)screenRect.Height;
        if (width <= 0 || height <= 0 || Screen.Width <= 0 || Screen.Height <= 0) return null;

        var targets = _device.GetRenderTargets();
        var viewport = _device.Viewport;
        using var target = new RenderTarget2D(_device, Screen.Width, Screen.Height, false, SurfaceFormat.Color, DepthFormat.None);
        try
        {
            _renderer.RenderCamera(_world, camera, target);
        }
        finally
        {
            _device.SetRenderTargets(targets);
            _device.Viewport = viewport;
        }
        return Read(target, (int)screenRect.X, (int)screenRect.Y, width, height, camera.SceneObject.Name + " capture");
    }

    /// <summary>The pixels of a rectangle from the target's lower-left corner; any part off the target is black.</summary>
    private static Texture Read(RenderTarget2D target, int x, int y, int width, int height, string name)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;

        // The target's rows run from the top, the rectangle's from the bottom.
        int top = target.Height - (y + height);
        var visible = Rectangle.Intersect(new Rectangle(x, top, width, height), target.Bounds);
        if (visible.Width <= 0 || visible.Height <= 0) return new Texture(name, width, height, rgba);

        var pixels = new XnaColor[visible.Width * visible.Height];
        target.GetData(0, visible, pixels, 0, pixels.Length);
        for (int row = 0; row < visible.Height; row++)
        {
            int to = ((visible.Y - top + row) * width + visible.X - x) * 4;
            for (int col = 0; col < visible.Width; col++, to += 4)
            {
                var c = pixels[row * visible.Width + col];
                rgba[to] = c.R;
                rgba[to + 1] = c.G;
                rgba[to + 2] = c.B;
            }
        }
        return new Texture(name, width, height, rgba);
    }
}
