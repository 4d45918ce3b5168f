namespace Engine;

/// <summary>A component that rebuilds what it makes from a path each time the path is set or changed.</summary>
public abstract class PathSceneTool : Component
{
    private VertexPath? _path;

    public VertexPath? Path
    {
        get => _path;
        set
        {
            _path = value;
            PathUpdated();
        }
    }

    /// <summary>Tells the tool that the path it holds has changed.</summary>
    public void TriggerUpdate() => PathUpdated();

    protected abstract void PathUpdated();
}
