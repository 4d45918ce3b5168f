using System.Numerics;

namespace Engine;

/// <summary>
/// A deterministic kinematic mover on the ground plane (x, z): each frame it steps toward its destination at
/// <see cref="Speed"/>, stops at <see cref="StoppingDistance"/>, turns to face where it goes, and is pushed out of the
/// circles of standing obstacles and of other agents. An agent gives way to agents of a lower (more important)
/// <see cref="AvoidancePriority"/> number more than to its equals, and not at all to less important ones.
/// </summary>
public sealed class NavAgent : Component
{
    private Vector3 _destination;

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

    protected internal override void OnEnable() => NavWorld.Of(SceneObject.World).Agents.Add(this);

    protected internal override void OnDisable() => NavWorld.Of(SceneObject.World).Agents.Remove(this);

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var t = Transform;
        var pos = t.Position;
        var step = Vector2.Zero;
        if (!IsStopped && HasDestination)
        {
            var to = new Vector2(_destination.X - pos.X, _destination.Z - pos.Z);
            float dist = to.Length();
            if (dist > StoppingDistance && dist > 1e-5f)
            {
                float move = MathF.Min(Speed * dt, dist - StoppingDistance);
                step = to / dist * move;
                t.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(to.X, to.Y), 0f, 0f);
            }
        }
        var push = Separation(new Vector2(pos.X, pos.Z));
        // A push never moves the agent more than its own stride would, so crowds settle instead of jumping.
        float cap = Speed * dt;
        if (push.LengthSquared() > cap * cap) push = Vector2.Normalize(push) * cap;
        step += push;
        if (step != Vector2.Zero) t.Position = new Vector3(pos.X + step.X, pos.Y, pos.Z + step.Y);
    }

    private Vector2 Separation(Vector2 here)
    {
        var nav = NavWorld.Of(SceneObject.World);
        var push = Vector2.Zero;
        foreach (var o in nav.Obstacles)
            if (o.SceneObject != SceneObject) push += Away(here, o.Transform.Position, Radius + o.Radius, 1f);
        foreach (var a in nav.Agents)
        {
            if (a == this || a.IsStopped) continue;
            float weight = a.AvoidancePriority < AvoidancePriority ? 1f : a.AvoidancePriority == AvoidancePriority ? 0.5f : 0f;
            if (weight > 0f) push += Away(here, a.Transform.Position, Radius + a.Radius, weight);
        }
        return push;
    }

    private static Vector2 Away(Vector2 here, Vector3 other, float reach, float weight)
    {
        var d = new Vector2(here.X - other.X, here.Y - other.Z);
        float len = d.Length();
        if (len >= reach) return Vector2.Zero;
        // Two units on one spot part along a fixed direction, so the outcome stays the same for a seed.
        var dir = len > 1e-5f ? d / len : Vector2.UnitX;
        return dir * ((reach - len) * weight);
    }
}
