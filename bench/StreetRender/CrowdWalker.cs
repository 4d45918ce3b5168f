using Engine;

namespace StreetRender;

/// <summary>Moves one figure of the crowd to its pose of the frame.</summary>
internal sealed class CrowdWalker : Component
{
    private int _frame;

    public int Number { get; set; }
    public int Count { get; set; }
    public (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) Ground { get; set; }

    protected override void Update()
    {
        var (position, rotation) = Crowd.Pose(Number, Count, ++_frame, Ground);
        Transform.LocalPosition = position;
        Transform.LocalRotation = rotation;
    }
}
