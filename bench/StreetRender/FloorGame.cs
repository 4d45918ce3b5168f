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
/// the first street's primitives (coarse meshes, those of the patches in view, again from the first when the count
/// asks for more) baked into buffers kept on the device, walking figures of the crowd posed and uploaded every
/// frame, and the canvases' textured triangles as half-transparent quads over the top and bottom quarters of the
/// window; under the street's camera and lights. Writes the game's stats file, so the two read alike. Given a work
/// file, it reads the work from there and again whenever the file's text changes, so that it can follow the game's.
/// </summary>
internal sealed class FloorGame : XnaGame
{
    private FloorLoad _load;
    private readonly string? _workFile;
    private double _workReadAt;
    // The street's primitives at the floor's detail, those in view first: what the scenery is cut from.
    private List<(Mesh Mesh, Matrix4x4 World, XnaVector3 Colour)> _street = new();
    // How many of them, from the first, lie in patches in view.
    private int _inView;
    private readonly int _frameRate;
    private readonly double _seconds;
    private readonly FrameStats _stats;
    private readonly FramePacer _pacer = new();
    private readonly MeshBaker _baker = new();
    private readonly Camera _camera;
    private readonly List<Light> _lights;
    private (VertexBuffer Vertices, IndexBuffer Indices, int Triangles)[] _resident = Array.Empty<(VertexBuffer, IndexBuffer, int)>();
    private int[][] _moving = Array.Empty<int[]>();
    private StreamBuffers<ColouredVertex, int>? _movingStream;
    private StreamBuffers<VertexPositionColorTexture, short>? _quadStream;
    private CrowdPart[][] _figures = Array.Empty<CrowdPart[]>();
    private (Vector2 Min, Vector2 Max) _ground;
    private Matrix4x4 _viewProjection;
    private float _pixelsPerUnit;
    private readonly World _world;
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

    /// <param name="workFile">Where the work is read from, at the start and whenever its text changes; null: <paramref name="load"/> throughout.</param>
    public FloorGame(World street, FloorLoad load, string? workFile, int width, int height, int frameRate, double seconds, string statsPath)
    {
        _world = street;
        _load = load;
        _workFile = workFile;
        _frameRate = frameRate;
        _seconds = seconds;
        _camera = Camera.Main!;
        _lights = street.FindComponents<Light>(includeInactive: false);
        _stats = new FrameStats(statsPath);
        WindowSetup.Apply(this, width, height);
        IsMouseVisible = true;
        Window.Title = "Street, the renderer's floor";
    }

    protected override void LoadContent()
    {
        var device = GraphicsDevice;
        _ground = Crowd.Ground(_camera);
        _viewProjection = _camera.ViewProjection;
        _pixelsPerUnit = MathF.Abs(_camera.ProjectionMatrix.M22) * device.PresentationParameters.BackBufferHeight * 0.5f;

        (_street, _inView) = InViewFirst(StreetScene.Draws(_world).Select(d => (Mesh: CoarseMesh.For(d.Mesh, d.World, _viewProjection, _pixelsPerUnit), d.World,
            Colour: new XnaVector3(d.Color.R, d.Color.G, d.Color.B))).Where(d => d.Mesh.Triangles.Length > 0).ToList());
        Build();
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });

        _meshes = new BasicEffect(device)
        {
            TextureEnabled = false, VertexColorEnabled = true, FogEnabled = false, LightingEnabled = true,
            View = Xna(_camera.ViewMatrix), Projection = Xna(_camera.ProjectionMatrix), World = XnaMatrix.Identity,
            AmbientLightColor = new XnaVector3(RenderSettings.AmbientLight.R, RenderSettings.AmbientLight.G, RenderSettings.AmbientLight.B),
        };
        StreetLights.Apply(_meshes, _lights);
        var viewport = device.Viewport;
        _ui = new BasicEffect(device)
        {
            TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false, FogEnabled = false, Texture = _white,
            Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, -1),
        };
    }

    /// <summary>Makes the buffers of the work in <see cref="_load"/>, in place of any made before.</summary>
    private void Build()
    {
        var device = GraphicsDevice;
        // The street's primitives in view until the count is reached, cut into the calls the game made. A later
        // street may show more than this one holds in view: those in view are then taken again, since the driver
        // would drop ones out of view almost for free.
        var scenery = new List<(Mesh Mesh, Matrix4x4 World, XnaVector3 Colour)>();
        int cycle = _inView > 0 ? _inView : _street.Count;
        for (long triangles = 0; triangles < _load.Resident.Triangles && cycle > 0; triangles += scenery[^1].Mesh.Triangles.Length / 3)
            scenery.Add(_street[scenery.Count % cycle]);
        foreach (var made in _resident)
        {
            made.Vertices.Dispose();
            made.Indices.Dispose();
        }
        _resident = Split(scenery.ToArray(), _load.Resident.Calls).Select(part =>
        {
            _baker.Clear();
            foreach (var (mesh, world, colour) in part) _baker.Append(mesh, world, colour);
            var vertices = new VertexBuffer(device, ColouredVertex.Declaration, Math.Max(1, _baker.VertexCount), BufferUsage.WriteOnly);
            if (_baker.IndexCount > 0) vertices.SetData(_baker.Vertices, 0, _baker.VertexCount);
            return (vertices, BufferUpload.Indices(device, _baker.Indices, _baker.IndexCount), _baker.IndexCount / 3);
        }).ToArray();

        // As many walking figures as the moving triangles ask for (at their first frame's detail), each call a run of them.
        // Their detail depends on where they stand, and that on how many there are: a few rounds of guessing settle it.
        int figures = _load.Uploaded.Triangles > 0 ? 1 : 0;
        for (int round = 0; round < 4 && figures > 0; round++)
            figures = Math.Max(1, (int)Math.Round(figures * (double)_load.Uploaded.Triangles / FigureTriangles(figures)));
        _figures = Enumerable.Range(0, figures).Select(Crowd.Parts).ToArray();
        // Room for the figures at full detail, which no coarser mesh exceeds.
        int vertices = _figures.Length == 0 ? 0 : _figures[0].Sum(p => PrimitiveMesh.Get(p.Shape).Vertices.Length);
        int indices = _figures.Length == 0 ? 0 : _figures[0].Sum(p => PrimitiveMesh.Get(p.Shape).Triangles.Length);
        _moving = Split(Enumerable.Range(0, figures).ToArray(), _load.Uploaded.Calls);
        // Stream buffers for the figures and the canvases' quads, as the game's moving primitives and canvas batch use;
        // made for the first work, they grow as later work needs.
        _movingStream ??= new StreamBuffers<ColouredVertex, int>(device, figures * vertices, figures * indices);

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
        _quadStream ??= new StreamBuffers<VertexPositionColorTexture, short>(device, _quads.Sum(q => q.Length), _quadIndices.Sum(q => q.Length));
    }

    protected override void Update(XnaGameTime gameTime)
    {
        _pacer.BeginFrame(IsActive ? _frameRate : Math.Min(_frameRate == 0 ? 10 : _frameRate, 10));
        if (_start < 0) _start = _pacer.Now;
        if (_workFile is not null && _pacer.Now - _workReadAt >= WorkFilePeriod) ReadWork();
        _frames++;
        _stats.Frame(_pacer.Now - _start, _frames, _last);
        if (_pacer.Now - _start >= _seconds) Exit();
    }

    private const double WorkFilePeriod = 0.5;

    /// <summary>Builds anew when the work file holds other work than the floor draws; a file it cannot read or parse waits for the next read.</summary>
    private void ReadWork()
    {
        _workReadAt = _pacer.Now;
        FloorLoad load;
        try { load = FloorLoad.Parse(File.ReadAllText(_workFile!).Trim()); }
        catch (Exception e) when (e is IOException or FormatException) { return; }
        if (load == _load) return;
        _load = load;
        Build();
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        long start = Stopwatch.GetTimestamp();
        var device = GraphicsDevice;
        _movingStream!.BeginFrame();
        _quadStream!.BeginFrame();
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
        foreach (var figures in _moving)
        {
            _baker.Clear();
            foreach (int i in figures)
            {
                var pose = Crowd.Pose(i, _figures.Length, _frames, _ground);
                foreach (var part in _figures[i])
                {
                    var world = PartWorld(part, pose);
                    _baker.Append(CoarseMesh.For(PrimitiveMesh.Get(part.Shape), world, _viewProjection, _pixelsPerUnit), world,
                        new XnaVector3(part.Color.R, part.Color.G, part.Color.B));
                }
            }
            if (_baker.IndexCount == 0) continue;
            var (baseVertex, startIndex) = _movingStream.Put(_baker.Vertices, _baker.VertexCount, _baker.Indices, _baker.IndexCount);
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, baseVertex, startIndex, _baker.IndexCount / 3);
            _uploadedDrawn = _uploadedDrawn.Add(_baker.IndexCount / 3);
        }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _scissored;
        device.ScissorRectangle = new Microsoft.Xna.Framework.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height);
        device.SamplerStates[0] = SamplerState.LinearClamp;
        for (int i = 0; i < _quads.Length; i++)
        {
            if (_quads[i].Length == 0) continue;
            var (baseVertex, startIndex) = _quadStream.Put(_quads[i], _quads[i].Length, _quadIndices[i], _quadIndices[i].Length);
            _ui!.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, baseVertex, startIndex, _quadIndices[i].Length / 3);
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

    /// <summary>
    /// The primitives of the patches the camera sees first, then the rest, each in scene order, and how many are
    /// of those in view. The game draws only the patches of its scenery in view, so the driver has to set up nearly
    /// all it is handed; primitives out of view it would drop almost for free.
    /// </summary>
    private (List<(Mesh Mesh, Matrix4x4 World, XnaVector3 Colour)> Draws, int InView) InViewFirst(List<(Mesh Mesh, Matrix4x4 World, XnaVector3 Colour)> draws)
    {
        var boxes = draws.Select(d => Bounds.Transformed(d.Mesh.BoundsMin, d.Mesh.BoundsMax, d.World)).ToArray();
        var patches = Enumerable.Range(0, draws.Count).GroupBy(i =>
        {
            var centre = (boxes[i].Min + boxes[i].Max) * 0.5f;
            return ((int)MathF.Floor(centre.X / MeshBatcher.PatchSize), (int)MathF.Floor(centre.Z / MeshBatcher.PatchSize));
        }).ToArray();
        var frustum = new Frustum(_viewProjection);
        var seen = patches.Where(p => frustum.Intersects(p.Select(i => boxes[i]).Aggregate(Bounds.Empty, (a, b) => a.Union(b))))
            .SelectMany(p => p).ToHashSet();
        return (Enumerable.Range(0, draws.Count).OrderBy(i => seen.Contains(i) ? 0 : 1).Select(i => draws[i]).ToList(), seen.Count);
    }

    private static Matrix4x4 PartWorld(in CrowdPart part, (Vector3 Position, Quaternion Rotation) pose) =>
        Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateTranslation(part.Position)
        * Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position);

    /// <summary>Triangles of <paramref name="count"/> figures at their first frame.</summary>
    private long FigureTriangles(int count) => Enumerable.Range(0, count).Sum(i => Crowd.Parts(i).Sum(part =>
        (long)CoarseMesh.For(PrimitiveMesh.Get(part.Shape), PartWorld(part, Crowd.Pose(i, count, 0, _ground)), _viewProjection, _pixelsPerUnit).Triangles.Length / 3));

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
