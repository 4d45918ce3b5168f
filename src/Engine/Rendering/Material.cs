namespace Engine;

/// <summary>A shader by name that a renderer may apply; renderers without it draw as if it were absent.</summary>
public sealed class Material
{
    /// <summary>As an image effect: multiplies the picture by <see cref="Color"/>.</summary>
    public const string ScreenTint = "Screen/Tint";

    public Material(string shaderName) => ShaderName = shaderName;

    public string ShaderName { get; }

    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;
}
