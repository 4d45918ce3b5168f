using System.Text.Json;

namespace Engine;

/// <summary>
/// A font asset: the face a text is drawn with. The backend resolves <see cref="FaceName"/> to a font file it
/// ships; <see cref="Data"/> carries the font file itself when the bundle holds one.
/// </summary>
public sealed class Font
{
    public Font(string name, string faceName, byte[]? data = null)
    {
        Name = name;
        FaceName = faceName;
        Data = data;
    }

    public string Name { get; }
    public string FaceName { get; }
    public byte[]? Data { get; }

    /// <summary>The bundle form of a font without embedded data: a small JSON record naming the face.</summary>
    public static byte[] EncodeDescriptor(string faceName) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { ["face"] = faceName });

    /// <summary>Reads a descriptor written by <see cref="EncodeDescriptor"/>; an error for anything else.</summary>
    public static Font DecodeDescriptor(string name, byte[] data)
    {
        using var doc = JsonDocument.Parse(data);
        if (doc.RootElement.ValueKind != JsonValueKind.Object
            || !doc.RootElement.TryGetProperty("face", out var face)
            || face.ValueKind != JsonValueKind.String
            || string.IsNullOrWhiteSpace(face.GetString()))
            throw new InvalidDataException($"Font '{name}' has no face name.");
        return new Font(name, face.GetString()!);
    }

    public override string ToString() => Name;
}
