namespace Engine;

/// <summary>Something that builds a tree of scene objects: a template loaded from data, or one built in code.</summary>
public interface IObjectTemplate
{
    string Name { get; }

    SceneObject Instantiate(Transform? parent = null);
}
