using System.Numerics;
using Engine;

namespace Window.Tests;

/// <summary>Moves its object by a hair every other frame, so that it never counts as still; back home on even frames.</summary>
internal sealed class Jiggle : Component
{
    private int _frame;
    private Vector3 _home;

    protected override void Start() => _home = Transform.Position;

    protected override void Update() => Transform.Position = _home + new Vector3(++_frame % 2 * 1e-4f, 0f, 0f);
}
