using System.Numerics;
using Engine;

namespace Vexlor;

/// <summary>Spins its object about an axis of its own, at a steady speed in degrees per second.</summary>
public sealed class SelfRotate : Component
{
    public Vector3 m_dirVector3 = Vector3.UnitZ;
    public float m_roateSpeed;

    protected override void Update() => Transform.Rotate(m_dirVector3, m_roateSpeed * Time.DeltaTime, Space.Self);
}
