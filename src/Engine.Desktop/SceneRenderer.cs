using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Draws what one camera sees: the mesh renderers in flat colour, lit by the scene's directional lights, baked
/// or merged where they can be (their colours in their vertices), round ones as coarse as their size on screen allows, and left out
/// where the camera cannot see them; then the canvases placed in the world.
/// </summary>
internal sealed class SceneRenderer
{
    private const int MaxLights = 3;
    private readonly GraphicsDevice _device;
    // Batches carry their primitives' colours in their vertices; a translucent primitive draws alone in its own.
    private readonly BasicEffect _batched;
    private readonly BasicEffect _single;
    private readonly UiRenderer _ui;
    private readonly MeshBaker _baker;
    private readonly MeshBatcher _batcher;
    private readonly Dictionary<MaterialKey, DynamicGroup> _groupByKey = new();
    private readonly List<DynamicGroup> _groups = new();
    private readonly StreamBuffers<ColouredVertex, int> _stream;
    private readonly List<Frustum> _views = new();

    // What each effect was last given: the effect marks its constants stale on every set, equal or not, and
    // the driver then takes them anew at the next draw.
    private MaterialKey? _batchedKey, _singleKey;

    private System.Numerics.Matrix4x4 _viewProjection;
    private bool _perspective;
    private float _pixelsPerUnit;

    /// <summary>Meshes drawn from buffers kept on the device since the renderer was made.</summary>
    public DrawTally Resident { get; private set; }

    /// <summary>Meshes uploaded and drawn in the same frame since the renderer was made.</summary>
    public DrawTally Uploaded { get; private set; }

    public SceneRenderer(GraphicsDevice device, UiRenderer ui)
    {
        _device = device;
        _ui = ui;
        _batched = new BasicEffect(device) { TextureEnabled = false, VertexColorEnabled = true, FogEnabled = false };
        _single = new BasicEffect(device) { TextureEnabled = false, VertexColorEnabled = false, FogEnabled = false };
        _baker = new MeshBaker();
        _batcher = new MeshBatcher(device, _baker);
        _stream = new StreamBuffers<ColouredVertex, int>(device, 16384, 49152);
    }

    /// <summary>Starts a frame: moving primitives go into the next part of the stream buffers.</summary>
    public void BeginFrame() => _stream.BeginFrame();

    /// <param name="frameTarget">Where screen cameras draw: the back buffer (null) or a screenshot target.</param>
    /// <param name="gameArea">The letterboxed part of <paramref name="frameTarget"/>.</param>
    public void Draw(Camera camera, SceneCollector scene, RenderTarget2D? frameTarget, Viewport gameArea)
    {
        if (camera.TargetTexture is { } texture)
        {
            var target = GpuRenderTarget.For(texture, _device);
            DrawInto(camera, scene, target, new Viewport(0, 0, target.Width, target.Height));
        }
        else
        {
            DrawInto(camera, scene, frameTarget, gameArea);
        }
    }

    /// <summary>Draws the camera into <paramref name="viewport"/> of <paramref name="target"/>, whatever its own target.</summary>
    /// <param name="labels">Whether the world canvases turned to the camera draw too; the caller draws them otherwise.</param>
    public void DrawInto(Camera camera, SceneCollector scene, RenderTarget2D? target, Viewport viewport, bool labels = true)
    {
        _device.SetRenderTarget(target);
        _device.Viewport = viewport;

        var bg = camera.BackgroundColor;
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer, new XnaColor(bg.R, bg.G, bg.B, 1f), 1f, 0);
                break;
            case CameraClearFlags.Depth:
                _device.Clear(ClearOptions.DepthBuffer, XnaColor.Black, 1f, 0);
                break;
        }

        var view = camera.ViewMatrix.ToXna();
        var projection = camera.ProjectionMatrix.ToXna();
        _batched.View = _single.View = view;
        _batched.Projection = _single.Projection = projection;
        _batched.World = XnaMatrix.Identity;
        _viewProjection = camera.ViewProjection;
        _perspective = !camera.Orthographic;
        _pixelsPerUnit = MathF.Abs(camera.ProjectionMatrix.M22) * viewport.Height * 0.5f;
        SetLights(_batched, scene.Lights);
        SetLights(_single, scene.Lights);
        _batchedKey = _singleKey = null;

        var frustum = new Frustum(camera.ViewProjection);
        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        DrawOpaque(frustum);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.DepthRead;
        DrawTranslucent(frustum);
        if (labels) _ui.DrawWorld(scene.WorldCanvases, camera);
        else _ui.DrawWorldSurfaces(scene.WorldCanvases, camera);
    }

    private static void SetLights(BasicEffect effect, List<Light> lights)
    {
        effect.AmbientLightColor = RenderSettings.AmbientLight.ToRgb();
        SetLight(effect.DirectionalLight0, lights, 0);
        SetLight(effect.DirectionalLight1, lights, 1);
        SetLight(effect.DirectionalLight2, lights, 2);
    }

    private static void SetLight(DirectionalLight slot, List<Light> lights, int index)
    {
        if (index >= lights.Count || index >= MaxLights)
        {
            slot.Enabled = false;
            return;
        }
        var light = lights[index];
        slot.Enabled = true;
        slot.Direction = XnaVector3.Normalize(light.Transform.Forward.ToXna());
        slot.DiffuseColor = light.Color.ToRgb() * light.Intensity;
        slot.SpecularColor = XnaVector3.Zero;
    }

    /// <summary>Sorts the renderers into baked and moving ones; once per collection, before <paramref name="cameras"/> draw.</summary>
    public void Prepare(World world, List<Camera> cameras)
    {
        _views.Clear();
        for (int i = 0; i < cameras.Count; i++) _views.Add(new Frustum(cameras[i].ViewProjection));
        _batcher.Prepare(RenderRegistry.Of(world), _views);
    }

    private void DrawOpaque(in Frustum frustum)
    {
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        var chunks = _batcher.Chunks;
        for (int i = 0; i < chunks.Count; i++)
        {
            var chunk = chunks[i];
            if (chunk.TriangleCount == 0 || !frustum.Intersects(chunk.Bounds)) continue;
            SetMaterial(_batched, ref _batchedKey, chunk.Key);
            Draw(_batched, chunk.Use(LevelFor(chunk), _device, _baker), uploaded: false);
        }
        // The scenery is most of the picture: a software renderer rasterises it while the moving ones are baked.
        SdlNative.GlFlush();
        DrawMoving(frustum);
    }

    /// <summary>
    /// Moving primitives, copied into one buffer per material each frame (at the detail their size on screen
    /// needs) and drawn in one call each.
    /// </summary>
    private void DrawMoving(in Frustum frustum)
    {
        for (int i = 0; i < _groups.Count; i++) _groups[i].Members.Clear();
        var moving = _batcher.Moving;
        for (int i = 0; i < moving.Count; i++)
        {
            var track = moving[i];
            if (!frustum.Intersects(track.Bounds)) continue;
            track.Drawn = true;
            var key = track.Key.Batch;
            // The group it went to last frame, most likely; the lookup only when its look changed.
            var group = track.Group;
            if (group is null || group.Key != key)
            {
                if (!_groupByKey.TryGetValue(key, out group))
                {
                    _groupByKey.Add(key, group = new DynamicGroup(key));
                    _groups.Add(group);
                }
                track.Group = group;
            }
            group.Members.Add((track, DetailFor(track)));
        }
        _device.RasterizerState = RasterizerState.CullCounterClockwise;
        for (int i = 0; i < _groups.Count; i++)
        {
            var group = _groups[i];
            if (group.Members.Count == 0) continue;
            var (triangles, baseVertex, startIndex) = group.Upload(_stream, _baker);
            if (triangles == 0) continue;
            SetMaterial(_batched, ref _batchedKey, group.Key);
            Draw(_batched, triangles, uploaded: true, baseVertex, startIndex);
        }
    }

    private void DrawTranslucent(in Frustum frustum)
    {
        var translucent = _batcher.Translucent;
        for (int i = 0; i < translucent.Count; i++)
        {
            var track = translucent[i];
            if (!frustum.Intersects(track.Bounds)) continue;
            track.Drawn = true;
            var buffers = MeshBuffers.For(DetailFor(track), _device);
            _device.SetVertexBuffer(buffers.Vertices);
            _device.Indices = buffers.Indices;
            SetMaterial(_single, ref _singleKey, track.Key);
            DrawPosed(track, buffers.TriangleCount);
        }
    }

    /// <summary>
    /// The coarsest version of a round primitive's mesh whose outline stays within
    /// <see cref="PrimitiveMesh.MaxOutlineErrorPixels"/> of the true shape at the size it appears on screen; any other mesh as it is.
    /// </summary>
    private Mesh DetailFor(RendererTrack track)
    {
        var details = track.Details;
        if (details is null) return track.Mesh!;
        float radius = RendererTrack.Radius(track.World);
        // The near side of the shape is what comes closest.
        return PrimitiveMesh.Coarsest(details, ScreenRadius(radius, Depth(track.World.Translation) - (_perspective ? radius : 0f)));
    }

    /// <summary>The coarsest version of a chunk that keeps the outlines of its largest round member, were it at the chunk's nearest corner, within <see cref="PrimitiveMesh.MaxOutlineErrorPixels"/>.</summary>
    private int LevelFor(StaticChunk chunk)
    {
        var errors = chunk.OutlineErrors;
        if (errors.Length == 1) return 0;
        var b = chunk.Bounds;
        var vp = _viewProjection;
        var nearest = new System.Numerics.Vector3(vp.M14 >= 0f ? b.Min.X : b.Max.X, vp.M24 >= 0f ? b.Min.Y : b.Max.Y, vp.M34 >= 0f ? b.Min.Z : b.Max.Z);
        float pixels = ScreenRadius(chunk.RoundRadius, Depth(nearest));
        for (int i = 0; i < errors.Length - 1; i++)
            if (PrimitiveMesh.OutlineFits(errors[i], pixels)) return i;
        return errors.Length - 1;
    }

    /// <summary>Distance along the view of a point in the world (1 for an orthographic camera).</summary>
    private float Depth(System.Numerics.Vector3 p)
    {
        var vp = _viewProjection;
        return _perspective ? p.X * vp.M14 + p.Y * vp.M24 + p.Z * vp.M34 + vp.M44 : 1f;
    }

    /// <summary>Pixels that <paramref name="radius"/> world units cover at <paramref name="depth"/>; endless at or behind the camera.</summary>
    private float ScreenRadius(float radius, float depth) => depth <= 1e-3f ? float.PositiveInfinity : radius * _pixelsPerUnit / depth;

    private void DrawPosed(RendererTrack track, int triangles)
    {
        // A mirroring scale turns the winding inside out.
        _device.RasterizerState = track.World.GetDeterminant() < 0f ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise;
        _single.World = track.World.ToXna();
        Draw(_single, triangles, uploaded: false);
    }

    private static void SetMaterial(BasicEffect effect, ref MaterialKey? applied, in MaterialKey key)
    {
        if (applied == key) return;
        applied = key;
        effect.LightingEnabled = key.Lit;
        effect.DiffuseColor = key.Color.ToRgb();
        effect.Alpha = key.Color.A;
        effect.EmissiveColor = key.Emissive.ToRgb();
    }

    private void Draw(BasicEffect effect, int triangles, bool uploaded, int baseVertex = 0, int startIndex = 0)
    {
        effect.CurrentTechnique.Passes[0].Apply();
        if (uploaded) Uploaded = Uploaded.Add(triangles);
        else Resident = Resident.Add(triangles);
        _device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, baseVertex, startIndex, triangles);
    }
}
