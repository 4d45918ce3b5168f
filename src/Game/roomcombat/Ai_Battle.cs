using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The fighter component of every chapter character: its figures, the wait between attacks, the monster's hits
/// it takes (dodge, defence, block), the hurt flash and its death. The attack steps that the model's animation
/// events call do nothing here; the melee and archer fighters fill them in.
/// </summary>
public class Ai_Battle : Component
{
    public AiBase_Move? aiBase_Move;
    public bool cloaking;
    public bool beginBattle;
    public bool beginAtk;
    public BattleInfo battleInfo = new();
    public float atkCD;
    public Animator? animat;
    public NormalAtk_PropertyBase? normalAtk_proper;
    public skill5_PropertyBase? skill1_proper, skill2_proper, skill3_proper, skill4_proper, skill5_proper;
    public bool beginChangeMaterial;
    public float beginChangeMaterial_time;

    public AiBase_Warrior? ai => aiBase_Move as AiBase_Warrior;

    private WarrInfo Buff => ai?.m_RoomSkillBuff ?? s_noBuff;
    private static readonly WarrInfo s_noBuff = new();

    public int _atk => (int)((1f + Buff.atkRote / 100f) * battleInfo.hit);
    public int _criticalChance => (int)(battleInfo.criticalRate + Buff.criticalChance);
    public float _defensive => battleInfo.defensive;
    public float _defensive_bounus => normalAtk_proper?.defBounus ?? 0f;
    public int _dodge => (int)(battleInfo.Evasion + Buff.dodgeProbty);
    public int _blocking => (int)(battleInfo.parry + Buff.BlockingProbty);
    public int _BlockingCoe => (int)(Buff.BlockingCoe + battleInfo.defDrop_parry);
    public Animator? m_animat => animat;

    /// <summary>The monster this warrior fights.</summary>
    public Ai_Monster? Monster => ai?.ai_Monster;

    protected bool MonsterAlive => Monster is { m_die: false } m && EngineObject.Exists(m);

    /// <summary>Where damage numbers over this fighter stand.</summary>
    protected Vector3 TextPoint => (aiBase_Move?.uiPos ?? Transform).Position;

    /// <summary>The room number its 3D sounds play at.</summary>
    protected static int SoundRoom => (CombatMgr.Inst.curCombatRoom?.CurMonsterRoomProper?.id ?? 1) - 1;

    /// <summary>A fight sound at the fought room, heard while the camera sees the monster.</summary>
    protected static void PlaySound(MusicEffType sound)
    {
        if (MusicSup.HasInstance) MusicSup.Inst.Play3DEffect((int)sound, SoundRoom);
    }

    /// <summary>A skill's animation with its sound.</summary>
    protected void PlaySkill(string state, MusicEffType sound)
    {
        animat?.Play(state);
        PlaySound(sound);
    }

    public virtual void Init()
    {
        cloaking = false;
        skill1_proper = skill2_proper = skill3_proper = skill4_proper = skill5_proper = null;
        atkCD = -1f;
        beginBattle = beginAtk = false;
        aiBase_Move = GetComponent<AiBase_Move>();
        if (aiBase_Move is not null)
        {
            aiBase_Move.ai_Battle = this;
            animat = aiBase_Move.m_modelTrans?.SceneObject.GetComponent<Animator>();
        }
        normalAtk_proper = NormalAtk_DataGetter.GetDataByID(1);
        battleInfo.Clear();
        if (NormalAtk_DataGetter.GetDataByIndex(0) is { } first) battleInfo.defDrop_parry = first.defDrop;
    }

    public virtual void SetSkill1Proper(skill5_PropertyBase row) => skill1_proper = row;
    public virtual void SetSkill2Proper(skill5_PropertyBase row) => skill2_proper = row;
    public virtual void SetSkill3Proper(skill5_PropertyBase row) => skill3_proper = row;
    public virtual void SetSkill4Proper(skill5_PropertyBase row) => skill4_proper = row;
    public virtual void SetSkill5Proper(skill5_PropertyBase row) => skill5_proper = row;

    /// <summary>At the attack position: faces the mobs' point, and the hit points it came with become its maximum.</summary>
    public virtual void BeginCombat()
    {
        if (CombatMgr.Inst.curCombatRoom?.monsterPosPath is { } where)
        {
            var d = where.monsterPos.mobs - Transform.Position;
            d.Y = 0f;
            if (d.LengthSquared() > 1e-6f) Transform.Rotation = EulerAngles.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
        }
        beginBattle = true;
        beginAtk = false;
        battleInfo.maxHp = battleInfo.curHp;
        animat?.Play("Idle2");
    }

    protected override void Update()
    {
        if (beginBattle && !beginAtk)
        {
            atkCD -= HeroicBattleMgr.deltaTime;
            if (atkCD <= 0f) BeginAttack();
        }
        if (beginChangeMaterial)
        {
            beginChangeMaterial_time -= Time.DeltaTime;
            if (beginChangeMaterial_time < 0f)
            {
                if (ai?.bodyPartsCol is { } body) SetHurt(body.curBodyAllMater, 0f);
                beginChangeMaterial = false;
            }
        }
    }

    /// <summary>The hurt flash on a body: its parts glow red by <paramref name="intensity"/>.</summary>
    public static void SetHurt(List<MeshRenderer> renderers, float intensity)
    {
        var glow = new Color(intensity, 0f, 0f, 1f);
        foreach (var r in renderers)
            if (EngineObject.Exists(r)) r.Emissive = glow;
    }

    /// <summary>The damage a hit does after defence and the room's damage reduction; at most 0 means none.</summary>
    public static int Mitigate(int hit, float defBonus, float defensive, float damageReduction) =>
        (int)(hit * 1f / (defBonus * defensive + 1f) * (1f - damageReduction / 100f));

    /// <summary>The part of a blocked hit that the block takes away.</summary>
    public static int Blocked(int dmg, int blockingCoe) => (int)((1f - blockingCoe / 100f) * dmg);

    protected virtual void BeginAttack() { }

    public virtual void NormalAtk1() { }
    public virtual void Act1_hit() { }
    public virtual void PlayAct1Eff() { }
    public virtual void Act1_Over() { }
    public virtual void NormalAtk2() { }
    public virtual void PlayAct2Eff() { }
    public virtual void Act2_hit() { }
    public virtual void Act2_hit2() { }
    public virtual void Act2_Over() { }
    public virtual void AttackOver() { }
    public virtual void PlaySkill1() { }
    public virtual void PlaySkill2() { }
    public virtual void PlaySkill3() { }
    public virtual void PlaySkill4() { }
    public virtual void PlaySkill1Eff() { }
    public virtual void Skill1Hit() { }
    public virtual void Skill1Over() { }
    public virtual void PlaySkill2Eff() { }
    public virtual void Skill2Hit() { }
    public virtual void Skill2Over() { }
    public virtual void PlaySkill3Eff() { }
    public virtual void Skill3Hit() { }
    public virtual void Skill3Over() { }
    public virtual void PlaySkill4Eff() { }
    public virtual void Skill4Hit() { }
    public virtual void Skill4Over() { }
    /// <summary>The end of the death animation: the warrior leaves the world in a puff of smoke.</summary>
    public virtual void DieOver()
    {
        var at = ai?.atkEffPos;
        if (aiBase_Move is { } who && EngineObject.Exists(who) && who.SceneObject.ActiveSelf) AIGenerator.Inst.DestroyAi(who);
        ReturnNormalAtkEff();
        if (at is not null) Ai_Monster.Scaled(BattleFx.SpawnAt("smoke3Eff", at.Position, new Vector3(-90f, 0f, 0f)), 2f);
    }

    /// <summary>A hit from the monster; true when it killed the fighter.</summary>
    public virtual bool BeInjuried(int hit)
    {
        if (CombatMgr.Inst.stopAtk) return false;
        // A warrior already dead (a projectile that lands after the killing blow) takes nothing more.
        if (!beginBattle && battleInfo.curHp <= 0 && battleInfo.maxHp > 0) return false;
        int oldHp = battleInfo.curHp;
        if (GameRandom.Range(0, 100) < _dodge)
        {
            Log.Error("闪避");
            DamageText.Show(TextPoint)?.PlayMissText();
            return false;
        }
        int dmg = Mitigate(hit, _defensive_bounus, _defensive, Buff.DamageReduction);
        if (dmg <= 0)
        {
            DamageText.Show(TextPoint)?.PlayDefenseText(hit);
            return false;
        }
        if (GameRandom.Range(0, 100) < _blocking)
        {
            int d = Blocked(dmg, _BlockingCoe);
            if (d <= 0)
            {
                DamageText.Show(TextPoint)?.PlayDefenseText(dmg);
                return false;
            }
            DamageText.Show(TextPoint)?.PlayDefenseText(d);
            Log.Error("格挡");
            dmg -= d;
        }
        DamageText.Show(TextPoint)?.SetText_warr(dmg);
        battleInfo.curHp -= dmg;
        if (ai?.bodyPartsCol is { curBodyAllMater.Count: > 0 } body)
        {
            SetHurt(body.curBodyAllMater, 0.4f);
            beginChangeMaterial = true;
            beginChangeMaterial_time = 0.3f;
        }
        if (battleInfo.curHp > 0)
        {
            aiBase_Move?.aiBase_Col?.SetAtkText(oldHp, battleInfo.curHp);
            return false;
        }
        beginBattle = false;
        if (aiBase_Move is { } me)
        {
            me.curCombatNum = 0;
            CombatMgr.Inst.curCombatRoom?.WarriorDie(me);
        }
        animat?.Play("Die");
        return true;
    }

    // The normal-attack effect -----------------------------------------------------------------------------------

    public Transform? _normalAtkEff;

    /// <summary>"NormalAtk_" and the weapon index + 1, kept under the attack-effect point until the weapon changes.</summary>
    public Transform? normalAtkEff
    {
        get
        {
            int weapon = ai?.bodyPartsCol?.bodyItemIndex[3] ?? -1;
            string name = NormalAtkName(weapon + 1);
            if (_normalAtkEff is { } kept && EngineObject.Exists(kept) && kept.SceneObject.ActiveSelf && kept.Name == name) return kept;
            ReturnNormalAtkEff();
            if (ai?.atkEffPos is not { } parent) return null;
            _normalAtkEff = BattleFx.Spawn(name, parent, Vector3.Zero, Vector3.Zero, 1.5f);
            if (_normalAtkEff is { } t)
            {
                t.Name = name;
                t.SceneObject.GetComponent<ParticleEffect>()?.Stop();
            }
            return _normalAtkEff;
        }
    }

    private static readonly string[] s_normalAtkNames = { "NormalAtk_0", "NormalAtk_1", "NormalAtk_2", "NormalAtk_3", "NormalAtk_4", "NormalAtk_5" };

    private static string NormalAtkName(int n) => n >= 0 && n < s_normalAtkNames.Length ? s_normalAtkNames[n] : "NormalAtk_" + n;

    protected void ReturnNormalAtkEff() => BattleFx.Return(ref _normalAtkEff, onlyActive: false);
}
