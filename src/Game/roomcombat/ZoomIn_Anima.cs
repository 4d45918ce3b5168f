using System.Numerics;

namespace Qd;

/// <summary>Pulse settings of a panel animator: the scale runs between max_min.X and max_min.Y.</summary>
public sealed class ZoomIn_Anima
{
    public bool loop = true;
    public float speed = 5f;
    /// <summary>The signed rate the scale changes by now.</summary>
    public float _speed = 5f;
    public Vector2 max_min = new(1.2f, 0.8f);
}
