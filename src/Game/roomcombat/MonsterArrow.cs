using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A monster's projectile, thrown by a room monster at a warrior or by a battle monster at a unit. It flies to where
/// its target stood at the throw and strikes when it comes within 0.3 of that point: the 1100 and 1305 kinds with the
/// monster's skill, 1101 with a blow or the skill. The 1105 bolt swells as it flies and strikes when it has grown.
/// The battle takes its monsters' projectiles back at its end.
/// </summary>
public sealed class MonsterArrow : ArrowParent
{
    public const float StrikeRadius = 0.3f;
    public const float SwellScale = 4f, SwellSeconds = 1.5f;

    public Ai_Monster? monster;
    public Ai_MonsterBattle? monster_battle;
    public Monster_PropertyBase? monster_Proper;
    public Ai_PVPBattle? pvp_Target;
    public int id;
    public int hit;
    public bool skill;
    public Vector3 targetPos;

    // The 1105 swell: seconds run, from the scale it had at the throw.
    private float _swell = -1f;
    private Vector3 _swellFrom;

    /// <summary>Units a second: 30 for the 1105 bolt, 20 for 1305, 50 for the others.</summary>
    public float FlightSpeed => id switch { 1105 => 30f, 1305 => 20f, _ => 50f };

    /// <summary>A room monster's throw at its current target.</summary>
    public void OnInit(int _id, Ai_Monster _monster, bool _skill)
    {
        Launch(_id, _skill);
        monster = _monster;
        monster_battle = null;
        pvp_Target = null;
        monster_Proper = null;
        hit = _monster.monsterInfo?.atk ?? 0;
        var t = _monster.curTager;
        Aim(t is not null && EngineObject.Exists(t) ? t.Transform.Position : Transform.Position);
    }

    /// <summary>A battle monster's throw at its target.</summary>
    public void OnInit(int _id, Ai_MonsterBattle _monster, bool _skill)
    {
        Launch(_id, _skill);
        monster = null;
        monster_battle = _monster;
        pvp_Target = _monster.Ai_Target;
        monster_Proper = Monster_DataGetter.GetDataByID(_monster.m_RoleID);
        hit = _monster.battleInfo.hit;
        Aim(pvp_Target is { } t && EngineObject.Exists(t) ? t.Transform.Position : Transform.Position);
        HeroicBattleMgr.Current?.all_Arrow.Add(this);
    }

    private void Launch(int _id, bool _skill)
    {
        id = _id;
        skill = _skill;
        begin = true;
        _swell = id == 1105 ? 0f : -1f;
        _swellFrom = Transform.LocalScale;
    }

    private void Aim(Vector3 at)
    {
        targetPos = at;
        // The 1305 throw flies level.
        if (id == 1305) targetPos.Y = Transform.Position.Y;
    }

    protected override void Update()
    {
        if (_swell >= 0f && Swell()) return;
        if (!begin) return;
        var pos = Transform.LocalPosition;
        var to = targetPos - pos;
        float d = to.Length();
        float step = FlightSpeed * Time.DeltaTime;
        Transform.LocalPosition = d <= step ? targetPos : pos + to / d * step;
        if (Vector3.Distance(Transform.LocalPosition, targetPos) > StrikeRadius) return;
        if (monster_battle is not null) BattleStrike();
        else RoomStrike();
    }

    /// <summary>The 1105 bolt grows to four times over 1.5 s and then strikes; true once it is gone.</summary>
    private bool Swell()
    {
        _swell += Time.DeltaTime;
        float k = Math.Clamp(_swell / SwellSeconds, 0f, 1f);
        Transform.LocalScale = Vector3.Lerp(_swellFrom, new Vector3(SwellScale), k);
        if (k < 1f) return false;
        _swell = -1f;
        if (monster is { } m) m.SoldierAtk(SkillHit(m.MonsterRoomProper?.SkillAtkCob));
        else monster_battle?.CheckTarget();
        Done();
        return true;
    }

    private int SkillHit(float? cob) => (int)((cob ?? 1f) * hit);

    private void RoomStrike()
    {
        var m = monster!;
        int skillHit = SkillHit(m.MonsterRoomProper?.SkillAtkCob);
        switch (id)
        {
            case 1100:
                BattleFx.SpawnAt(RoomMonsterSkillFx.Land1100, Transform.Position, new Vector3(90f, 0f, 0f));
                m.SoldierAtk(skillHit);
                break;
            case 1305:
                m.SoldierAtk(skillHit);
                break;
            case 1101:
                Ai_Monster.Scaled(BattleFx.SpawnAt(RoomMonsterSkillFx.Land1101, Transform.Position, Vector3.Zero), skill ? 5f : 1f);
                m.SoldierAtk(skill ? skillHit : m.monsterInfo?.atk ?? 0);
                break;
            default:
                // 1105 ends with its swell.
                begin = false;
                return;
        }
        Done();
    }

    private void BattleStrike()
    {
        var m = monster_battle!;
        switch (id)
        {
            case 1100:
                BattleFx.SpawnAt(RoomMonsterSkillFx.Land1100, Transform.Position, new Vector3(90f, 0f, 0f));
                m.CheckTarget();
                break;
            case 1305:
                m.CheckTarget();
                break;
            case 1101:
                var at = pvp_Target is { } t && EngineObject.Exists(t) ? (t.hitEFFPos ?? t.Transform).Position : Transform.Position;
                Ai_Monster.Scaled(BattleFx.SpawnAt(RoomMonsterSkillFx.Land1101, at, Vector3.Zero), skill ? 5f : 1.5f);
                if (skill) m.CheckTarget();
                else pvp_Target?.BeInjuried(m, false);
                break;
            default:
                begin = false;
                return;
        }
        Done();
    }

    private void Done()
    {
        begin = false;
        _swell = -1f;
        monster = null;
        monster_battle = null;
        Destory();
    }
}
