using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Graphics;
using XnaGame = Microsoft.Xna.Framework.Game;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace StreetRender;

/// <summary>
/// The renderer's floor: a bare MonoGame loop with the game's window settings and frame pacing that hands the
/// driver one of the game's frames' worth of work, as the game's stats file reports it (<see cref="FloorLoad"/>):
/// boxes kept on the device, boxes moved and uploaded every frame, and the canvases' textured triangles as
/// half-transparent quads over the top and bottom quarters of the window. The boxes stand on the street's ground
/// under its camera and lights. Writes the game's stats file, so the two read alike.
/// </summary>
internal sealed class FloorGame : XnaGame
{
    private const float Box = 0.7f;

    private readonly FloorLoad _load;
    private readonly int _frameRate;
    private readonly double _seconds;
    private readonly FrameStats _stats;
    private readonly FramePacer _pacer = new();
    private readonly MeshBaker _baker = new();
    private readonly Camera _camera;
    private readonly List<Light> _lights;
    private (VertexBuffer Vertices, IndexBuffer Indices, int Triangles)[] _resident = Array.Empty<(VertexBuffer, IndexBuffer, int)>();
    private (DynamicVertexBuffer Vertices, DynamicIndexBuffer Indices, Vector3[] Places)[] _moving = Array.Empty<(DynamicVertexBuffer, DynamicIndexBuffer, Vector3[])>();
    private VertexPositionColorTexture[][] _quads = Array.Empty<VertexPositionColorTexture[]>();
    private short[][] _quadIndices = Array.Empty<short[]>();
    private BasicEffect? _meshes, _ui;
    private Texture2D? _white;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private double _start = -1;
    private double _draw;
    private int _frames;
    private DrawTally _residentDrawn, _uploadedDrawn, _uiDrawn;
    private FrameDrawn _last;

    public FloorGame(World street, FloorLoad load, int width, int height, int frameRate, double seconds, string statsPath)
    {
        _load = load;
        _frameRate = frameRate;
        _seconds = seconds;
        _camera = Camera.Main!;
        _lights = street.FindComponents<Light>(includeInactive: false);
        _stats = new FrameStats(statsPath);
        // As the game's window: see DesktopGame.
        _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Street, the renderer's floor";
    }

    protected override void LoadContent()
    {
        var device = GraphicsDevice;
        var cube = PrimitiveMesh.Get(Engine.PrimitiveType.Cube);
        int perBox = cube.Triangles.Length / 3;
        var ground = Crowd.Ground(_camera);

        // The boxes kept on the device: a grid over the ground, cut into the calls the game made.
        var places = Grid(ground, (int)(_load.Resident.Triangles / perBox));
        _resident = Split(places, _load.Resident.Calls).Select(part =>
        {
            _baker.Clear();
            foreach (var p in part) _baker.Append(cube, Pose(p), new XnaVector3(0.7f, 0.6f, 0.5f));
            var vertices = new VertexBuffer(device, ColouredVertex.Declaration, Math.Max(1, _baker.VertexCount), BufferUsage.WriteOnly);
            var indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, Math.Max(1, _baker.IndexCount), BufferUsage.WriteOnly);
            if (_baker.IndexCount > 0)
            {
                vertices.SetData(_baker.Vertices, 0, _baker.VertexCount);
                indices.SetData(_baker.Indices, 0, _baker.IndexCount);
            }
            return (vertices, indices, _baker.IndexCount / 3);
        }).ToArray();

        // The moving boxes: another grid, posed afresh and uploaded every frame.
        var walkers = Grid(ground, (int)(_load.Uploaded.Triangles / perBox));
        _moving = Split(walkers, _load.Uploaded.Calls).Select(part => (
            new DynamicVertexBuffer(device, ColouredVertex.Declaration, Math.Max(1, part.Length * cube.Vertices.Length), BufferUsage.WriteOnly),
            new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, Math.Max(1, part.Length * cube.Triangles.Length), BufferUsage.WriteOnly),
            part)).ToArray();

        // The canvases: quads tiling the top and bottom quarters of the window, cut into the calls the game made.
        var viewport = device.Viewport;
        var rects = QuadRects(viewport.Width, viewport.Height, (int)(_load.Ui.Triangles / 2));
        var calls = Split(rects, _load.Ui.Calls);
        _quads = calls.Select(part => part.SelectMany(r => new[]
        {
            new VertexPositionColorTexture(new XnaVector3(r.X, r.Y, 0), XnaColor.White * 0.5f, XnaVector2.Zero),
            new VertexPositionColorTexture(new XnaVector3(r.X + r.Z, r.Y, 0), XnaColor.White * 0.5f, XnaVector2.UnitX),
            new VertexPositionColorTexture(new XnaVector3(r.X, r.Y + r.W, 0), XnaColor.White * 0.5f, XnaVector2.UnitY),
            new VertexPositionColorTexture(new XnaVector3(r.X + r.Z, r.Y + r.W, 0), XnaColor.White * 0.5f, XnaVector2.One),
        }).ToArray()).ToArray();
        _quadIndices = calls.Select(part => Enumerable.Range(0, part.Length)
            .SelectMany(q => new[] { 0, 1, 2, 1, 3, 2 }.Select(i => (short)(q * 4 + i))).ToArray()).ToArray();
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });

        _meshes = new BasicEffect(device)
        {
            TextureEnabled = false, VertexColorEnabled = true, FogEnabled = false, LightingEnabled = true,
            View = Xna(_camera.ViewMatrix), Projection = Xna(_camera.ProjectionMatrix), World = XnaMatrix.Identity,
            AmbientLightColor = new XnaVector3(RenderSettings.AmbientLight.R, RenderSettings.AmbientLight.G, RenderSettings.AmbientLight.B),
        };
        var slots = new[] { _meshes.DirectionalLight0, _meshes.DirectionalLight1, _meshes.DirectionalLight2 };
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Enabled = i < _lights.Count;
            if (i >= _lights.Count) continue;
            var f = _lights[i].Transform.Forward;
            var c = _lights[i].Color;
            slots[i].Direction = XnaVector3.Normalize(new XnaVector3(f.X, f.Y, f.Z));
            slots[i].DiffuseColor = new XnaVector3(c.R, c.G, c.B) * _lights[i].Intensity;
            slots[i].SpecularColor = XnaVector3.Zero;
        }
        _ui = new BasicEffect(device)
        {
            TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false, FogEnabled = false, Texture = _white,
            Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, -1),
        };
    }

    protected override void Update(XnaGameTime gameTime)
    {
        _pacer.BeginFrame(IsActive ? _frameRate : Math.Min(_frameRate == 0 ? 10 : _frameRate, 10));
        if (_start < 0) _start = _pacer.Now;
        _frames++;
        _stats.Frame(_pacer.Now - _start, _frames, _last);
        if (_pacer.Now - _start >= _seconds) Exit();
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        long start = Stopwatch.GetTimestamp();
        var device = GraphicsDevice;
        var bg = _camera.BackgroundColor;
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, new XnaColor(bg.R, bg.G, bg.B, 1f), 1f, 0);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        var effect = _meshes!;
        DrawTally resident = _residentDrawn, uploaded = _uploadedDrawn, ui = _uiDrawn;
        foreach (var (vertices, indices, triangles) in _resident)
        {
            if (triangles == 0) continue;
            device.SetVertexBuffer(vertices);
            device.Indices = indices;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, triangles);
            _residentDrawn = _residentDrawn.Add(triangles);
        }
        // As the game: the scenery goes to the driver before the moving boxes are posed.
        SdlNative.GlFlush();
        var cube = PrimitiveMesh.Get(Engine.PrimitiveType.Cube);
        float step = _frames * (1f / 60f);
        foreach (var (vertices, indices, places) in _moving)
        {
            _baker.Clear();
            for (int i = 0; i < places.Length; i++)
            {
                var p = places[i];
                _baker.Append(cube, Pose(p + new Vector3(MathF.Sin(step + i) * 0.5f, 0f, 0f)), new XnaVector3(0.3f, 0.5f, 0.8f));
            }
            if (_baker.IndexCount == 0) continue;
            vertices.SetData(_baker.Vertices, 0, _baker.VertexCount, SetDataOptions.Discard);
            indices.SetData(_baker.Indices, 0, _baker.IndexCount, SetDataOptions.Discard);
            device.SetVertexBuffer(vertices);
            device.Indices = indices;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, _baker.IndexCount / 3);
            _uploadedDrawn = _uploadedDrawn.Add(_baker.IndexCount / 3);
        }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _scissored;
        device.ScissorRectangle = new Microsoft.Xna.Framework.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height);
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _ui!.CurrentTechnique.Passes[0].Apply();
        for (int i = 0; i < _quads.Length; i++)
        {
            if (_quads[i].Length == 0) continue;
            device.DrawUserIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, _quads[i], 0, _quads[i].Length,
                _quadIndices[i], 0, _quadIndices[i].Length / 3);
            _uiDrawn = _uiDrawn.Add(_quadIndices[i].Length / 3);
        }
        _last = new FrameDrawn(_residentDrawn - resident, _uploadedDrawn - uploaded, _uiDrawn - ui);
        _draw = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    protected override void EndDraw()
    {
        long start = Stopwatch.GetTimestamp();
        base.EndDraw();
        _stats.Phases(0, _draw, Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _stats.Dispose();
        base.Dispose(disposing);
    }

    private static Matrix4x4 Pose(Vector3 place) => Matrix4x4.CreateScale(Box) * Matrix4x4.CreateTranslation(place + new Vector3(0f, Box / 2, 0f));

    /// <summary><paramref name="count"/> places in rows over the ground's rectangle.</summary>
    private static Vector3[] Grid((Vector2 Min, Vector2 Max) ground, int count)
    {
        if (count <= 0) return Array.Empty<Vector3>();
        var size = ground.Max - ground.Min;
        int columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count * size.X / MathF.Max(size.Y, 1e-3f))));
        int rows = (count + columns - 1) / columns;
        return Enumerable.Range(0, count).Select(i => new Vector3(
            ground.Min.X + size.X * (i % columns + 0.5f) / columns, 0f, ground.Min.Y + size.Y * (i / columns + 0.5f) / rows)).ToArray();
    }

    /// <summary>Rectangles (x, y, width, height) tiling the top and bottom quarters of the window, <paramref name="count"/> of them.</summary>
    private static Vector4[] QuadRects(int width, int height, int count)
    {
        if (count <= 0) return Array.Empty<Vector4>();
        int half = (count + 1) / 2;
        int columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(half * width / (height / 4f))));
        int rows = (half + columns - 1) / columns;
        float w = width / (float)columns, h = height / 4f / rows;
        return Enumerable.Range(0, count).Select(i =>
        {
            int j = i % half;
            float top = i < half ? 0f : height * 0.75f;
            return new Vector4(j % columns * w, top + j / columns * h, w, h);
        }).ToArray();
    }

    /// <summary><paramref name="items"/> cut into <paramref name="parts"/> runs of nearly equal length (at least one part).</summary>
    private static T[][] Split<T>(T[] items, long parts)
    {
        int n = (int)Math.Max(1, parts);
        return Enumerable.Range(0, n).Select(k => items[(int)((long)items.Length * k / n)..(int)((long)items.Length * (k + 1) / n)]).ToArray();
    }

    private static XnaMatrix Xna(Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);
}
