/// <summary>One state of the battle units; it holds no data, so one object serves every unit.</summary>
public abstract class AiBattleState
{
    public virtual void Enter(Ai_PVPBattle ai) { }

    public virtual void Execute(Ai_PVPBattle ai) { }

    public virtual void Exit(Ai_PVPBattle ai) { }

    /// <summary>The target is gone or dead: the unit looks for another instead of acting.</summary>
    protected static bool LostTarget(Ai_PVPBattle ai)
    {
        if (ai.Ai_Target is not null && !ai.Ai_Target.IsDead) return false;
        ai.ChangeTarget();
        return true;
    }

    /// <summary>The unit stands: its agent stops and goes off, its obstacle comes on.</summary>
    protected static void Stand(Ai_PVPBattle ai)
    {
        if (ai.navAgent is { } agent)
        {
            if (agent.Enabled) agent.Stop();
            agent.Enabled = false;
        }
        if (ai.navObstacle is { } obstacle) obstacle.Enabled = true;
    }
}
