using System.Text.Json;

namespace Engine;

/// <summary>What a 2D skeleton figure can show: its skins and its animations (lengths, loop flags, events).</summary>
public sealed class SkeletonData
{
    public string Name { get; set; } = "";

    public List<string> Skins { get; set; } = new();

    public List<ClipData> Animations { get; set; } = new();

    /// <summary>The painted layers the figure draws, bottom first; a figure without layers draws nothing.</summary>
    public List<SkeletonLayer> Layers { get; set; } = new();

    public ClipData? FindAnimation(string name)
    {
        foreach (var a in Animations)
            if (a.Name == name) return a;
        return null;
    }

    public bool HasSkin(string name) => Skins.Contains(name);

    /// <summary>File extension of the bundle form (JSON of this record).</summary>
    public const string Extension = ".skeleton";

    public byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(this);

    /// <summary>Reads the bundle form; a damaged or empty record is an <see cref="InvalidDataException"/>.</summary>
    public static SkeletonData Decode(string name, byte[] data)
    {
        try
        {
            var skeleton = JsonSerializer.Deserialize<SkeletonData>(data)
                ?? throw new InvalidDataException($"Skeleton '{name}' is empty.");
            if (skeleton.Skins is null || skeleton.Animations is null || skeleton.Animations.Contains(null!) || skeleton.Layers is null || skeleton.Layers.Contains(null!))
                throw new InvalidDataException($"Skeleton '{name}' lacks its skins or animations.");
            foreach (var clip in skeleton.Animations)
            {
                clip.Events ??= new();
                clip.Motions ??= new();
                clip.Motions.RemoveAll(static m => m is null);
            }
            return skeleton;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Skeleton '{name}' is damaged: {e.Message}", e);
        }
    }
}
