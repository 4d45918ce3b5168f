using Engine;

/// <summary>An empty marker placed on objects in templates.</summary>
public sealed class MoveTarget : Component
{
}
