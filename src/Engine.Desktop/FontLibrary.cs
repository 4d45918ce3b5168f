namespace Engine.Desktop;

/// <summary>The faces texts can name: any name not added here, or none, draws in the default face.</summary>
internal sealed class FontLibrary
{
    private readonly Dictionary<string, FontFace> _faces = new(StringComparer.OrdinalIgnoreCase);

    public FontLibrary(FontFace defaultFace) => Default = defaultFace;

    public FontFace Default { get; }

    public void Add(string name, FontFace face) => _faces[name] = face;

    public FontFace Resolve(string? name) => name is not null && _faces.TryGetValue(name, out var face) ? face : Default;
}
