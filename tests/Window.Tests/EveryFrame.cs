using Engine;

namespace Window.Tests;

/// <summary>Runs <see cref="Action"/> in every frame's update.</summary>
internal sealed class EveryFrame : Component
{
    public Action? Action { get; set; }

    protected override void Update() => Action?.Invoke();
}
