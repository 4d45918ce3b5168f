/*
 * Sets up a hero's soldier and delivers its attacks, by hand or by arrow. Init stores the hero and
 * the side, and must run before the SetBattleInfo for the player's soldiers, which reads both.
 */
using Engine;
using Vexlor;

/// <summary>A soldier beside its hero: melee or ranged like the hero, no skill, its own attack range.</summary>
public sealed class Ai_SoldierBattle : Ai_PVPBattle
{
    public Ai_HeroicBattle? Ai_Heroic;
    public float _AtkRange;
    public bool MeleeWarr;

    public override float AtkRange => _AtkRange;

    public void Init(Transform model, Ai_HeroicBattle _Heroic, SoldierType _type, bool _MyHeroic)
    {
        Ai_Heroic = _Heroic;
        isMyHeroic = _MyHeroic;
        MeleeWarr = _type == SoldierType.warrior;
        // Must precede base.Init, which builds the health bar from it.
        curThisType = BTargetType.T_soldier;
        base.Init(model);
        // Rolled once per Init: a hero range of 5 gives a soldier between 2.5 and 6.
        _AtkRange = _Heroic.AtkRange * GameRandom.Range(0.5f, 1.2f);
        if (navAgent is not null) navAgent.AvoidancePriority = 10;
    }

    /// <summary>A soldier of the player's hero: its share of the hero's attack and health.</summary>
    public void SetBattleInfo(HeroicLevel_PropertyBase? level)
    {
        // Enemy soldiers and heroes without role data leave battleInfo untouched.
        if (!isMyHeroic || Ai_Heroic?.heroic_Proper is not { } role) return;
        var save = Ai_Heroic.heroicRoleSave;
        // The cast drops the fraction: 0.35 of 101 attack is 35.
        battleInfo = new BattleInfo { id = role.ID, hit = (int)(role.soldierCoe * GetHeroicRoleData.GetAtk(save)) };
        battleInfo.curHp = battleInfo.maxHp = (int)(role.soldierprowerBase * GetHeroicRoleData.GetHp(save));
    }

    /// <summary>A soldier of an arena robot: the capacity row's soldier power.</summary>
    public void SetBattleInfo(Ai_HeroicBattle robot)
    {
        // Without an arena row the power is 0, and so are hit and health.
        int power = robot.arena_proper?.soldierPower ?? 0;
        var role = robot.heroic_Proper;
        battleInfo = new BattleInfo { id = role?.ID ?? 0, hit = (int)((role?.soldierCoe ?? 0f) * power) };
        battleInfo.curHp = battleInfo.maxHp = power;
    }

    public override void Act1_hit()
    {
        if (Ai_Target is null) return;
        // Not null, since Ai_Target was just checked. Unlike the base version, no range is tested.
        var victim = BlowTarget!;
        if (MeleeWarr)
        {
            victim.BeInjuried(this);
            return;
        }
        var arrow = PoolMgr.Inst.Spawn(ArrowParent.PoolName, null, arrowPos!.Position);
        // No damage is dealt here; the arrow receives shooter and victim.
        arrow?.SceneObject.GetComponent<ArrowParent>()?.OnInit(this, victim);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_S2atk);
    }

    public override void PlayAct1Eff()
    {
        if (MeleeWarr) base.PlayAct1Eff();
    }

    public override void PlayNormalAtkSound()
    {
        if (MeleeWarr) AudioMgr.Inst.PlayMusicEff(MusicEffType.M_S1atk);
    }
}
