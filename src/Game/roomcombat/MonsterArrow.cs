using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A monster's projectile: the 1101 shot deals a plain blow to the unit it was aimed at, or the area strike when
/// fired by a skill; the 1100, 1105 and 1305 projectiles make their monster's area strike when they land. Room
/// monsters' projectiles fly to where their target stood at the throw.
/// </summary>
public sealed class MonsterArrow : ArrowParent
{
    private int _id;
    private bool _skill;
    private Ai_Monster? _room;
    private Vector3 _targetPos;
    private float _growFor = -1f;

    public void OnInit(int id, Ai_MonsterBattle monster, bool skill)
    {
        _room = null;
        _id = id;
        _skill = skill;
        var to = monster.Ai_Target;
        if (to is null) return;
        OnInit(monster, to);
    }

    /// <summary>A room monster's throw at its current target.</summary>
    public void OnInit(int _id, Ai_Monster monster, bool _skill)
    {
        this._id = _id;
        this._skill = _skill;
        _room = monster;
        _growFor = -1f;
        _targetPos = monster.curTager is { } t && EngineObject.Exists(t) ? t.Transform.Position : Transform.Position;
        if (_id == 1305) _targetPos.Y = Transform.Position.Y;
        // The 1105 bolt swells where it is and strikes when it has grown.
        if (_id == 1105) _growFor = 1.5f;
    }

    public float FlightSpeed => _id switch { 1105 => 30f, 1305 => 20f, _ => 50f };

    protected override void Update()
    {
        if (_room is null)
        {
            base.Update();
            return;
        }
        if (_growFor >= 0f)
        {
            _growFor -= Time.DeltaTime;
            Transform.LocalScale = new Vector3(1f + 3f * Math.Clamp(1f - _growFor / 1.5f, 0f, 1f));
            if (_growFor >= 0f) return;
            var m = _room;
            _room = null;
            m.SoldierAtk(SkillHit(m));
            PoolMgr.Inst.Despawn(Transform);
            return;
        }
        var pos = Transform.Position;
        var to = _targetPos - pos;
        float step = FlightSpeed * Time.DeltaTime;
        Transform.Position = to.Length() <= step ? _targetPos : pos + Vector3.Normalize(to) * step;
        if (Vector3.Distance(Transform.Position, _targetPos) > 0.3f) return;
        RoomStrike();
    }

    private static int SkillHit(Ai_Monster m) => (int)((m.MonsterRoomProper?.SkillAtkCob ?? 1f) * (m.monsterInfo?.atk ?? 0));

    private void RoomStrike()
    {
        var m = _room!;
        _room = null;
        switch (_id)
        {
            case 1100:
                BattleFx.SpawnAt(RoomMonsterSkillFx.Land1100, Transform.Position, new Vector3(90f, 0f, 0f));
                m.SoldierAtk(SkillHit(m));
                break;
            case 1305:
                m.SoldierAtk(SkillHit(m));
                break;
            case 1101:
                Ai_Monster.Scaled(BattleFx.SpawnAt(RoomMonsterSkillFx.Land1101, Transform.Position, Vector3.Zero), _skill ? 5f : 1f);
                m.SoldierAtk(_skill ? SkillHit(m) : m.monsterInfo?.atk ?? 0);
                break;
            default:
                return;
        }
        PoolMgr.Inst.Despawn(Transform);
    }

    protected override void Arrive()
    {
        if (attacker is not Ai_MonsterBattle monster) return;
        if (_id == 1101 && !_skill)
        {
            base.Arrive();
            return;
        }
        monster.CheckTarget();
    }
}
