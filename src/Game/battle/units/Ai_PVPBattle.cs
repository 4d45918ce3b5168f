/*
 * Drives one battle unit from set-up to result: Init binds it to a model and its anchors,
 * BeginBattle gives it a first target, and Update then measures the distance, runs the current
 * state and counts the buffs down. The work of each state lies in AiBattleStateMgr, which is
 * handed the unit, while ChangeState calls its Exit and Enter around the switch. Clip events come
 * back here as blows and further state changes. The static flag HeroicBattleMgr.BeginSceneBattle
 * gates this loop, so when one unit's BattleOver clears it, the others fall idle in their own
 * Update. A subclass sets curThisType and monsterTy before Init, because the health bar is made
 * from them.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// Base of every unit of a hero battle: each frame it keeps a living target on the other side, runs its state and
/// counts its timed effects down; it turns attackers into damage, takes damage, dies, and ends the battle when the
/// other side is empty.
/// </summary>
public abstract partial class Ai_PVPBattle : Component
{
    /// <summary>
    /// Starting value of the nearest search: a candidate must stand closer than this to be picked
    /// at all.
    /// </summary>
    public const float SearchLimit = 1000f;
    public const float ResultDelay = 3f;

    public Transform? shadow;
    public NavAgent? navAgent;
    public NavObstacle? navObstacle;
    public Transform? atkEffPos;
    public Transform? hitEFFPos;
    public Transform? arrowPos;
    public bool isMyHeroic;
    public BattleUnit? curBattleUnit;
    public HeroicPosUI? heroicPosUI;
    /// <summary>
    /// When this is null or dead, Update searches for a new target in place of running the state.
    /// </summary>
    public Ai_PVPBattle? Ai_Target;
    public BTargetType targetType;
    public BTargetType curThisType;
    /// <summary>
    /// Written by CheckTargetDis before the state runs; Act1_hit compares this stored value with
    /// the range and does not measure again.
    /// </summary>
    public float targetDis;
    /// <summary>
    /// Init, GoIdle and BattleOver write this directly, which skips the Exit and Enter steps that
    /// ChangeState runs.
    /// </summary>
    public EAiBattleState _BattleState;
    public MonsterType monsterTy;
    public AiState _aiAnimatState;
    public float atkCd;
    public float atkCd_max = 2f;
    public HeroicAnimtionEvent? animationEvent;
    public BattleInfo battleInfo = new();
    public BattleHpUI? battleHpUI;
    public HeroicBattleSkill_Item? battleSkill_ItemUI;
    public HeroicBuff heroicBuff = new();
    /// <summary>
    /// A skill held back by a stun; CheckBuff clears the flag and passes its old value to
    /// OnStunEnded.
    /// </summary>
    public bool waitPlaySkill;
    /// <summary>
    /// Set when a stun arrives during a cast, so that the skill is not cut off; CheckBuff clears it
    /// when the stun time is up.
    /// </summary>
    public bool waitverti;
    public SceneObject?[] FootLight_obj = new SceneObject?[2];
    public int atkAnimatNum;
    public bool showDamageText = true;
    public float vertigoTime;
    /// <summary>
    /// Doubles as the mark of a running stun: CheckBuff counts vertigoTime down only while this is
    /// set.
    /// </summary>
    public Transform? vertiEff;
    public Transform? DamageLossEff;
    public Transform? DamageIncreaseEff;
    public Vector3 normalAtk1_rota = new(-50f, -90f, 0f);
    public Vector3 normalAtk1_pos = new(-1.27f, -0.04f, 0.71f);
    public Vector3 normalAtk2_rota = new(82.18f, -90f, 0f);
    public Vector3 normalAtk2_pos = new(-1.05f, -0.18f, 0.57f);
    /// <summary>
    /// Spawned at the first attack that needs it, then kept and replayed until DespawnEff gives it
    /// back.
    /// </summary>
    public Transform? normalAtkEff;

    // What the walking characters' base gives every character: the model, its animator, the UI anchor, the id.
    public Transform? m_modelTrans;
    public Animator? curAni_animator;
    public Transform? uiPos;
    public int m_RoleID;

    protected HeroicBattleMgr Mgr => HeroicBattleMgr.Current!;

    public EAiBattleState BattleState => _BattleState;

    public bool IsDead => _BattleState == EAiBattleState.Ai_Death;

    /// <summary>
    /// Init copies this into the agent once, so a value that changes later does not reach the agent
    /// by itself.
    /// </summary>
    public virtual float MoveSpeed => 4f;

    public virtual float AtkRange => 5f;

    /// <summary>Prepares the unit around its model: effects off, state Idle, anchors, health bar, movement off.</summary>
    public virtual void Init(Transform model)
    {
        // A second Init on the same unit starts with fresh cooldown, buffs and target.
        atkCd_max = 2f;
        atkCd = 0f;
        heroicBuff = new HeroicBuff();
        m_modelTrans = model;
        battleSkill_ItemUI = null;
        Ai_Target = null;
        curAni_animator = model.SceneObject.GetComponent<Animator>();
        // The model's events now belong to the battle unit: any other relay on it (a room fighter's) goes.
        foreach (var relay in model.SceneObject.GetComponents<IAnimationEventReceiver>())
            if (relay is Component c and not HeroicAnimtionEvent) SceneObject.Destroy(c);
        animationEvent = model.SceneObject.GetOrAddComponent<HeroicAnimtionEvent>();
        animationEvent.Onint();
        SetAiAnimator(AiState.stop);
        // Set directly because ChangeState refuses to leave Ai_Death; this way a unit that died
        // can be prepared again.
        _BattleState = EAiBattleState.Ai_Idle;
        var t = Transform;
        // Anchors are found by child index, so the order of the first five children is part of the
        // contract.
        uiPos = t.GetChild(0);
        shadow = t.GetChild(1);
        arrowPos = t.GetChild(2);
        atkEffPos = t.GetChild(3);
        hitEFFPos = t.GetChild(4);
        // A bar from an earlier Init is kept as it is; if the pool yields none, the unit goes on
        // without a bar.
        if (battleHpUI is null)
        {
            var bar = PoolMgr.Inst.Spawn(BattleHpUI.PoolName, Mgr.HpBarParent);
            battleHpUI = bar?.SceneObject.GetComponent<BattleHpUI>();
            battleHpUI?.OnInit(this, curThisType, monsterTy == MonsterType.M_Boss);
        }
        navAgent = GetComponent<NavAgent>();
        navObstacle = GetComponent<NavObstacle>();
        if (navAgent is not null)
        {
            navAgent.Speed = MoveSpeed;
            // Movement stays off until BeginBattle enables the agent.
            navAgent.Enabled = false;
        }
        if (navObstacle is not null) navObstacle.Enabled = false;
        // Runs backwards because each SetParent takes a child out of the list and would shift the
        // indexes still to come.
        for (int i = atkEffPos.ChildCount - 1; i >= 0; i--)
        {
            var child = atkEffPos.GetChild(i);
            child.SetParent(PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(child);
        }
        waitPlaySkill = waitverti = false;
        FootLight_obj[0] = t.Find("green")?.SceneObject;
        FootLight_obj[1] = t.Find("red")?.SceneObject;
        // No index equals -1, so both lights go off; a missing light is null and is skipped.
        ShowFootLight(-1);
    }

    /// <summary>Shows foot light 0 (player's side), 1 (enemy side) or none.</summary>
    protected void ShowFootLight(int index)
    {
        for (int i = 0; i < FootLight_obj.Length; i++) FootLight_obj[i]?.SetActive(i == index);
    }

    public virtual void SetChooseUI(HeroicPosUI? ui) => heroicPosUI = ui;

    protected override void Update()
    {
        if (HeroicBattleMgr.BeginSceneBattle)
        {
            if (Ai_Target is not null && !Ai_Target.IsDead)
            {
                // Measured first, so the state decides on this frame's distance. A target found in
                // the else branch is measured and acted on from the next frame.
                CheckTargetDis();
                AiBattleStateMgr.Inst.Execute(this, _BattleState);
            }
            else CheckTargte();
            // Stands outside the target check, so buffs and stuns keep running out while the unit
            // has no target.
            CheckBuff();
        }
        else if (_BattleState is not EAiBattleState.Ai_Idle and not EAiBattleState.Ai_Death)
        {
            // Happens once, since the state is Idle afterwards and the condition no longer holds.
            GoIdle();
        }
    }

    private void GoIdle()
    {
        _BattleState = EAiBattleState.Ai_Idle;
        if (navAgent is not null) navAgent.Enabled = false;
        curAni_animator?.Play("Idle");
    }

    // Targets ----------------------------------------------------------------------------------------------------

    public virtual void BeginBattle()
    {
        if (navAgent is not null) navAgent.Enabled = true;
        if (navObstacle is not null) navObstacle.Enabled = false;
        CheckTargte();
        // A null target here means the search came up empty and CheckTargte has already called
        // BattleOver.
        if (Ai_Target is not null) ChangeState(EAiBattleState.Ai_Chase);
        else Log.Info("目标为空，考虑是否结束战斗");
    }

    /// <summary>Keeps a living target, or finds the nearest living unit of the other side; none left ends the battle.</summary>
    public virtual void CheckTargte()
    {
        if (!HeroicBattleMgr.BeginSceneBattle)
        {
            GoIdle();
            return;
        }
        if (Ai_Target is not null && !Ai_Target.IsDead) return;
        // The type is stored only together with a find; otherwise targetType keeps its former
        // value.
        var best = FindNearestEnemy(out var type);
        if (best is not null)
        {
            Ai_Target = best;
            targetType = type;
            return;
        }
        if (Ai_Target is null || Ai_Target.IsDead) BattleOver();
    }

    // Strictly nearer replaces, so among equal distances the first in search order wins.
    private Ai_PVPBattle? FindNearestEnemy(out BTargetType type)
    {
        type = BTargetType.T_heroic;
        Ai_PVPBattle? best = null;
        float bestDis = SearchLimit;
        var here = Transform.Position;
        if (isMyHeroic)
        {
            // The player's units face heroes and soldiers in B_PVP, and only monsters in other
            // battle types; the enemy side searches heroes and soldiers in either case.
            bool pvp = Mgr.curBattleType == BattleType.B_PVP;
            foreach (var unit in Mgr.All_Emeny)
            {
                if (pvp)
                {
                    Consider(unit.Ai_heroic, BTargetType.T_heroic, here, ref best, ref bestDis, ref type);
                    if (unit.AllAi_soldier is { } soldiers)
                        foreach (var s in soldiers) Consider(s, BTargetType.T_soldier, here, ref best, ref bestDis, ref type);
                }
                else Consider(unit.Ai_monster, BTargetType.T_monster, here, ref best, ref bestDis, ref type);
            }
        }
        else
        {
            foreach (var unit in Mgr.All_heroic)
            {
                // The player's list can hold empty places.
                if (unit is null) continue;
                Consider(unit.Ai_heroic, BTargetType.T_heroic, here, ref best, ref bestDis, ref type);
                if (unit.AllAi_soldier is { } soldiers)
                    foreach (var s in soldiers) Consider(s, BTargetType.T_soldier, here, ref best, ref bestDis, ref type);
            }
        }
        return best;
    }

    /// <summary>
    /// Updates best, its distance and its kind together. With bestDis at 1000, a hero at 6 is
    /// taken, a soldier at 6 is then passed over, and a soldier at 4.5 replaces the hero.
    /// </summary>
    private static void Consider(Ai_PVPBattle? candidate, BTargetType kind, Vector3 here, ref Ai_PVPBattle? best, ref float bestDis,
        ref BTargetType type)
    {
        if (candidate is null || candidate.IsDead) return;
        float d = Vector3.Distance(here, candidate.Transform.Position);
        if (d >= bestDis) return;
        best = candidate;
        bestDis = d;
        type = kind;
    }

    public void ChangeTarget()
    {
        // Cleared first because CheckTargte would keep a living target; the search may still
        // return the same unit if it is the nearest.
        Ai_Target = null;
        CheckTargte();
        if (Ai_Target is not null) ChangeState(EAiBattleState.Ai_Chase);
        else Log.Info("目标为空，考虑是否结束战斗");
    }

    public virtual void CheckTargetDis()
    {
        if (Ai_Target is null)
        {
            Log.Info("目标为空，考虑目标是否死亡  或者 是否结束战斗");
            return;
        }
        // Height counts here, unlike in FaceTarget.
        targetDis = Vector3.Distance(Transform.Position, Ai_Target.Transform.Position);
    }

    /// <summary>
    /// Dropping the dead unit makes the next Update search again; a unit aiming elsewhere is not
    /// disturbed.
    /// </summary>
    public virtual void TargetDeath(Ai_PVPBattle _target)
    {
        if (Ai_Target == _target) Ai_Target = null;
    }

    /// <summary>The only door between states; a dead unit stays dead.</summary>
    public virtual void ChangeState(EAiBattleState _state)
    {
        if (_BattleState == EAiBattleState.Ai_Death) return;
        var states = AiBattleStateMgr.Inst;
        // Exit still sees the old _BattleState and Enter already sees the new one, so a
        // ChangeState made inside Enter starts from the right state. Changing to the current state
        // runs both again.
        states.Exit(this, _BattleState);
        var from = _BattleState;
        _BattleState = _state;
        if (Mgr.battleLog is { } log) log.Add($"{Mgr.ClockText} {Name} {from} -> {_state}");
        states.Enter(this, _state);
    }

    /// <summary>Turns the unit to face its target on the ground plane.</summary>
    public void FaceTarget()
    {
        if (Ai_Target is null) return;
        var d = Ai_Target.Transform.Position - Transform.Position;
        // Closer than 0.0001 sideways there is no usable direction, so the old facing stays.
        if (d.X * d.X + d.Z * d.Z < 1e-8f) return;
        // Yaw 0 looks along +Z; a target straight along +X gives Atan2(1, 0), a quarter turn.
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(d.X, d.Z), 0f, 0f);
    }

    /// <summary>The unit the blows go to: the taunting unit while a taunt lasts, else the target.</summary>
    protected Ai_PVPBattle? BlowTarget => heroicBuff.tempTarget ?? Ai_Target;

    // Animation --------------------------------------------------------------------------------------------------

    public virtual void SetAiAnimator(AiState state)
    {
        _aiAnimatState = state;
        var a = curAni_animator;
        switch (state)
        {
            case AiState.move: a?.Play("walk"); break;
            // A stun shares the standing clips, and the battle flag at the moment of the call
            // picks between them.
            case AiState.stop:
            case AiState.Vertigo: a?.Play(HeroicBattleMgr.BeginSceneBattle ? "Idle2" : "Idle"); break;
            case AiState.run: a?.Play("run"); break;
            case AiState.die: a?.Play("Die"); break;
            case AiState.atk:
                // The base CheckActAnimat is empty, so a monster shows an attack clip only if its
                // class overrides it.
                if (curThisType == BTargetType.T_monster) CheckActAnimat();
                else a?.Play("Act1");
                break;
            case AiState.skill1: a?.Play("Skill_1"); break;
            case AiState.skill2: a?.Play("Skill_2"); break;
        }
    }

    public virtual void CheckActAnimat() { }

    // Clip events ------------------------------------------------------------------------------------------------

    public virtual void Act1_hit()
    {
        // A target that got out of range during the swing escapes the blow.
        if (Ai_Target is null || targetDis > AtkRange) return;
        // Overloads are chosen by static type, so the cast to the concrete attacker is what
        // selects its damage formula.
        switch (this)
        {
            case Ai_MonsterBattle m: Ai_Target.BeInjuried(m, false); break;
            case Ai_SoldierBattle s: Ai_Target.BeInjuried(s); break;
            case Ai_HeroicBattle h: Ai_Target.BeInjuried(h, false); break;
        }
    }

    public virtual void PlayAct1Eff() => PlayNormalAtkEff(normalAtk1_rota, normalAtk1_pos);

    public virtual void Act1_Over() => ChangeState(EAiBattleState.Ai_AttackEnd);

    /// <summary>
    /// Goes through the virtual Act1_hit, so a subclass that overrides only that one changes both
    /// attack clips.
    /// </summary>
    public virtual void Act2_hit() => Act1_hit();

    public virtual void PlayAct2Eff() => PlayNormalAtkEff(normalAtk2_rota, normalAtk2_pos);

    public virtual void Act2_Over() => Act1_Over();

    public virtual void DieOver()
    {
        SceneObject.SetActive(false);
        BattleFx.SpawnAt("smoke3Eff", Transform.Position + new Vector3(-0.85f, 1.33f, 0.61f), new Vector3(-90f, 0f, 0f));
    }

    public virtual void PlaySkill1Eff() { }
    public virtual void Skill1Hit() { }
    public virtual void Skill1Over() => ChangeState(EAiBattleState.Ai_AttackEnd);
    public virtual void PlaySkill2Eff() { }
    public virtual void Skill2Hit() { }
    /// <summary>
    /// Unlike Skill1Over this does not leave the skill state; a unit with a second skill clip must
    /// do so in its override.
    /// </summary>
    public virtual void Skill2Over() { }
    public virtual void PlayNormalAtkSound() { }
    public virtual void PlaySkillAtkSound() { }

    private void PlayNormalAtkEff(Vector3 euler, Vector3 position)
    {
        if (curThisType != BTargetType.T_soldier || atkEffPos is null) return;
        normalAtkEff ??= BattleFx.Spawn("NormalAtk_1", atkEffPos, position, euler, 1.5f);
        if (normalAtkEff is null) return;
        // Both attack clips share one effect, so its pose is set anew before each play.
        normalAtkEff.LocalEulerAngles = euler;
        normalAtkEff.LocalPosition = position;
        normalAtkEff.SceneObject.GetComponent<ParticleEffect>()?.Play();
    }

    // End of the battle ------------------------------------------------------------------------------------------

    /// <summary>This unit found the other side empty: the battle stops, and its result is reported once, 3 s later.</summary>
    public virtual void BattleOver()
    {
        // Static, so it stops the battle for every unit, while the lines below idle only this one.
        HeroicBattleMgr.BeginSceneBattle = false;
        _BattleState = EAiBattleState.Ai_Idle;
        if (navAgent is not null) navAgent.Enabled = false;
        curAni_animator?.Play("Idle");
        Mgr.ScheduleResult(this);
    }

    /// <summary>The result: the player's side won when the unit that ended the battle is one of the player's.</summary>
    public void CheckBattleOverUi() => Mgr.ReportResult(isMyHeroic);
}
