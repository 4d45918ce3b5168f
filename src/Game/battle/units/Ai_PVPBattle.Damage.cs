using System.Numerics;
using Engine;
using Vexlor;

public abstract partial class Ai_PVPBattle
{
    // The number stands this high over the hit point. Numbers are drawn on the screen at their point's screen
    // position, where sideways parts of the offset would only carry them off their targets.
    private static readonly Vector3 DamageTextOffset = new(0f, 4.12f, 0f);

    /// <summary>A hero's blow; the skill flag does not change the amount.</summary>
    public virtual void BeInjuried(Ai_HeroicBattle ai, bool skill)
    {
        var info = ai.battleInfo;
        bool crit = RollCrit(info);
        float c = crit ? info.CriticalHit : 0f;
        var buff = ai.heroicBuff;
        int amount = (int)((1f + 0.01f * (buff.DamageIncrease + info.hit_bonus - buff.DamageLoss + c)) * info.hit);
        BeInjuried(amount, crit, info.id);
    }

    /// <summary>A hero's blow of a given amount: damage-up works on the hero's base hit, damage-down on the result, a critical doubles it.</summary>
    public virtual void BeInjuried(Ai_HeroicBattle ai, int _hit)
    {
        var info = ai.battleInfo;
        bool crit = RollCrit(info);
        if (crit) Log.Info("暴击");
        var buff = ai.heroicBuff;
        int amount = _hit;
        if (buff.DamageIncrease > 0f) amount = (int)((1f + 0.01f * buff.DamageIncrease) * info.hit);
        if (buff.DamageLoss > 0f) amount = (int)((1f - 0.01f * buff.DamageLoss) * amount);
        if (crit) amount *= 2;
        BeInjuried(amount, crit, info.id);
    }

    /// <summary>A soldier's blow: damage-down wins over damage-up, both from the base hit.</summary>
    public virtual void BeInjuried(Ai_SoldierBattle ai)
    {
        int hit = ai.battleInfo.hit;
        BeInjuried(Buffed(hit, hit, ai.heroicBuff), false, ai.battleInfo.id);
    }

    /// <summary>A monster's blow; a skill blow is scaled by the monster's skill factor unless a damage buff replaces it.</summary>
    public virtual void BeInjuried(Ai_MonsterBattle ai, bool skill)
    {
        int hit = ai.battleInfo.hit;
        float k = skill ? ai.monster_Proper?.SkillAtkCob ?? 1f : 1f;
        BeInjuried(Buffed((int)(k * hit), hit, ai.heroicBuff), false, -1);
    }

    private static int Buffed(int amount, int hit, HeroicBuff buff)
    {
        if (buff.DamageIncrease > 0f) amount = (int)((1f + 0.01f * buff.DamageIncrease) * hit);
        if (buff.DamageLoss > 0f) amount = (int)((1f - 0.01f * buff.DamageLoss) * hit);
        return amount;
    }

    private static bool RollCrit(BattleInfo info) => info.criticalRate > GameRandom.Range(0, 100);

    /// <summary>The receiving end: damage text, the player's damage tally, hit points, bar, death.</summary>
    public virtual void BeInjuried(int hit, bool crit, int id)
    {
        if (!HeroicBattleMgr.BeginSceneBattle || IsDead) return;
        if (showDamageText)
            DamageText.ShowOverBattle(hitEFFPos!.Position + DamageTextOffset)?.SetText_monster(hit, crit, isMyHeroic ? Color.Red : Color.White);
        if (id > 0 && !isMyHeroic) Mgr.AddHarm(id, hit);
        if (LoseHp(hit, id)) HitEffect(Vector3.Zero);
    }

    /// <summary>Takes hit points and logs the blow; then dies (false) or shows the new fill (true).</summary>
    protected bool LoseHp(int amount, int attackerId)
    {
        battleInfo.curHp -= amount;
        if (Mgr.battleLog is { } log) log.Add($"{Mgr.ClockText} {Name} -{amount} from {attackerId} hp {battleInfo.curHp}");
        if (battleInfo.curHp <= 0)
        {
            Death();
            battleHpUI?.SetHp(0f, battleInfo.curHp);
            return false;
        }
        RefreshHpBar();
        return true;
    }

    protected void RefreshHpBar() => battleHpUI?.SetHp((float)battleInfo.curHp / battleInfo.maxHp, battleInfo.curHp);

    protected void HitEffect(Vector3 offset)
    {
        if (hitEFFPos is not null) BattleFx.SpawnAt("Effect_act1", hitEFFPos.Position + offset, Vector3.Zero);
    }
}
