/*
 * Runs the attack cycle of a close-range fighter. BeginAttack gets a skill number and starts a
 * clip, the hit hooks damage the monster or heal the fighter at once, and the Over hooks lead to
 * AttackOver. The shield skill is the exception: its clip does not end the attack. PlaySkill4Eff
 * raises skill4Def, and then either FixedUpdate after the time limit or BeInjuried on a hit lowers
 * it and calls AttackOver.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The melee fighter: strikes the monster directly; its skills are a strong blow, a heal, a stunning blow and a shield.</summary>
public sealed class Ai_Soldier : Ai_Battle
{
    public const float ShieldSeconds = 4f;

    public bool skill4Def;
    /// <summary>
    /// The game time at which the shield went up, not a countdown.
    /// </summary>
    public float skill4DefTime;
    public readonly List<(int skill, int chance)> randSkillRota = new();
    public Vector3 normalAtk1_rota = new(-50f, -90f, 0f), normalAtk1_pos = new(-1.27f, -0.04f, 0.71f);
    public Vector3 normalAtk2_rota = new(82.18f, -90f, 0f), normalAtk2_pos = new(-1.05f, -0.18f, 0.57f);
    public Transform? skill4Eff;

    public override void BeginCombat()
    {
        base.BeginCombat();
        // Takes back a shield effect still held from before, so that combat starts without one.
        BattleFx.Return(ref skill4Eff, onlyActive: false);
        skill4Def = false;
    }

    protected override void BeginAttack()
    {
        // With the flag down, FixedUpdate cannot time out an earlier shield and end the attack
        // that starts here.
        skill4Def = false;
        skill4DefTime = 0f;
        int skill = AttackChoice.Choose(this, randSkillRota);
        if (skill < 0) return;
        switch (skill)
        {
            case 1: PlaySkill1(); break;
            case 2: PlaySkill2(); break;
            case 3: PlaySkill3(); break;
            case 4: PlaySkill4(); break;
            default:
                // A draw of 0 gives Act2; the other draws give Act1.
                if (GameRandom.Range(0, 10) == 0) NormalAtk2();
                else NormalAtk1();
                break;
        }
    }

    public override void AttackOver() => AttackChoice.Over(this, 0f);

    public override void NormalAtk1()
    {
        animat?.Play("Act1");
        PlaySound(MusicEffType.M_S1atk);
    }

    public override void NormalAtk2() => animat?.Play("Act2");


    public override void PlayAct1Eff() => PlayNormalEff(normalAtk1_rota, normalAtk1_pos);

    public override void PlayAct2Eff() => PlayNormalEff(normalAtk2_rota, normalAtk2_pos);

    private void PlayNormalEff(Vector3 rota, Vector3 pos)
    {
        if (normalAtkEff is not { } fx) return;
        // Both normal attacks share this one effect, so it must be turned and placed anew before
        // each play.
        fx.LocalEulerAngles = rota;
        fx.LocalPosition = pos;
        fx.SceneObject.GetComponent<ParticleEffect>()?.Play();
    }

    public override void Act1_hit() => Hit(_atk);

    public override void Act2_hit() => Hit(_atk);

    private void Hit(int hit)
    {
        // The alive check comes first because Monster is used without a null check of its own.
        if (MonsterAlive) Monster!.BeInjuried(hit, this);
    }

    public override void Act1_Over() => AttackOver();

    public override void Act2_Over() => AttackOver();

    public override void PlaySkill1() => PlaySkill("Skill_1", MusicEffType.M_S1skill_1);
    public override void PlaySkill2() => PlaySkill("Skill_2", MusicEffType.M_S1skill_1);
    public override void PlaySkill3() => PlaySkill("Skill_3", MusicEffType.M_S1skill_1);
    public override void PlaySkill4() => PlaySkill("Skill_4", MusicEffType.M_S1skill_1);

    private Transform? SkillEff(string name, Vector3 pos, Vector3 rota) =>
        ai?.atkEffPos is { } parent ? BattleFx.Spawn(name, parent, pos, rota) : null;

    private int SkillHit(skill5_PropertyBase? row) => (int)((row?.coeff ?? 0f) * _atk * 0.01f);

    public override void PlaySkill1Eff() => SkillEff("soldierSkillEff_1", new Vector3(-0.775f, 0.427f, 2.503f), new Vector3(0.277f, -95.465f, 2.9f));

    public override void Skill1Hit() => Hit(SkillHit(skill1_proper));

    public override void Skill1Over() => AttackOver();

    public override void PlaySkill2Eff()
    {
        // The effect is spawned under atkEffPos, then moved to the model's position, so the heal
        // shows on the body.
        if (SkillEff("soldierSkillEff_2", Vector3.Zero, new Vector3(-90f, 0f, 0f)) is { } fx && aiBase_Move?.m_modelTrans is { } model)
            fx.Position = model.Position;
    }

    /// <summary>The heal: a share of the maximum, never above it.</summary>
    public override void Skill2Hit()
    {
        // coeff is a percentage of maxHp, not of _atk: coeff 15 with maxHp 310 gives 46.5, so 46.
        // At 290 health the text shows 46, while curHp stops at 310.
        int heal = (int)((skill2_proper?.coeff ?? 0f) * battleInfo.maxHp * 0.01f);
        DamageText.Show(TextPoint)?.PlayAddHpText(heal);
        battleInfo.curHp = Math.Min(battleInfo.curHp + heal, battleInfo.maxHp);
    }

    public override void Skill2Over() => AttackOver();

    public override void PlaySkill3Eff() => SkillEff("soldierSkillEff_3", Vector3.Zero, new Vector3(0f, -180f, 0f));

    public override void Skill3Hit()
    {
        if (!MonsterAlive) return;
        Monster!.BeInjuried(SkillHit(skill3_proper), this);
        // The stun length comes from the skill row, and is 0 without one.
        Monster.Vertigo(skill3_proper?.dizziness ?? 0f);
    }

    public override void Skill3Over() => AttackOver();

    /// <summary>The shield goes up; the attack lasts until it is hit or 4 s have passed.</summary>
    public override void PlaySkill4Eff()
    {
        // Gives back any earlier effect first, since the field holds only one and the next line
        // overwrites it.
        BattleFx.Return(ref skill4Eff, onlyActive: false);
        skill4Eff = SkillEff("soldierSkillEff_4", new Vector3(0f, 0f, 1.96f), new Vector3(0f, -180f, 0f));
        skill4Def = true;
        skill4DefTime = Time.GameTime;
    }

    public override void Skill4Hit() { }

    /// <summary>
    /// Left empty so that the end of the clip does not end the attack; the shield's own end does
    /// that.
    /// </summary>
    public override void Skill4Over() { }

    protected override void FixedUpdate()
    {
        if (!skill4Def || Time.GameTime - skill4DefTime <= ShieldSeconds) return;
        // Lowering the flag first lets the timeout run only once per shield.
        skill4Def = false;
        BattleFx.Return(ref skill4Eff, onlyActive: false);
        AttackOver();
    }

    /// <summary>A hit on the shield breaks it: the shield takes all but a share of the hit.</summary>
    public override bool BeInjuried(int hit)
    {
        // While attacks are stopped a hit is refused before it reaches the shield, which stays up.
        if (CombatMgr.Inst.stopAtk) return false;
        if (skill4Def)
        {
            skill4Def = false;
            // The position is read before Return takes the shield effect away.
            if (skill4Eff is { } shield) BattleFx.SpawnAt("customer_Skill_broken", shield.Position + Vector3.UnitY, Vector3.Zero);
            BattleFx.Return(ref skill4Eff, onlyActive: false);
            // coeff is the percentage that gets through: a hit of 90 with coeff 25 gives 22.5, so
            // 22, and the text shows 68 blocked. Without a row nothing gets through.
            int through = (int)((skill4_proper?.coeff ?? 0f) * hit * 0.01f);
            DamageText.Show(TextPoint)?.PlayDefenseText(hit - through);
            AttackOver();
            hit = through;
        }
        // The base still runs after a block, with only the reduced hit, and after AttackOver has
        // ended the shield attack.
        return base.BeInjuried(hit);
    }

    public override void DieOver()
    {
        // Dying with the shield up skips both of its normal endings, so the effect is given back
        // here.
        BattleFx.Return(ref skill4Eff, onlyActive: false);
        base.DieOver();
    }
}
