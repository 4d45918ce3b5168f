using Engine;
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
/// one primitive per call like the street.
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
    private (CrowdPart Part, VertexBuffer Vertices, IndexBuffer Indices, int Triangles)[][] _figures = Array.Empty<(CrowdPart, VertexBuffer, IndexBuffer, int)[]>();
    private int _frame;

    private readonly record struct Prepared(VertexBuffer Vertices, IndexBuffer Indices, int Triangles, XnaMatrix World,
        XnaVector3 Diffuse, float Alpha, XnaVector3 Emissive, bool Lit, RasterizerState Cull);

    public BareStreetGame(World street, FrameClock clock, int width, int height, int crowd)
    {
        _street = street;
        _crowd = crowd;
        _clock = clock;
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
        Window.Title = "Street, bare MonoGame";
    }

    protected override void LoadContent()
    {
        var device = GraphicsDevice;
        var buffers = new Dictionary<Mesh, (VertexBuffer, IndexBuffer)>();
        var opaque = new List<Prepared>();
        var transparent = new List<Prepared>();
        foreach (var d in StreetScene.Draws(_street))
        {
            if (!buffers.TryGetValue(d.Mesh, out var b)) buffers[d.Mesh] = b = Upload(device, d.Mesh);
            var m = d.World;
            var p = new Prepared(b.Item1, b.Item2, d.Mesh.Triangles.Length / 3, Xna(m),
                new XnaVector3(d.Color.R, d.Color.G, d.Color.B), d.Color.A, new XnaVector3(d.Emissive.R, d.Emissive.G, d.Emissive.B), d.Lit,
                m.GetDeterminant() < 0f ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise);
            (d.Color.A < 1f ? transparent : opaque).Add(p);
        }
        _opaque = opaque.ToArray();
        _figures = new (CrowdPart, VertexBuffer, IndexBuffer, int)[_crowd][];
        for (int i = 0; i < _crowd; i++)
        {
            _figures[i] = Crowd.Parts(i).Select(part =>
            {
                var mesh = PrimitiveMesh.Get(part.Shape);
                if (!buffers.TryGetValue(mesh, out var b)) buffers[mesh] = b = Upload(device, mesh);
                return (part, b.Item1, b.Item2, mesh.Triangles.Length / 3);
            }).ToArray();
        }
        _transparent = transparent.ToArray();

        var cam = Camera.Main!;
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
        var lights = _street.FindComponents<Light>(includeInactive: false);
        var slots = new[] { _effect.DirectionalLight0, _effect.DirectionalLight1, _effect.DirectionalLight2 };
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Enabled = i < lights.Count;
            if (i >= lights.Count) continue;
            var f = lights[i].Transform.Forward;
            var c = lights[i].Color;
            slots[i].Direction = XnaVector3.Normalize(new XnaVector3(f.X, f.Y, f.Z));
            slots[i].DiffuseColor = new XnaVector3(c.R, c.G, c.B) * lights[i].Intensity;
            slots[i].SpecularColor = XnaVector3.Zero;
        }
    }

    protected override void Update(XnaGameTime gameTime)
    {
        _clock.Tick();
        _frame++;
        if (_clock.Done) Exit();
    }

    protected override void Draw(XnaGameTime gameTime)
    {
        var device = GraphicsDevice;
        device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, _background, 1f, 0);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;
        DrawAll(_opaque);
        DrawCrowd();
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.DepthRead;
        DrawAll(_transparent);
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
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, d.Triangles);
        }
    }

    private void DrawCrowd()
    {
        var device = GraphicsDevice;
        var effect = _effect!;
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        effect.LightingEnabled = true;
        effect.Alpha = 1f;
        effect.EmissiveColor = XnaVector3.Zero;
        for (int i = 0; i < _figures.Length; i++)
        {
            var (position, rotation) = Crowd.Pose(i, _crowd, _frame, _ground);
            var figure = System.Numerics.Matrix4x4.CreateFromQuaternion(rotation) * System.Numerics.Matrix4x4.CreateTranslation(position);
            foreach (var (part, vertices, indices, triangles) in _figures[i])
            {
                effect.World = Xna(System.Numerics.Matrix4x4.CreateScale(part.Scale) * System.Numerics.Matrix4x4.CreateTranslation(part.Position) * figure);
                effect.DiffuseColor = new XnaVector3(part.Color.R, part.Color.G, part.Color.B);
                device.SetVertexBuffer(vertices);
                device.Indices = indices;
                effect.CurrentTechnique.Passes[0].Apply();
                device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, triangles);
            }
        }
    }

    private static (VertexBuffer, IndexBuffer) Upload(GraphicsDevice device, Mesh mesh)
    {
        var data = new VertexPositionNormalTexture[mesh.Vertices.Length];
        for (int i = 0; i < data.Length; i++)
        {
            var v = mesh.Vertices[i];
            var n = mesh.Normals[i];
            data[i] = new VertexPositionNormalTexture(new XnaVector3(v.X, v.Y, v.Z), new XnaVector3(n.X, n.Y, n.Z), default);
        }
        var vertices = new VertexBuffer(device, VertexPositionNormalTexture.VertexDeclaration, data.Length, BufferUsage.WriteOnly);
        vertices.SetData(data);
        var indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, mesh.Triangles.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Triangles);
        return (vertices, indices);
    }

    private static XnaMatrix Xna(System.Numerics.Matrix4x4 m) => new(
        m.M11, m.M12, m.M13, m.M14,
        m.M21, m.M22, m.M23, m.M24,
        m.M31, m.M32, m.M33, m.M34,
        m.M41, m.M42, m.M43, m.M44);
}
