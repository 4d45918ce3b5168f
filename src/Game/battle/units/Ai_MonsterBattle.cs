/*
 * Drives a tower monster's figures, animations, effects and blows. After Init has stored the kind
 * and model name, SetBattleInfo fills the figures from the floor row. Entering AiState.atk calls
 * CheckActAnimat, which counts ordinary attacks and at the set number starts a skill attack
 * through Act2_Start. PlayAct2Eff, Act2_hit and Act2_Over then show the second effect, strike or
 * shoot, and end the attack. The code inside the model name selects the effects and the special
 * cases, and skillEff holds the effect placed last.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A monster of a tower floor: figures from the floor row, ordinary attacks and, every few, a skill attack whose
/// area strike reaches every player's unit in range; its skill effects are chosen by the code in its model's name.
/// </summary>
public sealed class Ai_MonsterBattle : Ai_PVPBattle
{
    public Animator? animator;
    public Transform? skillEff;
    public Transform? skillEffParent;
    public readonly List<Ai_PVPBattle> targetList = new();
    private string _model = "";

    public Monster_PropertyBase? monster_Proper { get; set; }

    public override float AtkRange => monster_Proper?.atkRange ?? base.AtkRange;

    public void Init(Transform model, MonsterType _monsterTy)
    {
        // The cached bone belongs to the previous model, so Act2_Start has to look it up again.
        skillEffParent = null;
        monsterTy = _monsterTy;
        curThisType = BTargetType.T_monster;
        isMyHeroic = false;
        animator = model.SceneObject.GetComponent<Animator>();
        // Without this a reused monster would carry over its attack count and could open with a
        // skill attack.
        atkAnimatNum = 0;
        _model = model.Name;
        base.Init(model);
    }

    /// <summary>Health is the floor's number for the kind; the attack that number times the row's coefficient.</summary>
    public void SetBattleInfo(TowerFloor_PropertyBase floor, float atkCoe)
    {
        // One floor number serves twice: a value of 500 with an atkCoe of 0.5 gives 500 hit points
        // and a hit of 250.
        bool boss = monsterTy == MonsterType.M_Boss;
        int damage = boss ? floor.BossDamage : floor.MonsterDamage;
        int id = boss ? floor.BossID : floor.MonsterID;
        battleInfo = new BattleInfo { hit = (int)(damage * atkCoe) };
        battleInfo.curHp = battleInfo.maxHp = damage;
        m_RoleID = id;
        monster_Proper = Monster_DataGetter.GetDataByID(id);
        var row = monster_Proper;
        // Without a monster row the figures set above stand, and model size and shadow are left as
        // they are.
        if (row is null) return;
        m_modelTrans!.LocalScale = new Vector3(boss ? row.Bosssize : row.mobssize);
        if (shadow is not null && row.Offset is { Length: >= 2 } o && row.Scale is { Length: >= 2 } s)
        {
            shadow.LocalPosition = new Vector3(o[0], 0.1f, o[1]);
            shadow.LocalScale = new Vector3(s[0], 1f, s[1]);
        }
    }

    /// <summary>A skill attack once <c>SkillNeedAtkNum</c> ordinary attacks have been made, else an ordinary one.</summary>
    public override void CheckActAnimat()
    {
        // With SkillNeedAtkNum 3, three ordinary attacks raise the count to 3 and the fourth is
        // the skill attack, which sets it back to 0. Without a row the need is 0, so every attack
        // is a skill attack.
        if ((monster_Proper?.SkillNeedAtkNum ?? 0f) <= atkAnimatNum)
        {
            animator?.Play(MonsterSkillFx.Has(_model, MonsterSkillFx.Act3Codes) ? "Act3" : "Act2");
            Act2_Start();
            atkAnimatNum = 0;
            return;
        }
        atkAnimatNum++;
        animator?.Play("Act1");
    }

    public override void SetAiAnimator(AiState state)
    {
        _aiAnimatState = state;
        switch (state)
        {
            case AiState.move:
            case AiState.run: animator?.Play("walk"); break;
            case AiState.stop: animator?.Play("Idle"); break;
            case AiState.die: animator?.Play("Die"); break;
            // Goes through the counter, so setting this state twice counts as two attacks.
            case AiState.atk: CheckActAnimat(); break;
            case AiState.atk2: animator?.Play("Act2"); break;
            case AiState.atk3: animator?.Play("Act3"); break;
            case AiState.skill1: animator?.Play("skill_1"); break;
            case AiState.skill2: animator?.Play("skil2"); break;
        }
    }

    public override void Act1_hit()
    {
        if (monster_Proper is { } row) AudioMgr.Inst.PlayMusicEff(row.atkSoundEffect, row.AtkVolume);
        // Code 1101 shoots a projectile in place of the base class's blow.
        if (_model.Contains("1101", StringComparison.Ordinal)) Shoot(MonsterSkillFx.Shot1101Normal, false);
        else base.Act1_hit();
    }

    public void Act2_Start()
    {
        PlaySkillAtkSound();
        if (MonsterSkillFx.FirstFor(_model) is not { } fx || atkEffPos is null) return;
        if (fx.Bone is null)
        {
            // Placed in the world just below the effect point.
            skillEff = BattleFx.SpawnAt(fx.Name, atkEffPos.Position - new Vector3(0f, 0.5f, 0f), Vector3.Zero);
            return;
        }
        // The bone is searched once per model and then reused; a model without it uses the attack
        // point.
        skillEffParent ??= m_modelTrans?.Find(fx.Bone) ?? atkEffPos;
        var t = PoolMgr.Inst.Spawn(fx.Name, skillEffParent);
        if (t is null) return;
        t.SetParent(skillEffParent, false);
        t.LocalPosition = fx.Position;
        // Rotation and scale are set when the table gives them; otherwise the spawned object keeps
        // its own.
        if (fx.Euler is { } e) t.LocalEulerAngles = e;
        if (fx.Scale is { } s) t.LocalScale = new Vector3(s);
        skillEff = t;
    }

    public override void PlayAct2Eff()
    {
        if (MonsterSkillFx.SecondFor(_model) is not { } fx || atkEffPos is null) return;
        // This one stays attached to its bone, while the effects below are moved to the root.
        if (fx.Code == "1302")
        {
            var bone = m_modelTrans?.Find(fx.Bone!) ?? atkEffPos;
            skillEff = BattleFx.Spawn(fx.Name, bone, fx.Position, fx.Euler ?? Vector3.Zero, fx.Scale);
            return;
        }
        var anchor = fx.Code == "1305" ? hitEFFPos! : atkEffPos;
        var t = BattleFx.Spawn(fx.Name, anchor, fx.Position, Vector3.Zero, fx.Scale);
        if (t is null) return;
        // Set while the effect still hangs on its anchor, because the angles are local to it.
        if (fx.Euler is { } e) t.LocalEulerAngles = e;
        BattleFx.ToRoot(t);
        // Comes after the move to the root and replaces the position gained from the anchor.
        if (fx.AtHitPoint && hitEFFPos is not null) t.Position = hitEFFPos.Position;
        skillEff = t;
        // The code is parsed as a number, so a table entry that launches must have a purely
        // numeric code.
        if (fx.Then == MonsterSkillFx.Then.Launch)
            t.SceneObject.GetComponent<MonsterArrow>()?.OnInit(int.Parse(fx.Code), this, false);
        // From here on skillEff refers to the mark and not to the effect launched above.
        if (fx.Code == "1105") skillEff = BattleFx.Spawn(MonsterSkillFx.Mark1105.Name, atkEffPos, MonsterSkillFx.Mark1105.Position, Vector3.Zero);
        if (fx.Code == "1105") BattleFx.ToRoot(skillEff);
    }

    public override void Act2_hit()
    {
        // Models with a projectile code make no area strike at this point.
        if (MonsterSkillFx.Has(_model, MonsterSkillFx.ProjectileCodes)) return;
        if (_model.Contains("1101", StringComparison.Ordinal)) Shoot(MonsterSkillFx.Shot1101Skill, true);
        else CheckTarget();
    }

    public override void Act2_Over()
    {
        // Code 1100 hands its effect back when the attack ends; Death does the same, for an attack
        // cut short.
        if (_model.Contains("1100", StringComparison.Ordinal)) BattleFx.Return(ref skillEff);
        Act1_Over();
    }

    private void Shoot(Vector3 local, bool skill)
    {
        if (atkEffPos is null) return;
        var t = BattleFx.Spawn(MonsterSkillFx.Shot1101, atkEffPos, local, Vector3.Zero);
        BattleFx.ToRoot(t);
        skillEff = t;
        t?.SceneObject.GetComponent<MonsterArrow>()?.OnInit(1101, this, skill);
    }

    /// <summary>The area strike: every living player's unit nearer than the skill range; a single one takes a plain blow.</summary>
    public void CheckTarget()
    {
        // Targets are gathered before the first blow, so one blow's results cannot change who is
        // in range for the same strike.
        targetList.Clear();
        foreach (var unit in new BattleSideEnumerable(Mgr, playerSide: true)) CheckTarget(unit);
        // With two or more units in range each takes a skill blow.
        bool skill = targetList.Count > 1;
        foreach (var unit in targetList) unit.BeInjuried(this, skill);
        targetList.Clear();
    }

    public void CheckTarget(Ai_PVPBattle target)
    {
        if (target.IsDead) return;
        // Strictly nearer than the range; without a monster row the range is 0 and no unit
        // qualifies.
        if (Vector3.Distance(Transform.Position, target.Transform.Position) < (monster_Proper?.SkillRange ?? 0f)) targetList.Add(target);
    }

    public override void Death()
    {
        if (_model.Contains("1100", StringComparison.Ordinal)) BattleFx.Return(ref skillEff);
        base.Death();
    }

    public override void PlaySkillAtkSound()
    {
        if (monster_Proper is { } row) AudioMgr.Inst.PlayMusicEff(row.skillSoundEffect, row.SkillVolume);
    }
}
