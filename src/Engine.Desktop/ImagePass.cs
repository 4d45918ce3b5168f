using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>
/// The off-screen pictures that cameras draw into when the world is scaled or passes through image effects,
/// and the full-screen copies between them, with the built-in sprite effect.
/// </summary>
internal sealed class ImagePass
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _sprites;
    private RenderTarget2D? _front;
    private RenderTarget2D? _back;

    public ImagePass(GraphicsDevice device)
    {
        _device = device;
        _sprites = new SpriteBatch(device);
    }

    /// <summary>The picture cameras draw into this frame, of the given size.</summary>
    public RenderTarget2D Begin(int width, int height)
    {
        if (_front is null || _front.Width != width || _front.Height != height)
        {
            _front?.Dispose();
            _back?.Dispose();
            _front = NewTarget(width, height);
            _back = NewTarget(width, height);
        }
        // As the frame itself, the picture starts black, whatever the first camera clears.
        _device.SetRenderTarget(_front);
        _device.Clear(XnaColor.Black);
        return _front;
    }

    /// <summary>Passes the picture through the material; the result becomes the picture.</summary>
    public RenderTarget2D Apply(Material material)
    {
        var tint = material.ShaderName == Material.ScreenTint ? material.Color.ToPremultiplied() : XnaColor.White;
        Copy(_front!, _back, new Viewport(0, 0, _back!.Width, _back.Height), tint);
        (_front, _back) = (_back, _front);
        return _front;
    }

    /// <summary>Copies the picture into <paramref name="viewport"/> of <paramref name="target"/>, scaled smoothly.</summary>
    public void End(RenderTarget2D? target, Viewport viewport) => Copy(_front!, target, viewport, XnaColor.White);

    private void Copy(Texture2D source, RenderTarget2D? target, Viewport viewport, XnaColor tint)
    {
        _device.SetRenderTarget(target);
        _device.Viewport = viewport;
        _sprites.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _sprites.Draw(source, new XnaRectangle(0, 0, viewport.Width, viewport.Height), tint);
        _sprites.End();
    }

    private RenderTarget2D NewTarget(int width, int height) =>
        new(_device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
}
