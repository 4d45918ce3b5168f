using Engine;

namespace Game.Content.Scenes;

/// <summary>The street's colours: soft greens and greys with warm shop fronts.</summary>
internal static class Palette
{
    public static readonly Color Sky = new(0.62f, 0.80f, 0.93f);
    public static readonly Color Grass = new(0.55f, 0.76f, 0.45f);
    public static readonly Color Road = new(0.52f, 0.54f, 0.58f);
    public static readonly Color Desk = new(0.93f, 0.72f, 0.38f);
    public static readonly Color Trunk = new(0.55f, 0.38f, 0.24f);
    public static readonly Color Leaves = new(0.30f, 0.62f, 0.35f);
    public static readonly Color Panel = new(0.15f, 0.18f, 0.26f, 0.85f);
    public static readonly Color Bar = new(0.98f, 0.78f, 0.25f);
    public static readonly Color Label = new(1f, 1f, 1f);

    public static readonly Color[] Shops =
    {
        new(0.95f, 0.55f, 0.45f), new(0.98f, 0.80f, 0.45f), new(0.55f, 0.75f, 0.95f), new(0.75f, 0.60f, 0.90f),
        new(0.95f, 0.65f, 0.75f), new(0.55f, 0.85f, 0.75f), new(0.90f, 0.70f, 0.50f), new(0.65f, 0.80f, 0.55f),
    };
}
