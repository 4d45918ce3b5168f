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

    /// <summary>The hit of the archer's weakening arrow, which deals no damage.</summary>
    public const int WeakeningHit = -100;
    public const int MeshKinds = 6;
    private static readonly string[] s_meshes = Enumerable.Range(0, MeshKinds).Select(i => "Arrow" + i).ToArray();

    /// <summary>Units a second of a room arrow.</summary>
    public float angleSpeed = 40f;
    public int atkHit;
    public Transform? arrow;
    public Vector3 monsterPos;
    public AiBase_Warrior? ai;
    public bool skill1;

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

    /// <summary>
    /// A room archer's arrow: from its arrow point to where its monster's hit point is now, with the mesh of its head
    /// gear; it deals <paramref name="hit"/> there (−100: the weakening arrow).
    /// </summary>
    public void OnInit(AiBase_Warrior archer, int hit, bool _skill1)
    {
        atkHit = hit;
        ai = archer;
        skill1 = _skill1;
        attacker = target = null;
        _flying = false;
        var from = archer.arrowPos ?? archer.Transform;
        Transform.Position = from.Position;
        Transform.Rotation = from.Rotation;
        int kind = Math.Clamp((archer.bodyPartsCol?.bodyItemIndex[0] ?? -1) + 1, 0, MeshKinds - 1);
        arrow = PoolMgr.Inst.Spawn(s_meshes[kind], Transform);
        if (arrow is not null)
        {
            arrow.SetParent(Transform, false);
            arrow.LocalPosition = Vector3.Zero;
            arrow.LocalRotation = System.Numerics.Quaternion.Identity;
        }
        var m = archer.ai_Monster;
        monsterPos = m is null ? Transform.Position : (m.hitPos ?? m.Transform).Position;
    }

    /// <summary>A room arrow in flight.</summary>
    public bool RoomArrowFlying => ai is not null;

    private void RoomFlight()
    {
        var pos = Transform.Position;
        var to = monsterPos - pos;
        float radius = Time.TimeScale >= 1.4f ? 1.5f : 0.5f;
        float dist = to.Length();
        float step = angleSpeed * Time.DeltaTime;
        // Within the hit radius, or so close that this frame's step would fly past the point: it lands.
        if (dist < radius || dist <= step)
        {
            Transform.Position = monsterPos;
            RoomHit();
            return;
        }
        var dir = to / dist;
        Transform.Rotation = EulerAngles.LookRotation(dir, Vector3.UnitY);
        Transform.Position = pos + dir * step;
    }

    private void RoomHit()
    {
        var archer = ai!;
        ai = null;
        var m = archer.ai_Monster;
        var f = archer.ai_Battle;
        if (m is not null && EngineObject.Exists(m))
        {
            if (m.m_die)
            {
                if (f is not null) DamageText.Show(m.DamageNumberPoint(farSide: false))?.SetText_monster(f._atk, false);
            }
            else
            {
                if (atkHit == WeakeningHit) m.SetInjuryIncreases(f?.skill3_proper?.coeff ?? 10f, f?.skill3_proper?.InjuryIncreases ?? 10f);
                else m.BeInjuried(atkHit, f);
                if (skill1) m.PlaySagittarySkillEff();
            }
        }
        ReturnMesh();
        if (SceneObject.ActiveSelf) PoolMgr.Inst.Despawn(Transform);
    }

    private void ReturnMesh()
    {
        if (arrow is { } mesh && EngineObject.Exists(mesh))
        {
            mesh.SetParent(Transform.Parent ?? PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(mesh);
        }
        arrow = null;
    }

    private void Launch()
    {
        ai = null;
        _flying = true;
        HeroicBattleMgr.Current?.all_Arrow.Add(this);
    }

    protected Vector3 Aim => _toPoint || target is null ? _point : target.hitEFFPos?.Position ?? target.Transform.Position;

    protected override void Update()
    {
        if (ai is not null)
        {
            RoomFlight();
            return;
        }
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
        ai = null;
        ReturnMesh();
        HeroicBattleMgr.Current?.all_Arrow.Remove(this);
        if (SceneObject.ActiveSelf) PoolMgr.Inst.Despawn(Transform);
    }
}
