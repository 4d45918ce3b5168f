using Engine;

namespace Game.Content.Bundles;

/// <summary>One file of a bundle: an asset is named after the file without its extension, which gives its kind.</summary>
public sealed record BundleFile(string FileName, byte[] Data)
{
    /// <summary>A texture (PNG) from RGBA pixels, rows from the top.</summary>
    public static BundleFile Texture(string name, int width, int height, byte[] rgba) =>
        new(name + ".png", PngCodec.Encode(width, height, rgba));

    /// <summary>A sound clip (16-bit WAV).</summary>
    public static BundleFile Clip(AudioClip clip) => new(clip.Name + ".wav", WavCodec.Encode(clip));

    /// <summary>A text asset.</summary>
    public static BundleFile Text(string name, string text) => new(name + ".txt", new System.Text.UTF8Encoding(false).GetBytes(text));

    /// <summary>An object template in its JSON form (read by the template loader).</summary>
    public static BundleFile Template(string name, string json) => new(name + ".json", new System.Text.UTF8Encoding(false).GetBytes(json));

    /// <summary>A 2D figure's skeleton: skins, clips and painted layers.</summary>
    public static BundleFile Skeleton(string name, SkeletonData skeleton) => new(name + SkeletonData.Extension, skeleton.Encode());

    /// <summary>A font naming the face the backend draws it with.</summary>
    public static BundleFile Font(string name, string faceName) => new(name + ".font", Engine.Font.EncodeDescriptor(faceName));
}
