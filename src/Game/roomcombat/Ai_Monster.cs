using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The monster at the combat room. It never walks: it counts its attack clock down, strikes its target with normal
/// blows and, after a set number of them, uses its skill on a row of warriors or both; its blows land on the model's
/// animation events. A dead mob is dressed as the next one and comes back 1.5 s later; the boss is taken away by the room.
/// </summary>
public sealed partial class Ai_Monster : Component
{
    public const string PoolName = "AI_Basic_Monster";
    public const string BubblePool = "MonsterBubble";
    public const float HurtFlash = 0.4f;
    public const float HurtSeconds = 0.3f;
    public const float ReturnSeconds = 1.5f;

    private static readonly Vector3 effDis = new(-2.8f, -1.23f, 1f);
    private static readonly Vector3 effDis_ = new(-5.42f, 1.3f, 1f);
    private static readonly Vector3 effDis_2 = new(-1.94f, -0.64f, 1f);
    private static readonly Vector3 effDis2 = new(-7f, 4.05f, 2.76f);
    private static readonly Vector3 effDis3 = new(-5f, 4.05f, 2.76f);
    private static readonly Vector3 effDis4 = new(-1.45f, 1.188f, 1.81f);

    // Where a hit's number is anchored on each side of the street, from the monster's feet, without turning with it:
    // with that side's offset added, the number starts half a unit over the bubble anchor, over the monster's body.
    private static readonly Vector3 numberAnchor = new Vector3(0f, 6.5f, 0f) - effDis;
    private static readonly Vector3 numberAnchor3 = new Vector3(0f, 6.5f, 0f) - effDis3;

    /// <summary>Where a hit's number is shown; <paramref name="farSide"/> picks the other side's anchor and offset.</summary>
    public Vector3 DamageNumberPoint(bool farSide) => Transform.Position + (farSide ? numberAnchor3 + effDis3 : numberAnchor + effDis);

    public Transform? effPos;
    public Transform? hitPos;
    public Transform? model_trans { get; private set; }
    public Monster_PropertyBase? monster_proper;
    public MonsterInfo? monsterInfo;
    public MonsterPos? _MonsterPos;
    public Ai_Battle? curTager;
    public bool beginAtk;
    public bool m_die { get; private set; }
    public MonsterAnimatEvent? amteEvent;
    public Animator? curAnimat;
    public MonsterBubble? bubble;
    private MonsterType monsterType;
    public Transform? skillEff;
    public readonly List<MeshRenderer> curBodyAllMater = new();
    public Transform? uipos;
    public Transform? Normalarray;
    public Quaternion lookRota = Quaternion.Identity;
    public Transform? shadow;
    public Transform? skillEffParent;
    public readonly List<Ai_Battle> allTarget_front = new();
    public readonly List<Ai_Battle> allTarget_Back = new();
    public bool beginChangeMaterial;
    public float beginChangeMaterial_time;
    public EffectPrefab? goldEff;
    public float InjuryIncreases_Coeff;
    public float InjuryIncreases_MaxTime;
    public float InjuryIncreases_curTime = -1f;
    public Transform? InjuryIncr_Eff;
    public Transform? vertiEff;
    public float vertigoTime;

    // Seconds until a mob dressed anew comes back; below 0 when none is due.
    private float _appearIn = -1f;
    private string _model = "";

    public MonsterType m_monsterType => monsterType;

    public MonsterPos_AtkPos? AtkPos_front => _MonsterPos?.AtkPos_near;

    public MonsterPos_AtkPos? AtkPos_back => _MonsterPos?.AtkPos_far;

    private static RoomCombat? Room => CombatMgr.HasInstance ? CombatMgr.Inst.curCombatRoom : null;

    /// <summary>The room battle's current monster row.</summary>
    public MonsterRoom_PropertyBase? MonsterRoomProper => Room?.CurMonsterRoomProper;

    private bool OddRoom => (Room?.roomIndex ?? 0) % 2 == 1;

    private static bool Challenge => CombatMgr.HasInstance && CombatMgr.Inst.beginAtkBoss;

    private static bool StopAtk => CombatMgr.HasInstance && CombatMgr.Inst.stopAtk;

    public bool IsStunned => vertiEff is not null;

    // Set-up -----------------------------------------------------------------------------------------------------

    public void Init(MonsterType _type, Transform model, int id, MonsterPos _pos, MonsterRoom_PropertyBase? _MonsterRoomProper)
    {
        InjuryIncreases_curTime = -1f;
        // A monster put at the room anew is not weakened by what its object went through before.
        InjuryIncreases_MaxTime = -1f;
        BattleFx.Return(ref InjuryIncr_Eff, onlyActive: false);
        int room = _MonsterRoomProper?.id ?? 9;
        lookRota = EulerAngles.ToQuaternion(room == 9 ? Vector3.Zero : room % 2 == 1 ? new Vector3(0f, -88f, 0f) : new Vector3(0f, 92f, 0f));
        Transform.Position = _type == MonsterType.M_Boss ? _pos.monsterPos.boss : _pos.monsterPos.mobs;
        monsterType = _type;
        _MonsterPos = _pos;
        beginAtk = false;
        monster_proper = Monster_DataGetter.GetDataByID(id);
        model_trans = model;
        _model = model.Name;
        monsterInfo = new MonsterInfo(monster_proper, _type, _MonsterRoomProper);
        curTager = null;
        m_die = false;
        _appearIn = -1f;
        skillEffParent = null;
        BindModel(model);
        uipos = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        if (bubble is null && PoolMgr.Inst.Spawn(BubblePool, WordUIMgr.Inst.CombatValueParent_monster) is { } b)
            bubble = b.SceneObject.GetComponent<MonsterBubble>();
        curAnimat?.Play("Idle");
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = Vector3.One;
        RefillRenderers();
        Transform.Rotation = lookRota;
        // Set up once the model stands as it will: a boss's bar goes over the model's top.
        bubble?.Init(uipos.Position, this, _type == MonsterType.M_Boss);
        Normalarray?.SceneObject.SetActive(_type == MonsterType.M_Boss);
        shadow = Transform.ChildCount > 1 ? Transform.GetChild(1) : null;
        if (shadow is not null && monster_proper is { Offset: { Length: >= 2 } o, Scale: { Length: >= 2 } s })
        {
            shadow.LocalPosition = new Vector3(o[0], 0.1f, o[1]);
            shadow.LocalScale = new Vector3(s[0], 1f, s[1]);
        }
    }

    /// <summary>The model's relay taken or added (the hero battles' relay off) and bound; its animator kept.</summary>
    private void BindModel(Transform model)
    {
        var go = model.SceneObject;
        if (go.GetComponent<HeroicAnimtionEvent>() is { } hero) SceneObject.Destroy(hero);
        amteEvent = go.GetComponent<MonsterAnimatEvent>() ?? go.AddComponent<MonsterAnimatEvent>();
        curAnimat = go.GetComponent<Animator>();
        amteEvent.Onint();
    }

    private void RefillRenderers()
    {
        curBodyAllMater.Clear();
        if (model_trans is not null) CollectRenderers(model_trans, curBodyAllMater);
        SetHurt(0f);
    }

    /// <summary>How far the model's meshes reach along a direction (the camera's up, for what the screen shows); the monster's own point without any.</summary>
    public float ModelTop(Vector3 along)
    {
        float top = float.MinValue;
        foreach (var r in curBodyAllMater)
        {
            if (r.Mesh is not { } mesh || !r.SceneObject.ActiveInHierarchy) continue;
            var world = r.Transform.LocalToWorldMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? mesh.BoundsMin.X : mesh.BoundsMax.X,
                    (corner & 2) == 0 ? mesh.BoundsMin.Y : mesh.BoundsMax.Y, (corner & 4) == 0 ? mesh.BoundsMin.Z : mesh.BoundsMax.Z);
                top = MathF.Max(top, Vector3.Dot(Vector3.Transform(local, world), along));
            }
        }
        return top == float.MinValue ? Vector3.Dot(Transform.Position, along) : top;
    }

    /// <summary>Every renderer of a node and its children, depth first.</summary>
    public static void CollectRenderers(Transform node, List<MeshRenderer> into)
    {
        if (node.SceneObject.GetComponent<MeshRenderer>() is { } r) into.Add(r);
        for (int i = 0; i < node.ChildCount; i++) CollectRenderers(node.GetChild(i), into);
    }

    /// <summary>The hurt flash: the body glows red by <paramref name="intensity"/>.</summary>
    private void SetHurt(float intensity) => Ai_Battle.SetHurt(curBodyAllMater, intensity);

    /// <summary>Set up again after a mob's return; the model and its row stay.</summary>
    public void Init(int id)
    {
        skillEffParent = null;
        InjuryIncreases_curTime = -1f;
        SceneObject.SetActive(true);
        beginAtk = false;
        monsterInfo = new MonsterInfo(monster_proper, monsterType, MonsterRoomProper);
        curTager = null;
        m_die = false;
        curAnimat?.Play("Idle");
        bubble?.SetHpText();
        RefillRenderers();
        if (model_trans?.SceneObject.GetComponent<HeroicAnimtionEvent>() is { } hero) SceneObject.Destroy(hero);
        Scaled(BattleFx.SpawnAt("smoke1Eff", Transform.Position, new Vector3(-90f, 0f, 0f)), 4f);
        Normalarray?.SceneObject.SetActive(monsterType == MonsterType.M_Boss);
    }

    // Frame ------------------------------------------------------------------------------------------------------

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (beginChangeMaterial && monsterType == MonsterType.M_Boss)
        {
            beginChangeMaterial_time -= dt;
            if (beginChangeMaterial_time < 0f)
            {
                SetHurt(0f);
                beginChangeMaterial = false;
            }
        }
        if (!beginAtk && vertiEff is not null) StunTick(dt);
        if (monsterInfo is { } info && vertiEff is null && !beginAtk && !m_die)
        {
            info.NormalAtkCD -= HeroicBattleMgr.deltaTime;
            if (info.NormalAtkCD > 0f) return;
            if (info.atkCount_cd <= 0f)
            {
                beginAtk = true;
                int n = monster_proper?.skillTargetNum ?? 0;
                if (MonsterSkillFx.Has(_model, MonsterSkillFx.Act3Codes))
                {
                    Attack(AtkType.Skill2, n);
                    return;
                }
                if (Attack(AtkType.Skill1, n)) Atk2_Start();
            }
            else
            {
                beginAtk = true;
                Attack(AtkType.NormalAtk, 1);
            }
        }
        if (InjuryIncr_Eff is not null && Time.GameTime - InjuryIncreases_curTime >= InjuryIncreases_MaxTime)
        {
            BattleFx.Return(ref InjuryIncr_Eff, onlyActive: false);
            InjuryIncreases_MaxTime = -1f;
        }
    }

    private bool _seen;

    /// <summary>Tells the combat manager whether the camera sees the monster (its 3D sounds play only then).</summary>
    protected override void LateUpdate()
    {
        bool seen = CameraSight.Sees(Transform.Position);
        if (seen == _seen) return;
        _seen = seen;
        if (CombatMgr.HasInstance) CombatMgr.Inst.IsVisableInCamera = seen;
    }

    protected override void OnDisable()
    {
        if (_seen && CombatMgr.HasInstance) CombatMgr.Inst.IsVisableInCamera = false;
        _seen = false;
    }

    private void StunTick(float dt)
    {
        vertigoTime -= dt;
        if (vertigoTime < 0f) BattleFx.Return(ref vertiEff, onlyActive: false);
    }

    // Targets ----------------------------------------------------------------------------------------------------

    private static bool Qualifies(Ai_Battle? f) => f is not null && EngineObject.Exists(f) && f.beginBattle && !f.cloaking;

    /// <summary>Chooses the targets of an attack and starts its animation; false when nobody could be hit.</summary>
    public bool Attack(AtkType atkType, int atkNum)
    {
        allTarget_front.Clear();
        allTarget_Back.Clear();
        var near = AtkPos_front;
        var far = AtkPos_back;
        if (atkType == AtkType.NormalAtk)
        {
            if (curTager is { cloaking: true }) curTager = null;
            if (curTager is not null && !EngineObject.Exists(curTager)) curTager = null;
            if (curTager is not null)
            {
                allTarget_front.Add(curTager);
                atkNum--;
            }
            if (near is not null) VisitRow(near, allTarget_front, ref atkNum);
            if (curTager is null && far is not null) VisitRow(far, allTarget_Back, ref atkNum);
        }
        else
        {
            switch (atkNum)
            {
                case 1:
                    if (near is not null) TakeRow(near, allTarget_front);
                    if (allTarget_front.Count == 0 && far is not null) TakeRow(far, allTarget_Back);
                    break;
                case 2:
                    if (far is not null) TakeRow(far, allTarget_Back);
                    break;
                case 3:
                    if (near is not null) TakeRow(near, allTarget_front);
                    if (far is not null) TakeRow(far, allTarget_Back);
                    break;
            }
            if (curTager is null)
                curTager = allTarget_front.Count > 0 ? allTarget_front[0] : allTarget_Back.Count > 0 ? allTarget_Back[0] : null;
        }
        if (allTarget_front.Count == 0 && allTarget_Back.Count == 0)
        {
            if (monsterInfo is not null) monsterInfo.NormalAtkCD = monster_proper?.NormalAtkCD ?? 0f;
            beginAtk = false;
            Transform.Rotation = lookRota;
            return false;
        }
        if (curTager is { cloaking: false } t) LookAt(t.Transform.Position);
        curAnimat?.Play(atkType switch { AtkType.NormalAtk => "Act1", AtkType.Skill1 => "Act2", _ => "Act3" });
        return true;
    }

    private void VisitRow(MonsterPos_AtkPos row, List<Ai_Battle> into, ref int atkNum)
    {
        // The count is looked at after each slot, so the first slot is visited even when a kept target used it up.
        for (int i = 0; i < row.Count; i++)
        {
            var f = row.Holder(i);
            if (Qualifies(f))
            {
                curTager ??= f;
                if (!into.Contains(f!)) into.Add(f!);
                atkNum--;
            }
            if (atkNum <= 0) break;
        }
    }

    private static void TakeRow(MonsterPos_AtkPos row, List<Ai_Battle> into)
    {
        for (int i = 0; i < row.Count; i++)
            if (row.Holder(i) is { } f && Qualifies(f)) into.Add(f);
    }

    private void LookAt(Vector3 point)
    {
        var d = point - Transform.Position;
        d.Y = 0f;
        if (d.LengthSquared() > 1e-6f) Transform.Rotation = EulerAngles.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }

    /// <summary>A new current target: the first fighter of the near row, else of the far row.</summary>
    public void CheckTarget()
    {
        if (curTager is { cloaking: true } || (curTager is not null && !EngineObject.Exists(curTager))) curTager = null;
        if (curTager is not null) return;
        curTager = First(AtkPos_front) ?? First(AtkPos_back);
    }

    private static Ai_Battle? First(MonsterPos_AtkPos? row)
    {
        if (row is null) return null;
        for (int i = 0; i < row.Count; i++)
            if (row.Holder(i) is { } f && Qualifies(f)) return f;
        return null;
    }

    // Blows ------------------------------------------------------------------------------------------------------

    private int RoomNumber => (MonsterRoomProper?.id ?? 1) - 1;

    private int SkillHit => (int)((MonsterRoomProper?.SkillAtkCob ?? 1f) * (monsterInfo?.atk ?? 0));

    public void Atk1_hit()
    {
        if (monster_proper is { } row && MusicSup.HasInstance) MusicSup.Inst.Play3DEffect(RoomNumber, row.atkSoundEffect, row.AtkVolume);
        if (Has("1101"))
        {
            Shoot1101(false);
            return;
        }
        if (Has("1104")) Blow1104();
        if (curTager is not null && EngineObject.Exists(curTager) && curTager.BeInjuried(monsterInfo?.atk ?? 0))
        {
            curTager = null;
            CheckTarget();
        }
    }

    public void Atk1_Over()
    {
        if (monsterInfo is { } info)
        {
            info.atkCount_cd--;
            info.NormalAtkCD = monster_proper?.NormalAtkCD ?? 0f;
        }
        beginAtk = false;
        if (curTager is null) Transform.Rotation = lookRota;
    }

    public void Atk2_Eff()
    {
        if (curTager is not null) SkillEffect();
    }

    public void Atk2_hit()
    {
        PlaySkillSound();
        if (MonsterSkillFx.Has(_model, MonsterSkillFx.ProjectileCodes)) return;
        if (Has("1101"))
        {
            Shoot1101(true);
            return;
        }
        SoldierAtk(SkillHit);
    }

    public void Atk2_Over()
    {
        SkillOver();
        if (Has("1100")) BattleFx.Return(ref skillEff);
    }

    public void Atk3_Eff() { }

    public void Atk3_hit()
    {
        PlaySkillSound();
        SoldierAtk(SkillHit);
    }

    public void Atk3_Over() => SkillOver();

    private void SkillOver()
    {
        beginAtk = false;
        if (monsterInfo is { } info)
        {
            info.atkCount_cd = monster_proper?.SkillNeedAtkNum ?? 0f;
            info.NormalAtkCD = monster_proper?.NormalAtkCD ?? 0f;
        }
        Transform.Rotation = lookRota;
    }

    private void PlaySkillSound()
    {
        if (monster_proper is { } row && MusicSup.HasInstance) MusicSup.Inst.Play3DEffect(RoomNumber, row.skillSoundEffect, row.SkillVolume);
    }

    /// <summary>A skill hit on every target of the running attack: the far row takes less while the near row stands.</summary>
    public void SoldierAtk(int hit)
    {
        if (allTarget_front.Count + allTarget_Back.Count == 0) return;
        var row = MonsterRoomProper;
        float front = row?.AtFrontCoe ?? 1f, back = row?.AtFrontBack ?? 1f;
        foreach (var f in allTarget_front) Strike(f, (int)(front * hit));
        int farHit = allTarget_front.Count > 0 ? (int)(back * hit) : (int)(front * hit);
        foreach (var f in allTarget_Back) Strike(f, farHit);
        if (curTager is null) CheckTarget();
    }

    private void Strike(Ai_Battle f, int hit)
    {
        if (!EngineObject.Exists(f) || f.cloaking) return;
        if (f.BeInjuried(hit) && f == curTager) curTager = null;
    }

    // Taking blows -----------------------------------------------------------------------------------------------

    public bool Weakened => InjuryIncreases_MaxTime > 0f && Time.GameTime - InjuryIncreases_curTime < InjuryIncreases_MaxTime;

    /// <summary>The damage of a warrior's hit: the technology bonus, a weakening, a critical (each step cut to an integer).</summary>
    public static int Damage(int hit, float techBonus, float weakening, bool crit, float criticalHit)
    {
        int d = (int)((1f + techBonus * 0.01f) * hit);
        if (weakening > 0f) d += (int)(weakening * d * 0.01f);
        if (crit) d += (int)((criticalHit * 0.01f + 1f) * d);
        return d;
    }

    public void BeInjuried(int hit, Ai_Battle? ai)
    {
        if (StopAtk || m_die || monsterInfo is not { } info) return;
        bool crit = ai is not null && GameRandom.Range(0, 100) < ai._criticalChance;
        int d = Damage(hit, TechManage.GetSkillBonusCount(TechType.skill1), Weakened ? InjuryIncreases_Coeff : 0f, crit, ai?.battleInfo.CriticalHit ?? 0f);
        bool challenge = Challenge;
        DamageText.Show(DamageNumberPoint(OddRoom))?.SetText_monster(d, crit);
        info.curHp -= d;
        if (info.curHp <= 0)
        {
            m_die = true;
            if (challenge) Room?.ChallengeBossOver(true);
            Die(challenge);
        }
        else
        {
            var spark = (effPos ?? Transform).Position + (OddRoom ? effDis2 : effDis_);
            BattleFx.SpawnAt("Effect_act1", spark, new Vector3(0f, 90f, 0f));
            if (monsterType == MonsterType.M_Boss)
            {
                SetHurt(HurtFlash);
                beginChangeMaterial = true;
                beginChangeMaterial_time = HurtSeconds;
            }
        }
        bubble?.BeInjuried();
    }

    public void Vertigo(float time)
    {
        if (m_die) return;
        vertigoTime = time;
        if (vertiEff is null && effPos is not null) vertiEff = BattleFx.Spawn("monster_vertiEff", effPos, Vector3.Zero, Vector3.Zero);
    }

    public void SetInjuryIncreases(float time, float coeff)
    {
        BattleFx.Return(ref InjuryIncr_Eff, onlyActive: false);
        InjuryIncreases_Coeff = coeff;
        InjuryIncreases_MaxTime = time;
        InjuryIncreases_curTime = Time.GameTime;
        if (uipos is null) return;
        InjuryIncr_Eff = BattleFx.Spawn("archer_Skill_3", uipos, Vector3.Zero, Vector3.Zero, 3f);
        if (InjuryIncr_Eff is { } e) e.Position = e.Position with { Y = 11f };
    }

    public void PlaySagittarySkillEff()
    {
        var at = (effPos ?? Transform).Position + (OddRoom ? effDis4 : effDis_2);
        BattleFx.SpawnAt("archer_Skill_1_1", at, Vector3.Zero);
    }

    // Death ------------------------------------------------------------------------------------------------------

    private void Die(bool challenge)
    {
        if (vertiEff is not null) StunTick(Time.DeltaTime);
        var player = PlayerDataMgr.Inst;
        var row = MonsterRoomProper;
        if (!challenge && monsterType == MonsterType.M_Mobs)
        {
            player.SetCurCamabtRoomMonsterNum(-1);
            var progress = CombatMgr.Inst.monsterProgress;
            if (row is not null && player.GetCurCamabtRoomMonsterNum(-1) == QuotaOf(Room)) progress?.CanAtkBoss();
            progress?.SetMonsterProgress();
        }
        TaskManager.Inst.AddCompletionNum(TaskType.killMonster, 1);
        if (monsterInfo is not null) monsterInfo.curHp = 0;
        // A bolt still in the air strikes nobody, also when this monster comes back for the next fight.
        allTarget_front.Clear();
        allTarget_Back.Clear();
        curAnimat?.Play("Die");
        BattleFx.Return(ref InjuryIncr_Eff, onlyActive: false);
        InjuryIncreases_MaxTime = -1f;
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.skillMonster, 1);
        if (challenge) return;
        if (row is not null && row.id >= 2) PayReward(row, player);
        if (Has("1100")) BattleFx.Return(ref skillEff);
    }

    private static int QuotaOf(RoomCombat? room) =>
        room is { MonsterRoomProper.Count: > 0 } r ? r.MonsterRoomProper[^1].monsterNum : int.MaxValue;

    private void PayReward(MonsterRoom_PropertyBase row, PlayerDataMgr player)
    {
        bool noHero = player.GetAllHeroicRoleSave() is not { Count: > 0 };
        int amount = noHero ? row.awardGold : row.monsterDieGetGold;
        if (noHero) player.SetGold(amount, false, -1);
        else player.SetHeroExpGold(amount, false);
        var fx = PoolMgr.Inst.Spawn(noHero ? "MoneyPool_Eff" : "MoneyPool_EffExp", WordUIMgr.Inst.Transform);
        if (fx is null) return;
        fx.LocalRotation = Quaternion.Identity;
        fx.Position = (uipos ?? Transform).Position;
        goldEff = fx.SceneObject.GetComponent<EffectPrefab>();
        goldEff?.PlayEff(amount);
    }

    /// <summary>The end of the death animation: hidden, and a mob comes back as the next mob 1.5 s later.</summary>
    public void DieOver()
    {
        if (!m_die) return;
        Scaled(BattleFx.SpawnAt("ChestAppearWhite", Transform.Position + new Vector3(-0.85f, 1.33f, 0.61f), Vector3.Zero), 0.5f);
        bubble?.SceneObject.SetActive(false);
        if (monsterType == MonsterType.M_Boss)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (PlayerDataMgr.Inst.GetCurGuideRate() == (int)GuideStep.FirstSigninGame)
        {
            // The tutorial's first fight is won: the guide goes on instead of a next mob.
            SceneObject.SetActive(false);
            if (GuideBegin.HasInstance) GuideBegin.Inst.OnGuideMonsterDied();
            return;
        }
        ReturnModel();
        if (Room is not { } room || monster_proper is null) return;
        var row = monster_proper;
        var model = room.ChangeMobsModel(ref row);
        monster_proper = row;
        if (model is null) return;
        model.SetParent(Transform, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalScale = Vector3.One;
        model.LocalRotation = Quaternion.Identity;
        model_trans = model;
        _model = model.Name;
        BindModel(model);
        Transform.Rotation = lookRota;
        SceneObject.SetActive(false);
        _appearIn = ReturnSeconds;
        // A hidden object runs no frames: the room battle counts the return down (TickReturn).
    }

    /// <summary>The mob's return (also the model's "Appea" event).</summary>
    public void AppeaOver()
    {
        if (!m_die) return;
        _appearIn = -1f;
        SceneObject.SetActive(true);
        curAnimat?.Play("Idle");
        bubble?.SceneObject.SetActive(true);
        Init(monster_proper?.Id ?? 0);
    }

    /// <summary>Counts the hidden mob's return down; the room battle calls it each frame while the mob is away.</summary>
    public bool TickReturn(float dt)
    {
        if (_appearIn < 0f) return false;
        _appearIn -= dt;
        if (_appearIn >= 0f) return true;
        AppeaOver();
        return false;
    }

    private void ReturnModel()
    {
        if (model_trans is not { } m || !EngineObject.Exists(m)) return;
        m.SetParent(Transform.Parent ?? PoolMgr.Inst.Transform, true);
        PoolMgr.Inst.Despawn(m);
        model_trans = null;
    }

    /// <summary>The old model out and back to its pool, the stun effect away: the room dresses the object anew.</summary>
    public void Undress()
    {
        BattleFx.Return(ref vertiEff, onlyActive: false);
        ReturnModel();
        SceneObject.SetActive(true);
    }

    /// <summary>The monster and all it wears back to the pools.</summary>
    public void Despawn()
    {
        _appearIn = -1f;
        BattleFx.Return(ref vertiEff, onlyActive: false);
        if (bubble is not null)
        {
            PoolMgr.Inst.Despawn(bubble.Transform);
            bubble = null;
        }
        ReturnModel();
        if (Has("1100")) BattleFx.Return(ref skillEff);
        PoolMgr.Inst.Despawn(Transform);
    }

    public static void Scaled(Transform? t, float s)
    {
        if (t is not null) t.LocalScale = new Vector3(s);
    }

    private bool Has(string code) => _model.Contains(code, StringComparison.Ordinal);
}
