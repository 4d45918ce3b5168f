namespace Engine;

/// <summary>
/// Something that tells the layout how big it wants to be along an axis (0 horizontal, 1 vertical):
/// the least it needs, what it prefers, and how much of any spare room it takes relative to its siblings.
/// </summary>
public interface ILayoutElement
{
    float GetMinSize(int axis);

    float GetPreferredSize(int axis);

    float GetFlexibleSize(int axis);
}
