/*
 * Holds a hero's figures and takes it through setup, battle start, timers, blows and normal
 * attacks. Init sets side, role and skill rows; SetBattleInfo then builds battleInfo, for the
 * player's hero from the save that Init loaded. At a retry, RestoreStartFigures has to come before
 * BeginBattle, which adds the passive bonuses to battleInfo. During battle FixedUpdate counts the
 * cooldown and starts automatic casts, BeInjuried settles blows, and CheckBuff runs shield,
 * defence break and healing. The shield fields tie these together: whether BeInjuried breaks the
 * shield or CheckBuff times it out, the hero moves on to Ai_Skill2.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A hero in a hero battle, the player's or an arena robot: figures from the attribute model, the cooldown of its
/// active skill, its damage intake (shield, evasion, parry, defence), its timers and its normal attack.
/// </summary>
public sealed partial class Ai_HeroicBattle : Ai_PVPBattle
{
    public const float ParkedCooldown = 1000f;

    public HeroicLevel_PropertyBase? heroiclv_Proper;
    public HeroicRole_PropertyBase? heroic_Proper;
    public HeroicExp_PropertyBase? HeroicExp_Proper;
    /// <summary>
    /// Indexed by skillId - 1: the active skill at 0, the passives at 1 and 2. An entry is null
    /// when the table has no row for it.
    /// </summary>
    public HeroicSkillUpInfo_PropertyBase?[] HeroicSkill_Proper = new HeroicSkillUpInfo_PropertyBase?[3];
    public HeroicRoleSave? heroicRoleSave;
    public bool isCanUp;
    public Arena_HeroCapacity_PropertyBase? arena_proper;
    public WeaponSave?[] weaponSaveArr = Array.Empty<WeaponSave?>();
    public Transform? skillEff;
    public Transform? skill2Eff;
    /// <summary>
    /// Seconds the shield still stands; above 0 it takes blows in BeInjuried, and -1 means there is
    /// none.
    /// </summary>
    public float Skill1Downtime = -1f;
    public int role1_Shield;
    public HeroicSkill_PropertyBase? HeroicSkill;
    /// <summary>
    /// Filled and emptied within one strike, so it holds nothing between strikes.
    /// </summary>
    public readonly List<Ai_PVPBattle> _skillTarget = new();
    /// <summary>
    /// Hides the base class's list of the same name: code working through the base type sees a
    /// different list.
    /// </summary>
    public new readonly List<TargetDis> targetDis = new();
    public HeroicBattleSkill_Item? uiItem;

    // A cast is under way (from the command to its end); leaving it any other way gives the cooldown back.
    private bool _casting;

    public int RoleId => m_RoleID;

    public override float AtkRange => heroic_Proper?.AtkRange ?? base.AtkRange;

    /// <summary>The active skill's cooldown at the hero's level of it.</summary>
    public float SkillCooldown => LevelValue(HeroicSkill_Proper[0]?.skillCD, 0);

    public void Init(Transform model, int _roleID, bool _isMyHeroic)
    {
        isCanUp = false;
        isMyHeroic = _isMyHeroic;
        curThisType = BTargetType.T_heroic;
        m_RoleID = _roleID;
        // Cast and shield state from an earlier use is cleared, or the next battle could begin
        // with an open cast or a standing shield.
        _casting = false;
        Skill1Downtime = -1f;
        role1_Shield = 0;
        base.Init(model);
        // A robot gets no save here; its SetBattleInfo creates one.
        if (_isMyHeroic) heroicRoleSave = PlayerDataMgr.Inst.GetHeroicRoleSave(_roleID);
        // The array is reused, so rows of the previous role must go before the new ones are filled
        // in.
        Array.Clear(HeroicSkill_Proper);
        foreach (var row in HeroicSkillUpInfo_DataGetter.GetArray())
            if (row.id == _roleID && row.skillId is >= 1 and <= 3) HeroicSkill_Proper[row.skillId - 1] = row;
        HeroicSkill = HeroicSkill_DataGetter.GetDataBySameID(_roleID, 0);
        heroic_Proper ??= HeroicRole_DataGetter.GetDataByID(_roleID);
        uiItem = null;
        if (navAgent is not null) navAgent.AvoidancePriority = 1;
    }

    public override void SetChooseUI(HeroicPosUI? ui)
    {
        heroicPosUI = ui;
        if (heroicRoleSave is { } save)
        {
            heroic_Proper = HeroicRole_DataGetter.GetDataByID(save.id);
            var exp = HeroicExp_DataGetter.GetDataByIndex(save.Level - 1);
            // A level-up needs room below the star's limit, a next-cost row and enough gold. With
            // advNeedLv 10 and starLv 2 the limit is 10 + 2 * 10 = 30: level 29 still has room,
            // level 30 has none.
            isCanUp = heroic_Proper is { } role && save.Level < role.advNeedLv + save.starLv * role.advNeedLv
                && exp is not null && PlayerDataMgr.Inst.CheckHeroExpGold(exp.upBaseCount, false);
        }
        ui?.SetHeroic(this);
    }

    /// <summary>The player's hero: its figures from the attribute model.</summary>
    public void SetBattleInfo(HeroicLevel_PropertyBase? level, float coe)
    {
        var save = heroicRoleSave;
        heroic_Proper = HeroicRole_DataGetter.GetDataByID(level?.id ?? m_RoleID);
        HeroicExp_Proper = save is null ? null : HeroicExp_DataGetter.GetDataByIndex(save.Level - 1);
        battleInfo = new BattleInfo
        {
            id = save?.id ?? m_RoleID,
            hit = GetHeroicRoleData.GetAtk(save),
            defensive = GetHeroicRoleData.GetDef(save),
            HitRate = GetHeroicRoleData.GetHitRate(save),
            Evasion = GetHeroicRoleData.GetEvasion(save),
            criticalRate = GetHeroicRoleData.GetCriticalRate(save),
            CriticalHit = GetHeroicRoleData.GetCriticalHit(save),
            parry = GetHeroicRoleData.GetParry(save),
            AttributeCoe = coe,
        };
        battleInfo.curHp = battleInfo.maxHp = GetHeroicRoleData.GetHp(save);
        // Zero until BeginBattle sets the real cooldown.
        battleInfo.skillCd = battleInfo.skillCd_max = 0f;
        // New figures make the kept copy out of date; null lets RestoreStartFigures store these at
        // the next start.
        BattleStartInfo = null;
    }

    /// <summary>The hero's figures as they were made, before any passive skill: a retry starts from these again.</summary>
    internal BattleInfo? BattleStartInfo;

    /// <summary>Keeps the figures as made at the first start; at later starts puts them back (hit points aside).</summary>
    public void RestoreStartFigures()
    {
        if (BattleStartInfo is null)
        {
            BattleStartInfo = Copy(battleInfo);
            return;
        }
        int cur = battleInfo.curHp;
        // A fresh copy goes into use, so passive bonuses added later do not reach the kept
        // figures.
        battleInfo = Copy(BattleStartInfo);
        // Hit points carry over but are held to the unboosted maximum: 700 of 1000 stays 700,
        // while 1200 from a passive bonus drops to 1000.
        battleInfo.curHp = Math.Min(cur, battleInfo.maxHp);
    }

    /// <summary>
    /// Copies field by field. A field added to BattleInfo must be added here too, or it falls back
    /// to its default when figures are kept or restored.
    /// </summary>
    private static BattleInfo Copy(BattleInfo b) => new()
    {
        id = b.id, hit = b.hit, hit_bonus = b.hit_bonus, curHp = b.curHp, maxHp = b.maxHp, defensive = b.defensive,
        defensive_bounus = b.defensive_bounus, skillCd = b.skillCd, skillCd_max = b.skillCd_max, atkCdRobat = b.atkCdRobat,
        HitRate = b.HitRate, Evasion = b.Evasion, criticalRate = b.criticalRate, CriticalHit = b.CriticalHit, parry = b.parry,
        defDrop_parry = b.defDrop_parry, defDrop = b.defDrop, AttributeCoe = b.AttributeCoe,
    };

    public override void BeginBattle()
    {
        ShowFootLight(isMyHeroic ? 0 : 1);
        // The battle begins with a full cooldown, so the first cast has to wait for it.
        battleInfo.skillCd = battleInfo.skillCd_max = SkillCooldown;
        if (curBattleUnit?.AllAi_soldier is { } soldiers)
            foreach (var s in soldiers) s.BeginBattle();
        base.BeginBattle();
        // Needs battleInfo without earlier bonuses, because most passives add to what is there.
        ApplyPassiveSkills();
    }

    protected override void FixedUpdate()
    {
        if (!HeroicBattleMgr.BeginSceneBattle) return;
        // The cooldown stands still while the hero idles, casts or is dead; it runs on while
        // chasing, attacking and stunned.
        if (_BattleState is EAiBattleState.Ai_Idle or EAiBattleState.Ai_Skill or EAiBattleState.Ai_Skill2 or EAiBattleState.Ai_Death) return;
        battleInfo.skillCd -= Time.FixedDeltaTime;
        // Robots, and in B_PVP the player's heroes too, cast on their own once the cooldown is
        // below zero. Elsewhere the player's hero waits for its button.
        if (battleInfo.skillCd < 0f && (!isMyHeroic || Mgr.curBattleType == BattleType.B_PVP)) PlaySkill_UiCommand(null);
    }

    // Intake -----------------------------------------------------------------------------------------------------

    private Vector3 RaisedHitPoint => hitEFFPos!.Position + Vector3.UnitY * 2f;

    /// <summary>Shield, evasion, parry or defence, then the hit points.</summary>
    public override void BeInjuried(int hit, bool crit, int id)
    {
        if (!HeroicBattleMgr.BeginSceneBattle || IsDead) return;
        // While the shield stands it takes the blow before evasion and parry are rolled. With 300
        // left, a hit of 120 leaves 180 and costs no hit points; a hit of 500 breaks the shield
        // and 200 goes on to the rolls below.
        if (Skill1Downtime > 0f)
        {
            int held = role1_Shield;
            role1_Shield -= hit;
            if (role1_Shield > 0)
            {
                DamageText.ShowOverBattle(RaisedHitPoint)?.PlayDefenseText(hit);
                RefreshHpBar();
                return;
            }
            ChangeState(EAiBattleState.Ai_Skill2);
            // Taken down before Skill1Hit strikes, so a blow that comes back during that strike
            // does not enter this branch again.
            Skill1Downtime = -1f;
            Skill1Hit();
            hit -= Math.Max(0, held);
        }
        // The first roll. Parry is rolled for a blow that was not evaded, so the two chances do
        // not simply add up.
        if (battleInfo.Evasion > GameRandom.Range(0, 100))
        {
            if (showDamageText) DamageText.ShowOverBattle(RaisedHitPoint)?.PlayMissText();
            return;
        }
        if (battleInfo.parry > GameRandom.Range(0, 100))
        {
            if (isMyHeroic) Mgr.AddDef(battleInfo.id, GlobalMethod.Multiplication(hit, 0.8f));
            if (showDamageText) DamageText.ShowOverBattle(RaisedHitPoint)?.PlayDefenseText(hit);
            // A parried blow ignores defence and costs defDrop_parry percent of the hit; a defence
            // break adds its own percentage while it lasts. A hit of 200 with defDrop_parry 20
            // costs 40, and with a break of 30 it costs 100.
            float taken = heroicBuff.defDropTime > 0f
                ? (heroicBuff.defDrop + battleInfo.defDrop_parry) * 0.01f * hit
                : battleInfo.defDrop_parry * hit * 0.01f;
            TakeAndShow((int)taken, crit, id, textShown: true);
            return;
        }
        float coe = HeroicExp_Proper?.defensiveCoe ?? 0f;
        // Defence divides the hit: 300 with coe 0.25 and a total defence of 4 becomes 300 / 2 =
        // 150, and a defDrop of 50 then halves it to 75. Without an experience row coe is 0 and
        // defence has no effect.
        int damage = (int)(hit / (coe * (battleInfo.defensive + battleInfo.defensive_bounus) + 1f));
        damage = (int)((1f - battleInfo.defDrop * 0.01f) * damage);
        // A defDrop above 100 would make the damage negative, which must not turn into healing.
        if (damage < 0) damage = 0;
        if (!isMyHeroic && id > 0) Mgr.AddHarm(id, damage);
        TakeAndShow(damage, crit, id, textShown: false);
    }

    private void TakeAndShow(int damage, bool crit, int id, bool textShown)
    {
        // Stops when LoseHp reports false, or when a parry has already shown its text; a parried
        // blow thus gets no hit effect either.
        if (!LoseHp(damage, id) || textShown) return;
        var v = GameRandom.Visual;
        HitEffect(new Vector3(v.Range(-0.5f, 0.5f), v.Range(-0.5f, 0.5f), v.Range(-0.5f, 0.5f)));
        if (!showDamageText) return;
        var text = DamageText.ShowOverBattle(RaisedHitPoint);
        if (isMyHeroic) text?.SetText_warr(damage);
        else text?.SetText_monster(damage, crit, Color.White);
    }

    // Timers -----------------------------------------------------------------------------------------------------

    public override void CheckBuff()
    {
        float dt = Time.DeltaTime;
        if (Skill1Downtime > 0f)
        {
            Skill1Downtime -= dt;
            // The shield ran out unbroken: what is left of it is dropped and the second skill
            // follows, just as after a break.
            if (Skill1Downtime < 0f)
            {
                role1_Shield = 0;
                ChangeState(EAiBattleState.Ai_Skill2);
            }
        }
        base.CheckBuff();
        // The defence-break mark runs out like the other timed effects.
        if (heroicBuff.defDropTime > 0f)
        {
            heroicBuff.defDropTime -= dt;
            if (heroicBuff.defDropTime <= 0f) heroicBuff.defDrop = heroicBuff.defDropTime = -1f;
        }
        Regenerate(dt);
    }

    private void Regenerate(float dt)
    {
        // A negative RestoreHPTime means no healing is running; RestoreHP_keep counts the heals
        // still due.
        var b = heroicBuff;
        if (b.RestoreHPTime < 0f) return;
        if (b.RestoreHP_keep > 0)
        {
            b.RestoreHPTime -= dt;
            // Heals when the whole seconds left equal the heals due. With 4 due and 5 seconds
            // left, the first comes just below 5, then 3 are due and the next comes just below 4.
            // Lowering the count in Heal prevents a second heal within the same second.
            if (b.RestoreHP_keep == (int)b.RestoreHPTime) Heal();
            if (b.RestoreHP_keep > 0) return;
        }
        else
        {
            // Shorter than one tick: heal once when the time has passed, so the cast still ends.
            b.RestoreHPTime -= dt;
            if (b.RestoreHPTime > 0f) return;
            Heal();
        }
        b.RestoreHPTime = -1f;
        // Hero 4's cast lasts as long as its healing, so it is closed here and not in Skill1Over.
        if (m_RoleID == 4) FinishCast(EAiBattleState.Ai_AttackEnd);
    }

    private void Heal()
    {
        var b = heroicBuff;
        // Lowered before anything else, since Regenerate reads it right after the call to see
        // whether more heals are due.
        b.RestoreHP_keep -= 1;
        int amount = (int)b.RestoreHP;
        if (showDamageText) DamageText.ShowOverBattle(RaisedHitPoint)?.PlayAddHpText(amount);
        battleInfo.curHp = Math.Min(battleInfo.curHp + amount, battleInfo.maxHp);
        if (Mgr.battleLog is { } log) log.Add($"{Mgr.ClockText} {Name} +{amount} hp {battleInfo.curHp}");
        RefreshHpBar();
    }

    // Normal attack ----------------------------------------------------------------------------------------------

    private bool Melee => (heroic_Proper?.IdentityType ?? 1) == 1;

    public override void Act1_hit()
    {
        if (Ai_Target is null) return;
        var victim = BlowTarget!;
        if (Melee)
        {
            // A melee blow lands at once; otherwise the arrow is given the attacker and the
            // victim.
            victim.BeInjuried(this, false);
            return;
        }
        var arrow = PoolMgr.Inst.Spawn(m_RoleID is 5 or 8 ? "hero_1005_Act1" : ArrowParent.PoolName, null, arrowPos!.Position);
        arrow?.SceneObject.GetComponent<ArrowParent>()?.OnInit(this, victim);
        // Ranged heroes sound at the shot. Melee ones do so in PlayNormalAtkSound, whose test for
        // Melee keeps the sound from playing twice.
        if (heroic_Proper is { } role) AudioMgr.Inst.PlayMusicEff(role.atkSoundEffect, role.AtkVolume);
    }

    public override void PlayAct1Eff() { }

    public override void Act1_Over() => ChangeState(EAiBattleState.Ai_AttackEnd);

    public override void SetAiAnimator(AiState state)
    {
        _aiAnimatState = state;
        var a = curAni_animator;
        switch (state)
        {
            case AiState.move:
            case AiState.run: a?.Play("Run"); break;
            case AiState.stop:
            // A stunned hero shows the idle animation.
            case AiState.Vertigo: a?.Play("Idle"); break;
            case AiState.die: a?.Play("Die"); break;
            case AiState.atk: a?.Play("Act1"); break;
            case AiState.skill1: a?.Play("Skill_1"); break;
            case AiState.skill2: a?.Play("Skill_2"); break;
        }
    }

    public override void PlayNormalAtkSound()
    {
        if (Melee && heroic_Proper is { } role) AudioMgr.Inst.PlayMusicEff(role.atkSoundEffect, role.AtkVolume);
    }

    public override void PlaySkillAtkSound()
    {
        if (heroic_Proper is { } role) AudioMgr.Inst.PlayMusicEff(role.skillSoundEffect, role.SkillVolume);
    }

    public override void Death()
    {
        // Effects are handed back before the base class carries out the death.
        DespawnEff();
        base.Death();
    }

    public override void DespawnEff()
    {
        ShowFootLight(-1);
        BattleFx.Return(ref skillEff);
        BattleFx.Return(ref skill2Eff);
        base.DespawnEff();
    }

    /// <summary>A value of a skill row at the hero's level of that skill (index 0 active, 1 and 2 passive); 0 when unlearnt.</summary>
    private float LevelValue(float[]? byLevel, int skill) =>
        heroicRoleSave?.skillLv is { } lv && skill < lv.Length && lv[skill] >= 1 && byLevel is not null && lv[skill] - 1 < byLevel.Length
            ? byLevel[lv[skill] - 1]
            : 0f;

    /// <summary>
    /// Skill levels count from 1 and the table from 0: level 3 reads p[2]. An unlearnt skill, a
    /// missing row or a level beyond the table gives 0.
    /// </summary>
    private int SkillValue(int skill) =>
        heroicRoleSave?.skillLv is { } lv && skill < lv.Length && lv[skill] >= 1 && HeroicSkill_Proper[skill]?.skillProb is { } p && lv[skill] - 1 < p.Length
            ? p[lv[skill] - 1]
            : 0;

    /// <summary>
    /// Needs no table row, so a skill can be learnt while SkillValue gives 0 for it.
    /// </summary>
    private bool Learnt(int skill) => heroicRoleSave?.skillLv is { } lv && skill < lv.Length && lv[skill] >= 1;
}
