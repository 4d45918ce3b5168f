/*
 * Turns a texture's RGBA bytes into device textures on demand. Get reuses the object stored on the
 * texture if it belongs to the same device, and otherwise builds one, which uploads the colour
 * pixels at once. Later calls compare versions and rewrite the existing device textures in place
 * when the source has moved on.
 */
using System.Buffers;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>
/// A texture's pixels on one graphics device, kept on <see cref="DeviceAsset.DeviceResource"/>: uploaded premultiplied,
/// again whenever <see cref="Texture.Version"/> moves, with a grey copy made when first asked for.
/// </summary>
internal sealed class GpuTexture : IDeviceResource
{
    private readonly Texture _source;
    private Texture2D? _grey;
    private int _version;
    private int _greyVersion;

    private GpuTexture(Texture source, GraphicsDevice device)
    {
        _source = source;
        Device = device;
        Colour = new Texture2D(device, source.Width, source.Height, false, SurfaceFormat.Color);
        Upload(Colour, grey: false);
        _version = source.Version;
    }

    public GraphicsDevice Device { get; }

    public Texture2D Colour { get; }

    public static Texture2D Get(Texture texture, GraphicsDevice device, bool grey)
    {
        if (texture.DeviceResource is not GpuTexture gpu || !ReferenceEquals(gpu.Device, device))
            texture.DeviceResource = gpu = new GpuTexture(texture, device);
        return gpu.Current(grey);
    }

    public void Release()
    {
        Colour.Dispose();
        _grey?.Dispose();
        _grey = null;
    }

    private Texture2D Current(bool grey)
    {
        if (_version != _source.Version)
        {
            Upload(Colour, grey: false);
            _version = _source.Version;
        }
        if (!grey) return Colour;
        // The grey copy has its own version because it is refreshed only when asked for, so it can
        // lag behind the colour one.
        if (_grey is null || _greyVersion != _source.Version)
        {
            _grey ??= new Texture2D(Device, _source.Width, _source.Height, false, SurfaceFormat.Color);
            Upload(_grey, grey: true);
            _greyVersion = _source.Version;
        }
        return _grey;
    }

    /// <summary>Writes one RGBA pixel premultiplied by its alpha, turned grey first if asked.</summary>
    public static void Premultiply(byte[] rgba, int from, byte[] pixels, int to, bool grey)
    {
        int a = rgba[from + 3];
        int r = rgba[from], g = rgba[from + 1], b = rgba[from + 2];
        // The weights add up to 1000, so white stays 255, while pure red (255, 0, 0) becomes 76245
        // / 1000 = 76.
        if (grey) r = g = b = (299 * r + 587 * g + 114 * b) / 1000;
        // Integer division rounds down: 200 at alpha 128 gives 25600 / 255 = 100.
        pixels[to] = (byte)(r * a / 255);
        pixels[to + 1] = (byte)(g * a / 255);
        pixels[to + 2] = (byte)(b * a / 255);
        pixels[to + 3] = (byte)a;
    }

    private void Upload(Texture2D target, bool grey)
    {
        var rgba = _source.Rgba;
        // A rented array may be longer than asked for and hold old bytes, so SetData is given
        // rgba.Length rather than the array's own length.
        var pixels = ArrayPool<byte>.Shared.Rent(rgba.Length);
        try
        {
            for (int i = 0; i < rgba.Length; i += 4) Premultiply(rgba, i, pixels, i, grey);
            target.SetData(pixels, 0, rgba.Length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }
}
