using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Asks <see cref="Text.TextMeasure"/> for the size of one text every frame and keeps the last answer.</summary>
public sealed class MeasureRecorder : Component
{
    public string Sample { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public Vector2 Measured { get; private set; }

    protected override void Update() => Measured = Text.TextMeasure(Sample, FontSize, null, 0f);
}
