/*
 * Runs a hero's active skill from command to end, and applies its passive skills.
 * PlaySkill_UiCommand parks the cooldown and enters the skill state or waits for a stun to pass;
 * the effect, hit and over methods then show effects, strike and close the cast. A strike goes
 * through CheckSkillDem, which fills _skillTarget, and BeInjuried_TargeArr, which applies the
 * effect chosen by m_RoleID. Heroes 1 and 4 do not finish in Skill1Over: hero 1 goes on behind a
 * shield to its second skill, and hero 4 ends when its healing does. The _casting flag makes sure
 * that a cast left early also gets its cooldown back.
 */
using System.Numerics;
using Engine;
using Vexlor;

public sealed partial class Ai_HeroicBattle
{
    private static readonly Comparison<TargetDis> s_byDistance = TargetDis.Compare;
    /// <summary>
    /// Bound once per hero, so a volley does not create a new delegate.
    /// </summary>
    private readonly Action<Vector3> _landing;

    public Ai_HeroicBattle() => _landing = Skill1005CheckTarget;

    /// <summary>Starts a cast; <paramref name="ui"/> is the skill button, none for a cast on its own.</summary>
    public void PlaySkill_UiCommand(HeroicBattleSkill_Item? ui)
    {
        battleHpUI?.PlaySkill();
        uiItem = ui;
        // The countdown goes on during a stun, so a waiting cast needs a value far above zero;
        // otherwise FixedUpdate could command the cast again. EndCast puts the real cooldown back.
        battleInfo.skillCd = ParkedCooldown;
        // Set before ChangeState, whose override reads it to notice that the skill state was not
        // entered.
        _casting = true;
        if (_BattleState == EAiBattleState.Ai_Vertigo) waitPlaySkill = true;
        else ChangeState(EAiBattleState.Ai_Skill);
    }

    public override void ChangeState(EAiBattleState _state)
    {
        // The base call comes first because the test below looks at the state the unit really
        // ended up in, which may differ from the one asked for.
        base.ChangeState(_state);
        // A cast refused for want of a target, cut by a stun or ended by death gives its cooldown back.
        if (_casting && _BattleState is not (EAiBattleState.Ai_Skill or EAiBattleState.Ai_Skill2) && !waitPlaySkill) EndCast();
    }

    protected override void OnStunEnded(bool skillWaiting)
    {
        // A stun that waited for the cast and ran out before its end leaves the cast alone.
        if (_BattleState is EAiBattleState.Ai_Skill or EAiBattleState.Ai_Skill2) return;
        base.OnStunEnded(skillWaiting);
    }

    private void EndCast()
    {
        // Cleared first, so later state changes do not end the same cast twice.
        _casting = false;
        uiItem?.SkillOver();
        battleInfo.skillCd = battleInfo.skillCd_max = SkillCooldown;
        // A living hero keeps its effects here, since they may still be on show; a dead one hands
        // them back at once.
        if (!IsDead) return;
        BattleFx.Return(ref skillEff);
        BattleFx.Return(ref skill2Eff);
    }

    /// <summary>The cast's regular end: cooldown full again, then a stun that waited takes over.</summary>
    private void FinishCast(EAiBattleState next)
    {
        // EndCast must precede the state change: with _casting still set, the ChangeState override
        // would end the cast too and call SkillOver a second time.
        EndCast();
        ChangeState(next);
        // Hero 4's effects stay up while it heals, so they are handed back when the cast finishes.
        if (m_RoleID == 4)
        {
            BattleFx.Return(ref skillEff);
            BattleFx.Return(ref skill2Eff);
        }
        if (waitverti) ChangeState(EAiBattleState.Ai_Vertigo);
    }

    public override void PlaySkill1Eff()
    {
        if (HeroSkillFx.OnEffectEvent.TryGetValue(m_RoleID, out var fx)) MakeFx(fx);
    }

    /// <summary>
    /// The old skillEff goes back before MakeFx may fill that slot again. Without a target there
    /// are no hit effects or arrows, but the strike around the hero still takes place.
    /// </summary>
    public override void Skill1Hit()
    {
        var centre = Transform.Position;
        BattleFx.Return(ref skillEff);
        if (Ai_Target is not null)
        {
            if (HeroSkillFx.OnHit.TryGetValue(m_RoleID, out var fx)) MakeFx(fx);
            // Hero 2 strikes around its placed effect, not around itself; this has to follow
            // MakeFx, which can fill skill2Eff.
            if (m_RoleID == 2 && EngineObject.Exists(skill2Eff)) centre = skill2Eff!.Position;
            if (m_RoleID == 5) LaunchArrows(10);
            if (m_RoleID == 8) LaunchArrows(1);
        }
        CheckSkillDem(centre);
    }

    private void LaunchArrows(int count)
    {
        if (arrowPos is null || Ai_Target?.atkEffPos is not { } aim) return;
        var v = GameRandom.Visual;
        for (int i = 0; i < count; i++)
        {
            var at = m_RoleID == 8
                ? HeroSkillFx.Hero8ArrowPosition
                : new Vector3(v.Range(-0.4f, 1f), v.Range(-1f, 0.7f), v.Range(-1.5f, 2f));
            var arrow = BattleFx.Spawn(HeroSkillFx.SkillArrow, arrowPos, at, m_RoleID == 8 ? Vector3.Zero : new Vector3(-80f, 0f, 0f));
            BattleFx.ToRoot(arrow);
            // The first arrow alone carries the landing callback, so a volley of ten causes one
            // landing strike and not ten.
            arrow?.SceneObject.GetComponent<ArrowParent>()?.OnInit_1005Skill(aim.Position, i == 0 ? _landing : null);
        }
    }

    /// <summary>The landing of the skill arrow: a mark on the ground and a strike around it.</summary>
    public void Skill1005CheckTarget(Vector3 point)
    {
        BattleFx.Return(ref skill2Eff);
        // The mark and the strike keep the landing's X and Z but use a fixed height: a landing at
        // (3, 1.4, 7) becomes (3, 0.2, 7).
        var ground = new Vector3(point.X, 0.2f, point.Z);
        skill2Eff = m_RoleID == 8
            ? BattleFx.SpawnAt("hero_1008_Ski1", ground, new Vector3(-90f, 0f, 0f))
            : BattleFx.SpawnAt("hero_1005_Ski12", ground, Vector3.Zero);
        if (m_RoleID == 8 && skill2Eff is not null) skill2Eff.LocalScale = new Vector3(1.5f);
        CheckSkillDem(ground);
    }

    public override void Skill1Over()
    {
        // Hero 4's cast stays open here; Regenerate calls FinishCast once the healing has run out.
        if (m_RoleID == 4) return;
        if (m_RoleID == 1)
        {
            // Hero 1 raises its shield instead of ending the cast. The cast stays open until the
            // shield breaks in BeInjuried or its time runs out in CheckBuff; both lead to
            // Ai_Skill2, and Skill2Over finishes.
            BattleFx.Return(ref skillEff);
            skillEff = MakeOne(HeroSkillFx.Shield);
            Skill1Downtime = 5f;
            // Spec(0) is a percentage: 20 gives a shield worth a fifth of maxHp, cut to a whole
            // number.
            role1_Shield = (int)(Spec(0) * 0.01f * battleInfo.maxHp);
            return;
        }
        FinishCast(EAiBattleState.Ai_AttackEnd);
    }

    public override void PlaySkill2Eff()
    {
        HeroicSkill ??= HeroicSkill_DataGetter.GetDataBySameID(m_RoleID, 0);
        if (m_RoleID == 1)
        {
            BattleFx.Return(ref skillEff);
            skillEff = MakeOne(HeroSkillFx.SecondStrike);
            // The second strike ends the shield phase, so later blows reach the hit points and
            // CheckBuff does not time the shield out as well.
            Skill1Downtime = -1f;
        }
        CheckSkillDem(Transform.Position);
    }

    public override void Skill2Over() => FinishCast(EAiBattleState.Ai_AttackEnd);

    /// <summary>
    /// Slots decide who looks after an effect. Those put in skillEff or skill2Eff can be returned
    /// through these fields later; the rest are moved to the root and not remembered by the hero.
    /// </summary>
    private void MakeFx(HeroSkillFx.Fx[] list)
    {
        foreach (var fx in list)
        {
            var t = MakeOne(fx);
            switch (fx.Keep)
            {
                case HeroSkillFx.Slot.SkillEff: skillEff = t; break;
                case HeroSkillFx.Slot.Skill2Eff:
                    BattleFx.Return(ref skill2Eff);
                    skill2Eff = t;
                    break;
                default: BattleFx.ToRoot(t); break;
            }
        }
    }

    private Transform? MakeOne(HeroSkillFx.Fx fx)
    {
        var parent = fx.At == HeroSkillFx.Anchor.Arrow ? arrowPos : atkEffPos;
        return parent is null ? null : BattleFx.Spawn(fx.Name, parent, fx.Position, fx.Euler, fx.Scale);
    }

    /// <summary>
    /// A missing skill row or a short specEff gives 0, so an effect built on it gets no strength or
    /// duration instead of an exception.
    /// </summary>
    private float Spec(int i) => HeroicSkill?.specEff is { } s && i < s.Length ? s[i] : 0f;

    // The strike ---------------------------------------------------------------------------------------------------

    /// <summary>One strike around <paramref name="centre"/>: the units in reach, nearest first up to the cap, take the hero's effect.</summary>
    public void CheckSkillDem(Vector3 centre)
    {
        targetDis.Clear();
        // Hero 7 helps its own side and the others strike the opposing one; heroes 6 and 7 ignore
        // distance.
        bool ownSide = m_RoleID == 7;
        bool anyDistance = m_RoleID is 6 or 7;
        float range = HeroicSkill?.ActiveSkillRange ?? 0f;
        int order = 0;
        // The comparison picks the side: hero 7 of the player gives true == true, the player's
        // side; a robot's hero 7 gives true == false, the robot's side; another hero of the player
        // gives false == true, the opponents.
        foreach (var unit in Candidates(ownSide == isMyHeroic))
        {
            if (unit.IsDead) continue;
            float d = anyDistance ? 0f : Vector3.Distance(centre, unit.Transform.Position);
            // Units must be strictly nearer than the range, so with no skill row the range of 0
            // reaches nobody. Written this way, the test also drops a distance that is not a
            // number.
            if (!anyDistance && !(range > d)) continue;
            // List.Sort does not keep equal items in order, so the running number records the
            // search order beside the distance.
            targetDis.Add(new TargetDis(d, unit, order++));
        }
        targetDis.Sort(s_byDistance);
        int cap = HeroicSkill?.ActiveSkillAtkNum ?? 0;
        foreach (var c in targetDis)
        {
            // Heroes 6 and 7 affect the whole side, without a cap.
            if (anyDistance)
            {
                _skillTarget.Add(c.target);
                continue;
            }
            // Hero 8's own target is left out because BeInjuried_TargeArr gives it a separate,
            // full skill blow.
            if (m_RoleID == 8 && c.target == Ai_Target) continue;
            if (c.target == this) continue;
            if (m_RoleID == 3 && !CheckIsInFront(c.target)) continue;
            if (!_skillTarget.Contains(c.target)) _skillTarget.Add(c.target);
            // Counted after adding, so a cap of 3 stops at the third unit; skipped units use up no
            // place.
            if (_skillTarget.Count >= cap) break;
        }
        if (Mgr.battleLog is { } log) log.Add($"{Mgr.ClockText} {Name} strikes {_skillTarget.Count}");
        // Called even with an empty list, since hero 4's healing and hero 8's blow on its target
        // do not depend on it.
        BeInjuried_TargeArr();
        _skillTarget.Clear();
    }

    /// <summary>The living-or-not units of one side in search order: heroes first, then the soldiers group by group.</summary>
    private BattleSideEnumerable Candidates(bool playerSide) => new(Mgr, playerSide);

    /// <summary>
    /// Tests whether the target lies less than 90 degrees off the forward direction. With forward
    /// (0, 0, 1), an offset of (3, 0, 4) has cosine 0.8, about 37 degrees, and passes; (3, 0, -4)
    /// has -0.8, about 143 degrees, and fails. A target on the same spot has no direction and
    /// counts as in front.
    /// </summary>
    public bool CheckIsInFront(Ai_PVPBattle? target)
    {
        if (target is null) return false;
        var d = target.Transform.Position - Transform.Position;
        float len = d.Length();
        var dir = len > 1e-5f ? d / len : Vector3.Zero;
        var fwd = Transform.Forward;
        float lengths = fwd.Length() * dir.Length();
        if (lengths < 1e-15f) return true;
        // Rounding can push the quotient just past 1, where Acos would return NaN; the clamp
        // prevents that.
        float cos = Math.Clamp(Vector3.Dot(fwd, dir) / lengths, -1f, 1f);
        return MathF.Acos(cos) * 57.29578f < 90f;
    }

    /// <summary>The hero's effect on each unit of the strike.</summary>
    public void BeInjuried_TargeArr()
    {
        int active = SkillValue(0);
        foreach (var unit in _skillTarget)
        {
            switch (m_RoleID)
            {
                case 2:
                    unit.BeInjuried(this, true);
                    unit.Vertigo(Spec(0));
                    break;
                case 3:
                    unit.BeInjuried(this, true);
                    // The defence break is put on survivors; CheckBuff counts its time down on a
                    // hero.
                    if (!unit.IsDead)
                    {
                        unit.heroicBuff.defDrop = active;
                        unit.heroicBuff.defDropTime = Spec(1);
                    }
                    break;
                case 4: unit.TauntEnemy(this, Spec(0)); break;
                case 6: unit.DamageLoss(Spec(0), Spec(1)); break;
                case 7: unit.DamageIncrease(active, Spec(0)); break;
                case 8:
                    var b = heroicBuff;
                    // The bonuses are percentages added together: DamageIncrease 20, hit_bonus 10
                    // and DamageLoss 5 make a factor of 1.25, so a hit of 200 becomes 250.
                    unit.BeInjuried(this, (int)(((b.DamageIncrease + battleInfo.hit_bonus - b.DamageLoss) * 0.01f + 1f) * battleInfo.hit));
                    break;
                default: unit.BeInjuried(this, true); break;
            }
        }
        // Must run even when no unit was taunted, because the end of this healing is what finishes
        // hero 4's cast.
        if (m_RoleID == 4) RestoreHP(active * 0.01f * battleInfo.maxHp, Spec(1));
        if (m_RoleID == 8 && Ai_Target is { IsDead: false } target) target.BeInjuried(this, true);
    }

    // Passive skills ------------------------------------------------------------------------------------------------

    private void ApplyPassiveSkills()
    {
        // Most bonuses below are added to battleInfo, some to allies' figures too, so running this
        // again on the same figures would stack them. RestoreStartFigures brings back a copy
        // without them.
        bool second = Learnt(1), third = Learnt(2);
        int v2 = SkillValue(1), v3 = SkillValue(2);
        var info = battleInfo;
        switch (m_RoleID)
        {
            case 1:
                if (second) info.parry += v2;
                break;
            case 2:
                if (second && LastAllyWithHit() is { } ally) ally.battleInfo.criticalRate += v2;
                if (third) info.defensive_bounus += v3;
                break;
            case 3:
                // The base is curHp, and the result becomes both current and maximum: 1000 with a
                // value of 50 gives 1500 for both.
                if (second) info.curHp = info.maxHp = (int)((1f + v2 * 0.01f) * info.curHp);
                if (third) info.atkCdRobat = v3;
                break;
            case 4:
                if (second) foreach (var a in Allies()) a.battleInfo.defensive_bounus += v2;
                if (third) info.defDrop += v3;
                break;
            case 5:
                if (second) info.hit_bonus += v2;
                break;
            case 6:
                if (second) info.defDrop += v2;
                if (third) foreach (var a in Allies()) a.battleInfo.hit_bonus += v3;
                break;
            case 7:
                if (second) foreach (var a in Allies()) a.battleInfo.atkCdRobat += v2;
                if (third) foreach (var a in Allies()) a.battleInfo.CriticalHit += v3;
                break;
            case 8:
                if (second) info.criticalRate += v2;
                if (third) info.Evasion += v3;
                break;
        }
    }

    /// <summary>
    /// Later units replace earlier ones, so the last hero in search order with a hit of at least 1
    /// is chosen, possibly this hero; null when none has it.
    /// </summary>
    private Ai_PVPBattle? LastAllyWithHit()
    {
        Ai_PVPBattle? last = null;
        foreach (var a in Allies())
            if (a.battleInfo.hit >= 1) last = a;
        return last;
    }

    /// <summary>The heroes of the hero's side, itself among them.</summary>
    private BattleSideEnumerable Allies() => new(Mgr, isMyHeroic, heroesOnly: true);
}
