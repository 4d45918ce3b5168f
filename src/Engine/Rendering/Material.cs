namespace Engine;

/// <summary>A shader by name that a renderer may apply; renderers without it draw as if it were absent.</summary>
public sealed class Material
{
    public Material(string shaderName) => ShaderName = shaderName;

    public string ShaderName { get; }

    public string Name { get; set; } = "";
}
