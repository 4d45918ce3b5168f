using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// An arrow in flight: a room archer's at its monster, a hero's or a soldier's at a battle unit, or a homing arrow of
/// hero skill 1005. It flies to a point fixed at launch (it never follows the target), deals its hit there through the
/// target's own damage operation and goes back to its pool with its mesh. The battle keeps the arrows it launched.
/// </summary>
public class ArrowParent : Component
{
    public const string PoolName = "ArrowParent";
    /// <summary>The mesh of the arrows of heroes and soldiers, and hero 7's own with its hit effect.</summary>
    public const string PlainMesh = "Arrow", Hero7Mesh = "hero_1007_Act", Hero7Hit = "hero_1007_Act_Hit";
    public static readonly Vector3 Hero7HitOffset = new(-0.9915161f, -0.1499999f, 0.4389038f);

    /// <summary>The hit of the archer's weakening arrow, which deals no damage.</summary>
    public const int WeakeningHit = -100;
    public const int MeshKinds = 6;
    /// <summary>A homing arrow turns at this rate over its distance to the point, and flies this fast; it lands this near.</summary>
    public const float TurnSpeed = 25f, HomingSpeed = 15f, HomingLanding = 0.3f;
    private static readonly string[] s_meshes = Enumerable.Range(0, MeshKinds).Select(i => "Arrow" + i).ToArray();

    /// <summary>A straight arrow is flying.</summary>
    public bool begin;
    /// <summary>Units a second of a straight arrow.</summary>
    public float angleSpeed = 40f;
    /// <summary>The turning speed of a homing arrow while it turns.</summary>
    public float speed;
    public int atkHit;
    public Transform? arrow;
    /// <summary>The target point, fixed at launch.</summary>
    public Vector3 monsterPos;
    public AiBase_Warrior? ai;
    public bool skill1;
    public Ai_HeroicBattle? thisHeroic;
    public Ai_PVPBattle? target_pvp;
    public Ai_SoldierBattle? thisSoldier;
    /// <summary>A homing arrow of hero skill 1005 is flying.</summary>
    public bool Skill_1005;
    public Action<Vector3>? actionSkill_1005;

    /// <summary>A room archer's arrow with the mesh of its head gear; it deals <paramref name="hit"/> (−100: the weakening arrow).</summary>
    public void OnInit(AiBase_Warrior archer, int hit, bool _skill1)
    {
        atkHit = hit;
        ai = archer;
        skill1 = _skill1;
        thisSoldier = null;
        thisHeroic = null;
        Skill_1005 = false;
        FromLaunchPoint(archer.arrowPos ?? archer.Transform);
        int kind = Math.Clamp((archer.bodyPartsCol?.bodyItemIndex[0] ?? -1) + 1, 0, MeshKinds - 1);
        Wear(s_meshes[kind]);
        var m = archer.ai_Monster;
        monsterPos = m is null ? Transform.Position : (m.hitPos ?? m.Transform).Position;
        begin = true;
    }

    /// <summary>A hero's arrow; heroes 5 and 8 shoot an object that is its own arrow, hero 7 its own mesh.</summary>
    public void OnInit(Ai_HeroicBattle hero, Ai_PVPBattle target)
    {
        ai = null;
        thisSoldier = null;
        thisHeroic = hero;
        FromLaunchPoint(hero.arrowPos ?? hero.Transform);
        Wear(hero.m_RoleID switch { 5 or 8 => null, 7 => Hero7Mesh, _ => PlainMesh });
        Aim(target);
    }

    public void OnInit(Ai_SoldierBattle soldier, Ai_PVPBattle target)
    {
        ai = null;
        thisHeroic = null;
        thisSoldier = soldier;
        FromLaunchPoint(soldier.arrowPos ?? soldier.Transform);
        Wear(PlainMesh);
        Aim(target);
    }

    /// <summary>A homing arrow to <paramref name="pos"/>, already placed and turned by its caller; <paramref name="action"/> runs where it lands.</summary>
    public void OnInit_1005Skill(Vector3 pos, Action<Vector3>? action)
    {
        actionSkill_1005 = action;
        monsterPos = pos;
        begin = false;
        Skill_1005 = true;
        HeroicBattleMgr.Current?.all_Arrow.Add(this);
        arrow = null;
    }

    private void FromLaunchPoint(Transform from)
    {
        Transform.Position = from.Position;
        Transform.Rotation = from.Rotation;
    }

    private void Wear(string? mesh)
    {
        arrow = mesh is null ? null : PoolMgr.Inst.Spawn(mesh, Transform);
        if (arrow is null) return;
        arrow.SetParent(Transform, false);
        arrow.LocalPosition = Vector3.Zero;
        arrow.LocalRotation = Quaternion.Identity;
    }

    private void Aim(Ai_PVPBattle target)
    {
        target_pvp = target;
        monsterPos = (target.hitEFFPos ?? target.Transform).Position;
        Skill_1005 = false;
        begin = true;
        HeroicBattleMgr.Current?.all_Arrow.Add(this);
    }

    protected override void Update()
    {
        if (begin) Straight();
        else if (Skill_1005) Homing();
    }

    private void Straight()
    {
        var pos = Transform.Position;
        var to = monsterPos - pos;
        float d = to.Length();
        float radius = Time.TimeScale >= 1.4f ? 1.5f : 0.5f;
        float step = angleSpeed * Time.DeltaTime;
        // Within the hit radius, or so close that this frame's step flies past the point (slow frames would
        // otherwise keep it swinging about the point).
        if (d < radius || d <= step)
        {
            Hit();
            return;
        }
        Transform.Rotation = EulerAngles.LookRotation(to / d, Vector3.UnitY);
        Transform.Position = pos + Transform.Forward * step;
    }

    private void Homing()
    {
        var to = monsterPos - Transform.Position;
        float d = to.Length();
        if (d > 1e-5f)
        {
            var q = EulerAngles.LookRotation(to / d, Vector3.UnitY);
            if (Quaternion.Dot(q, Quaternion.Identity) <= 0.999999f)
            {
                speed = TurnSpeed;
                Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, q, Math.Clamp(speed / d * Time.DeltaTime, 0f, 1f)));
            }
        }
        Transform.Position += Transform.Forward * (HomingSpeed * Time.DeltaTime);
        if (Vector3.Distance(Transform.Position, monsterPos) >= HomingLanding) return;
        actionSkill_1005?.Invoke(monsterPos);
        Skill_1005 = false;
        // It stays in the battle's list; the battle's end hands back every listed arrow, this one already home.
        Transform.SetParent(PoolMgr.Inst.Transform, true);
        PoolMgr.Inst.Despawn(Transform);
    }

    private void Hit()
    {
        if (ai is not null) RoomHit();
        else if (thisHeroic is { } hero) HeroHit(hero);
        else if (thisSoldier is { } soldier) SoldierHit(soldier);
        else Destory();
    }

    private void RoomHit()
    {
        var archer = ai!;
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
        Destory();
    }

    private bool TargetStands => target_pvp is { IsDead: false } t && EngineObject.Exists(t) && HeroicBattleMgr.BeginSceneBattle;

    private void HeroHit(Ai_HeroicBattle hero)
    {
        var t = target_pvp;
        var at = t is not null && EngineObject.Exists(t) ? (t.hitEFFPos ?? t.Transform).Position : monsterPos;
        if (TargetStands) t!.BeInjuried(hero, false);
        else DamageText.ShowOverBattle(at)?.SetText_monster(hero.battleInfo.hit, false, Color.White);
        if (hero.m_RoleID == 7) PoolMgr.Inst.Spawn(Hero7Hit, null, at + Hero7HitOffset);
        Destory();
    }

    private void SoldierHit(Ai_SoldierBattle soldier)
    {
        if (TargetStands) target_pvp!.BeInjuried(soldier);
        Destory();
    }

    /// <summary>Stops the arrow and hands it and its mesh back to their pools.</summary>
    public void Destory()
    {
        begin = false;
        Skill_1005 = false;
        ai = null;
        if (arrow is { } mesh && EngineObject.Exists(mesh))
        {
            mesh.SetParent(Transform.Parent ?? PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(mesh);
        }
        arrow = null;
        HeroicBattleMgr.Current?.all_Arrow.Remove(this);
        if (SceneObject.ActiveSelf) PoolMgr.Inst.Despawn(Transform);
    }
}
