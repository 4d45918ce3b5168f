using System.Numerics;

namespace Engine;

/// <summary>One vertex of a UI element's mesh: position in the element's local space and colour.</summary>
public struct UIVertex
{
    public Vector3 position;
    public Color color;

    public UIVertex(Vector3 position, Color color)
    {
        this.position = position;
        this.color = color;
    }
}
