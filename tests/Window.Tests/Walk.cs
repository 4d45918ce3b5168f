using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Walks its object to <see cref="To"/> in even steps over the first <see cref="Frames"/> frames, then stands there.</summary>
internal sealed class Walk : Component
{
    private int _frame;
    private Vector3 _from;

    public Vector3 To { get; set; }
    public int Frames { get; set; } = 40;

    protected override void Start() => _from = Transform.Position;

    protected override void Update()
    {
        if (_frame < Frames) Transform.Position = Vector3.Lerp(_from, To, ++_frame / (float)Frames);
    }
}
