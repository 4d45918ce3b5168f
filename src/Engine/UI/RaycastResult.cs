using System.Numerics;

namespace Engine;

/// <summary>A graphic under a screen point, with the point in the graphic's own rectangle space.</summary>
public readonly record struct RaycastResult(Graphic Graphic, Canvas Canvas, Vector2 LocalPosition)
{
    public SceneObject SceneObject => Graphic.SceneObject;
}
