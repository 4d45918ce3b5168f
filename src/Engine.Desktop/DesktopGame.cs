using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>The MonoGame side of a window run: paces frames, feeds input, steps the world and draws it.</summary>
internal sealed class DesktopGame : Game
{
    private const int UnfocusedFrameRate = 10;
    private const float FixedFrameTime = 1f / 60f;

    private readonly World _world;
    private readonly DesktopRunOptions _options;
    private readonly byte[] _fontData;
    private readonly IReadOnlyDictionary<string, byte[]> _faces;
    private readonly GraphicsDeviceManager _graphics;
    private readonly FramePacer _pacer = new();
    private readonly WindowInput _input = new();
    private readonly FrameStats? _stats;
    private FrameRenderer? _renderer;
    private CameraCapture? _capture;
    private Rectangle _area;
    private double _startTime = -1;
    private int _frames;
    private double _stepSeconds, _drawSeconds;
    private bool _presentPending;

    public DesktopGame(World world, DesktopRunOptions options, byte[] fontData, IReadOnlyDictionary<string, byte[]> faces)
    {
        _world = world;
        _options = options;
        _fontData = fontData;
        _faces = faces;
        // One world frame per drawn frame; FramePacer keeps the rate.
        _graphics = WindowSetup.Apply(this, options.Width, options.Height);
        IsMouseVisible = true;
        Window.Title = options.Title;
        Window.AllowUserResizing = true;
        _input.Attach();
        InputField.Clipboard = SdlNative.ClipboardText;
        if (options.StatsPath is { } stats) _stats = new FrameStats(stats);
    }

    /// <summary>True once the window and the graphics device work and the first frame has begun.</summary>
    public bool Started { get; private set; }

    public int LastFrameUiDrawCalls => _renderer?.LastFrameUiDrawCalls ?? 0;
    public long LastFrameTriangles => _renderer?.LastFrameTriangles ?? 0;

    protected override void Initialize()
    {
        // Before the content loads, so that the first measures are taken at the window's final size.
        if (_options.FitToDisplay) FitToDisplay();
        base.Initialize();
    }

    private void FitToDisplay()
    {
        if (!SdlNative.UsableArea(Window.Handle, out var usable, out var frame)) return;
        var place = WindowFit.Place(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight, usable, frame);
        if (place.Width != _graphics.PreferredBackBufferWidth || place.Height != _graphics.PreferredBackBufferHeight)
        {
            _graphics.PreferredBackBufferWidth = place.Width;
            _graphics.PreferredBackBufferHeight = place.Height;
            _graphics.ApplyChanges();
        }
        Window.Position = place.Location;
    }

    protected override void LoadContent()
    {
        _renderer = new FrameRenderer(GraphicsDevice, _fontData, _faces);
        // Frames are drawn on this thread, paced by FramePacer rather than the vertical blank.
        GraphicsInfo.VSyncCount = _graphics.SynchronizeWithVerticalRetrace ? 1 : 0;
        GraphicsInfo.AntiAliasing = _graphics.PreferMultiSampling ? GraphicsDevice.PresentationParameters.MultiSampleCount : 0;
        GraphicsInfo.MultiThreaded = false;
        // Until a canvas is drawn, measure at the scale a canvas of the reference size gets in this window.
        var area = GameArea.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        _renderer.TextMetrics.Plug(Math.Max(1, area.Width) / (float)GameArea.ReferenceWidth);
        AudioOutput.Backend = new DeviceAudioBackend(AudioDevice.Open());
        _capture = new CameraCapture(GraphicsDevice, _renderer, _world);
        RenderOutput.Service = _capture;
    }

    protected override void Update(GameTime gameTime)
    {
        Started = true;
        bool focused = IsActive;
        int rate = FrameRate(focused);
        // A paced frame shows before the wait; an unpaced one after the next step (see Draw).
        if (rate > 0) PresentPending();
        float delta = _pacer.BeginFrame(rate);
        if (_startTime < 0)
        {
            _startTime = _pacer.Now;
            delta = rate > 0 ? 1f / rate : FixedFrameTime;
        }
        if (_options.FixedTimeStep && _options.MaxFrames is not null) delta = FixedFrameTime;

        if (focused != Application.IsFocused)
        {
            if (!focused) _input.Release(_world.Input);
            _world.RaiseFocus(focused);
        }

        _area = GameArea.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        if (_area.Width > 0 && _area.Height > 0)
        {
            Screen.Width = _area.Width;
            Screen.Height = _area.Height;
        }
        _input.Feed(_world.Input, _area, focused);
        _options.BeforeFrame?.Invoke();
        long stepStart = Stopwatch.GetTimestamp();
        _world.Frame(delta);
        _stepSeconds = Stopwatch.GetElapsedTime(stepStart).TotalSeconds;
        _frames++;
        _stats?.Frame(_pacer.Now - _startTime, _frames, _renderer?.LastFrame ?? default);

        if (Application.QuitRequested
            || _frames >= _options.MaxFrames
            || _pacer.Now - _startTime >= _options.MaxSeconds)
            Exit();
    }

    /// <summary>The target rate, or at most <see cref="UnfocusedFrameRate"/> in the background; 0 means as fast as possible.</summary>
    private int FrameRate(bool focused)
    {
        int target = _options.FrameRate ?? Application.TargetFrameRate;
        if (focused) return target;
        return target > 0 ? Math.Min(target, UnfocusedFrameRate) : UnfocusedFrameRate;
    }

    /// <summary>A hidden or minimised window keeps stepping the world (at the background rate) but draws nothing.</summary>
    protected override bool BeginDraw() => SdlNative.IsWindowOnScreen(Window.Handle) && base.BeginDraw();

    /// <summary>The frame is shown later, by <see cref="PresentPending"/>.</summary>
    protected override void EndDraw() => _presentPending = true;

    /// <summary>
    /// Shows the frame drawn last. Until then the driver's threads are still setting it up and rasterising it,
    /// which presenting waits for; the step and the collection in between run meanwhile.
    /// </summary>
    private void PresentPending()
    {
        if (!_presentPending) return;
        _presentPending = false;
        long start = Stopwatch.GetTimestamp();
        base.EndDraw();
        _stats?.Phases(_stepSeconds, _drawSeconds, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    protected override void Draw(GameTime gameTime)
    {
        long start = Stopwatch.GetTimestamp();
        _renderer!.Collect(_world);
        double collect = Stopwatch.GetElapsedTime(start).TotalSeconds;
        PresentPending();
        start = Stopwatch.GetTimestamp();
        _renderer.RenderCollected(null, _area);
        _drawSeconds = collect + Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (_input.ScreenshotPressed)
        {
            var name = $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
            TrySaveScreenshot(Path.Combine(Application.PersistentDataPath, "screenshots", name));
        }
        if (_options.ScreenshotRequest?.Invoke() is { } requested) TrySaveScreenshot(requested);
    }

    /// <summary>Saves a screenshot; a folder or file that cannot be written is reported in one line and play goes on.</summary>
    public bool TrySaveScreenshot(string path)
    {
        try
        {
            SaveScreenshot(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"The screenshot {path} cannot be written: {e.Message}");
            try { File.Delete(path + ".tmp"); }
            catch (Exception) { }
            return false;
        }
    }

    /// <summary>Draws the world as it stands into an off-screen copy of the window and writes it as PNG.</summary>
    public void SaveScreenshot(string path)
    {
        if (_renderer is null) return;
        var pp = GraphicsDevice.PresentationParameters;
        using var target = new RenderTarget2D(GraphicsDevice, pp.BackBufferWidth, pp.BackBufferHeight, false,
            SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        _renderer.Render(_world, target, GameArea.Fit(pp.BackBufferWidth, pp.BackBufferHeight));
        GraphicsDevice.SetRenderTarget(null);

        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temporary = full + ".tmp";
        using (var file = File.Create(temporary)) target.SaveAsPng(file, target.Width, target.Height);
        File.Move(temporary, full, overwrite: true);
        Log.Info($"Screenshot saved to {full}");
    }

    /// <summary>
    /// Ends the run without disposing: MonoGame deletes a disposed window's GL context during the next window's
    /// first frame, after SDL has closed the display it belonged to, which crashes. So the window is hidden and
    /// kept alive for the rest of the process.
    /// </summary>
    public void Retire()
    {
        _stats?.Dispose();
        _renderer?.TextMetrics.Unplug();
        if (ReferenceEquals(RenderOutput.Service, _capture)) RenderOutput.Service = null;
        _input.Detach();
        if (InputField.Clipboard == (Func<string?>)SdlNative.ClipboardText) InputField.Clipboard = static () => null;
        SdlNative.HideWindow(Window.Handle);
        GC.SuppressFinalize(this);
    }
}
