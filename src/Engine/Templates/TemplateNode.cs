using System.Text.Json;

namespace Engine;

/// <summary>One object of a template: its own settings, its components' field values and its children.</summary>
internal sealed class TemplateNode
{
    public string Name = "GameObject";
    public string Path = "";
    public bool Rect;
    public bool Active = true;
    public string Tag = "Untagged";
    public int Layer;
    public JsonElement? Transform;
    public readonly List<(Type Type, Dictionary<string, JsonElement> Fields)> Components = new();
    public readonly List<TemplateNode> Children = new();
}
