namespace Engine;

/// <summary>
/// A component that sizes or places rectangles. The layout system runs every enabled controller once per axis
/// after LateUpdate, parents before children, so each sees its own final size before it lays out below.
/// </summary>
public abstract class LayoutController : Component
{
    internal int SortKey { get; set; }

    /// <summary>Controllers on one object run in this order: size fitters (0) before groups (1).</summary>
    internal virtual int Order => 1;

    internal abstract void SetLayout(int axis);

    protected internal override void OnEnable() => SceneObject.World.GetSystem<LayoutSystem>()?.Add(this);

    protected internal override void OnDisable() => SceneObject.World.GetSystem<LayoutSystem>()?.Remove(this);
}
