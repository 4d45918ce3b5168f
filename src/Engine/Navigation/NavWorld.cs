using System.Numerics;

namespace Engine;

/// <summary>
/// The agents and obstacles of one world that are switched on, in the order they were switched on, and the pass that
/// moves the agents once a frame (after Update and the routines). Every agent steps from the positions all units had
/// at the start of the pass, so the outcome does not depend on the order in which agents move.
/// </summary>
public sealed class NavWorld : IWorldSystem
{
    internal readonly List<NavAgent> Agents = new();
    internal readonly List<NavObstacle> Obstacles = new();
    private Vector2[] _agentAt = new Vector2[16];
    private Vector2[] _obstacleAt = new Vector2[16];

    public static NavWorld Of(World world)
    {
        var nav = world.GetSystem<NavWorld>();
        if (nav is null)
        {
            nav = new NavWorld();
            world.AddSystem(FrameStage.AfterRoutines, nav);
        }
        return nav;
    }

    public void Tick(World world)
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f || Agents.Count == 0) return;
        Gather();
        for (int i = 0; i < Agents.Count; i++) Agents[i].Move(dt, i, this);
    }

    private void Gather()
    {
        if (_agentAt.Length < Agents.Count) _agentAt = new Vector2[Agents.Count * 2];
        if (_obstacleAt.Length < Obstacles.Count) _obstacleAt = new Vector2[Obstacles.Count * 2];
        for (int i = 0; i < Agents.Count; i++) _agentAt[i] = Ground(Agents[i].Transform.Position);
        for (int j = 0; j < Obstacles.Count; j++) _obstacleAt[j] = Ground(Obstacles[j].Transform.Position);
    }

    private static Vector2 Ground(Vector3 p) => new(p.X, p.Z);

    internal Vector2 AgentAt(int i) => _agentAt[i];

    /// <summary>The push out of the circles of obstacles and of agents the agent gives way to.</summary>
    internal Vector2 Separation(NavAgent self, int index)
    {
        var here = _agentAt[index];
        var push = Vector2.Zero;
        for (int j = 0; j < Obstacles.Count; j++)
        {
            var o = Obstacles[j];
            if (o.SceneObject != self.SceneObject) push += Away(here, _obstacleAt[j], self.Radius + o.Radius, 1f);
        }
        for (int i = 0; i < Agents.Count; i++)
        {
            var a = Agents[i];
            if (i == index || a.IsStopped) continue;
            float weight = a.AvoidancePriority < self.AvoidancePriority ? 1f : a.AvoidancePriority == self.AvoidancePriority ? 0.5f : 0f;
            if (weight > 0f) push += Away(here, _agentAt[i], self.Radius + a.Radius, weight);
        }
        return push;
    }

    private static Vector2 Away(Vector2 here, Vector2 other, float reach, float weight)
    {
        var d = here - other;
        float sq = d.LengthSquared();
        if (sq >= reach * reach) return Vector2.Zero;
        float len = MathF.Sqrt(sq);
        // Two units on one spot part along a fixed direction, so the outcome stays the same for a seed.
        var dir = len > 1e-5f ? d / len : Vector2.UnitX;
        return dir * ((reach - len) * weight);
    }
}
