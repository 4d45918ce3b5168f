using Engine;

/// <summary>Stand-in for the review prompt, which the services build.</summary>
public sealed class InAppviewPanel : Component
{
}
