namespace Engine;

/// <summary>A template whose tree is built by a function (regular layouts generated in code).</summary>
public sealed class CodeTemplate : IObjectTemplate
{
    private readonly Func<SceneObject> _build;

    public CodeTemplate(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public SceneObject Instantiate(Transform? parent = null)
    {
        var obj = _build();
        if (parent is not null) obj.Transform.SetParent(parent, false);
        return obj;
    }
}
