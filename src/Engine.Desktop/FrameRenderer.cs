using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: every camera in depth order, then the screen canvases, then the bars around the game area.</summary>
internal sealed class FrameRenderer
{
    private readonly GraphicsDevice _device;
    private readonly SceneCollector _scene = new();
    private readonly SceneRenderer _meshes;
    private readonly UiBatch _batch;
    private readonly UiAtlas _atlas;
    private readonly UiRenderer _ui;
    private readonly ImagePass _image;
    private readonly List<Camera> _one = new(1);

    /// <param name="faces">Further faces that texts can name, as TrueType data by name.</param>
    public FrameRenderer(GraphicsDevice device, byte[] fontData, IReadOnlyDictionary<string, byte[]> faces)
    {
        _device = device;
        _batch = new UiBatch(device);
        _atlas = new UiAtlas(device);
        var fonts = new FontLibrary(new FontFace(fontData, _atlas.Texture, _atlas.UsedSpace));
        foreach (var (name, data) in faces) fonts.Add(name, new FontFace(data));
        TextMetrics = new TextMetrics(fonts);
        _ui = new UiRenderer(device, _batch, _atlas, new TextRenderer(fonts));
        _meshes = new SceneRenderer(device, _ui);
        _image = new ImagePass(device);
    }

    /// <summary>Text sizes for layout, in the scale of the first screen canvas drawn.</summary>
    public TextMetrics TextMetrics { get; }

    /// <summary>What the last frame drew: the cameras' meshes, and the canvases (screen and world) and bars.</summary>
    public FrameDrawn LastFrame { get; private set; }

    /// <summary>Draw calls the canvases (screen and world) and the bars took in the last frame.</summary>
    public int LastFrameUiDrawCalls => (int)LastFrame.Ui.Calls;

    /// <summary>Triangles the cameras drew in the last frame.</summary>
    public long LastFrameTriangles => LastFrame.Resident.Triangles + LastFrame.Uploaded.Triangles;

    /// <param name="target">The back buffer (null) or a target of the same size.</param>
    public void Render(World world, RenderTarget2D? target, Rectangle area)
    {
        Collect(world);
        RenderCollected(target, area);
    }

    /// <summary>
    /// Gathers what <see cref="RenderCollected"/> draws: the cameras, canvases and renderers, with scenery baked
    /// anew where it changed. Draws nothing, so it may run before the last frame is presented.
    /// </summary>
    public void Collect(World world)
    {
        _scene.Collect(world);
        _meshes.Prepare(world, _scene.Cameras);
    }

    /// <summary>Draws what the last <see cref="Collect"/> gathered.</summary>
    public void RenderCollected(RenderTarget2D? target, Rectangle area)
    {
        DrawTally resident = _meshes.Resident, uploaded = _meshes.Uploaded, ui = _batch.Drawn;
        RenderFrame(target, area);
        LastFrame = new FrameDrawn(_meshes.Resident - resident, _meshes.Uploaded - uploaded, _batch.Drawn - ui);
    }

    /// <summary>Draws the world as one camera sees it over the whole of <paramref name="target"/>, on black.</summary>
    public void RenderCamera(World world, Camera camera, RenderTarget2D target)
    {
        _device.SetRenderTarget(target);
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        _scene.Collect(world);
        _one.Clear();
        _one.Add(camera);
        _meshes.Prepare(world, _one);
        _meshes.DrawInto(camera, _scene, target, new Viewport(0, 0, target.Width, target.Height));
    }

    private void RenderFrame(RenderTarget2D? target, Rectangle area)
    {
        _meshes.BeginFrame();
        _batch.BeginFrame();
        _device.SetRenderTarget(target);
        var full = new Viewport(0, 0, target?.Width ?? _device.PresentationParameters.BackBufferWidth,
            target?.Height ?? _device.PresentationParameters.BackBufferHeight);
        _device.Viewport = full;
        _device.Clear(Microsoft.Xna.Framework.Color.Black);
        if (area.Width <= 0 || area.Height <= 0) return;

        var gameArea = new Viewport(area);
        DrawCameras(target, gameArea);

        _device.SetRenderTarget(target);
        _device.Viewport = gameArea;
        _ui.DrawScreen(_scene.Canvases, area);
        if (_scene.Canvases.Count > 0) TextMetrics.Plug(_scene.Canvases[0].ScaleFactor);

        // Clearing ignores the viewport, so camera clears may have spilled over the bars: paint them last.
        _device.Viewport = full;
        if (area.Width == full.Width && area.Height == full.Height) return;
        _batch.BeginFlat();
        _batch.SetTransform(System.Numerics.Matrix4x4.Identity, snap: true);
        if (area.Left > 0) Bar(0, 0, area.Left, full.Height);
        if (area.Right < full.Width) Bar(area.Right, 0, full.Width - area.Right, full.Height);
        if (area.Top > 0) Bar(0, 0, full.Width, area.Top);
        if (area.Bottom < full.Height) Bar(0, area.Bottom, full.Width, full.Height - area.Bottom);
        _batch.End();
    }

    /// <summary>
    /// Screen cameras draw straight into the game area, or, below the top quality level or with an image effect,
    /// into an off-screen picture that goes through the effects and is then scaled into the game area. The world's
    /// labels turned to the camera then draw over it at the game area's own resolution, as panels do: drawn into a
    /// smaller picture and scaled up, their thin strokes blur or drop out.
    /// </summary>
    private void DrawCameras(RenderTarget2D? target, Viewport gameArea)
    {
        var cameras = _scene.Cameras;
        int level = Application.QualityLevel;
        float scale = QualityPresets.SceneScale(level);
        bool effects = QualityPresets.ImageEffects(level);
        bool offscreen = scale < 1f;
        for (int i = 0; i < cameras.Count && !offscreen; i++) offscreen = effects && EffectOf(cameras[i]) is not null;
        if (!offscreen)
        {
            for (int i = 0; i < cameras.Count; i++) _meshes.Draw(cameras[i], _scene, target, gameArea);
            return;
        }

        var picture = _image.Begin(Math.Max(1, (int)(gameArea.Width * scale)), Math.Max(1, (int)(gameArea.Height * scale)));
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null)
            {
                _meshes.Draw(camera, _scene, target, gameArea);
                continue;
            }
            _meshes.DrawInto(camera, _scene, picture, new Viewport(0, 0, picture.Width, picture.Height), labels: false);
            if (effects && EffectOf(camera) is { } material) picture = _image.Apply(material);
        }
        _image.End(target, gameArea);

        _device.SetRenderTarget(target);
        _device.Viewport = gameArea;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].TargetTexture is null) _ui.DrawWorldLabels(_scene.WorldCanvases, cameras[i]);
    }

    private static Material? EffectOf(Camera camera)
    {
        var components = camera.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IImageEffect { EffectMaterial: { } material } && components[i].IsActiveAndEnabled) return material;
        return null;
    }

    private void Bar(int x, int y, int width, int height) =>
        _batch.AddQuad(_atlas.Texture, new RectangleF(x, y, width, height), _atlas.White, Microsoft.Xna.Framework.Color.Black);
}
