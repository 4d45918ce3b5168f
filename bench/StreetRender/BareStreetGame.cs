/*
 * Times drawing the street without the engine's own renderer. LoadContent flattens the scene into
 * arrays of ready-to-draw records and uploads the meshes. After that, each Update ticks the clock
 * and advances the frame number, and each Draw issues the opaque street, the posed crowd and then
 * the transparent street. Street and crowd share one effect and one buffer cache, so each pass
 * must set every effect value that the other may have changed. The run ends when the clock reports
 * that it is done.
 */
using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Graphics;
using XnaGame = Microsoft.Xna.Framework.Game;
using XnaGameTime = Microsoft.Xna.Framework.GameTime;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace StreetRender;

/// <summary>
/// The street's primitives drawn by a plain MonoGame loop: one BasicEffect, poses and colours converted once,
/// the camera and lights set once, no world and no scene. The crowd's figures are posed every frame and drawn
/// one primitive per call like the street. Round primitives draw with the coarsest mesh the engine would pick at
/// their size on screen (the street's once, the figures' every frame), so both sides draw the same detail.
/// </summary>
internal sealed class BareStreetGame : XnaGame
{
    private readonly World _street;
    private readonly FrameClock _clock;
    private Prepared[] _opaque = Array.Empty<Prepared>();
    private Prepared[] _transparent = Array.Empty<Prepared>();
    private BasicEffect? _effect;
    private XnaColor _background;
    private readonly int _crowd;
    private (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) _ground;
    private CrowdPart[][] _figures = Array.Empty<CrowdPart[]>();
    /// <summary>
    /// One upload per mesh, shared by the street and the crowd. Filled during LoadContent, and only
    /// read while drawing.
    /// </summary>
    private readonly Dictionary<Mesh, (VertexBuffer Vertices, IndexBuffer Indices)> _buffers = new();
    private System.Numerics.Matrix4x4 _viewProjection;
    private float _pixelsPerUnit;
    private int _frame;
    /// <summary>
    /// Running count of the frame being drawn. It is copied to LastFrameTriangles only at the end
    /// of Draw, so readers never see a partial sum.
    /// </summary>
    private long _triangles;

    /// <summary>Triangles the last frame drew.</summary>
    public long LastFrameTriangles { get; private set; }

    /// <summary>
    /// Triangles is a count of triangles, not indices: a mesh with 36 indices gives 12, the number
    /// DrawIndexedPrimitives expects.
    /// </summary>
    private readonly record struct Prepared(VertexBuffer Vertices, IndexBuffer Indices, int Triangles, XnaMatrix World,
        XnaVector3 Diffuse, float Alpha, XnaVector3 Emissive, bool Lit, RasterizerState Cull);

    public BareStreetGame(World street, FrameClock clock, int width, int height, int crowd)
    {
        _street = street;
        _crowd = crowd;
        _clock = clock;
        WindowSetup.Apply(this, width, height);
        Window.Title = "Street, bare MonoGame";
    }

    /// <summary>
    /// Needs a main camera and the graphics device. The view, projection, lights and ground are
    /// read here once, so later changes to the camera or scene do not show.
    /// </summary>
    protected override void LoadContent()
    {
        var device = GraphicsDevice;
        var cam = Camera.Main!;
        _viewProjection = cam.ViewProjection;
        // Pixels that one world unit covers at depth 1. With M22 = 1.732 and a back buffer 1080
        // high this is about 935, so a radius of 0.5 at depth 10 spans about 47 pixels. This and
        // the view-projection must be set before the first call to Detail.
        _pixelsPerUnit = MathF.Abs(cam.ProjectionMatrix.M22) * device.PresentationParameters.BackBufferHeight * 0.5f;
        var opaque = new List<Prepared>();
        var transparent = new List<Prepared>();
        foreach (var d in StreetScene.Draws(_street))
        {
            var m = d.World;
            var mesh = Detail(d.Mesh, m);
            var b = Buffers(mesh);
            // A mirrored matrix, such as scale (-1, 1, 1) with determinant -1, reverses the
            // triangles' winding, so the opposite face is culled; otherwise the object would show
            // its inside.
            var p = new Prepared(b.Vertices, b.Indices, mesh.Triangles.Length / 3, Xna(m),
                new XnaVector3(d.Color.R, d.Color.G, d.Color.B), d.Color.A, new XnaVector3(d.Emissive.R, d.Emissive.G, d.Emissive.B), d.Lit,
                m.GetDeterminant() < 0f ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise);
            (d.Color.A < 1f ? transparent : opaque).Add(p);
        }
        _opaque = opaque.ToArray();
        _figures = new CrowdPart[_crowd][];
        for (int i = 0; i < _crowd; i++) _figures[i] = Crowd.Parts(i).ToArray();
        // Every version of every round mesh up front, so that no upload falls in a timed frame.
        foreach (var type in new[] { Engine.PrimitiveType.Cube, Engine.PrimitiveType.Sphere, Engine.PrimitiveType.Capsule, Engine.PrimitiveType.Cylinder })
        {
            var full = PrimitiveMesh.Get(type);
            // Called only for the upload. DrawCrowd looks meshes up in the cache directly, so a
            // shape or detail left out here would throw there.
            Buffers(full);
            foreach (var detail in PrimitiveMesh.DetailsOf(full) ?? Array.Empty<MeshDetail>()) Buffers(detail.Mesh);
        }
        _transparent = transparent.ToArray();

        _ground = Crowd.Ground(cam);
        var bg = cam.BackgroundColor;
        _background = new XnaColor(bg.R, bg.G, bg.B, 1f);
        _effect = new BasicEffect(device)
        {
            TextureEnabled = false,
            VertexColorEnabled = false,
            FogEnabled = false,
            View = Xna(cam.ViewMatrix),
            Projection = Xna(cam.ProjectionMatrix),
            AmbientLightColor = new XnaVector3(RenderSettings.AmbientLight.R, RenderSettings.AmbientLight.G, RenderSettings.AmbientLight.B),
        };
        StreetLights.Apply(_effect, _street.FindComponents<Light>(includeInactive: false));
    }

    protected override void Update(XnaGameTime gameTime)
    {
        _clock.Tick();
        // Counted up before posing, as CrowdWalker does, so both crowds begin with the pose of
        // frame 1.
        _frame++;
        if (_clock.Done) Exit();
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        var device = GraphicsDevice;
        _triangles = 0;
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, _background, 1f, 0);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        DrawAll(_opaque);
        DrawCrowd();
        // Transparent primitives come last and test depth without writing it, so they blend over
        // what is behind them and do not hide one another. They keep scene order, with no sorting
        // by distance. BasicEffect multiplies the colour by Alpha itself, which is the form
        // AlphaBlend expects.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.DepthRead;
        DrawAll(_transparent);
        LastFrameTriangles = _triangles;
    }

    private void DrawAll(Prepared[] draws)
    {
        var device = GraphicsDevice;
        var effect = _effect!;
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var d = ref draws[i];
            device.RasterizerState = d.Cull;
            effect.World = d.World;
            effect.LightingEnabled = d.Lit;
            effect.DiffuseColor = d.Diffuse;
            effect.Alpha = d.Alpha;
            effect.EmissiveColor = d.Emissive;
            device.SetVertexBuffer(d.Vertices);
            device.Indices = d.Indices;
            // Apply sends the effect's values to the device, so it has to follow all the
            // assignments above and precede the draw call.
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, d.Triangles);
            _triangles += d.Triangles;
        }
    }

    private void DrawCrowd()
    {
        var device = GraphicsDevice;
        var effect = _effect!;
        // DrawAll leaves the values of its last primitive behind, so they are reset here. Once is
        // enough for the whole crowd: its parts are all lit, opaque and of positive scale.
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        effect.LightingEnabled = true;
        effect.Alpha = 1f;
        effect.EmissiveColor = XnaVector3.Zero;
        for (int i = 0; i < _figures.Length; i++)
        {
            var (position, rotation) = Crowd.Pose(i, _crowd, _frame, _ground);
            var figure = System.Numerics.Matrix4x4.CreateFromQuaternion(rotation) * System.Numerics.Matrix4x4.CreateTranslation(position);
            foreach (var part in _figures[i])
            {
                // Vectors multiply from the left, so the order reads left to right: size the part,
                // place it on the figure, then turn and move the figure. An arm at x = 0.38 on a
                // figure turned by half a circle ends up at -0.38 from its centre.
                var world = System.Numerics.Matrix4x4.CreateScale(part.Scale) * System.Numerics.Matrix4x4.CreateTranslation(part.Position) * figure;
                var mesh = Detail(PrimitiveMesh.Get(part.Shape), world);
                var (vertices, indices) = _buffers[mesh];
                effect.World = Xna(world);
                effect.DiffuseColor = new XnaVector3(part.Color.R, part.Color.G, part.Color.B);
                device.SetVertexBuffer(vertices);
                device.Indices = indices;
                effect.CurrentTechnique.Passes[0].Apply();
                device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, mesh.Triangles.Length / 3);
                _triangles += mesh.Triangles.Length / 3;
            }
        }
    }

    private Mesh Detail(Mesh mesh, in System.Numerics.Matrix4x4 world) => CoarseMesh.For(mesh, world, _viewProjection, _pixelsPerUnit);

    private (VertexBuffer Vertices, IndexBuffer Indices) Buffers(Mesh mesh)
    {
        if (!_buffers.TryGetValue(mesh, out var b)) _buffers[mesh] = b = Upload(GraphicsDevice, mesh);
        return b;
    }

    private static (VertexBuffer, IndexBuffer) Upload(GraphicsDevice device, Mesh mesh)
    {
        var data = new VertexPositionNormalTexture[mesh.Vertices.Length];
        for (int i = 0; i < data.Length; i++)
        {
            var v = mesh.Vertices[i];
            var n = mesh.Normals[i];
            // Texture coordinates stay zero because the effect draws untextured.
            data[i] = new VertexPositionNormalTexture(new XnaVector3(v.X, v.Y, v.Z), new XnaVector3(n.X, n.Y, n.Z), default);
        }
        var vertices = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, data.Length, BufferUsage.WriteOnly);
        vertices.SetData(data);
        var indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, mesh.Triangles.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Triangles);
        return (vertices, indices);
    }

    /// <summary>
    /// Both matrix types are row-major with the translation in the fourth row, so elements copy
    /// across without a transpose.
    /// </summary>
    private static XnaMatrix Xna(System.Numerics.Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);
}
