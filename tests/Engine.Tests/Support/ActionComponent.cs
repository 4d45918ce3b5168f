using Engine;

namespace Engine.Tests.Support;

/// <summary>A component whose Update runs a test's action.</summary>
public sealed class ActionComponent : Component
{
    public Action? OnUpdate { get; set; }

    protected override void Update() => OnUpdate?.Invoke();
}
