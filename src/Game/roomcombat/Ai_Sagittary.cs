/*
 * Runs the attack cycle of a fighter that shoots. BeginAttack gets a skill number and starts a
 * clip, the hit hooks launch pooled arrows that carry their damage with them, and the Over hooks
 * end in AttackOver, which calls AttackChoice.Over. Hiding runs beside this cycle: Skill2Hit sets
 * cloaking and its timer, FixedUpdate counts the timer down, and death ends it early.
 */
using Engine;
using Vexlor;

/// <summary>The archer fighter: shoots arrows; its skills are a strong arrow, hiding, a weakening arrow and a piercing arrow.</summary>
public sealed class Ai_Sagittary : Ai_Battle
{
    public const float DefaultHiding = 5f;

    public readonly List<(int skill, int chance)> randSkillRota = new();
    /// <summary>
    /// Seconds of hiding left, which count only while cloaking is true.
    /// </summary>
    public float cloaking_time;

    protected override void BeginAttack()
    {
        int skill = AttackChoice.Choose(this, randSkillRota);
        // A negative number means no attack is to start now, so no clip is played.
        if (skill < 0) return;
        switch (skill)
        {
            case 1: PlaySkill1(); break;
            case 2: PlaySkill2(); break;
            case 3:
                // Skill 3 is swapped for the two-arrow attack while hidden.
                if (cloaking) NormalAtk2();
                else PlaySkill3();
                break;
            case 4: PlaySkill4(); break;
            default:
                if (GameRandom.Range(0, 4) < 3) NormalAtk1();
                else NormalAtk2();
                break;
        }
    }

    /// <summary>
    /// Passes on the room's attack speed bonus, or 0 without an ai.
    /// </summary>
    public override void AttackOver() => AttackChoice.Over(this, ai?.m_RoomSkillBuff.atkSpeed ?? 0f);


    public override void NormalAtk1() => animat?.Play("Act1");

    public override void NormalAtk2() => animat?.Play("Act2");

    public override void Act1_hit()
    {
        CreateArrow(_atk, false);
        PlaySound(MusicEffType.M_S2atk);
    }

    public override void Act2_hit() => Act1_hit();

    /// <summary>
    /// The second arrow of Act2, without a sound. Both arrows carry the full _atk, so with _atk 40
    /// the attack launches 2 x 40.
    /// </summary>
    public override void Act2_hit2() => CreateArrow(_atk, false);

    public override void Act1_Over() => AttackOver();

    public override void Act2_Over() => AttackOver();

    /// <summary>An arrow from this archer to its monster; it deals <paramref name="hit"/> where it lands.</summary>
    public void CreateArrow(int hit, bool _skill1)
    {
        if (ai is not { } archer) return;
        PoolMgr.Inst.Spawn(ArrowParent.PoolName)?.SceneObject.GetComponent<ArrowParent>()?.OnInit(archer, hit, _skill1);
    }

    public override void PlaySkill1() => PlaySkill("Skill_1", MusicEffType.M_S2skill_1);
    public override void PlaySkill2() => PlaySkill("Skill_2", MusicEffType.M_S2skill_1);
    public override void PlaySkill3() => PlaySkill("Skill_3", MusicEffType.M_S2skill_1);
    public override void PlaySkill4() => PlaySkill("Skill_4", MusicEffType.M_S2skill_1);

    /// <summary>
    /// coeff is a percentage of _atk and the cast drops the fraction: coeff 150 with _atk 25 gives
    /// 37.5, so 37. Without a row the hit is 0.
    /// </summary>
    private int SkillHit(skill5_PropertyBase? row) => (int)((row?.coeff ?? 0f) * 0.01f * _atk);

    public override void PlaySkill1Eff()
    {
        if (ai?.arrowPos is { } at) BattleFx.SpawnAt("archer_Skill_1_2", at.Position, EulerAngles.FromQuaternion(at.Rotation));
    }

    public override void Skill1Hit()
    {
        if (ai?.arrowPos is { } at) BattleFx.SpawnAt("archer_Skill_1_Sparks", at.Position, EulerAngles.FromQuaternion(at.Rotation));
        CreateArrow(SkillHit(skill1_proper), true);
    }

    public override void Skill1Over() => AttackOver();

    /// <summary>Hiding: the monster no longer picks this archer for the skill's time.</summary>
    public override void Skill2Hit()
    {
        SetStealth(true);
        cloaking = true;
        // Sets the timer instead of adding to it, so hiding again while hidden restarts the time.
        cloaking_time = skill2_proper?.conceal ?? DefaultHiding;
    }

    public override void Skill2Over() => AttackOver();

    /// <summary>The weakening arrow: no damage, the monster takes more for a while.</summary>
    public override void Skill3Hit() => CreateArrow(ArrowParent.WeakeningHit, false);

    /// <summary>
    /// WeakeningHit travels in the damage argument, so the arrow has to tell it from a real hit.
    /// </summary>
    public override void Skill3Over() => AttackOver();

    public override void Skill4Hit() => CreateArrow(SkillHit(skill4_proper), true);

    public override void Skill4Over() => AttackOver();

    protected override void FixedUpdate()
    {
        if (!cloaking) return;
        cloaking_time -= Time.FixedDeltaTime;
        // Exactly 0 still counts as hidden; hiding ends on the first step that falls below it.
        if (cloaking_time >= 0f) return;
        cloaking = false;
        SetStealth(false);
    }

    /// <summary>A hidden archer is drawn see-through.</summary>
    private void SetStealth(bool on)
    {
        if (ai?.bodyPartsCol is not { } body) return;
        foreach (var r in body.curBodyAllMater)
            if (EngineObject.Exists(r)) r.Color = r.Color with { A = on ? 0.35f : 1f };
    }

    public override void DieOver()
    {
        // The flag is read before it is cleared, so the body gets its full alpha back only if it
        // was hidden.
        if (cloaking) SetStealth(false);
        cloaking = false;
        base.DieOver();
    }
}
