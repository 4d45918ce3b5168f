namespace Engine;

/// <summary>Shows a sprite in the scene, tinted by a colour.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;
}
