using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: every camera in depth order, then the screen canvases, then the bars around the game area.</summary>
internal sealed class FrameRenderer
{
    private readonly GraphicsDevice _device;
    private readonly SceneCollector _scene = new();
    private readonly SceneRenderer _meshes;
    private readonly SpriteBatch _batch;
    private readonly UiAtlas _atlas;
    private readonly TextRenderer _text;
    private readonly UiRenderer _ui;

    public FrameRenderer(GraphicsDevice device, byte[] fontData)
    {
        _device = device;
        _meshes = new SceneRenderer(device);
        _batch = new SpriteBatch(device);
        _atlas = new UiAtlas(device);
        _text = new TextRenderer(fontData, _atlas);
        _ui = new UiRenderer(device, _batch, _atlas, _text);
    }

    /// <param name="target">The back buffer (null) or a target of the same size.</param>
    public void Render(World world, RenderTarget2D? target, Rectangle area)
    {
        _device.SetRenderTarget(target);
        var full = new Viewport(0, 0, target?.Width ?? _device.PresentationParameters.BackBufferWidth,
            target?.Height ?? _device.PresentationParameters.BackBufferHeight);
        _device.Viewport = full;
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        if (area.Width <= 0 || area.Height <= 0) return;

        var gameArea = new Viewport(area);
        _scene.Collect(world);
        for (int i = 0; i < _scene.Cameras.Count; i++) _meshes.Draw(_scene.Cameras[i], _scene, target, gameArea);

        _device.SetRenderTarget(target);
        _device.Viewport = gameArea;
        _ui.Draw(_scene.Canvases);

        // Clearing ignores the viewport, so camera clears may have spilled over the bars: paint them last.
        _device.Viewport = full;
        if (area.Width == full.Width && area.Height == full.Height) return;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque);
        var black = Microsoft.Xna.Framework.Color.Black;
        var white = _atlas.White;
        if (area.Left > 0) _batch.Draw(_atlas.Texture, new Rectangle(0, 0, area.Left, full.Height), white, black);
        if (area.Right < full.Width) _batch.Draw(_atlas.Texture, new Rectangle(area.Right, 0, full.Width - area.Right, full.Height), white, black);
        if (area.Top > 0) _batch.Draw(_atlas.Texture, new Rectangle(0, 0, full.Width, area.Top), white, black);
        if (area.Bottom < full.Height) _batch.Draw(_atlas.Texture, new Rectangle(0, area.Bottom, full.Width, full.Height - area.Bottom), white, black);
        _batch.End();
    }
}
