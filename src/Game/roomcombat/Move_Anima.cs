using System.Numerics;

namespace Qd;

/// <summary>Drift settings of a panel animator: back and forth by end_pos, speed seconds each way.</summary>
public sealed class Move_Anima
{
    public bool loop = true;
    public float speed = 5f;
    public Vector2 end_pos = new(0f, 1f);
    public Vector2 initPos;
    public Vector2 endPos;
    public bool roundTrip;
}
