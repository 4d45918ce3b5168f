namespace Engine;

/// <summary>
/// How a clip moves one layer of a 2D figure: a sway of its place (fractions of the figure's size), its turn
/// (degrees) and its size (fraction), each along a sine over <see cref="Period"/> seconds starting at <see cref="Phase"/>.
/// </summary>
public sealed class LayerMotion
{
    public string Layer { get; set; } = "";

    public float MoveX { get; set; }

    public float MoveY { get; set; }

    public float Turn { get; set; }

    public float Grow { get; set; }

    public float Period { get; set; } = 1f;

    /// <summary>Where in its period the sine starts, 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>The sine's value at <paramref name="time"/> seconds into the clip.</summary>
    public float Wave(float time) => Period > 0f ? MathF.Sin((time / Period + Phase) * MathF.Tau) : 0f;
}
