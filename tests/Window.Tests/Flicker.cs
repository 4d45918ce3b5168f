using Engine;

namespace Window.Tests;

/// <summary>Recolours its renderer and sets the colour back every frame: a change reported each time that draws nothing new.</summary>
internal sealed class Flicker : Component
{
    protected override void Update()
    {
        var renderer = SceneObject.GetComponent<MeshRenderer>()!;
        var colour = renderer.Color;
        renderer.Color = Color.White;
        renderer.Color = colour;
    }
}
