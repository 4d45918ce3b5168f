namespace Engine;

/// <summary>An image in memory: RGBA bytes, rows from the top.</summary>
public sealed class Texture : DeviceAsset
{
    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>Raised by writers of <see cref="Rgba"/> so the backend uploads again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
