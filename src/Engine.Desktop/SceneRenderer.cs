using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Engine.Desktop;

/// <summary>
/// Draws what one camera sees: every mesh renderer in flat colour, lit by the scene's directional lights, then
/// the canvases placed in the world.
/// </summary>
internal sealed class SceneRenderer
{
    private const int MaxLights = 3;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly UiRenderer _ui;

    public SceneRenderer(GraphicsDevice device, UiRenderer ui)
    {
        _device = device;
        _ui = ui;
        _effect = new BasicEffect(device) { TextureEnabled = false, VertexColorEnabled = false, FogEnabled = false };
    }

    /// <param name="frameTarget">Where screen cameras draw: the back buffer (null) or a screenshot target.</param>
    /// <param name="gameArea">The letterboxed part of <paramref name="frameTarget"/>.</param>
    public void Draw(Camera camera, SceneCollector scene, RenderTarget2D? frameTarget, Viewport gameArea)
    {
        if (camera.TargetTexture is { } texture)
        {
            var target = TargetFor(texture);
            DrawInto(camera, scene, target, new Viewport(0, 0, target.Width, target.Height));
        }
        else
        {
            DrawInto(camera, scene, frameTarget, gameArea);
        }
    }

    /// <summary>Draws the camera into <paramref name="viewport"/> of <paramref name="target"/>, whatever its own target.</summary>
    public void DrawInto(Camera camera, SceneCollector scene, RenderTarget2D? target, Viewport viewport)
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

        _effect.View = camera.ViewMatrix.ToXna();
        _effect.Projection = camera.ProjectionMatrix.ToXna();
        SetLights(scene.Lights);

        _device.BlendState = BlendState.Opaque;
        _device.DepthStencilState = DepthStencilState.Default;
        DrawRenderers(scene.Renderers, transparent: false);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.DepthRead;
        DrawRenderers(scene.Renderers, transparent: true);
        _ui.DrawWorld(scene.WorldCanvases, camera);
    }

    private void SetLights(List<Light> lights)
    {
        _effect.AmbientLightColor = RenderSettings.AmbientLight.ToRgb();
        SetLight(_effect.DirectionalLight0, lights, 0);
        SetLight(_effect.DirectionalLight1, lights, 1);
        SetLight(_effect.DirectionalLight2, lights, 2);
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

    private void DrawRenderers(List<MeshRenderer> renderers, bool transparent)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Color.A < 1f != transparent || r.Color.A <= 0f) continue;
            var buffers = MeshBuffers.For(r.Mesh!, _device);
            if (buffers.TriangleCount == 0) continue;

            var world = r.Transform.LocalToWorldMatrix;
            // A mirroring scale turns the winding inside out.
            _device.RasterizerState = world.GetDeterminant() < 0f ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise;
            _effect.World = world.ToXna();
            _effect.LightingEnabled = r.Lit;
            _effect.DiffuseColor = r.Color.ToRgb();
            _effect.Alpha = r.Color.A;
            _effect.EmissiveColor = r.Emissive.ToRgb();

            _device.SetVertexBuffer(buffers.Vertices);
            _device.Indices = buffers.Indices;
            _effect.CurrentTechnique.Passes[0].Apply();
            _device.DrawIndexedPrimitives(Microsoft.Xna.Framework.Graphics.PrimitiveType.TriangleList, 0, 0, buffers.TriangleCount);
        }
    }

    private RenderTarget2D TargetFor(RenderTexture texture)
    {
        if (texture.BackendHandle is RenderTarget2D cached && ReferenceEquals(cached.GraphicsDevice, _device)) return cached;
        var target = new RenderTarget2D(_device, Math.Max(1, texture.Width), Math.Max(1, texture.Height), false,
            SurfaceFormat.Color, texture.DepthBits > 0 ? DepthFormat.Depth24 : DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        texture.BackendHandle = target;
        return target;
    }
}
