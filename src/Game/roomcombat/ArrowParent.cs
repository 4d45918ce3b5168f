using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// An arrow in flight: it flies at <see cref="Speed"/> to its target (or a point), deals its blow or calls its
/// landing action on arrival, and goes back to its pool. The battle keeps the arrows in flight to remove them.
/// </summary>
public class ArrowParent : Component
{
    public const string PoolName = "ArrowParent";

    public float Speed = 30f;

    protected Ai_PVPBattle? attacker;
    protected Ai_PVPBattle? target;
    private Vector3 _point;
    private bool _toPoint;
    private Action<Vector3>? _landing;
    private bool _flying;

    /// <summary>A plain arrow from a hero or a soldier to a unit.</summary>
    public void OnInit(Ai_PVPBattle from, Ai_PVPBattle to)
    {
        attacker = from;
        target = to;
        _toPoint = false;
        _landing = null;
        Launch();
    }

    /// <summary>A skill arrow to a point; <paramref name="landing"/> runs where it lands.</summary>
    public void OnInit_1005Skill(Ai_PVPBattle from, Vector3 point, Action<Vector3>? landing)
    {
        attacker = from;
        target = null;
        _point = point;
        _toPoint = true;
        _landing = landing;
        Launch();
    }

    private void Launch()
    {
        _flying = true;
        HeroicBattleMgr.Current?.all_Arrow.Add(this);
    }

    protected Vector3 Aim => _toPoint || target is null ? _point : target.hitEFFPos?.Position ?? target.Transform.Position;

    protected override void Update()
    {
        if (!_flying) return;
        var pos = Transform.Position;
        var to = Aim - pos;
        float dist = to.Length();
        float step = Speed * Time.DeltaTime;
        if (dist > step && dist > 1e-4f)
        {
            Transform.Position = pos + to / dist * step;
            Transform.Rotation = EulerAngles.LookRotation(to / dist, Vector3.UnitY);
            return;
        }
        Transform.Position = Aim;
        _flying = false;
        Arrive();
        Destory();
    }

    /// <summary>The blow or the landing at the end of the flight.</summary>
    protected virtual void Arrive()
    {
        if (_toPoint)
        {
            _landing?.Invoke(_point);
            return;
        }
        if (target is null || attacker is null) return;
        switch (attacker)
        {
            case Ai_HeroicBattle h: target.BeInjuried(h, false); break;
            case Ai_SoldierBattle s: target.BeInjuried(s); break;
            case Ai_MonsterBattle m: target.BeInjuried(m, false); break;
        }
    }

    /// <summary>Stops the arrow and hands it back to its pool.</summary>
    public void Destory()
    {
        _flying = false;
        HeroicBattleMgr.Current?.all_Arrow.Remove(this);
        if (SceneObject.ActiveSelf) PoolMgr.Inst.Despawn(Transform);
    }
}
