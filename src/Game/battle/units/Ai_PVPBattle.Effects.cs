using System.Numerics;
using Engine;

public abstract partial class Ai_PVPBattle
{
    /// <summary>A stun: queued while the unit casts, at once otherwise.</summary>
    public void Vertigo(float time)
    {
        if (IsDead) return;
        vertigoTime = time;
        if (_BattleState == EAiBattleState.Ai_Skill) waitverti = true;
        else ChangeState(EAiBattleState.Ai_Vertigo);
        BattleFx.Return(ref vertiEff);
        if (atkEffPos is not null) vertiEff = BattleFx.Spawn("hero_1002_BUFF", atkEffPos, Vector3.Zero, new Vector3(-90f, 0f, 0f));
    }

    /// <summary>The unit chases <paramref name="ai"/> and its blows go there for <paramref name="time"/> seconds.</summary>
    public void TauntEnemy(Ai_PVPBattle ai, float time)
    {
        if (IsDead) return;
        heroicBuff.tempTarget = ai;
        heroicBuff.TauntEnemyTime = time;
        ChangeState(EAiBattleState.Ai_Chase);
    }

    public void DamageLoss(float per, float time) =>
        DamageBuff(ref heroicBuff.DamageLoss, ref heroicBuff.DamageLossTime, ref DamageLossEff, "hero_1006_Ski_Buff", per, time);

    public void DamageIncrease(float per, float time) =>
        DamageBuff(ref heroicBuff.DamageIncrease, ref heroicBuff.DamageIncreaseTime, ref DamageIncreaseEff, "hero_1007_Ski_Buff", per, time);

    // A damage-down or damage-up: its percent, its seconds, and its effect over the unit.
    private void DamageBuff(ref float value, ref float left, ref Transform? effect, string fx, float per, float time)
    {
        if (IsDead) return;
        value = per;
        left = time;
        BattleFx.Return(ref effect);
        if (atkEffPos is not null) effect = BattleFx.Spawn(fx, atkEffPos, new Vector3(0f, 2.73f, 0f), new Vector3(-90f, 0f, 0f));
    }

    // Counts a damage buff down; run out, it is off and its effect goes back.
    private static void CountDown(ref float value, ref float left, ref Transform? effect, float dt)
    {
        if (value <= 0f) return;
        left -= dt;
        if (left >= 0f) return;
        value = -1f;
        BattleFx.Return(ref effect);
    }

    public void RestoreHP(float per, float time)
    {
        if (IsDead) return;
        heroicBuff.RestoreHP_keep = (int)time - 1;
        // Shorter than the two seconds a tick needs, the whole amount comes at once when the time is up.
        heroicBuff.RestoreHP = time >= 2f ? per / time : per;
        heroicBuff.RestoreHPTime = time;
    }

    /// <summary>Counts the taunt, the damage buffs and the stun down by the frame time.</summary>
    public virtual void CheckBuff()
    {
        float dt = Time.DeltaTime;
        var b = heroicBuff;
        if (b.tempTarget is not null)
        {
            b.TauntEnemyTime -= dt;
            if (b.TauntEnemyTime < 0f)
            {
                b.tempTarget = null;
                ChangeState(EAiBattleState.Ai_Chase);
            }
        }
        CountDown(ref b.DamageLoss, ref b.DamageLossTime, ref DamageLossEff, dt);
        CountDown(ref b.DamageIncrease, ref b.DamageIncreaseTime, ref DamageIncreaseEff, dt);
        if (vertiEff is not null)
        {
            vertigoTime -= dt;
            if (vertigoTime < 0f)
            {
                BattleFx.Return(ref vertiEff);
                waitverti = false;
                bool skill = waitPlaySkill;
                waitPlaySkill = false;
                OnStunEnded(skill);
            }
        }
    }

    /// <summary>The end of a stun: the waiting skill is cast, else the unit goes back to its attack rhythm.</summary>
    protected virtual void OnStunEnded(bool skillWaiting) =>
        ChangeState(skillWaiting ? EAiBattleState.Ai_Skill : EAiBattleState.Ai_AttackEnd);

    public virtual void Death()
    {
        ChangeState(EAiBattleState.Ai_Death);
        Mgr.AiDeath(this, isMyHeroic);
        battleSkill_ItemUI?.OnDeath();
        ReturnBuffEffects();
    }

    private void ReturnBuffEffects()
    {
        BattleFx.Return(ref vertiEff);
        BattleFx.Return(ref DamageLossEff);
        BattleFx.Return(ref DamageIncreaseEff);
    }

    public virtual void DespawnEff()
    {
        ReturnBuffEffects();
        BattleFx.Return(ref normalAtkEff, onlyActive: false);
    }
}
