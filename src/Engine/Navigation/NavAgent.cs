using System.Numerics;

namespace Engine;

/// <summary>
/// A deterministic kinematic mover on the ground plane (x, z): each frame it steps toward its destination at
/// <see cref="Speed"/>, stops at <see cref="StoppingDistance"/>, turns to face where it goes, and is pushed out of the
/// circles of standing obstacles and of other agents. An agent gives way to agents of a lower (more important)
/// <see cref="AvoidancePriority"/> number more than to its equals, and not at all to less important ones.
/// The world's <see cref="NavWorld"/> moves all agents in one pass a frame.
/// </summary>
public sealed class NavAgent : Component
{
    private Vector3 _destination;
    private NavWorld? _nav;

    public float Speed { get; set; } = 4f;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.6f;

    /// <summary>0 is the most important; agents avoid those with a smaller number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public bool IsStopped { get; set; } = true;

    public bool HasDestination { get; private set; }

    public Vector3 Destination => _destination;

    public void SetDestination(Vector3 target)
    {
        _destination = target;
        HasDestination = true;
        IsStopped = false;
    }

    public void Stop() => IsStopped = true;

    protected internal override void OnEnable() => (_nav = NavWorld.Of(SceneObject.World)).Agents.Add(this);

    protected internal override void OnDisable() => _nav?.Agents.Remove(this);

    internal void Move(float dt, int index, NavWorld nav)
    {
        var here = nav.AgentAt(index);
        var step = Vector2.Zero;
        float yaw = float.NaN;
        if (!IsStopped && HasDestination)
        {
            var to = new Vector2(_destination.X - here.X, _destination.Z - here.Y);
            float dist = to.Length();
            if (dist > StoppingDistance && dist > 1e-5f)
            {
                step = to / dist * MathF.Min(Speed * dt, dist - StoppingDistance);
                yaw = MathF.Atan2(to.X, to.Y);
            }
        }
        var push = nav.Separation(this, index);
        // A push never moves the agent more than its own stride would, so crowds settle instead of jumping.
        float cap = Speed * dt;
        if (push.LengthSquared() > cap * cap) push = Vector2.Normalize(push) * cap;
        step += push;
        var t = Transform;
        if (step != Vector2.Zero)
        {
            var pos = t.Position;
            t.Position = new Vector3(pos.X + step.X, pos.Y, pos.Z + step.Y);
        }
        if (!float.IsNaN(yaw)) t.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
    }
}
