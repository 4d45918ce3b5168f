/*
 * Creates a render target the first time a render texture is asked for on a device, then returns
 * that same target while the device stays the same.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>A render texture's pixels on one graphics device, kept on <see cref="DeviceAsset.DeviceResource"/>.</summary>
internal sealed class GpuRenderTarget : IDeviceResource
{
    private GpuRenderTarget(RenderTarget2D target) => Target = target;

    public RenderTarget2D Target { get; }

    public static RenderTarget2D For(RenderTexture texture, GraphicsDevice device)
    {
        if (texture.DeviceResource is GpuRenderTarget cached && ReferenceEquals(cached.Target.GraphicsDevice, device)) return cached.Target;
        // Width and height are raised to at least 1, AntiAliasing of 1 or less means no
        // multisampling, and PreserveContents keeps earlier drawing when the target is bound
        // again.
        var target = new RenderTarget2D(device, Math.Max(1, texture.Width), Math.Max(1, texture.Height), false,
            SurfaceFormat.Color, texture.DepthBits > 0 ? DepthFormat.Depth24 : DepthFormat.None,
            texture.AntiAliasing > 1 ? texture.AntiAliasing : 0, RenderTargetUsage.PreserveContents);
        texture.DeviceResource = new GpuRenderTarget(target);
        return target;
    }

    public void Release() => Target.Dispose();
}
