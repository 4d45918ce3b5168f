/*
 * Keeps a light's settings and lists it in its world's RenderRegistry only while enabled, so
 * OnEnable and OnDisable must stay paired.
 */
namespace Engine;

/// <summary>A directional light shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable() => RenderRegistry.Add(this, static r => r.Lights);

    protected internal override void OnDisable() => RenderRegistry.Remove(this, static r => r.Lights);
}
