using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Moves its object one step to the right every frame, back to the left end after eight, and keeps where it stood the frame before.</summary>
internal sealed class Stepper : Component
{
    private int _frame;
    private Vector3 _start;

    public float Step { get; set; } = 0.5f;

    public Vector3 Previous { get; private set; }

    protected override void Start() => _start = Transform.Position;

    protected override void Update()
    {
        Previous = Transform.Position;
        Transform.Position = _start + new Vector3(++_frame % 8 * Step, 0f, 0f);
    }
}
