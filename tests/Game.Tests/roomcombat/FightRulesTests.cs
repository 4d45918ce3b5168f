using System.Numerics;
using Engine;
using Vexlor;

namespace Game.Tests.RoomCombatArea;

/// <summary>The rules of a room fight on one shared street: damage, the monster's choice of targets, the shield and hiding.</summary>
public sealed class FightRulesTests : IClassFixture<CombatStreet>
{
    private readonly CombatStreet _street;

    public FightRulesTests(CombatStreet street)
    {
        _street = street;
        CombatStreet.Clear();
    }

    public enum Side { Warrior, Monster }

    /// <summary>
    /// One hit of 100: on a warrior through dodge, defence, the room's damage reduction and block; on the monster
    /// through the technology bonus, a weakening and a critical. The hit points lost and the numbers shown.
    /// </summary>
    [Theory]
    [InlineData("plain blow on a warrior", Side.Warrior, 0, 0f, 0, 0, 0, 0f, 0f, 0, 100, "100")]
    [InlineData("damage reduction 25%", Side.Warrior, 0, 25f, 0, 0, 0, 0f, 0f, 0, 75, "75")]
    [InlineData("dodge 100 dodges every blow", Side.Warrior, 0, 0f, 100, 0, 0, 0f, 0f, 0, 0, "MISS")]
    [InlineData("a defence that cuts the blow to 0 shows it all as defended", Side.Warrior, 1000000, 0f, 0, 0, 0, 0f, 0f, 0, 0, "-100")]
    [InlineData("a block keeping 20% shows 80 defended and costs 20", Side.Warrior, 0, 0f, 0, 100, 20, 0f, 0f, 0, 20, "-80|20")]
    [InlineData("a block keeping 100% costs nothing", Side.Warrior, 0, 0f, 0, 100, 100, 0f, 0f, 0, 0, "-100")]
    [InlineData("plain blow on the monster", Side.Monster, 0, 0f, 0, 0, 0, 0f, 0f, 0, 100, "100")]
    [InlineData("technology bonus 20%", Side.Monster, 0, 0f, 0, 0, 0, 20f, 0f, 0, 120, "120")]
    [InlineData("weakened by 50%", Side.Monster, 0, 0f, 0, 0, 0, 20f, 50f, 0, 180, "180")]
    [InlineData("the 450 example: bonus 20%, weakening 50%, critical 50%", Side.Monster, 0, 0f, 0, 0, 0, 20f, 50f, 50, 450, "450!")]
    public void A_hit_of_100(string why, Side side, int defensive, float reduction, int dodge, int block, int blockKeeps,
        float tech, float weakening, int criticalHit, int lost, string shown)
    {
        var f = CombatStreet.Fighter(melee: true);
        var b = f.ai_Battle!;
        int before;
        if (side == Side.Warrior)
        {
            b.battleInfo.defensive = defensive;
            b.battleInfo.Evasion = dodge;
            b.battleInfo.parry = block;
            b.battleInfo.defDrop_parry = blockKeeps;
            f.m_RoomSkillBuff.DamageReduction = reduction;
            before = b.battleInfo.curHp;
            b.BeInjuried(100);
            Assert.Equal(lost, before - b.battleInfo.curHp);
        }
        else
        {
            var m = CombatStreet.Monster;
            m.monsterInfo!.curHp = m.monsterInfo.maxHp = 100000;
            TechSkillEff.skillEffList[TechType.skill1] = tech;
            if (weakening > 0f) m.SetInjuryIncreases(10f, weakening);
            b.battleInfo.criticalRate = criticalHit > 0 ? 100 : 0;
            b.battleInfo.CriticalHit = criticalHit;
            before = m.monsterInfo.curHp;
            m.BeInjuried(100, b);
            Assert.Equal(lost, before - m.monsterInfo.curHp);
        }
        var texts = CombatStreet.Numbers().Select(n => n.Value + (n.Critical ? "!" : "")).ToList();
        Assert.True(shown.Split('|').SequenceEqual(texts), $"{why}: shown {string.Join(",", texts)}");
    }

    [Fact]
    public void The_monster_picks_its_target_by_row_then_slot_and_its_skill_by_row_choice()
    {
        var m = CombatStreet.Monster;
        var a = CombatStreet.Fighter(melee: true).ai_Battle!;
        var b = CombatStreet.Fighter(melee: true).ai_Battle!;
        var c = CombatStreet.Fighter(melee: false).ai_Battle!;
        var d = CombatStreet.Fighter(melee: false).ai_Battle!;

        m.curTager = null;
        Assert.True(m.Attack(AtkType.NormalAtk, 1));
        Assert.Same(a, m.curTager);
        Assert.Equal(new[] { a }, m.allTarget_front);
        Assert.Empty(m.allTarget_Back);

        // A hidden fighter is skipped and a dropped target is replaced in slot order.
        a.cloaking = true;
        Assert.True(m.Attack(AtkType.NormalAtk, 1));
        Assert.Same(b, m.curTager);
        a.cloaking = false;
        // A kept target takes the one count; the first near slot is still visited before the count is looked at.
        Assert.True(m.Attack(AtkType.NormalAtk, 1));
        Assert.Same(b, m.curTager);
        Assert.Equal(new[] { b, a }, m.allTarget_front);

        m.curTager = null;
        Assert.True(m.Attack(AtkType.Skill1, 1));
        Assert.Equal(new[] { a, b }, m.allTarget_front);
        Assert.Empty(m.allTarget_Back);
        Assert.True(m.Attack(AtkType.Skill1, 2));
        Assert.Empty(m.allTarget_front);
        Assert.Equal(new[] { c, d }, m.allTarget_Back);
        Assert.True(m.Attack(AtkType.Skill1, 3));
        Assert.Equal(2, m.allTarget_front.Count);
        Assert.Equal(2, m.allTarget_Back.Count);

        // The skill hits the far row less while the near row stands.
        a.battleInfo.curHp = b.battleInfo.curHp = c.battleInfo.curHp = d.battleInfo.curHp = 1000;
        m.SoldierAtk(100);
        var row = m.MonsterRoomProper!;
        Assert.Equal(1000 - (int)(row.AtFrontCoe * 100), a.battleInfo.curHp);
        Assert.Equal(1000 - (int)(row.AtFrontBack * 100), c.battleInfo.curHp);

        // With nobody near, skill choice 1 takes the whole far row; with 0 or 4 it finds nobody and waits again.
        a.beginBattle = b.beginBattle = false;
        Assert.True(m.Attack(AtkType.Skill1, 1));
        Assert.Equal(new[] { c, d }, m.allTarget_Back);
        m.monsterInfo!.NormalAtkCD = 0f;
        Assert.False(m.Attack(AtkType.Skill1, 4));
        Assert.False(m.beginAtk);
        Assert.Equal(m.monster_proper!.NormalAtkCD, m.monsterInfo.NormalAtkCD);
        m.beginAtk = false;
    }

    [Fact]
    public void A_skill_strike_that_lands_after_its_monster_died_hurts_nobody()
    {
        var m = CombatStreet.Monster;
        var b = CombatStreet.Fighter(melee: true, hp: 50).ai_Battle!;
        m.curTager = null;
        Assert.True(m.Attack(AtkType.Skill1, 1));
        Assert.Equal(new[] { b }, m.allTarget_front);

        // The monster falls while its bolt still grows; the next fight's set-up has taken the warriors off the room's
        // lists and brought the monster back when the bolt lands.
        m.BeInjuried(m.monsterInfo!.curHp + 1, null);
        Assert.True(m.m_die);
        CombatStreet.Room.allWarrior_MeleeClass.Clear();
        m.Init(m.monster_proper!.Id);
        m.SoldierAtk(1000);

        Assert.Equal(50, b.battleInfo.curHp);
        Assert.DoesNotContain("错误", _street.Street.Game.Errors);
    }

    [Fact]
    public void Melee_take_only_near_positions_archers_only_far_ones_and_a_freed_position_is_taken_again_first()
    {
        var room = CombatStreet.Room;
        var near = room.monsterPosPath!.AtkPos_near;
        var first = CombatStreet.Fighter(melee: true);
        Assert.Same(near.Marker(0), first.combatPos);
        for (int i = 1; i < near.Count; i++) CombatStreet.Fighter(melee: true);
        var late = AIGenerator.Inst.CreateAiModel()!;
        Assert.False(room.CheckCombat(late));
        Assert.NotNull(room.monsterPosPath.AtkPos_far.GetAiCombatNullPos());

        room.WarriorDie(first);
        Assert.True(room.CheckCombat(late));
        Assert.Same(near.Marker(0), late.combatPos);
        Assert.Same(room.curMonster, late.ai_Monster);

        var far = room.monsterPosPath.AtkPos_far;
        for (int i = 0; i < far.Count; i++) CombatStreet.Fighter(melee: false);
        Assert.False(room.CheckCombat(AIGenerator.Inst.CreateSagittary()!));
        room.monsterPosPath.InitMobe();
        Assert.Null(near.GetCombatAi());
        Assert.Null(far.GetCombatAi());
    }

    [Fact]
    public void The_shield_takes_a_hit_or_drops_after_4_s_and_hiding_ends_on_the_fixed_step()
    {
        // The monster stands still meanwhile.
        CombatStreet.Monster.beginAtk = true;
        var soldier = (Ai_Soldier)CombatStreet.Fighter(melee: true).ai_Battle!;
        soldier.SetSkill4Proper(new skill5_PropertyBase { coeff = 30f, probty = 0 });
        soldier.PlaySkill4Eff();
        _street.Street.Run(3.9f);
        Assert.True(soldier.skill4Def);
        _street.Street.Run(0.2f);
        Assert.False(soldier.skill4Def);
        Assert.False(soldier.beginAtk);

        soldier.beginAtk = true;
        soldier.PlaySkill4Eff();
        int hp = soldier.battleInfo.curHp;
        CombatStreet.HideNumbers();
        soldier.BeInjuried(100);
        Assert.False(soldier.skill4Def);
        Assert.Equal(hp - 30, soldier.battleInfo.curHp);
        Assert.Equal(new[] { "-70", "30" }, CombatStreet.Numbers().Select(n => n.Value));

        var archer = (Ai_Sagittary)CombatStreet.Fighter(melee: false).ai_Battle!;
        archer.beginBattle = false;
        archer.SetSkill2Proper(new skill5_PropertyBase { conceal = 2f });
        archer.Skill2Hit();
        Assert.True(archer.cloaking);
        _street.Street.Run(1.9f);
        Assert.True(archer.cloaking);
        _street.Street.Run(0.2f);
        Assert.False(archer.cloaking);
    }

    [Fact]
    public void A_new_monster_s_bubble_shows_its_own_hit_points_whatever_the_last_monster_showed()
    {
        var m = CombatStreet.Monster;
        var bubble = m.bubble!;
        void Dress(bool boss, int hp)
        {
            m.monsterInfo = new MonsterInfo(null, boss ? MonsterType.M_Boss : MonsterType.M_Mobs, null) { curHp = hp, maxHp = hp };
            bubble.Init(m.uipos!.Position, m, boss);
        }
        Dress(boss: false, 500);
        Assert.Equal("500", bubble.bossHp_text_mobs!.Value);
        Dress(boss: true, 300);
        Assert.Equal("300", bubble.bossHp_text!.Value);
        Assert.False(bubble._mobsHp_obj!.ActiveSelf);
        // The next mob has as many hit points as the boss bar showed last: its own bar must not keep the 500.
        Dress(boss: false, 300);
        Assert.Equal("300", bubble.bossHp_text_mobs.Value);
        Assert.True(bubble._mobsHp_obj.ActiveSelf);
        Assert.Equal(1f, bubble.HpFill_img_mobs!.FillAmount);
    }

    /// <summary>
    /// A room monster's projectile thrown from 20 away flies at its kind's speed to where its target stood, and strikes
    /// the targets of the attack within 0.3 of that point: (20 − 0.3) / 50 = 0.394 s, / 20 = 0.985 s; the 1105 bolt
    /// arrives after 0.657 s and strikes when its 1.5 s swell to 4 times ends.
    /// </summary>
    [Theory]
    [InlineData(1100, 50f, 0.394f)]
    [InlineData(1101, 50f, 0.394f)]
    [InlineData(1305, 20f, 0.985f)]
    [InlineData(1105, 30f, 1.5f)]
    public void A_monster_s_projectile_flies_at_its_kind_s_speed_to_the_target_s_point_and_strikes_there(int id, float speed, float strikesAt)
    {
        var m = CombatStreet.Monster;
        m.beginAtk = true;
        var f = CombatStreet.Fighter(melee: true, hp: 1_000_000);
        var b = f.ai_Battle!;
        m.curTager = b;
        m.allTarget_front.Clear();
        m.allTarget_front.Add(b);
        var point = f.Transform.Position;
        var shot = PoolMgr.Inst.Spawn(MonsterSkillFx.Shot1101)!;
        shot.LocalScale = Vector3.One;
        // The 1305 throw starts 5 higher and flies level.
        shot.Position = point + new Vector3(20f, id == 1305 ? 5f : 0f, 0f);
        shot.SceneObject.GetComponent<MonsterArrow>()!.OnInit(id, m, false);

        _street.Street.Run(0.1f);
        Assert.Equal(20f - speed * 0.1f, shot.Position.X - point.X, 2);
        Assert.Equal(id == 1305 ? 5f : 0f, shot.Position.Y - point.Y, 3);
        // The target walks off; the projectile keeps to the point of the throw.
        f.Transform.Position += new Vector3(0f, 0f, 4f);
        _street.Street.Run(strikesAt - 0.15f);
        Assert.True(shot.SceneObject.ActiveSelf);
        Assert.Equal(1_000_000, b.battleInfo.curHp);
        if (id == 1105) Assert.InRange(shot.LocalScale.X, 3f, 4f);
        _street.Street.Run(0.1f);
        Assert.False(shot.SceneObject.ActiveSelf);
        Assert.True(b.battleInfo.curHp < 1_000_000);
        Assert.True(Vector3.Distance(shot.Position, new Vector3(point.X, shot.Position.Y, point.Z)) <= 0.3f);
        m.beginAtk = false;
    }

    [Fact]
    public void A_blocked_amount_shows_its_marker_orange_a_heal_in_its_normal_look_and_a_blow_or_miss_without_it()
    {
        var n = DamageText.Show(CombatStreet.Monster.Transform.Position)!;
        var mark = n.MissImg_Nbtn!;
        var plain = mark.image.Color;
        n.PlayDefenseText(12);
        Assert.Equal("-12", n.Value);
        Assert.True(mark.SceneObject.ActiveInHierarchy);
        Assert.Equal(mark.m_orangColor, mark.image.Color);
        n.PlayAddHpText(12);
        Assert.Equal("+12", n.Value);
        Assert.True(mark.SceneObject.ActiveInHierarchy);
        Assert.Equal(plain, mark.image.Color);
        Assert.NotEqual(plain, mark.m_orangColor);
        n.SetText_warr(12);
        Assert.False(mark.SceneObject.ActiveSelf);
        n.PlayDefenseText(5);
        n.PlayMissText();
        Assert.False(mark.SceneObject.ActiveSelf);
    }
}
