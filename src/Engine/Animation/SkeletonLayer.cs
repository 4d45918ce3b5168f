namespace Engine;

/// <summary>
/// One painted layer of a 2D figure: its sprite, and its box as fractions of the figure's rectangle (from the
/// bottom left). Layers draw in list order, the last on top; they turn about their pivot.
/// </summary>
public sealed class SkeletonLayer
{
    public string Name { get; set; } = "";

    /// <summary>The layer's sprite; a skin other than "default" draws "{Sprite}_{skin}" when the figure's sprites hold one.</summary>
    public string Sprite { get; set; } = "";

    public float X { get; set; }

    public float Y { get; set; }

    public float Width { get; set; } = 1f;

    public float Height { get; set; } = 1f;

    public float PivotX { get; set; } = 0.5f;

    public float PivotY { get; set; } = 0.5f;
}
